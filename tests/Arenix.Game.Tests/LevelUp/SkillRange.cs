using Arenix.Content;
using Arenix.Game.LevelUp;
using Arenix.Game.Shell;
using Arenix.Game.Shooting;
using Arenix.Game.Tests.Units;

namespace Arenix.Game.Tests.LevelUp;

/// <summary>The proving ground with the player alone in the middle of the floor, aiming right and holding fire.</summary>
internal static class SkillRange
{
    public static TestGame Start(params (string Key, double Value)[] values) => Start(tuning => tuning.GameData.Set(values));

    public static TestGame Start(Action<GameTuning> tune)
    {
        TestGame game = Proving.Start(prepare: Proving.WithoutRobot, tune: tune);
        game.StandUnarmed();
        return game;
    }

    extension(TestGame game)
    {
        public PlayerSkillsSystem Skills => game.Get<PlayerSkillsSystem>();

        public void StandUnarmed() => game.StandPlayer().Part<AimingBehaviour>().Enabled = false;

        public void Learn(SkillType type, int levels = 1)
        {
            for (int i = 0; i < levels; i++)
            {
                game.Skills.ApplySkillData(game.Skills.AvailableSkills.Single(skill => skill.type == type));
            }
        }

        /// <summary>Switches a weapon on with its base values.</summary>
        public void Arm(Game.Weapons.WeaponType weapon) => game.Get<Game.Weapons.WeaponCarrier>().SwitchOn(weapon);

        public T Take<T>(string poolId, System.Numerics.Vector2 position)
            where T : class
        {
            Engine.Scenes.SceneObject item = game.Scenes.Container.Resolve<GameObjectPool>(poolId).GetItem();
            item.Transform.Position = position;
            return item.Get<T>();
        }
    }
}
