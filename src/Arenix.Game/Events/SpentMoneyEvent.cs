using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>The player has bought a suit or an upgrade.</summary>
public sealed class SpentMoneyEvent : IEvent
{
    public bool bubblesUp => false;
}
