using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>The names of simulated opponents.</summary>
public sealed class BotSettingsCollection
{
    /// <summary>One name to a line.</summary>
    [Stored, LongestText(10_000)] private readonly string namesRaw = string.Empty;

    public IReadOnlyList<string> GetNames() => namesRaw.Split('\n');

    public string GetRandomName() => Runtime.Current.Random.Pick(GetNames());
}
