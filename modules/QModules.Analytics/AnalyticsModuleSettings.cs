using System.Reflection;
using Arenix.Engine;
using Arenix.Engine.Storage;
using QModules.Trackers;

namespace QModules.Analytics;

/// <summary>
/// The analytics module's tuning. A desktop follows the Android switches. Keys are no part of it: they come from the
/// environment or from the player's <c>settings.json</c>, which may also name other hosts.
/// </summary>
public sealed class AnalyticsModuleSettings : ICheckedTuning
{
    public const string PATH = "Analytics/Settings";

    /// <summary>In seconds, the maximum time a game is allowed to be paused before a session is considered complete.</summary>
    [DesignerRange(0, 86_400)] public float maxSessionPauseTime = 300f;

    public bool enableAmplitudeAndroid = true;
    public bool enableAmplitudeIos = true;
    public bool enableAmplitudeLogs;
    public bool trackCarrier;
    public bool trackAdvertisingId = true;
    public bool trackCity = true;
    public bool trackIPAddress = true;
    public bool trackIDFV = true;
    public bool trackIDFA = true;
    public bool trackCountry = true;

    public bool enableFacebookAndroid = true;
    public bool autoLogAppEventsAndroid = true;
    public bool advertiserIDCollectionAndroid = true;
    public bool enableFacebookIos = true;
    public bool autoLogAppEventsIos;
    public bool advertiserIDCollectionIos;

    public bool enableFirebaseAndroid;
    public bool enableFirebaseIOS;

    public bool enableAdjustAndroid = true;
    public bool enableAdjustIos = true;
    public AdjustEnvironment adjustEnvironment = AdjustEnvironment.Sandbox;
    public AdjustLogLevel adjustLogLevel = AdjustLogLevel.Verbose;

    /// <summary>Only for iOS.</summary>
    [LongestText(260)] public string? adjustSigSdkFile;

    /// <summary>Whole seconds for which events wait for the attribution.</summary>
    [DesignerRange(0, 600)] public float maxWaitForInstallParameters = 10f;

    /// <summary>Seconds for which each attribution is held back, to try out a slow network.</summary>
    [DesignerRange(0, 600)] public float simulateDelayForInstallParameters;

    /// <summary>The class names of the trackers that take part in every event; the session tracker must be one.</summary>
    [LongestText(100)] public List<string> trackers = [];

    // Each variable's name is the application's, then this.
    private static readonly SecretSetting AmplitudeApiKey = new("AMPLITUDE_API_KEY", nameof(amplitudeApiKey));
    private static readonly SecretSetting FacebookAppId = new("FACEBOOK_APP_ID", nameof(facebookAppId));
    private static readonly SecretSetting FacebookClientToken = new("FACEBOOK_CLIENT_TOKEN", nameof(facebookClientToken));
    private static readonly SecretSetting AdjustAppToken = new("ADJUST_APP_TOKEN", nameof(adjustAppToken));

    private readonly Runtime m_runtime = Runtime.Current;

    public bool isAmplitudeEnabled => enableAmplitudeAndroid;

    public bool isFacebookEnabled => enableFacebookAndroid;

    public bool isFirebaseEnabled => enableFirebaseAndroid;

    public bool isAdjustEnabled => enableAdjustAndroid;

    public string amplitudeApiKey => Secret(AmplitudeApiKey) ?? string.Empty;

    public string amplitudeHost => Setting("AMPLITUDE_HOST", nameof(amplitudeHost)) ?? "https://api2.amplitude.com";

    public string facebookAppId => Secret(FacebookAppId) ?? string.Empty;

    public string facebookClientToken => Secret(FacebookClientToken) ?? string.Empty;

    public string facebookHost => Setting("FACEBOOK_HOST", nameof(facebookHost)) ?? "https://graph.facebook.com";

    public string adjustAppToken => Secret(AdjustAppToken) ?? string.Empty;

    public string adjustHost => Setting("ADJUST_HOST", nameof(adjustHost)) ?? "https://s2s.adjust.com";

    /// <summary>A check for tooling: whether every vendor that is switched on has its keys.</summary>
    public bool IsValid(out List<string> errors)
    {
        (bool IsOn, string Key, string Error)[] checks =
        [
            (isAmplitudeEnabled, amplitudeApiKey, "Invalid Amplitude key"),
            (isFacebookEnabled, facebookAppId, "Invalid Facebook App Id"),
            (isFacebookEnabled, facebookClientToken, "Invalid Facebook Client Token"),
            (isAdjustEnabled, adjustAppToken, "Adjust app token cannot be empty"),
        ];
        errors = [.. checks.Where(check => check.IsOn && check.Key.Length == 0).Select(check => check.Error)];
        return errors.Count == 0;
    }

    /// <summary>The variable begins with the application's name, so that a key meant for another program is never used.</summary>
    public TuningFault? FindFault()
    {
        int unknown = trackers.FindIndex(name => !IsTrackerClass(name));
        if (unknown >= 0)
        {
            return new TuningFault($"{nameof(trackers)}[{unknown}]", $"there is no tracker class \"{trackers[unknown]}\".");
        }

        return trackers.Contains(nameof(AnalyticsModuleTracker))
            ? null
            : new TuningFault(nameof(trackers), $"the session tracker, {nameof(AnalyticsModuleTracker)}, must be one of them.");
    }

    // Trackers are registered as the application composes, so only their classes can be known while tuning loads.
    private static bool IsTrackerClass(string name)
    {
        Assembly trackers = typeof(AScriptableTracker).Assembly;
        return AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly == trackers
                || Array.Exists(assembly.GetReferencedAssemblies(), reference => reference.Name == trackers.GetName().Name))
            .SelectMany(assembly => assembly.GetTypes())
            .Any(type => type.Name == name && type.IsAssignableTo(typeof(AScriptableTracker)) && !type.IsAbstract);
    }

    /// <summary>The vendors' keys and tokens, as the settings of an application of this name.</summary>
    public static IEnumerable<SecretSetting> SecretsOf(string applicationName) =>
        ((SecretSetting[])[AmplitudeApiKey, FacebookAppId, FacebookClientToken, AdjustAppToken])
        .Select(secret => Named(applicationName, secret));

    private static SecretSetting Named(string applicationName, SecretSetting secret) =>
        secret with { EnvironmentVariable = VariableOf(applicationName, secret.EnvironmentVariable) };

    private static string VariableOf(string applicationName, string variable) =>
        $"{applicationName.ToUpperInvariant().Replace(' ', '_')}_{variable}";

    private string? Setting(string variable, string settingsKey) =>
        m_runtime.PlayerSettings.Get(VariableOf(m_runtime.Application.Name, variable), settingsKey);

    private string? Secret(SecretSetting secret) =>
        m_runtime.PlayerSettings.GetSecret(Named(m_runtime.Application.Name, secret));
}
