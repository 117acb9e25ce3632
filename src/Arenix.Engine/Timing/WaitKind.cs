/*
 * Selects the rule by which RunningWait decides that a wait is over.
 */
namespace Arenix.Engine.Timing;

internal enum WaitKind
{
    NextFrame,
    Seconds,
    UnscaledSeconds,
    Until,
    EndOfFrame,
}
