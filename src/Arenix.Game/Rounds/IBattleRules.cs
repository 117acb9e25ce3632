using Arenix.Game.Units;

namespace Arenix.Game.Rounds;

/// <summary>What the deaths of one instant mean in one battle mode. The referee makes a fresh one for each battle.</summary>
internal interface IBattleRules
{
    /// <summary>
    /// A unit of the dying unit's side that still stands, asked as the death is heard. Only a mode whose sides have several
    /// units has sides to ask about.
    /// </summary>
    PlayerBehaviour? SurvivorOf(UnitBehaviour unit) => null;

    /// <summary>Rules on every death of an instant together, so that no outcome depends on the order they were heard in.</summary>
    Verdict RuleOn(IReadOnlyList<Death> instant);

    /// <summary>The clock has run out before the rules decided the battle, which its banner shows as a win.</summary>
    void OnClockRanOut()
    {
    }
}
