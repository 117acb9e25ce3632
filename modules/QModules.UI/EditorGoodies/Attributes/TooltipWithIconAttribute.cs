namespace QModules.EditorGoodies;

/// <summary>Shows an icon that explains the value when pointed at.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TooltipWithIconAttribute(string tooltip) : PropertyAttribute
{
    public readonly string tooltip = tooltip;
}
