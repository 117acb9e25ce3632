/*
 * Puts the sample scene together: camera and guide, then the room with its weapons and dummies,
 * then the systems for switches, paint, health and players. The parts meet through events and
 * callbacks connected here. A joining player is built by a seat and then placed and coloured; a
 * dying one is handed to the respawner.
 */
using Arenix.Content.Scenes;
using Arenix.Engine.Input;
using Arenix.Engine.UI;
using Arenix.Game.Floppets;
using Arenix.Samples.RagdollKit.Players;
using Arenix.Samples.RagdollKit.Splats;
using Arenix.Samples.RagdollKit.Weapons;

namespace Arenix.Samples.RagdollKit.Scene;

/// <summary>A room in which every sample component of the ragdoll kit is at work.</summary>
internal static class RagdollKitSample
{
    public static Sample Sample { get; } = new(
        "RagdollKit", "Ragdoll kit", "Pick up the rifle or the sword, and try it on the dummies.", "icons/attack", Build);

    private static void Build(SampleScene sample)
    {
        SceneBuilder scene = sample.Builder;
        // The area is 42 by 24 about y = 6, so it shows y from -6 to 18: the whole room, with
        // space under the floor for the guide.
        SceneObject camera = scene.AddCamera().SceneObject.With(new CameraFit(new Vector2(42f, 24f)));
        camera.Transform.LocalPosition = new Vector2(0f, 6f);
        scene.AddEventSystem();
        sample.AddHeader();
        scene.Add(KitGuide.Build());

        scene.AddRoom();
        Place(scene, Armoury.Sniper(), -4f, 0.5f);
        Place(scene, Armoury.Sword(), -0.5f, 0.5f);
        Place(scene, new Doll("Dummy", Palette.Danger).Root, 4.5f, 0f);
        Place(scene, new Doll("Dummy", Palette.Money).Root, 15f, 0f);
        // A doll's origin is at its feet, so the ledge's height stands this one on top of it.
        Place(scene, new Doll("Dummy", Palette.Infection).Root, 17f, KitRoom.LedgeHeight);
        AddSwitches(scene, scene.AddBlastPad(new Vector2(-14f, 0f)));

        // The splats come first, so that they still see the body alive at the blow that kills it.
        SceneObject splats = scene.Add("Splats");
        // The spray is wrapped in a lambda to give it the parent for its splats, while the sparks
        // need none. Both are passed as templates, not built here.
        splats.Add(new ColorSplatSystem(() => KitEffects.Spray(splats), KitEffects.Sparks));
        AddPlayers(scene, scene.Add("Health").Add(new HealthSystem()));
    }

    private static void Place(SceneBuilder scene, SceneObject thing, float x, float y) =>
        scene.Add(thing).Transform.LocalPosition = new Vector2(x, y);

    /// <summary>
    /// Either player's attack key also fires the blast pad, wherever that player is.
    /// </summary>
    private static void AddSwitches(SceneBuilder scene, Explosion explosion)
    {
        SceneObject switches = scene.Add("Switches").With(new InputSystemSwitcher());
        switches.Add(new InputActions(
            InputAction.Button(Key.R, switches.Add(new RagdollSwitcher()).OnSwitch),
            InputAction.Button(PlayerKeys.First.Attack, explosion.OnExplode),
            InputAction.Button(PlayerKeys.Second.Attack, explosion.OnExplode)));
    }

    private static void AddPlayers(SceneBuilder scene, HealthSystem health)
    {
        // One object serves both seats and all their dolls, so a change to it would affect both
        // players.
        var movement = new FloppetMovement { movementSpeed = 10, jumpMovementSpeed = 9, groundGravityScale = 2f };
        // The seat gets a function and not a doll, so a new doll can be built when the seat is
        // joined again after a death.
        PlayerSeat Seat(PlayerKeys keys, Grab.GrabMode mode) => new(keys.Jump, () => PlayerDoll.Build(keys, mode, movement));
        PlayerSeat first = Seat(PlayerKeys.First, Grab.GrabMode.Hinge);

        SceneObject players = scene.Add("Players");
        PlayerJoining joining = players.Add(new PlayerJoining(first, Seat(PlayerKeys.Second, Grab.GrabMode.Spring)));
        // Connected before the first player joins below, or that player would get no place or
        // colour.
        joining.PlayerJoined += players.Add(new PlayerInputPosition(
            [new(-11f, 5f), new(-9f, 6f), new(-7f, 5f)], [Palette.Accent, Palette.Violet, Palette.Health])).OnPlayerJoined;
        health.OnDeath += players.Add(new PlayerInputRespawn()).OnPlayerDeath;
        // Put off by a call with no delay, so that the join doesn't happen in the middle of
        // building the scene.
        joining.CallAfter(0f, () => joining.Join(first));
    }
}
