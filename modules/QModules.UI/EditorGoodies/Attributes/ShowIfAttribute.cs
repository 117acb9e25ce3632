namespace QModules.EditorGoodies;

/// <summary>Shows the value only while the named method answers true.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ShowIfAttribute(string methodName) : PropertyAttribute
{
    public readonly string methodName = methodName;
}
