/*
 * Initializes the client unless that is already done, and turns on its automatic app events in
 * either case. The module sets the advertiser id flag before it calls Initialize.
 */
using QModules.Trackers;

namespace QModules.Analytics;

/// <summary>Starts the <see cref="FacebookClient"/> with its automatic app events.</summary>
internal sealed class FacebookAdapterEnabled(AnalyticsModuleSettings settings, FacebookClient client) : IFacebookAdapter
{
    public void Initialize()
    {
        client.autoLogAppEvents = true;
        if (!client.isInitialized)
        {
            AnalyticsDebug.Log("Initialize Facebook");
            client.Init(settings.facebookAppId);
        }
    }

    public void SetCollectAdvertiserID(bool collect) => client.collectAdvertiserId = collect;
}
