/*
 * Drives the path finding sample through its windows, mouse and keyboard, and reads the results
 * from the cells, the camera and the texts on screen. The grid tests go through Generate, which
 * fills in the two text fields and presses the button, and the search test then paints cells by
 * clicking them and turns their colours back into marks with MarkOf. The other tests cover the
 * window, the view, the frame rate and the screen utilities. A new run is made for each case, and
 * its disposal also fails the test if an error was logged.
 */
using Arenix.Engine;
using Arenix.Engine.Graphics;
using Arenix.Engine.Input;
using Arenix.Engine.Mathematics;
using Arenix.Engine.Physics;
using Arenix.Engine.UI;
using Arenix.Engine.UI.Immediate;
using Arenix.Game.Shell.Tools;
using Arenix.Samples.PathFinding;

namespace Arenix.Samples.Tests;

/// <summary>A grid is written row by row: a dot is free, # a wall, o an end and * the path.</summary>
public sealed class PathFindingTests : IDisposable
{
    /// <summary>
    /// The pointer position and the viewport width expected further down are worked out for this
    /// screen size.
    /// </summary>
    private readonly SampleRun _run =
        new(PathFindingSample.Sample.Name, new RuntimeSettings { ScreenWidth = 1920, ScreenHeight = 1080 });

    private AStarTest Demo => _run.Get<AStarTest>();

    private static Camera Camera => Camera.Main!;

    /// <summary>
    /// In the first grid the path steps diagonally round the foot of the wall. In the second the
    /// ends touch, so there is no cell between them to paint. The third is walled off, and the last
    /// two have one end and three, so they stay as painted.
    /// </summary>
    [Theory]
    [InlineData("o#o .#. ...", "o#o *#* .*.")]
    [InlineData("oo. ...", "oo. ...")]
    [InlineData("o#o .#.", "o#o .#.")]
    [InlineData("o.. ...", "o.. ...")]
    [InlineData("o.o ..o", "o.o ..o")]
    public void A_search_runs_between_exactly_two_ends_and_paints_its_path(string painted, string expected)
    {
        string[] rows = painted.Split(' ');
        Generate($"{rows.Length}", $"{rows[0].Length}");
        // Cells and marks are paired in reading order. Zip stops at the shorter side, so the grid
        // must have been generated with the size of the drawing.
        foreach ((NodeState cell, char mark) in Demo.Cells.SelectMany(row => row).Zip(string.Concat(rows)))
        {
            // The place in the string is the number of clicks: none for a free cell, one for a
            // wall, two for an end.
            for (int clicks = ".#o".IndexOf(mark); clicks > 0; clicks--)
            {
                _run.Host.Input.Click(Camera.WorldToScreen(cell.Transform.Position));
            }
        }

        Press("Find Path");

        Assert.Equal(expected, string.Join(' ', Demo.Cells.Select(row => string.Concat(row.Select(MarkOf)))));
    }

    [Theory]
    [InlineData("250", 100)]
    [InlineData("abc", 0)]
    [InlineData("-3", 0)]
    public void The_row_count_is_a_number_up_to_100(string typed, int rows)
    {
        Generate(typed, "2");

        Assert.Equal(rows, Demo.Cells.Count);
    }

    [Fact]
    public void A_later_grid_is_centred_like_the_first()
    {
        Generate("3", "5");

        // With 3 rows and 5 columns the middle cell is [1][2]. Cells lie 1.25 apart, so the first
        // is two columns left, at -2.5, and one row up, at 1.25.
        Assert.Equal(Vector2.Zero, Demo.Cells[1][2].Transform.Position);
        Assert.Equal(new Vector2(-2.5f, 1.25f), Demo.Cells[0][0].Transform.Position);
        // 3 times 5 cells and no more, so none of the earlier grid may be left in the scene.
        Assert.Equal(15, _run.Host.Runtime.Scenes.FindAll<NodeState>().Count);
    }

