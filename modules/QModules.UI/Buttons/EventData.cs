namespace QModules.Buttons;

/// <summary>What a button tells about its current or last press. Times are seconds on the unscaled clock.</summary>
public record struct EventData
{
    /// <summary>The place of this press in a quick series: 2 for the second of a double press.</summary>
    public int timesPressed;
    public float lastPressDuration;
    public float lastPressStartTime;
    public bool longPressHasBeenInvoked;

    public void Reset() => this = default;
}
