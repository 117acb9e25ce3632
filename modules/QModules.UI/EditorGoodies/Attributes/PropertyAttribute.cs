namespace QModules.EditorGoodies;

/// <summary>Tells editing tools how to show a field or property. It does nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class PropertyAttribute : Attribute;
