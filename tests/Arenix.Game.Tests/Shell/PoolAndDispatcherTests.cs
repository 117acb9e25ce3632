/*
 * Covers two helpers that live in a scene: a pool that hands out and takes back objects, and a
 * dispatcher that runs delayed callbacks. Both are added while the host starts, then driven by
 * direct calls and by frames. The checks are about identity, meaning which object comes back and
 * which dispatcher survives a scene load.
 */
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Game.Shell;
using Arenix.Game.Shell.Tools;
using Arenix.Testing;

namespace Arenix.Game.Tests.Shell;

public sealed class PoolAndDispatcherTests
{
    [Fact]
    public void A_pool_reuses_the_latest_return_and_destroys_what_it_has_no_room_for()
    {
        List<SceneObject> made = [];
        var pool = new GameObjectPool(() => new SceneObject("Item").Deactivated(), capacity: 1, maxSize: 2);
        // Set before the pool joins the scene, so that no creation goes unheard, including any
        // made at the start.
        pool.ItemCreated = made.Add;
        using HeadlessHost host = TestApplication.Start(scene => scene.Add("Pool", new Vector2(5f, 5f)).Add(pool));

        SceneObject[] items = [pool.GetItem(), pool.GetItem(), pool.GetItem()];
        // Items come out active and at the origin, although the pool itself stands at (5, 5).
        Assert.All(items, item => Assert.Equal((true, Vector2.Zero), (item.IsActiveInHierarchy, item.Transform.Position)));
        Array.ForEach(items, pool.ReturnItem);
        host.RunFrame();

        // Room for two keeps the first two returns; the third is destroyed, and the frame before
        // this check lets that happen.
        Assert.Equal(items[..2], pool.SceneObject.Children);
        Assert.Same(items[1], pool.GetItem());
        Assert.Equal((false, true), (items[0].IsActive, items[1].IsActive));
        Assert.Equal(items, made);

        // This was the only idle object left, so the pool has to notice that it is gone and supply
        // another.
        items[0].DestroyNow();
        Assert.True(pool.GetItem().IsActiveInHierarchy, "A destroyed idle object was handed out.");
    }

    [Fact]
    public void Callbacks_follow_game_time_and_outlive_their_scene_on_the_first_dispatcher()
    {
        List<string> calls = [];
        using HeadlessHost host = TestApplication.Start(scene => scene.Add("Dispatcher").Add(new VantorMainThreadDispatcher()));
        VantorMainThreadDispatcher? first = VantorMainThreadDispatcher.Instance;
        host.Runtime.Scenes.Spawn(new SceneObject("Tool"))
            .Add(new CallbacksTool([new(2f, () => calls.Add("late")), new(0.5f, () => calls.Add("early"))]));

        host.Runtime.Time.Scale = 0f;
        // Longer than both delays, so with the time scale at 0 only game time can explain the
        // silence.
        host.RunSeconds(3f);
        Assert.Empty(calls);

        host.Runtime.Time.Scale = 1f;
        // Loading scene 0 again removes the tool and brings a second dispatcher. The callbacks
        // must still run, ordered by delay and not by their place in the list, and only the first
        // dispatcher may remain.
        host.Runtime.Scenes.Load(0);
        host.RunSeconds(3f);

        Assert.Equal(["early", "late"], calls);
        Assert.Same(first, Assert.Single(host.Runtime.Scenes.FindAll<VantorMainThreadDispatcher>()));
        Assert.Empty(host.Errors);
    }
}
