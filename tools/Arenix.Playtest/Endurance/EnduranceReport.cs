namespace Arenix.Playtest.Endurance;

/// <param name="Battles">Battles played in one run of the game.</param>
/// <param name="EarlyHeapKb">The live managed heap after the first few of them.</param>
/// <param name="FinalHeapKb">The same after the last.</param>
/// <param name="StaleListeners">Listeners on the event bus whose object is destroyed.</param>
/// <param name="RetainedScenes">Scenes that were left, and of which something can't be collected.</param>
/// <param name="Errors">Logged errors and exceptions.</param>
internal sealed record EnduranceReport(
    int Battles, long EarlyHeapKb, long FinalHeapKb, int StaleListeners, int RetainedScenes, int Errors) : IReport
{
    private const double MostGrowth = 1.1;

    public bool IsClean() => FinalHeapKb <= EarlyHeapKb * MostGrowth && StaleListeners + RetainedScenes + Errors == 0;
}
