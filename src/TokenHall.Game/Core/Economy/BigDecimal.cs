using System.Globalization;
using System.Text.RegularExpressions;

namespace TokenHall.Game.Core.Economy;

/// <summary>An unbounded decimal number that keeps its trailing zeros. Order is by number, but equality is by text.</summary>
public sealed partial class BigDecimal
{
    public static readonly BigDecimal One = new("1");
    public static readonly BigDecimal Zero = new("0");

    private const int MinQuotientScale = 2;

    /// <summary>A pattern rounds a float to 7 significant digits and a double to 15, and never uses an exponent.</summary>
    private static readonly string PlainPattern = "0." + new string('#', 52);

    // Each form is worked out from the other only when asked for, so a running total is never parsed again.
    private string? _text;
    private (BigInteger Units, int Scale)? _number;

    /// <summary>Takes the text unchecked. One that is no plain decimal number fails when it is calculated with.</summary>
    public BigDecimal(string value) => _text = value;

    private BigDecimal(BigInteger units, int scale) => _number = (units, scale);

    public string value => _text ??= Format(Number.Units, Number.Scale);

    /// <summary>The number as a count of units of ten to the power of minus the scale.</summary>
    private (BigInteger Units, int Scale) Number => _number ??= Parse(value);

    private bool HasMinus => _text?.StartsWith('-') ?? Number.Units.Sign < 0;

    public static BigDecimal operator +(BigDecimal left, BigDecimal right)
    {
        var (a, b, scale) = Align(left, right);
        return new BigDecimal(a + b, scale);
    }

    public static BigDecimal operator -(BigDecimal left, BigDecimal right)
    {
        var (a, b, scale) = Align(left, right);
        return new BigDecimal(a - b, scale);
    }

    public static BigDecimal operator *(BigDecimal left, BigDecimal right)
    {
        var (a, b, scale) = Align(left, right);
        return WithSignOf(left, right, a * b, 2 * scale);
    }

    /// <summary>Divides to at least two decimals, cutting off the rest.</summary>
    public static BigDecimal operator /(BigDecimal left, BigDecimal right)
    {
        var (a, b, scale) = Align(left, right);
        if (b.IsZero)
        {
            throw new DivideByZeroException("DivideByZeroError");
        }

        scale = Math.Max(scale, MinQuotientScale);
        return WithSignOf(left, right, Shift(a, scale) / b, scale);
    }

    public static bool operator <(BigDecimal left, BigDecimal right)
    {
        var (a, b, _) = Align(left, right);
        return a < b;
    }

    public static bool operator >(BigDecimal left, BigDecimal right) => right < left;

    public static bool operator ==(BigDecimal? left, BigDecimal? right) => left?.value == right?.value;

    public static bool operator !=(BigDecimal? left, BigDecimal? right) => !(left == right);

    public static BigDecimal From(int amount) => new(amount, 0);

    /// <summary>The amount rounded to 7 significant digits.</summary>
    public static BigDecimal From(float amount) =>
        new(amount == 0 ? "0" : amount.ToString(PlainPattern, CultureInfo.InvariantCulture));

    /// <summary>The amount rounded to 15 significant digits.</summary>
    public static BigDecimal From(double amount) =>
        new(amount == 0 ? "0" : amount.ToString(PlainPattern, CultureInfo.InvariantCulture));

    /// <summary>Whether a text is digits with an optional minus sign and an optional fraction.</summary>
    public static bool IsNumber(string? text) => text is not null && PlainNumber().IsMatch(text);

    public string GetValue() => value;

    public void SetValue(string text) => (_text, _number) = (text, null);

    public override string ToString() => value;

    public override bool Equals(object? obj) => obj is BigDecimal other && this == other;

    public override int GetHashCode() => value.GetHashCode(StringComparison.Ordinal);

    private static (BigInteger Left, BigInteger Right, int Scale) Align(BigDecimal left, BigDecimal right)
    {
        var (a, b) = (left.Number, right.Number);
        var scale = Math.Max(a.Scale, b.Scale);
        return (Shift(a.Units, scale - a.Scale), Shift(b.Units, scale - b.Scale), scale);
    }

    private static BigInteger Shift(BigInteger units, int digits) => digits == 0 ? units : units * BigInteger.Pow(10, digits);

    private static BigDecimal WithSignOf(BigDecimal left, BigDecimal right, BigInteger units, int scale) =>
        new((left.HasMinus == right.HasMinus ? "" : "-") + Format(BigInteger.Abs(units), scale));

    private static (BigInteger Units, int Scale) Parse(string text)
    {
        if (!IsNumber(text))
        {
            throw new FormatException($"\"{text}\" is not a plain decimal number.");
        }

        var point = text.IndexOf('.');
        var digits = point < 0 ? text : text.Remove(point, 1);
        return (BigInteger.Parse(digits, CultureInfo.InvariantCulture), point < 0 ? 0 : digits.Length - point);
    }

    private static string Format(BigInteger units, int scale)
    {
        var digits = BigInteger.Abs(units).ToString(CultureInfo.InvariantCulture).PadLeft(scale + 1, '0');
        var magnitude = scale == 0 ? digits : digits.Insert(digits.Length - scale, ".");
        return units.Sign < 0 ? "-" + magnitude : magnitude;
    }

    [GeneratedRegex(@"\A-?[0-9]+(?:\.[0-9]+)?\z")]
    private static partial Regex PlainNumber();
}
