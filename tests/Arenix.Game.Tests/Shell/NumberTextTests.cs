/*
 * Pins down how large amounts become short text and how that text is read back. Writing follows
 * the decimal separator of the current culture, which each test sets through a scope, while
 * reading expects a point whatever the culture. Suffixes go K, M and then letter pairs, each a
 * thousand times the last.
 */
using Arenix.Game.Shell.Tools;
using Arenix.Testing;

namespace Arenix.Game.Tests.Shell;

public sealed class NumberTextTests
{
    /// <summary>
    /// The suffix is chosen before rounding, so 999999 becomes 1000K and not 1M. Negative amounts
    /// lose their decimals, so -1500 gives -2K. The pairs run from aa at 1e12 to ba at 1e90, and
    /// infinity is held at the largest double, about 179.8e306, which rounds to 180du.
    /// </summary>
    [Theory]
    [InlineData(0, ".", "0")]
    [InlineData(999, ".", "+999")]
    [InlineData(1000, ".", "+1K")]
    [InlineData(1500, ".", "+1.5K")]
    [InlineData(1500, ",", "+1,5K")]
    [InlineData(-1500, ".", "-2K")]
    [InlineData(123456, ".", "+123.5K")]
    [InlineData(999999, ".", "+1000K")]
    [InlineData(2340000, ".", "+2.3M")]
    [InlineData(123.456e12, ".", "+123aa")]
    [InlineData(1.5e90, ".", "+1.5ba")]
    [InlineData(double.PositiveInfinity, ".", "+180du")]
    public void Amounts_are_shortened_in_the_culture_of_the_player(double amount, string separator, string expected)
    {
        using var culture = new CultureScope(separator);

        Assert.Equal(expected, amount.ToReadableWithSign());
    }

    /// <summary>
    /// -1.2345K is -1234.5 and reads as the whole number -1234. 9.2ac is 9.2e18, just under the
    /// largest long.
    /// </summary>
    [Theory]
    [InlineData("999", 999)]
    [InlineData("1.5K", 1_500)]
    [InlineData("-1.2345K", -1_234)]
    [InlineData("$ 8.2M", 8_200_000)]
    [InlineData(" 2aa ", 2_000_000_000_000)]
    [InlineData("9.2ac", 9_200_000_000_000_000_000)]
    public void Short_forms_read_back_exactly_in_any_culture(string text, long expected)
    {
        using var culture = new CultureScope(",");

        Assert.Equal(expected, text.FromReadable());
    }

    /// <summary>
    /// 10ac is 1e19, too large for a long. 1mr is 1e999, beyond even a double, and must be refused
    /// in the same way.
    /// </summary>
    [Theory]
    [InlineData("", typeof(FormatException))]
    [InlineData("manyK", typeof(FormatException))]
    [InlineData("10ac", typeof(OverflowException))]
    [InlineData("1mr", typeof(OverflowException))]
    public void What_is_no_amount_or_too_large_is_refused(string text, Type error) =>
        Assert.Throws(error, () => text.FromReadable());

    [Fact]
    public void A_currency_puts_its_sign_on_its_own_side()
    {
        using var culture = new CultureScope(".");

        Assert.Equal("$ 1.50 K", ValueFormatter.Dollar.CreatePriceString(1500, separator: " ", useDecimalFormat: true));
        Assert.Equal("12\r\nM RON", ValueFormatter.GetFromString("RON").CreatePriceString(12e6, separateWithEndl: true));
        // In two parts the sign stays with the number, whereas in one string RON comes after the
        // suffix.
        Assert.Equal(["1.50RON", "K"], ValueFormatter.RON.CreatePriceStringSeparated(1500));
    }
}
