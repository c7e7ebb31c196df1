using TokenHall.Game.Core.Economy;

namespace TokenHall.Game.Core.State;

/// <summary>
/// The one ledger of what the player has earned or paid for and not yet received. Each of its methods changes the record
/// and the debt together and stores both in one write, so that a process killed at any moment neither loses a reward nor
/// pays one twice: the next start pays what is still owed, or offers it again.
/// </summary>
public sealed class Debts
{
    internal Debts(OwedRewards owed) => Owed = owed;

    /// <summary>The key of the level whose coins are unclaimed, or the empty text.</summary>
    public string LevelUp => Owed.levelUp;

    /// <summary>Card draws paid for and not yet drawn.</summary>
    public int Draws => Owed.draws;

    /// <summary>Where the owed draws came from: 1 a free or single draw, 2 a ten-draw.</summary>
    public int DrawSource => Owed.drawSource;

    /// <summary>The gems of a prize-wheel spin that has not come to rest.</summary>
    public int WheelGems => Owed.wheelGems;

    /// <summary>The plain gems of a basketball match whose result is not claimed.</summary>
    public int MatchGems => Owed.matchGems;

    /// <summary>Seconds of offline takings that were offered and not claimed.</summary>
    public int OfflineSeconds => Owed.offlineSeconds;

    /// <summary>The stored form, which every save writes beside the record.</summary>
    internal OwedRewards Owed { get; }

    private static UserDataManager Player => UserDataManager.instance;

    /// <summary>Raises the level by one, with its coins owed until they are claimed.</summary>
    public void RaiseLevel(string levelKey) => Book(() =>
    {
        Owed.levelUp = levelKey;
        Player.Level++;
    });

    /// <summary>Pays the level's coins, which ends its debt.</summary>
    public void PayLevelUp(BigDecimal coins) => Book(() =>
    {
        Owed.levelUp = "";
        CoinManager.instance.AddCoin(coins, false);
    });

    /// <summary>Forgets a level-up that belongs to a level the player is no longer at.</summary>
    public void ForgetLevelUp() => Book(() => Owed.levelUp = "");

    /// <summary>Owes draws, and takes their price in gems (none for a free one) in the same write.</summary>
    public void BuyDraws(int count, int source, float gemPrice) => Book(() =>
    {
        (Owed.draws, Owed.drawSource) = (count, source);
        if (gemPrice > 0)
        {
            GemLedger.Spend(gemPrice, GemUse.CardDraw);
        }
    });

    /// <summary>Hands over one owed draw: what <paramref name="handOver"/> draws and books is stored with the end of its debt.</summary>
    public void DeliverDraw(Action handOver) => Book(() =>
    {
        Owed.draws = Math.Max(0, Owed.draws - 1);
        handOver();
    });

    /// <summary>Spends a view of the prize wheel; <paramref name="spin"/> may start the spin that it buys, in the same write.</summary>
    public void SpendWheelView(Action spin) => Book(() =>
    {
        // Never below 0, from where no video would start a spin again.
        Player.WelfareWatchAdsNum = Math.Max(0, Player.WelfareWatchAdsNum - 1);
        spin();
    });

    /// <summary>Owes the gems of a spin that has begun, with the cool-down that it charged.</summary>
    public void OweWheelGems(int gems, float coolDown) => Book(() =>
    {
        Player.WelfareCDTime = coolDown;
        Owed.wheelGems = gems;
    });

    /// <summary>Pays the gems of the spin, which ends its debt.</summary>
    public void PayWheelGems() => Book(() =>
    {
        var gems = Owed.wheelGems;
        Owed.wheelGems = 0;
        GemLedger.Grant(gems, GemSource.PrizeWheel);
    });

    /// <summary>Owes the plain gems of a match that has ended, stored with the cool-down that it charged.</summary>
    public void OweMatchGems(int gems) => Book(() => Owed.matchGems = gems);

    /// <summary>Pays the match's gems, times <paramref name="factor"/> after a video, which ends its debt.</summary>
    public void PayMatchGems(int factor) => Book(() =>
    {
        var gems = Owed.matchGems * factor;
        Owed.matchGems = 0;
        GemLedger.Grant(gems, GemSource.MiniGame);
    });

    /// <summary>Owes the offline takings of so many seconds until they are claimed.</summary>
    public void OweOffline(int seconds) => Book(() => Owed.offlineSeconds = seconds);

    /// <summary>
    /// Pays offline takings, which ends their debt; a doubled claim takes its gems in the same write, after
    /// <paramref name="reportClaim"/> has reported the claim.
    /// </summary>
    public void PayOffline(BigDecimal coins, float exp, float gemPrice, Action reportClaim) => Book(() =>
    {
        Owed.offlineSeconds = 0;
        Player.AddExp(exp);
        CoinManager.instance.AddCoin(coins);
        reportClaim();
        if (gemPrice > 0)
        {
            GemLedger.Spend(gemPrice, GemUse.OfflineRevenue);
        }
    });

    /// <summary>Takes today's sign-in: the day, the count and the gems are stored together.</summary>
    public void SignIn(int gems) => Book(() =>
    {
        Player.LastSignInDate = App.Time.Now;
        Player.SignInNum++;
        GemLedger.Grant(gems, GemSource.SignIn);
        Player.Condition_qiandao_num++;
    });

    /// <summary>Pays a reward that is given once, and stores the preference that says so in the same write.</summary>
    public void PayOnce(string takenKey, Action pay) => Book(() =>
    {
        App.Preferences.SetInt(takenKey, 1);
        pay();
    });

    /// <summary>Books the changes to the record that the time away makes, and the takings that it offers, in one write.</summary>
    public void BookAbsence(Action catchUp) => Book(catchUp);

    /// <summary>The changes and the save that ends them reach the store as one write.</summary>
    private static void Book(Action change) => App.Preferences.Together(() =>
    {
        change();
        Player.SaveUserData();
    });
}
