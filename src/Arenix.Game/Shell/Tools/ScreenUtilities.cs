using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Engine.Picking;
using Arenix.Engine.Platform;

namespace Arenix.Game.Shell.Tools;

/// <summary>Finds the world points that lie behind points of the screen.</summary>
public static class ScreenUtilities
{
    private const float MaxDistance = 1000f;

    private static Screen Screen => Runtime.Current.Screen;

    /// <summary>Where the main camera's ray through the point hits one of the layers; the zero vector if it hits none.</summary>
    public static Vector3 GetRaycastPoint(Vector2 screenPosition, LayerMask layerMask) =>
        Camera.Main is { } camera && PickBox.Raycast(camera.ScreenToRay(screenPosition), MaxDistance, layerMask) is { } hit
            ? hit.Point
            : Vector3.Zero;

    public static Vector3 GetLeftWorldPosition(LayerMask groundLayer) => AtPixel(0, Screen.Height / 2, groundLayer);

    public static Vector3 GetRightWorldPosition(LayerMask groundLayer) => AtPixel(Screen.Width, Screen.Height / 2, groundLayer);

    public static Vector3 GetCenteredWorldPosition(LayerMask groundLayer) =>
        AtPixel(Screen.Width / 2, Screen.Height / 2, groundLayer);

    public static Vector3 GetTopdWorldPosition(LayerMask groundLayer) => AtPixel(Screen.Width / 2, Screen.Height, groundLayer);

    private static Vector3 AtPixel(int x, int y, LayerMask layers) => GetRaycastPoint(new Vector2(x, y), layers);
}
