using TokenHall.Content.Kit;
using TokenHall.Game.UI.Screens.Main;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens.Main;

internal static class LoadingTemplate
{
    public static Node Build()
    {
        var panel = new UILoadingPanel();
        return Screen(panel,
            Group("Mask").Stretch().Has(new RawImage { Color = Ink }).Blocking().Bind(out panel.Mask),
            Text("Title", Loud(220, Tone.Yellow.Top), "Token Hall").Sized(1400, 300));
    }
}
