using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Shooting;

namespace Arenix.Game.Weapons;

/// <summary>What both kinds of rocket do: fly straight at a point, and end in a blast.</summary>
public abstract class ARocket(ExplosionType blast) : Component, IDirectionable
{
    private const float ArrivalDistance = 0.1f;

    private ExplosionService _explosionService = null!;

    protected GameData GameData { get; private set; } = null!;

    protected bool HasExploded { get; private set; }

    [Inject]
    public void Construct(GameData gameData, ExplosionService explosionService)
    {
        GameData = gameData;
        _explosionService = explosionService;
    }

    public abstract Vector2 GetDirection();

    /// <summary>Flies for one frame, and answers whether it has arrived.</summary>
    protected bool FlyTowards(Vector2 point, float speed)
    {
        Transform.Position = Transform.Position.MovedTowards(point, speed * Time.Delta);
        return Vector2.Distance(Transform.Position, point) <= ArrivalDistance;
    }

    protected void Explode(Vector2 point)
    {
        HasExploded = true;
        _explosionService.StartEffect(blast, point, GameData.ExplosionFireDuration);
        SceneObject.Destroy();
    }
}
