/*
 * Builds the canvas and the two popups that ConsentSample puts into the consent settings. Each
 * popup starts from a PopupFrame, gets its question and a row for answers, and then a popup
 * component on its root whose methods the buttons call. AddOpening supplies the clip that
 * AAnimatedConsentPopup plays backwards on an answer.
 */
using Arenix.Content.Scenes;
using Arenix.Engine.Animation;
using Arenix.Engine.Input;
using Arenix.Engine.UI;
using Arenix.Samples.Common;

namespace Arenix.Samples.Consent;

/// <summary>The three templates that the consent module asks an application for.</summary>
internal static class ConsentPopups
{
    public static SceneObject Canvas() => SceneObject.NewCanvas("Consent", CanvasOrder.GamePopups);

    public static SceneObject LegalTerms()
    {
        var frame = new PopupFrame(nameof(LegalTermsPopup), "Before you play", "icons/lock", 560f, 312f);
        SceneObject answers = AddQuestion(frame, "To go on, please accept the Terms of Service and the Privacy Policy.");
        // The component sits on the root, where the settings expect an AUserConsentPopup. It has
        // to exist before the button that calls its Accept.
        LegalTermsPopup popup = frame.Root.Add(new LegalTermsPopup(AddOpening(frame)));
        answers.AddButton("Accept", popup.Accept, Tone.Main);
        return frame.Root;
    }

    public static SceneObject PersonalizedAds()
    {
        var frame = new PopupFrame(nameof(PersonalizedAdsPopup), "Personalized ads", "icons/star", 784f, 312f);
        SceneObject answers = AddQuestion(frame, "May ads be chosen to suit you?\nYou can change your mind at any time.");
        PersonalizedAdsPopup popup = frame.Root.Add(new PersonalizedAdsPopup(AddOpening(frame)));
        // Escape works as a click on Cancel, so it too goes through the closing animation.
        answers.AddButton("Cancel", popup.Cancel).Button.Shortcut = Key.Escape;
        answers.AddButton("Deny", popup.Deny, Tone.Accent);
        answers.AddButton("Accept", popup.Accept, Tone.Accent);
        return frame.Root;
    }

    /// <summary>Answers the row for the buttons.</summary>
    private static SceneObject AddQuestion(PopupFrame frame, string text)
    {
        // The 80 units left free at the bottom keep the question clear of the answers.
        frame.Body.AddRect("Question").Stretch(new Insets(Bottom: 80f)).AsText(text, TextStyle.Body with { Size = 24f });
        return frame.Body.AddRect("Answers").AnchorBottom(Buttons.Height).Row(spacing: 16f);
    }

    private static ClipPlayer AddOpening(PopupFrame frame)
    {
        CanvasGroup whole = frame.Root.Get<CanvasGroup>();
        // Over a quarter of a second the popup fades in and its window moves from -64 to 0. On
        // closing, the time starts at 0.25 with speed -1, so the same tracks run from 1 to 0 and
        // from 0 to -64.
        AnimationClip opening = new AnimationClip("Open", 0.25f, ease: Ease.InOutSine)
            .Track(new Channel(alpha => whole.Alpha = alpha), 0f, 1f)
            .Track(Channel.Y(frame.Window.Transform), -64f, 0f);
        return frame.Root.Add(new ClipPlayer(opening) { IsUnscaled = true });
    }
}
