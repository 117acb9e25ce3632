using QModules.Stylizer;

namespace QModules.Buttons;

/// <summary>The scales of a button's body and of what stands on it.</summary>
public sealed record SizeStyle(float bodySize = 1f, float contentSize = 1f) : AStyle;
