namespace TokenHall.Content.Kit;

/// <summary>Small motions that keep the interface alive. Each takes over its node's scale, rotation or position.</summary>
public static class Motions
{
    private static readonly KeyframeCurve Overshoot = KeyframeCurve.Through((0, 0), (0.55f, 1.15f), (0.8f, 0.95f), (1, 1));

    /// <summary>Grows from nothing, a little too far, and settles.</summary>
    public static NodeClip PopIn { get; } = new(0.5f, (node, t) => node.Scaled(Overshoot.Evaluate(t)), Loops: false);

    /// <summary>Shakes briefly, then rests.</summary>
    public static NodeClip Wiggle { get; } = new(2, (node, t) => node.Turned(z: 10 * Calc.Wave(t * 9) * (1 - Calc.Progress(0, 0.4f, t))));

    public static NodeClip Pulse(float amount = 0.04f) => new(1.2f, (node, t) => node.Scaled(1 + amount * Calc.Wave(t)));

    /// <summary>Turns clockwise.</summary>
    public static NodeClip Spin(float secondsPerTurn) => new(secondsPerTurn, (node, t) => node.Turned(z: -360 * t));

    public static NodeClip Sway(float degrees = 4) => new(2.6f, (node, t) => node.Turned(z: degrees * Calc.Wave(t)));

    /// <summary>Floats up and down about its parent's origin.</summary>
    public static NodeClip Bob(float height = 12) => new(2, (node, t) => node.At(0, height * Calc.Wave(t), 0));
}
