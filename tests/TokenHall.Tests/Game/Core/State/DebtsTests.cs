/*
 * Checks the ledger of what the game still owes the player: draws, gems and offline time. It is
 * stored encrypted under its own key beside the save and carries a digest of that save, so the two
 * belong together. Tests either plant a debt and restart, or act through Player.Debts and look at
 * the store. A debt is meant to survive a restart unpaid and to end when it is paid.
 */
using System.Text;
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Tables;

namespace TokenHall.Tests.Game.Core.State;

public sealed class DebtsTests : RulesTest
{
    private const string OwedKey = UserDataManager.key_userData + "_owed";

    /// <summary>
    /// In seconds: 120 minutes plus the longest time in the secretary table. Reading the table
    /// keeps the edge rows below right when it changes.
    /// </summary>
    private static readonly int LongestAbsence = (120 + SecretaryLevelTemplate.Lis().Max(row => row.time)) * 60;

    /// <summary>
    /// Kept rows sit on a limit and refused ones just past it: 10 draws from source 2 but 1 from
    /// source 1, and no source 3. Match gems also have to be a possible amount, so 7 is refused
    /// although it is below 50.
    /// </summary>
    public static TheoryData<string, bool> Owed => new()
    {
        { """{"draws":10,"drawSource":2}""", true },
        { """{"draws":1,"drawSource":1}""", true },
        { """{"wheelGems":40}""", true },
        { """{"matchGems":50}""", true },
        { $$"""{"offlineSeconds":{{LongestAbsence}}}""", true },
        { """{"draws":11,"drawSource":2}""", false },
        { """{"draws":2,"drawSource":1}""", false },
        { """{"draws":1,"drawSource":3}""", false },
        { """{"draws":-1}""", false },
        { """{"wheelGems":41}""", false },
        { """{"wheelGems":-40}""", false },
        { """{"matchGems":7}""", false },
        { """{"matchGems":-5}""", false },
        { $$"""{"offlineSeconds":{{LongestAbsence + 1}}}""", false },
        { """{"offlineSeconds":-1}""", false },
    };

    /// <summary>Each intent of the ledger, which must reach the store as one write.</summary>
    public static TheoryData<string> Intents => ["level", "draws", "wheel", "match", "offline", "sign-in", "once"];

    [Theory]
    [MemberData(nameof(Owed))]
    public void AnAmountThatNoPlayCanOweIsDamageAndIsNotPaid(string owed, bool isKept)
    {
        Player.Gem = 10;
        // Gem is set first, because that changes the save the digest is taken from. The digest
        // goes in before the closing brace, as in {"draws":-1,"record":"..."}, so that only the
        // amount can be the reason for a refusal.
        var digest = CryptUtils.Md5(Stored, Encoding.UTF8);
        App.Preferences.SetString(OwedKey, SaveSecrets.Encrypt(owed.Insert(owed.Length - 1, $",\"record\":\"{digest}\"")));

        Restart();
        var debts = Player.Debts;
        var isOwing = debts.Draws + debts.WheelGems + debts.MatchGems + debts.OfflineSeconds != 0;
        Assert.Equal((isKept, !isKept), (isOwing, Game.Log.Warnings.Any(warning => warning.Contains("impossible"))));
        // Loading a debt must not pay it, so the gems stay at 10 even when it is kept.
        Assert.Equal(10, Player.Gem);
    }

    [Theory]
    [MemberData(nameof(Intents))]
    public void EachIntentWritesTheRecordAndTheDebtAsOne(string intent)
    {
        Player.Gem = 1000;
        // This snapshot is what the count of writes rests on: after one write it is the previous
        // state, whereas after two the previous state would be the one in between.
        var before = Game.Storage.Load();
        var debts = Player.Debts;
        Action act = intent switch
        {
            "level" => () => debts.RaiseLevel(MapScale.Key(1, 2).ToText()),
            "draws" => () => debts.BuyDraws(10, 2, 900),
            "wheel" => () => debts.SpendWheelView(() => debts.OweWheelGems(40, 0.2f)),
            "match" => () => debts.OweMatchGems(50),
            "offline" => () => debts.PayOffline(BigDecimal.From(500), 3, 20, reportClaim: () => { }),
            "sign-in" => () => debts.SignIn(50),
            _ => () => debts.PayOnce("Is_Reviewed_Store", () => Player.Gem += 100),
        };
        act();

        Assert.NotSame(before, Game.Storage.Load());
        Assert.Same(before, Game.Storage.RestorePrevious());
    }

    [Fact]
    public void ADebtIsStoredWithTheRecordAndEndsWhenItIsPaid()
    {
        Player.Debts.OweMatchGems(20);
        Restart();
        Assert.Equal((20, 0), (Player.Debts.MatchGems, Player.Gem));

        // The factor applies at payment: the 20 owed become 40 gems. With nothing left to pay, the
        // key itself is removed.
        Player.Debts.PayMatchGems(factor: 2);
        Restart();
        Assert.Equal((0, 40), (Player.Debts.MatchGems, Player.Gem));
        Assert.False(App.Preferences.Has(OwedKey));
    }
}
