namespace Arenix.Playtest.Monkey;

/// <param name="Minutes">Time played, on the manual clock.</param>
/// <param name="Battles">Battles entered.</param>
/// <param name="Errors">Logged errors and exceptions.</param>
/// <param name="Stuck">The times that no input could lead on.</param>
internal sealed record MonkeyReport(double Minutes, int Battles, int Errors, int Stuck) : IReport
{
    public bool IsClean() => Errors == 0 && Stuck == 0;
}
