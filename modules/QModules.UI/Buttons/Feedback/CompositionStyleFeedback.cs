namespace QModules.Buttons;

/// <summary>
/// Shows a moment's <see cref="CompositionStyle"/> through the <see cref="CompositionStylizer"/> of the same object.
/// </summary>
public sealed class CompositionStyleFeedback : AStyleFeedback<CompositionStyle>;
