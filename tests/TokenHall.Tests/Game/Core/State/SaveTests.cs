/*
 * Checks that a player's progress survives a restart and that a damaged record costs as little of
 * it as possible. The tests change Player, which saves through its setters, or overwrite Stored
 * directly, and then call Restart to load again. A refused record is kept in Game.Files.Kept, and
 * the load falls back to an older one or, failing that, to a new game. The notice tells which of
 * these happened, and none is left after a normal load.
 */
using System.Globalization;
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Tables;

namespace TokenHall.Tests.Game.Core.State;

public sealed class SaveTests : RulesTest
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("ar-SA")]
    public void APlayerFindsEverythingAgainAfterARestart(string culture)
    {
        // The cultures differ in decimal sign, letter casing and calendar, so a number or date
        // formatted without a fixed culture would change the text checked below.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Coins.AddCoin(2000.5f);
            Assert.True(Coins.IsEnoughToBuy(UseCoinType.main_carrierNum));
            Player.Main_carrierNum_lv++;
            Player.AddExp(2.5f);
            Player.Level = 6;
            var card = int.Parse(Cards.GetCustomerCardWithLottery(), CultureInfo.InvariantCulture);
            Assert.True(Cards.IsCollectCardAllById(card));
            var task = TaskTemplate.Require(Tasks.GetCurTasks()[0]);
            Assert.True(Tasks.IsComplete(task));
            Tasks.TaskGetReward(task.key);
            Coins.AddCoin(task.value);
            // Adding coins does not save by itself, so this setter, coming last, brings the coins
            // from the task into the record.
            Player.Gem = 40;
            var before = UserDataJson.Write(Player.MyUserData);

            Restart();

            Assert.Equal(before, UserDataJson.Write(Player.MyUserData));
            Assert.StartsWith("""{"totalCoin":"3140.5","totalExp":2.5,"level":6,"gem":40,""", before, StringComparison.Ordinal);
            Assert.Contains("\"12/18/2026 14:05:09\"", before, StringComparison.Ordinal);
            Assert.Equal("3.14k", UnitConversion.StringDisplay(Player.TotalCoin.value));
            Assert.Equal("-1.5/sec", Localization.Format("1201", -1.5f));
            Assert.Equal((2, 1), (Player.Main_carrierNum_lv, Cards.GetCardById(card)?.Level));
            Assert.Equal(["1001", "1007", "1025", "2002"], Tasks.GetCurTasks());
            Assert.False(App.Notices.TryTake(out _));
        }
        finally
        {
            // The culture belongs to the thread, and later tests that run on it would inherit this
            // one without the reset.
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        }
    }

    [Fact]
    public void CoinsAloneNeverSave()
    {
        Coins.AddCoin(500);
        Coins.IsEnoughToBuy(UseCoinType.main_speed);
        Player.Main_speed_lv++;

        Assert.Equal("", Stored);
    }

    [Fact]
    public void APlainRecordLoadsWithItsTasksRebuilt()
    {
        // This is plain JSON, without the "encrypted" entry that the next test sets. The stored
        // boost of 2 comes back as 1, and the task list is built again instead of being taken from
        // the record.
        Stored = """{"totalCoin":"12.5","curTasks":["2009"],"expBuff":2.0}""";

        Restart();

        Assert.Equal(("12.5", 5, 1), (Player.TotalCoin.value, Player.CustomerCards?.Count, Player.ExpBuff));
        Assert.Equal("2001", Tasks.GetCurTasks()[0]);
    }

    /// <summary>
    /// The cases cover a wrong shape, a wrong type and a value out of range. For example, 1e99 is a
    /// valid JSON number but overflows a float, and signInNum 7 cannot come from play because its
    /// setter turns 7 into 0.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"gem":"many"}""")]
    [InlineData("""{"totalExp":"1"}""")]
    [InlineData("""{"totalExp":1e99}""")]
    [InlineData("""{"totalCoin":5}""")]
    [InlineData("""{"totalCoin":null}""")]
    [InlineData("""{"totalCoin":"NaN"}""")]
    [InlineData("""{"lastLeaveDate":"13/45/2026 00:00:00"}""")]
    [InlineData("""{"curMissionId":6}""")]
    [InlineData("""{"level":55}""")]
    [InlineData("""{"main_speed_lv":1001}""")]
    [InlineData("""{"minor_income_lv":-1}""")]
    [InlineData("""{"hireManagerLv":2.5}""")]
    [InlineData("""{"signInNum":7}""")]
    [InlineData("""{"customerCards":[null]}""")]
    [InlineData("""{"customerCards":[{"Id":101,"Level":21}]}""")]
    [InlineData("""{"missionClearDatas":[{"allIncome":"lots"}]}""")]
    [InlineData("""{"curTasks":[null]}""")]
    public void AnUnplayableRecordIsSetAsideAndTheGameStartsAfresh(string json)
    {
        // The text is properly encrypted, so the load gets as far as the JSON and refuses it for
        // its content.
        var text = Stored = SaveSecrets.Encrypt(json);
        App.Preferences.SetInt("encrypted", 1);

        Restart();

        Assert.Equal(text, Assert.Single(Game.Files.Kept).Text);
        // WelfareWatchAdsNum is 1 just after SetDefaultData, while a newly constructed record has
        // 0, so this also shows that the defaults were applied.
        Assert.Equal((Notice.StartedAfresh, 1, 1), (TakeNotice(), Player.Level, Player.WelfareWatchAdsNum));
    }

    [Fact]
    public void ACutOrFlippedRecordFallsBackToTheOneBefore()
    {
        Player.Gem = 10;
        Player.Gem = 20;
        var good = Stored;
        // Lengths 31, 62 and 93 end within a four-character Base64 group, while 124 is complete
        // Base64 for 93 bytes, so the cuts are noticed at different stages.
        var cut = Enumerable.Range(1, good.Length - 1).Where(length => length % 31 == 0).Select(length => good[..length]);
        var flipped = Enumerable.Range(0, Convert.FromBase64String(good).Length).Where(position => position % 13 == 0).Select(Flip);

        foreach (var damaged in cut.Concat(flipped))
        {
            Stored = damaged;
            Restart();

            // The fallback with 10 gems has to outlive its own use, because each round damages the
            // current record again and expects the same 10.
            Assert.Equal((10, Notice.RestoredPreviousSave, damaged), (Player.Gem, TakeNotice(), Game.Files.Kept[^1].Text));
        }

        string Flip(int position)
        {
            var bytes = Convert.FromBase64String(good);
            // Changes a single bit and leaves valid Base64, so the damage shows only once the
            // bytes are decrypted or read.
            bytes[position] ^= 0x10;
            return Convert.ToBase64String(bytes);
        }
    }

    [Theory]
    [InlineData("renamed")]
    [InlineData("number")]
    public void AMissingOrWrongEntryFallsBackToTheOneBeforeWhichTheNextSaveKeeps(string damage)
    {
        Player.Gem = 10;
        Player.Gem = 20;
        var text = Stored;
        App.Preferences.Remove(UserDataManager.key_userData);
        // One case leaves the right key empty and puts the text under another; the other case
        // keeps the key but gives it an integer where a text belongs.
        if (damage == "renamed")
        {
            App.Preferences.SetString("zlHdtbBbaz68", text);
        }
        else
        {
            App.Preferences.SetInt(UserDataManager.key_userData, 20);
        }

        Restart();
        Assert.Equal((10, Notice.RestoredPreviousSave), (Player.Gem, TakeNotice()));

        // A save made after the fallback must be a full record again: it loads with 11 and without
        // a notice.
        Player.Gem = 11;
        Restart();
        Assert.Equal((11, null), (Player.Gem, TakeNotice()));
    }

    [Fact]
    public void WithBothRecordsDamagedThePreferencesBeforeThemAreRestored()
    {
        Player.Gem = 10;
        Player.Gem = 20;
        // Both records change in one step, so the preferences before it still hold 20. Two
        // separate steps would leave a state in between with the current record already cut.
        App.Preferences.Together(() =>
        {
            Stored = "cut";
            App.Preferences.SetString(UserDataManager.key_userData + "_previous", "off");
        });

        Restart();
        Assert.Equal((20, Notice.RestoredPreviousSave), (Player.Gem, TakeNotice()));
        Assert.Equal(["cut", "off"], Game.Files.Kept.Select(file => file.Text));
    }

    /// <summary>
    /// These records decrypt and have the right types. The negative amounts alone make them damage.
    /// </summary>
    [Theory]
    [InlineData("""{"totalCoin":"-5"}""")]
    [InlineData("""{"gem":-1}""")]
    [InlineData("""{"goneCustomerCount":-3}""")]
    [InlineData("""{"cumulativeTime":-1.0}""")]
    public void ValuesThatNoPlayCanProduceAreDamage(string json)
    {
        Player.Gem = 10;
        Stored = SaveSecrets.Encrypt(json);

        Restart();
        Assert.Equal((10, Notice.RestoredPreviousSave), (Player.Gem, TakeNotice()));
    }

    [Fact]
    public void ACoolDownThatAClockSetBackGrewIsCutToTheLongestThatTheGameSets()
    {
        Player.WelfareCDTime = Player.BabyGameBallCDTime = 50993;
        Player.Gem = 10;

        Restart();
        // An overlong wait is not treated as damage: both values are cut from 50993 to 600, the
        // gems stay, there is no notice, and one warning covers the two.
        Assert.Equal((600, 600, 10, null), (Player.WelfareCDTime, Player.BabyGameBallCDTime, Player.Gem, TakeNotice()));
        Assert.Single(Game.Log.Warnings, line => line.Contains("cut short", StringComparison.Ordinal));
    }

    [Fact]
    public void ListsLongerThanTheTablesAreDamage()
    {
        Player.Gem = 10;
        Player.Gem = 20;
        // One entry more than the task table has is already too many, even though the key repeated
        // here is a real one.
        Player.CurTasks = [.. Enumerable.Repeat("1001", TaskTemplate.Dic().Count + 1)];
        Player.Gem = 30;

        Restart();
        Assert.Equal((20, Notice.RestoredPreviousSave), (Player.Gem, TakeNotice()));
    }

    [Fact]
    public void WithAnotherKeyBothRecordsAreSetAside()
    {
        Player.Gem = 10;
        var older = Stored;
        Player.Gem = 20;
        var newer = Stored;
        Game.Settings["Save:Key"] = "abcdefghijklmnopqrstuvwx";

        Restart();

        // The records are kept with the newer first. Neither can be read with the changed key, so
        // no fallback is left and the gems start at 0.
        Assert.Equal([newer, older], Game.Files.Kept.Select(file => file.Text));
        Assert.Equal((0, Notice.StartedAfresh), (Player.Gem, TakeNotice()));
    }

    [Fact]
    public void AnUnplayableRecordNeverBecomesTheFallback()
    {
        Player.Gem = 10;
        Player.Level = 99;
        // This save carries the level of 99, which a load refuses. The fallback must remain the
        // record with 10 gems and level 1.
        Player.Gem = 20;

        Restart();

        Assert.Equal((10, 1, Notice.RestoredPreviousSave), (Player.Gem, Player.Level, TakeNotice()));
    }

    [Fact]
    public void AKeyOfTheWrongLengthStopsTheStartAndLeavesTheRecordAlone()
    {
        Player.Gem = 10;
        var text = Stored;
        Game.Settings["Save:Key"] = "short";

        // A bad setting is no fault of the record, so the start stops before anything is replaced
        // or set aside.
        Assert.Throws<InvalidOperationException>(Restart);
        Assert.Equal((text, 0), (Stored, Game.Files.Kept.Count));
    }

    /// <summary>
    /// Gives null when no notice is waiting, so that a test can compare "no notice" in the same
    /// tuple as the values.
    /// </summary>
    private static Notice? TakeNotice() => App.Notices.TryTake(out var notice) ? notice : null;
}
