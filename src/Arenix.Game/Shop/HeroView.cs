using Arenix.Game.Data;

namespace Arenix.Game.Shop;

/// <summary>Watches what the player or the robot wears, for a figure or a name plate that shows it.</summary>
/// <param name="wearer">Whom to watch.</param>
/// <param name="show">Called at the start, and whenever the suit, its level or the robot's state has changed.</param>
public sealed class HeroView(Wearer wearer, Action<Wardrobe> show) : Component
{
    private Wardrobe _wardrobe = null!;
    private (ShopSuits, int, AIRobotState)? _shown;

    [Inject]
    public void Construct(PlayerData playerData, ShopConfig shopConfig) =>
        _wardrobe = new Wardrobe(wearer, playerData, shopConfig);

    protected override void OnLateFrame()
    {
        (ShopSuits, int, AIRobotState) look = (_wardrobe.Equipped, _wardrobe.Level, _wardrobe.State);
        if (_shown != look)
        {
            _shown = look;
            show(_wardrobe);
        }
    }
}
