using Arenix.Engine;

namespace QModules.UserConsent;

/// <summary>The two consent areas and the advertising identifier, all made when any of them is first used.</summary>
public static class UserConsentModule
{
    private static readonly RunLocal<Members> Instance = new(() => new Members(UserConsentSettings.instance));

    public static LegalTerms legalTerms => Instance.Value.LegalTerms;

    public static PersonalizedAds personalizedAds => Instance.Value.PersonalizedAds;

    public static AAdvertisingIdentifier advertisingIdentifier => Instance.Value.AdvertisingIdentifier;

    /// <summary>Only makes sure that the module exists.</summary>
    public static void Initialize() => _ = Instance.Value;

    private sealed class Members(UserConsentSettings settings)
    {
        public LegalTerms LegalTerms { get; } = new(settings);

        public PersonalizedAds PersonalizedAds { get; } = new(settings);

        public AAdvertisingIdentifier AdvertisingIdentifier { get; } = settings.createAdvertisingIdentifier();
    }
}
