using System.Diagnostics.CodeAnalysis;
using Arenix.Engine;

namespace QModules.UserConsent;

/// <summary>The device's advertising identifier, and the permission to track with it.</summary>
public abstract class AAdvertisingIdentifier
{
    /// <summary>The identifier when none can be had.</summary>
    public const string INVALID = "00000000-0000-0000-0000-000000000000";

    private const string PLAYER_PREFS_KEY = "CACHED ADVERTISING IDENTIFIER";

    public abstract bool isTrackingAllowed { get; }

    public static bool IsValid([NotNullWhen(true)] string? value) => !string.IsNullOrWhiteSpace(value) && value != INVALID;

    /// <summary>Completes when the request for permission, if the platform makes one, is over.</summary>
    public abstract Task RequestTrackingAuthorizationAsync();

    /// <summary>The first valid identifier that this install saw; until there is one, the platform is asked every time.</summary>
    public async Task<string> GetAsync()
    {
        string identifier = Runtime.Current.Prefs.GetString(PLAYER_PREFS_KEY);
        if (!IsValid(identifier))
        {
            identifier = await GetInternal() ?? INVALID;
            Runtime.Current.Prefs.SetString(PLAYER_PREFS_KEY, identifier);
        }

        return identifier;
    }

    protected abstract Task<string?> GetInternal();
}
