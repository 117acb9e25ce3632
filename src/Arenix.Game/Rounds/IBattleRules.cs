using Arenix.Game.Events;

namespace Arenix.Game.Rounds;

/// <summary>What a death means in one battle mode. The referee makes a fresh one for each battle.</summary>
internal interface IBattleRules
{
    Verdict RuleOn(UnitDied death);

    /// <summary>The clock has run out before the rules decided the battle, which its banner shows as a win.</summary>
    void OnClockRanOut()
    {
    }
}
