/*
 * Pins the stored form of a record: its JSON text character by character, the encryption around
 * it, and the check of the key and vector. UserDataJson is tested in both directions, since a text
 * that is written must also be read back to equal values. CryptUtils is called with the fixed Key
 * and Vector below, while the check of the secrets uses the settings of the test's own game. A
 * change that breaks an exact text here also changes what existing records look like to the load.
 */
using System.Text;
using System.Text.Json;
using TokenHall.Game.Core.State;

namespace TokenHall.Tests.Game.Core.State;

public sealed class StoredFormTests : IDisposable
{
    /// <summary>
    /// Triple-DES takes a key of 24 bytes and a vector of 8, which these ASCII texts give at one
    /// byte a character.
    /// </summary>
    private const string Key = "abcdefghijklmnopqrstuvwx";
    private const string Vector = "12345678";

    /// <summary>
    /// xUnit constructs the class for each test, so the game, its clock and its settings are not
    /// shared between tests.
    /// </summary>
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFreshRecordHasItsExactText()
    {
        var record = new UserData();
        record.SetDefaultData();
        // The added 900 ms show that fractions of a second are dropped: rounding would give
        // 14:05:10 in the text below.
        record.lastLeaveDate = App.Time.Now.AddMilliseconds(900);

        // The literal is wrapped for reading and joined again by ReplaceLineEndings, so a line may
        // break only where the JSON has no space.
        Assert.Equal(
            """
            {"totalCoin":"0","totalExp":0.0,"level":1,"gem":0,"cumulativeTime":0.0,"cumulativeOpenEggNum":0,"isOpenGuide":true,
            "lastLeaveDate":"12/18/2026 14:05:09","lastSignInDate":"01/01/0001 00:00:00","signInNum":0,"welfareWatchAdsNum":1,
            "welfareCDTime":0.0,"babyGameBallCDTime":0.0,"isFirstEnterGame":true,"isGetFirstFreeAd":false,
            "isGetFirstFreeCard":false,"expBuff":1.0,"isHireManager":false,"hireManagerLv":-1.0,"main_carrierNum_lv":1,
            "main_speed_lv":1,"main_income_lv":1,"minor_lineCount_lv":0,"minor_lineupRate_lv":0,"minor_beverage_lv":0,
            "minor_speed_lv":0,"minor_income_lv":0,"goneCustomerCount":0,"condition_qiandao_num":0,"condition_lixian_num":0,
            "condition_shipin_num":0,"curMissionId":1,"maxMissionId":1,"missionClearDatas":[],"customerCards":[],"curTasks":[],
            "sentedTaskKeys":[],"babyGameBallNewGrade":0.0,"isOpenRailing":false,"isOpenGift":false,"isOpenHorn":false,
            "isOpenAir":false,"isOpenLannes":false,"num_Levelup_ForAd_AddQuantity":0,"num_Levelup_ForAd_IncreaseIncome":0,
            "num_Levelup_ForAd_IncreaseSpeed":0}
            """.ReplaceLineEndings(""),
            UserDataJson.Write(record));
    }

    /// <summary>
    /// The float is widened to a double and written with up to 15 significant digits, so 0.1f shows
    /// its inexact tail. Whole numbers get ".0", and an exponent appears for the very small and
    /// very large cases but not yet for 0.00002. Nine digits are enough to restore a float exactly.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "2.5")]
    [InlineData(0.1f, "0.100000001490116")]
    [InlineData(1500f, "1500.0")]
    [InlineData(0.00002f, "0.0000199999994947575")]
    [InlineData(0.000001f, "9.99999997475243E-07")]
    [InlineData(2e15f, "1.99999997398221E+15")]
    public void AFloatIsWrittenAsADoubleAndComesBackTheSame(float number, string text)
    {
        var json = UserDataJson.Write(new UserData { totalExp = number });

        Assert.Contains($"\"totalExp\":{text},", json, StringComparison.Ordinal);
        Assert.Equal(number, UserDataJson.Read(json).totalExp);
    }

