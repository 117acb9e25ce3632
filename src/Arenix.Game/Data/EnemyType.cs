namespace Arenix.Game.Data;

/// <summary>The kinds of wave enemy.</summary>
public enum EnemyType
{
    Simple = 0,
    Shooting = 1,
    BigBomb = 2,
    Boss = 3,
    Multiple = 4,
    Explosive = 5,
    None = 6,
}
