using System.Globalization;

namespace TokenHall.Game.Core.Settings;

/// <summary>Numbers as text, the same under every culture.</summary>
public static class NumberText
{
    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>At most seven significant digits, so that 0.3 × 100 reads 30.</summary>
    public static string ToText(this float number) => number.ToString("G7", CultureInfo.InvariantCulture);
}
