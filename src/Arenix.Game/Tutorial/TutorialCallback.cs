namespace Arenix.Game.Tutorial;

/// <summary>Something that a scene wants done a while after a step shows or completes.</summary>
public sealed record TutorialCallback(float DelayInSeconds, Action Callback);
