using System.Globalization;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Services.Bridge;
using static System.FormattableString;

namespace TokenHall.Game.Services.Tracking;

/// <summary>The exact texts that the tracking server expects.</summary>
internal static class TrackingText
{
    public static string Body(string eventName, object?[] values)
    {
        var time = (long)Math.Round((App.Time.UtcNow - DateTimeOffset.UnixEpoch).TotalSeconds);
        var members = string.Concat(values.Select((value, i) => Invariant($",\"v{i + 1}\":{Quote(value)}")));
        var report = $$"""{"action":{{Quote(eventName)}},"level":{{LumBrookHelper.Level}},"time":{{Quote(time)}}{{members}}}""";
        var sender = $"\"app\":{Quote(LumBrookHelper.AppID)},\"client\":\"Android\",\"uid\":{Quote(ZephUtils.GetDeviceUID())}";
        return $$"""{{{sender}},"ver":{{Quote(App.Version)}},"confVersion":{{AbTest.confVersion}},"fbid":null,"events":[{{report}}]}""";
    }

    public static string InstallPath() =>
        $"/installs.do/lumbrook/{Escape(LumBrookHelper.AppID)}?id={Escape(ZephUtils.GetDeviceUID())}&network={Escape(ZephUtils.GetChannelName())}"
        + $"&country=CN&deviceName={Escape(ZephUtils.GetTrelvikBIStyleDeviceType())}&osName=android"
        + $"&osVersion={Escape(ZephUtils.GetDeviceOSFullname()?.Replace("Android ", "", StringComparison.Ordinal))}";

    public static object?[] DeviceInfo(DeviceFacts device) =>
    [
        device.Model,
        device.OperatingSystem,
        device.MemoryMegabytes,
        device.GraphicsDevice,
        device.GraphicsMemoryMegabytes,
        device.GraphicsApi,
        Runs(device.TextureFormats),
        Invariant($"{device.MaxTextureSize}|{device.ShaderLevel}|{device.Processor}"),
    ];

    /// <summary>Numbers in hexadecimal, each run of them as its first and its length: 1, 2, 3, 4, 7 and 13 give "1-4|7|D".</summary>
    public static string Runs(IEnumerable<uint> numbers) => string.Join('|', numbers.Distinct().Order()
        .Select((number, index) => (Number: number, Run: number - index))
        .GroupBy(entry => entry.Run, entry => entry.Number)
        .Select(run => run.Count() > 1 ? Invariant($"{run.First():X}-{run.Count():X}") : Invariant($"{run.First():X}")));

    private static string Escape(string? text) => Uri.EscapeDataString(text ?? "");

    // By hand: the library's encoders also escape characters that the server expects as they are.
    private static string Quote(object? value) => "\"" + string.Concat((Convert.ToString(value, CultureInfo.InvariantCulture) ?? "").Select(
        character => character switch
        {
            '"' or '\\' => "\\" + character,
            < ' ' => Invariant($"\\u{(int)character:x4}"),
            _ => character.ToString(),
        })) + "\"";
}
