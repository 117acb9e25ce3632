using System.Globalization;
using System.Text.Json;

namespace Arenix.Engine.Storage;

/// <summary>Reads the values that tuning files and saved records write alike: flags, numbers, texts and dates.</summary>
internal static class JsonScalars
{
    public const string DateFormat = "o";

    // What is written, and the shorter ISO 8601 forms of a hand-edited save or another writer: fewer digits or none, a
    // space for the "T", no seconds, no time at all, and "Z", an offset or no zone. "K" also matches nothing.
    private static readonly string[] DateForms =
    [
        "yyyy-MM-ddTHH:mm:ss.FFFFFFFK", "yyyy-MM-dd HH:mm:ss.FFFFFFFK", "yyyy-MM-ddTHH:mmK", "yyyy-MM-dd",
    ];

    public static bool Covers(Type type) => type.IsPrimitive || type == typeof(string) || type == typeof(DateTimeOffset);

    /// <summary>The value as the given type, or none when it is of another kind or doesn't fit.</summary>
    public static object? Read(JsonElement json, Type type) => json.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
        JsonValueKind.String when type == typeof(string) => json.GetString(),
        JsonValueKind.String when type == typeof(DateTimeOffset) => ReadMoment(json.GetString()),
        JsonValueKind.Number => ReadNumber(json, type),
        _ => null,
    };

    /// <summary>A text with a zone keeps its offset. One without, as older saves hold, is the local time of the engine's zone.</summary>
    private static DateTimeOffset? ReadMoment(string? text)
    {
        if (!DateTime.TryParseExact(text, DateForms, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out DateTime date))
        {
            return null;
        }

        if (date.Kind == DateTimeKind.Unspecified)
        {
            return InZone(date, Runtime.LocalZone);
        }

        return DateTimeOffset.TryParseExact(text, DateForms, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTimeOffset moment)
            ? moment
            : null;
    }

    // A reading at either end of the calendar, such as the "never" that older saves hold, has no moment in a zone ahead or
    // behind; it stands for that end itself.
    private static DateTimeOffset InZone(DateTime local, TimeZoneInfo zone)
    {
        TimeSpan offset = zone.GetUtcOffset(local);
        long utcTicks = local.Ticks - offset.Ticks;
        bool hasMoment = utcTicks >= DateTime.MinValue.Ticks && utcTicks <= DateTime.MaxValue.Ticks;
        return new DateTimeOffset(local, hasMoment ? offset : TimeSpan.Zero);
    }

    private static object? ReadNumber(JsonElement json, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Single when json.TryGetSingle(out float number) && float.IsFinite(number) => number,
        TypeCode.Double when json.TryGetDouble(out double number) && double.IsFinite(number) => number,
        TypeCode.UInt16 when ReadWhole(json) is long number and >= ushort.MinValue and <= ushort.MaxValue => (ushort)number,
        TypeCode.Int32 when ReadWhole(json) is long number and >= int.MinValue and <= int.MaxValue => (int)number,
        TypeCode.Int64 when ReadWhole(json) is long number => number,
        _ => null,
    };

    /// <summary>The whole number that a JSON number stands for, written as 5, 5.0, 1e7 or 1.0E3; none for any other.</summary>
    private static long? ReadWhole(JsonElement json) =>
        json.TryGetInt64(out long number) ? number : WholeFromDigits(json.GetRawText());

    /// <summary>
    /// Worked out on the digits, since a double or a decimal would round a tiny fraction away: 1e-400 is no 0, and
    /// 1.00000000000000000000000000001 no 1.
    /// </summary>
    /// <param name="number">A number in the form of JSON: <c>-?digits(.digits)?([eE][+-]?digits)?</c>.</param>
    private static long? WholeFromDigits(string number)
    {
        string[] parts = number.Split('e', 'E');
        int exponent = 0;
        if (parts is [_, string written]
            && !int.TryParse(written, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out exponent))
        {
            return null;
        }

        string mantissa = parts[0].TrimStart('-');
        int point = mantissa.IndexOf('.') is int at and >= 0 ? at : mantissa.Length;
        string digits = mantissa.Replace(".", string.Empty, StringComparison.Ordinal);
        string significant = digits.TrimStart('0');
        if (significant.Length == 0)
        {
            return 0;
        }

        // How many of the significant digits stand before the point, once the exponent has moved it.
        long whole = point + (long)exponent - (digits.Length - significant.Length);
        if (whole is < 1 or > 19 || significant.AsSpan((int)Math.Min(whole, significant.Length)).ContainsAnyExcept('0'))
        {
            return null;
        }

        string sign = parts[0].StartsWith('-') ? "-" : string.Empty;
        string text = sign + significant.PadRight((int)whole, '0')[..(int)whole];
        return long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value) ? value : null;
    }
}
