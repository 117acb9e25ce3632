/*
 * Chooses the vendor adapters once, from the settings, and then starts them together. For
 * Amplitude, Facebook and Adjust the choice rests on HostOf: a null address gives the disabled
 * adapter, any other a client for that host. Firebase goes by its switch alone. The clients share
 * one Uploads, which Close closes for them all.
 */
using Arenix.Engine;
using Arenix.Engine.Storage;
using QModules.Trackers;

namespace QModules.Analytics;

/// <summary>The four adapters. A vendor's is the enabled one only if it is switched on and has a key and a safe host.</summary>
internal sealed class VendorAdapters
{
    private readonly Uploads m_uploads;

    public VendorAdapters(
        AnalyticsModuleSettings settings,
        string? customUserId,
        AnalyticsModuleTracker sessionTracker,
        Action<AdjustAttribution> onAttributionChanged)
    {
        RuntimeSettings run = Runtime.Current.Settings;
        // Path.Combine throws on null, so a run without a data folder passes null on to Uploads
        // instead.
        m_uploads = new Uploads(run.DataFolder is null ? null : Path.Combine(run.DataFolder, "analytics"), run.WallClock);

        amplitude = HostOf("Amplitude", settings.isAmplitudeEnabled, settings.amplitudeApiKey, settings.amplitudeHost) switch
        {
            null => new AmplitudeAdapterDisabled(),
            var host => new AmplitudeAdapterEnabled(settings, customUserId, new AmplitudeClient(host, m_uploads)),
        };
        firebase = settings.isFirebaseEnabled ? new FirebaseAdapterEnabled() : new FirebaseAdapterDisabled();
        facebook = HostOf("Facebook", settings.isFacebookEnabled, settings.facebookAppId, settings.facebookHost) switch
        {
            null => new FacebookAdapterDisabled(),
            var host => new FacebookAdapterEnabled(settings, new FacebookClient(host, m_uploads)),
        };
        adjust = HostOf("Adjust", settings.isAdjustEnabled, settings.adjustAppToken, settings.adjustHost) switch
        {
            null => new AdjustAdapterDisabled(),
            var host => new AdjustAdapterEnabled(
                settings, sessionTracker, onAttributionChanged, new AdjustClient(host, m_uploads)),
        };
    }

    public IAmplitudeAdapter amplitude { get; }

    public IFirebaseAdapter firebase { get; }

    public IFacebookAdapter facebook { get; }

    public IAdjustAdapter adjust { get; }

    public void Initialize(InstallParameters installParameters)
    {
        amplitude.Initialize();
        firebase.Initialize();
        facebook.Initialize();
        // Adjust alone gets the install parameters, as its adapter answers for their gate: the
        // disabled one calls Timeout at once, the enabled one after a wait.
        adjust.Initialize(installParameters);
    }

    /// <inheritdoc cref="Uploads.Close"/>
    public void Close() => m_uploads.Close(Runtime.Current.Settings.QuitPatience);

    /// <summary>
    /// Null means that the vendor stays off. One that is switched off or has an empty key does so
    /// silently, since the condition stops before the host is parsed; only a vendor that is meant
    /// to run logs an error.
    /// </summary>
    private static ServiceAddress? HostOf(string vendor, bool isSwitchedOn, string key, string host)
    {
        // Needs a value here, because the condition may end before TryParse assigns one.
        ServiceAddress? address = null;
        if (isSwitchedOn && key.Length > 0 && !ServiceAddress.TryParse(host, out address))
        {
            AnalyticsDebug.LogError($"{vendor} stays off: its host must be an https address, or plain http on loopback.");
        }

        return address;
    }
}
