using Arenix.Engine;
using Arenix.Engine.Scenes;
using Arenix.Engine.Storage;
using QModules.Trackers;

namespace QModules.UserConsent;

/// <summary>
/// The consent module's settings. Its texts are tuning; its templates are code, which an application that shows the
/// popups sets on <see cref="instance"/> before it first uses the module.
/// </summary>
public sealed class UserConsentSettings
{
    public const string PATH = "User Consent/Settings";

    /// <summary>Meant for debug builds; nothing reads it yet.</summary>
    public bool forceLegalTermsPopup;

    [Stored, LongestText(400)]
    private readonly string m_nsUserTrackingUsageDescription =
        "This allows the developer and its partners to provide you with a more personalized ad and user experience";

    public static UserConsentSettings instance => Runtime.Current.Tuning.Load<UserConsentSettings>(PATH);

    /// <summary>The canvas that hosts a popup.</summary>
    public Template? canvas { get; set; }

    /// <summary>A template whose root carries an <see cref="AUserConsentPopup"/>.</summary>
    public Template? legalTermsPopup { get; set; }

    /// <inheritdoc cref="legalTermsPopup"/>
    public Template? personalizedAdsPopup { get; set; }

    /// <summary>A desktop has no identifier; a mobile host puts a <see cref="GAID"/> or an <see cref="IDFA"/> here.</summary>
    public Func<AAdvertisingIdentifier> createAdvertisingIdentifier { get; set; } = () => new UnsupportedAdId();

    /// <summary>What iOS shows when it asks for the permission to track.</summary>
    public string nsUserTrackingUsageDescription => m_nsUserTrackingUsageDescription;

    public UserConsentTracker tracker => field ??= TrackerAssets.Register<UserConsentTracker>();
}
