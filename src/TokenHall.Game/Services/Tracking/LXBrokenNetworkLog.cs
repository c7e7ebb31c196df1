using System.Text;
using TokenHall.Game.Core.Settings;

namespace TokenHall.Game.Services.Tracking;

/// <summary>Keeps the bodies that could not be posted, across restarts, and hands them back when posting may work again.</summary>
public sealed class LXBrokenNetworkLog : Component, IUpdatable, IApplicationListener
{
    public const int SaveMaxNum = 2000;
    public const int SendNumPer = 5;
    public const float SaveTimeGap = 1;
    public const string LXKeyName = "LXJsonName";

    private const string Separator = "+++";
    private const int Tries = 3;
    private const float FirstPause = 2;
    private const float LongestPause = 60;

    /// <summary>Stands for a plus sign in a stored body that holds the separator. JSON never holds it unescaped.</summary>
    private const char StoredPlus = '\u001F';

    private static readonly Queue<string> jsonList = new();
    private static readonly OrderedDictionary<byte[], int> AttemptsUnderWay = [];
    private static bool IsInit;
    private static bool NeedToSave;
    private static float UpdateTime;
    private static Action<string>? Resend;
    private static Action<byte[], IReadOnlyDictionary<string, string>>? ResendFailed;
    private static float s_pause;
    private static double s_pausedUntil;

    static LXBrokenNetworkLog() => StaticState.OnReset(Reset);

    public static void Init(Node parent, Action<string> resend, Action<byte[], IReadOnlyDictionary<string, string>> resendFailed)
    {
        if (!IsInit)
        {
            (IsInit, Resend, ResendFailed) = (true, resend, resendFailed);
            new Node("").Has(new LXBrokenNetworkLog()).SetParent(parent);
        }
    }

    public static void AddNewLog(string json)
    {
        if (jsonList.Count >= SaveMaxNum)
        {
            jsonList.Dequeue();
        }

        jsonList.Enqueue(json);
        NeedToSave = true;
    }

    /// <summary>Takes a post that failed: it is dropped when the server refuses its body, else tried again or queued.</summary>
    public static void AddNewLog(string error, byte[] data, IReadOnlyDictionary<string, string> headers)
    {
        if (error == "400 Bad Request")
        {
            NoteSuccess(data);
        }
        else if (AttemptsUnderWay.GetValueOrDefault(data) < Tries)
        {
            ResendFailed?.Invoke(data, headers);
        }
        else
        {
            AttemptsUnderWay.Remove(data);
            AddNewLog(Encoding.UTF8.GetString(data));
            s_pause = Math.Clamp(2 * s_pause, FirstPause, LongestPause);
            s_pausedUntil = App.Time.UnscaledElapsed + s_pause;
        }
    }

    public void Update()
    {
        if (jsonList.Count > 0 && LumBrookHelper.IsConfigured && App.Network.IsReachable && App.Time.UnscaledElapsed >= s_pausedUntil)
        {
            for (var sent = 0; sent < SendNumPer && jsonList.TryDequeue(out var body); sent++)
            {
                Resend?.Invoke(body);
            }

            Save();
        }
        else if (NeedToSave && (UpdateTime += App.Time.UnscaledDelta) >= SaveTimeGap)
        {
            UpdateTime = 0;
            Save();
        }
    }

    public void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
        {
            Save();
        }
    }

    public void OnApplicationQuit() => Save();

    internal static void NoteAttempt(byte[] data) => AttemptsUnderWay[data] = AttemptsUnderWay.GetValueOrDefault(data) + 1;

    /// <summary>The server has answered for good.</summary>
    internal static void NoteSuccess(byte[] data)
    {
        AttemptsUnderWay.Remove(data);
        (s_pause, NeedToSave) = (0, true);
    }

    protected override void OnStart()
    {
        foreach (var piece in App.Preferences.GetString(LXKeyName).Split(Separator, StringSplitOptions.RemoveEmptyEntries))
        {
            jsonList.Enqueue(piece.Replace(StoredPlus, '+'));
        }
    }

    protected override void OnDestroy()
    {
        Save();
        Reset();
    }

    /// <summary>Posts that are still under way are stored too, as the game may end before they do.</summary>
    private static void Save()
    {
        NeedToSave = false;
        var bodies = AttemptsUnderWay.Keys.Select(Encoding.UTF8.GetString).Concat(jsonList);
        GameSetting.SetConfig(LXKeyName, string.Concat(bodies.Select(body =>
            (body.Contains(Separator, StringComparison.Ordinal) ? body.Replace('+', StoredPlus) : body) + Separator)));
    }

    private static void Reset()
    {
        (IsInit, NeedToSave, UpdateTime, Resend, ResendFailed, s_pause, s_pausedUntil) = (false, false, 0, null, null, 0, 0);
        jsonList.Clear();
        AttemptsUnderWay.Clear();
    }
}
