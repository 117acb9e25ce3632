namespace QModules.EditorGoodies;

/// <summary>Shows the values of the object referred to in place.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InlineEditorAttribute : PropertyAttribute;
