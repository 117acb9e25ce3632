using Arenix.Engine;
using Arenix.Engine.Storage;

namespace Arenix.Window.Fixture;

/// <summary>Scenes small enough for a test to know every pixel and every line of the log.</summary>
internal sealed class FixtureApplication(FileInfo? tuning) : IApplication
{
    public string Name => "Fixture";

    public void Compose(Runtime runtime)
    {
        if (tuning is not null)
        {
            var library = new TuningLibrary(tuning.DirectoryName!, runtime.Sprites);
            library.Load<NoSettings>(Path.GetFileNameWithoutExtension(tuning.Name));
        }

        runtime.Scenes.Register("Reporter", scene => scene.Add("Reporter").Add(new Reporter()));
        runtime.Scenes.Register("Form", FormScene.Build);
        runtime.Scenes.Register("TestCard", scene => scene.Add("Card").Add(new TestCard(runtime.Sprites["backgrounds/hangar"])));
    }

    private sealed class NoSettings;
}
