using TokenHall.Content.Art;
using TokenHall.Content.Cities;
using TokenHall.Content.Kit;
using TokenHall.Game.Core.World;

namespace TokenHall.Content.Characters;

/// <summary>
/// Pops a customer up in a puff of cloud when it appears where newcomers do, beside the door, so that it is seen to arrive.
/// The rest of the queue that a hall starts with simply stands on its places.
/// </summary>
internal sealed class Appearance : Component, IAnimated
{
    /// <summary>Nearer than the next place of the queue, and farther than one frame's walk.</summary>
    private const float AtTheSpawn = 0.25f;

    private static readonly ParticleEffect Puff = new(Artwork.Get("Clips/cloud"), Artwork.Get("Clips/cloud"), Artwork.Get("Effects/sparkle"))
    {
        Count = 10,
        LifeSeconds = 0.6f,
        Size = 56,
        Area = new Vector2(70, 40),
        Direction = (0, 180),
        Speed = (90, 200),
        Spin = 90,
    };

    private bool _isNew;
    private float? _seconds;

    public void Animate()
    {
        if (_isNew)
        {
            _isNew = false;
            // A customer shown anywhere but in a hall has no entrance.
            if (Node.Get<Customer>().Entrance?.m_begin is { } spawn && Vector3.Distance(Node.Position, spawn.Position) < AtTheSpawn)
            {
                _seconds = 0;
                Flourish.Play(spawn, Vector3.UnitY / 2, Puff, nameof(Puff));
            }
        }

        if (_seconds is not { } seconds)
        {
            return;
        }

        _seconds = seconds += App.Time.Delta;
        Motions.PopIn.Apply(Node, Calc.Clamp01(seconds / Motions.PopIn.Seconds));
        if (seconds >= Motions.PopIn.Seconds)
        {
            _seconds = null;
        }
    }

    protected override void OnEnable() => _isNew = true;

    /// <summary>A customer sent home in the middle of its arrival comes back from the pool at its full size.</summary>
    protected override void OnDisable()
    {
        _seconds = null;
        Node.LocalScale = Vector3.One;
    }
}
