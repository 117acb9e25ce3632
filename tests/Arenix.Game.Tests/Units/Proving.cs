/*
 * Sets up the battle that the unit tests share and gives them short ways to place, steer, hurt and
 * inspect units. Start tunes the suits through Tune and MakePlain, builds the game, clears away
 * what would disturb a test and runs one frame. The extension members then work on that running
 * game: AddGrunt and AddTarget put in enemies, StandPlayer and RunAiming control the player, and
 * Hurt and Kill deal damage without a bullet in flight. Call Start first, since the other helpers
 * read the current runtime or the game it returns.
 */
using Arenix.Content;
using Arenix.Content.Templates.Battle.Arena;
using Arenix.Engine;
using Arenix.Engine.Graphics;
using Arenix.Engine.Input;
using Arenix.Engine.Physics;
using Arenix.Game.AI;
using Arenix.Game.Data;
using Arenix.Game.Enemies;
using Arenix.Game.Floppets;
using Arenix.Game.Movement;
using Arenix.Game.Shooting;
using Arenix.Game.Units;

namespace Arenix.Game.Tests.Units;

/// <summary>The real arena as a proving ground: nobody enters and nothing ends unless the test makes it so.</summary>
internal static class Proving
{
    /// <summary>
    /// MakePlain writes this and the next two values into the suits, so tests can work out their
    /// expectations from them, as in Hp + 40.
    /// </summary>
    public const float Hp = 1000f;
    public const float Damage = 10f;
    public const float Reach = 20f;
    public const float OriginHeight = 2.4f;

    /// <summary>
    /// Far longer in seconds than a test runs, yet still an ordinary number that delays and spawn
    /// times can hold.
    /// </summary>
    private const float Never = 1e6f;

    /// <summary>The first suit of both sides and the grunt get the same plain gun and body.</summary>
    public static TestGame Start(
        BattleMode mode = BattleMode.Mission, Action<PlayerData>? prepare = null, Action<GameTuning>? tune = null, int seed = 1)
    {
        // The seed is fixed unless a test passes its own, which lets random choices repeat from
        // run to run.
        var game = TestGame.InBattle(mode, prepare, tuning => Tune(tuning, tune), new RuntimeSettings { Seed = seed });
        // This alone does not keep mission groups out: Tune does that with a spawn time of Never,
        // and RosterTests gets its groups by replacing that setting.
        game.Get<EnemiesSpawner>().SceneObject.SetActive(false);
        // The filter finishes its own list before the first unit is destroyed, so the destruction
        // does not disturb the search.
        game.Scenes.FindAll<UnitBehaviour>().FindAll(unit => unit.PlayerBehaviour is null)
            .ForEach(unit => unit.SceneObject.DestroyNow());
        game.Get<Game.Rounds.Timer>().Enabled = false;
        game.Host.RunFrame();
        return game;
    }

    /// <summary>Where a unit that stands on the floor has its origin.</summary>
    public static Vector2 OnFloor(float x) => new(x, ArenaLayout.Inside.Min.Y + OriginHeight);

    /// <summary>
    /// MakePlain edits the object returned here and AddGrunt loads it again, so the plain values
    /// reach a grunt only as long as Load hands out the same object for the same path.
    /// </summary>
    public static PlayerConfig Grunt() => Runtime.Current.Tuning.Load<PlayerConfig>("suits/enemy/grunt");

    /// <summary>
    /// With the robot escaped, Robot below yields null, so tests that use this must not touch it.
    /// </summary>
    public static void WithoutRobot(PlayerData record) => record.AIRobotState = AIRobotState.Escaped;

    extension(GameTuning tuning)
    {
        // Only the Dummy suits and the grunt are made plain; a test that equips another suit gets
        // that suit's own numbers.
        public PlayerConfig PlayerSuit => tuning.ShopConfig.GetPlayerConfig(ShopSuits.Dummy);

        public PlayerConfig RobotSuit => tuning.ShopConfig.GetAIRobotConfig(ShopSuits.Dummy);
    }

    extension(TestGame game)
    {
        public UnitsHandler Roster => game.Get<UnitsHandler>();

        public PlayerBehaviour Player => game.Roster.PlayerBehaviour!;

        // The roster is asked on each access, so after a reboot this returns the new unit; keep
        // the old one in a variable to compare them.
        public PlayerBehaviour Robot => game.Roster.AIController!;

        /// <summary>A grunt that hunts.</summary>
        public PlayerBehaviour AddGrunt(Vector2 position)
        {
            PlayerBehaviour grunt = SuitAssembler.AssembleMissionUnit(Grunt());
            // The position is set before the unit is spawned, so its first frame already happens
            // in the right place.
            grunt.Transform.Position = position;
            game.Roster.Enemies.Add(grunt);
            game.Scenes.Spawn(grunt.SceneObject);
            return grunt;
        }

