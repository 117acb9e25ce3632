using System.Collections;
using R3;

namespace Arenix.Engine.Storage;

/// <summary>Makes records, lists and observable values whose types are known only at run time.</summary>
internal static class StoredTypes
{
    private const string ObservedValue = nameof(ReactiveProperty<>.Value);

    public static object Create(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    /// <summary>The type of the items of an array or a list; none for any other type.</summary>
    public static Type? ItemTypeOf(Type type) =>
        type.IsGenericType && type.IsAssignableTo(typeof(IList)) ? type.GenericTypeArguments[0] : type.GetElementType();

    public static object CreateList(Type type, List<object?> items)
    {
        if (type.IsArray)
        {
            var array = Array.CreateInstanceFromArrayType(type, items.Count);
            Array.Copy(items.ToArray(), array, items.Count);
            return array;
        }

        var list = (IList)Create(type);
        items.ForEach(item => list.Add(item));
        return list;
    }

    /// <summary>The type that an observable value holds; none for any other type.</summary>
    public static Type? ObservedTypeOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ReactiveProperty<>) ? type.GenericTypeArguments[0] : null;

    public static object? GetObserved(object observable) => observable.GetType().GetProperty(ObservedValue)!.GetValue(observable);

    public static object SetObserved(object observable, object? value)
    {
        observable.GetType().GetProperty(ObservedValue)!.SetValue(observable, value);
        return observable;
    }
}
