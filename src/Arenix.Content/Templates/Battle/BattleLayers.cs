using Arenix.Engine.Physics;
using Arenix.Game.Arena;

namespace Arenix.Content.Templates.Battle;

/// <summary>The physics layers, and which of them touch. A pair that isn't listed here never does.</summary>
public static class BattleLayers
{
    /// <summary>
    /// The capsule that carries the player, the robot or a simulated opponent. What bullets hit is a separate hit box.
    /// </summary>
    public const string Suit = "Suit";

    /// <summary>The capsule of a mission's unit, which the automatic weapons may aim for.</summary>
    public const string EnemySuit = "EnemySuit";

    /// <summary>
    /// The bodies of the wave enemies, nearest first. Those of one depth bounce off each other and pass the others.
    /// </summary>
    public const string EnemyLayer1 = "EnemyLayer1";
    public const string EnemyLayer2 = "EnemyLayer2";
    public const string EnemyLayer3 = "EnemyLayer3";

    /// <summary>The trigger around a wave enemy that blows up on touching a suit.</summary>
    public const string Fuse = "Fuse";

    /// <summary>
    /// The trigger behind a shield. On the shield's own layer it would swallow the bullets fired from close by.
    /// </summary>
    public const string BehindShield = "BehindShield";

    public const string Limb = "Limb";
    public const string DeadLimb = "DeadLimb";
    public const string Bullet = "Bullet";
    public const string Grenade = "Grenade";

    /// <summary>
    /// What the automatic weapons send out, where terrain stops it; and the edge of a saw, which cuts any unit.
    /// </summary>
    public const string Projectile = "Projectile";
    public const string Blade = "Blade";

    private static readonly string[] Terrain = [LayerNames.Ground, LayerNames.Obstacle];

    // The kinds that the spawner gives no depth are on "Enemy", except while a shield lets them through.
    private static readonly string[] Waves =
        [EnemyLayer1, EnemyLayer2, EnemyLayer3, LayerNames.Enemy, LayerNames.PassThroughShield];

    private static readonly (string Layer, string[] Touches)[] Matrix =
    [
        (LayerNames.Ground, []),
        (LayerNames.Obstacle, []),

        // Hit boxes are only ever looked for, so hundreds of them cost the solver nothing.
        (LayerNames.Player, []),
        (Suit, Terrain),
        (EnemySuit, Terrain),
        (Limb, []),
        (DeadLimb, Terrain),
        (Bullet, []),
        (Grenade, Terrain),
        (Projectile, Terrain),
        (Blade, [Suit, EnemySuit, .. Waves]),
        (LayerNames.PlayerShield, []),
        (BehindShield, [LayerNames.Enemy]),
        (LayerNames.Enemy, [.. Terrain, Suit, LayerNames.PlayerShield, LayerNames.Enemy]),
        (LayerNames.PassThroughShield, [.. Terrain, Suit]),
        (LayerNames.Bonus, [.. Terrain, Suit]),
        (EnemyLayer1, [.. Terrain, Suit, LayerNames.PlayerShield, EnemyLayer1]),
        (EnemyLayer2, [.. Terrain, Suit, LayerNames.PlayerShield, EnemyLayer2]),
        (EnemyLayer3, [.. Terrain, Suit, LayerNames.PlayerShield, EnemyLayer3]),
        (Fuse, [Suit]),
    ];

    /// <summary>What units stand on and can't shoot through.</summary>
    public static LayerMask TerrainMask => Mask(Terrain);

    /// <summary>The bodies of all wave enemies.</summary>
    public static LayerMask WaveBodies => Mask(Waves);

    /// <summary>
    /// What the automatic weapons strike. Every collider on these layers has an <c>IDamageable</c> on its own object.
    /// </summary>
    public static LayerMask WeaponTargets => WaveBodies | Mask(EnemySuit);

    private static LayerTable Table => Runtime.Current.Physics.Layers;

    public static int Layer(string name) => Table[name];

    public static LayerMask Mask(params ReadOnlySpan<string> names) => Table.Mask(names);

    public static void Define(LayerTable table)
    {
        int[] layers = [0, .. Matrix.Select(row => table.Define(row.Layer))];
        foreach (int first in layers)
        {
            Array.ForEach(layers, second => table.SetCollision(first, second, false));
        }

        foreach ((string layer, string[] touches) in Matrix)
        {
            Array.ForEach(touches, other => table.SetCollision(table[layer], table[other], true));
        }
    }
}
