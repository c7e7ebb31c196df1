using TokenHall.Content.Cities;
using TokenHall.Content.Kit;
using TokenHall.Game.Core.World;

namespace TokenHall.Content.Machines;

/// <summary>Pops a model that has just been bought up out of the floor, in confetti. Those that come with their hall just stand.</summary>
internal sealed class Arrival : Component, IAnimated
{
    private static readonly Vector3 ConfettiSource = new(-0.7f, 1, 0);

    private readonly long _madeInFrame = App.Time.FrameCount;
    private float? _seconds;

    public void Animate()
    {
        if (_seconds is null)
        {
            if (Node.TryGetAbove<Machine>() is not { m_machineRoom: { } room } machine || room.BuiltInFrame == _madeInFrame)
            {
                Destroy();
                return;
            }

            Flourish.Play(machine.Node, ConfettiSource);
        }

        // The tutorial may hold game time still over a purchase.
        _seconds = (_seconds ?? 0) + App.Time.UnscaledDelta;
        Motions.PopIn.Apply(Node, Calc.Clamp01(_seconds.Value / Motions.PopIn.Seconds));
        if (_seconds >= Motions.PopIn.Seconds)
        {
            Destroy();
        }
    }
}
