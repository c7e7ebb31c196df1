using System.Text;
using TokenHall.Game.Core.State;

namespace TokenHall.Game.Services.Tracking;

public sealed partial class LumBrookHelper
{
    private const string SignHeader = "sign";

    private const string EventServerSetting = "Tracking:EventServer";
    private const string InstallServerSetting = "Tracking:InstallServer";

    /// <summary>Whether there is anyone to send events to. Without, nothing is sent or queued.</summary>
    internal static bool IsConfigured => EventServer != "" && AppKey != "" && IsSecure(EventServer);

    private static string EventServer => App.Settings[EventServerSetting].TrimEnd('/');

    /// <summary>Sends one of the client's own events now, or queues it while offline.</summary>
    public void TrackLXEvent(string eventName, params object?[] values)
    {
        if (!IsConfigured)
        {
            return;
        }

        var body = TrackingText.Body(eventName, values);
        if (App.Network.IsReachable)
        {
            Log.Info($"<color=#00FF00>TRACK-LX-EVENT:</color> <color=#F020F0>{eventName}</color>\n{body}");
            Post(body);
        }
        else
        {
            LXBrokenNetworkLog.AddNewLog(body);
        }
    }

    /// <summary>Whether a server may be sent what identifies the player: only over https, or on this machine.</summary>
    private static bool IsSecure(string server) =>
        Uri.TryCreate(server, UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    private static void WarnIfInsecure(string setting)
    {
        if (App.Settings[setting] is { Length: > 0 } server && !IsSecure(server.TrimEnd('/')))
        {
            Log.Warning($"Nothing is sent to {setting}: it must be an https address, unless it is on this machine.");
        }
    }

    private static string Sign(string text) => CryptUtils.Md5(text + AppKey, Encoding.UTF8).ToLowerInvariant();

    private static IEnumerable<Wait> Posting(byte[] data, IReadOnlyDictionary<string, string> headers)
    {
        LXBrokenNetworkLog.NoteAttempt(data);
        var request = WebRequest.Post(EventServer + "/track.do", data, headers);
        yield return request.UntilDone;
        if (request.Error is { } error)
        {
            Log.Info("LX error is :" + error);
            LXBrokenNetworkLog.AddNewLog(error, data, headers);
        }
        else
        {
            Log.Info("LX request successed");
            LXBrokenNetworkLog.NoteSuccess(data);
        }
    }

    private static IEnumerable<Wait> SendInstallReport()
    {
        var server = App.Settings[InstallServerSetting].TrimEnd('/');
        if (server == "" || AppKey == "" || !IsSecure(server))
        {
            yield break;
        }

        var path = TrackingText.InstallPath();
        Log.Info("Domestic Install Request URL : " + server + path);
        var request = WebRequest.Get(server + path, new Dictionary<string, string> { [SignHeader] = Sign(path) });
        yield return request.UntilDone;
        Log.Info(request.Error is { } error ? "LX Get Method Error is " + error : "LX Get Method succeeds.");
    }

    private void Post(string body) => StartRoutine(Posting(
        Encoding.UTF8.GetBytes(body), new Dictionary<string, string> { ["Content-Type"] = "application/json", [SignHeader] = Sign(body) }));

    private void ResendTrackLXEvent(string body)
    {
        Log.Info("<color=#00FF00>RESEND-TRACK-LX-EVENT:</color>\n" + body);
        Post(body);
    }

    private void ResendTrackLXEvent(byte[] data, IReadOnlyDictionary<string, string> headers)
    {
        Log.Info("<color=#00FF00>RESENDFAILED-TRACK-LX-EVENT:</color>");
        StartRoutine(Posting(data, headers));
    }
}
