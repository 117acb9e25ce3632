/*
 * Checks raycasts, circle casts and overlap queries against answers found another way: by hand for
 * fixed layouts, by stepping an overlap circle along a cast, and by plain distances for a crowd of
 * circles. A query fills the array it is given and returns a count, so the array's length caps the
 * answer. The random trials draw from fixed seeds, so a failure comes back on the next run.
 * Objects are spawned, moved and destroyed without running a frame in between, so the queries must
 * follow such changes at once.
 */
using Arenix.Engine.Mathematics;
using Arenix.Engine.Physics;
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;

namespace Arenix.Engine.Tests.Physics;

public sealed class QueryTests : PhysicsTest
{
    [Fact]
    public void Results_are_the_nearest_in_the_mask_in_order_with_ties_to_the_older()
    {
        // Half of a capsule's width is 1, so the ray from the origin meets them at 11, 5, 5, 0 and
        // 2. It starts inside "around", which counts as distance 0. "near" is a trigger and must
        // be found as well.
        foreach ((string name, float x) in new[] { ("far", 12f), ("old", 6f), ("young", 6f), ("around", 0f), ("near", 3f) })
        {
            Spawn(name, new(x, 0f), new CapsuleCollider(new(2f, 4f)) { IsTrigger = name == "near" });
        }

        // Its edge lies at distance 1, which would put it second if the mask let it through.
        Spawn("masked", new(2f, 0f), new CircleCollider(1f)).Layer = World.Layers.Define("Other");
        LayerMask mask = World.Layers.Mask("Default");
        // Five objects match the mask but there is room for four, so "far" has to be the one
        // dropped, though it was spawned first.
        var hits = new CastHit[4];
        var colliders = new Collider[4];

        // The direction has length 7, yet the distances expected below are in world units.
        Assert.Equal(4, World.RaycastAll(default, new(7f, 0f), float.PositiveInfinity, mask, hits));
        Assert.Equal(4, World.OverlapCircle(default, 20f, mask, colliders));

        Assert.Equal(["around", "near", "old", "young"], hits.Select(hit => hit.Collider.SceneObject.Name));
        Assert.Equal([0f, 2f, 5f, 5f], hits.Select(hit => hit.Distance));
        Assert.Equal(hits.Select(hit => hit.Collider), colliders);
    }

    [Fact]
    public void A_cast_stops_where_a_circle_walked_along_it_first_overlaps()
    {
        var random = new SeededRandom(1);
        Collider[] shapes = [new CircleCollider(1.5f), new BoxCollider(new(4f, 1f)), new CapsuleCollider(new(1f, 4f))];
        var hits = new CastHit[1];
        var found = new Collider[1];
        foreach (Collider shape in shapes)
        {
            SceneObject target = Spawn("Target", default, shape);
            for (int trial = 0; trial < 200; trial++)
            {
                target.Transform.Rotation = random.Range(0f, 360f);
                // The start is 4 from the centre, clear of everything: the farthest point of a
                // shape is the box corner at about 2.06, and the largest radius is 1.
                Vector2 origin = Vector2.FromAngle(random.Range(0f, 360f)) * 4f;
                // At 60 degrees off, the path passes about 3.46 from the centre, beyond the same
                // 3.06, so a cast can also miss.
                Vector2 direction = (-origin).Normalized().Rotated(random.Range(-60f, 60f));
                // Cycles through 0, 0.5 and 1, so a cast of zero radius is covered too.
                float radius = trial % 3 * 0.5f;
                bool Overlaps(float at, float margin) =>
                    World.OverlapCircle(origin + (direction * at), radius + margin, LayerMask.All, found) > 0;

                bool isHit = World.CircleCast(origin, radius, direction, 8f, LayerMask.All, hits) > 0;

                // Steps along the path and stops 0.01 short of the hit, to leave room for
                // rounding. After a miss the whole length of 8 must be clear.
                for (float at = 0f; at < (isHit ? hits[0].Distance - 0.01f : 8f); at += 0.05f)
                {
                    Assert.False(Overlaps(at, 0f));
                }

                // The slightly larger circle makes up for rounding, as the two only just touch at
                // the hit.
                Assert.True(!isHit || Overlaps(hits[0].Distance, 1e-3f));
            }

            // Clears the origin at once, since no frame runs before the next shape is spawned
            // there.
            target.DestroyNow();
        }
    }

