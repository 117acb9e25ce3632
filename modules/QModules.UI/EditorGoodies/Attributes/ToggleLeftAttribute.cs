namespace QModules.EditorGoodies;

/// <summary>Shows a flag's box to the left of its name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ToggleLeftAttribute : PropertyAttribute;
