using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Units;

namespace Arenix.Game.Hud;

/// <summary>
/// Puts a banner below the screen's centre, or above it while the player's unit stands where the banner would cover it,
/// as it does at the arena's floor, where the camera stops.
/// </summary>
/// <param name="below">The banner's height over the centre, in canvas units, when it goes below.</param>
/// <param name="above">Likewise, when it goes above.</param>
public sealed class OffThePlayer(float below, float above) : Component
{
    // From the unit's feet to the name over it, in world units.
    private static readonly Rect UnitReach = new(new Vector2(-1.5f, -2.8f), new Vector2(1.5f, 5.8f));

    private UnitsHandler _unitsHandler = null!;

    [Inject]
    public void Construct(UnitsHandler unitsHandler) => _unitsHandler = unitsHandler;

    protected override void OnLateFrame()
    {
        RectTransform rect = SceneObject.Rect;
        float height = Covers(rect, below) ? above : below;
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = height };
    }

    private bool Covers(RectTransform rect, float height)
    {
        if (!_unitsHandler.PlayerBehaviour.Exists() || Camera.Main is not { } camera)
        {
            return false;
        }

        Vector2 origin = _unitsHandler.PlayerBehaviour.Transform.Position;
        var unit = new Rect(camera.WorldToScreen(origin + UnitReach.Min), camera.WorldToScreen(origin + UnitReach.Max));
        var shift = new Vector2(0f, (height - rect.AnchoredPosition.Y) * rect.WorldScale.Y);
        Rect banner = rect.WorldBounds;
        return new Rect(banner.Min + shift, banner.Max + shift).Overlaps(unit);
    }
}
