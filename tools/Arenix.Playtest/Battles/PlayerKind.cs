namespace Arenix.Playtest.Battles;

internal enum PlayerKind
{
    Bot,

    /// <summary>Touches nothing, but for the popups that would otherwise hold the battle for ever.</summary>
    Idle,
}
