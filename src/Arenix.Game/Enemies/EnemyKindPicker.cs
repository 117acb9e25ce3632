/*
 * Decides an enemy's kind by rolling a chance for each special kind and then applying a fixed
 * order: forced kind, plain if asked, due boss, then whichever roll is left. SendWave calls
 * PickPattern once a wave, and the pattern's kind comes back to Pick as the forced one. The boss
 * schedule shrinks as bosses are taken, so an instance must not be reused for another battle.
 */
using Arenix.Engine.Platform;
using Arenix.Game.Data;

namespace Arenix.Game.Enemies;

/// <summary>Draws the patterns of one battle's waves and the kinds of their enemies, and keeps its schedule of bosses.</summary>
internal sealed class EnemyKindPicker(
    GameData gameData, PlayerData playerData, List<EnemyConfig> enemyConfigs, SeededRandom random)
{
    private const float EvenChance = 0.5f;

    /// <summary>
    /// A copy, since taking a boss removes its time, which must not alter the shared GameData.
    /// </summary>
    private readonly List<float> _generateBossOnSecond = [.. gameData.BossData.GenerateBossOnSecond];

    /// <summary>The pattern of the next wave, or none for an ordinary one.</summary>
    public EnemyPatternSpawnType? PickPattern(EnemyPatternSpawnConfig patterns)
    {
        if (!random.Passes(patterns.Chance))
        {
            return null;
        }

        List<EnemyPatternSpawnType> eligible = patterns.EnemyPatternSpawnTypes.FindAll(
            pattern => pattern.EnemyType is not (EnemyType.Shooting or EnemyType.BigBomb) || IsActive(pattern.EnemyType));
        return eligible.Count > 0 ? random.Pick(eligible) : null;
    }

    public EnemyType Pick(bool isSimpleEnemy, EnemyType forced, double battleSeconds)
    {
        // The four rolls come before any return, and Passes stands before IsActive, so neither a
        // forced kind nor the level changes which rolls are made.
        bool shooting = random.Passes(gameData.ShootingEnemiesData.ShootingEnemyChance) && IsActive(EnemyType.Shooting);
        bool explosive = random.Passes(gameData.ExplosiveEnemiesData.ExplosiveEnemyChance);
        bool bigBomb = random.Passes(gameData.BigBombEnemiesData.BigBombEnemyChance) && IsActive(EnemyType.BigBomb);
        bool splitting = random.Passes(gameData.MultipleEnemyChance);
        if (forced is EnemyType.Shooting or EnemyType.BigBomb or EnemyType.Multiple or EnemyType.Explosive)
        {
            return forced;
        }

        if (isSimpleEnemy)
        {
            return EnemyType.Simple;
        }

        // Leaves at most one of the three. If all pass, explosive and bigBomb each survive 1 time
        // in 4, and shooting, which skips the first toss, 1 in 2.
        TossUp(ref explosive, ref bigBomb);
        TossUp(ref explosive, ref shooting);
        TossUp(ref bigBomb, ref shooting);
        return TakeDueBoss(battleSeconds) ? EnemyType.Boss
            : explosive ? EnemyType.Explosive
            : bigBomb ? EnemyType.BigBomb
            : shooting ? EnemyType.Shooting
            : splitting ? EnemyType.Multiple
            : EnemyType.Simple;
    }

    /// <summary>Where both are candidates, leaves one of them.</summary>
    private void TossUp(ref bool first, ref bool second)
    {
        if (first && second)
        {
            first = random.Passes(EvenChance);
            second = !first;
        }
    }

    private bool TakeDueBoss(double battleSeconds)
    {
        // Find gives 0 when nothing is due, hence the test for above zero. With times 30 and 60 at
        // second 65, this call takes 30 and the next takes 60. Remove comes last, so a boss not
        // yet active keeps its place.
        float due = _generateBossOnSecond.Find(second => second <= battleSeconds);
        return due > 0f && IsActive(EnemyType.Boss) && _generateBossOnSecond.Remove(due);
    }

    private bool IsActive(EnemyType kind) =>
        enemyConfigs.Exists(config => config.EnemyType == kind && config.LevelActivation <= playerData.LevelIndex);
}
