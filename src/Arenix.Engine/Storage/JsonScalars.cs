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
        TypeCode.UInt16 when json.TryGetUInt16(out ushort number) => number,
        TypeCode.Int32 when json.TryGetInt32(out int number) => number,
        TypeCode.Int64 when json.TryGetInt64(out long number) => number,
        _ => null,
    };
}
