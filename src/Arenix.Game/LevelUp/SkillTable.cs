using Arenix.Game.Data;
using Arenix.Game.LevelUp.Effects;

namespace Arenix.Game.LevelUp;

/// <summary>What sets the skill types apart: how each is applied, and from which level of the bar it is offered.</summary>
internal static class SkillTable
{
    private static readonly Dictionary<SkillType, (ISkillEffectStrategy Strategy, Func<GameData, int> Activation)> Rows = new()
    {
        [SkillType.MachineGun] = (new MachineGunEffect(), data => data.PlayerMachineGunLevelActivation),
        [SkillType.PickupRadius] = (new PickupRadiusEffect(), data => data.PlayerPickupRadiusLevelActivation),
        [SkillType.HPHeal] = (new HpHealEffect(), data => data.PlayerHPHealLevelActivation),
        [SkillType.Laser] = (new LaserEffect(), data => data.PlayerLaserLevelActivation),
        [SkillType.BallShield] = (new BallShieldEffect(), data => data.PlayerOrbitalWeaponLevelActivation),
        [SkillType.ChainLighting] = (new ChainLightingEffect(), data => data.PlayerChainLightningWeaponLevelActivation),
        [SkillType.Shockwave] = (new ShockwaveEffect(), data => data.PlayerExplosiveWeaponLevelActivation),
        [SkillType.EXPGain] = (new EXPGainEffect(), data => data.PlayerEXPGainLevelActivation),
        [SkillType.Speed] = (new SpeedEffect(), data => data.PlayerSpeedLevelActivation),
        [SkillType.BlackHole] = (new BlackHoleEffect(), data => data.PlayerBlackHoleWeaponLevelActivation),
        [SkillType.HomingRocket] = (new HomingRocketEffect(), data => data.PlayerHomingRocketWeaponLevelActivation),
        [SkillType.RicochetWeapon] = (new RicochetWeaponEffect(), data => data.PlayerRicochetWeaponLevelActivation),
    };

    public static ISkillEffectStrategy StrategyOf(SkillType type) => Rows[type].Strategy;

    /// <summary>The kind of effect data that a skill of the type takes; none for a type that no card can offer.</summary>
    public static Type? DataTypeOf(SkillType type) => Rows.TryGetValue(type, out var row) ? row.Strategy.DataType : null;

    public static bool IsOffered(SkillType type, int level, GameData gameData) =>
        Rows.TryGetValue(type, out var row) && row.Activation(gameData) <= level;
}
