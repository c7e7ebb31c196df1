using System.Globalization;

namespace TokenHall.Game.Core.Timers;

/// <summary>A stopwatch on the wall clock. With a key, its total is kept in the preferences.</summary>
public sealed class GameTimer
{
    private readonly string savekey;

    public GameTimer(string _savekey)
    {
        savekey = _savekey;
        if (savekey.Length > 0 && double.TryParse(App.Preferences.GetString(savekey, "0"), CultureInfo.InvariantCulture, out var kept))
        {
            TotalTime = kept;
        }
    }

    /// <summary>When the seconds began that are not yet in <see cref="TotalTime"/>.</summary>
    public DateTime Time { get; private set; } = App.Time.Now;

    public double TotalTime { get; private set; }

    public bool IsEnd { get; private set; }

    public void TimeStart()
    {
        IsEnd = false;
        Time = App.Time.Now;
    }

    public void TimeEnd()
    {
        SaveTime(IsGet: true);
        IsEnd = true;
    }

    /// <summary>Stores the total; with <paramref name="IsGet"/>, a running stopwatch first brings it up to date.</summary>
    public void SaveTime(bool IsGet)
    {
        if (IsGet && !IsEnd)
        {
            TotalTime += App.Time.Since(Time).TotalSeconds;
            Time = App.Time.Now;
        }

        if (savekey.Length > 0)
        {
            App.Preferences.SetString(savekey, TotalTime.ToString(CultureInfo.InvariantCulture));
            App.Preferences.Flush();
        }
    }

    /// <summary>The whole seconds counted so far.</summary>
    public int GetTotalTime()
    {
        if (!IsEnd)
        {
            SaveTime(IsGet: true);
        }

        return (int)TotalTime;
    }

    public void ResetTime()
    {
        Time = App.Time.Now;
        TotalTime = 0;
        SaveTime(IsGet: false);
    }
}
