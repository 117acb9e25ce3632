namespace QModules.SafeArea;

/// <summary>Values of a rectangle that a component sets, and that editing tools should therefore leave alone.</summary>
[Flags]
public enum DrivenProperties
{
    None = 0,
    Size = 1,
    AnchorMin = 2,
    AnchorMax = 4,
    Rotation = 8,
    AnchoredPosition = 16,
    Pivot = 32,
}
