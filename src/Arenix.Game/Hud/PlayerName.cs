using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Rounds;
using Arenix.Game.Units;

namespace Arenix.Game.Hud;

/// <summary>
/// Labels the player's unit "You" in every battle, since the robot may wear the same suit, and names the simulated
/// opponent of a match.
/// </summary>
public sealed class PlayerName(Label nameLabel) : Component
{
    private readonly Label _nameLabel = nameLabel;

    private PlayerData _playerData = null!;
    private GameRoundHandler _gameRoundHandler = null!;

    [Inject]
    public void Construct(PlayerData playerData, GameRoundHandler gameRoundHandler)
    {
        _playerData = playerData;
        _gameRoundHandler = gameRoundHandler;
    }

    protected override void OnStart() => _nameLabel.Text = NameOf(SceneObject.GetInParents<UnitBehaviour>());

    private string NameOf(UnitBehaviour unit) => (_playerData.BattleMode, unit) switch
    {
        (_, { IsPlayer: true }) => "You",
        (BattleMode.FakePvP, { IsFakePlayer: true }) => _gameRoundHandler.RandomFakePlayerName,
        _ => string.Empty,
    };
}