    [Fact]
    public void Queries_see_what_code_moved_turned_mirrored_and_switched_off_in_the_same_frame()
    {
        var body = new RigidBody();
        SceneObject unit = Spawn("Unit", default, body);
        Collider shield = unit.AddChild("Shield", new(1f, 0f)).Add(new BoxCollider(new(1f, 2f)));

        unit.Transform.Position = new(10f, 0f);
        unit.Transform.LocalScale = new(-2f, 2f);
        shield.Transform.LocalRotation = 90f;

        // The mirrored scale puts the shield at 10 - 2 * 1 = 8. Its 1 by 2 box, turned by 90
        // degrees and doubled, is 4 wide and 2 high, so its left face is at 6.
        Assert.True(World.Raycast(default, Vector2.UnitX, 20f, LayerMask.All, out CastHit hit));
        AssertNear(new(6f, 0f), hit.Point);
        AssertNear(-Vector2.UnitX, hit.Normal);
        AssertNear(new(4f, 2f), shield.Bounds.Size);

        // The collider sits on a child, yet switching off the parent's body hides it from queries.
        body.Enabled = false;
        Assert.False(World.Raycast(default, Vector2.UnitX, 20f, LayerMask.All, out _));
        body.Enabled = true;
        Assert.True(World.Raycast(default, Vector2.UnitX, 20f, LayerMask.All, out _));
    }

    [Fact]
    public void A_crowd_that_moves_and_thins_out_is_found_whole_by_every_query()
    {
        var random = new SeededRandom(7);
        List<(SceneObject Item, float Radius)> crowd = [];
        for (int i = 0; i < 400; i++)
        {
            // A few reach beyond any cell of the index, and some sit far out.
            float radius = i % 50 == 0 ? random.Range(5f, 12f) : random.Range(0.2f, 1.8f);
            Vector2 place = new(random.Range(-60f, 60f), random.Range(-60f, 60f));
            crowd.Add((Spawn($"Item {i}", i % 97 == 0 ? place * 40f : place, new CircleCollider(radius)), radius));
        }

        for (int round = 0; round < 3; round++)
        {
            // Moves a different third of the list in each round; the positions are counted anew
            // after the removals.
            foreach ((SceneObject item, _) in crowd.Where((_, i) => i % 3 == round))
            {
                item.Transform.Position += new Vector2(random.Range(-9f, 9f), random.Range(-9f, 9f));
            }

            foreach ((SceneObject item, _) in crowd.Where(_ => random.Range(0f, 1f) < 0.1f).ToList())
            {
                item.DestroyNow();
            }

            crowd.RemoveAll(member => member.Item.IsDestroyed);
            for (int trial = 0; trial < 150; trial++)
            {
                Vector2 origin = new(random.Range(-70f, 70f), random.Range(-70f, 70f));
                Vector2 direction = Vector2.FromAngle(random.Range(0f, 360f));
                float radius = random.Range(0f, 3f);
                // A length of 0 makes AssertFinds test an overlap instead of a cast.
                float length = trial % 5 == 0 ? 0f : random.Range(0f, 40f);
                AssertFinds(crowd, origin, radius, direction, length);
            }
        }
    }

    private void AssertFinds(List<(SceneObject Item, float Radius)> crowd, Vector2 origin, float radius, Vector2 direction, float length)
    {
        // Room for the whole crowd, so that no answer is cut short.
        var hits = new CastHit[crowd.Count];
        var colliders = new Collider[crowd.Count];
        int count = length == 0f
            ? World.OverlapCircle(origin, radius, LayerMask.All, colliders)
            : World.CircleCast(origin, radius, direction, length, LayerMask.All, hits);
        IEnumerable<string> found = length == 0f
            ? colliders.Take(count).Select(collider => collider.SceneObject.Name)
            : hits.Take(count).Select(hit => hit.Collider.SceneObject.Name);

        // Left out are those that only graze the sweep, whose answer rounding may decide.
        bool Meets((SceneObject Item, float Radius) member, float margin)
        {
            Vector2 centre = member.Item.Transform.Position;
            // Finds the point of the path nearest to the centre, held between its two ends. With a
            // length of 0 that is the origin itself.
            float along = Math.Clamp(Vector2.Dot(centre - origin, direction), 0f, length);
            return Vector2.Distance(centre, origin + (direction * along)) <= member.Radius + radius + margin;
        }

        HashSet<string> met = [.. found];
        // Checked both ways: members that overlap by more than 0.001 must be found, and those
        // found must come within 0.001 of touching. Names are unique, so they can stand for the
        // objects.
        Assert.All(crowd.Where(member => Meets(member, -1e-3f)), member => Assert.Contains(member.Item.Name, met));
        Assert.All(met, name => Assert.True(Meets(crowd.Single(member => member.Item.Name == name), 1e-3f), name));
    }
}
