using Arenix.Engine.Graphics;
using Arenix.Engine.Input;
using Arenix.Engine.Physics;

namespace Arenix.Samples.RagdollKit.Items;

/// <summary>A hand that picks an item up or drops it on E, and uses it on the left button; or on their actions.</summary>
/// <param name="root">The tree whose colliders a held item passes through.</param>
/// <param name="parent">The body that a used item pushes.</param>
/// <param name="position">The hold point.</param>
internal sealed class Interact(SceneObject root, RigidBody parent, Transform position) : AInputReader
{
    private float _heldRotation;

    /// <summary>What would be picked up. It is for the scene to set: an object with a collider and a rigid body.</summary>
    public SceneObject? nearestInteractable;

    public SceneObject? currentInteractable { get; private set; }

    /// <summary>The world point that the aim action last gave.</summary>
    public Vector2 aimPosition { get; private set; }

    public void OnInteract(InputActionContext context)
    {
        if (HasStarted(context))
        {
            SwapItem();
        }
    }

    public void OnAttack(InputActionContext context)
    {
        if (HasStarted(context))
        {
            Attack();
        }
    }

    public void OnAim(InputActionContext context)
    {
        if (UseNewInputSystem() && Camera.Main is { } camera)
        {
            aimPosition = camera.ScreenToWorld(context.Value);
        }
    }

    /// <summary>Drops the held item, if there is one.</summary>
    public void Reset()
    {
        if (currentInteractable.Exists())
        {
            SetHeld(currentInteractable, isHeld: false);
            currentInteractable.SetParent(null);
        }

        currentInteractable = null;
    }

    protected override void PollInput()
    {
        if (Input.WasPressed(Key.E))
        {
            SwapItem();
        }

        if (Input.WasPressed(Key.LeftMouse))
        {
            Attack();
        }
    }

    // A limb's motion doesn't drag the bodies under it, so the hand has to carry the item itself.
    protected override void OnLateFrame()
    {
        if (currentInteractable.Exists())
        {
            currentInteractable.Transform.LocalPosition = Vector2.Zero;
            currentInteractable.Transform.LocalRotation = _heldRotation;
        }
    }

    private void SwapItem()
    {
        Reset();
        if (nearestInteractable is not { IsDestroyed: false, Parent: null } item)
        {
            return;
        }

        SetHeld(item, isHeld: true);
        item.SetParent(position.SceneObject);
        _heldRotation = item.Find<Equipable>()?.rotationOffset ?? item.Transform.LocalRotation;
        currentInteractable = item;
    }

    private void Attack()
    {
        if (currentInteractable.Exists())
        {
            currentInteractable.Find<IInteractable>()?.interact(parent.SceneObject);
        }
    }

    private void SetHeld(SceneObject item, bool isHeld)
    {
        Collider itemCollider = item.Get<Collider>();
        foreach (Collider own in root.FindAllInChildren<Collider>().Where(own => own != itemCollider))
        {
            Physics.IgnoreCollision(itemCollider, own, isHeld);
        }

        RigidBody body = item.Get<RigidBody>();
        body.Kind = isHeld ? BodyKind.Kinematic : BodyKind.Dynamic;
        (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0f);
        item.Find<RotationFlipper>()?.activeRotationFlip = isHeld;
    }
}
