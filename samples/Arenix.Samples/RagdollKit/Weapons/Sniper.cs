/*
 * Spawns a bullet at the muzzle on an interaction, gives it the rifle's damage and a velocity, and
 * pushes the holder back. An interaction that comes before the delay has passed does nothing. The
 * time and line of the last shot are kept for that delay and for the debug drawing.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Samples.RagdollKit.Items;

namespace Arenix.Samples.RagdollKit.Weapons;

/// <summary>A rifle that fires single bullets along the line from its origin through its muzzle.</summary>
/// <param name="startPosition">The muzzle.</param>
/// <param name="bulletTemplate">An <see cref="IWeapon"/> with a rigid body.</param>
internal sealed class Sniper(Transform startPosition, Template bulletTemplate) : Component, IInteractable
{
    private const float GizmoSeconds = 1f;

    /// <summary>
    /// Lets the first shot pass the delay test whatever the clock says.
    /// </summary>
    private double _lastShootTime = double.NegativeInfinity;
    private (Vector2 From, Vector2 To) _lastShot;

    public int damage
    {
        get;
        set => field = new SettingRange(0f, 100f).Clamp(value, nameof(damage), this);
    } = 25;

    public float bulletSpeed
    {
        get;
        set => field = new SettingRange(10f, 200f).Clamp(value, nameof(bulletSpeed), this);
    } = 60f;

    public float recoil
    {
        get;
        // Starts at 0, so there is no kick until this is set.
        set => field = new SettingRange(0f, 10000f).Clamp(value, nameof(recoil), this);
    }

    public float shootDelay
    {
        get;
        set => field = new SettingRange(0f, 3f).Clamp(value, nameof(shootDelay), this);
    } = 2f;

    /// <summary>Draws the line of each shot.</summary>
    public bool IsGizmos { get; set; }

    public void interact(SceneObject parent)
    {
        if (Time.Now < _lastShootTime + shootDelay)
        {
            return;
        }

        Vector2 muzzle = startPosition.Position;
        // The aim comes from two positions, so the muzzle must lie away from the rifle's own
        // origin.
        Vector2 direction = (muzzle - Transform.Position).Normalized();
        _lastShootTime = Time.Now;
        // The line is as long as the bullet's way in one second at its starting speed: 60 units at
        // the default.
        _lastShot = (muzzle, muzzle + (direction * bulletSpeed));

        SceneObject bullet = Scenes.Spawn(bulletTemplate, muzzle);
        bullet.Transform.Rotation = startPosition.Rotation;
        // Hit systems ask the bullet for its damage, not the rifle.
        bullet.Get<IWeapon>().SetDamage(damage);
        bullet.Get<RigidBody>().Velocity = direction * bulletSpeed;
        parent.Get<RigidBody>().AddForce(-direction * recoil);
    }

    protected override void OnDebugDraw()
    {
        if (IsGizmos && Time.Now < _lastShootTime + GizmoSeconds)
        {
            Runtime.Current.Rendering.Debug.Line(_lastShot.From, _lastShot.To, Color.Red);
        }
    }
}
