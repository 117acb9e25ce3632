/*
 * Checks how the skill tree moves and scales inside its window under mouse, wheel and touch. Each
 * test opens the popup, sends input through the host and compares the world positions of the nodes
 * with the window. The game is created per test instance and disposed with it, and the window and
 * nodes are looked up anew at each use, so they reflect the popup as it is at that moment.
 */
using Arenix.Engine.Input;
using Arenix.Engine.Mathematics;
using Arenix.Engine.UI;
using Arenix.Game.Arena;
using Arenix.Game.Brain;

namespace Arenix.Game.Tests.Brain;

public sealed class SkillTreeViewportTests : IDisposable
{
    private readonly TestGame _game = TestGame.InMeta();

    private Rect Window => _game.Get<SkillTreeViewport>().SceneObject.Rect.WorldBounds;

    private List<SkillView> Nodes => _game.Scenes.FindAll<SkillView>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(960, 540, -9)]
    [InlineData(1024, 768, 0)]
    [InlineData(3840, 2160, 9)]
    public void The_whole_tree_shows_at_first_and_its_wires_meet_at_any_size_and_zoom(int width, int height, int notches)
    {
        _game.Host.Runtime.Screen.Resize(width, height);
        Open();
        Assert.All(Nodes, node => Assert.True(Window.Contains(node.Transform.Position)));

        Zoom(Window.Center, notches);

        Assert.All(Nodes, node =>
        {
            // The wire to neighbour i ends at point 2i + 1, so the second neighbour's end is point
            // 3. It must lie halfway between the two nodes, where a wire from the other side can
            // meet it.
            LineList wires = node.SceneObject.GetInChildren<LineList>();
            Assert.NotEmpty(node.ConnectedSkillViews);
            Assert.All(node.ConnectedSkillViews, (neighbour, i) => AssertNear(
                (node.Transform.Position + neighbour.Transform.Position) / 2f,
                wires.Transform.ToWorld(wires.Points[(2 * i) + 1])));
        });
    }

    [Fact]
    public void A_drag_carries_the_tree_along_without_selecting_unless_it_begins_outside()
    {
        Open();
        // A learned skill is not the one shown on opening, so its title would appear only if the
        // drag were mistaken for a click.
        SkillView node = Nodes.First(view => view.SkillConfig.SkillData.state.Value == SkillState.Acquired);
        Vector2 target = node.Transform.Position + new Vector2(60f, 40f);

        _game.Host.Input.Drag(node.Transform.Position, target);
        // This drag starts 40 units beyond the window's right edge. If it moved the tree, the node
        // would no longer be at the target of the first drag.
        _game.Host.Input.Drag(Window.Max + new Vector2(40f, -40f), Window.Center);

        AssertNear(target, node.Transform.Position);
        Assert.DoesNotContain(node.SkillConfig.SkillData.skillTitle, _game.UI.Texts);
    }

    [Fact]
    public void The_wheel_zooms_about_the_pointer_and_two_fingers_zoom_too()
    {
        Open();
        (Vector2 pointed, float before) = (Nodes[0].Transform.Position, Nodes[0].Transform.WorldScale.X);

        Zoom(pointed, notches: 2);
        float zoomedIn = Nodes[0].Transform.WorldScale.X;
        AssertNear(pointed, Nodes[0].Transform.Position);

        // The fingers start 200 units apart and end 100 apart, a pinch that must bring the scale
        // below that of the wheel zoom.
        Touch(InputEventKind.TouchDown, id: 0, x: -100f);
        Touch(InputEventKind.TouchDown, id: 1, x: 100f);
        Touch(InputEventKind.TouchMove, id: 1, x: 0f);

        Assert.True(zoomedIn > before && Nodes[0].Transform.WorldScale.X < zoomedIn);
    }

    [Fact]
    public void The_view_glides_to_a_selection_that_is_out_of_sight_and_its_lens_goes_with_the_popup()
    {
        Open();
        Zoom(Window.PointAt(new Vector2(0.02f, 0.98f)), notches: 20);
        _game.Host.Input.Drag(Window.Center, Window.Center + new Vector2(400f, -250f));
        SkillView next = Nodes.Single(view => view.SkillConfig.SkillData.type == SkillType.Shooting);
        // Without this the test could pass with no gliding at all, since the node might already be
        // in view.
        Assert.False(Window.Contains(next.Transform.Position));

        // Learning the selected skill moves the selection on to the shooting skill, and the view
        // has to follow.
        _game.Click("Learn");
        _game.Host.RunSeconds(1f);
        AssertNear(Window.Center, next.Transform.Position);

        _game.Click("Close");
        Assert.False(_game.Has<DragMap>());
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.InRange(Vector2.Distance(expected, actual), 0f, 0.5f);

    private void Open()
    {
        _game.Host.RunFrame();
        _game.Click("AI Brain");
        // Gives the popup time to open, so that later measurements do not catch it on the way.
        _game.Host.RunSeconds(0.5f);
    }

    private void Zoom(Vector2 at, int notches)
    {
        _game.Host.Input.MoveMouse(at);
        _game.Host.Input.Scroll(notches);
    }

    private void Touch(InputEventKind kind, int id, float x)
    {
        // Posts a raw touch event, with x counted from the window's centre; the frame that follows
        // lets the game handle it.
        _game.Host.Runtime.Input.Post(InputEvent.Touch(kind, id, Window.Center + new Vector2(x, 0f)));
        _game.Host.RunFrame();
    }
}
