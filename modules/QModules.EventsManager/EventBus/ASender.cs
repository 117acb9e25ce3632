namespace QModules.EventsManager;

/// <summary>Delivers the records of one type, whatever that type is.</summary>
internal abstract class ASender
{
    public abstract void Send(IEvent @event);

    /// <summary>Delivers under a name at once, past the bus's queue and without bubbling.</summary>
    public void SendWithName(IEvent @event, string name)
    {
        @event.SetName(name);
        Send(@event);
        @event.RemoveName();
    }

    public abstract IEnumerable<object> GetListeners();
}
