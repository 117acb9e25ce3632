/*
 * Builds a column of title, hint and rows of tile buttons from the application's list of samples.
 * A click loads the scene that SamplesApplication.Compose registers under the sample's name.
 */
using Arenix.Content.Templates;
using Arenix.Engine.UI;

namespace Arenix.Samples;

/// <summary>The scene that opens when none is named: a button for each sample.</summary>
internal static class SampleMenu
{
    public const string Name = "Menu";

    private const int ButtonsInARow = 4;

    public static void Build(SceneBuilder scene)
    {
        SceneObject menu = SampleScene.AddBackdrop(scene).AddAt("Menu", 0f, 0f).Column(spacing: 24f).FitContent();
        menu.AddRect("Title").AsText("Arenix samples", TextStyle.Title with { Size = 56f });
        menu.AddRect("Hint").AsText("Choose a module to see at work.", color: Palette.Quiet);
        // Chunk makes the last row shorter when the count is no multiple of four; eight samples
        // fill two rows.
        foreach (Sample[] samples in SamplesApplication.Samples.Chunk(ButtonsInARow))
        {
            SceneObject row = menu.AddRect("Row").Row(spacing: 24f);
            foreach (Sample sample in samples)
            {
                row.AddRect(sample.Name).Sized(208f, 160f).AsTileButton(sample.Title, sample.Icon).Button.Clicked +=
                    () => Runtime.Current.Scenes.Load(sample.Name);
            }
        }
    }
}
