using Arenix.Engine.UI;
using Arenix.Game.Shell;
using QModules.Buttons;

namespace Arenix.Playtest;

/// <summary>What is on the screen, as the player's tools see it, with or without a window.</summary>
internal static class Screens
{
    /// <summary>The game popup in front, if any is open.</summary>
    public static SceneObject? TopPopup(SceneManager scenes) =>
        scenes.Container.IsBound<ShowPopupTool>()
        && scenes.Container.Resolve<ShowPopupTool>().SceneObject.Children is [.., var popup]
            ? popup
            : null;

    /// <summary>A screen point for each thing that a click would do something to.</summary>
    public static List<Vector2> Clickables(SceneManager scenes) =>
    [
        .. scenes.FindAll<Button>().Where(button => button.AcceptsInput).Concat<Component>(scenes.FindAll<QButtonUI>())
            .Select(button => EventSystem.FindReachablePoint(button.SceneObject))
            .OfType<Vector2>(),
    ];
}