        /// <summary>A grunt that neither moves, nor fires, nor shields itself.</summary>
        public PlayerBehaviour AddTarget(Vector2 position)
        {
            PlayerBehaviour target = game.AddGrunt(position);
            // Movement and physics stay on: the target still falls, and RagdollTests makes it run
            // by setting the directions on its disabled AI.
            target.Part<AIController>().Enabled = target.Part<AimingBehaviour>().Enabled = false;
            target.Part<ShieldView>().Enabled = false;
            return target;
        }

        /// <summary>Stands the player on the floor, with the gun held back until it points level to one side.</summary>
        public PlayerBehaviour StandPlayer(float x = 0f, float aimSide = 1f)
        {
            game.Player.MoveTo(OnFloor(x));
            game.Player.Part<AimingBehaviour>().Enabled = false;
            // This takes 1.5 seconds of game time, so timers that are already going run on by that
            // much before the caller continues.
            game.RunAiming(new Vector2(aimSide * 10f, 0f), seconds: 1.5f);
            game.Player.Part<AimingBehaviour>().Enabled = true;
            return game.Player;
        }

        /// <summary>Runs with the mouse kept at an offset from the player, wherever the camera goes.</summary>
        public void RunAiming(Vector2 offset, float seconds) => game.Host.RunUntil(
            () =>
            {
                // The condition is false every time, so RunUntil lasts for the full time and its
                // check serves as a hook that moves the mouse again.
                game.Host.Input.MoveMouse(Camera.Main!.WorldToScreen(game.Player.Position + offset));
                return false;
            },
            seconds);

        public void Hold(Key key, float seconds)
        {
            game.Host.Input.Hold(key);
            game.Host.RunSeconds(seconds);
            // No frame runs after the release. A caller that depends on the game having seen it
            // must run one, as the jetpack test does.
            game.Host.Input.Release(key);
        }
    }

    extension(PlayerBehaviour unit)
    {
        public Vector2 Position => unit.Transform.Position;

        // Damage that has healed no longer counts; a plain suit has a recovery delay of 4, so read
        // this soon after the hit.
        public float LostHp => unit.UnitBehaviour.MaxHp - unit.UnitBehaviour.Hp;

        public PhysicsMovementBehaviour Movement => unit.Part<PhysicsMovementBehaviour>();

        public FireBehaviour Gun => unit.Part<FireBehaviour>();

        public RagdollLimb[] Limbs => unit.Part<Floppet>().ragdollLimbs;

        public T Part<T>()
            where T : class => unit.SceneObject.GetInChildren<T>();

        public void MoveTo(Vector2 position)
        {
            unit.Transform.Position = position;
            // Without this, the limbs would carry their old speed into the new place and the body
            // would be flung off.
            unit.SceneObject.FindAllInChildren<RigidBody>().ForEach(body => body.Velocity = Vector2.Zero);
        }

        // Without a shooter the bullet data names no unit, which stands for a kill that is
        // nobody's.
        public void Hurt(float damage, PlayerBehaviour? by = null, Vector2 direction = default) =>
            unit.UnitBehaviour.MakeDamage(damage, new BulletData { UnitBehaviour = by?.UnitBehaviour, Direction = direction });

        // The damage equals the hit points left at this moment, so it suffices after earlier hits
        // too.
        public void Kill(PlayerBehaviour? by = null, Vector2 direction = default) =>
            unit.Hurt(unit.UnitBehaviour.Hp, by, direction);
    }

    private static void Tune(GameTuning tuning, Action<GameTuning>? tune)
    {
        // The group never arrives but still counts toward the kills the mission asks for. Its 100
        // grunts exceed what a test kills, such as the 5 × 12 = 60 in RagdollTests.
        tuning.MissionsConfig.GetMission(1).MissionEnemiesGroups =
            [new MissionEnemiesGroup { SpawnTime = Never, EnemiesData = [.. Enumerable.Repeat(Grunt(), 100)] }];
        Array.ForEach([tuning.PlayerSuit, tuning.RobotSuit, Grunt()], MakePlain);
        // The test's own changes come last, so they override the plain values.
        tune?.Invoke(tuning);
    }

    private static void MakePlain(PlayerConfig config)
    {
        // With equal bounds there is nothing left to draw at random: each delay is Never, and AI
        // units throw no grenades.
        config.GrenadeRandomMinDelayForAI = config.GrenadeRandomMaxDelayForAI = Never;
        // The with expressions copy the old data, so fields not named here keep the suit's values.
        // Distances and cone angles are the same standing and sitting, so that a crouch does not
        // alter the shooting.
        config.ShootingUnitData = new ShootingUnitData
        {
            UnitData =
                (UnitData)config.ShootingUnitData.UnitData with { Hp = (int)Hp, HpRecoverySpeed = 5f, HpRecoveryDelay = 4f },
            ShootingData = (ShootingData)config.ShootingUnitData.ShootingData with
            {
                BulletDamage = Damage,
                BulletSpeed = 45f,
                BulletMaxDistance = 30f,
                FireCooldown = 0.25f,
                MaxDistanceForShooting = Reach,
                MaxDistanceForShootingWhileSitting = Reach,
                ShootingConeAngle = 8f,
                ShootingConeAngleWhileSitting = 8f,
            },
        };
    }
}
