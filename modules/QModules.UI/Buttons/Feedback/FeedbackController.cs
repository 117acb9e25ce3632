/*
 * Collects a button's feedbacks once and relays each moment to them through one shared loop.
 * QButtonUI creates it in OnCreate, subscribes the tap, double tap and long press methods to its
 * events while enabled, and calls the others directly.
 */
namespace QModules.Buttons;

/// <summary>Passes a button's moments on to the feedbacks of its object, in the order they were added.</summary>
public sealed class FeedbackController
{
    private readonly AFeedback[] m_allFeedback;

    public FeedbackController(QButtonUI button)
    {
        // A snapshot: a feedback added to the object after this is not told of anything.
        m_allFeedback = [.. button.SceneObject.Components.OfType<AFeedback>()];
        // Must follow the assignment, since the loop reads the array. Switched-off feedbacks are
        // skipped here and get no button.
        DoForeachFeedback(feedback => feedback.Initialize(button));
    }

    public void OnButtonPressed() => DoForeachFeedback(static feedback => feedback.OnButtonPressed());

    public void OnButtonReleased() => DoForeachFeedback(static feedback => feedback.OnButtonReleased());

    public void OnButtonTapped() => DoForeachFeedback(static feedback => feedback.OnButtonTapped());

    public void OnButtonDoubleTapped() => DoForeachFeedback(static feedback => feedback.OnButtonDoubleTapped());

    public void OnButtonLongPressed() => DoForeachFeedback(static feedback => feedback.OnButtonLongPressed());

    public void OnButtonEnabled() => DoForeachFeedback(static feedback => feedback.OnButtonEnabled());

    public void OnButtonDisabled() => DoForeachFeedback(static feedback => feedback.OnButtonDisabled());

    public void OnButtonExpired() => DoForeachFeedback(static feedback => feedback.OnButtonExpired());

    private void DoForeachFeedback(Action<AFeedback> action)
    {
        foreach (AFeedback feedback in m_allFeedback)
        {
            // isEnabled is init-only, so a feedback skipped at initialization is skipped at every
            // later moment too.
            if (feedback.isEnabled)
            {
                action(feedback);
            }
        }
    }
}
