using System.Text.Json.Serialization;

namespace Arenix.Playtest.Campaign;

/// <param name="Missions">How many the game has.</param>
/// <param name="MissionsWon">How many of them the bot got through.</param>
/// <param name="Battles">Missions and duels fought, lost ones included.</param>
/// <param name="Minutes">Game time, the hangar's included.</param>
/// <param name="Errors">Logged errors and exceptions.</param>
/// <param name="Turns">What only a sweep reports.</param>
internal sealed record CampaignReport(
    int Missions, int MissionsWon, int Battles, double Minutes, int Errors, [property: JsonIgnore] List<Turn> Turns) : IReport
{
    public bool IsClean() => Errors == 0;
}
