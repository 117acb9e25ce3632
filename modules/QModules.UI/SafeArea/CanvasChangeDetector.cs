using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;

namespace QModules.SafeArea;

/// <summary>Reports when its canvas's size, scale or position has changed by 1 or more, or the device has been turned.</summary>
public sealed class CanvasChangeDetector : Component
{
    private Vector2 m_previousCanvasSize;
    private Vector2 m_previousCanvasScale;
    private Vector2 m_previousCanvasPosition;
    private ScreenOrientation? m_previousScreenOrientation;

    public event Action? OnChanged;

    /// <summary>The detector on the canvas's object, which gets one if it has none.</summary>
    public static CanvasChangeDetector GetDetector(Canvas canvas) =>
        canvas.SceneObject.Find<CanvasChangeDetector>() ?? canvas.SceneObject.Add(new CanvasChangeDetector());

    protected override void OnFrame()
    {
        RectTransform canvas = SceneObject.Rect;
        if (HasDifference(m_previousCanvasSize, canvas.Rect.Size) || HasDifference(m_previousCanvasScale, canvas.LocalScale)
            || HasDifference(m_previousCanvasPosition, canvas.LocalPosition) || m_previousScreenOrientation != Screen.Orientation)
        {
            OnChanged?.Invoke();
            m_previousCanvasSize = canvas.Rect.Size;
            m_previousCanvasScale = canvas.LocalScale;
            m_previousCanvasPosition = canvas.LocalPosition;
            m_previousScreenOrientation = Screen.Orientation;
        }
    }

    private static bool HasDifference(Vector2 a, Vector2 b) => HasDifference(a.X, b.X) || HasDifference(a.Y, b.Y);

    private static bool HasDifference(float a, float b) => MathF.Abs(a - b) >= 1f;
}
