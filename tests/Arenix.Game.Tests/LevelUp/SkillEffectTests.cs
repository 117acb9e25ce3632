using Arenix.Content;
using Arenix.Engine.Input;
using Arenix.Engine.Scenes;
using Arenix.Game.Arena;
using Arenix.Game.Events;
using Arenix.Game.LevelUp;
using Arenix.Game.Tests.Units;
using Arenix.Game.Tests.Weapons;
using Arenix.Game.Units;
using Arenix.Game.Weapons;
using QModules.EventsManager;

namespace Arenix.Game.Tests.LevelUp;

public sealed class SkillEffectTests
{
    public static TheoryData<SkillType> AllSkills => [.. Enum.GetValues<SkillType>().Except([SkillType.None])];

    [Theory]
    [MemberData(nameof(AllSkills))]
    public void Each_level_of_a_skill_does_more_in_the_battle_even_after_a_respawn(SkillType skill)
    {
        float[] results = [.. Enumerable.Range(0, 3).Select(levels =>
        {
            using TestGame game = SkillRange.Start(Tune);
            game.Learn(skill, levels);
            game.Roster.Instantiate();
            game.StandUnarmed();
            return Measure(game, skill);
        })];

        Assert.True(results[0] < results[1] && results[1] < results[2], $"By level: {string.Join(", ", results)}");
    }

    [Fact]
    public void Healing_mends_the_wound_first_and_only_the_rest_raises_the_maximum()
    {
        using TestGame game = SkillRange.Start();
        game.Player.Hurt(30f);

        EventBus.singleton.Send(new HpHealEffectEvent { hpHealAmount = 50f });

        Assert.Equal((Proving.Hp + 20f, 0f), (game.Player.UnitBehaviour.MaxHp, game.Player.LostHp));
    }

    [Fact]
    public void Waits_never_reach_zero_and_the_next_battle_starts_from_the_tuned_values()
    {
        using TestGame game = SkillRange.Start();
        (float Speed, float Cooldown, float Ricochet, float Rocket) Values() => (
            game.Player.UnitBehaviour.UnitData.Speed, game.Player.Gun.FireCooldown,
            game.Tuning.GameData.RicochetRate, game.Tuning.GameData.RocketFireRate);
        var tuned = Values();

        game.Skills.AvailableSkills.ToList().ForEach(skill => game.Learn(skill.type, levels: 100));
        var raised = Values();
        Assert.All([raised.Cooldown, raised.Ricochet, raised.Rocket], wait => Assert.True(wait > 0f));

        SceneLoad load = game.Scenes.Load(game.Scenes.ActiveName!);
        game.RunUntil(() => load.IsDone);
        Assert.Equal(tuned, Values());
        Assert.False(game.Has<LaserBehaviour>());
    }

    private static void Tune(GameTuning tuning) => tuning.GameData.Set(
        ("_baseBonusToFill", 100), ("_bonusExponentialFactor", 2), ("_bonusAttractionDistance", 3), ("_rocketSafeDistance", 1));

    private static float Measure(TestGame game, SkillType skill) => skill switch
    {
        SkillType.MachineGun or SkillType.RicochetWeapon => DamageAhead(game, firesGun: skill == SkillType.MachineGun),
        SkillType.PickupRadius => CrystalsCollected(game),
        SkillType.HPHeal => game.Player.UnitBehaviour.Hp,
        SkillType.EXPGain => -PickupsToLevelThree(game),
        SkillType.Speed => DistanceRun(game),
        _ => DamageAround(game),
    };

    private static float DamageAhead(TestGame game, bool firesGun)
    {
        PlayerBehaviour target = game.AddTarget(Proving.OnFloor(10f));
        game.Player.AimingBehaviour.Enabled = firesGun;
        game.RunAiming(new Vector2(10f, 0f), seconds: 1f);
        return target.LostHp;
    }

    private static float DamageAround(TestGame game)
    {
        Punchbag[] bags = [Punchbag.At(Proving.OnFloor(-5f)), Punchbag.At(Proving.OnFloor(5f)), Punchbag.At(Proving.OnFloor(8f))];
        game.Host.RunSeconds(8f);
        return bags.Sum(bag => bag.Hits.Sum());
    }

    private static float CrystalsCollected(TestGame game)
    {
        BonusBehaviour[] row =
            [.. Enumerable.Range(2, 38).Select(x => game.Take<BonusBehaviour>(BattleIds.BonusPool, Proving.OnFloor(x)))];
        game.Host.RunSeconds(2f);
        return row.Count(crystal => !crystal.Exists());
    }

    private static float PickupsToLevelThree(TestGame game)
    {
        BonusManager bar = game.Get<BonusManager>();
        int pickups = 0;
        for (; bar.Level < 3; pickups++)
        {
            bar.CollectBonus();
        }

        return pickups;
    }

    // In strides of two units, so that only a gain that a player would notice counts.
    private static float DistanceRun(TestGame game)
    {
        game.Hold(Key.D, seconds: 2f);
        return MathF.Floor(game.Player.Position.X / 2f);
    }
}
