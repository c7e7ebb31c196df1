/*
 * Checks a number type that keeps its value as decimal text, and the shortening of such texts for
 * display. Fixed cases pin down the exact text, including trailing zeros, while random cases
 * compare the arithmetic with the decimal type, where trailing zeros don't count. The remaining
 * tests cover comparison, replaced values, bad input and conversion from float.
 */
using System.Globalization;
using CsCheck;
using TokenHall.Game.Core.Economy;

namespace TokenHall.Tests.Game.Core.Economy;

public sealed class BigDecimalTests
{
    /// <summary>
    /// Sums and differences keep the longer operand's decimals. 1.5 times 2 gives two decimals, as
    /// if multiplied as 1.5 and 2.0. Quotients have at least two decimals and are cut towards zero,
    /// so -3.5625 becomes -3.562.
    /// </summary>
    [Theory]
    [InlineData("0.05", '+', "0.01", "0.06")]
    [InlineData("1.50", '+', "1", "2.50")]
    [InlineData("99999999999999999999999999999999.9", '+', "0.1", "100000000000000000000000000000000.0")]
    [InlineData("100", '-', "100", "0")]
    [InlineData("0.05", '-', "0.10", "-0.05")]
    [InlineData("1.5", '*', "2", "3.00")]
    [InlineData("-2", '*', "3", "-6")]
    [InlineData("-2", '*', "-3", "6")]
    [InlineData("2", '/', "3", "0.66")]
    [InlineData("-7.125", '/', "2", "-3.562")]
    [InlineData("100", '/', "0.5", "200.00")]
    public void ResultsKeepTheirScale(string left, char operation, string right, string expected)
    {
        var (a, b) = (new BigDecimal(left), new BigDecimal(right));

        Assert.Equal(expected, (operation switch { '+' => a + b, '-' => a - b, '*' => a * b, _ => a / b }).value);
    }

    [Fact]
    public void ArithmeticAgreesWithTheDecimalType()
    {
        // Twelve digits at most keep a product within 24, which the decimal type holds exactly.
        var numbers = Gen.Select(Gen.Long[-999_999_999_999, 999_999_999_999], Gen.Int[0, 5], (units, scale) =>
            decimal.Round(units / (decimal)Math.Pow(10, scale), scale));

        Gen.Select(numbers, numbers).Sample(
            (x, y) =>
            {
                var (a, b) = (Big(x), Big(y));
                Assert.Equal((x + y, x - y, x * y), (Small(a + b), Small(a - b), Small(a * b)));
                Assert.Equal(x.CompareTo(y), a > b ? 1 : a < b ? -1 : 0);
                // Zero has its own test, as dividing by it throws on both sides.
                if (y != 0)
                {
                    // Scale is the number of decimals that ToString writes, so it is also what the
                    // BigDecimal was given.
                    var digits = Math.Max(2, (int)Math.Max(x.Scale, y.Scale));
                    Assert.Equal(decimal.Round(x / y, digits, MidpointRounding.ToZero), Small(a / b));
                }
            },
            iter: 5000);

        static BigDecimal Big(decimal number) => new(number.ToString(CultureInfo.InvariantCulture));
        static decimal Small(BigDecimal number) => decimal.Parse(number.value, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// 2.50 and 2.5 are neither greater, less nor equal, so ruling out the first two doesn't prove
    /// equality. Adding 0.00 lengthens the text to 2.50, and then they are equal.
    /// </summary>
    [Fact]
    public void OrderIsByNumberButEqualityByText()
    {
        var (longer, shorter) = (new BigDecimal("2.50"), new BigDecimal("2.5"));

        Assert.False(longer > shorter || longer < shorter || longer == shorter);
        Assert.True(shorter + new BigDecimal("0.00") == longer);
        Assert.True(longer != null);
    }

    [Fact]
    public void ANewTextReplacesTheNumber()
    {
        // The number comes from a calculation, so a result held over from before SetValue would
        // show as 3 instead of 41.
        var number = BigDecimal.One + BigDecimal.One;
        number.SetValue("40");

        Assert.Equal("41", (number + BigDecimal.One).GetValue());
    }

    [Fact]
    public void DividingByZeroFails() => Assert.Equal(
        "DivideByZeroError", Assert.Throws<DivideByZeroException>(() => BigDecimal.One / new BigDecimal("0.00")).Message);

    /// <summary>
    /// The exponent form is what .NET writes for a large float, so it can't be passed on as it is.
    /// The construction is inside the lambda, so the test accepts a failure there or in the sum.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1E+07")]
    [InlineData("1,000")]
    [InlineData("1.2.3")]
    [InlineData("1\n")]
    public void ATextThatIsNoNumberCannotBeCalculatedWith(string text) =>
        Assert.Throws<FormatException>(() => new BigDecimal(text) + BigDecimal.One);

    /// <summary>
    /// Digits after the seventh are rounded away and filled with zeros, and neither large nor small
    /// amounts get an exponent.
    /// </summary>
    [Theory]
    [InlineData(1234567.8f, "1234568")]
    [InlineData(12.5f, "12.5")]
    [InlineData(610510528f, "610510500")]
    [InlineData(150000000000f, "150000000000")]
    [InlineData(0.00001f, "0.00001")]
    [InlineData(float.MaxValue, "340282300000000000000000000000000000000")]
    public void AFloatBecomesSevenPlainDigits(float amount, string expected) => Assert.Equal(expected, BigDecimal.From(amount).value);

    /// <summary>
    /// Digits are cut, not rounded, so 999999 stays below a million as 999.99k. Below 1000 both
    /// forms show up to two decimals without padding; with a unit there are exactly two, or one in
    /// the coarse form.
    /// </summary>
    [Theory]
    [InlineData("12.3", "12.3", "12.3")]
    [InlineData("999", "999", "999")]
    [InlineData("999.999", "999.99", "999.99")]
    [InlineData("1000", "1.00k", "1.0k")]
    [InlineData("12345.9", "12.34k", "12.3k")]
    [InlineData("999999", "999.99k", "999.9k")]
    [InlineData("3600000000", "3.60b", "3.6b")]
    [InlineData("-999", "-999", "-999")]
    [InlineData("-123456", "-123.45k", "-123.4k")]
    public void AmountsAreCutShortForDisplay(string amount, string shown, string shownCoarsely) =>
        Assert.Equal((shown, shownCoarsely), (UnitConversion.StringDisplay(amount), UnitConversion.ConvertString_NotDecimals(amount)));

    /// <summary>
    /// With 84 digits the amount is 123.4 times 10 to the 81st, the last unit. One digit more makes
    /// 1.234 times 10 to the 84th, again cut to two decimals.
    /// </summary>
    [Theory]
    [InlineData(84, "123.40T")]
    [InlineData(85, "1.23e84")]
    public void BeyondTheLastUnitLetterAnExponentIsShown(int digits, string shown) =>
        Assert.Equal(shown, UnitConversion.StringDisplay("1234".PadRight(digits, '0')));
}
