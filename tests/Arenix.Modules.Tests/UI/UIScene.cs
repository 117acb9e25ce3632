using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;
using Arenix.Testing;

namespace Arenix.Modules.Tests.UI;

/// <summary>A running engine with one canvas that takes input, at one pixel to a unit.</summary>
public abstract class UIScene : IDisposable
{
    protected UIScene() => Host = TestApplication.Start(scene => scene.Add(Canvas));

    protected HeadlessHost Host { get; }

    protected SceneObject Canvas { get; } = SceneObject.NewCanvas("Canvas").With(new EventSystem());

    public void Dispose()
    {
        var errors = Host.Errors;
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <summary>Spawns a rectangle of 100 x 50 whose lower left corner is at (x, 0), and runs a frame.</summary>
    protected SceneObject Show(float x, params Component[] components)
    {
        SceneObject rect = SceneObject.NewRect("Rect").Place(Anchor.BottomLeft, x, 0, 100, 50);
        Array.ForEach(components, component => rect.Add(component));
        Canvas.AddChild(rect);
        Host.RunFrame();
        return rect;
    }
}
