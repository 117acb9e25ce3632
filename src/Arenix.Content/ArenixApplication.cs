using Arenix.Engine.Graphics;

namespace Arenix.Content;

/// <summary>The game, as every host sees it.</summary>
public sealed class ArenixApplication : IApplication
{
    public string Name => "Arenix";

    public void Compose(Runtime runtime)
    {
        _ = new GameTuning(runtime.Tuning);
        runtime.Scenes.Register("LogoScene", scene => BuildLogo(scene, runtime.Sprites));
    }

    private static void BuildLogo(SceneBuilder scene, SpriteLibrary sprites)
    {
        scene.Add("Camera").Add(new Camera { OrthographicSize = 8f, Background = Color.FromRgb(0x0B1026) });
        scene.Add("Logo").Add(new SpriteRenderer(sprites["meta/logo"]));
    }
}
