using QModules.EventsManager;

namespace Arenix.Modules.Tests.EventsManager;

/// <summary>Notes its name for every record it hears. It is a record, so that two listener objects can be equal.</summary>
internal sealed record Ear(string Name, List<string> Heard) : IEventListener<Ping>
{
    public void OnEventSent(Ping @event) => Heard.Add(Name);
}
