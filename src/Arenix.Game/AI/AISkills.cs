using Arenix.Engine.Platform;
using Arenix.Game.Data;
using Arenix.Game.Units;

namespace Arenix.Game.AI;

/// <summary>
/// How good a computer-driven unit is: by its tuning, by the robot's brain, or by the luck of the draw for a simulated opponent.
/// </summary>
internal sealed class AISkills(UnitBehaviour unit, AIBrainData brain, SeededRandom random)
{
    public const float FullPoints = 100f;

    private const int LeastFakePoints = 25;
    private const int LeastFakeReactPoints = 100;
    private const int MostFakeReactPoints = 480;
    private const float SecondsSavedAtFullPoints = 5f;

    /// <summary>Seconds between two decisions: 4.76 without points, 0.83 at 100 and 0.2 at 480.</summary>
    public static float ReactionTime(float reactPoints) => 100f / (reactPoints + 21f);

    public float DrawAimPoints()
    {
        if (unit.IsFake)
        {
            return unit.IsFakePlayer ? FullPoints : DrawFakePoints();
        }

        return unit.Config.Aim > 0f ? unit.Config.Aim : brain.AimPoints;
    }

    public float DrawReactPoints()
    {
        if (unit.IsFake)
        {
            return random.Between(LeastFakeReactPoints, MostFakeReactPoints);
        }

        return unit.Config.React > 0f ? unit.Config.React : brain.ReactPoints;
    }

    /// <summary>Seconds that must pass between two path searches.</summary>
    public float DrawSearchInterval()
    {
        float ownPoints = unit.IsOwnRobot ? brain.PathfindingPoints : unit.Config.Pathfinding;
        float points = unit.IsFake ? DrawFakePoints() : ownPoints;
        return unit.Config.PathfindingMaxTime - (Scalar.Clamp01(points / FullPoints) * SecondsSavedAtFullPoints);
    }

    private int DrawFakePoints() => random.Between(LeastFakePoints, (int)FullPoints);
}
