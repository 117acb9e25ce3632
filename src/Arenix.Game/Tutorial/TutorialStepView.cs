/*
 * Runs one tutorial step from waiting to completion. OnStart subscribes to the step and popup
 * events and calls Show, which starts a routine that waits and then calls ShowTutorialStep. If the
 * step is due, that method opens the panel, places a pointer, sets the text and subscribes
 * Complete to the button. Complete records the step, calls Close to undo the display, and then
 * tells the manager. Later events call Show again, and _wasAlreadyShown keeps those tries from
 * displaying the step twice.
 */
using Arenix.Game.Events;
using Arenix.Game.Meta;
using Arenix.Game.Shell;
using QModules.EventsManager;

namespace Arenix.Game.Tutorial;

/// <summary>
/// One step of a tutorial: when its turn comes it shows its message and points at its button, until that is pressed or a
/// popup closes. Its settings are in TutorialStepView.Settings.cs.
/// </summary>
public sealed partial class TutorialStepView : Component
{
    private TutorialData _tutorialData = null!;
    private TutorialManager _tutorialManager = null!;
    private TutorialDataConfig _tutorialDataConfig = null!;
    private TutorialPanel _tutorialPanel = null!;
    private GameObjectPool _tutorialPointerPool = null!;
    private TutorialPointer? _tutorialPointer;
    private bool _wasAlreadyShown;
    /// <summary>
    /// Set by Complete and cleared at each new showing, so that closing a popup completes one
    /// showing only once.
    /// </summary>
    private bool _isCompleted;
    /// <summary>
    /// Counts popups opened less those closed since OnStart. It goes below zero when a popup that
    /// was already open then closes, hence the test for &lt;= 0.
    /// </summary>
    private int _shownPopups;

    private bool IsOnShownList => _tutorialData.ShownTutorialSteps.Contains(TutorialStepIndex);

    /// <summary>
    /// CheckIfGreaterOrEqual wins when both settings are on. Only the middle case leaves out the
    /// shown list, so there the manager alone decides whether a recorded step may appear again.
    /// </summary>
    private bool IsDue => (CheckIfGreaterOrEqual, ShouldCheckTutorialStep) switch
    {
        (true, _) => !IsOnShownList && _tutorialManager.ShouldShowStep(this, checkIfGreaterOrEqual: true),
        (_, true) => _tutorialManager.ShouldShowStep(this, checkIfGreaterOrEqual: false),
        _ => !IsOnShownList,
    };

    [Inject]
    public void Construct(
        TutorialData tutorialData,
        TutorialManager tutorialManager,
        TutorialDataConfig tutorialDataConfig,
        TutorialPanel tutorialPanel,
        [Id(TutorialPointer.PoolId)] GameObjectPool tutorialPointerPool)
    {
        _tutorialData = tutorialData;
        _tutorialManager = tutorialManager;
        _tutorialDataConfig = tutorialDataConfig;
        _tutorialPanel = tutorialPanel;
        _tutorialPointerPool = tutorialPointerPool;
    }

    /// <summary>Tries to show the step after its delay.</summary>
    public void Show()
    {
        if (SceneObject.IsActiveInHierarchy)
        {
            StartRoutine(ShowAfterDelay());
        }
    }

    /// <summary>Shows the step now, if it is due and its button can be pressed.</summary>
    public void ShowTutorialStep()
    {
        // A step without a button passes the middle test; only a button that exists and can't be
        // pressed holds the step back.
        if (!IsDue || Button is { IsInteractable: false } || _wasAlreadyShown)
        {
            return;
        }

        (_wasAlreadyShown, _isCompleted) = (true, false);
        _tutorialPanel.SceneObject.SetActive(true);
        if (Parent.Exists() && !TryShowPointer(Parent))
        {
            return;
        }

        if (_tutorialDataConfig.TutorialSteps[TutorialStepIndex].Message is { Length: > 0 } message)
        {
            _tutorialPanel.ShowText(message);
        }

        Button?.Clicked += Complete;
        TutorialCallbacks.ForEach(_tutorialManager.InvokeTutorialCallback);
    }

