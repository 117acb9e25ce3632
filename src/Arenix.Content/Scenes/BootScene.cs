using Arenix.Content.Templates.Shell;
using Arenix.Game.Shell;

namespace Arenix.Content.Scenes;

/// <summary>The first scene: it holds the application object, which goes on to the meta scene.</summary>
public static class BootScene
{
    public const string Name = "BootScene";

    public static void Build(SceneBuilder scene)
    {
        scene.AddCamera();
        scene.AddEventSystem();

        SceneObject application = scene.Add("Application");
        application.Add(new KeepAlive());
        application.Add(new ApplicationInstance(new ApplicationSettings(ShellScreens.Settings)));
    }
}
