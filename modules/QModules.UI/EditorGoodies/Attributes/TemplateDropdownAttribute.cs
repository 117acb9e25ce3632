namespace QModules.EditorGoodies;

/// <summary>Offers the project's templates in a drop-down list.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TemplateDropdownAttribute : PropertyAttribute;
