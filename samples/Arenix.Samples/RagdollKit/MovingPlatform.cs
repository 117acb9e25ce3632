/*
 * Each frame moves its object a step towards one of two ends, and changes ends on arrival.
 */
namespace Arenix.Samples.RagdollKit;

/// <summary>Shuttles between where it was created and a target.</summary>
internal sealed class MovingPlatform(Vector2 targetPosition, float speed) : Component
{
    private const float ArrivalDistanceSquared = 1e-10f;

    private Vector2 _startPosition;
    private Vector2 _nextPosition;

    protected override void OnCreate() => _startPosition = Transform.Position;

    protected override void OnFrame()
    {
        // A platform still at its start on its first frame gets its first target here. Between the
        // ends neither test holds, so the target stays.
        if (IsAt(_startPosition))
        {
            _nextPosition = targetPosition;
        }
        else if (IsAt(targetPosition))
        {
            _nextPosition = _startPosition;
        }

        Transform.Position = Transform.Position.MovedTowards(_nextPosition, speed * Time.Delta);
    }

    private bool IsAt(Vector2 point) => Vector2.DistanceSquared(Transform.Position, point) < ArrivalDistanceSquared;
}
