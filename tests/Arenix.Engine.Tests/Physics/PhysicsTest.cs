/*
 * Gives physics tests a running headless host and a set of helpers, and ends by requiring that
 * nothing was logged as an error. The constructor starts the host, sets its frame length and loads
 * scene 0 through Reload, so a derived test begins after one frame has run. Spawn puts objects
 * into that live scene, and Listener notes the collision and trigger callbacks in the order they
 * arrive.
 */
using Arenix.Engine.Physics;
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Engine.Timing;
using Arenix.Testing;

namespace Arenix.Engine.Tests.Physics;

/// <summary>An empty scene that runs one physics step a frame, and must log no error.</summary>
public abstract class PhysicsTest : IDisposable
{
    protected PhysicsTest()
    {
        Host = TestApplication.Start();
        Host.FrameSeconds = FrameClock.Step;
        Reload();
    }

    protected HeadlessHost Host { get; }

    protected PhysicsWorld World => Host.Runtime.Physics;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        // Checked after the host is disposed, so that errors logged during shutdown count too.
        Assert.Empty(Host.Errors);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");

    protected void Reload()
    {
        // A load takes effect in the next frame, so one is run before the test goes on.
        Host.Runtime.Scenes.Load(0);
        Host.RunFrame();
    }

    protected SceneObject Spawn(string name, Vector2 position, params Component[] components)
    {
        var sceneObject = new SceneObject(name);
        sceneObject.Transform.Position = position;
        // Components go on before the object is spawned, so the scene takes them in together.
        Array.ForEach(components, component => sceneObject.Add(component));
        return Host.Runtime.Scenes.Spawn(sceneObject);
    }

    /// <summary>A wide floor whose top is at height 0.</summary>
    protected Collider SpawnFloor() => Spawn("Floor", new(0f, -1f), new BoxCollider(new(100f, 2f))).Get<Collider>();

    protected sealed class Listener : Component, ICollisionListener, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public Collision LastCollision { get; private set; }

        public Action<Collider>? Entered { get; init; }

        public Action? Stepped { get; init; }

        public void OnCollisionEnter(Collision collision)
        {
            LastCollision = collision;
            Heard.Add($"hit {collision.Other.SceneObject.Name}");
        }

        public void OnCollisionExit(Collision collision) => Heard.Add($"part {collision.Other.SceneObject.Name}");

        public void OnTriggerEnter(Collider other)
        {
            Heard.Add($"enter {other.SceneObject.Name}");
            // Runs after the entry is recorded, so whatever the callback causes is listed behind
            // it.
            Entered?.Invoke(other);
        }

        public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.SceneObject.Name}");

        protected override void OnPhysicsStep() => Stepped?.Invoke();
    }
}
