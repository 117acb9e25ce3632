namespace Arenix.Engine.Injection;

/// <summary>
/// Marks a method to be called, or a field to be filled, from the scene's bindings before a component is created.
/// </summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>Passes the member over, rather than failing, in a scene that doesn't bind all it asks for.</summary>
    public bool IsOptional { get; set; }
}
