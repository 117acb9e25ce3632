/*
 * Describes one touch from one collider's side and passes it on to listeners. Key identifies the
 * pair whichever side it is seen from, Reversed gives the other side's view, and Tell picks the
 * callback by the kind of touch and whether it begins or ends.
 */
using Arenix.Engine.Scenes;

namespace Arenix.Engine.Physics;

/// <summary>
/// Two colliders that touch or overlap, as <c>Own</c> sees it. Of a trigger's collision only the other collider counts.
/// </summary>
internal readonly record struct ColliderPair(Collider Own, Collision Collision, bool IsTrigger)
{
    public (int, int) Key => KeyOf(Own, Collision.Other);

    public ColliderPair Reversed =>
        new(Collision.Other, new Collision(Own, Collision.Point, -Collision.Normal, -Collision.RelativeVelocity), IsTrigger);

    /// <summary>
    /// Ordered by serial, so 7 with 3 and 3 with 7 both give (3, 7).
    /// </summary>
    public static (int, int) KeyOf(Collider a, Collider b) => (Math.Min(a.Serial, b.Serial), Math.Max(a.Serial, b.Serial));

    public void Tell(Component listener, bool isEnter)
    {
        switch (listener)
        {
            case ITriggerListener trigger when IsTrigger && isEnter:
                trigger.OnTriggerEnter(Collision.Other);
                break;
            case ITriggerListener trigger when IsTrigger:
                trigger.OnTriggerExit(Collision.Other);
                break;
            case ICollisionListener solid when !IsTrigger && isEnter:
                solid.OnCollisionEnter(Collision);
                break;
            case ICollisionListener solid when !IsTrigger:
                solid.OnCollisionExit(Collision);
                break;
        }
    }
}
