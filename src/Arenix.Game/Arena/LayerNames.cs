namespace Arenix.Game.Arena;

/// <summary>The physics layers that the rules address by name. Which of them collide is content.</summary>
public static class LayerNames
{
    /// <summary>The bodies and hit boxes of all units, of either side: what guns look for.</summary>
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string PlayerShield = "PlayerShield";
    public const string PassThroughShield = "PassThroughShield";
    public const string Ground = "Ground";
    public const string Obstacle = "Obstacle";
    public const string Bonus = "Bonus";
}
