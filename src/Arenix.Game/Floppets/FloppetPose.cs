/*
 * Turns movement and facing into the name of an animator flag, with separate choices for sitting,
 * walking and flying. Moving against the facing gives a backwards pose, and no sideways movement
 * gives null.
 */
namespace Arenix.Game.Floppets;

/// <summary>The flags of a body's animator. At most one is set; with none, the body stands or hovers.</summary>
public static class FloppetPose
{
    public const string WalkR = "WalkR";
    public const string WalkL = "WalkL";
    public const string LandR = "LandR";
    public const string LandL = "LandL";
    public const string FlyR = "FlyR";
    public const string FlyL = "FlyL";
    public const string WalkRBackwards = "WalkR_backwards";
    public const string WalkLBackwards = "WalkL_backwards";
    public const string FlyRBackwards = "FlyR_backwards";
    public const string FlyLBackwards = "FlyL_backwards";
    public const string SitR = "SitR";
    public const string SitL = "SitL";

    private const float LeastMoveToLand = 0.05f;

    internal static string Sitting(bool facesLeft) => facesLeft ? SitL : SitR;

    /// <summary>
    /// Only the sign of the movement counts: -0.4 while facing right becomes (-1, false) and gives
    /// WalkR_backwards.
    /// </summary>
    internal static string? Walking(float moveX, bool facesLeft) => (MathF.Sign(moveX), facesLeft) switch
    {
        (1, false) => WalkR,
        (-1, false) => WalkRBackwards,
        (-1, true) => WalkL,
        (1, true) => WalkLBackwards,
        _ => null,
    };

    internal static string? Flying(float moveX, bool facesLeft, bool isNearGround)
    {
        // Slow drift near the ground still shows flying: 0.03 gives FlyR and 0.2 gives LandR when
        // facing right. Backwards flight has no landing pose.
        bool lands = isNearGround && MathF.Abs(moveX) > LeastMoveToLand;
        return (MathF.Sign(moveX), facesLeft) switch
        {
            (1, false) => lands ? LandR : FlyR,
            (-1, false) => FlyRBackwards,
            (-1, true) => lands ? LandL : FlyL,
            (1, true) => FlyLBackwards,
            _ => null,
        };
    }
}
