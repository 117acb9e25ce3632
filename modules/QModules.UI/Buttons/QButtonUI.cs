using Arenix.Engine;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;

namespace QModules.Buttons;

/// <summary>
/// Feeds pointers, and the back key if asked, into a <see cref="QButton"/>, and tells the feedbacks on its object.
/// </summary>
/// <param name="button">Its timings and press limit; with none, the usual ones.</param>
/// <param name="respondToBackButton">Whether the back key taps it, while it is the latest such button to be enabled.</param>
/// <param name="supportMultiTouch">Whether it can be pressed while another button is held.</param>
public sealed class QButtonUI(QButton? button = null, bool respondToBackButton = false, bool supportMultiTouch = false)
    : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, ICanvasGroupListener
{
    private static readonly RunLocal<QButtonUI?> m_currentlyPressedButton = new(() => null);
    private static readonly RunLocal<bool> m_allLocked = new(() => false);

    private readonly QButton m_button = button ?? new QButton();
    private FeedbackController m_feedbackController = null!;
    private bool m_isCanvasGroupInteractable;
    private bool m_pointerExitedThisFrame;

    public event QButtonEvent OnPress { add => m_button.OnPress += value; remove => m_button.OnPress -= value; }

    public event QButtonEvent OnRelease { add => m_button.OnRelease += value; remove => m_button.OnRelease -= value; }

    public event Action OnTap { add => m_button.OnTap += value; remove => m_button.OnTap -= value; }

    public event Action OnDoubleTap { add => m_button.OnDoubleTap += value; remove => m_button.OnDoubleTap -= value; }

    public event Action OnLongPress { add => m_button.OnLongPress += value; remove => m_button.OnLongPress -= value; }

    public EQButtonState state => m_button.state;

    public bool isInteractable =>
        state is EQButtonState.ENABLED or EQButtonState.PRESSED && m_isCanvasGroupInteractable && !m_allLocked.Value
        && (supportMultiTouch || (m_currentlyPressedButton.Value ?? this) == this);

    public static void LockAll() => m_allLocked.Value = true;

    public static void UnlockAll() => m_allLocked.Value = false;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointerEvent)
    {
        if (!isInteractable)
        {
            return;
        }

        if (!supportMultiTouch)
        {
            m_currentlyPressedButton.Value = this;
        }

        // An exit just before this press, within the same frame, must not cancel it.
        m_pointerExitedThisFrame = false;
        m_button.Press((float)Time.UnscaledNow);
        m_feedbackController.OnButtonPressed();
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointerEvent) => EndPress(isCancelled: pointerEvent.IsDragging);

    void IPointerExitHandler.OnPointerExit(PointerEvent pointerEvent) => m_pointerExitedThisFrame = true;

    void ICanvasGroupListener.OnCanvasGroupChanged() => m_isCanvasGroupInteractable = GroupsAllowInteraction(SceneObject);

    protected override void OnCreate()
    {
        m_isCanvasGroupInteractable = GroupsAllowInteraction(SceneObject);
        m_feedbackController = new FeedbackController(this);
        if (!Enabled)
        {
            OnDisable();
        }
    }

    protected override void OnEnable()
    {
        if (respondToBackButton)
        {
            BackButtonListener.Push(m_button);
        }

        OnTap += m_feedbackController.OnButtonTapped;
        OnDoubleTap += m_feedbackController.OnButtonDoubleTapped;
        OnLongPress += m_feedbackController.OnButtonLongPressed;
        m_button.Enable();
        m_feedbackController.OnButtonEnabled();
    }

    protected override void OnFrame()
    {
        m_button.KeepPressing(Time.UnscaledDelta);
        if (m_pointerExitedThisFrame)
        {
            EndPress(isCancelled: true);
        }
    }

    protected override void OnDisable()
    {
        if (respondToBackButton)
        {
            BackButtonListener.Remove(m_button);
        }

        GiveUpClaim();
        OnTap -= m_feedbackController.OnButtonTapped;
        OnDoubleTap -= m_feedbackController.OnButtonDoubleTapped;
        OnLongPress -= m_feedbackController.OnButtonLongPressed;
        m_button.Disable();
        m_feedbackController.OnButtonDisabled();
    }

    /// <summary>Unlike the engine's own controls, this heeds groups that are switched off too.</summary>
    private static bool GroupsAllowInteraction(SceneObject from) => CanvasGroup.AllowInteraction(from, heedsDisabledGroups: true);

    /// <summary>
    /// A press that ends while the button is locked out is cancelled, or it would block every other button for good.
    /// </summary>
    private void EndPress(bool isCancelled)
    {
        isCancelled |= !isInteractable;
        m_pointerExitedThisFrame = false;
        GiveUpClaim();
        if (state != EQButtonState.PRESSED)
        {
            return;
        }

        m_feedbackController.OnButtonReleased();
        if (isCancelled)
        {
            m_button.Cancel();
        }
        else
        {
            m_button.Release();
        }

        if (state == EQButtonState.EXPIRED)
        {
            m_feedbackController.OnButtonExpired();
        }
    }

    private void GiveUpClaim()
    {
        if (m_currentlyPressedButton.Value == this)
        {
            m_currentlyPressedButton.Value = null;
        }
    }
}
