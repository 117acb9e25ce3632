/*
 * Checks that settings of the ragdoll kit's components pull a value outside their range back to
 * the nearest limit. Each row of the table names a setting, the value written and the value
 * expected back. The test picks the component by that name, sets the property on a new object and
 * reads it again, so no scene or host is run.
 */
using Arenix.Engine.Scenes;
using Arenix.Game.Floppets;
using Arenix.Samples.RagdollKit;
using Arenix.Samples.RagdollKit.Items;
using Arenix.Samples.RagdollKit.Weapons;

namespace Arenix.Samples.Tests;

public sealed class KitSettingsTests
{
    /// <summary>
    /// A row tests one end of a range: a chain length of 9 comes back as 5, and iterations of -1 as
    /// 0. The hit delay of 2.5 is the exception, as it must come back unchanged.
    /// </summary>
    public static TheoryData<string, float, float> Settings => new()
    {
        { "chain length", 9, 5 },
        { "iterations", -1, 0 },
        { "muscle force", 50, 10 },
        { "angle offset", -400, -360 },
        { "explosion radius", 12, 10 },
        { "explosion force", -1, 0 },
        { "spring frequency", 0, 1 },
        { "rotation offset", 720, 360 },
        { "flip range", -200, -180 },
        { "rifle damage", 150, 100 },
        { "bullet speed", 5, 10 },
        { "recoil", 20000, 10000 },
        { "shooting delay", 4, 3 },
        { "sword damage", -5, 0 },
        { "hit force", 6000, 5000 },
        { "hit delay", 2.5f, 2.5f },
    };

    [Theory]
    [MemberData(nameof(Settings))]
    public void Each_setting_of_the_kit_keeps_to_its_range(string setting, float given, float taken)
    {
        // The initializer runs the setter and the read after it shows what was kept. Whole-number
        // settings are cast from float, so their rows must hold whole numbers, or the cast would
        // cut the fraction before the setter sees it. The last arm serves "hit delay", but a
        // misspelt name would land there too.
        float actual = setting switch
        {
            "chain length" => new RagdollLimbIK { chainLength = (int)given }.chainLength,
            "iterations" => new RagdollLimbIK { iterations = (int)given }.iterations,
            "muscle force" => new RagdollLimbIK { ikMuscleForce = given }.ikMuscleForce,
            "angle offset" => new RagdollLimbIK { angleOffset = given }.angleOffset,
            "explosion radius" => new Explosion { explosionRadius = given }.explosionRadius,
            "explosion force" => new Explosion { explosionForce = given }.explosionForce,
            "spring frequency" => new Grab { springfrequency = given }.springfrequency,
            "rotation offset" => new Equipable { rotationOffset = given }.rotationOffset,
            "flip range" => new RotationFlipper { minRotation = given }.minRotation,
            "rifle damage" => new Sniper(Muzzle(), Bullet) { damage = (int)given }.damage,
            "bullet speed" => new Sniper(Muzzle(), Bullet) { bulletSpeed = given }.bulletSpeed,
            "recoil" => new Sniper(Muzzle(), Bullet) { recoil = given }.recoil,
            "shooting delay" => new Sniper(Muzzle(), Bullet) { shootDelay = given }.shootDelay,
            "sword damage" => new Sword { damage = (int)given }.damage,
            "hit force" => new Sword { hitForce = given }.hitForce,
            _ => new Sword { hitDelay = given }.hitDelay,
        };

        Assert.Equal(taken, actual);
    }

    private static Transform Muzzle() => new SceneObject("Muzzle").Transform;

    /// <summary>
    /// The rifle is handed this method itself, not its result, whereas the muzzle is made on the
    /// spot.
    /// </summary>
    private static SceneObject Bullet() => new("Bullet");
}
