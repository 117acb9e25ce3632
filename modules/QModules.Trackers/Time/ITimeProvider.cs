namespace QModules.Trackers;

/// <summary>Gives the moment at which something counts as having happened.</summary>
public interface ITimeProvider
{
    /// <summary>A moment in UTC.</summary>
    DateTime time { get; }
}
