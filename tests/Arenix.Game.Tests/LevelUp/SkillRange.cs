using Arenix.Content;
using Arenix.Engine.Scenes;
using Arenix.Game.LevelUp;
using Arenix.Game.Shell;
using Arenix.Game.Shooting;
using Arenix.Game.Tests.Units;
using Arenix.Game.Weapons;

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
        public void Arm(WeaponType weapon) => game.Get<WeaponCarrier>().SwitchOn(weapon);

        public T Take<T>(string poolId, Vector2 position)
            where T : class
        {
            SceneObject item = game.Scenes.Container.Resolve<GameObjectPool>(poolId).GetItem();
            item.Transform.Position = position;
            return item.Get<T>();
        }
    }
}
