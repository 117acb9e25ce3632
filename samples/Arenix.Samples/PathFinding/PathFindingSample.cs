/*
 * Assembles the path-finding scene: a GUI layer for the tool window, a camera, a tiled floor and
 * the search itself. The GUI comes first because both CameraMovement and AStarTest take it, to
 * ignore the mouse while a control is in use. AStarTest makes the cells later, from the Cell
 * template.
 */
using Arenix.Content.Scenes;
using Arenix.Engine.Graphics;
using Arenix.Engine.Picking;
using Arenix.Engine.UI;
using Arenix.Engine.UI.Immediate;
using Arenix.Samples.Common;

namespace Arenix.Samples.PathFinding;

/// <summary>The grid search on a grid that the user paints.</summary>
internal static class PathFindingSample
{
    private static readonly Color Free = Color.FromRgb(0xC3CBEB);

    public static Sample Sample { get; } = new(
        "PathFinding",
        "Path finding",
        "Click cells once for walls and twice for the two ends. WASD pans, the wheel zooms.",
        "icons/radar",
        Build);

    private static void Build(SampleScene sample)
    {
        SceneBuilder scene = sample.Builder;
        sample.AddHeader();
        scene.AddEventSystem();
        ImmediateGui gui = scene.Add(SceneObject.NewCanvas("Tools"))
            .AddRect("Windows").Stretch(new Insets(16f, SampleScene.HeaderHeight + 16f, 16f, 16f))
            .Add(new ImmediateGui(new ThemedGuiSkin()));

        Camera camera = scene.AddCamera();
        // Has to lie within CameraMovement's limits of 1 and 100, or zoom steps that end outside
        // them would be refused.
        camera.OrthographicSize = 7f;
        (camera.Transform.LocalPosition, camera.Transform.LocalDepth) = (new Vector2(0f, 0.6f), -10f);
        // Ratio reads the camera from its own object, and CameraMovement moves its own object, so
        // both belong here.
        camera.SceneObject.With(new Ratio()).With(new CameraMovement(gui)).With(new FPS());

        scene.Add("Floor").Add(new SpriteRenderer(Runtime.Current.Sprites["meta/circuit"])
        {
            Color = Palette.Accent.WithAlpha(0.5f),
            Size = new Vector2(320f),
            Tiles = (32, 32),
            SortingOrder = -1,
        });
        scene.Add("Search").Add(new AStarTest(Cell, gui)
        {
            whiteMat = Free,
            redMat = Palette.Danger,
            blueMat = Color.FromRgb(0x2F9BFF),
            greenMat = Palette.Health,
        });
    }

    /// <summary>
    /// Runs once for each cell, and once more per grid for its scale. At 1.16 wide and 1.25 apart,
    /// cells leave a gap of 0.09 where clicks hit nothing.
    /// </summary>
    private static SceneObject Cell() => new SceneObject("Node")
        .With(new NodeState())
        .With(new SpriteRenderer(Runtime.Current.Sprites["glyphs/tile"]) { Color = Free, Size = new Vector2(1.16f) })
        .With(new PickBox(new Vector3(1.16f)));
}
