namespace QModules.EditorGoodies;

/// <summary>Hides the value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class HideAttribute : PropertyAttribute;
