namespace Arenix.Game.Units;

/// <summary>
/// The intelligence points that an enemy's death earns by its killer. One without a killer, by a level-up weapon, a blast
/// or the clock's last seconds, earns none.
/// </summary>
public static class KillPoints
{
    public const int ByPlayer = 1;
    public const int ByOther = 2;

    public static int For(UnitBehaviour? killer) => killer switch
    {
        null => 0,
        { IsPlayer: true } => ByPlayer,
        _ => ByOther,
    };
}
