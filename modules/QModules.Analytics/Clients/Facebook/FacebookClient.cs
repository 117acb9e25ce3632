/*
 * Opens an uploader for Facebook's app events and queues one activation event if autoLogAppEvents
 * is set. Set that and collectAdvertiserId before Init, which reads them once; a later change has
 * no effect on the event.
 */
using System.Text.Json.Nodes;
using Arenix.Engine;
using Arenix.Engine.Platform;
using Arenix.Engine.Storage;

namespace QModules.Analytics;

/// <summary>A client of Facebook's app events. Its one event is the automatic one for the application's start.</summary>
internal sealed class FacebookClient(ServiceAddress host, Uploads uploads)
{
    public bool autoLogAppEvents { get; set; }

    public bool collectAdvertiserId { get; set; }

    public bool isInitialized { get; private set; }

    public void Init(string appId)
    {
        isInitialized = true;
        // Escaping keeps the app id a single segment of the path, even if it holds a slash.
        string path = $"{Uri.EscapeDataString(appId)}/activities";
        var route = new UploadRoute("Facebook", host, batch => UploadRequest.Form(path, batch[0])) { outboxName = "facebook" };
        Uploader uploader = uploads.Open(route);
        if (autoLogAppEvents)
        {
            uploader.Add(Activation());
        }
    }

    /// <summary>
    /// The time is taken when the event is queued, so a late upload still reports the start.
    /// </summary>
    private JsonObject Activation() => new()
    {
        ["event"] = "CUSTOM_APP_EVENTS",
        ["anon_id"] = Device.Id,
        ["locale"] = "en_US",
        ["advertiser_id_collection_enabled"] = collectAdvertiserId,
        ["custom_events"] = new JsonArray(new JsonObject
        {
            ["_eventName"] = "fb_mobile_activate_app",
            ["_logTime"] = Runtime.Current.Time.WallClock.GetUtcNow().ToUnixTimeSeconds(),
        }),
    };
}
