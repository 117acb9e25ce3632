using Arenix.Engine.UI;

namespace Arenix.Game.Movement;

/// <summary>
/// The on-screen sticks that were shown when a screen covered them, every one of them, to be shown again when it goes.
/// </summary>
public sealed class HiddenSticks
{
    private readonly List<OnScreenStick> _sticks;

    private HiddenSticks(List<OnScreenStick> sticks) => _sticks = sticks;

    public static HiddenSticks HideAll(SceneManager scenes)
    {
        List<OnScreenStick> shown = scenes.FindAll<OnScreenStick>();
        shown.ForEach(stick => stick.SceneObject.SetActive(false));
        return new HiddenSticks(shown);
    }

    public void ShowAgain()
    {
        foreach (OnScreenStick stick in _sticks.Where(stick => stick.Exists()))
        {
            stick.SceneObject.SetActive(true);
        }

        _sticks.Clear();
    }
}
