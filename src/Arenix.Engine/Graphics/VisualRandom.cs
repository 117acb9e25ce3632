using Arenix.Engine.Mathematics;
using Arenix.Engine.Platform;

namespace Arenix.Engine.Graphics;

/// <summary>Random numbers for looks alone. They are apart from the game's, so that no effect changes how a seed plays.</summary>
internal static class VisualRandom
{
    private static readonly RunLocal<SeededRandom> Source = new(() => new SeededRandom(0));

    public static SeededRandom Numbers => Source.Value;

    public static float Within(FloatRange range) => Numbers.Range(range.Min, range.Max);
}
