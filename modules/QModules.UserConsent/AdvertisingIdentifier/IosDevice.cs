/*
 * Lets code ask for device facts through static properties, which forward to whichever provider is
 * current. Until a host sets one, a default answers.
 */
using Arenix.Engine;

namespace QModules.UserConsent;

/// <summary>The facts of an iOS device, from the provider that its host sets.</summary>
public static class IosDevice
{
    private static readonly RunLocal<IProvider> Current = new(() => new DefaultProvider());

    /// <summary>Answers for the device.</summary>
    public interface IProvider
    {
        string systemVersion { get; }

        bool advertisingTrackingEnabled { get; }

        string? advertisingIdentifier { get; }
    }

    public static IProvider provider
    {
        get => Current.Value;
        set => Current.Value = value;
    }

    public static string systemVersion => provider.systemVersion;

    public static bool advertisingTrackingEnabled => provider.advertisingTrackingEnabled;

    public static string? advertisingIdentifier => provider.advertisingIdentifier;

    /// <summary>
    /// Its version is below 14, so IDFA takes the tracking flag from here, which is false, and
    /// completes a request for authorisation without asking.
    /// </summary>
    private sealed class DefaultProvider : IProvider
    {
        public string systemVersion => "0.0";

        public bool advertisingTrackingEnabled => false;

        public string? advertisingIdentifier => null;
    }
}
