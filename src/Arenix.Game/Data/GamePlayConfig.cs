using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>The pauses, in seconds, between the rounds of a battle and after its end.</summary>
public sealed class GamePlayConfig
{
    [DesignerRange(0, 60)] public int FinishDelayInSeconds = 3;

    /// <summary>How long the round's banner stays.</summary>
    [DesignerRange(0, 60)] public float GameRoundTextDelay = 2f;

    [DesignerRange(0, 10)] public float BeforeFadeInFadeOutDelay = 0.5f;

    /// <summary>The length of each half of the black fade between rounds.</summary>
    [DesignerRange(0, 10)] public float FadeInFadeOutDelay = 0.5f;
}
