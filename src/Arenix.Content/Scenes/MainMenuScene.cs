namespace Arenix.Content.Scenes;

/// <summary>The scene behind the shell's main menu, which brings its own picture.</summary>
public static class MainMenuScene
{
    public static void Build(SceneBuilder scene)
    {
        scene.AddCamera();
        scene.AddEventSystem();
    }
}
