using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Arenix.Engine.Storage;

/// <summary>
/// What a filled record of a tuning file must satisfy beyond the types of its values: required fields, lists that may not be
/// empty or repeat a key, and the record's own <see cref="ICheckedTuning"/>. docs/tuning.md lists them.
/// </summary>
public static class TuningRules
{
    /// <summary>Checks a record that code built, as a file's would be.</summary>
    /// <param name="record">The record.</param>
    /// <param name="file">The file to name, without its extension.</param>
    /// <exception cref="TuningException">The record breaks a rule.</exception>
    public static void Verify(object record, string file) => Check(record, new TuningPlace(file).Member);

    /// <param name="record">The record.</param>
    /// <param name="placeOf">Where a field's value stands, from the field's path in the record.</param>
    internal static void Check(object record, Func<string, TuningPlace> placeOf)
    {
        foreach (FieldInfo field in StoredFields.Of(record.GetType()))
        {
            CheckField(field, field.GetValue(record), placeOf(field.Name));
        }

        if (record is ICheckedTuning checkedRecord && checkedRecord.FindFault() is { } fault)
        {
            throw placeOf(fault.Field).Error(fault.Problem);
        }
    }

    private static void CheckField(FieldInfo field, object? value, TuningPlace place)
    {
        if (value is null)
        {
            if (field.IsDefined(typeof(RequiredMemberAttribute)))
            {
                throw place.Error("a value is required.");
            }

            return;
        }

        if (value is not IList list)
        {
            return;
        }

        if (list.Count == 0 && field.IsDefined(typeof(NotEmptyAttribute)))
        {
            throw place.Error("the list is empty, and it needs one entry at least.");
        }

        foreach (KeyedAttribute keyed in field.GetCustomAttributes<KeyedAttribute>())
        {
            CheckKeys(list, keyed, place);
        }
    }

    private static void CheckKeys(IList list, KeyedAttribute keyed, TuningPlace place)
    {
        List<object?> keys = [.. list.Cast<object?>().Select(entry => ValueAt(entry, keyed.Key))];
        foreach ((int index, object? key) in keys.Index())
        {
            int first = keys.IndexOf(key);
            TuningPlace keyPlace = place.Item(index).Member(keyed.Key);
            if (first < index)
            {
                throw keyPlace.Error($"{Describe(key)} is already that of {place.Field}[{first}].");
            }

            if (keyed.IsCounted && !Equals(key, index + 1))
            {
                throw keyPlace.Error($"expected {index + 1}, since the entries are numbered 1, 2, 3 and on.");
            }
        }

        if (keyed.IsComplete && TypeAt(StoredTypes.ItemTypeOf(list.GetType())!, keyed.Key) is { IsEnum: true } keyType
            && Enum.GetValues(keyType).Cast<object>().FirstOrDefault(member => !keys.Contains(member)) is { } missing)
        {
            throw place.Error($"no entry has the {keyed.Key} {Describe(missing)}.");
        }
    }

    private static object? ValueAt(object? entry, string path)
    {
        foreach (string name in path.Split('.'))
        {
            entry = entry is null ? null : StoredFields.Find(entry.GetType(), name)?.GetValue(entry);
        }

        return entry;
    }

    private static Type? TypeAt(Type type, string path)
    {
        Type? current = type;
        foreach (string name in path.Split('.'))
        {
            current = current is null ? null : StoredFields.Find(current, name)?.FieldType;
        }

        return current;
    }

    private static string Describe(object? value) => value switch
    {
        null => "none",
        Vector2 vector => string.Create(CultureInfo.InvariantCulture, $"[{vector.X}, {vector.Y}]"),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };
}
