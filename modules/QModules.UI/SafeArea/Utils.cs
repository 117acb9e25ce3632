using Arenix.Engine;
using Arenix.Engine.Mathematics;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;

namespace QModules.SafeArea;

/// <summary>Measures the screen's unsafe border.</summary>
public static partial class Utils
{
    /// <summary>In screen pixels.</summary>
    public static SafeAreaOffsets GetSafeAreaOffsets()
    {
        Rect safe = Runtime.Current.Screen.SafeArea;
        var beyond = Vector2.Max(Runtime.Current.Screen.Size - safe.Max, Vector2.Zero);
        return new SafeAreaOffsets(safe.Min.X, beyond.X, safe.Min.Y, beyond.Y);
    }

    /// <summary>
    /// In the units of the transform's parent, which are those of a rectangle's offsets: canvas units on the canvas itself,
    /// and fewer of them under a parent that is scaled up.
    /// </summary>
    public static SafeAreaOffsets GetScaledSafeAreaOffsets(Canvas rootCanvas, Transform transform)
    {
        Vector2 canvasUnitsPerUnit = (transform.Parent ?? rootCanvas.Transform).WorldScale / rootCanvas.Transform.WorldScale;
        return GetSafeAreaOffsets() / (canvasUnitsPerUnit * rootCanvas.ScaleFactor);
    }

    public static Rect GetScreenRect(RectTransform rectTransform, SafeAreaOffsets offsets = default) => new(
        rectTransform.ToWorld(rectTransform.Rect.Min + new Vector2(offsets.left, offsets.bottom)),
        rectTransform.ToWorld(rectTransform.Rect.Max - new Vector2(offsets.right, offsets.top)));

    /// <summary>A name that lists the edges in use, such as "Safe area (left, top)".</summary>
    public static string GenerateName(string prefix, bool left, bool right, bool bottom, bool top)
    {
        (bool IsSet, string Name)[] edges = [(left, "left"), (right, "right"), (bottom, "bottom"), (top, "top")];
        string names = string.Join(", ", edges.Where(edge => edge.IsSet).Select(edge => edge.Name));
        return names.Length == 0 ? prefix : $"{prefix} ({names})";
    }
}
