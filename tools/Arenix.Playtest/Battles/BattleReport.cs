using System.Text.Json.Serialization;

namespace Arenix.Playtest.Battles;

/// <param name="Outcome">"win", "lose" or "draw"; "none" for a battle that did not end.</param>
/// <param name="Seconds">Game time from the first frame to the result.</param>
/// <param name="Kills">Dead enemies, whoever killed them.</param>
/// <param name="LevelUps">How often the level bar filled.</param>
/// <param name="Errors">Logged errors and exceptions.</param>
/// <param name="Notes">What only a sweep reports.</param>
internal sealed record BattleReport(
    string Outcome, double Seconds, int Kills, int LevelUps, int Errors, [property: JsonIgnore] BattleNotes Notes) : IReport
{
    public const string NoOutcome = "none";

    public bool IsWon() => Outcome == "win";

    public bool IsClean() => Errors == 0 && Outcome != NoOutcome;
}
