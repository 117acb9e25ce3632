namespace Arenix.Engine.UI;

public enum CanvasSpace
{
    /// <summary>Covers the screen, over the world, and takes pointer input.</summary>
    Screen,

    /// <summary>Lies among the world's sprites, in its object's local units, and takes no input.</summary>
    World,
}
