using QModules.Stylizer;

namespace Arenix.Game.Shell.Styles;

/// <summary>Which parts a popup shows.</summary>
public sealed record CompositionStyle(bool hasBackground, bool hasHeader, bool hasXButton) : AStyle;
