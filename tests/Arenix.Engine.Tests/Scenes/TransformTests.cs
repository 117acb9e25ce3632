/*
 * Checks how world position, rotation and scale follow from a parent's, and that writing world
 * values or changing the parent keeps them right. The objects are used without a host or scene.
 */
using Arenix.Engine.Scenes;

namespace Arenix.Engine.Tests.Scenes;

public sealed class TransformTests
{
    /// <summary>
    /// The child sits 3 to the right at 30 degrees. In the second case 3 is doubled to 6 and turned
    /// upwards, giving (10, 6) and 90 + 30 = 120. The mirror gives 10 - 3 = 7 and turns 30 into
    /// -30.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 13f, 0f, 30f)]
    [InlineData(90f, 2f, 10f, 6f, 120f)]
    [InlineData(0f, -1f, 7f, 0f, -30f)]
    public void A_child_follows_its_parents_turn_scale_and_mirror(float turn, float scaleX, float x, float y, float rotation)
    {
        var parent = new SceneObject("parent");
        Transform child = parent.AddChild("child", new Vector2(3f, 0f)).Transform;
        child.LocalRotation = 30f;
        // Read once before the parent changes, so that a remembered position would show up as a
        // wrong one below.
        _ = child.Position;

        parent.Transform.Position = new Vector2(10f, 0f);
        parent.Transform.Rotation = turn;
        parent.Transform.LocalScale = new Vector2(scaleX, 1f);

        AssertNear(new Vector2(x, y), child.Position);
        Assert.Equal(rotation, child.Rotation, 1e-4f);

        (child.Position, child.Rotation) = (new Vector2(-4f, 5f), 45f);
        AssertNear(new Vector2(-4f, 5f), child.Position);
        Assert.Equal(45f, child.Rotation, 1e-4f);
    }

    [Fact]
    public void A_new_parent_leaves_an_object_where_it_stands_and_a_loop_is_refused()
    {
        var parent = new SceneObject("parent");
        (parent.Transform.Position, parent.Transform.Rotation) = (new Vector2(5f, 5f), 90f);
        parent.Transform.LocalScale = new Vector2(2f);
        var child = new SceneObject("child");
        child.Transform.Position = new Vector2(1f, 2f);

        child.SetParent(parent);

        AssertNear(new Vector2(1f, 2f), child.Transform.Position);
        // The parent's scale is 2, so the child's local scale has to make up for it.
        AssertNear(Vector2.One, child.Transform.WorldScale);
        Assert.Equal(0f, child.Transform.Rotation);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"Expected {expected}, but found {actual}.");
}
