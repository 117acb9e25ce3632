namespace Arenix.Playtest.Soak;

/// <summary>
/// What a player at the window would see, handed from the game's thread to the hands': where the things to click are,
/// in window pixels from the top left, and whether a battle is being fought.
/// </summary>
internal sealed class WindowView
{
    private volatile Snapshot _now = new([], IsFighting: false, AwaitsMatch: false);

    public Snapshot Now
    {
        get => _now;
        set => _now = value;
    }

    internal sealed record Snapshot((int X, int Y)[] Clickables, bool IsFighting, bool AwaitsMatch);
}
