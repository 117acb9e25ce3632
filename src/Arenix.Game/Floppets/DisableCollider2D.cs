/*
 * Collects colliders from this object's tree into two groups and has the physics ignore contact
 * between them, pair by pair. It does so on creation and again in the next frame after either
 * target field changes, so colliders added in between are not covered until then.
 */
using Arenix.Engine.Physics;

namespace Arenix.Game.Floppets;

/// <summary>
/// Keeps two groups of colliders in one tree from touching; by default, a ragdoll's limbs from touching each other.
/// </summary>
public sealed class DisableCollider2D : Component
{
    private (Target, Target) _currentTargets;

    public Target target1 = Target.ChildrenColliders;
    public Target target2 = Target.ChildrenColliders;

    public enum Target
    {
        ThisColliders,
        ThisAndChildrenColliders,
        ChildrenColliders,
    }

    protected override void OnCreate() => IgnoreContacts();

    protected override void OnFrame()
    {
        if (_currentTargets != (target1, target2))
        {
            IgnoreContacts();
        }
    }

    private void IgnoreContacts()
    {
        // Remembering the targets keeps OnFrame from repeating the work each frame.
        _currentTargets = (target1, target2);
        List<Collider> others = Gather(target2);
        foreach (Collider first in Gather(target1))
        {
            // The groups may overlap, so a collider is never paired with itself. By default both
            // hold the same colliders, and three of them give six calls.
            foreach (Collider second in others.Where(other => other != first))
            {
                Physics.IgnoreCollision(first, second);
            }
        }
    }

    private List<Collider> Gather(Target target) => SceneObject.FindAllInChildren<Collider>().FindAll(collider => target switch
    {
        Target.ThisColliders => collider.SceneObject == SceneObject,
        Target.ThisAndChildrenColliders => true,
        Target.ChildrenColliders => collider.SceneObject != SceneObject,
        _ => throw Unexpected.Value(target),
    });
}
