namespace Arenix.Playtest;

/// <summary>The outcome of a verb. Its properties are printed as the last line.</summary>
internal interface IReport
{
    /// <summary>Whether the game behaved. Losing is fine; an error or a dead end is not.</summary>
    bool IsClean();
}
