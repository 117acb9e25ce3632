using Arenix.Game.Data;
using Arenix.Game.Movement;

namespace Arenix.Game.Shooting;

/// <summary>A gun's values for the posture its unit is in. A unit that can't sit always has the standing ones.</summary>
internal static class ShootingPosture
{
    public static float Reach(this IShootingData data, ISitting? posture) =>
        posture is { IsSitting: true } ? data.MaxDistanceForShootingWhileSitting : data.MaxDistanceForShooting;

    public static float ConeAngle(this IShootingData data, ISitting? posture) =>
        posture is { IsSitting: true } ? data.ShootingConeAngleWhileSitting : data.ShootingConeAngle;
}
