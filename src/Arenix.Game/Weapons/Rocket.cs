/*
 * Moves towards Target in each frame. Once FlyTowards returns true, it takes a black hole from the
 * pool, puts it where the rocket is and explodes at Target.
 */
using Arenix.Game.Arena;
using Arenix.Game.Shell;

namespace Arenix.Game.Weapons;

/// <summary>Flies to a point and leaves a black hole there.</summary>
public sealed class Rocket() : ARocket(ExplosionType.ExplosionFire)
{
    [Inject, Id(BattleIds.BlackHolePool)] private readonly GameObjectPool _blackHolePool = null!;

    /// <summary>
    /// Set it before the first frame, or the rocket heads for (0, 0).
    /// </summary>
    public Vector2 Target { get; set; }

    public override Vector2 GetDirection() => Target - Transform.Position;

    protected override void OnFrame()
    {
        if (FlyTowards(Target, GameData.RocketSpeed))
        {
            _blackHolePool.GetItem().Transform.Position = Transform.Position;
            Explode(Target);
        }
    }
}
