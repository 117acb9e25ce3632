/*
 * Takes a bare doll and adds what a player needs: a hand for items, a hand for grabbing, aiming,
 * walking and the keys. The parts are built in order of need, since the input actions at the end
 * refer to methods of the earlier ones.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Input;
using Arenix.Engine.Physics;
using Arenix.Game.Floppets;
using Arenix.Samples.RagdollKit.Items;

namespace Arenix.Samples.RagdollKit.Scene;

/// <summary>A doll that a player drives: one hand holds items, and the other grabs.</summary>
internal static class PlayerDoll
{
    /// <summary>
    /// Just short of the forearm's end: 0.65 below the elbow.
    /// </summary>
    private static readonly Vector2 Fist = new(0f, -Doll.LimbLength + 0.1f);

    public static SceneObject Build(PlayerKeys keys, Grab.GrabMode grabMode, FloppetMovement movement)
    {
        var doll = new Doll("Player", Color.White);

        SceneObject itemHand = doll.RightArm.Lower.SceneObject;
        Transform holdPoint = itemHand.AddChild("Hold point", Fist).Transform;
        Interact interact = itemHand.Add(new Interact(doll.Root, itemHand.Get<RigidBody>(), holdPoint));
        // Sits on the torso, so reach is measured from the body and doesn't change as the arm
        // swings.
        doll.Torso.SceneObject.Add(new ItemFinder(interact));

        SceneObject grabHand = doll.LeftArm.Lower.SceneObject;
        Grab grab = grabHand.Add(new Grab
        {
            grabMode = grabMode,
            grabPoint = grabHand.AddChild("Grab point", Fist).Transform,
            grabLayer = LayerMask.Of(KitLayers.Bodies),
            springfrequency = 3f,
        });

        // The right arm holds items and the left one grabs, matching the hands chosen above.
        doll.Root.Add(new ArmAiming(interact, grab, doll.RightArm, doll.LeftArm));
        FloppetController controller = doll.Root.Add(new FloppetController(movement));
        // Kept on the root, where a search upwards from a part of the body can find it, as
        // PlayerInputRespawn does. The jump key is the stick's up direction.
        doll.Root.Add(new InputActions(
            InputAction.Stick(keys.Jump, keys.Left, keys.Down, keys.Right, controller.OnMove),
            InputAction.Button(keys.PickUp, interact.OnInteract),
            InputAction.Button(keys.Attack, interact.OnAttack),
            InputAction.Button(keys.Grab, grab.OnGrab),
            InputAction.Mouse(interact.OnAim)));
        return doll.Root;
    }
}
