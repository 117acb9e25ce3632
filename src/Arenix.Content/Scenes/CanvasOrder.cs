namespace Arenix.Content.Scenes;

/// <summary>The sorting orders of the screen canvases that lie over a scene's own, which stay below 100.</summary>
public static class CanvasOrder
{
    public const int GamePopups = 100;
    public const int Diagnostics = 150;
    public const int Shell = 200;
    public const int Loading = 300;
}
