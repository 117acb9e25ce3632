namespace Arenix.Playtest.Bot;

/// <summary>How far a player's eyes and hands fall short of a machine's.</summary>
/// <param name="ReactionTime">Seconds from seeing something to acting on it.</param>
/// <param name="PointerError">The most pixels by which the pointer misses its mark.</param>
/// <param name="Foresight">How many seconds ahead the player reckons where things will be.</param>
/// <param name="GrenadeChance">The share of openings for a grenade that the player notices.</param>
internal sealed record Reflexes(double ReactionTime, float PointerError, float Foresight, float GrenadeChance)
{
    public static Reflexes Practised { get; } = new(ReactionTime: 0.2, PointerError: 30f, Foresight: 0.25f, GrenadeChance: 0.3f);

    public static Reflexes Novice { get; } = new(ReactionTime: 0.4, PointerError: 70f, Foresight: 0.2f, GrenadeChance: 0.02f);
}
