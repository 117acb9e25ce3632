/*
 * Finds by reflection the fields of a type that are read and written, and caches them per type.
 * Collect asks Of for the base class, so each level is cached too. The arrays are shared, so
 * callers must not change them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Arenix.Engine.Storage;

/// <summary>The fields of a type that files hold: the public ones and those marked <see cref="StoredAttribute"/>.</summary>
internal static class StoredFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = [];

    /// <summary>In declaration order, the base class first.</summary>
    public static FieldInfo[] Of(Type type) => FieldsByType.GetOrAdd(type, Collect);

    /// <summary>
    /// A field's current name wins over another field's former name.
    /// </summary>
    public static FieldInfo? Find(Type type, string key) =>
        Array.Find(Of(type), field => field.Name == key)
        ?? Array.Find(Of(type), field => field.GetCustomAttributes<StoredAttribute>().Any(stored => stored.FormerName == key));

    /// <summary>
    /// Private fields of a base class are not visible from a derived type, hence a call for each
    /// class.
    /// </summary>
    private static FieldInfo[] Collect(Type type)
    {
        FieldInfo[] own = Array.FindAll(
            type.GetFields(Declared), field => field.IsPublic || field.IsDefined(typeof(StoredAttribute)));
        // GetFields promises no order.
        Array.Sort(own, (left, right) => left.MetadataToken.CompareTo(right.MetadataToken));
        return type.BaseType is { } parent ? [.. Of(parent), .. own] : own;
    }
}
