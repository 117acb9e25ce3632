using System.Diagnostics.CodeAnalysis;
using Arenix.Game.Events;
using Arenix.Game.Shell;
using QModules.EventsManager;

namespace Arenix.Game.Tutorial;

/// <summary>Says whose turn it is, and moves the tutorial on.</summary>
public sealed class TutorialManager(TutorialData tutorialData)
{
    private readonly TutorialData _tutorialData = tutorialData;

    public bool ShouldShowStep(TutorialStepView view, bool checkIfGreaterOrEqual) => checkIfGreaterOrEqual
        ? _tutorialData.CurrentStepIndex >= view.TutorialStepIndex
        : _tutorialData.CurrentStepIndex == view.TutorialStepIndex;

    public void CompleteStep(TutorialStepView view)
    {
        _tutorialData.CurrentStepIndex = view.TutorialStepIndex + 1;
        SessionTutorialData.SaveTutorialData();
        EventBus.singleton.Send(new TutorialStepCompletedEvent { TutorialStepIndex = view.TutorialStepIndex });
    }

    /// <summary>The wait runs on the dispatcher, so the callback outlives the step that asked for it.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Steps reach all of the tutorial's services through the manager.")]
    public void InvokeTutorialCallback(TutorialCallback callback) =>
        VantorMainThreadDispatcher.Required.CallAfter(callback.DelayInSeconds, callback.Callback);
}
