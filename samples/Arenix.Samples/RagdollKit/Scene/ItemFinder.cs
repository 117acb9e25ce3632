/*
 * Looks around its object each frame and writes what it finds to the hand, which decides whether
 * to take it.
 */
using Arenix.Engine.Physics;
using Arenix.Samples.RagdollKit.Items;

namespace Arenix.Samples.RagdollKit.Scene;

/// <summary>Offers a hand the nearest loose item, which the kit leaves to each scene.</summary>
internal sealed class ItemFinder(Interact hand) : Component
{
    private const float Reach = 3f;

    /// <summary>
    /// Reused each frame; it limits a search to four colliders.
    /// </summary>
    private readonly Collider[] _inReach = new Collider[4];
    private readonly LayerMask _items = LayerMask.Of(KitLayers.Items);

    protected override void OnFrame()
    {
        // Cleared first, or an item would stay on offer after going out of reach.
        hand.nearestInteractable = null;
        foreach (Collider item in _inReach.AsSpan(0, Physics.OverlapCircle(Transform.Position, Reach, _items, _inReach)))
        {
            if (item.SceneObject.Parent is null && item.SceneObject.Find<IInteractable>() is not null)
            {
                hand.nearestInteractable ??= item.SceneObject;
            }
        }
    }
}
