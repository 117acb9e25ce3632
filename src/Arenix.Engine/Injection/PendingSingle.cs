namespace Arenix.Engine.Injection;

/// <summary>A binding whose instance the container builds itself, when it is first needed.</summary>
internal sealed class PendingSingle(Type type)
{
    public Type Type { get; } = type;

    public bool IsBeingBuilt { get; set; }

    public object? Instance { get; set; }
}
