using System.Globalization;

namespace Arenix.Game.Shell.Tools;

/// <summary>Money as the player reads it (999, 1.5K, 12M, 3aa), and back.</summary>
public static class ValueFormatterExtension
{
    public static string ToReadable(this double value) => Display(value);

    public static string ToReadable(this int value) => Display(value);

    public static string ToReadable(this long value) => Display(value);

    public static string ToReadableWithSign(this double value) => value > 0 ? $"+{Display(value)}" : Display(value);

    /// <summary>The short form in the player's culture, with one decimal where there is one and it fits.</summary>
    public static string Display(this double value)
    {
        string[] parts = ValueFormatter.DefaultDisplayCurrency.CreatePriceStringSeparated(value);
        string suffix = parts.Length > 1 ? parts[1] : string.Empty;
        double number = double.Parse(parts[0], CultureInfo.CurrentCulture);
        bool isWhole = number % 1 * 100 < 1;
        bool isLong = GetWholeCount(parts[0]) >= 3 && suffix.Length >= 2;
        return isWhole || isLong ? $"{number:F0}{suffix}" : $"{number:F1}{suffix}";
    }

    /// <summary>Reads a short form whose decimal separator is a point.</summary>
    /// <exception cref="FormatException">The text holds no number.</exception>
    /// <exception cref="OverflowException">The amount doesn't fit 64 bits.</exception>
    public static long FromReadable(this string readableValue)
    {
        string text = readableValue.Trim();
        int power = ValueFormatter.Abbreviations
            .FirstOrDefault(entry => text.EndsWith(entry.Value, StringComparison.Ordinal)).Key;
        string digits = string.Concat(text.Where(character => char.IsDigit(character) || char.IsPunctuation(character)));
        if (!double.TryParse(digits, NumberStyles.Any, CultureInfo.InvariantCulture, out _))
        {
            throw new FormatException("Cannot convert string to number.");
        }

        // In binary fractions 8.2M would come to 8,199,999.
        decimal amount = decimal.Parse(digits, NumberStyles.Any, CultureInfo.InvariantCulture);
        for (int i = 0; i < power; i++)
        {
            amount *= 10;
        }

        return (long)amount;
    }

    /// <summary>The number of characters before the one decimal point; 0 without one.</summary>
    public static int GetWholeCount(this string number) => number.Split('.') is [string whole, _] ? whole.Length : 0;
}
