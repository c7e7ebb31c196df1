using System.Globalization;

namespace TokenHall.Game.Core.Economy;

/// <summary>Shortens an amount for display, as in 12.34k. Digits are cut off, never rounded.</summary>
public static class UnitConversion
{
    /// <summary>One letter for each power of a thousand.</summary>
    private const string UnitLetters = "kmbtqQsSondEFGHIJKLMNOBQRST";
    private const int DigitsPerUnit = 3;
    private const int Decimals = 2;

    /// <summary>The form that the screens show.</summary>
    public static string StringDisplay(string text) => ConvertString(text);

    public static string ConvertString(string text) => Shorten(text, Decimals);

    /// <summary>Like <see cref="ConvertString"/>, with only one decimal before a unit letter.</summary>
    public static string ConvertString_NotDecimals(string text) => Shorten(text, unitDecimals: 1);

    /// <summary>The integer part and, if there is one, the fraction.</summary>
    public static List<string> LasetIndexOf(string text) =>
        text.LastIndexOf('.') is var point and >= 0 ? [text[..point], text[(point + 1)..]] : [text];

    private static string Shorten(string text, int unitDecimals)
    {
        var start = text.StartsWith('-') ? 1 : 0;
        var end = text.LastIndexOf('.') is var point and >= 0 ? point : text.Length;
        var digits = end - start;
        if (digits <= DigitsPerUnit)
        {
            return text[..Math.Min(text.Length, end + 1 + Decimals)];
        }

        var thousands = (digits - 1) / DigitsPerUnit;
        var (cut, unit) = thousands <= UnitLetters.Length
            ? (end - thousands * DigitsPerUnit, UnitLetters[thousands - 1].ToString())
            : (start + 1, string.Create(CultureInfo.InvariantCulture, $"e{digits - 1}"));
        return string.Concat(text.AsSpan(0, cut), ".", text.AsSpan(cut, unitDecimals), unit);
    }
}
