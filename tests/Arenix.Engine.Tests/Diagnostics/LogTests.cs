using Arenix.Engine.Diagnostics;
using Arenix.Engine.Platform;
using Arenix.Engine.Storage;
using Arenix.Testing;

namespace Arenix.Engine.Tests.Diagnostics;

public sealed class LogTests
{
    private const string Secret = "k3y\"+/é-of-the-log-tests";

    [Theory]
    [InlineData("two\r\nlines\tand \u001b[2J\0 \u0085\u2028", 100, @"two\r\nlines\tand \u001b[2J\u0000 \u0085\u2028")]
    [InlineData("abcdef", 6, "abcdef")]
    [InlineData("abcdefg", 6, "abcdef… (1 more characters)")]
    [InlineData("a\nbcdefg", 6, @"a\nbcd… (3 more characters)")]
    [InlineData("abcde😀f", 6, "abcde… (3 more characters)")]
    [InlineData("1 k3y\"+/é-of-the-log-tests 2", 100, "1 *** 2")]
    [InlineData("1 k3y\\\"+/é-of-the-log-tests 2", 100, "1 *** 2")]
    [InlineData("1 k3y\\u0022\\u002B/\\u00E9-of-the-log-tests 2", 100, "1 *** 2")]
    [InlineData("1 k3y%22%2B%2F%C3%A9-of-the-log-tests 2", 100, "1 *** 2")]
    [InlineData("1 k3y\\\"+\\/é-of-the-log-tests 2", 100, "1 *** 2")]
    [InlineData("1 k3y%22%2b%2f%c3%a9-of-the-log-tests 2", 100, "1 *** 2")]
    [InlineData("1 k3y\\u0022+\\/\\u00e9-of-the-log-tests 2", 100, "1 *** 2")]
    [InlineData("1 k3y\\\\\\\"+\\\\\\/\\\\u00e9-of-the-log-tests 2", 100, "1 *** 2")]
    [InlineData("xxxxxxxxxxxxxxxxxxxx k3y\"+/é-of-the-log-tests", 24, "xxxxxxxxxxxxxxxxxxxx ***")]
    public void An_excerpt_is_one_line_of_bounded_length_without_secrets(string text, int longest, string excerpt)
    {
        Log.Conceal(Secret);

        Assert.Equal(excerpt, Log.Excerpt(text, longest));
    }

    [Fact]
    public void Every_entry_is_masked_and_keeps_its_lines_but_no_other_control_character()
    {
        using HeadlessHost host = TestApplication.Start();
        Log.Conceal(Secret);

        Log.Info($"one\ntwo {Secret}\u0007", context: $"the {Secret}");
        Log.Exception(new InvalidOperationException($"thrown with {Secret}"));
        Log.Warning(new string('x', 30_000));

        string[] lines = [.. host.Logged.Select(entry => entry.ToString())];
        Assert.Equal(@"[Info] one" + "\n" + @"two ***\u0007 (in the ***)", lines[0]);
        Assert.StartsWith("[Exception] System.InvalidOperationException: thrown with ***", lines[1]);
        Assert.EndsWith("… (10,000 more characters)", lines[2]);
        Assert.DoesNotContain(lines, line => line.Contains("k3y", StringComparison.Ordinal));
    }

    [Fact]
    public void A_declared_key_is_masked_from_the_start_of_the_run_before_anything_reads_it()
    {
        using HeadlessHost host = StartWithKey("the-declared-key");

        Log.Info("early: the-declared-key, the%2ddeclared%2dkey");

        Assert.Equal("[Info] early: ***, ***", Assert.Single(host.Logged, entry => entry.Message.StartsWith("early", StringComparison.Ordinal)).ToString());
    }

    [Fact]
    public void A_runs_keys_stay_masked_after_it_ends_but_mask_nothing_in_the_next_run()
    {
        StartWithKey("the-first-runs-key").Dispose();
        Assert.Equal("***", Log.Excerpt("the-first-runs-key", 100));

        using HeadlessHost second = StartWithKey("the-second-runs-key");
        Log.Info("late: the-first-runs-key, the-second-runs-key");

        Assert.Equal(
            "[Info] late: the-first-runs-key, ***", Assert.Single(second.Logged, entry => entry.Message.StartsWith("late", StringComparison.Ordinal)).ToString());
    }

    private static HeadlessHost StartWithKey(string key)
    {
        var application = new TestApplication(runtime => runtime.Scenes.Register("Test", _ => { }))
        {
            Secrets = [new SecretSetting("KEY", "key")],
        };
        return new HeadlessHost(application, new RuntimeSettings { Environment = name => name == "KEY" ? key : null });
    }
}
