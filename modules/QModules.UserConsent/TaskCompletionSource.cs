namespace QModules.UserConsent;

/// <inheritdoc/>
public sealed class TaskCompletionSource : Trackers.TaskCompletionSource;
