using Arenix.Game.Arena;
using Arenix.Game.Units;

namespace Arenix.Game.Enemies;

/// <summary>The explosion that a wave enemy ends in, for its template to wire to whatever sets it off.</summary>
public sealed class FinalExplosion(ExplosionType explosionType) : Component
{
    private readonly ExplosionType _explosionType = explosionType;

    private ExplosionService _explosionService = null!;

    /// <summary>Whether it also shows by itself when the enemy is killed.</summary>
    public bool ShowsAtDeath { get; init; }

    [Inject]
    public void Construct(ExplosionService explosionService) => _explosionService = explosionService;

    public void Show() => _explosionService.StartEffect(_explosionType, Transform.Position, duration: 0f);

    protected override void OnDisable()
    {
        if (ShowsAtDeath && !Scenes.IsUnloading && SceneObject.Get<UnitBehaviour>().IsDied)
        {
            Show();
        }
    }
}
