using Arenix.Engine.Animation;

namespace Arenix.Game.Enemies;

/// <summary>An enemy's bite pose.</summary>
/// <param name="animationClip">A bite lasts at least its length.</param>
/// <param name="enableOnBiteAnimation">Shown during the bite, and turned toward the player.</param>
/// <param name="disableOnBiteAnimation">Hidden during the bite.</param>
public sealed record BiteAnimation(
    AnimationClip animationClip, SceneObject[] enableOnBiteAnimation, SceneObject[] disableOnBiteAnimation);
