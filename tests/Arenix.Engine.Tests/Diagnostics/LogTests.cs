/*
 * Checks that the log hides secrets, escapes control characters and limits length. Some tests hand
 * keys to Log.Conceal themselves and read the result from Log.Excerpt or from the host's logged
 * entries; the others declare keys through StartWithKey and check when a run starts and stops
 * masking them. Forms supplies the many ways of writing a key that must be recognised, and a
 * further test holds near misses that must stay untouched. Log is static, so what is concealed
 * outlives the call that concealed it.
 */
using System.Net;
using System.Text;
using Arenix.Engine.Diagnostics;
using Arenix.Engine.Platform;
using Arenix.Engine.Storage;
using Arenix.Testing;

namespace Arenix.Engine.Tests.Diagnostics;

public sealed class LogTests
{
    /// <summary>
    /// The quote, the plus, the slash and the accented letter are characters that JSON or URL
    /// encoding may write in more than one way.
    /// </summary>
    private const string Secret = "k3y\"+/é-of-the-log-tests";
    private const string LettersKey = "sk-proj-Abc123Def456Ghi789Jkl012";
    /// <summary>
    /// Adds a dot, an underscore and a tilde to letters and digits. Like LettersKey it is plain
    /// ASCII with a capital letter, which Capital and Each rely on.
    /// </summary>
    private const string SymbolsKey = "sk.a_b-c~Z9Y8X7W6V5";

    /// <summary>How a service or a URL may quote a key; the capital is the letter that some forms escape alone.</summary>
    private static readonly Dictionary<string, Func<string, string>> Forms = new()
    {
        ["as it is"] = key => key,
        ["its first letter a JSON escape"] = key => $@"\u{(int)key[0]:x4}{key[1..]}",
        ["a capital a JSON escape"] = key => Capital(key, letter => $@"\u{letter:X4}"),
        ["a capital a JSON escape in lower case"] = key => Capital(key, letter => $@"\u{letter:x4}"),
        ["a capital a JSON escape escaped again"] = key => Capital(key, letter => $@"\\u{letter:x4}"),
        ["a capital percent-encoded"] = key => Capital(key, letter => $"%{letter:X2}"),
        ["a capital percent-encoded twice"] = key => Capital(key, letter => $"%25{letter:X2}"),
        ["a capital a percent-encoded JSON escape"] = key => Capital(key, letter => $"%5Cu{letter:x4}"),
        ["a capital a JSON-escaped percent escape"] = key => Capital(key, letter => $@"\u0025{letter:x2}"),
        ["every byte percent-encoded"] = key => Each(key, letter => $"%{letter:X2}"),
        ["every byte percent-encoded in lower case"] = key => Each(key, letter => $"%{letter:x2}"),
        ["every character a JSON escape"] = key => Each(key, letter => $@"\u{letter:X4}"),
        ["every character a JSON escape in lower case"] = key => Each(key, letter => $@"\u{letter:x4}"),
        ["every character a JSON escape escaped again"] = key => Each(key, letter => $@"\\u{letter:x4}"),
        ["JSON escapes and percent escapes in turn"] = key => string.Concat(key.Select((letter, index) =>
            index % 2 == 0 ? $@"\u{(int)letter:x4}" : $"%{(int)letter:X2}")),
        ["in a URL query"] = Uri.EscapeDataString,
        ["form-encoded"] = WebUtility.UrlEncode,
    };

    /// <summary>
    /// Pairs every form with both keys. A row carries the form's name and not its function, so a
    /// failing case can be told by name; the test looks the function up in Forms.
    /// </summary>
    public static TheoryData<string, string> KeyForms
    {
        get
        {
            var rows = new TheoryData<string, string>();
            foreach (string form in Forms.Keys)
            {
                rows.Add(form, LettersKey);
                rows.Add(form, SymbolsKey);
            }

            return rows;
        }
    }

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

