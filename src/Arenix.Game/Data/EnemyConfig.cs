using Arenix.Engine.Graphics;

namespace Arenix.Game.Data;

/// <summary>One kind of wave enemy: how it is introduced to the player, and when.</summary>
public sealed class EnemyConfig
{
    public string Name = string.Empty;
    public string Description = string.Empty;
    public Sprite? Icon;

    /// <summary>The first <see cref="PlayerData.LevelIndex"/> at which the kind appears.</summary>
    public int LevelActivation;

    public EnemyType EnemyType;
}
