/*
 * Checks how configuration values are looked up: a value in the preferences under the rmtcfg_
 * prefix comes first, then the packaged plist. Package writes such a plist into the fake file
 * system, and it must do so before the first lookup, because the file is read only once, even when
 * that reading fails.
 */
using System.Xml;
using TokenHall.Game.Services.Config;

namespace TokenHall.Tests.Game.Services.Config;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ADeliveredValueWinsOverThePackagedOne()
    {
        Assert.NotNull(RemoteConfig.GetRemoteConfigFacebookExperimentGroup());
        App.Preferences.SetString("rmtcfg_experiment_group", "delivered");

        Assert.Equal("delivered", RemoteConfig.GetRemoteConfigFacebookExperimentGroup());
        // An unknown name gives null as text and 0 as a number, without an exception.
        Assert.Null(RemoteConfig.GetRemoteConfigValue("other"));
        Assert.Equal(0, RemoteConfig.GetRemoteConfigIntValue("other"));
    }

    /// <summary>
    /// The second "a" throws in the first lookup. The entry read before it stays usable as 1.5, "b"
    /// after it was never reached, and later lookups do not try the file again.
    /// </summary>
    [Fact]
    public void ARepeatedIdEndsTheReadingForGood()
    {
        Package("", ("a", "1.5"), ("a", "2"), ("b", "3"));

        Assert.Throws<ArgumentException>(() => RemoteConfig.GetRemoteConfigValue("a"));
        Assert.Equal(1.5f, RemoteConfig.GetRemoteConfigFloatValue("a"));
        Assert.Null(RemoteConfig.GetRemoteConfigValue("b"));
    }

    [Fact]
    public void AnExternalEntityIsNeverResolved()
    {
        var file = new Uri(Path.Combine(AppContext.BaseDirectory, "appsettings.json"));
        Package($"""<!DOCTYPE plist [<!ENTITY secret SYSTEM "{file}">]>""", ("a", "&secret;"));

        Assert.Throws<XmlException>(() => RemoteConfig.GetRemoteConfigValue("a"));
        Assert.Null(RemoteConfig.GetRemoteConfigValue("a"));
    }

    /// <summary>
    /// Values go into the XML unescaped, which is how the entity test gets a live reference into an
    /// entry.
    /// </summary>
    private void Package(string prolog, params (string Id, string Value)[] entries) =>
        _game.Files.Packaged["store/remoteconfig.plist"] = $"{prolog}<plist><array>" + string.Concat(entries.Select(entry =>
            $"<dict><key>ConfigId</key><string>{entry.Id}</string><key>DefaultValue</key><string>{entry.Value}</string></dict>"))
            + "</array></plist>";
}
