using System.Diagnostics;

namespace Arenix.Window.Tests.Driver;

/// <summary>Waits for another process by asking again and again, so that a busy machine makes a test slow, not wrong.</summary>
internal static class Poll
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public static void Until(Func<bool> condition, Func<string> failure)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > Patience)
            {
                Assert.Fail(failure());
            }

            Thread.Sleep(25);
        }
    }
}
