using Arenix.Engine.Mathematics;

namespace Arenix.Engine.Platform;

/// <summary>Random numbers that are the same for a seed on every machine and runtime (the SplitMix64 generator).</summary>
public sealed class SeededRandom(int seed)
{
    private const int FloatBits = 24;

    private ulong _state = unchecked((ulong)seed);

    /// <summary>A uniform value from 0 to 1, both ends included.</summary>
    public float Value() => (Next() >> (64 - FloatBits)) / (float)((1 << FloatBits) - 1);

    /// <summary>Whether a draw of <see cref="Value"/> is at most <paramref name="chance"/>.</summary>
    public bool Passes(float chance) => Value() <= chance;

    /// <summary>A uniform value between the two ends, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value());

    /// <summary>A uniform whole number between the two ends, both included.</summary>
    public int Between(int min, int max)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(max, min);
        return (int)(min + (long)(Next() % (ulong)((long)max - min + 1)));
    }

    /// <summary>A uniform index into a list of <paramref name="count"/> items.</summary>
    public int Index(int count) => Between(0, count - 1);

    public T Pick<T>(IReadOnlyList<T> items) => items[Index(items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int other = Between(0, i);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public Vector2 Direction() => Vector2.FromAngle(Range(0f, 360f));

    public Vector2 InsideUnitCircle() => Direction() * MathF.Sqrt(Value());

    private ulong Next()
    {
        unchecked
        {
            ulong mixed = _state += 0x9E3779B97F4A7C15;
            mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
            mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
            return mixed ^ (mixed >> 31);
        }
    }
}
