using Arenix.Engine;

namespace QModules.Trackers;

/// <summary>The present moment on the engine's wall clock.</summary>
public sealed class UtcNowProvider : ITimeProvider
{
    public static UtcNowProvider instance { get; } = new();

    public DateTime time => Runtime.Current.Time.UtcNow;
}
