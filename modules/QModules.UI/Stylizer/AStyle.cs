namespace QModules.Stylizer;

/// <summary>
/// A set of visual values that a stylizer applies. Styles are immutable, so any number of objects can share one.
/// </summary>
public abstract record AStyle;
