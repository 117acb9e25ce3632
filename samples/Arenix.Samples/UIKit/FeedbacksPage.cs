/*
 * Fills a page with a log and a grid of eight buttons, each with its own kind of feedback.
 * AddButton lays out a cell, logs the gestures and returns the button's object, to which Build
 * then attaches the feedback. A feedback holds data for moments such as press, release or expiry.
 */
using Arenix.Engine.Animation;
using Arenix.Engine.Audio;
using Arenix.Engine.UI;
using Arenix.Samples.Common;
using QModules.Buttons;

namespace Arenix.Samples.UIKit;

/// <summary>A button for each kind of feedback. Each logs its taps, double taps and long presses.</summary>
internal static class FeedbacksPage
{
    private const int PressLimit = 3;

    public static SceneObject Build(SceneObject page)
    {
        // The log starts at 816 and the card beside it is 800 wide, which leaves a gap of 16.
        page.AddRect("Log").Stretch(new Insets(Left: 816f)).AsLogCard(lines: 18);
        SceneObject card = page.AddRect("Feedbacks").AnchorLeft(800f).AsCard("Tap, double tap and hold");

        AddAnimation(AddButton(card, 0, "Animation", "Shrinks and tilts while held", Tone.Main));
        // The audio source goes on before the feedback, so it is there when the feedback is added.
        AddButton(card, 1, "Sound", "Beeps going down and up", Tone.Main)
            .With(new AudioSource()).Add(new AudioFeedback { pressData = Beep(440f), releaseData = Beep(660f) });
        // The vibrator registers itself with the runtime while it is enabled, and its Vibrate only
        // writes a log line.
        AddButton(card, 2, "Vibration", "Only logged on a desktop", Tone.Main)
            .With(new LoggingVibrator()).Add(new VibrationFeedback { tapData = true });

        AddButton(card, 3, "Color", "Turns green while held", Tone.Accent)
            .Add(new ColorStyleFeedback { pressData = KitButton.Colors(Tone.Success) });
        AddButton(card, 4, "Rounding", "Turns square while held", Tone.Accent)
            .Add(new RoundingStyleFeedback { pressData = KitButton.Rounding(0f) });
        AddButton(card, 5, "Size", "Its text grows while held", Tone.Accent)
            .Add(new SizeStyleFeedback { pressData = new SizeStyle(contentSize: 1.4f) });
        // The style is copied from the full set, so the layers not named here stay visible.
        AddButton(card, 6, "Composition", "Drops three layers while held", Tone.Violet).Add(new CompositionStyleFeedback
        {
            pressData = KitButton.AllLayers with { hasTop = false, hasForeground = false, hasFlare = false },
        });

        // The limit belongs to the QButton, so this button needs one of its own, passed in with
        // the limit already set.
        var limited = new QButton();
        limited.SetPressLimit(PressLimit);
        AddButton(card, 7, "Limited", $"Expires after {PressLimit} presses", Tone.Violet, limited)
            .Add(new ColorStyleFeedback { expiredData = KitButton.Colors(Tone.Disabled with { Face = Palette.Quiet }) });
        return page;
    }

    private static SceneObject AddButton(SceneObject card, int index, string name, string note, Tone tone, QButton? timing = null)
    {
        // Three cells to a row: index 7 falls in column 1 of row 2, at 256 across and -16 - 304 =
        // -320 down.
        SceneObject cell = card.AddRect("Cell").Place(Anchor.TopLeft, index % 3 * 256f, -16f - (index / 3 * 152f), 240f, 120f);
        cell.AddRect("Note").AnchorBottom(24f).AsText(note, TextStyle.Quiet);
        // The centre pivot makes the button shrink and tilt around its middle, though it is
        // anchored at the top.
        QButtonUI button = cell.AddRect(name).Place(Anchor.Top, 0f, 0f, 224f, 80f).PivotAt(Anchor.Center)
            .AsKitButton(name, tone, timing);
        button.OnTap += () => Log.Info($"{name}: tap");
        button.OnDoubleTap += () => Log.Info($"{name}: double tap");
        button.OnLongPress += () => Log.Info($"{name}: long press");
        return button.SceneObject;
    }

    private static void AddAnimation(SceneObject button)
    {
        AnimationClip press = new AnimationClip("Press", 0.15f, ease: Ease.InOutSine)
            .Track(Channel.Scale(button.Transform), 1f, 0.88f)
            .Track(Channel.Rotation(button.Transform), 0f, 5f);
        // The release plays the press clip backwards, from 0.88 and 5 to 1 and 0, so one clip
        // serves both.
        button.With(new ClipPlayer()).Add(new AnimationFeedback { pressData = new(press), releaseData = new(press, speed: -1f) });
    }

    /// <summary>A tenth of a second of a sine wave that fades out.</summary>
    private static AudioClip Beep(float hertz)
    {
        const int SampleRate = 22_050;
        const int Length = SampleRate / 10;
        const float Amplitude = short.MaxValue / 4f;
        // The last factor falls from 1 towards 0, and is about a half at sample 1102 of 2205. The
        // amplitude is a float, so the division keeps its fraction, and a quarter of the range of
        // a short cannot overflow the cast.
        short[] samples = [.. Enumerable.Range(0, Length)
            .Select(i => (short)(MathF.Sin(MathF.Tau * hertz * i / SampleRate) * Amplitude * (Length - i) / Length))];
        return new AudioClip($"{hertz} Hz", SampleRate, samples);
    }
}
