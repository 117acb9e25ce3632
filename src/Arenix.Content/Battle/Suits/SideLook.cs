using Arenix.Content.Theme;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Units;

namespace Arenix.Content.Battle.Suits;

/// <summary>
/// Paints a unit in the colour of its side, which is known only once it is spawned: a simulated opponent wears one of our
/// suits, so it is also stained red and drawn behind our units.
/// </summary>
/// <param name="unit">The unit.</param>
/// <param name="skin">Its pictures.</param>
/// <param name="accents">What takes the side's colour, and keeps its own opacity.</param>
/// <param name="marker">Shown over the player alone.</param>
internal sealed class SideLook(UnitBehaviour unit, List<SpriteRenderer> skin, ITinted[] accents, Image marker) : Component
{
    private static readonly Color FoeStain = new(1f, 0.5f, 0.45f);

    public static Color ColorOf(UnitBehaviour unit) => unit.UnitType switch
    {
        UnitType.Player => Palette.Accent,
        UnitType.AIRobot => Palette.Violet,
        _ => Palette.Danger,
    };

    protected override void OnStart()
    {
        marker.Enabled = unit.IsPlayer;
        Array.ForEach(accents, accent => accent.Color = ColorOf(unit).WithAlpha(accent.Color.A));
        if (unit.IsFake)
        {
            skin.ForEach(Stain);
        }
    }

    private static void Stain(SpriteRenderer piece)
    {
        piece.Color *= FoeStain;
        piece.SortingOrder = WorldOrder.EnemyUnits;
    }
}
