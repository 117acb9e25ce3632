namespace QModules.EventsManager;

/// <summary>A record that can be sent on a bus.</summary>
public interface IEvent
{
    /// <summary>Whether the listeners of the record's base classes and event interfaces hear it too.</summary>
    bool bubblesUp { get; }
}
