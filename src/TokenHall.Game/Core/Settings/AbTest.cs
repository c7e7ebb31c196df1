using TokenHall.Game.Services.Bridge;

namespace TokenHall.Game.Core.Settings;

/// <summary>Sorts new installs into the groups of an A/B test. It is switched off.</summary>
public static class AbTest
{
    public const string ABTESTSIGN = "A_BTEST1.0.3";

    private const string UsualVersion = "1110";
    private const string TestVersion = "1100";
    private const string OddHexDigits = "13579bdfBDF";

    static AbTest() => StaticState.OnReset(() => (IsOpenABTest, ABTYPE, confVersion) = (false, "", UsualVersion));

    public static bool IsOpenABTest { get; set; }

    /// <summary>The group: "a" or "b" for an install that joined the test, "c" for an older one, empty until assigned.</summary>
    public static string ABTYPE { get; private set; } = "";

    public static string confVersion { get; private set; } = UsualVersion;

    public static void InstallInit()
    {
        if (IsOpenABTest)
        {
            App.Preferences.SetInt(ABTESTSIGN, 1);
        }
    }

    public static void LoginInit()
    {
        if (IsOpenABTest && ABTYPE == "")
        {
            ABTYPE = App.Preferences.GetInt(ABTESTSIGN) == 0 ? "c" : IsOdd(ZephUtils.GetDeviceUID()) ? "a" : "b";
            confVersion = TestVersion;
        }
    }

    public static bool IsTheTestB() => IsOpenABTest && ABTYPE == "b";

    private static bool IsOdd(string? hexadecimal) => hexadecimal is [.., var last] && OddHexDigits.Contains(last);
}
