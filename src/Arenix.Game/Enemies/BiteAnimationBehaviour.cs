/*
 * Switches an enemy between its normal and its bite parts, checked on each frame. A player in
 * range and in sight starts the bite and keeps the bite parts turned toward it. Once that ends,
 * the pose holds until the timer has run out.
 */
using Arenix.Engine.Physics;

namespace Arenix.Game.Enemies;

/// <summary>Lets an enemy snap at the player's unit while that is close and in sight.</summary>
public sealed class BiteAnimationBehaviour(LayerMask obstaclesLayer, BiteAnimation biteAnimation) : ACueBehaviour(obstaclesLayer)
{
    private readonly BiteAnimation _biteAnimation = biteAnimation;

    /// <summary>
    /// Stays true after the player has left, until the pose is switched back.
    /// </summary>
    private bool _playerInRadius;
    private float _timer;

    protected override void OnFrame()
    {
        // Without a player's unit the frame ends here, so the pose and the timer stay as they are.
        if (PlayerPosition is not { } player)
        {
            return;
        }

        if (Vector2.Distance(Transform.Position, player) <= GameData.BiteAnimationActionRadius && Sees(player))
        {
            BiteAt(player);
        }
        else if (_playerInRadius && _timer <= 0f)
        {
            SetBiting(false);
        }

        _timer -= Time.Delta;
    }

    private static void SetActive(SceneObject[] parts, bool isActive)
    {
        foreach (SceneObject part in parts)
        {
            part.SetActive(isActive);
        }
    }

    private void BiteAt(Vector2 player)
    {
        if (!_playerInRadius)
        {
            // Set at the start of a bite only. With a clip of 0.5 seconds, a player who leaves
            // after 0.2 still sees the pose for about 0.3 more; one who leaves after 0.6 ends it
            // at once.
            _timer = _biteAnimation.animationClip.Length;
            SetBiting(true);
        }

        foreach (SceneObject part in _biteAnimation.enableOnBiteAnimation)
        {
            Turn(part.Transform, player);
        }
    }

    private void SetBiting(bool isBiting)
    {
        _playerInRadius = isBiting;
        SetActive(_biteAnimation.disableOnBiteAnimation, !isBiting);
        SetActive(_biteAnimation.enableOnBiteAnimation, isBiting);
    }
}
