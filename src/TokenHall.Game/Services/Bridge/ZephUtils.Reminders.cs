namespace TokenHall.Game.Services.Bridge;

public static partial class ZephUtils
{
    private const string ReminderSound = "notifi.mp3";
    private const int FirstWakingHour = 6;
    private const int LastWakingHour = 22;
    private const int NoonHour = 12;
    private const int EveningHour = 18;

    public static void ClearAllLocalNotifications() => CallAction_Void(_ACTION_VOID_LOCAL_NOTIFI_CLEARALL, "");

    /// <summary>Works out the reminders to come back, and answers their requests. This platform schedules none.</summary>
    public static IReadOnlyList<string> AddCommonLocalNotifications(string morrowMsg, string day357Msg, string day468Msg)
    {
        var now = App.Time.Now;

        // The small hours count as the end of the day before.
        var day = now.Hour < FirstWakingHour ? now.Date.AddDays(-1) : now.Date;
        var morrow = now.Hour is >= FirstWakingHour and <= LastWakingHour ? now.AddDays(1) : At(1, LastWakingHour);
        return
        [
            Remind(morrowMsg, morrow),
            .. ((int[])[2, 4, 6]).Select(days => Remind(day357Msg, At(days, NoonHour))),
            .. ((int[])[3, 5, 7]).Select(days => Remind(day468Msg, At(days, EveningHour))),
        ];

        DateTime At(int days, int hour) => day.AddDays(days).AddHours(hour);

        string Remind(string texts, DateTime time) =>
            AddLocalNotification(getRandomString(texts), (int)(time - now).TotalSeconds, false, ReminderSound);
    }

    /// <summary>Answers the request for one reminder, which on this platform goes to nobody.</summary>
    public static string AddLocalNotification(string notifiText, float waitSecond, bool clearAllNotifi, string soundFileName) =>
        FormattableString.Invariant($"{notifiText}|{waitSecond}|{(clearAllNotifi ? 1 : 0)}|{soundFileName}");

    /// <summary>One of the alternatives that a text separates with "|||".</summary>
    public static string getRandomString(string str)
    {
        var pieces = str.Split("|||");
        return pieces[App.Random.Range(0, pieces.Length)];
    }
}
