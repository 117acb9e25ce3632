/*
 * Adds the battle's own bindings to those that APlayerDataInstaller makes for both game scenes.
 * The base loads the player's record and binds the shared services first, then calls
 * InstallSceneBindings with that record. The record and the tuning are prepared before the
 * battle's bindings are made. Configuration comes from the required properties, while the battle's
 * components are bound from the scene.
 */
using Arenix.Engine.Platform;
using Arenix.Engine.UI;
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Enemies;
using Arenix.Game.LevelUp;
using Arenix.Game.Meta;
using Arenix.Game.Movement;
using Arenix.Game.Rounds;
using Arenix.Game.Units;
using Arenix.Game.Weapons;

namespace Arenix.Game.Shell.Installers;

/// <summary>Composes the battle scene, and clears what the last battle left in the record and the tuning.</summary>
public sealed class GamePlayInstaller : APlayerDataInstaller
{
    public required BotSettingsCollection BotSettings { get; init; }

    public required GamePlayConfig GamePlayConfig { get; init; }

    public required GameData GameData { get; init; }

    public required List<EnemyConfig> EnemyConfigs { get; init; }

    /// <summary>Shown for a moment when the player is hurt.</summary>
    public required SceneObject PlayerDamageEffect { get; init; }

    public required Transform WorldCanvasTransform { get; init; }

    /// <summary>The scene's pools by their <see cref="BattleIds"/>.</summary>
    public required IReadOnlyDictionary<string, GameObjectPool> Pools { get; init; }

    public HapticPreset HapticPreset { get; init; } = HapticPreset.SoftImpact;

    protected override void InstallSceneBindings(PlayerData playerData)
    {
        // This works on the record the base has just loaded and bound, so whoever is given the
        // record shares the changes made here.
        playerData.Begin();
        // GameData is handed in from outside and not created here, so deltas from an earlier
        // battle could still be in it.
        GameData.ResetAllDeltas();

        Container.Bind(BotSettings);
        Container.Bind(GamePlayConfig);
        Container.Bind(GameData);
        Container.Bind(EnemyConfigs);
        Container.Bind(HapticPreset);
        Container.BindSingle<HapticService>();
        Container.BindSingle<BlackHoleGrip>();

        BindSceneServices();
        // SceneObject and Transform are general types, so an id says which one is meant.
        Container.Bind(PlayerDamageEffect, BattleIds.PlayerDamageEffect);
        Container.Bind(WorldCanvasTransform, BattleIds.WorldCanvasTransform);
        foreach ((string id, GameObjectPool pool) in Pools)
        {
            // The pools share one type, and only the id tells them apart. A class that asks for a
            // pool must use the same key that Pools has for it.
            Container.Bind(pool, id);
        }
    }

    /// <summary>
    /// These are components that belong to the battle scene. A new service that lives on a scene
    /// object goes in this list, while one without a scene object is bound above with BindSingle.
    /// </summary>
    private void BindSceneServices()
    {
        Container.BindFromScene<GrenadeManager>();
        Container.BindFromScene<GrenadeSpawner>();
        Container.BindFromScene<BonusManager>();
        Container.BindFromScene<PopupManager>();
        Container.BindFromScene<Timer>();
        Container.BindFromScene<UnitsHandler>();
        Container.BindFromScene<CameraShaker>();
        Container.BindFromScene<CameraFollow>();
        Container.BindFromScene<InputHandler>();
        Container.BindFromScene<RestartButton>();
        Container.BindFromScene<EnemiesSpawner>();
        Container.BindFromScene<ExplosionService>();
        Container.BindFromScene<BlackScreen>();
        Container.BindFromScene<SpawnMap>();
        Container.BindFromScene<GameRoundHandler>();
    }

}
