/*
 * Builds one object per tuning file, and the objects nested in it, by matching JSON keys to
 * fields. ReadAsset caches by file name and fills the object from its layers. Fill sets each field
 * through SetField, which calls Read, and Read comes back to ReadAsset for a file named in a
 * string or to ReadRecord for an object written in place. Each filled record then goes through
 * TuningRules.
 */
using System.Reflection;
using System.Text.Json;

namespace Arenix.Engine.Storage;

/// <summary>Builds the objects of tuning files: their fields, their lists and their references to other files.</summary>
internal sealed class TuningReader(TuningFiles files, TuningValues values)
{
    private const string TypeKey = "$type";

    private readonly Dictionary<string, object> _assets = [];

    /// <summary>The one object of a file.</summary>
    public object ReadAsset(string name, Type type, TuningPlace namedAt)
    {
        if (_assets.TryGetValue(name, out object? asset))
        {
            // The first type that a file was read as stands. A later reader must accept that
            // object, which may still be half filled when two files refer to each other.
            return type.IsInstanceOfType(asset)
                ? asset
                : throw namedAt.Error($"\"{name}\" is a {asset.GetType().Name}, not a {type.Name}.");
        }

        JsonElement json = files.Get(name, namedAt);
        if (StoredTypes.ItemTypeOf(type) is not null)
        {
            return _assets[name] = Read(json, type, null, new TuningPlace(name));
        }

        // The object is known before it is filled, so that files may refer to each other.
        List<TuningLayer> layers = files.LayersOf(json, new TuningPlace(name));
        _assets[name] = asset = StoredTypes.Create(ConcreteType(type, layers));
        try
        {
            return Fill(asset, layers);
        }
        catch (TuningException)
        {
            // A later call must fail again or start afresh, not get the half-filled object.
            _assets.Remove(name);
            throw;
        }
    }

    /// <summary>
    /// Layers run from the deepest base to the object itself, so the last $type wins: a base's
    /// "Slime" gives way to the file's own "Bat". Only the declared type's assembly is searched, by
    /// the name without its namespace.
    /// </summary>
    private static Type ConcreteType(Type declared, List<TuningLayer> layers)
    {
        if (layers.FindLast(layer => layer.FindText(TypeKey) is not null) is not { } naming)
        {
            return declared.IsAbstract
                ? throw layers[^1].Place.Error($"\"{TypeKey}\" must name a kind of {declared.Name}.")
                : declared;
        }

        string? name = naming.FindText(TypeKey);
        Type? type = Array.Find(declared.Assembly.GetTypes(), type => type.Name == name && type.IsAssignableTo(declared));
        return type is { IsAbstract: false }
            ? type
            : throw naming.Place.Member(TypeKey).Error($"\"{name}\" is not a kind of {declared.Name}.");
    }

    private static bool AllowsNone(FieldInfo field) =>
        new NullabilityInfoContext().Create(field).WriteState == NullabilityState.Nullable;

    private object Read(JsonElement json, Type type, object? current, TuningPlace place)
    {
        if (values.Read(json, type, place) is { } value)
        {
            return value;
        }

        if (StoredTypes.ObservedTypeOf(type) is { } observedType)
        {
            return StoredTypes.SetObserved(StoredTypes.Create(type), Read(json, observedType, null, place));
        }

        if (StoredTypes.ItemTypeOf(type) is { } itemType)
        {
            return StoredTypes.CreateList(type, ReadItems(json, itemType, place));
        }

        // A string names another file only where a class is expected. For a struct it goes on to
        // ReadRecord, where LayersOf refuses it.
        return json.ValueKind == JsonValueKind.String && !type.IsValueType
            ? ReadAsset(json.GetString()!, type, place)
            : ReadRecord(json, type, current, place);
    }

    private List<object?> ReadItems(JsonElement json, Type itemType, TuningPlace place)
    {
        if (json.ValueKind != JsonValueKind.Array)
        {
            throw place.Error("expected a list.");
        }

        List<object?> items = [];
        foreach (JsonElement item in json.EnumerateArray())
        {
            // The count before adding is the item's index. Items get no current value, so a list
            // replaces the one in the field instead of adding to it.
            items.Add(Read(item, itemType, null, place.Item(items.Count)));
        }

        return items;
    }

    /// <summary>An object written in place adds to what the field holds, unless that belongs to another file.</summary>
    private object ReadRecord(JsonElement json, Type declared, object? current, TuningPlace place)
    {
        List<TuningLayer> layers = files.LayersOf(json, place);
        // If a base layer gave {"Damage": 5, "Range": 2}, the file's own {"Damage": 7} keeps the
        // range of 2. An object that came from another file is left alone and a new one filled, or
        // the change would show wherever that file is used.
        object? own = current is null || (!declared.IsValueType && _assets.ContainsValue(current)) ? null : current;
        bool namesType = layers.Exists(layer => layer.FindText(TypeKey) is not null);
        return Fill(own is null || namesType ? StoredTypes.Create(ConcreteType(declared, layers)) : own, layers);
    }

    private object Fill(object record, List<TuningLayer> layers)
    {
        // Later layers overwrite earlier ones, and the rules wait until all are in, so that any
        // layer may give a required field.
        foreach ((JsonElement json, TuningPlace place) in layers)
        {
            foreach (JsonProperty property in json.EnumerateObject())
            {
                if (property.Name is not (TypeKey or TuningFiles.BaseKey))
                {
                    SetField(record, property, place.Member(property.Name));
                }
            }
        }

        TuningRules.Check(record, field => HolderOf(layers, field));
        return record;
    }

    /// <summary>The file to blame for a field: the last layer that gives it, or else the record's own.</summary>
    private static TuningPlace HolderOf(List<TuningLayer> layers, string field)
    {
        // "Items[2].Type" gives "Items", the key to look for in the layers.
        string key = field.Split('.', '[')[0];
        return (layers.FindLast(layer => layer.Json.TryGetProperty(key, out _)) ?? layers[^1]).Place.Member(field);
    }

    private void SetField(object record, JsonProperty property, TuningPlace place)
    {
        FieldInfo field = StoredFields.Find(record.GetType(), property.Name)
            ?? throw place.Error($"{record.GetType().Name} has no such field.");
        object? value = property.Value.ValueKind == JsonValueKind.Null && AllowsNone(field)
            ? null
            : Read(property.Value, Nullable.GetUnderlyingType(field.FieldType) ?? field.FieldType, field.GetValue(record), place);
        foreach (TuningLimitAttribute limit in field.GetCustomAttributes<TuningLimitAttribute>())
        {
            limit.Check(value, property.Value, place);
        }

        // Needed even after filling in place, since GetValue returned a boxed copy if the field
        // holds a struct.
        field.SetValue(record, value);
    }
}
