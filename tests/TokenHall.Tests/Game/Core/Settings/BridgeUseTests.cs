/*
 * Checks what the game sends over the native bridge and how it uses the answers. A fake bridge
 * replaces the plugin after the rules have started; it records calls and gives one fixed answer to
 * whatever it is asked.
 */
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Services.Bridge;

namespace TokenHall.Tests.Game.Core.Settings;

public sealed class BridgeUseTests : RulesTest
{
    private readonly FixedAnswerBridge _bridge = new();

    public BridgeUseTests() => App.Plugins.Set<INativeBridge>(_bridge);

    [Fact]
    public void ABannerGoesWhereItIsAskedForAndAnInterstitialOnlyShowsWhenReady()
    {
        Common.ShowBanner(Common.AdsPosition.Top);
        // The answer is still empty here, so nothing is sent; after "1" the second request goes
        // out as action 31.
        Common.ShowInterstitial();
        _bridge.Answer = "1";
        Common.ShowInterstitial();

        Assert.Equal([(12, "5,-2,-1,0,0,,0,0"), (31, "")], _bridge.Calls);
    }

    /// <summary>
    /// The ids differ only in their last digit, which is enough to change the group.
    /// </summary>
    [Theory]
    [InlineData("00c0ffeb", "a")]
    [InlineData("00c0ffee", "b")]
    public void WithTheTestOpenANewInstallIsGroupedByItsDeviceId(string deviceId, string group)
    {
        (_bridge.Answer, AbTest.IsOpenABTest) = (deviceId, true);

        AbTest.InstallInit();
        AbTest.LoginInit();

        Assert.Equal((group, group == "b"), (AbTest.ABTYPE, AbTest.IsTheTestB()));
    }

    private sealed class FixedAnswerBridge : INativeBridge
    {
        public string Answer { get; set; } = "";

        public List<(int Action, string Parameter)> Calls { get; } = [];

        public void Call(int action, string parameter) => Calls.Add((action, parameter));

        /// <summary>
        /// Questions are not recorded, so Calls holds only the commands sent.
        /// </summary>
        public string Ask(int action, string parameter) => Answer;

        public void CallWithCallback(int action, int callbackTag, string parameter) => Call(action, parameter);
    }
}
