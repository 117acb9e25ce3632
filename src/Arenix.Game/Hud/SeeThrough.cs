using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Units;

namespace Arenix.Game.Hud;

/// <summary>
/// Fades a part of the HUD while a suited unit is behind it: the player's, as it is in the arena's corners, or another
/// that the camera could not keep clear of it.
/// </summary>
public sealed class SeeThrough : Component
{
    private const float FadedAlpha = 0.35f;
    private const float AlphaPerSecond = 4f;
    private const float UnitReach = 1f;

    private readonly List<PlayerBehaviour> _units = [];
    private UnitsHandler _unitsHandler = null!;
    private CanvasGroup _group = null!;

    [Inject]
    public void Construct(UnitsHandler unitsHandler) => _unitsHandler = unitsHandler;

    protected override void OnStart() => _group = SceneObject.Add(new CanvasGroup());

    protected override void OnLateFrame() =>
        _group.Alpha = Scalar.MoveTowards(_group.Alpha, HidesAUnit() ? FadedAlpha : 1f, AlphaPerSecond * Time.Delta);

    private bool HidesAUnit()
    {
        if (Camera.Main is not { } camera)
        {
            return false;
        }

        _unitsHandler.CollectSuited(_units);
        foreach (PlayerBehaviour unit in _units)
        {
            if (Hides(camera, unit))
            {
                return true;
            }
        }

        return false;
    }

    private bool Hides(Camera camera, PlayerBehaviour unit)
    {
        if (unit.UnitBehaviour.IsDied && !unit.UnitBehaviour.IsPlayer)
        {
            return false;
        }

        Vector2 center = unit.Transform.Position;
        var reach = new Vector2(UnitReach);
        return SceneObject.Rect.WorldBounds.Overlaps(
            new Rect(camera.WorldToScreen(center - reach), camera.WorldToScreen(center + reach)));
    }
}
