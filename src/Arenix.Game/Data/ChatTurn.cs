namespace Arenix.Game.Data;

/// <summary>How far the robot's chat about the last battle has come. A record from before it was kept reads as due.</summary>
public enum ChatTurn
{
    /// <summary>The battle has a result, and what the robot says about it is yet to be drawn.</summary>
    Due = 0,
    Question = 1,
    DuelOffer = 2,

    /// <summary>Spoken, declined, or never to be: a battle that was left, or hasn't been played, has no chat.</summary>
    Over = 3,
}
