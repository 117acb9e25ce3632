/*
 * Asks the Play services client for the identifier and the limit on tracking through the Java
 * bridge, and answers everything later from the two fields that this fills. A change of the
 * device's setting therefore shows only in a new instance.
 */
namespace QModules.UserConsent;

/// <summary>Android's advertising identifier, read once, while the constructor blocks.</summary>
public sealed class GAID : AAdvertisingIdentifier
{
    private const string CLIENT_CLASS = "com.google.android.gms.ads.identifier.AdvertisingIdClient";

    private readonly string? _advertisingId;
    private readonly bool _isLimitAdTrackingEnabled;

    public GAID(IJavaBridge java)
    {
        (_advertisingId, _isLimitAdTrackingEnabled) = Query(java);
        // Has to follow the assignment, as isTrackingAllowed reads the field that it sets.
        UserConsentDebug.Log($"Advertising ID: {_advertisingId}, IsTrackingAllowed: {isTrackingAllowed}");
    }

    public override bool isTrackingAllowed => !_isLimitAdTrackingEnabled;

    public override Task RequestTrackingAuthorizationAsync() => Task.CompletedTask;

    /// <summary>
    /// After a failed query this is INVALID, which the base class doesn't accept from its cache. It
    /// then asks here on each GetAsync, and gets the same answer without a new query.
    /// </summary>
    protected override Task<string?> GetInternal() => Task.FromResult(_advertisingId);

    private static (string? Id, bool IsLimited) Query(IJavaBridge java)
    {
        try
        {
            using IJavaHandle player = java.GetPlayerClass();
            using IJavaHandle activity = player.GetField<IJavaHandle>("currentActivity");
            using IJavaHandle client = java.GetClass(CLIENT_CLASS);
            using IJavaHandle info = client.Call<IJavaHandle>("getAdvertisingIdInfo", activity);
            // Both values are read before the handles are released, which happens in reverse order
            // on leaving the block, also when a call throws.
            return (info.Call<string?>("getId"), info.Call<bool>("isLimitAdTrackingEnabled"));
        }
        catch (Exception)
        {
            // A device without the service fails in ways that only the bridge knows.
            UserConsentDebug.Log("Failed to get advertising identifier");
            return (INVALID, false);
        }
    }
}
