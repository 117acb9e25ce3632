namespace QModules.Buttons;

/// <summary>Shows a moment's <see cref="RoundingStyle"/> through the <see cref="RoundingStylizer"/> of the same object.</summary>
public sealed class RoundingStyleFeedback : AStyleFeedback<RoundingStyle>;
