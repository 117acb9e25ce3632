/*
 * Builds one bullet for the pool in Gun. The root carries the body, the collider and the movement,
 * while a child holds the two streaks, so that turning and stretching the picture leave the
 * collider as it is.
 */
using Arenix.Engine.Animation;
using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Game.Arena;
using Arenix.Game.Shooting;

namespace Arenix.Content.Templates.Battle.Suits;

/// <summary>The tracer that a suit's gun fires: a streak in its side's colour around a white-hot core.</summary>
internal static class Bullet
{
    public static SceneObject Build(Color color)
    {
        var bullet = new SceneObject("Bullet") { Layer = BattleLayers.Layer(BattleLayers.Bullet) };
        bullet.Add(new RigidBody { Kind = BodyKind.Kinematic });
        bullet.Add(new CircleCollider(0.2f));

        var movement = new MovementBehaviour();
        LayerMask targets = BattleLayers.Mask(LayerNames.Player, LayerNames.PlayerShield, LayerNames.Ground, LayerNames.Obstacle);
        // The same movement object is passed in here and added to the bullet just below, so both
        // must stay one instance.
        bullet.Add(new BulletBehaviour(movement, targets, checkInterval: 0f));
        bullet.Add(movement);

        SceneObject look = bullet.AddChild("Look");
        look.Add(Streak(color, new Vector2(2.2f, 0.7f), isGlow: false));
        look.Add(Streak(Color.White, new Vector2(1.2f, 0.34f), isGlow: true));
        // The width is held at zero between the first two keys and then grows to full. Gun starts
        // its bullets at the elbow, and this hides them while they travel along the arm.
        look.Add(
            new ClipPlayer(new AnimationClip("leave the barrel", 0.09f).Track(Channel.ScaleX(look.Transform), 0f, 0f, 0.5f, 1f)));
        bullet.Add(new RotateTowards(look.Transform, offsetAngle: 0f));
        return bullet;
    }

    private static SpriteRenderer Streak(Color color, Vector2 size, bool isGlow) =>
        new(Runtime.Current.Sprites["weapons/bullet"])
        {
            Color = color,
            Size = size,
            IsGlow = isGlow,
            SortingOrder = WorldOrder.Projectiles,
        };
}
