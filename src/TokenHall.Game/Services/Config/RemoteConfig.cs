using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using TokenHall.Game.Services.Bridge;

namespace TokenHall.Game.Services.Config;

/// <summary>Configuration values by key: those that the platform has delivered, over the packaged defaults.</summary>
public static class RemoteConfig
{
    private const string localConfigFile = "store/remoteconfig.plist";
    private const string prefPrefix = "rmtcfg_";
    private const string remoteConfigInitKey = "rmtcfg_inited";

    private static Dictionary<string, string>? defaultValueDict;

    static RemoteConfig() => StaticState.OnReset(() => defaultValueDict = null);

    public static bool IsInited() => App.Preferences.GetInt(remoteConfigInitKey) == 1;

    /// <summary>The value of a key, or null. The first call throws when the packaged list is faulty.</summary>
    public static string? GetRemoteConfigValue(string key)
    {
        if (defaultValueDict is null)
        {
            ReadDefaults(defaultValueDict = []);
        }

        var delivered = App.Preferences.GetString(prefPrefix + key);
        var value = delivered != "" ? delivered : defaultValueDict.GetValueOrDefault(key);
        Log.Info(value is null
            ? $"No config value was found for {key}."
            : $"Found the {(delivered != "" ? "remote" : "local")} value {key} = {value}.");
        return value;
    }

    public static int GetRemoteConfigIntValue(string key) => int.Parse(GetRemoteConfigValue(key) ?? "0", CultureInfo.InvariantCulture);

    public static float GetRemoteConfigFloatValue(string key) =>
        float.Parse(GetRemoteConfigValue(key) ?? "0", CultureInfo.InvariantCulture);

    public static string? GetRemoteConfigFacebookExperimentGroup() => GetRemoteConfigValue("experiment_group");

    private static void ReadDefaults(Dictionary<string, string> defaults)
    {
        // A property list names its document type, which is skipped, so that no entity of it is ever resolved.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(ZephUtils.ReadStreamingAssetsFileAllText(localConfigFile)), settings);
        var list = XDocument.Load(reader).Element("plist")?.Element("array")
            ?? throw new FormatException($"{localConfigFile} holds no array.");
        foreach (var entry in list.Elements())
        {
            var texts = entry.Elements("key").ToDictionary(name => name.Value, name => name.ElementsAfterSelf().First().Value);
            defaults.Add(texts["ConfigId"], texts["DefaultValue"]);
        }
    }
}
