using Arenix.Game.Events;
using Arenix.Game.Units;
using QModules.EventsManager;

namespace Arenix.Playtest.Battles;

/// <summary>Follows one battle for the figures that tell whether it was a good one.</summary>
internal sealed class BattleNotes : IDisposable
{
    private readonly EventListenerGroup _listeners = new(EventBus.singleton);
    private readonly UnitsHandler _units;

    public BattleNotes(UnitsHandler units)
    {
        _units = units;
        _listeners.Add<WeaponLevelUp>(_ => LevelUps++);
        _listeners.Add<CountdownTimerBeforeFinished>(_ => RanOutOfTime = true);
        _listeners.Add<UnitSpawned>(NoteArrival);
        _listeners.Add<UnitDied>(NoteDeath);
    }

    public int LevelUps { get; private set; }

    public bool RanOutOfTime { get; private set; }

    /// <summary>The most suited enemies that were alive at once.</summary>
    public int MostSuits { get; private set; }

    public int SuitsKilled { get; private set; }

    /// <summary>The suited enemies that were alive at the result.</summary>
    public int SuitsLeft { get; private set; }

    /// <summary>The suited enemies that the robot brought down.</summary>
    public int RobotKills { get; private set; }

    /// <summary>The least share of its hit points that the player's unit had.</summary>
    public float LowestHealth { get; private set; } = 1f;

    public HashSet<string> WaveKinds { get; } = [];

    /// <summary>Call after each frame.</summary>
    public void Look()
    {
        SuitsLeft = _units.Enemies.Count;
        MostSuits = Math.Max(MostSuits, SuitsLeft);
        if (_units.PlayerBehaviour?.UnitBehaviour is { } player)
        {
            LowestHealth = Math.Clamp(player.Hp / player.MaxHp, 0f, LowestHealth);
        }
    }

    public void Dispose() => _listeners.Dispose();

    private void NoteArrival(UnitSpawned arrival)
    {
        if (arrival.UnitTransform?.SceneObject is { } unit && unit.Get<UnitBehaviour>().PlayerBehaviour is null)
        {
            WaveKinds.Add(unit.Name);
        }
    }

    private void NoteDeath(UnitDied death)
    {
        if (death.UnitBehaviour is { IsEnemy: true, PlayerBehaviour: not null })
        {
            SuitsKilled++;
            RobotKills += death.BulletData.UnitBehaviour is { IsOwnRobot: true } ? 1 : 0;
        }
    }
}
