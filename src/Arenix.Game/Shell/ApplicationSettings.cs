namespace Arenix.Game.Shell;

/// <summary>What content gives the shell.</summary>
public sealed record ApplicationSettings(UIScreensSettings UIScreensSettings);
