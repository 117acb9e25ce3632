using Arenix.Engine;

namespace Arenix.Window.Fixture;

/// <summary>Scenes small enough for a test to know every pixel and every line of the log.</summary>
internal sealed class FixtureApplication : IApplication
{
    public string Name => "Fixture";

    public void Compose(Runtime runtime)
    {
        runtime.Scenes.Register("Reporter", scene => scene.Add("Reporter").Add(new Reporter()));
        runtime.Scenes.Register("TestCard", scene => scene.Add("Card").Add(new TestCard(runtime.Sprites["backgrounds/hangar"])));
    }
}
