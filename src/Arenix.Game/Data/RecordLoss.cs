namespace Arenix.Game.Data;

/// <summary>The record that the player last saw could not be used at the start: where it is kept, and what stands in.</summary>
/// <param name="KeptAs">The file, or the entry of <c>prefs.json</c>, that holds it now.</param>
/// <param name="IsOlderUsed">Whether the record of the save before it is used, not a new one.</param>
public sealed record RecordLoss(string KeptAs, bool IsOlderUsed);
