/*
 * Composes the arena scene step by step, so that each part exists before another takes it. The
 * arena gives its borders to the camera and is passed to the waves, the pools serve the effects,
 * the level-ups and the waves, and the HUD supplies the input. The round's rules are components on
 * a single object. The installer comes last, with the tuning and what the earlier steps have made.
 */
using Arenix.Content.Templates.Battle;
using Arenix.Content.Templates.Battle.Arena;
using Arenix.Content.Templates.Battle.Effects;
using Arenix.Content.Templates.Battle.Hud;
using Arenix.Content.Templates.Battle.LevelUp;
using Arenix.Content.Templates.Battle.Waves;
using Arenix.Content.Templates.Meta;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Enemies;
using Arenix.Game.Hud;
using Arenix.Game.LevelUp;
using Arenix.Game.Meta;
using Arenix.Game.Movement;
using Arenix.Game.Rounds;
using Arenix.Game.Shell.Installers;
using Arenix.Game.Units;
using Arenix.Game.Weapons;

namespace Arenix.Content.Scenes;

/// <summary>The arena.</summary>
public static class GamePlayScene
{
    /// <summary>
    /// In world units. The arena is 56 high inside, so the camera sees a little over half of its
    /// height at a time.
    /// </summary>
    private const float ViewHeight = 32f;

    public static void Build(SceneBuilder scene, GameTuning tuning)
    {
        var arena = new ArenaLayout(scene);
        // The camera is made first, as the scenery takes it.
        scene.AddScenery(AddCamera(scene, arena));
        SceneObject worldCanvas = scene.Add(SceneObject.NewRect("World canvas"))
            .With(new Canvas(CanvasSpace.World) { SortingOrder = WorldOrder.Texts });

        var pools = new BattlePools(scene.Add("Pools"));
        // The radius comes from the Dummy suit's config, not from the suit that the player wears.
        pools.AddEffects(tuning.ShopConfig.GetPlayerConfig(ShopSuits.Dummy).GrenadeRadius);

        // They start in this order: the HUD's grenade button listens for the units, and the input reads the player's suit.
        var hud = new BattleHud(scene);
        AddRules(scene);
        AddInput(scene, hud);
        scene.AddLevelUp(tuning, pools, hud.LevelSlot);
        scene.AddWaves(tuning.Waves, arena, pools);

        scene.AddEventSystem();
        scene.AddDiagnostics(WaveViews.Counters());
        // Each name goes with a factory, not with a finished popup. Popups are asked for by name,
        // so use the same constant here and where one is shown.
        scene.AddPopups(
            (PlayerSkillsSystem.LevelUpPopupName, () => SkillCards.Popup(tuning)),
            (PopupName.RobotEscaped, RobotStatePopups.Escaped),
            (PopupName.RobotRebooted, RobotStatePopups.Rebooted),
            (NewEnemyPopup.PopupName, WaveViews.NewEnemy));
        // Takes the damage effect, the world canvas and the pools, so it can't move above the
        // steps that make them.
        scene.Add("Installer").Add(new GamePlayInstaller
        {
            AnalyticsTracker = tuning.AnalyticsTracker,
            ShopConfig = tuning.ShopConfig,
            SkillConfigList = tuning.SkillConfigList,
            MetaGameData = tuning.MetaGameData,
            MissionsConfig = tuning.MissionsConfig,
            BotSettings = tuning.BotSettings,
            GamePlayConfig = tuning.GamePlayConfig,
            GameData = tuning.GameData,
            EnemyConfigs = tuning.Waves.EnemyConfigs,
            PlayerDamageEffect = hud.DamageEffect,
            WorldCanvasTransform = worldCanvas.Transform,
            Pools = pools.ById,
        });
    }

    private static Camera AddCamera(SceneBuilder scene, ArenaLayout arena)
    {
        Camera camera = scene.AddCamera();
        // The orthographic size runs from the middle of the view to its edge, so a height of 32
        // gives 16.
        camera.OrthographicSize = ViewHeight / 2f;
        camera.SceneObject.With(new CameraFollow(arena.LeftBorder, arena.RightBorder)).With(new CameraShaker());
        return camera;
    }

    /// <summary>
    /// Has to run after the HUD is made, because the UnitsHandler added here starts the units that
    /// the grenade button listens for.
    /// </summary>
    private static void AddRules(SceneBuilder scene)
    {
        SceneObject rules = scene.Add("Rules");
        // The layers are looked up by name, so BattleLayers.Define must have run. LoadContent does
        // that before the scenes are registered.
        rules.Add(new CollisionManager(
            BattleLayers.Layer(BattleLayers.Suit),
            BattleLayers.Layer(BattleLayers.Bullet),
            BattleLayers.Layer(LayerNames.Obstacle)));
        rules.Add(new ExplosionService());
        rules.Add(new GrenadeSpawner());
        rules.Add(new GameRoundHandler());
        rules.Add(new GameUI());
        rules.Add(new BarStacking());
        rules.Add(new SessionHandler());
        Transform playersStart = rules.AddChild("Player's start", new Vector2(-20f, 0f)).Transform;
        rules.Add(new UnitsHandler(playersStart, rules.AddChild("Robot's start").Transform)
        {
            InstantiateEnemies = true,
        });
    }

    private static void AddInput(SceneBuilder scene, BattleHud hud)
    {
        SceneObject input = scene.Add("Input");
        input.Add(new InputHandler(hud.Keyboard, hud.MovementStick, hud.AimStick));
    }
}
