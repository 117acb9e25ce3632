using Arenix.Game.Shell;

namespace Arenix.Game.Units;

/// <summary>Something that remembers the pool it came from.</summary>
public interface IPoolable
{
    GameObjectPool? GetPool();

    void SetPool(GameObjectPool pool);
}
