namespace QModules.Buttons;

/// <summary>Shows a moment's <see cref="ColorStyle"/> through the <see cref="ColorStylizer"/> of the same object.</summary>
public sealed class ColorStyleFeedback : AStyleFeedback<ColorStyle>;
