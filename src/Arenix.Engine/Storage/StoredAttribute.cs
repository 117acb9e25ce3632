namespace Arenix.Engine.Storage;

/// <summary>Marks a field that is not public as part of a tuning file or a saved record. Public fields always are.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class StoredAttribute : Attribute
{
    /// <summary>A key that older records have for this field. It is read, never written. Repeat the attribute for more.</summary>
    public string? FormerName { get; init; }
}
