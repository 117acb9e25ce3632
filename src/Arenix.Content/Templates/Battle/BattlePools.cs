using Arenix.Game.Shell;

namespace Arenix.Content.Templates.Battle;

/// <summary>Gathers the battle scene's pools, for its installer to bind by id.</summary>
/// <param name="root">The object that the pools hang under.</param>
public sealed class BattlePools(SceneObject root)
{
    private const int Capacity = 8;
    private const int MostIdleItems = 256;

    private readonly Dictionary<string, GameObjectPool> _pools = [];

    public IReadOnlyDictionary<string, GameObjectPool> ById => _pools;

    public void Add(string id, Template template) =>
        _pools.Add(id, root.AddChild(id).Add(new GameObjectPool(template, Capacity, MostIdleItems)));
}
