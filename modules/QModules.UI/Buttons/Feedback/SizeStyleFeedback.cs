namespace QModules.Buttons;

/// <summary>Shows a moment's <see cref="SizeStyle"/> through the <see cref="SizeStylizer"/> of the same object.</summary>
public sealed class SizeStyleFeedback : AStyleFeedback<SizeStyle>;
