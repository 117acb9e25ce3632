using Arenix.Engine.UI;

namespace Arenix.Game.Tutorial;

// What a scene decides about a step.
public sealed partial class TutorialStepView
{
    public required int TutorialStepIndex { get; init; }

    /// <summary>The wait before showing, and between two tries.</summary>
    public float DelayInSeconds { get; init; } = 0.1f;

    /// <summary>Try to show when a popup closes, instead of when a step completes.</summary>
    public bool ShowOnClosePopup { get; init; }

    public bool CloseOnOpenPopup { get; init; }

    public bool CompleteOnClosePopup { get; init; }

    /// <summary>Show at this step or any later one, unless it was completed before.</summary>
    public bool CheckIfGreaterOrEqual { get; init; }

    /// <summary>Show only at exactly this step. With neither check, it shows at any step until it is completed.</summary>
    public bool ShouldCheckTutorialStep { get; init; } = true;

    /// <summary>Keep trying until it shows, as for a button that is disabled at first.</summary>
    public bool UseUpdateToCheckShow { get; init; }

    public bool UseCanvasScalerAsParent { get; init; }

    /// <summary>Where the pointer is attached. Without it the step has no pointer.</summary>
    public Transform? Parent { get; init; }

    /// <summary>What the pointer follows.</summary>
    public Transform? Target { get; init; }

    /// <summary>Completes the step.</summary>
    public Button? Button { get; init; }

    /// <summary>From the button to the pointer, in the units that screens are laid out in.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The pointer's.</summary>
    public Vector2 LocalScale { get; init; } = Vector2.One;

    /// <summary>Run when the step shows.</summary>
    public List<TutorialCallback> TutorialCallbacks { get; } = [];

    /// <summary>Run when the step completes.</summary>
    public List<TutorialCallback> TutorialButtonCallbacks { get; } = [];
}
