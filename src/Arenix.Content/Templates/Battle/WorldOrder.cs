namespace Arenix.Content.Templates.Battle;

/// <summary>
/// The arena's sorting orders, back to front. Each leaves room for the parts of one thing to be ordered above it.
/// </summary>
public static class WorldOrder
{
    public const int Backdrop = -500;
    public const int Scenery = -400;
    public const int Terrain = -200;
    public const int AimCones = -100;
    public const int Pickups = 0;
    public const int WaveEnemies = 100;
    public const int EnemyUnits = 200;
    public const int Robots = 300;
    public const int Players = 400;
    public const int Projectiles = 500;
    public const int Effects = 600;
    public const int Bars = 700;
    public const int Texts = 800;
}
