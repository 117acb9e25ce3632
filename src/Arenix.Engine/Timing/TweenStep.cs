/*
 * Describes a queued change; Begin supplies its progress function when its turn comes.
 */
namespace Arenix.Engine.Timing;

internal readonly record struct TweenStep(float Duration, Ease Ease, Func<Action<float>> Begin);
