using Arenix.Engine.Graphics;
using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>One kind of wave enemy: how it is introduced to the player, and when.</summary>
public sealed class EnemyConfig : ICheckedTuning
{
    [LongestText(40)] public string Name = string.Empty;
    [LongestText(400)] public string Description = string.Empty;
    public Sprite? Icon;

    /// <summary>The first <see cref="PlayerData.LevelIndex"/> at which the kind appears.</summary>
    [DesignerRange(1, 100)] public int LevelActivation;

    public EnemyType EnemyType;

    public TuningFault? FindFault() =>
        EnemyType == EnemyType.None ? new TuningFault(nameof(EnemyType), "None is no kind of enemy.") : null;
}
