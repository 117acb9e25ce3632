using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>A text for the HUD to show about the skill just gained.</summary>
public sealed class LevelUpMessageEvent : IEvent
{
    public string message = string.Empty;

    public bool bubblesUp => false;
}