    public void Complete()
    {
        if (!IsOnShownList)
        {
            _tutorialData.ShownTutorialSteps.Add(TutorialStepIndex);
        }

        _isCompleted = true;
        // Closing comes before the manager and the callbacks run, because it hides the shared
        // panel and would also hide anything they had just put there.
        Close();
        _tutorialManager.CompleteStep(this);
        TutorialButtonCallbacks.ForEach(_tutorialManager.InvokeTutorialCallback);
    }

    public void Close()
    {
        Button?.Clicked -= Complete;
        if (_tutorialPointer.Exists())
        {
            _tutorialPointer.SceneObject.Destroy();
        }

        if (_tutorialPanel.Exists())
        {
            _tutorialPanel.SceneObject.SetActive(false);
        }
    }

    /// <summary>Leaves for the battle. The battle mode must have been set.</summary>
    public void LoadMission(int missionId)
    {
        if (missionId >= 1 && SceneObject.IsActiveInHierarchy)
        {
            StartRoutine(MetaGameManager.LoadGamePlayScene());
        }
    }

    public void DestroyThis() => SceneObject.Destroy();

    public void OnEventSent(TutorialStepCompletedEvent completed)
    {
        if (!ShowOnClosePopup)
        {
            Show();
        }
    }

    public void OnEventSent(OpenPopupEvent opened)
    {
        _shownPopups++;
        if (CloseOnOpenPopup)
        {
            _wasAlreadyShown = false;
            // Without this, a delayed try that is still pending could bring the step up over the
            // popup.
            StopAllRoutines();
            Close();
        }
    }

    public void OnEventSent(ClosePopupEvent closed)
    {
        _shownPopups--;

        // Completing again with every later popup would set the progress back to this step.
        if (CompleteOnClosePopup && _wasAlreadyShown && !_isCompleted)
        {
            Complete();
        }
        else if (ShowOnClosePopup && (_shownPopups <= 0 || !CloseOnOpenPopup))
        {
            // With CloseOnOpenPopup, the step waits for the last popup: after two open, the first
            // close leaves 1 and shows nothing, and the second leaves 0 and calls Show.
            Show();
        }
    }

    protected override void OnStart()
    {
        EventBus.singleton.AddListener<TutorialStepCompletedEvent>(OnEventSent);
        EventBus.singleton.AddListener<ClosePopupEvent>(OnEventSent);
        EventBus.singleton.AddListener<OpenPopupEvent>(OnEventSent);
        Show();
    }

    protected override void OnDestroy()
    {
        EventBus.singleton.RemoveListener<TutorialStepCompletedEvent>(OnEventSent);
        EventBus.singleton.RemoveListener<ClosePopupEvent>(OnEventSent);
        EventBus.singleton.RemoveListener<OpenPopupEvent>(OnEventSent);
        Close();
    }

    /// <summary>
    /// Tries at least once. With UseUpdateToCheckShow it waits DelayInSeconds again after each
    /// failed try, until the step is shown or the routine is stopped.
    /// </summary>
    private IEnumerable<Wait> ShowAfterDelay()
    {
        do
        {
            yield return Wait.Seconds(DelayInSeconds);
            ShowTutorialStep();
        }
        while (UseUpdateToCheckShow && !_wasAlreadyShown);
    }

    private bool TryShowPointer(Transform parent)
    {
        _tutorialPointer = _tutorialPointerPool.GetItem().Find<TutorialPointer>();
        if (_tutorialPointer is null)
        {
            return false;
        }

        _tutorialPointer.SetParent(parent, UseCanvasScalerAsParent);
        Vector2 pointedAt = (Button?.Transform ?? Transform).Position;
        // The offset grows with the pointer's scale factor: an offset of 10 at a factor of 1.5
        // moves it by 15. Without a button, the step's own position is pointed at.
        _tutorialPointer.Initialize(pointedAt + (Offset * _tutorialPointer.GetScaleFactor()), Target);
        _tutorialPointer.Transform.LocalScale = LocalScale;
        return true;
    }
}
