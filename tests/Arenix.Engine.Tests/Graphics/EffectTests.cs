/*
 * Runs particle systems, masks and lines on a headless host and checks them by their particle
 * counts and by the vertices they leave in the draw list. The shared host has one camera at the
 * origin, and DrawnPoints uses it to turn screen vertices back into world units, so expectations
 * can be written in scene coordinates. Each test spawns its effects through Spawn, advances time,
 * then compares. Dispose closes each test by requiring that the host logged no errors.
 */
using Arenix.Engine.Diagnostics;
using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;
using Arenix.Engine.Physics;
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Testing;

namespace Arenix.Engine.Tests.Graphics;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// Lifetime is shorter than Duration, so the three particles are gone before the system itself
    /// has run its course.
    /// </summary>
    private static readonly ParticleSettings Puff = new() { Burst = 3, Duration = 0.5f, Lifetime = 0.4f };
    private static readonly ParticleSettings Stream = new() { Rate = 100f, IsLooping = true, Lifetime = 0.5f, Speed = (1f, 2f) };

    private readonly HeadlessHost _host =
        TestApplication.Start(scene => scene.Add("Camera").Add(new Camera { OrthographicSize = 20f }));

    /// <summary>
    /// Each read builds a new array from the current draw list, so a stored result stays as it was
    /// while later frames redraw. That is what makes before-and-after comparisons possible.
    /// </summary>
    private Vector2[] DrawnPoints =>
        [.. _host.Runtime.Rendering.DrawList.Vertices.ToArray().Select(vertex => Camera.Main!.ScreenToWorld(vertex.Position))];

    public void Dispose()
    {
        // The errors are fetched before the host goes and asserted after it, so a failing
        // assertion can't keep the host from being disposed.
        IReadOnlyList<LogEntry> errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void A_burst_happens_once_and_play_repeats_it_in_the_systems_underneath_too()
    {
        ParticleSystem top = Spawn(new ParticleSystem(Puff));
        // With PlayOnEnable off this system stays silent until its parent's Play reaches it, hence
        // the 0 in the first pair of counts.
        ParticleSystem under = top.SceneObject.AddChild("Under").Add(new ParticleSystem(Puff with { PlayOnEnable = false }));
        (int, int) CountsAfter(float seconds)
        {
            _host.RunSeconds(seconds);
            return (top.ParticleCount, under.ParticleCount);
        }

        Assert.Equal((3, 0), CountsAfter(0.1f));
        // At 0.7 s the particles have outlived their 0.4 s, and a second burst would show up here
        // as a count above zero.
        Assert.Equal((0, 0), CountsAfter(0.6f));
        top.Play();
        Assert.Equal((3, 3), CountsAfter(0.1f));
        // The second burst is only about 0.1 s old, so the zeros that follow mean that Stop
        // removes living particles, in the child as well, and doesn't merely end emission.
        top.Stop();
        Assert.Equal((0, 0), CountsAfter(0.1f));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 0)]
    public void Particles_end_on_the_surface_of_the_layers_they_collide_with(int layer, int expectedHits)
    {
        // The wall is 0.2 wide around x = 5.1, so its near face lies at x = 5, the value each hit
        // point is checked against. It stays on layer 0, which is why a mask of layer 1 gives no
        // hits.
        _host.Runtime.Scenes.Spawn(new SceneObject("Wall")).Add(new BoxCollider(new(0.2f, 9f)) { Offset = new(5.1f, 0f) });
        // At this speed a particle covers about 1.17 units in a sixtieth of a second, far more
        // than the wall's thickness. Hits depend on testing the path travelled, not just the end
        // points.
        ParticleSettings spray = Puff with { Speed = 70f, Spread = 40f, CollidesWith = LayerMask.Of(layer) };
        ParticleSystem system = Spawn(new ParticleSystem(spray));
        List<CastHit> hits = [];
        system.Collided += hits.Add;
        _host.RunSeconds(0.3f);

        // A hit ends its particle, so hits and survivors add up to the burst of three.
        Assert.Equal((expectedHits, 3 - expectedHits), (hits.Count, system.ParticleCount));
        Assert.All(hits, hit => Assert.Equal(5f, hit.Point.X, 0.001f));
    }

    [Fact]
    public void A_masked_sprite_is_drawn_only_inside_a_mask()
    {
        var sprite = new Sprite("Square", new MemoryTexture(1, 1, default), Rect.Unit, new Vector2(8f), new Vector2(0.5f));
        SceneObject splat = _host.Runtime.Scenes.Spawn(new SceneObject("Splat"));
        // A masked sprite without any mask draws nothing at all, rather than falling back to being
        // drawn whole.
        splat.Add(new SpriteRenderer(sprite) { IsMasked = true });
        _host.RunFrame();
        Assert.Empty(DrawnPoints);

        splat.AddChild("Mask", new Vector2(3f, 0f)).Add(new SpriteMask(new Vector2(2f, 20f)));
        _host.RunFrame();
        // The clip is the mask's own rectangle in screen space: centred on x = 3 and 2 wide, it
        // runs from 2 to 4. It isn't cut down to the sprite, which reaches only from -4 to 4
        // vertically while the clip spans -10 to 10.
        Rect clip = Assert.Single(_host.Runtime.Rendering.DrawList.Batches.ToArray()).Clip;
        Assert.Equal(new Rect(2f, -10f, 2f, 20f).Transformed(Camera.Main!.WorldToScreenMatrix), clip);
    }

    [Fact]
    public void A_stream_keeps_its_rate_freezes_in_a_pause_and_runs_out_when_switched_off()
    {
        ParticleSystem system = Spawn(new ParticleSystem(Stream));
        _host.RunSeconds(2f);
        // 100 particles a second living 0.5 s settle at 50; the margin of one allows for where
        // frames fall.
        Assert.InRange(system.ParticleCount, 49, 51);

        Vector2[] beforePause = DrawnPoints;
        _host.Runtime.Time.Scale = 0f;
        _host.RunSeconds(1f);
        Assert.Equal(beforePause, DrawnPoints);

        _host.Runtime.Time.Scale = 1f;
        system.IsEmitting = false;
        _host.RunSeconds(0.25f);
        // Only particles emitted in the last 0.25 s before the switch are still alive, about 25.
        // Another 0.3 s takes even the youngest past its lifetime.
        Assert.InRange(system.ParticleCount, 24, 26);
        _host.RunSeconds(0.3f);
        Assert.Empty(DrawnPoints);
    }

    // The particle flies right at 4 units a second for a second, while its emitter is moved 10 units up.
    [Theory]
    [InlineData(0f, 1f, false, 4f, 0f)]
    [InlineData(90f, 1f, false, 0f, 4f)]
    [InlineData(0f, -1f, false, -4f, 0f)]
    [InlineData(90f, -2f, false, 0f, -8f)]
    [InlineData(0f, -1f, true, -4f, 10f)]
    public void Particles_leave_the_way_the_emitter_faces(float rotation, float scaleX, bool isLocalSpace, float x, float y)
    {
        var settings = new ParticleSettings { Burst = 1, Lifetime = 2f, Speed = 4f, Spread = 0f, IsLocalSpace = isLocalSpace };
        Transform emitter = Spawn(new ParticleSystem(settings)).Transform;
        (emitter.LocalRotation, emitter.LocalScale) = (rotation, new Vector2(scaleX, 1f));
        // This frame emits the particle while the emitter is still at the origin. Moving the
        // emitter first would shift the start and spoil the world-space cases.
        _host.RunFrame();

        emitter.Position = new Vector2(0f, 10f);
        _host.RunSeconds(1f);

        // The mean of the four corners is the particle's centre. A scale of -2 at 90 degrees both
        // reverses and doubles the motion, giving (0, -8), while the local-space case also takes
        // on the emitter's rise of 10.
        AssertNear(new Vector2(x, y), DrawnPoints.Aggregate(Vector2.Add) / 4f);
    }

    [Fact]
    public void Running_effects_allocate_nothing_and_leave_the_games_random_numbers_alone()
    {
        ParticleSystem puff = Spawn(new ParticleSystem(Puff with { Stretch = 0.1f, Speed = 1f }));

        // Too gentle for a cut corner, so that the first round already grows the draw list to its full size.
        Spawn(new LineRenderer { Jaggedness = 0.3f }).SetPoints(Vector2.Zero, new Vector2(10f, 0f));
        // An unmeasured round with the same steps as the measured one, so that buffers which grow
        // on first use have reached their size before the byte count is taken.
        puff.Play();
        _host.RunSeconds(2f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        puff.Play();
        _host.RunSeconds(2f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // A new generator with the same seed yields its first value. The game's generator can only
        // match it if the effects have drawn nothing from it.
        Assert.Equal(new SeededRandom(_host.Runtime.Settings.Seed).Value(), _host.Runtime.Random.Value());
    }

    [Fact]
    public void A_line_keeps_its_width_around_a_corner_wherever_its_object_is()
    {
        LineRenderer line = Spawn(new LineRenderer(width: 2f));
        line.Transform.Position = new Vector2(7f, 7f);
        line.SetPoints(new(0f, 0f), new(5f, 0f), new(5f, 5f));
        _host.RunFrame();

        // Two vertices for each point, half the width of 2 to either side. At the corner they move
        // out to (6, -1) and in to (4, 1), which keeps both arms 2 wide. The object's position of
        // (7, 7) adds nothing, since the points are in world space.
        Vector2[] expected = [new(0f, -1f), new(0f, 1f), new(6f, -1f), new(4f, 1f), new(6f, 5f), new(4f, 5f)];
        Assert.Equal(expected.Length, DrawnPoints.Length);
        Assert.All(expected.Zip(DrawnPoints), pair => AssertNear(pair.First, pair.Second));
    }

    [Fact]
    public void A_jagged_line_flickers_within_its_limit_between_fixed_ends()
    {
        // The line is so thin that its vertices practically lie on its centre, so their y measures
        // the jag alone. The limit of 0.51 below is the jaggedness of 0.5 plus a little slack.
        Spawn(new LineRenderer(width: 0.001f) { Jaggedness = 0.5f }).SetPoints(Vector2.Zero, new Vector2(10f, 0f));
        _host.RunFrame();
        Vector2[] first = DrawnPoints;
        _host.RunSeconds(0.1f);

        Assert.NotEqual(first, DrawnPoints);
        Assert.InRange(first.Max(point => MathF.Abs(point.Y)), 0.1f, 0.51f);
        AssertNear(Vector2.Zero, first[0]);
        AssertNear(new Vector2(10f, 0f), first[^1]);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");

    private T Spawn<T>(T effect)
        where T : Component => _host.Runtime.Scenes.Spawn(new SceneObject("Effect")).Add(effect);
}
