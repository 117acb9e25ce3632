namespace QModules.EditorGoodies;

/// <summary>Shows the value without letting it be edited.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DisableAttribute : PropertyAttribute;
