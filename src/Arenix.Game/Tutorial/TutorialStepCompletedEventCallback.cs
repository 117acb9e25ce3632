/*
 * Listens from OnStart to OnDestroy for the event that TutorialManager sends when a step
 * completes, and hands the callbacks to the manager if that step is listed.
 */
using Arenix.Game.Events;
using QModules.EventsManager;

namespace Arenix.Game.Tutorial;

/// <summary>Runs callbacks whenever one of some steps is completed.</summary>
public sealed class TutorialStepCompletedEventCallback(List<TutorialCallback> tutorialCallbacks, List<int> tutorialSteps)
    : Component
{
    private TutorialManager _tutorialManager = null!;

    [Inject]
    public void Construct(TutorialManager tutorialManager) => _tutorialManager = tutorialManager;

    protected override void OnStart() => EventBus.singleton.AddListener<TutorialStepCompletedEvent>(OnEventSent);

    protected override void OnDestroy() => EventBus.singleton.RemoveListener<TutorialStepCompletedEvent>(OnEventSent);

    private void OnEventSent(TutorialStepCompletedEvent completed)
    {
        // The event carries the completed step's own index, not the next one: completing step 3
        // sets the current index to 4 but sends 3.
        if (tutorialSteps.Contains(completed.TutorialStepIndex))
        {
            tutorialCallbacks.ForEach(_tutorialManager.InvokeTutorialCallback);
        }
    }
}
