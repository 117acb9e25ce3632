using Arenix.Engine.Graphics;
using Arenix.Game.Data;

namespace Arenix.Content.Templates.Battle.Suits;

/// <summary>All that differs between two unit templates.</summary>
/// <param name="Name">The folder under <c>units</c> that holds its pictures.</param>
/// <param name="Wearer">Who wears it.</param>
internal sealed record Outfit(string Name, Wearer Wearer)
{
    public UnitType Side => Wearer switch
    {
        Wearer.Player => UnitType.Player,
        Wearer.Robot => UnitType.AIRobot,
        _ => UnitType.Enemy,
    };

    public int SortingOrder => Wearer switch
    {
        Wearer.Player => WorldOrder.Players,
        Wearer.Robot => WorldOrder.Robots,
        _ => WorldOrder.EnemyUnits,
    };

    public Sprite Piece(string piece) => Runtime.Current.Sprites[$"units/{Name}/{piece}"];
}