        // The limit applies to the escaped and masked text: a newline takes two of the six places,
        // and a key at the end of 21 other characters fits into 24 as three asterisks. The count
        // of what is left out refers to the source text. A surrogate pair isn't split, so the
        // emoji at the limit is dropped whole and counts as two.
        Assert.Equal(excerpt, Log.Excerpt(text, longest));
    }

    [Theory]
    [MemberData(nameof(KeyForms))]
    public void A_key_is_masked_in_every_form_that_decodes_to_it(string form, string key)
    {
        using HeadlessHost host = TestApplication.Start();
        Log.Conceal(LettersKey);
        Log.Conceal(SymbolsKey);
        // Quotes the key both in a URL and in a JSON body, so one entry checks both surroundings.
        static string Exchange(string quoted) => $$"""asked https://example.com/v1?key={{quoted}}&n=1: {"error":"{{quoted}}"}""";

        Log.Info(Exchange(Forms[form](key)));

        // The text around both copies must survive unchanged, so the mask may take neither the "&"
        // nor the closing quote with it.
        Assert.Equal(Exchange("***"), Assert.Single(host.Logged).Message);
    }

    /// <summary>What decodes to no key, however much it looks like an escape, stays as it is.</summary>
    [Theory]
    [InlineData(@"sk-proj-\u0042bc123Def456Ghi789Jkl012")]
    [InlineData(@"sk-proj-%4Gbc123Def456Ghi789Jkl012 sk-proj-\u041bc123Def456Ghi789Jkl012")]
    [InlineData(@"sk-proj-%C3bc123Def456Ghi789Jkl012 sk-proj-\xbc123Def456Ghi789Jkl012 %")]
    [InlineData(@"sk-proj-Abc123Def456Ghi789Jkl01\u0033 sk-proj-Abc123Def456Ghi789Jkl01")]
    [InlineData(@"\\\\\\\\%%%%\u00\u0025%2")]
    public void A_text_that_decodes_to_no_key_stays_as_it_is(string text)
    {
        Log.Conceal(LettersKey);

        // The near misses decode to one wrong character, contain a malformed escape or lack the
        // last character. The limit is far above their length, so nothing is cut.
        Assert.Equal(text, Log.Excerpt(text, 1_000));
    }

    [Fact]
    public void Every_entry_is_masked_and_keeps_its_lines_but_no_other_control_character()
    {
        using HeadlessHost host = TestApplication.Start();
        Log.Conceal(Secret);

        // The newline has to stay and the bell character has to be escaped. The context is a
        // separate argument and must be masked as well.
        Log.Info($"one\ntwo {Secret}\u0007", context: $"the {Secret}");
        Log.Exception(new InvalidOperationException($"thrown with {Secret}"));
        // With 10,000 characters reported as left out, 20,000 of these are kept.
        Log.Warning(new string('x', 30_000));

        string[] lines = [.. host.Logged.Select(entry => entry.ToString())];
        Assert.Equal(@"[Info] one" + "\n" + @"two ***\u0007 (in the ***)", lines[0]);
        Assert.StartsWith("[Exception] System.InvalidOperationException: thrown with ***", lines[1]);
        Assert.EndsWith("… (10,000 more characters)", lines[2]);
        // Looks for the beginning of the key, so that a partly masked one fails too.
        Assert.DoesNotContain(lines, line => line.Contains("k3y", StringComparison.Ordinal));
    }

    [Fact]
    public void A_declared_key_is_masked_from_the_start_of_the_run_before_anything_reads_it()
    {
        using HeadlessHost host = StartWithKey("the-declared-key");

        // The second copy has its hyphens percent-encoded in lower case, so a declared key is
        // recognised in its encoded forms as well.
        Log.Info("early: the-declared-key, the%2ddeclared%2dkey");

        // Picks out the test's own line, so that other entries from the start of the run don't
        // matter.
        Assert.Equal("[Info] early: ***, ***", Assert.Single(host.Logged, entry => entry.Message.StartsWith("early", StringComparison.Ordinal)).ToString());
    }

    [Fact]
    public void A_declared_key_is_masked_before_a_line_about_the_settings_file_names_a_path_that_holds_it()
    {
        using var data = new TemporaryFolder();
        // The folder's name is the key itself, and the broken JSON forces a warning that quotes
        // the path.
        data.Write("the-declared-key/settings.json", "{ broken");

        using HeadlessHost host = StartWithKey("the-declared-key", data.PathOf("the-declared-key"));

        // The warning is logged while the host starts, so a mask in it proves that the key was
        // already concealed by then.
        Assert.Equal(
            $"[Warning] {data.PathOf("***")}/settings.json is ignored: it can't be read as a JSON object.",
            Assert.Single(host.Logged).ToString());
    }

    [Fact]
    public void A_runs_keys_stay_masked_after_it_ends_but_mask_nothing_in_the_next_run()
    {
        // Disposing ends the run, and the next line shows that its key is still masked with no
        // host alive.
        StartWithKey("the-first-runs-key").Dispose();
        Assert.Equal("***", Log.Excerpt("the-first-runs-key", 100));

        using HeadlessHost second = StartWithKey("the-second-runs-key");
        Log.Info("late: the-first-runs-key, the-second-runs-key");

        // The start of the second run replaced the concealed keys, so the first key now appears in
        // full.
        Assert.Equal(
            "[Info] late: the-first-runs-key, ***", Assert.Single(second.Logged, entry => entry.Message.StartsWith("late", StringComparison.Ordinal)).ToString());
    }

    /// <summary>
    /// Starts a run that declares two secrets. KEY gets its value from a substitute environment, so
    /// the variables of the machine have no influence.
    /// </summary>
    private static HeadlessHost StartWithKey(string key, string? dataFolder = null)
    {
        var application = new TestApplication(runtime => runtime.Scenes.Register("Test", _ => { }))
        {
            // The first is set nowhere, so the file is read for it.
            Secrets = [new SecretSetting("TOKEN", "token"), new SecretSetting("KEY", "key")],
        };
        return new HeadlessHost(application, new RuntimeSettings
        {
            Environment = name => name == "KEY" ? key : null,
            DataFolder = dataFolder,
        });
    }

    /// <summary>The key with its first capital letter in the given form.</summary>
    private static string Capital(string key, Func<int, string> form)
    {
        // First throws if there is no capital letter, so a key used with these forms must have
        // one.
        int index = key.IndexOf(key.First(char.IsAsciiLetterUpper));
        return $"{key[..index]}{form(key[index])}{key[(index + 1)..]}";
    }

    /// <summary>
    /// Works on UTF-8 bytes, which equal the characters only in ASCII. The JSON forms would be
    /// wrong for any other key.
    /// </summary>
    private static string Each(string key, Func<int, string> form) =>
        string.Concat(Encoding.UTF8.GetBytes(key).Select(unit => form(unit)));
}
