using Arenix.Engine.Graphics;

namespace Arenix.Samples.PathFinding;

/// <summary>Keeps the shape of the view of the camera on its object, between bars.</summary>
internal sealed class Ratio : Component
{
    public float WIDTH = 960f;
    public float HEIGHT = 640f;

    private Camera _camera = null!;

    protected override void OnCreate() => _camera = SceneObject.Get<Camera>();

    protected override void OnFrame()
    {
        float scaleHeight = Screen.Size.X / Screen.Size.Y / (WIDTH / HEIGHT);
        Vector2 size = scaleHeight < 1f ? new Vector2(1f, scaleHeight) : new Vector2(1f / scaleHeight, 1f);
        _camera.Viewport = Rect.FromCenter(Rect.Unit.Center, size);
    }
}
