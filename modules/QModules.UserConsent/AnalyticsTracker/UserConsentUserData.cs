using QModules.Trackers;

namespace QModules.UserConsent;

/// <summary>Puts the user's current permissions on every event. It stores nothing of its own.</summary>
public sealed class UserConsentUserData : EmptyUserData
{
    public override void Populate(Dictionary<string, object?> dictionary)
    {
        dictionary.Add("ads_personalized", UserConsentModule.personalizedAds.consent);

        // Despite its name, which suggests a limit, this property is true when tracking is allowed.
        dictionary.Add("isLAT", UserConsentModule.advertisingIdentifier.isTrackingAllowed);
    }
}
