namespace TokenHall.Game.Core.Startup;

/// <summary>Shows a developer's text in the label on its node.</summary>
public sealed class Info : Component, ILateUpdatable
{
    static Info() => StaticState.OnReset(() => debugStr = "");

    public static string debugStr { get; set; } = "";

    public void LateUpdate() => Node.Get<Label>().Text = debugStr;
}
