/*
 * Each frame the body's direction of travel gives a target scale, which the sprite eases toward
 * while the capsule turns to match.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Game.Data;

namespace Arenix.Game.Movement;

/// <summary>Squashes and stretches a bouncing body's sprite as it rises and falls.</summary>
public sealed class StretchByVelocityBehaviour : Component
{
    private const float LerpSpeed = 15f;

    private GameData _gameData = null!;
    private RigidBody _rb = null!;
    private CapsuleCollider? _collider;
    private SpriteRenderer _spriteRenderer = null!;
    private Vector2 _originalSpriteSize;

    [Inject]
    public void Construct(GameData gameData) => _gameData = gameData;

    protected override void OnStart()
    {
        _rb = SceneObject.Get<RigidBody>();
        _collider = SceneObject.Find<CapsuleCollider>();
        _spriteRenderer = SceneObject.GetInChildren<SpriteRenderer>();
        // Every target is built from this starting scale, so stretches don't compound.
        _originalSpriteSize = _spriteRenderer.Transform.LocalScale;
    }

    protected override void OnFrame()
    {
        // Only direction counts, not speed: with a coefficient of 0.2, a normalized Y of 1 gives
        // 1.2 by 0.8, and -1 gives 0.8 by 1.2.
        float xStretch = 1f + (_gameData.StretchCoefficient * _rb.Velocity.Normalized().Y);
        float yStretch = 2f - xStretch;
        _collider?.IsHorizontal = xStretch > yStretch;

        Transform sprite = _spriteRenderer.Transform;
        // A 1/60 s frame covers a quarter of the gap; the clamp stops long frames overshooting.
        sprite.LocalScale = Vector2.Lerp(
            sprite.LocalScale, _originalSpriteSize * new Vector2(xStretch, yStretch), Scalar.Clamp01(Time.Delta * LerpSpeed));
    }
}
