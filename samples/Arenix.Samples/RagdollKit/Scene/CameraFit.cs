using Arenix.Engine.Graphics;

namespace Arenix.Samples.RagdollKit.Scene;

/// <summary>Zooms the camera so that an area stays in view in a window of any shape.</summary>
internal sealed class CameraFit(Vector2 size) : Component
{
    protected override void OnFrame() =>
        SceneObject.Get<Camera>().OrthographicSize = MathF.Max(size.Y, size.X * Screen.Height / Screen.Width) / 2f;
}
