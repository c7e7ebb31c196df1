using TokenHall.Content.Kit;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Content.Bridge;

/// <summary>A clip or a dialog that covers the game until it has an outcome. Escape dismisses it.</summary>
public class OverlayView : Component, ILateUpdatable
{
    /// <summary>Null while it is up; then whether it was accepted or watched to the end.</summary>
    public bool? Outcome { get; private set; }

    public virtual void LateUpdate()
    {
        if (App.Input.WasReleased(Key.Escape))
        {
            End(false);
        }
    }

    internal void End(bool outcome) => Outcome ??= outcome;

    /// <summary>Makes a button end the view.</summary>
    internal RectNode Ending(RectNode button, bool outcome)
    {
        // The click's sound is played by the game, which stands still.
        button.TryGet<ButtonSoundEffect>()?.Destroy();
        button.Get<Button>().Clicked += () => End(outcome);
        return button;
    }

    /// <summary>Puts the view on a canvas of its own, above the banner.</summary>
    internal OverlayView Showing(params IEnumerable<Node> children)
    {
        Ui.Group("Overlay").Has(new Canvas { Order = 1 }, this).With(children);
        return this;
    }
}
