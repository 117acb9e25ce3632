/*
 * Takes a grenade from the injected pool, moves it to the thrower and starts its behaviour without
 * awaiting it. The pool is readable from outside because GrenadeManager returns the object there
 * after the blast.
 */
using Arenix.Game.Arena;
using Arenix.Game.Shell;
using Arenix.Game.Units;

namespace Arenix.Game.Weapons;

/// <summary>Throws a grenade for any living unit whose tuning has them, and refuses every other.</summary>
public sealed class GrenadeSpawner : Component
{
    public GameObjectPool GrenadePool { get; private set; } = null!;

    [Inject]
    public void Construct([Id(BattleIds.GrenadePool)] GameObjectPool grenadePool) => GrenadePool = grenadePool;

    public void SpawnGrenade(UnitBehaviour? unitBehaviour)
    {
        // A null unit fails the pattern as well, so the code below can use the unit without
        // another check.
        if (!unitBehaviour.IsAlive() || unitBehaviour is not { HasConfig: true, Config.GrenadeEnabled: true })
        {
            return;
        }

        SceneObject grenade = GrenadePool.GetItem();
        grenade.Transform.Position = unitBehaviour.Transform.Position;
        grenade.Get<GrenadeBehaviour>().Initialize(unitBehaviour).FireAndForget();
    }
}
