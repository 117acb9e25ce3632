/*
 * Places the circle once at the start, then on each frame recalculates the aim before it resizes
 * the circle and redraws the line. The circle is optional: without one, only the line is drawn.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;

namespace Arenix.Game.Shooting;

/// <summary>Shows a gun's aim as a line, within a circle for its range.</summary>
public sealed class ShootingCircleView(AimPoints points, RectTransform? shootingCircle, LineRenderer shootingLineRenderer)
    : AShootingView(points)
{
    private readonly RectTransform? _shootingCircle = shootingCircle;
    private readonly LineRenderer _shootingLineRenderer = shootingLineRenderer;

    protected override void OnStart()
    {
        base.OnStart();
        _shootingCircle?.Position = Points.Center.Position;
    }

    protected override void OnFrame()
    {
        UpdateCalculation();
        _shootingCircle?.SizeDelta = new Vector2(Reach);
        _shootingLineRenderer.SetPoints(ShootingStartPoint, ShootingEndPoint);
    }
}
