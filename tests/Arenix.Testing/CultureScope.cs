using System.Globalization;

namespace Arenix.Testing;

/// <summary>Makes the current culture one with the given decimal separator, whichever cultures the machine has.</summary>
public sealed class CultureScope : IDisposable
{
    private readonly CultureInfo _former = CultureInfo.CurrentCulture;

    public CultureScope(string decimalSeparator)
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = decimalSeparator;
        culture.NumberFormat.NumberGroupSeparator = decimalSeparator == "," ? "." : ",";
        CultureInfo.CurrentCulture = culture;
    }

    public void Dispose() => CultureInfo.CurrentCulture = _former;
}
