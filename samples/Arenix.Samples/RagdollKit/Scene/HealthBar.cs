/*
 * Follows the torso and shows the share of health left, hiding its own object once none is.
 */
using Arenix.Engine.UI;
using Arenix.Samples.RagdollKit.Weapons;

namespace Arenix.Samples.RagdollKit.Scene;

/// <summary>Floats above a doll for as long as it lives.</summary>
internal sealed class HealthBar(Health health, Image fill, Transform torso) : Component
{
    private static readonly Vector2 Above = new(0f, 3.3f);

    /// <summary>
    /// Read once on construction, so health must be full by then. Later amounts are divided by it:
    /// 25 of 100 fills a quarter.
    /// </summary>
    private readonly float _fullHealth = health.GetHealth();

    protected override void OnLateFrame()
    {
        Transform.Position = torso.Position + Above;
        fill.FillAmount = health.GetHealth() / _fullHealth;
        SceneObject.SetActive(health.GetHealth() > 0);
    }
}
