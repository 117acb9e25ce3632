using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Units;

namespace Arenix.Game.Hud;

/// <summary>
/// Puts a banner below the screen's centre, or above it where the banner would cover a living unit there, bars and name
/// included, as at the arena's floor, where the camera stops. Where both would cover one, the player's unit goes first.
/// </summary>
/// <param name="below">The banner's height over the centre, in canvas units, when it goes below.</param>
/// <param name="above">Likewise, when it goes above.</param>
public sealed class OffTheUnits(float below, float above) : Component
{
    // From the unit's feet to the name over it, in world units.
    private static readonly Rect UnitReach = new(new Vector2(-1.5f, -2.8f), new Vector2(1.5f, 5.8f));

    private readonly List<PlayerBehaviour> _units = [];
    private UnitsHandler _unitsHandler = null!;

    [Inject]
    public void Construct(UnitsHandler unitsHandler) => _unitsHandler = unitsHandler;

    protected override void OnLateFrame()
    {
        RectTransform rect = SceneObject.Rect;
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = Choose(rect) };
    }

    private float Choose(RectTransform rect)
    {
        if (Camera.Main is not { } camera)
        {
            return below;
        }

        _unitsHandler.CollectSuited(_units);
        (bool Player, bool Any) low = Covers(camera, rect, below);
        if (!low.Any)
        {
            return below;
        }

        (bool Player, bool Any) high = Covers(camera, rect, above);
        return !high.Any || (low.Player && !high.Player) ? above : below;
    }

    private (bool Player, bool Any) Covers(Camera camera, RectTransform rect, float height)
    {
        var shift = new Vector2(0f, (height - rect.AnchoredPosition.Y) * rect.WorldScale.Y);
        Rect banner = rect.WorldBounds;
        banner = new Rect(banner.Min + shift, banner.Max + shift);
        (bool Player, bool Any) covered = (false, false);
        foreach (PlayerBehaviour unit in _units)
        {
            if (!unit.UnitBehaviour.IsDied && banner.Overlaps(ReachOf(camera, unit)))
            {
                covered = (covered.Player || unit.UnitBehaviour.IsPlayer, true);
            }
        }

        return covered;
    }

    private static Rect ReachOf(Camera camera, PlayerBehaviour unit)
    {
        Vector2 origin = unit.Transform.Position;
        return new Rect(camera.WorldToScreen(origin + UnitReach.Min), camera.WorldToScreen(origin + UnitReach.Max));
    }
}
