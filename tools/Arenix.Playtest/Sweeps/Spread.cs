namespace Arenix.Playtest.Sweeps;

internal static class Spread
{
    /// <summary>The least, the median and the greatest of some figures; nothing if there are none.</summary>
    public static int[] Of<T>(IEnumerable<T> items, Func<T, double> figure) =>
        items.Select(item => (int)Math.Round(figure(item))).Order().ToArray() is [_, ..] sorted
            ? [sorted[0], sorted[sorted.Length / 2], sorted[^1]]
            : [];

    public static int Median<T>(IEnumerable<T> items, Func<T, double> figure) =>
        Of(items, figure) is [_, var median, _] ? median : 0;
}
