/*
 * Swaps the backdrop sprite once, at start, on the renderer it was given or else on one found
 * through its own object.
 */
using Arenix.Engine.Graphics;
using Arenix.Game.Data;

namespace Arenix.Game.Hud;

/// <summary>Puts the current mission's backdrop behind the arena. A duel keeps the scene's own.</summary>
public sealed class MissionBackgroundView(SpriteRenderer? spriteRenderer = null) : Component
{
    private readonly SpriteRenderer? _spriteRenderer = spriteRenderer;

    private MissionsConfig _missionsConfig = null!;
    private PlayerData _playerData = null!;

    [Inject]
    public void Construct(MissionsConfig missionsConfig, PlayerData playerData)
    {
        _missionsConfig = missionsConfig;
        _playerData = playerData;
    }

    protected override void OnStart()
    {
        // Only a friendly match skips the lookup; a simulated opponent's battle takes the
        // mission's backdrop too. A mission without a sprite leaves the scene as it is.
        if (_playerData.BattleMode != BattleMode.FriendlyMatch
            && _missionsConfig.GetMission(_playerData.MissionID).BackgroundSprite is { } backdrop)
        {
            (_spriteRenderer ?? SceneObject.Find<SpriteRenderer>())?.Sprite = backdrop;
        }
    }
}
