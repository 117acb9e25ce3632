using Arenix.Content.Theme;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Units;

namespace Arenix.Content.Templates.Battle.Suits;

/// <summary>
/// Paints a unit in the colour of its side, which is known only once it is spawned: a simulated opponent wears one of our
/// suits, so it is also stained red and drawn behind our units.
/// </summary>
/// <param name="unit">The unit.</param>
/// <param name="skin">Its pictures.</param>
/// <param name="shield">Its shield's pictures.</param>
/// <param name="halo">The glow behind it while it lives.</param>
/// <param name="marker">Points out the player, and is a skull over a simulated opponent.</param>
/// <param name="footRing">Under the player's feet, while the player lives.</param>
internal sealed class SideLook(
    UnitBehaviour unit, List<SpriteRenderer> skin, ITinted[] shield, SpriteRenderer halo, Image marker, SpriteRenderer[] footRing)
    : Component
{
    private static readonly Color FoeStain = new(1f, 0.72f, 0.66f);
    private static readonly Color FoeLight = new(1f, 0.12f, 0.06f, 0.6f);

    // The player's own bars, marker and name are drawn larger and over the others', to be found at a glance among units of
    // one suit.
    private const float OwnOverheadScale = 1.25f;

    public static Color ColorOf(UnitBehaviour unit) => unit.UnitType switch
    {
        UnitType.Player => Palette.Accent,
        UnitType.AIRobot => Palette.Violet,
        _ => Palette.Danger,
    };

    public static SpriteRenderer AddHalo(SceneObject torso) =>
        torso.AddChild("Halo", new Vector2(0f, 0.8f)).Add(new SpriteRenderer(Runtime.Current.Sprites["effects/glow"])
        {
            Color = Color.White.WithAlpha(0.45f),
            IsGlow = true,
            Size = new Vector2(7f, 8.5f),
            SortingOrder = WorldOrder.AimCones,
        });

    /// <summary>
    /// The robot may wear the player's suit and stand right beside it, where bars and names float between the two; a ring
    /// at the feet, on a pool of light that reads on any floor, goes with the body itself.
    /// </summary>
    public static SpriteRenderer[] AddFootRing(SceneObject root)
    {
        SceneObject ring = root.AddChild("Foot ring", Rig.AtHeight(0.1f));
        return
        [
            ring.Add(FootLight("effects/ring", Palette.Accent, new Vector2(3.6f, 1.1f), isGlow: false)),
            ring.AddChild("Foot light").Add(FootLight("effects/glow", Palette.Accent.WithAlpha(0.6f), new Vector2(4.8f, 1.5f))),
        ];
    }

    private static SpriteRenderer FootLight(string sprite, Color color, Vector2 size, bool isGlow = true) =>
        new(Runtime.Current.Sprites[sprite])
        {
            Color = color,
            IsGlow = isGlow,
            Size = size,
            SortingOrder = WorldOrder.AimCones,
            Enabled = false,
        };

    protected override void OnStart()
    {
        marker.Enabled = unit.IsPlayer || unit.IsFake;
        if (unit.IsPlayer)
        {
            marker.SceneObject.Parent!.Transform.LocalScale = new Vector2(OwnOverheadScale);
            // Over the others' bars, and over the damage numbers too, which rise through it from hits on the player.
            marker.SceneObject.FindInParents<Canvas>()!.SortingOrder = WorldOrder.Texts + 1;
        }

        Array.ForEach([.. shield, halo, marker], accent => accent.Color = ColorOf(unit).WithAlpha(accent.Color.A));
        if (unit.IsFake)
        {
            MarkAsFoe();
        }
    }

    protected override void OnFrame()
    {
        halo.Enabled = !unit.IsDied;
        foreach (SpriteRenderer light in footRing)
        {
            light.Enabled = unit.IsPlayer && !unit.IsDied;
        }
    }

    private void MarkAsFoe()
    {
        foreach (SpriteRenderer piece in skin)
        {
            piece.Color *= FoeStain;
            piece.SortingOrder = WorldOrder.EnemyUnits;
        }

        // A tint can only darken a blue or green suit, so the red is added as light from the front.
        halo.SortingOrder = WorldOrder.EnemyUnits + 1;
        halo.Color = FoeLight;
        marker.Sprite = Runtime.Current.Sprites["icons/skull"];
        marker.Transform.LocalRotation = 0f;
    }
}
