using Arenix.Content;
using Arenix.Content.Scenes;
using Arenix.Content.Templates;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;

namespace Arenix.Samples;

/// <summary>A sample's scene while it is built, and the frame that all samples share.</summary>
internal sealed class SampleScene(Sample sample, SceneBuilder builder, GameTuning tuning)
{
    public const float HeaderHeight = 64f;

    private const int HeaderOrder = CanvasOrder.GamePopups - 1;

    public SceneBuilder Builder => builder;

    public GameTuning Tuning => tuning;

    /// <summary>The whole frame of a sample that is all UI. Answers the room under the header: 1232 x 608, centred.</summary>
    public SceneObject AddPage()
    {
        AddHeader();
        return AddBackdrop(builder).AddAt("Body", 0f, -HeaderHeight / 2f, 1232f, 608f);
    }

    /// <summary>Only the bar with the title, the hint and the way back: the sample brings its camera and event system.</summary>
    public SceneObject AddHeader()
    {
        SceneObject bar = builder.Add(SceneObject.NewCanvas("Sample header", HeaderOrder))
            .AddRect("Bar").AnchorTop(HeaderHeight).With(new Image { Color = Palette.Panel.WithAlpha(0.94f) });
        bar.AddRect("Rule").AnchorBottom(2f).AsShape(Palette.Edge, radius: 0f);
        bar.AddRect("Title").Place(Anchor.Left, 24f, 0f, 232f, 48f).AsText(sample.Title, TextStyle.Title, Anchor.Left);
        bar.AddRect("Hint").Stretch(new Insets(264f, 4f, 144f, 4f))
            .AsText(sample.Hint, TextStyle.Body, Anchor.Left, Palette.Quiet);
        bar.AddRect("Menu").Place(Anchor.Right, -16f, 0f, 112f, 44f).AsButton("Menu").Button.Clicked +=
            () => Runtime.Current.Scenes.Load(SampleMenu.Name);
        return bar;
    }

    /// <summary>Adds a camera, an event system and a canvas with a dim picture, and answers the canvas.</summary>
    public static SceneObject AddBackdrop(SceneBuilder scene)
    {
        scene.AddCamera();
        scene.AddEventSystem();
        SceneObject canvas = scene.Add(SceneObject.NewCanvas("Page"));
        canvas.AddBackdrop("backgrounds/orbit").Color = Color.FromRgb(0x70789C);
        return canvas;
    }
}
