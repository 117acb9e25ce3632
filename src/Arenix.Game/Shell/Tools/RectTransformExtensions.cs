using Arenix.Engine.Graphics;
using Arenix.Engine.UI;

namespace Arenix.Game.Shell.Tools;

/// <summary>The margins of a UI rectangle, and how much of it is on the screen.</summary>
public static class RectTransformExtensions
{
    private const int CornerCount = 4;

    public static void SetLeft(this RectTransform rect, float left) => rect.OffsetMin = rect.OffsetMin with { X = left };

    public static void SetRight(this RectTransform rect, float right) => rect.OffsetMax = rect.OffsetMax with { X = -right };

    public static void SetTop(this RectTransform rect, float top) => rect.OffsetMax = rect.OffsetMax with { Y = -top };

    public static void SetBottom(this RectTransform rect, float bottom) => rect.OffsetMin = rect.OffsetMin with { Y = bottom };

    /// <summary>For a rectangle on a screen canvas, whose world corners are screen points.</summary>
    public static int CountCornersVisible(this RectTransform rect) => rect.WorldCorners.Count(IsOnScreen);

    /// <summary>For a rectangle in the world.</summary>
    public static int CountCornersVisibleFrom(this RectTransform rect, Camera camera) =>
        rect.WorldCorners.Select(camera.WorldToScreen).Count(IsOnScreen);

    public static bool IsFullyVisible(this RectTransform rect) => rect.CountCornersVisible() == CornerCount;

    public static bool IsFullyVisibleFrom(this RectTransform rect, Camera camera) =>
        rect.CountCornersVisibleFrom(camera) == CornerCount;

    public static bool IsVisibleFrom(this RectTransform rect, Camera camera) => rect.CountCornersVisibleFrom(camera) > 0;

    public static RectTransform? AsRect(this Transform transform) => transform as RectTransform;

    private static bool IsOnScreen(Vector2 point) => Runtime.Current.Screen.Bounds.Contains(point);
}
