using System.Text.Json.Nodes;
using Arenix.Engine;
using Arenix.Engine.Platform;

namespace Arenix.Testing;

/// <summary>
/// One install of an application, to be launched, quit and killed again and again, with one loopback server in the
/// place of all analytics vendors. Only Amplitude has a key at first.
/// </summary>
public class AnalyticsInstall : IDisposable
{
    public const string AmplitudeKey = "amplitude-secret";
    public const string AdjustToken = "adjust-secret";
    public const string FacebookId = "facebook-secret";

    private HeadlessHost? _host;

    public AnalyticsInstall() => Environment = new()
    {
        ["AMPLITUDE_API_KEY"] = AmplitudeKey,
        ["AMPLITUDE_HOST"] = Server.Address,
        ["ADJUST_HOST"] = Server.Address,
        ["FACEBOOK_HOST"] = Server.Address,
    };

    public LoopbackServer Server { get; } = new();

    public TemporaryFolder Data { get; private set; } = new();

    /// <summary>It begins on a Sunday, the 74th day of its year.</summary>
    public ManualTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 15, 12, 0, 0, TimeSpan.Zero));

    /// <summary>The variables of the next launch, without the application's prefix.</summary>
    public Dictionary<string, string> Environment { get; }

    /// <summary>So that a slow machine fails no test, a quit waits for its last upload however long that takes.</summary>
    public bool IsQuitPatient { get; set; } = true;

    public HeadlessHost Host => _host ?? throw new InvalidOperationException("Nothing has been launched.");

    /// <summary>The events that Amplitude has accepted, in order.</summary>
    public IReadOnlyList<JsonNode> Events =>
        [.. AcceptedAt("/2/httpapi").SelectMany(request => request.Json["events"]!.AsArray()).OfType<JsonNode>()];

    public IReadOnlyList<string> EventNames => [.. Events.Select(accepted => $"{accepted["event_type"]}")];

    public IReadOnlyList<LoopbackRequest> AcceptedAt(string path) => [.. Server.Accepted.Where(request => request.Path == path)];

    /// <summary>Gives Adjust its token, and has it answer the question for the attribution.</summary>
    public void EnableAdjust(LoopbackReply attribution)
    {
        Environment["ADJUST_APP_TOKEN"] = AdjustToken;
        Server.Respond = request => request.Path == "/attribution" ? attribution : LoopbackReply.Ok();
    }

    public HeadlessHost Launch(IApplication application, RuntimeSettings? settings = null, string? sceneName = null)
    {
        Quit();
        string prefix = application.Name.ToUpperInvariant().Replace(' ', '_');
        var variables = Environment.ToDictionary(pair => $"{prefix}_{pair.Key}", pair => pair.Value);
        settings ??= new RuntimeSettings();
        settings = settings with
        {
            DataFolder = Data.Path,
            WallClock = Clock,
            Environment = variables.GetValueOrDefault,
            QuitPatience = IsQuitPatient ? TimeSpan.FromMinutes(1) : settings.QuitPatience,
        };
        return _host = new HeadlessHost(application, settings, sceneName);
    }

    public void Quit() => _host?.Dispose();

    /// <summary>Goes on with the files as they are now: neither the disk nor the server hears of this run's end.</summary>
    public void Kill()
    {
        Server.Stop();
        using TemporaryFolder abandoned = Data;
        Data = new TemporaryFolder();

        // A draft may vanish while it is copied, and no run reads one.
        string[] files = Directory.GetFiles(abandoned.Path, "*", SearchOption.AllDirectories);
        foreach (string file in files.Where(file => Path.GetExtension(file) != ".tmp"))
        {
            Data.Write(Path.GetRelativePath(abandoned.Path, file), File.ReadAllText(file));
        }

        Quit();
        Server.Start();
    }

    /// <summary>Waits until Amplitude has accepted so many events, and the application has taken note of it.</summary>
    public void WaitForEvents(int count) =>
        WaitFor(() => Events.Count >= count && string.IsNullOrWhiteSpace(Data.Read("analytics/amplitude.jsonl")));

    public void WaitFor(Func<bool> condition)
    {
        if (!Host.WaitForBackground(condition))
        {
            throw new TimeoutException($"The wait ended with these events: {string.Join(", ", EventNames)}");
        }
    }

    public virtual void Dispose()
    {
        Server.Dispose();
        Quit();
        Data.Dispose();
        GC.SuppressFinalize(this);
    }
}
