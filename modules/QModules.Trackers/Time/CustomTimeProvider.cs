namespace QModules.Trackers;

/// <summary>A fixed moment, such as the one in the past at which a session really ended.</summary>
public sealed class CustomTimeProvider(DateTime moment) : ITimeProvider
{
    public DateTime time { get; set; } = moment;
}
