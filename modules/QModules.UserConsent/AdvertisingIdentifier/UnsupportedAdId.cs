namespace QModules.UserConsent;

/// <summary>For platforms without an advertising identifier, which is every desktop.</summary>
public sealed class UnsupportedAdId : AAdvertisingIdentifier
{
    public override bool isTrackingAllowed => false;

    public override Task RequestTrackingAuthorizationAsync() => Task.CompletedTask;

    protected override Task<string?> GetInternal() => Task.FromResult<string?>(INVALID);
}
