/*
 * Remembers finger distance and camera size when a finger lands, then derives each new size from
 * that pair, so errors don't add up over frames.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Input;

namespace Arenix.Game.Shell.Tools;

/// <summary>Zooms the camera on its object while exactly two fingers are down.</summary>
public sealed class PinchZoom(float zoomSpeed = 0.5f, float minZoom = 750f, float maxZoom = 1750f) : Component
{
    private const float SmallestSize = 0.1f;

    private Camera _cam = null!;
    private float _touchStartDistance;
    private float _camStartSize;

    protected override void OnCreate() => _cam = SceneObject.Get<Camera>();

    protected override void OnFrame()
    {
        if (Input.Touches is not [Touch first, Touch second])
        {
            return;
        }

        float distance = Vector2.Distance(first.Position, second.Position);
        if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began)
        {
            (_touchStartDistance, _camStartSize) = (distance, _cam.OrthographicSize);
        }
        else if (first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved)
        {
            // Spreading the fingers shrinks the view: from size 1000, going from 200 to 300 apart
            // at speed 0.5 gives 1000 - 100 * 0.5 = 950, within 750 to 1750.
            float size = MathF.Max(SmallestSize, _camStartSize - ((distance - _touchStartDistance) * zoomSpeed));
            _cam.OrthographicSize = Scalar.Clamp(size, minZoom, maxZoom);
        }
    }
}
