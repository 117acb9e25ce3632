namespace Arenix.Engine;

/// <summary>What a host decides before the engine starts.</summary>
public sealed record RuntimeSettings
{
    public int Seed { get; init; } = 1;

    public int ScreenWidth { get; init; } = 1280;

    public int ScreenHeight { get; init; } = 720;

    /// <summary>Pixels to the inch. A desktop is taken to have the usual 96.</summary>
    public float ScreenDpi { get; init; } = 96f;

    /// <summary>Whether the developers' tools are shown.</summary>
    public bool IsDebug { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>The real time for which the quit may wait for work in the background, such as a last upload.</summary>
    public TimeSpan QuitPatience { get; init; } = TimeSpan.FromSeconds(1.25);

    /// <summary>The folder that holds <c>atlas</c>, <c>fonts</c> and <c>tuning</c>.</summary>
    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The folder of the player's files. With none, nothing is read from or written to disk.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Answers environment variables. Left unset, a window sees the real ones and a headless host none.</summary>
    public Func<string, string?>? Environment { get; init; }
}
