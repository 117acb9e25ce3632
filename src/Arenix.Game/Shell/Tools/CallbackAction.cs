namespace Arenix.Game.Shell.Tools;

/// <summary>Something to call after a delay in game time.</summary>
public sealed record CallbackAction(float DelayInSeconds, Action Callback);
