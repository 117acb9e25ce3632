using Arenix.Engine.UI;
using Arenix.Game.Units;

namespace Arenix.Game.Hud;

/// <summary>
/// Reddens the screen's edges while the player's unit is badly hurt, and the more the nearer it is to death, so that its
/// health tells without a look at the bar over it. The flash of a hit is another view.
/// </summary>
public sealed class WoundVignette(Image image) : Component
{
    private const float HurtFrom = 0.5f;
    private const float MostAlpha = 0.55f;
    private const float ThrobsPerSecond = 1.2f;
    private const float AlphaPerSecond = 2f;

    private UnitsHandler _unitsHandler = null!;
    private float _alpha;

    [Inject]
    public void Construct(UnitsHandler unitsHandler) => _unitsHandler = unitsHandler;

    protected override void OnLateFrame()
    {
        _alpha = Scalar.MoveTowards(_alpha, Goal(), AlphaPerSecond * Time.UnscaledDelta);
        image.Color = image.Color.WithAlpha(_alpha);
        image.Enabled = _alpha > 0f;
    }

    private float Goal()
    {
        if (_unitsHandler.PlayerBehaviour is not { } player || !player.Exists() || player.UnitBehaviour.IsDied)
        {
            return 0f;
        }

        float health = player.UnitBehaviour.Hp / MathF.Max(player.UnitBehaviour.MaxHp, 1f);
        float hurt = Scalar.Clamp01(1f - (health / HurtFrom));
        float throb = 0.85f + (0.15f * MathF.Sin((float)(Time.UnscaledNow * ThrobsPerSecond % 1.0) * MathF.Tau));
        return MostAlpha * hurt * throb;
    }
}
