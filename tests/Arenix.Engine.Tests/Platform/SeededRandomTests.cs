/*
 * Checks that a seed fixes the sequence of draws, that whole numbers cover both ends of their
 * range, and that a shuffle can give every order.
 */
using Arenix.Engine.Platform;

namespace Arenix.Engine.Tests.Platform;

public sealed class SeededRandomTests
{
    [Fact]
    public void A_seed_gives_the_same_draws_every_time_and_another_seed_others()
    {
        Assert.Equal(Draws(seed: 7), Draws(seed: 7));
        Assert.NotEqual(Draws(seed: 7), Draws(seed: 8));

        static float[] Draws(int seed)
        {
            var random = new SeededRandom(seed);
            return [.. Enumerable.Range(0, 20).Select(_ => random.Value())];
        }
    }

    [Fact]
    public void Whole_numbers_include_both_ends_and_a_shuffle_reaches_every_order()
    {
        var random = new SeededRandom(1);
        HashSet<int> numbers = [];
        HashSet<string> orders = [];
        // Three letters have six orders; 200 rounds leave hardly any chance of missing one, and
        // the fixed seed makes the outcome repeat.
        for (int i = 0; i < 200; i++)
        {
            char[] letters = ['a', 'b', 'c'];
            random.Shuffle(letters);
            orders.Add(new string(letters));
            numbers.Add(random.Between(-1, 1));
        }

        Assert.Equal([-1, 0, 1], numbers.Order());
        Assert.Equal(6, orders.Count);
    }
}
