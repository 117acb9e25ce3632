/*
 * Moves the object it sits on and changes the main camera's size, so panning needs it on the
 * camera's own object. Each frame applies the key axes, then the edge pan while the left button is
 * held, then the wheel. The two pans add up when both are in use.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Input;
using Arenix.Engine.UI.Immediate;

namespace Arenix.Samples.PathFinding;

/// <summary>Pans with the keys, or with the mouse held at a screen edge, and zooms with the wheel.</summary>
internal sealed class CameraMovement(ImmediateGui gui) : Component
{
    private const float AxisPerNotch = 0.1f;

    /// <summary>The edge or corner that the camera last panned toward.</summary>
    public edgeState EdgeState;

    /// <summary>In pixels.</summary>
    public int edgeBuffer = 10;

    /// <summary>In units a second.</summary>
    public int screenMoveRate = 10;
    public float zoomRate = 10f;

    /// <summary>The camera's smallest size.</summary>
    public int zoomLimit = 1;

    /// <summary>The camera's largest size.</summary>
    public float zoomOriginal = 100f;

    protected override void OnFrame()
    {
        Move(new Vector2(Input.Horizontal, Input.Vertical));
        // Without the control check, dragging a tool window near a screen edge would pan the view
        // too.
        if (Input.IsHeld(Key.LeftMouse) && !gui.IsControlActive)
        {
            PanAtEdges();
        }

        if (Camera.Main is { } camera)
        {
            Zoom(camera);
        }
    }

    /// <summary>
    /// Scaling by the frame's time keeps the speed the same at different frame rates.
    /// </summary>
    private void Move(Vector2 direction) => Transform.Position += direction * screenMoveRate * Time.Delta;

    private void PanAtEdges()
    {
        (int x, int y) = (SideOf(Input.MousePosition.X, Screen.Width), SideOf(Input.MousePosition.Y, Screen.Height));
        Move(new Vector2(x, y));
        // Only (0, 0), away from the edges, reaches the last arm, which keeps the previous value.
        EdgeState = (x, y) switch
        {
            (-1, 0) => edgeState.LEFT,
            (-1, 1) => edgeState.LEFT_UP,
            (-1, -1) => edgeState.LEFT_DOWN,
            (0, 1) => edgeState.UP,
            (0, -1) => edgeState.DOWN,
            (1, 0) => edgeState.RIGHT,
            (1, 1) => edgeState.RIGHT_UP,
            (1, -1) => edgeState.RIGHT_DOWN,
            _ => EdgeState,
        };
    }

    /// <summary>
    /// With a length of 800 and a buffer of 10, positions up to 10 give -1 and those from 790 give
    /// 1.
    /// </summary>
    private int SideOf(float position, int length) => position <= edgeBuffer ? -1 : position >= length - edgeBuffer ? 1 : 0;

    private void Zoom(Camera camera)
    {
        float size = camera.OrthographicSize - (Input.Scroll * AxisPerNotch * zoomRate);
        // A step that would leave the range is dropped whole, not clamped: at size 1.5, a scroll
        // of 1 asks for 0.5, and the size stays 1.5.
        if (size >= zoomLimit && size <= zoomOriginal)
        {
            camera.OrthographicSize = size;
        }
    }

    public enum edgeState
    {
        LEFT,
        LEFT_UP,
        LEFT_DOWN,
        UP,
        DOWN,
        RIGHT,
        RIGHT_UP,
        RIGHT_DOWN,
    }
}
