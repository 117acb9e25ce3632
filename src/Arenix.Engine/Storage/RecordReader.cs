/*
 * Fills an existing record from a JSON object, so that whatever the text lacks or gets wrong keeps
 * its value. Fill finds the stored field for a JSON property and passes its type and present value
 * to Read, which settles nulls and notes damage. ReadValue then chooses by type and recurses,
 * through Fill for nested records and ReadItems for lists. Damage gathers over the reader's whole
 * life, so a reader used for two texts would report both together.
 */
using System.Collections;
using System.Text.Json;
using Arenix.Engine.Graphics;
using Arenix.Engine.Scenes;

namespace Arenix.Engine.Storage;

/// <summary>The reading half of <see cref="RecordJson"/>: it takes what it can use, and notes what it can't.</summary>
internal sealed class RecordReader
{
    /// <summary>The answer for a value that can't be used, since null is a value of its own.</summary>
    private static readonly object Unusable = new();

    /// <summary>
    /// Holds bare field names, without the path to a nested record; a list with several bad items
    /// adds its name once.
    /// </summary>
    public SortedSet<string> DamagedFields { get; } = new(StringComparer.Ordinal);

    public object Fill(object record, JsonElement json)
    {
        foreach (JsonProperty property in json.EnumerateObject())
        {
            if (StoredFields.Find(record.GetType(), property.Name) is { } field)
            {
                object? value = Read(property.Value, field.FieldType, field.GetValue(record), field.Name);
                if (value != Unusable)
                {
                    field.SetValue(record, value);
                }
            }
        }

        return record;
    }

    private static object ReadEnum(JsonElement json, Type type)
    {
        object? value = JsonScalars.Read(json, Enum.GetUnderlyingType(type)) is { } number ? Enum.ToObject(type, number) : null;
        // IsDefined refuses a combination that has no name of its own, such as 3 where only 1 and
        // 2 are named, so a flags enumeration takes any number.
        return value is not null && (Enum.IsDefined(type, value) || type.IsDefined(typeof(FlagsAttribute), false))
            ? value
            : Unusable;
    }

    private object? Read(JsonElement json, Type type, object? current, string fieldName)
    {
        bool isAsset = type == typeof(Sprite) || type == typeof(Template);
        // A string can become null, but any other reference can only stay null: a null over an
        // existing list or record counts as damage.
        bool mayBeNone = type == typeof(string) || (current is null && !type.IsValueType);
        if (isAsset || (mayBeNone && json.ValueKind == JsonValueKind.Null))
        {
            return null;
        }

        object value = ReadValue(json, type, current, fieldName);
        if (value == Unusable)
        {
            DamagedFields.Add(fieldName);
        }

        return value;
    }

    private object ReadValue(JsonElement json, Type type, object? current, string fieldName)
    {
        if (type.IsEnum)
        {
            return ReadEnum(json, type);
        }

        if (JsonScalars.Covers(type))
        {
            return JsonScalars.Read(json, type) ?? Unusable;
        }

        if (StoredTypes.ObservedTypeOf(type) is { } observedType)
        {
            object observed = ReadValue(json, observedType, null, fieldName);
            return observed == Unusable ? Unusable : StoredTypes.SetObserved(current ?? StoredTypes.Create(type), observed);
        }

        if (StoredTypes.ItemTypeOf(type) is { } itemType)
        {
            return json.ValueKind == JsonValueKind.Array
                ? StoredTypes.CreateList(type, ReadItems(json, itemType, current as IList, fieldName))
                : Unusable;
        }

        // A bad field inside a nested record is noted there and doesn't reject the rest of it.
        return json.ValueKind == JsonValueKind.Object ? Fill(current ?? StoredTypes.Create(type), json) : Unusable;
    }

    /// <summary>Each item is read over the one that had its place, so that it too keeps what the text lacks.</summary>
    private List<object?> ReadItems(JsonElement json, Type itemType, IList? current, string fieldName)
    {
        List<object?> items = [];
        foreach (JsonElement item in json.EnumerateArray())
        {
            object? former = items.Count < current?.Count ? current[items.Count] : null;
            object? value = Read(item, itemType, former, fieldName);
            items.Add(value == Unusable ? former ?? Unusable : value);
        }

        // Dropped only after the loop, because the count so far is the index into the former list.
        // Over 1 and 2, the items unusable, 5, unusable give 1 and 5.
        items.RemoveAll(item => item == Unusable || (item is null && itemType != typeof(string)));
        return items;
    }
}
