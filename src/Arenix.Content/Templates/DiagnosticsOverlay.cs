using Arenix.Content.Scenes;
using Arenix.Content.Theme;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Shell.Diagnostics;

namespace Arenix.Content.Templates;

/// <summary>What both game scenes show above their own UI: the frame rate and, in a debug run, the time-scale slider.</summary>
public static class DiagnosticsOverlay
{
    private const float FastestTimeScale = 4f;
    private const float TextSize = TextStyle.SmallestSize;

    private static readonly Color Quiet = Palette.Quiet with { A = 0.5f };

    /// <param name="ownTools">More for a debug run to show, which only this scene has.</param>
    public static SceneObject Build(IEnumerable<SceneObject> ownTools)
    {
        SceneObject canvas = SceneObject.NewCanvas("Diagnostics", CanvasOrder.Diagnostics);
        SceneObject counter = canvas.AddRect("FPS Counter").Place(Anchor.BottomRight, -16, 0, 96, 18);
        counter.Add(new FPSCounter(counter.Add(new Label(fontSize: TextSize) { Alignment = Anchor.Right, Color = Quiet })));
        return canvas.With(new DebugView([AddTimeScaleSlider(canvas), .. ownTools.Select(canvas.AddChild)]));
    }

    private static SceneObject AddTimeScaleSlider(SceneObject canvas)
    {
        SceneObject track = canvas.AddRect("Time Scale Slider").Place(Anchor.Left, 16, 0, 200, 22);
        track.Add(new Image { Color = Palette.Panel with { A = 0.85f }, IsRaycastTarget = true });
        SceneObject fill = track.AddRect("Fill").Stretch().With(new Image { Color = Palette.Edge });
        Label label = track.AddRect("Label").Stretch().Add(new Label(TimeScaleSlider.Describe(1f), TextSize));
        Slider slider = track.Add(new Slider(fill.Rect) { MaxValue = FastestTimeScale, Value = 1f, IsInteractable = true });
        return track.With(new TimeScaleSlider(slider, label));
    }
}
