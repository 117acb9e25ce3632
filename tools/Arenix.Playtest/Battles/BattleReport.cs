namespace Arenix.Playtest.Battles;

/// <param name="Outcome">"win", "lose" or "draw"; "none" for a battle that did not end.</param>
/// <param name="Seconds">Game time from the first frame to the result.</param>
/// <param name="Kills">Dead enemies, whoever killed them.</param>
/// <param name="LevelUps">How often the level bar filled.</param>
/// <param name="Errors">Logged errors and exceptions.</param>
internal sealed record BattleReport(string Outcome, double Seconds, int Kills, int LevelUps, int Errors) : IReport
{
    public const string NoOutcome = "none";

    public bool IsClean() => Errors == 0 && Outcome != NoOutcome;
}
