namespace Arenix.Game.LevelUp;

internal static class UpgradeMath
{
    /// <summary>Lowers a value as far as a floor. One that is tuned below the floor stays where it is.</summary>
    public static float LoweredBy(this float value, float decrease, float floor) =>
        MathF.Max(value - decrease, MathF.Min(value, floor));
}
