namespace QModules.EditorGoodies;

/// <summary>Keeps the value from being edited while the named method answers true.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DisableIfAttribute(string methodName) : PropertyAttribute
{
    public readonly string methodName = methodName;
}
