using System.Globalization;

namespace Arenix.Game.Shell.Tools;

/// <summary>A currency that writes amounts in short form, such as 1.50K, in the player's culture.</summary>
public sealed class ValueFormatter
{
    private const int PowerStep = 3;
    private const int FirstLetteredPower = 12;
    private const int LastPower = 999;
    private const int Letters = 26;
    private const char PartSeparator = '|';

    public static ValueFormatter Dollar { get; } =
        new() { CurrencySign = "$", Name = "Dollars", UniversalExchangeRate = 1, SignPlacedOnLeft = true };

    public static ValueFormatter RON { get; } = new() { CurrencySign = "RON", Name = "Lei", UniversalExchangeRate = 4.52 };

    public static ValueFormatter Empty { get; } = new() { Name = "Empty", UniversalExchangeRate = 1, SignPlacedOnLeft = true };

    public static IReadOnlyList<ValueFormatter> All { get; } = [Dollar, RON];

    public static ValueFormatter DefaultDisplayCurrency => Empty;

    /// <summary>The suffix of every third power of ten, in rising order: K, M, B, then aa, ab and so on.</summary>
    public static IReadOnlyDictionary<int, string> Abbreviations { get; } = FillAbbreviations();

    public string Name { get; set; } = string.Empty;

    public double UniversalExchangeRate { get; set; }

    public string CurrencySign { get; set; } = string.Empty;

    public bool SignPlacedOnLeft { get; set; }

    public static ValueFormatter GetFromString(string sign) =>
        All.FirstOrDefault(currency => currency.CurrencySign == sign) ?? DefaultDisplayCurrency;

    public static OrderedDictionary<int, string> GetAbbreviations() => new(Abbreviations);

    public static string Display(
        double value, bool separateWithEndl = false, string separator = "", bool useDecimalFormat = true) =>
        DefaultDisplayCurrency.CreatePriceString(value, separateWithEndl, separator, useDecimalFormat);

    /// <summary>The amount without a currency sign. From 1000 on, a separator and a suffix follow the number.</summary>
    public static string PrettyAbbreviatedValue(
        double value, bool endlOnWord = false, string customSep = "", bool useDecimals = true, int decimalDigitsCount = 2)
    {
        string sign = value < 0 ? "-" : string.Empty;
        string format = useDecimals ? $"F{decimalDigitsCount}" : "0";
        double amount = Math.Min(Math.Abs(value), double.MaxValue);
        if (amount >= 1000)
        {
            int power = AbbreviatedPowerOf(amount);
            return $"{sign}{(amount / TenTo(power)).ToString(format)}{(endlOnWord ? "\r\n" : customSep)}{Abbreviations[power]}";
        }

        return sign + amount.ToString(format);
    }

    /// <summary>The number with the currency's sign joined to it, and then the suffix if there is one.</summary>
    public string[] CreatePriceStringSeparated(double value)
    {
        string[] parts = PrettyAbbreviatedValue(value, customSep: $"{PartSeparator}").Split(PartSeparator);
        parts[0] = WithSign(parts[0], gap: string.Empty);
        return parts;
    }

    public string CreatePriceString(
        double value, bool separateWithEndl = false, string separator = "", bool useDecimalFormat = false) =>
        WithSign(PrettyAbbreviatedValue(value, separateWithEndl, separator, useDecimalFormat), gap: " ");

    public override string ToString() => CurrencySign;

    private static int AbbreviatedPowerOf(double amount)
    {
        int power = (int)Math.Ceiling(Math.Log10(amount)) / PowerStep * PowerStep;
        return amount / TenTo(power) < 1 ? power - PowerStep : power;
    }

    // Parsing gives the nearest double on every machine, which Math.Pow doesn't promise.
    private static double TenTo(int power) => double.Parse($"1e{power}", CultureInfo.InvariantCulture);

    private static OrderedDictionary<int, string> FillAbbreviations()
    {
        var table = new OrderedDictionary<int, string> { [3] = "K", [6] = "M", [9] = "B" };
        for (int power = FirstLetteredPower; power <= LastPower; power += PowerStep)
        {
            (int first, int second) = Math.DivRem((power - FirstLetteredPower) / PowerStep, Letters);
            table[power] = $"{(char)('a' + first)}{(char)('a' + second)}";
        }

        return table;
    }

    private string WithSign(string number, string gap) =>
        SignPlacedOnLeft ? CurrencySign + gap + number : number + gap + CurrencySign;
}
