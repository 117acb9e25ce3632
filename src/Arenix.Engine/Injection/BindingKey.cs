/*
 * Identifies a binding by its exact type and optional id, compared by value, so a request finds
 * only what was bound under both.
 */
using System.Reflection;

namespace Arenix.Engine.Injection;

internal readonly record struct BindingKey(Type Type, string? Id)
{
    public static BindingKey Of(ParameterInfo parameter) =>
        new(parameter.ParameterType, parameter.GetCustomAttribute<IdAttribute>()?.Id);

    public static BindingKey Of(FieldInfo field) => new(field.FieldType, field.GetCustomAttribute<IdAttribute>()?.Id);

    public override string ToString() => Id is null ? Type.Name : $"{Type.Name} \"{Id}\"";
}
