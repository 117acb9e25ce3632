using Arenix.Engine.Input;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;

namespace Arenix.Engine.Platform;

/// <summary>A player's eyes and hand on the UI, for tests and bots. A click is real input, and runs two frames.</summary>
public sealed class UIDriver
{
    private readonly Runtime _runtime;
    private readonly ScriptedInput _input;

    internal UIDriver(Runtime runtime, ScriptedInput input) => (_runtime, _input) = (runtime, input);

    /// <summary>The labels that have something to show and aren't faded out, whether or not a popup covers them.</summary>
    public IReadOnlyList<Label> Labels => [.. _runtime.Scenes.FindAll<Label>().Where(IsShowing)];

    public IReadOnlyList<string> Texts => [.. Labels.Select(label => label.Text)];

    /// <summary>The buttons that a click would press right now.</summary>
    public IReadOnlyList<Button> Buttons =>
        [.. _runtime.Scenes.FindAll<Button>().Where(button => button.AcceptsInput && CanReach(button.SceneObject))];

    /// <summary>Of <see cref="Buttons"/>, the first that shows this text, or else the first whose object has this name.</summary>
    public Button? FindButton(string captionOrName) =>
        Buttons.FirstOrDefault(button => CaptionsOf(button).Contains(captionOrName))
        ?? Buttons.FirstOrDefault(button => button.SceneObject.Name == captionOrName);

    public void Click(string captionOrName) => Click(FindButton(captionOrName) ?? throw new InvalidOperationException(
        $"No button \"{captionOrName}\" can be clicked, only: {string.Join(", ", Buttons.Select(Describe))}."));

    /// <summary>Clicks a button, a text field or any other UI object. Throws if a pointer can't get at it.</summary>
    public void Click(Component target) => _input.Click(EventSystem.FindReachablePoint(target.SceneObject)
        ?? throw new InvalidOperationException($"{target} is hidden, covered or off the screen."));

    private static bool CanReach(SceneObject target) => EventSystem.FindReachablePoint(target) is not null;

    private static bool IsShowing(Label label) =>
        label is { IsRunning: true, Text.Length: > 0, Color.A: > 0f }
        && label.SceneObject.FindInParents<Canvas>() is { IsRunning: true }
        && !IsFadedOut(label.SceneObject);

    private static bool IsFadedOut(SceneObject node) => AlphaAt(node) == 0f;

    private static float AlphaAt(SceneObject? node) => node is null ? 1f : CanvasGroup.Fade(node, AlphaAt(node.Parent));

    private static IEnumerable<string> CaptionsOf(Button button) =>
        button.SceneObject.FindAllInChildren<Label>().Where(IsShowing).Select(label => label.Text);

    private static string Describe(Button button) => CaptionsOf(button).FirstOrDefault() ?? button.SceneObject.Name;
}
