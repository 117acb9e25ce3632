namespace Arenix.Game.Data;

/// <summary>The pauses, in seconds, between the rounds of a battle and after its end.</summary>
public sealed class GamePlayConfig
{
    public int FinishDelayInSeconds = 3;

    /// <summary>How long the round's banner stays.</summary>
    public float GameRoundTextDelay = 2f;

    public float BeforeFadeInFadeOutDelay = 0.5f;

    /// <summary>The length of each half of the black fade between rounds.</summary>
    public float FadeInFadeOutDelay = 0.5f;
}
