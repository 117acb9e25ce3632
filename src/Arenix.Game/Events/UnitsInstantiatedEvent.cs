using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>The battle's first units have been built.</summary>
public sealed class UnitsInstantiatedEvent : IEvent
{
    public bool bubblesUp => false;
}
