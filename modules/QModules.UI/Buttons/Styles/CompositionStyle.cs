using QModules.Stylizer;

namespace QModules.Buttons;

/// <summary>Which of a button's polygons are drawn. The overlay always is.</summary>
public sealed record CompositionStyle(bool hasBackground, bool hasTop, bool hasBottom, bool hasForeground, bool hasFlare)
    : AStyle;
