using Arenix.Engine.Diagnostics;

namespace Arenix.Engine.Storage;

/// <summary>
/// Saved records as JSON: one key per stored field in declaration order, enumerations as integers, dates as
/// round-trip text, observable values as what they hold, and sprites and templates as null.
/// </summary>
public static class RecordJson
{
    public static string Write(object record, bool isIndented = false) =>
        JsonText.Write(writer => new RecordWriter(writer).Write(record), isIndented);

    /// <summary>A new record filled as by <see cref="TryReadInto"/>; none when the text is not a JSON object.</summary>
    public static T? Read<T>(string json)
        where T : class, new()
    {
        var record = new T();
        return TryReadInto(json, record) ? record : null;
    }

    /// <summary>
    /// Overwrites a record with all that is readable in a text. A field keeps its value where the key is missing, or holds
    /// the wrong type, a null list or an unknown enumeration value. Unknown keys are passed over.
    /// </summary>
    /// <returns>False, with the record untouched, when the text is not a JSON object.</returns>
    public static bool TryReadInto(string json, object record)
    {
        if (JsonText.ParseObject(json) is not { } root)
        {
            return false;
        }

        var reader = new RecordReader();
        reader.Fill(record, root);
        if (reader.DamagedFields.Count > 0)
        {
            Log.Warning($"A saved {record.GetType().Name} has unusable values in {string.Join(", ", reader.DamagedFields)}.");
        }

        return true;
    }
}
