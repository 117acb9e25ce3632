using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>A skill card was clicked.</summary>
public sealed class SkillCardSelectedEvent : IEvent
{
    public bool bubblesUp => false;
}
