using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;
using Arenix.Testing;

namespace Arenix.Engine.Tests.UI;

/// <summary>A running screen canvas with an event system. At its 1280 x 720, a canvas unit is a pixel.</summary>
public abstract class UITest : IDisposable
{
    protected UITest()
    {
        Host = TestApplication.Start();
        Root = Host.Runtime.Scenes.Spawn(SceneObject.NewCanvas("Canvas").With(new EventSystem()));
    }

    protected HeadlessHost Host { get; }

    protected SceneObject Root { get; }

    protected DrawList Drawn => Host.Runtime.Rendering.DrawList;

    public void Dispose()
    {
        var errors = Host.Errors;
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static void AssertBounds(Rect expected, SceneObject actual) => AssertClose(expected, actual.Rect.WorldBounds);

    protected static void AssertClose(Rect expected, Rect actual) => Assert.True(
        Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.02f,
        $"Expected {expected.Min}..{expected.Max}, but got {actual.Min}..{actual.Max}.");

    protected static Button AddButton(SceneObject parent, string name = "Button") =>
        parent.AddRect(name).Sized(200, 60).With(new Image()).Add(new Button());

    /// <summary>Runs a frame, and answers its vertices.</summary>
    protected Vertex[] Draw()
    {
        Host.RunFrame();
        return Drawn.Vertices.ToArray();
    }

    /// <summary>Runs a frame, and answers the rectangle around all that it drew.</summary>
    protected Rect DrawBounds()
    {
        Vector2[] points = [.. Draw().Select(vertex => vertex.Position)];
        return new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
