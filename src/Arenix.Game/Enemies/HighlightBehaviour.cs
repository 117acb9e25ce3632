using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Game.Events;
using QModules.EventsManager;

namespace Arenix.Game.Enemies;

/// <summary>A rim of light on an enemy's side toward the player, brighter the nearer they are. Explosions light it too.</summary>
public sealed class HighlightBehaviour(
    LayerMask obstaclesLayer, SpriteRenderer highlightRenderer, HighlightBehaviour.HighlightMode mode)
    : ACueBehaviour(obstaclesLayer), IEventListener<ExplosionEvent>
{
    private readonly SpriteRenderer _highlightRenderer = highlightRenderer;
    private readonly HighlightMode _mode = mode;

    [Inject] private readonly EnemiesSpawner _enemiesSpawner = null!;

    private Tween? _flash;

    public enum HighlightMode
    {
        None = 0,
        Update = 1,
        OnEvent = 2,
        All = 3,
    }

    /// <summary>The enemy's depth, from 0 (near) to 2.</summary>
    public int LayerIndex { get; set; }

    // The reach shrinks as the crowd grows, so that the lights keep pointing at the player.
    private float Reach => GameData.EnemiesHighlightMaxDistanceCoefficient * GameData.EnemiesHighlightMaxDistance
        * (0.5f + (1f / (Math.Max(0, _enemiesSpawner.Counter) + 1)));

    private float DepthFactor => LayerIndex switch
    {
        1 => GameData.EnemiesSecondLayerHighlightCoefficient,
        2 => GameData.EnemiesThirdLayerHighlightCoefficient,
        _ => 1f,
    };

    public void OnEventSent(ExplosionEvent @event)
    {
        if (_mode is not (HighlightMode.OnEvent or HighlightMode.All))
        {
            return;
        }

        Turn(_highlightRenderer.Transform, @event.position);
        if (Vector2.Distance(Transform.Position, @event.position) <= GameData.EnemiesHighlightExplosionMaxDistance)
        {
            SetOpacity(1f);
            _flash?.Kill();
            _flash = Animate().Fade(_highlightRenderer, 0f, @event.duration);
        }
    }

    protected override void OnStart() => EventBus.singleton.AddListener(this);

    protected override void OnPhysicsStep()
    {
        bool followsPlayer = _mode is HighlightMode.Update or HighlightMode.All;
        if (followsPlayer && _flash is not { IsPlaying: true } && PlayerPosition is { } player)
        {
            ShineToward(player);
        }
    }

    protected override void OnDestroy() => EventBus.singleton.RemoveListener(this);

    private void ShineToward(Vector2 player)
    {
        float near = GameData.EnemiesHighlightMinDistance;
        float far = Reach;
        float distance = MathF.Min(MathF.Max(Vector2.Distance(Transform.Position, player), near), far);
        float opacity = Scalar.InverseLerp(far, near, distance) * DepthFactor;

        // Most of a crowd is out of reach, and needs neither the ray nor the turn.
        bool isLit = opacity > 0f && Sees(player);
        SetOpacity(isLit ? opacity : 0f);
        if (isLit)
        {
            Turn(_highlightRenderer.Transform, player);
        }
    }

    private void SetOpacity(float opacity) => _highlightRenderer.Color = _highlightRenderer.Color.WithAlpha(opacity);
}
