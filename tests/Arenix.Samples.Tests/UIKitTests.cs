/*
 * Checks the UI kit sample through its tabs: a button's colour style, the safe area and the popups
 * of the shell. The tests click by caption, then read the component, the screen or the log.
 */
using Arenix.Engine.Input;
using Arenix.Engine.UI;
using Arenix.Samples.UIKit;
using QModules.Buttons;
using QModules.SafeArea;

namespace Arenix.Samples.Tests;

public sealed class UIKitTests : IDisposable
{
    private readonly SampleRun _run = new(UIKitSample.Sample.Name);

    [Fact]
    public void The_color_feedback_shows_its_style_only_while_the_button_is_held()
    {
        _run.Click("Buttons");
        ColorStyleFeedback feedback = _run.Get<ColorStyleFeedback>();
        // The pointer must rest on a spot where the button can be reached, or the press below
        // would miss it.
        _run.Host.Input.MoveMouse(EventSystem.FindReachablePoint(feedback.SceneObject)!.Value);
        var stylizer = feedback.SceneObject.Get<ColorStylizer>();
        ColorStyle? usual = stylizer.style;

        _run.Host.Input.Hold(Key.LeftMouse);
        _run.Host.RunFrame();
        Assert.Same(feedback.pressData, stylizer.style);

        _run.Host.Input.Release(Key.LeftMouse);
        _run.Host.RunFrame();
        Assert.Same(usual, stylizer.style);
    }

    [Fact]
    public void The_hud_avoids_the_notch_which_goes_with_its_tab()
    {
        _run.Click("Safe area", "On the right");
        // The right edge is expected at 1280 - 64 - 16 = 1200.
        Assert.Equal(1280f - 64f - 16f, _run.Get<SafeAreaContainer>().SceneObject.Rect.WorldBounds.Max.X, 0.01f);

        _run.Click("Polygons");
        // The tab is left before the resize, so the safe area must fill the new screen too.
        _run.Host.Runtime.Screen.Resize(800, 600);
        Assert.Equal(_run.Host.Runtime.Screen.Bounds, _run.Host.Runtime.Screen.SafeArea);
    }

    [Fact]
    public void The_shells_popups_answer_and_pay()
    {
        _run.Click("Shell", "Finish as the winner", "Yes", "Finish in defeat", "No", "Duel rewards", "Collect");

        // Compares the last three messages in order, so earlier ones do not matter.
        Assert.Equal(
            ["Play again? True", "Play again? False", "The robot gained 3 intelligence points."], _run.Messages.TakeLast(3));
    }

    public void Dispose() => _run.Dispose();
}
