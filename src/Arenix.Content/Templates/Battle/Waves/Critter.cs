using Arenix.Content.Theme;
using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Engine.UI;
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Enemies;
using Arenix.Game.Movement;
using Arenix.Game.Shell.Tools;
using Arenix.Game.Units;

namespace Arenix.Content.Templates.Battle.Waves;

/// <summary>What every wave enemy has: a bouncing ball with hit points, a picture, a rim of light and a hit box.</summary>
internal sealed class Critter
{
    // Less than the step between the depths of two enemies, so that no other comes between the parts of one.
    private const float InFront = -0.0004f;

    // Low, so that even a high hop is slow enough to aim at.
    private const float GravityScale = 0.65f;

    // The hit box is generous, since a hopping ball is hard enough to hit.
    private const float HitBoxMargin = 0.25f;

    public Critter(string name, string sprite, float radius, WaveEnemyBody tuning)
    {
        Radius = radius;
        Root = new SceneObject(name) { Layer = BattleLayers.Layer(LayerNames.Enemy) };
        RigidBody body = Root.Add(new RigidBody { Mass = tuning.Mass, GravityScale = GravityScale, IsRotationFixed = true });
        Root.Add(new CircleCollider(radius) { Bounciness = 1f, Friction = 0f });
        Unit = Root.Add(new UnitBehaviour(UnitType.Enemy) { Config = tuning.Unit });
        Root.With(new WaveMember()).With(new BounceBehaviour(body, tuning));
        Root.With(new StretchByVelocityBehaviour()).With(new OrderByZPosition());

        Look = Root.AddChild("Look").With(Picture(sprite));
        AddHighlight();
        AddCircle("Hit box", LayerNames.Player, radius + HitBoxMargin);
    }

    public SceneObject Root { get; }

    public UnitBehaviour Unit { get; }

    /// <summary>The body's picture, which squashes and stretches with all that is under it.</summary>
    public SceneObject Look { get; }

    public float Radius { get; }

    public static SpriteRenderer Picture(string sprite) =>
        new(Runtime.Current.Sprites[sprite]) { SortingOrder = WorldOrder.WaveEnemies };

    /// <summary>Adds a part that is drawn over the body, and over its highlight.</summary>
    public SceneObject AddFrontPart(string name)
    {
        SceneObject part = Root.AddChild(name);
        part.Transform.LocalDepth = 2f * InFront;
        return part;
    }

    public CircleCollider AddCircle(string name, string layer, float radius)
    {
        SceneObject child = Root.AddChild(name);
        child.Layer = BattleLayers.Layer(layer);
        return child.Add(new CircleCollider(radius));
    }

    private void AddHighlight()
    {
        SceneObject highlight = Look.AddChild("Highlight");
        highlight.Transform.LocalDepth = InFront;
        SpriteRenderer rim = highlight.Add(Picture("enemies/highlight"));
        rim.Size = rim.Sprite!.Size * Radius;
        rim.IsGlow = true;
        rim.Color = Palette.Accent.WithAlpha(0f);
        Root.Add(new HighlightBehaviour(BattleLayers.TerrainMask, rim, HighlightBehaviour.HighlightMode.All));
    }
}
