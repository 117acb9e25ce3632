/*
 * Checks how the arena is sampled into a grid of spawn points and how a free one is found. Small
 * hand-built arenas give exact grids and edge cases, while the last test takes the real arena and
 * holds the player's bounds against its terrain.
 */
using Arenix.Engine.Mathematics;
using Arenix.Engine.Physics;
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Tests.Rounds;
using Arenix.Testing;

namespace Arenix.Game.Tests.Arena;

public sealed class SpawnMapTests
{
    [Fact]
    public void Points_with_a_collider_are_busy_and_the_later_of_two_nearest_is_chosen()
    {
        using HeadlessHost host = TestApplication.Start();
        // A 10 by 2.5 area with step 2.5 gives five columns of two points. True means free, and
        // the post at (5, 0) makes only column 2, row 0 busy.
        SpawnMap map = Sample(host, upperRight: new Vector2(10f, 2.5f), step: 2.5f);

        Assert.Equal([[true, true], [true, true], [false, true], [true, true], [true, true]], map.GridMap);
        Assert.Equal(new SpawnPoint(2, 0, new Vector2(5f, 0f), IsBusy: true), map.FindSpawnPoint(2, 0));
        // The free points (2.5, 0), (5, 2.5) and (7.5, 0) are equally near; the last in grid order
        // wins.
        Assert.Equal(new Vector2(7.5f, 0f), map.FindSpawnPoint(new Vector2(5f, 0f))!.Position);
        Assert.Null(map.FindSpawnPoint(0, 2));
    }

    [Theory]
    [InlineData(10f, 0f)]
    [InlineData(-10f, 2.5f)]
    public void Without_a_step_or_an_area_nothing_is_found(float right, float step)
    {
        using HeadlessHost host = TestApplication.Start();
        SpawnMap map = Sample(host, new Vector2(right, 10f), step);

        Assert.Null(map.FindSpawnPoint(Vector2.Zero));
        Assert.Null(map.FindSpawnPoint(0, 0));
    }

    [Fact]
    public void A_unit_fits_on_every_free_point_of_the_arena()
    {
        using var battle = new StagedBattle(BattleMode.None);
        Rect unit = battle.Player.SceneObject.Get<CapsuleCollider>().Bounds;
        Vector2 origin = battle.Player.SceneObject.Get<RigidBody>().Position;
        // Box colliders without a body are taken as the terrain.
        Rect[] terrain = [.. battle.Game.Scenes.FindAll<BoxCollider>().Where(box => box.Body is null).Select(box => box.Bounds)];
        Vector2[] free =
            [.. battle.Game.Get<SpawnMap>().SpawnMapList!.Where(point => !point.IsBusy).Select(point => point.Position)];

        // An empty list would let the next check pass without testing anything.
        Assert.NotEmpty(free);
        // Subtracting the player's position makes the bounds relative, so they can be moved to
        // each point.
        Assert.DoesNotContain(
            free, point => terrain.Any(new Rect(unit.Min - origin + point, unit.Max - origin + point).Overlaps));
    }

    private static SpawnMap Sample(HeadlessHost host, Vector2 upperRight, float step)
    {
        var root = new SceneObject("Arena");
        root.AddChild("Post", new Vector2(5f, 0f)).Add(new BoxCollider(Vector2.One));
        SpawnMap map = root.Add(new SpawnMap(root.Transform, root.AddChild("Corner", upperRight).Transform, step));
        host.Runtime.Scenes.Spawn(root);
        return map;
    }
}
