namespace Arenix.Playtest.Battles;

internal enum PlayerKind
{
    Bot,

    /// <summary>The bot with slower and clumsier hands, as a person has in the first minutes.</summary>
    Novice,

    /// <summary>Touches nothing, but for the popups that would otherwise hold the battle for ever.</summary>
    Idle,
}
