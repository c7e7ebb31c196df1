/*
 * Plays the game once in this process and notes the centre of each button on the way, for tests
 * that click in the real window. The constructor boots four times: for the tutorial up to the quit
 * question, for the cards and the wheel, for basketball, and for the takings after an hour away.
 * Within a boot the order matters, because one click opens the screen on which the next button is
 * found.
 */
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Guide;
using TokenHall.Game.UI.Screens.Basketball;
using TokenHall.Game.UI.Screens.Cards;
using TokenHall.Game.UI.Screens.Main;
using TokenHall.Game.UI.Screens.Offers;
using TokenHall.Game.UI.Screens.Rewards;
using TokenHall.Tests.Support;

namespace TokenHall.Desktop.Tests.Support;

/// <summary>Where the buttons are on the canvas. They are found in a rehearsal, so that the screens can change.</summary>
internal sealed class Places
{
    /// <summary>
    /// The rehearsal runs at the first use of Of and is then shared. Lazy also keeps an exception,
    /// so a rehearsal that fails does so again for each later use.
    /// </summary>
    private static readonly Lazy<Places> Found = new(() => Rehearsal.Run(game => new Places(game)));

    private Places(TestGame game)
    {
        game.Settings["Bridge:InterstitialsReady"] = "false";
        game.UseDesktopBridge().Boot().RunSeconds(1);
        // Price and Speed are measured without waiting until they can be clicked, and are not
        // pressed.
        var (main, top) = (UIMgr.GetPanel<UIMainPanel>()!, UIMgr.GetPanel<UITopSubPanel>()!);
        (Price, Speed) = (Middle(main.BtnIncreaseIncome), Middle(main.BtnIncreaseSpeed));
        Next = Click(UIMgr.GetPanel<UIGameGuidePanel>()!.BtnNext);
        Machine = Click(main.BtnAddQuantity);
        LevelUp = Click(top.BtnLevelUp);
        var reward = UIMgr.GetPanel<UILevelUpPanel>()!;
        // Claim is measured but not yet pressed, since the doubled claim and its overlay come
        // first on the same panel. The plain claim is pressed after the skip, to go on to the
        // flyers.
        Claim = Reach(reward.BtnGet);
        ClaimDoubled = Click(reward.BtnGetAD);
        Skip = ClickOverlay("BtnSkip");
        game.Click(reward.BtnGet);
        Flyers = Click(main.BtnSkill2_paper);
        AcceptFlyers = Click(UIMgr.GetPanel<UISkill2PaperPanel>()!.BtnOk);
        // Escape brings up the question whose accept button is measured next.
        game.Press(Key.Escape);
        ConfirmQuit = ClickOverlay("BtnAccept");

        game.Clear();
        game.Boot(new() { Level = 8, Change = record => record.cumulativeOpenEggNum = 1 });
        main = UIMgr.GetPanel<UIMainPanel>()!;
        Cards = Click(main.BtnCard);
        var counter = UIMgr.GetPanel<UIGetCardPanel>()!;
        DrawOne = Reach(counter.BtnGetOne);
        // The counter is closed so that the wheel's button on the main panel can be reached.
        game.Click(counter.BtnClose);
        Wheel = Click(main.BtnWelfare);
        WatchForSpin = Reach(UIMgr.GetPanel<UIWelfarePanel>()!.BtnVideo);
        game.Clear();
        game.Boot(new() { Level = 8, Change = record => record.cumulativeOpenEggNum = 1 });
        BasketballGame = Click(UIMgr.GetPanel<UIMainPanel>()!.BtnBabyGame);
        BeginMatch = Reach(UIMgr.GetPanel<UIBabyGamePanel>()!.TextBegin);
        game.Clear();
        game.Boot(new() { Away = TimeSpan.FromHours(1) });
        ClaimTakings = Reach(UIMgr.GetPanel<UIOfflineRewardPanel>()!.BtnClose);

        // Waits until the button takes clicks, then runs one more second, so that a panel still
        // moving at that moment does not give a passing place.
        Vector2 Reach(Button button)
        {
            game.RunUntil(() => TestGame.CanClick(button));
            game.RunSeconds(1);
            return Middle(button);
        }

        Vector2 Click(Button button)
        {
            // The place is taken before the click, which may close the panel or move the button.
            var place = Reach(button);
            game.Click(button);
            return place;
        }

        Vector2 ClickOverlay(string name)
        {
            game.RunSeconds(1);
            Vector2 place;
            // The overlay's stage is App.Stage only inside this scope, so the button is looked up
            // and measured here, and clicked after it.
            using (game.Desktop.Overlay.Enter())
            {
                place = Middle(App.Stage.Find(name)!.Get<Button>());
            }

            game.ClickOverlay(name);
            game.RunSeconds(1);
            return place;
        }
    }

    public static Places Of => Found.Value;

    /// <summary>The way on from the welcome.</summary>
    public Vector2 Next { get; }

    public Vector2 Machine { get; }

    public Vector2 Price { get; }

    public Vector2 Speed { get; }

    public Vector2 LevelUp { get; }

    public Vector2 Claim { get; }

    public Vector2 ClaimDoubled { get; }

    public Vector2 Skip { get; }

    /// <summary>The skill to which the tutorial points after the first level-up.</summary>
    public Vector2 Flyers { get; }

    public Vector2 AcceptFlyers { get; }

    public Vector2 ConfirmQuit { get; }

    /// <summary>The egg machine's counter, and its single draw for gems.</summary>
    public Vector2 Cards { get; }

    public Vector2 DrawOne { get; }

    /// <summary>The prize wheel, and its video that buys a spin.</summary>
    public Vector2 Wheel { get; }

    public Vector2 WatchForSpin { get; }

    /// <summary>The basketball game's button, and the start of a match.</summary>
    public Vector2 BasketballGame { get; }

    public Vector2 BeginMatch { get; }

    /// <summary>The plain claim of the offline takings.</summary>
    public Vector2 ClaimTakings { get; }

    /// <summary>
    /// The centre is in canvas units; RealGame.ToPixel scales it to the window and turns the
    /// vertical axis round.
    /// </summary>
    private static Vector2 Middle(Button button) => button.Box.ScreenRect.Center;
}
