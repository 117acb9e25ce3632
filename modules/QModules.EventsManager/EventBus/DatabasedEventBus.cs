/*
 * Sends are counted under the record's runtime type, plus the name if there is one, and then go on
 * to the target bus through the base class. Reading and resetting build the same key from T, so
 * the counts of a derived type are not part of its base type's.
 */
namespace QModules.EventsManager;

/// <summary>Counts every valid send in a database, and saves that at once, before it passes the send on to another bus.</summary>
public sealed class DatabasedEventBus(IEventDatabase database, IEventBus eventBus) : AForwardingEventBus, IDatabasedEventBus
{
    public IEventDatabase database { get; } = database;

    protected override IEventBus target => eventBus;

    public EventMetaData GetMetaData<T>(string eventName = "")
        where T : IEvent => database.GetMetaData(MetaDataName(typeof(T), eventName));

    public void ResetMetaData<T>(string eventName = "")
        where T : IEvent => database.ResetMetaData(MetaDataName(typeof(T), eventName));

    public override void SendWithName(IEvent @event, string name)
    {
        if (Validation.IsValidEvent(@event) && Validation.IsValidName(name))
        {
            // A record of type Game.Hit sent with the name Boss counts under "Game.Hit Boss", and
            // the plain count of Game.Hit stays as it was.
            Count(MetaDataName(@event.GetType(), name));
        }

        // A send that fails the checks is passed on too, only uncounted.
        base.SendWithName(@event, name);
    }

    public override void Send(IEvent @event)
    {
        if (Validation.IsValidEvent(@event))
        {
            Count(@event.GetDefaultName());
        }

        base.Send(@event);
    }

    private static string MetaDataName(Type eventType, string eventName) =>
        IEventExtensions.GetMetaDataName(IEventExtensions.GetDefaultName(eventType), eventName);

    private void Count(string metaDataName)
    {
        database.Register(metaDataName);
        database.Save();
    }
}
