using Arenix.Engine.Mathematics;
using Arenix.Engine.Picking;
using Arenix.Engine.Scenes;

namespace Arenix.Engine.Graphics;

/// <summary>An orthographic view of the world, centred on its object and rolled with it.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the world is drawn through: the one enabled last.</summary>
    public static Camera? Main => Runtime.Current.Rendering.MainCamera;

    /// <summary>Half the height of the view in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the screen that the camera draws to, as fractions of the screen's size.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    public Rect PixelRect => new(Viewport.Min * Screen.Size, Viewport.Max * Screen.Size);

    /// <summary>The view's width and height in world units.</summary>
    public Vector2 ViewSize => PixelRect.Size / PixelsPerUnit;

    public float PixelsPerUnit => PixelRect.Height / (2f * OrthographicSize);

    public Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Transform.Position)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(-Transform.Rotation))
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(PixelRect.Center);

    /// <summary>A world rectangle around everything in view.</summary>
    public Rect VisibleBounds => Rect.FromCenter(Vector2.Zero, ViewSize)
        .Transformed(Matrix3x2.Create(Transform.Right, Transform.Up, Transform.Position));

    internal override ActivationPhase Phase => ActivationPhase.Bodies;

    public Vector2 WorldToScreen(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 screenPoint) =>
        Transform.Position + ((screenPoint - PixelRect.Center) / PixelsPerUnit).Rotated(Transform.Rotation);

    /// <summary>The ray that the camera looks along at a screen point, from its own depth on.</summary>
    public Ray ScreenToRay(Vector2 screenPoint) => new(new Vector3(ScreenToWorld(screenPoint), Transform.Depth), Vector3.UnitZ);

    /// <summary>A world point as fractions of the view, from its lower left corner.</summary>
    public Vector2 WorldToViewport(Vector2 worldPoint) => (WorldToScreen(worldPoint) - PixelRect.Min) / PixelRect.Size;

    public Vector2 ViewportToWorld(Vector2 viewportPoint) => ScreenToWorld(PixelRect.PointAt(viewportPoint));

    protected override void OnEnable() => Runtime.Current.Rendering.Add(this);

    protected override void OnDisable() => Runtime.Current.Rendering.Remove(this);
}