    [Fact]
    public void ListsAndTextsHaveTheirExactForm()
    {
        var record = new UserData
        {
            customerCards = [new() { Id = 3, Exp = 12, Level = 2 }],
            curTasks = ["<a+'/>", "\"\\\b\t\n\f\r\u007F币😄"],
        };
        var json = UserDataJson.Write(record);

        Assert.Contains(
            """
            "missionClearDatas":null,"customerCards":[{"Id":3,"Exp":12,"Level":2,"IsDefault":false}],
            "curTasks":["<a+'/>","\"\\\b\t\n\f\r\u007F\u5E01\uD83D\uDE04"],
            """.ReplaceLineEndings(""),
            json,
            StringComparison.Ordinal);
        Assert.Equal(record.curTasks, UserDataJson.Read(json).curTasks);
    }

    [Fact]
    public void UnknownKeysAreSkippedAndMissingOnesStayAsConstructed()
    {
        var record = UserDataJson.Read("""{"later":{"gem":[1]},"totalExp":7,"curTasks":null}""");

        // The "gem" inside the unknown object must not leak into the record. An integer is
        // accepted for a float, and welfareWatchAdsNum stays 0 because reading does not apply
        // SetDefaultData.
        Assert.Equal((7, 0, 0, 1), (record.totalExp, record.gem, record.welfareWatchAdsNum, record.level));
        Assert.Null(record.curTasks);
        // The reverse is refused: an int field does not take 1.0, although its value is whole.
        Assert.Throws<JsonException>(() => UserDataJson.Read("""{"gem":1.0}"""));
    }

    /// <summary>The expected text was made with an independent Triple-DES tool, from the scrambled bytes.</summary>
    [Fact]
    public void TheCipherIsStandardTripleDes()
    {
        const string cipherText = "LLy7Uo1AVSZtK4S8ipWjJQ==";

        // The type is given once as an enum value and once as the text "C", so both ways of naming
        // it must agree.
        Assert.Equal(cipherText, CryptUtils.Encrypt("Token Hall 币", Key, Vector, CryptUtils.EncryptType.C));
        Assert.Equal("Token Hall 币", CryptUtils.Decrypt(cipherText, Key, Vector, "C"));
    }

    [Fact]
    public void TheOtherTypesAndTheDigestWork()
    {
        // This type needs a vector of 16 characters, twice the usual one, and pads the five
        // letters to one block of 16 bytes.
        var sealedText = CryptUtils.Encrypt("coins", Key, Vector + Vector, CryptUtils.EncryptType.T);

        Assert.Equal(16, Convert.FromBase64String(sealedText).Length);
        Assert.Equal("coins", CryptUtils.Decrypt(sealedText, Key, Vector + Vector, CryptUtils.EncryptType.T));
        Assert.Equal("coins", CryptUtils.Encrypt("coins", Key, Vector, CryptUtils.EncryptType.N));
        Assert.Equal("", CryptUtils.Encrypt("coins", Key, Vector, (CryptUtils.EncryptType)4));
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", CryptUtils.Md5("abc", Encoding.UTF8));
    }

    /// <summary>
    /// Besides wrong lengths, two keys of 24 characters are refused: one contains a non-ASCII
    /// letter, and one repeats the same eight characters three times, which would reduce Triple-DES
    /// to single DES.
    /// </summary>
    [Theory]
    [InlineData("Save:Key", "short")]
    [InlineData("Save:Key", "abcdefghijklmnopqrstuvwé")]
    [InlineData("Save:Key", "abcdefghabcdefghabcdefgh")]
    [InlineData("Save:Vector", "123456789")]
    public void AnUnusableSecretIsNamedButNotShown(string setting, string value)
    {
        // The settings are sound at first, so the failure below comes from the one value that is
        // changed.
        Assert.Null(SaveSecrets.FindProblem(_game.Settings));
        _game.Settings[setting] = value;

        var message = Assert.Throws<InvalidOperationException>(() => SaveSecrets.Validate(_game.Settings)).Message;

        Assert.Contains(setting, message, StringComparison.Ordinal);
        Assert.DoesNotContain(value, message, StringComparison.Ordinal);
    }
}
