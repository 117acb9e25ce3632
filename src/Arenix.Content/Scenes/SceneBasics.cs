using Arenix.Content.Templates;
using Arenix.Content.Theme;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Shell;

namespace Arenix.Content.Scenes;

/// <summary>What every scene needs, so that any of them can be the first one started.</summary>
public static class SceneBasics
{
    public static Camera AddCamera(this SceneBuilder scene) =>
        scene.Add("Camera").Add(new Camera { Background = Palette.Sky });

    public static void AddEventSystem(this SceneBuilder scene) =>
        scene.Add("Event system").With(new EventSystem()).With(new EventSystemChecker());

    /// <summary>Adds the frame-rate counter and the developers' tools, in a scene that has an installer.</summary>
    public static void AddDiagnostics(this SceneBuilder scene, params SceneObject[] ownTools) =>
        scene.Add(DiagnosticsOverlay.Build(ownTools));

    /// <summary>Adds the canvas on which the scene's game popups open, above its other UI and below the shell's.</summary>
    public static ShowPopupTool AddPopups(this SceneBuilder scene, params (string Name, Template Template)[] popups)
    {
        SceneObject canvas = scene.Add(SceneObject.NewCanvas("Popups", CanvasOrder.GamePopups));
        return canvas.Add(new ShowPopupTool(canvas.Add(new PopupManager(popups))));
    }
}
