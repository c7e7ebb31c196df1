using TokenHall.Content.Kit;
using TokenHall.Game.UI.Screens.Rewards;

namespace TokenHall.Content.Screens.Rewards;

/// <summary>What goes on around the prize wheel: running lights, a pointer that the pegs flick, and confetti for the win.</summary>
internal sealed class WheelShow(UIWelfarePanel panel) : Component, IUpdatable
{
    private const float IdleBlinksPerSecond = 2.5f;
    private const float SpinningBlinksPerSecond = 10;
    private const int BulbsPerLight = 3;

    /// <summary>The pointer's angle by how far a sector's middle is past it. It hangs straight wherever the wheel can stop.</summary>
    private static readonly KeyframeCurve Flick = KeyframeCurve.Through((18, 0), (25, 24), (32, 0));

    public Node Pointer = null!;
    public Node Confetti = null!;

    private float _blinks;
    private bool _wasSpinning;

    public void Update()
    {
        var isSpinning = !panel.isPause;
        if (isSpinning != _wasSpinning)
        {
            _wasSpinning = isSpinning;
            Confetti.IsActive = !isSpinning;
            panel.BtnVideo.Image.Sprite = Shapes.Button(isSpinning ? Tone.Grey : Tone.Green);
        }

        _blinks = (_blinks + App.Time.UnscaledDelta * (isSpinning ? SpinningBlinksPerSecond : IdleBlinksPerSecond)) % BulbsPerLight;
        for (var i = 0; i < panel.quans.Children.Count; i++)
        {
            panel.quans.Children[i].Children[0].IsActive = (i + (int)_blinks) % BulbsPerLight != 0;
        }

        var clockwise = 360 - Calc.EulerAngles(panel.GetList.Parent!.LocalRotation).Z;
        Pointer.Turned(z: Flick.Evaluate(clockwise % UIWelfarePanel.SectorDegrees));
    }
}
