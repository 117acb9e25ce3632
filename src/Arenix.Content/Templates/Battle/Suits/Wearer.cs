namespace Arenix.Content.Templates.Battle.Suits;

/// <summary>
/// Who a template is built for. A simulated opponent is built as a player or a robot, and changes sides afterwards.
/// </summary>
internal enum Wearer
{
    Player,
    Robot,
    Enemy,
}
