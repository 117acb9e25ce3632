using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>A step has been completed, and the progress saved.</summary>
public sealed class TutorialStepCompletedEvent : IEvent
{
    public int TutorialStepIndex;

    public bool bubblesUp => false;
}
