namespace Arenix.Engine.Injection;

/// <summary>Asks for the binding with this id, where a scene binds several objects of one type.</summary>
[AttributeUsage(AttributeTargets.Parameter | AttributeTargets.Field)]
public sealed class IdAttribute(string id) : Attribute
{
    public string Id { get; } = id;
}
