namespace QModules.UserConsent;

/// <summary>The advertising identifier of iOS, which from version 14 on needs the user's authorisation.</summary>
public sealed class IDFA(ITrackingAuthorizationBridge bridge) : AAdvertisingIdentifier
{
    private static readonly Version FirstWithStatus = new(14, 0);
    private static readonly Version FirstThatAsks = new(14, 5);

    /// <summary>What the user has told the system.</summary>
    public enum TrackingAuthorizationStatus
    {
        NOT_DETERMINED = 0,
        RESTRICTED = 1,
        DENIED = 2,
        AUTHORIZED = 3,
    }

    public override bool isTrackingAllowed => IsSystemAtLeast(FirstWithStatus)
        ? bridge.GetStatus() == TrackingAuthorizationStatus.AUTHORIZED
        : IosDevice.advertisingTrackingEnabled;

    public override Task RequestTrackingAuthorizationAsync()
    {
        if (IsValid(IosDevice.advertisingIdentifier)
            || !IsSystemAtLeast(FirstThatAsks)
            || bridge.GetStatus() != TrackingAuthorizationStatus.NOT_DETERMINED)
        {
            return Task.CompletedTask;
        }

        var reply = new TaskCompletionSource();
        bridge.RequestAuthorization(reply.SetCompleted);
        return reply.task;
    }

    protected override Task<string?> GetInternal() => Task.FromResult(IosDevice.advertisingIdentifier);

    // The added part lets a bare major version such as "15" parse.
    private static bool IsSystemAtLeast(Version version) =>
        Version.TryParse($"{IosDevice.systemVersion}.0", out Version? system) && system >= version;
}
