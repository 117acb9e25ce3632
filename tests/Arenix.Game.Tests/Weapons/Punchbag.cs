using Arenix.Content.Templates.Battle;
using Arenix.Engine.Physics;
using Arenix.Engine.Scenes;
using Arenix.Game.Shooting;
using Arenix.Game.Units;

namespace Arenix.Game.Tests.Weapons;

/// <summary>A floating target for the automatic weapons that never dies, and notes every hit.</summary>
internal sealed class Punchbag : Component, IDamageable
{
    public List<float> Hits { get; } = [];

    public RigidBody Body => SceneObject.Get<RigidBody>();

    public static Punchbag At(Vector2 position, BodyKind kind = BodyKind.Kinematic)
    {
        var bag = new SceneObject("Punchbag") { Layer = BattleLayers.Layer(BattleLayers.EnemyLayer1) };
        bag.Transform.Position = position;
        // Without gravity it stays where it is put. Only a dynamic one answers to pushes and
        // pulls.
        bag.Add(new RigidBody { Kind = kind, Mass = 2f, GravityScale = 0f });
        bag.Add(new CircleCollider(0.5f));
        bag.Add(new Punchbag());
        return Scenes.Spawn(bag).Get<Punchbag>();
    }

    public void MakeDamage(float value, BulletData bulletData)
    {
        // Automatic weapons name no unit, so a gun's bullet that strays here fails the test.
        Assert.Null(bulletData.UnitBehaviour);
        Hits.Add(value);
    }

    public float GetHp() => float.MaxValue;
}
