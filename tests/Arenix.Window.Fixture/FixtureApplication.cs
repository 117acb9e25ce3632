using Arenix.Engine;
using Arenix.Engine.Graphics;
using Arenix.Engine.Storage;

namespace Arenix.Window.Fixture;

/// <summary>Scenes small enough for a test to know every pixel and every line of the log.</summary>
internal sealed class FixtureApplication(FileInfo? tuning) : IApplication
{
    /// <summary>
    /// The backdrops that the scenes from "Pages0" on show, one each, and the later page of the first; the first comes
    /// back at the end.
    /// </summary>
    private static readonly string[] PageTour = ["hangar", "dojo", "foundry", "hangar"];
    private const string LaterPage = "backgrounds/orbit";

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
        for (int stop = 0; stop < PageTour.Length; stop++)
        {
            Sprite page = runtime.Sprites[$"backgrounds/{PageTour[stop]}"];
            string? next = stop + 1 < PageTour.Length ? $"Pages{stop + 1}" : null;
            Sprite? later = stop == 0 ? runtime.Sprites[LaterPage] : null;
            runtime.Scenes.Register($"Pages{stop}", scene => scene.Add("Page").Add(new PageTour(page, later, next)));
        }
    }

    private sealed class NoSettings;
}
