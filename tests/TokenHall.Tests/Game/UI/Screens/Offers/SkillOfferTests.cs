/*
 * Follows the timed skill offers from the moment that their button appears to the end of their
 * effect. WaitFor runs the game until a button can be clicked and opens its panel. The tests then
 * accept, decline or skip the video, and check the player's buffs or coins.
 */
using TokenHall.Game.Core.Economy;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Offers;

namespace TokenHall.Tests.Game.UI.Screens.Offers;

public sealed class SkillOfferTests : ScreenTest
{
    /// <summary>
    /// The waits run up to 125 simulated seconds, which are 1250 frames at this length.
    /// </summary>
    public SkillOfferTests() => Game.FrameSeconds = 0.1f;

    [Fact]
    public void TheFirstFlyerOfferIsFreeAndSpentEvenWhenDeclined()
    {
        Game.Boot(new() { Level = 3 });
        var offer = WaitFor<UISkill2PaperPanel>(Main.BtnSkill2_paper);
        Assert.Equal((true, false), (offer.BtnOk.Node.IsActive, offer.BtnOkAD.Node.IsActive));
        // Declining uses up the free offer, so the next one has only the video button.
        Game.Click(offer.BtnClose);
        Assert.False(Main.BtnSkill2_paper.Node.IsActive);

        offer = WaitFor<UISkill2PaperPanel>(Main.BtnSkill2_paper);
        Assert.False(offer.BtnOk.Node.IsActive);
        Game.Click(offer.BtnOkAD);
        Assert.Equal((2, false), (Player.ExpBuff, IsOpen<UISkill2PaperPanel>()));
    }

    [Fact]
    public void ColaNeedsItsVideoAndIsOfferedAgainAfterItRunsOut()
    {
        // The free offer is marked as taken, which leaves the video as the way to the skill.
        Game.Boot(new() { Level = 3, Change = record => record.isGetFirstFreeAd = true });
        var offer = WaitFor<UISkill3colaPanel>(Main.BtnSkill3_cola);
        Game.Bridge.Videos = VideoOutcome.Skipped;
        // A skipped video gives no buff and leaves the panel open, so the same button can be
        // clicked again below.
        Game.Click(offer.BtnOk);
        Assert.Equal(1, Player.SpeedSkillBuff);

        Game.Bridge.Videos = VideoOutcome.Watched;
        Game.Click(offer.BtnOk);
        Assert.Equal((2, false), (Player.SpeedSkillBuff, Main.BtnSkill3_cola.Node.IsActive));
        // The button returns only once the buff is back at 1.
        Game.RunUntil(() => Main.BtnSkill3_cola.Node.IsActive, withinSeconds: 125);
        Assert.Equal(1, Player.SpeedSkillBuff);
    }

    [Fact]
    public void TheInvestorPaysFiveMinutesOfIncome()
    {
        Game.Boot(new() { Level = 3, Change = record => record.isGetFirstFreeAd = true });
        var offer = WaitFor<UISkill1Panel>(Main.BtnSkill1_money);
        var (before, served) = (Coins, Player.GoneCustomerCount);
        Game.Click(offer.BtnOkAD);
        // A customer served during the click would add coins of their own and spoil the difference
        // compared below.
        Assert.Equal(served, Player.GoneCustomerCount);
        // Five minutes are 300 seconds of the current income.
        Assert.Equal(CardManager.instance.GetIncomeSec() * 300, (double)(Coins - before), tolerance: 0.01);
    }

    private T WaitFor<T>(Button skill)
        where T : UIPanel
    {
        Game.RunUntil(() => TestGame.CanClick(skill), withinSeconds: 125);
        Game.RunFrames();
        return Open<T>(skill);
    }
}
