/*
 * Checks how PlayerSettings finds a value and which addresses ServiceAddress lets through. A value
 * is asked for by a variable name and a file key: the lookup function is tried first, then
 * settings.json in the data folder. One test hands PlayerSettings its own lookup, while the others
 * go through a headless host. Where a test needs a file, it is put in place before the settings
 * exist.
 */
using Arenix.Engine.Platform;
using Arenix.Engine.Storage;
using Arenix.Testing;

namespace Arenix.Engine.Tests.Storage;

public sealed class PlayerSettingsTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// A blank variable falls through to the file, whose " file " comes back trimmed, and whose
    /// comment and trailing comma do no harm. An empty text and the number 5 both count as no
    /// value.
    /// </summary>
    [Theory]
    [InlineData("variable", """{"key": "file"}""", "variable")]
    [InlineData(" ", """{"key": " file ", /* a note */ }""", "file")]
    [InlineData(null, """{"key": ""}""", null)]
    [InlineData(null, """{"key": 5}""", null)]
    [InlineData(null, "{}", null)]
    public void The_environment_comes_before_the_file_and_blank_counts_as_none(string? variable, string file, string? expected)
    {
        _folder.Write("settings.json", file);

        Assert.Equal(expected, new PlayerSettings(_folder.Path, name => name == "KEY" ? variable : null).Get("KEY", "key"));
    }

    [Fact]
    public void A_broken_file_is_logged_without_its_contents()
    {
        // Without quotes, top-secret is not valid JSON. A parser's message may quote such text,
        // which is why the log line is searched for it below.
        _folder.Write("settings.json", """{"key": top-secret}""");
        using HeadlessHost host = TestApplication.Start(settings: new RuntimeSettings { DataFolder = _folder.Path });

        Assert.Null(host.Runtime.PlayerSettings.Get("KEY", "key"));

        string line = Assert.Single(host.Logged).ToString();
        Assert.Contains("settings.json", line);
        Assert.DoesNotContain("secret", line);
    }

    [Theory]
    [InlineData(FileKind.Folder, "is not a file")]
    [InlineData(FileKind.Pipe, "is not a file")]
    [InlineData(FileKind.Device, "is not a file")]
    [InlineData(FileKind.Link, "is a link")]
    public void A_settings_name_that_is_no_file_is_never_read_but_set_aside_and_logged(FileKind kind, string reason)
    {
        _folder.PutInTheWay("settings.json", kind);
        using HeadlessHost host = TestApplication.Start(settings: new RuntimeSettings { DataFolder = _folder.Path });

        Assert.Null(host.Runtime.PlayerSettings.Get("KEY", "key"));

        Assert.Contains(
            $"settings.json {reason}, and is ignored. It is kept as settings.json.unreadable-1.",
            Assert.Single(host.Logged).ToString());
        // The same kind under the new name shows that the entry itself was moved.
        Assert.Equal(kind, PlayerFiles.KindOf(_folder.PathOf("settings.json.unreadable-1")));
    }

    [Fact]
    public void A_headless_host_does_not_see_the_real_environment()
    {
        using HeadlessHost host = TestApplication.Start();

        // Shows that the null below is the host's doing and not a variable that is missing here.
        Assert.NotNull(Environment.GetEnvironmentVariable("PATH"));
        Assert.Null(host.Runtime.PlayerSettings.Get("PATH", "path"));
    }

    [Theory]
    [InlineData("https://example.com", "https://example.com/v1/ask?q=1")]
    [InlineData("https://example.com:8443/proxy/", "https://example.com:8443/proxy/v1/ask?q=1")]
    [InlineData("http://127.0.0.1:5000", "http://127.0.0.1:5000/v1/ask?q=1")]
    [InlineData("http://[::1]:5000", "http://[::1]:5000/v1/ask?q=1")]
    [InlineData("http://localhost", "http://localhost/v1/ask?q=1")]
    [InlineData("http://example.com", null)]
    [InlineData("http://localhost.example.com", null)]
    [InlineData("http://127.0.0.1@example.com", null)]
    [InlineData("ftp://localhost", null)]
    [InlineData("/etc/hosts", null)]
    [InlineData("example.com", null)]
    [InlineData(null, null)]
    public void A_service_address_is_https_or_on_loopback(string? text, string? expected)
    {
        Assert.Equal(expected is not null, ServiceAddress.TryParse(text, out ServiceAddress? address));
        Assert.Equal(expected, address?.Resolve("/v1/ask?q=1").ToString());
    }
}
