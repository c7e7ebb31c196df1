using System.Globalization;

namespace TokenHall.Game.Core.Economy;

/// <summary>Small helpers for texts, encodings, files, time and the screen.</summary>
public static partial class GameCommon
{
    public const float GAME_DATA_VERSION = 0;
    public static readonly float LOAD_DATA_VERSION = 0;

    private const int DigitsPerUnit = 3;

    /// <summary>One unit for each power of a thousand, from the zeroth.</summary>
    private static readonly string[] unitStr =
        ["", "K", "M", "B", "T", .. "abcdefghijklmnopqrstuvwxyzABCDEF".Select(letter => new string(letter, 2))];

    /// <summary>Splits at every comma and keeps empty parts.</summary>
    public static List<string> StringToList_comma(string s) => [.. s.Split(',')];

    /// <summary>Splits at every comma that a blank follows, and drops empty parts.</summary>
    public static List<string> StringToList_commaSpace(string s) => [.. s.Split(", ", StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>Writes a number that has an upper-case exponent in plain digits. Any other text stays as it is.</summary>
    public static string ScientificNotationChangeToD(string strData) => strData.Contains('E')
        ? decimal.Parse(strData, NumberStyles.Float, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture)
        : strData;

    /// <summary>Reads pairs such as "1,2|3,4". After a pair that is no numbers, it returns those before it.</summary>
    public static List<List<float>> ParseConfigPositionList(string? val)
    {
        List<List<float>> pairs = [];
        try
        {
            foreach (var parts in (val ?? "").Split('|').Select(pair => pair.Split(',')).Where(parts => parts is [_, not "", ..]))
            {
                pairs.Add([.. parts.Take(2).Select(part => float.Parse(part, CultureInfo.InvariantCulture))]);
            }
        }
        catch (FormatException error)
        {
            Log.Error(error);
        }

        return pairs;
    }

    /// <summary>A number with a unit, as in "1.23 K". Beyond the last unit the number in front of it grows.</summary>
    public static string Double2UnitString(double d)
    {
        var whole = Math.Round(d);
        var digits = Math.Abs(whole).ToString("F0", CultureInfo.InvariantCulture).Length;
        var unit = Math.Min((digits - 1) / DigitsPerUnit, unitStr.Length - 1);
        return unit == 0
            ? whole.ToString(CultureInfo.InvariantCulture)
            : string.Create(CultureInfo.InvariantCulture, $"{d / Math.Pow(10, DigitsPerUnit * unit):f2} {unitStr[unit]}");
    }

    /// <summary>Reads a number and a unit that are joined by a comma, as in "1.5,K".</summary>
    public static double UnitString2Double(string unitString)
    {
        if (unitString.Split(',') is [var number, var unit])
        {
            return double.Parse(number, CultureInfo.InvariantCulture) * Math.Pow(10, DigitsPerUnit * Array.IndexOf(unitStr, unit));
        }

        Log.Error("将有单位的简洁形式换算回数字，出现问题");
        return 0;
    }

    public static double ParseAmount(string unitString) => UnitString2Double(unitString);

    public static string FormatAmount(double amount) => Double2UnitString(amount);

    public static string CommasToBlanks(string unitString) => unitString.Replace(',', ' ');

    /// <summary>The seconds, or else the milliseconds, since 1970 in UTC, rounded to the nearest.</summary>
    public static long GetTimeStamp(bool bflag)
    {
        var elapsed = App.Time.UtcNow - DateTimeOffset.UnixEpoch;
        return Convert.ToInt64(bflag ? elapsed.TotalSeconds : elapsed.TotalMilliseconds);
    }

    /// <summary>The local start of 1970 plus the milliseconds.</summary>
    public static DateTime GetDateTime(double totalMilliseconds) =>
        DateTime.SpecifyKind(DateTime.UnixEpoch, DateTimeKind.Local).AddMilliseconds(totalMilliseconds);
}
