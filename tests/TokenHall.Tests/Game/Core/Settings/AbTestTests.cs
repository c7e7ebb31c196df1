/*
 * Checks which test group a player gets, depending on the switch and on whether InstallInit ran
 * before LoginInit.
 */
using TokenHall.Game.Core.Settings;

namespace TokenHall.Tests.Game.Core.Settings;

public sealed class AbTestTests : RulesTest
{
    [Fact]
    public void AsShippedNobodyJoinsTheTest()
    {
        AbTest.InstallInit();
        AbTest.LoginInit();

        Assert.Equal(("", "1110", false), (AbTest.ABTYPE, AbTest.confVersion, App.Preferences.Has("A_BTEST1.0.3")));
    }

    [Fact]
    public void AnInstallFromBeforeTheTestStaysInTheControlGroup()
    {
        AbTest.IsOpenABTest = true;

        // InstallInit is left out, which is how an older install looks: it gets group "c".
        AbTest.LoginInit();

        Assert.Equal(("c", "1100", false), (AbTest.ABTYPE, AbTest.confVersion, AbTest.IsTheTestB()));
    }
}
