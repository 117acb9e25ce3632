/*
 * Writes the modules' settings to a temporary asset folder, launches an empty application on it
 * and gives tests short ways to the probe, the prefs and the log. Boot leaves room to change
 * settings before the module starts; Start does both at once. Probe and Prefs need a launched
 * application.
 */
using Arenix.Engine;
using Arenix.Engine.Diagnostics;
using Arenix.Testing;
using QModules.Analytics;
using QModules.Trackers;

namespace Arenix.Modules.Tests.Analytics;

/// <summary>The base of tests that run the two modules in an empty application, with a <see cref="ProbeTracker"/>.</summary>
public abstract class ModuleInstall : AnalyticsInstall
{
    protected const string First = AnalyticsEvents.LAUNCH_FIRST_TIME;
    protected const string Started = AnalyticsEvents.LAUNCH_SESSION_STARTED;
    protected const string Completed = AnalyticsEvents.LAUNCH_SESSION_COMPLETED;
    protected const string Attributed = AnalyticsEvents.INSTALL_PARAMETERS_RECEIVED;

    private readonly TemporaryFolder _assets = new();

    protected ModuleInstall()
    {
        _assets.Write("tuning/User Consent/Settings.json", "{}");
        _assets.Write(
            "tuning/Analytics/Settings.json",
            """{ "trackers": ["ProbeTracker", "UserConsentTracker", "AnalyticsModuleTracker"] }""");
    }

    /// <summary>
    /// Looked up at each use, because every Boot launches another application.
    /// </summary>
    protected static ProbeTracker Probe => TrackerAssets.Register<ProbeTracker>();

    protected static Engine.Storage.PlayerPrefs Prefs => Runtime.Current.Prefs;

    public override void Dispose()
    {
        // The base is disposed while the asset folder still exists.
        base.Dispose();
        _assets.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Launches the application and leaves the module unstarted.</summary>
    protected void Boot(RuntimeSettings? settings = null)
    {
        var application = new TestApplication(runtime => runtime.Scenes.Register("Empty", _ => { }));
        // The asset folder replaces whatever the caller's settings name.
        Launch(application, (settings ?? new RuntimeSettings()) with { AssetFolder = _assets.Path });
        TrackerAssets.Register<ProbeTracker>();
        // A frame of zero seconds runs the application once without adding game time.
        Host.Runtime.RunFrame(0f);
    }

    protected void Start()
    {
        Boot();
        // The start may still be pending when this returns.
        _ = AnalyticsModule.Initialize();
    }

    /// <summary>
    /// Cuts the message after its last colour tag; one without a tag stays whole.
    /// </summary>
    protected List<string> Logged(LogLevel level) =>
        [.. Host.Logged.Where(entry => entry.Level == level).Select(entry => entry.Message.Split("</color>")[^1])];
}
