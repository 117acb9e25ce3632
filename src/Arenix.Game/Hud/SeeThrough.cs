using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Units;

namespace Arenix.Game.Hud;

/// <summary>Fades a part of the HUD while the player's unit is behind it, as it is in the arena's corners.</summary>
public sealed class SeeThrough : Component
{
    private const float FadedAlpha = 0.35f;
    private const float AlphaPerSecond = 4f;
    private const float UnitReach = 1f;

    private UnitsHandler _unitsHandler = null!;
    private CanvasGroup _group = null!;

    [Inject]
    public void Construct(UnitsHandler unitsHandler) => _unitsHandler = unitsHandler;

    protected override void OnStart() => _group = SceneObject.Add(new CanvasGroup());

    protected override void OnLateFrame() =>
        _group.Alpha = Scalar.MoveTowards(_group.Alpha, HidesPlayer() ? FadedAlpha : 1f, AlphaPerSecond * Time.Delta);

    private bool HidesPlayer()
    {
        if (!_unitsHandler.PlayerBehaviour.Exists() || Camera.Main is not { } camera)
        {
            return false;
        }

        Vector2 center = _unitsHandler.PlayerBehaviour.Transform.Position;
        var reach = new Vector2(UnitReach);
        return SceneObject.Rect.WorldBounds.Overlaps(
            new Rect(camera.WorldToScreen(center - reach), camera.WorldToScreen(center + reach)));
    }
}