    [Fact]
    public void The_window_is_dragged_by_its_top_and_shields_the_cells_under_it()
    {
        RectTransform window = _run.Get<GuiWindow>().SceneObject.Rect;
        Vector2 grip = window.WorldBounds.PointAt(new Vector2(0.5f, 0.98f));
        // Taken before the drag, as the window is to be dropped right on this cell, which must not
        // react to the mouse.
        Vector2 cell = Camera.WorldToScreen(Demo.Cells[0][3].Transform.Position);

        _run.Host.Input.Drag(grip, cell);
        _run.Host.RunFrame();

        Assert.InRange(Vector2.Distance(cell, window.WorldBounds.PointAt(new Vector2(0.5f, 0.98f))), 0f, 1f);
        Assert.Equal(NodeState.STATES.WHITE, Demo.Cells[0][3].state);
    }

    [Fact]
    public void The_view_is_three_by_two_and_pans_and_zooms_within_limits()
    {
        Vector2 start = Camera.Transform.Position;
        // 5 pixels from the right and the bottom edge of the screen, which pans both ways at once.
        // Half a second moves the view about 5 units along each axis.
        _run.Host.Input.MoveMouse(new Vector2(1915f, 5f));
        _run.Host.Input.Hold(Key.LeftMouse);
        _run.Host.RunSeconds(0.5f);
        _run.Host.Input.Scroll(2f);
        _run.Host.Input.Scroll(5f);

        Assert.InRange(Vector2.Distance(start + new Vector2(5f, -5f), Camera.Transform.Position), 0f, 0.6f);
        Assert.Equal(CameraMovement.edgeState.RIGHT_DOWN, _run.Get<CameraMovement>().EdgeState);
        Assert.Equal(5f, Camera.OrthographicSize, 0.001f);
        // Three by two at a height of 1080 is 1620 wide, and 1620 / 1920 = 0.84375.
        Assert.Equal((0.84375f, 1f, Rect.Unit.Center), (Camera.Viewport.Width, Camera.Viewport.Height, Camera.Viewport.Center));
    }

    [Fact]
    public void The_frame_rate_is_measured_and_its_limit_is_lifted_only_for_this_scene()
    {
        _run.Host.RunSeconds(0.6f);
        Assert.Equal((60f, 300), (MathF.Round(_run.Get<FPS>().fps), _run.Host.Runtime.Time.TargetFrameRate));

        Press("Menu");

        Assert.Equal(60, _run.Host.Runtime.Time.TargetFrameRate);
    }

    [Fact]
    public void The_debug_window_shows_only_in_a_frame_that_declares_it()
    {
        // The declaration is made by a single delayed call, so the window is there for one frame
        // and gone in the next.
        _run.Get<FPS>().CallAfter(0f, () => _run.Get<FPS>().DeclareWindow(_run.Get<ImmediateGui>()));
        Assert.True(_run.Host.RunUntil(() => _run.UI.Texts.Contains("DEBUG Info"), withinSeconds: 1f));

        _run.Host.RunFrame();

        Assert.DoesNotContain("DEBUG Info", _run.UI.Texts);
    }

    [Fact]
    public void The_screen_utilities_find_the_cell_behind_the_centre_and_nothing_at_the_edge()
    {
        Camera.Transform.Position = new Vector2(1.25f, 0f);

        Assert.Equal(new Vector3(1.25f, 0f, -0.58f), ScreenUtilities.GetCenteredWorldPosition(LayerMask.All), Near);
        Assert.Equal(Vector3.Zero, ScreenUtilities.GetLeftWorldPosition(LayerMask.All));
    }

    public void Dispose() => _run.Dispose();

    private static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.001f;

    private void Generate(string rows, string columns)
    {
        // Relies on the scene listing the field for rows before the one for columns.
        foreach ((TextField field, string text) in _run.Host.Runtime.Scenes.FindAll<TextField>().Zip([rows, columns]))
        {
            _run.UI.Click(field);
            _run.Host.Input.Tap(Key.Backspace);
            _run.Host.Input.Type(text);
        }

        Press("Generate Grid Map");
    }

    private void Press(string caption)
    {
        _run.UI.Click(caption);
        _run.Host.RunFrames(2);
    }

    private char MarkOf(NodeState cell)
    {
        // The order of the colours must match that of the marks. A colour outside the list gives
        // index -1, and the lookup then throws.
        List<Color> materials = [Demo.whiteMat, Demo.redMat, Demo.blueMat, Demo.greenMat];
        return ".#o*"[materials.IndexOf(cell.SceneObject.Get<SpriteRenderer>().Color)];
    }
}
