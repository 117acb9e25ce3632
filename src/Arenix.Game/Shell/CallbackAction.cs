namespace Arenix.Game.Shell;

/// <summary>Something to call after a delay in game time.</summary>
public sealed record CallbackAction(float DelayInSeconds, Action Callback);
