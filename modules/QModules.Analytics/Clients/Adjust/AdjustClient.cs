/*
 * Queues messages for Adjust as JSON objects and posts each one as a form. Start has to come
 * first: it opens the uploader, without which TrackEvent and TrackAdRevenue drop their message.
 * NewMessage adds what is fixed when a message is queued; Post adds the token and the environment
 * only when it is sent, so they are not in the queued message. The answer about the attribution
 * goes to AdjustReply.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Engine.Storage;

namespace QModules.Analytics;

/// <summary>A client of Adjust: it reports the start, events and ad revenue, and asks once a run for the attribution.</summary>
internal sealed class AdjustClient(ServiceAddress host, Uploads uploads) : Component
{
    private Uploader? m_reports;

    public void Start(AdjustConfig config)
    {
        var route = new UploadRoute("Adjust", host, batch => Post(config, batch[0]))
        {
            isLogged = config.logLevel == AdjustLogLevel.Verbose,
        };

        m_reports = uploads.Open(route with { outboxName = "adjust" });
        m_reports.Add(NewMessage("session", new JsonObject
        {
            ["app_version"] = ApplicationFacts.Version,
            ["send_in_background_enabled"] = config.sendInBackground,
            ["event_buffering_enabled"] = config.eventBuffering,
            ["url_strategy"] = config.urlStrategy,
        }));

        // The question has a line of its own: it is not worth keeping, and it must neither wait for reports nor delay them.
        Uploader questions = uploads.Open(route with { onAccepted = reply => AdjustReply.Report(reply, config) });
        questions.Add(NewMessage("attribution", new JsonObject { ["needs_cost"] = config.needsCost }));
    }

    /// <summary>
    /// The parameters are serialized to a string first, so they travel as JSON text in a single
    /// form field.
    /// </summary>
    public void TrackEvent(string eventToken, Dictionary<string, string> callbackParameters) =>
        m_reports?.Add(NewMessage("event", new JsonObject
        {
            ["event_token"] = eventToken,
            ["callback_params"] = JsonSerializer.Serialize(callbackParameters),
        }));

    public void TrackAdRevenue(AdjustAdRevenue adRevenue) => m_reports?.Add(NewMessage("ad_revenue", new JsonObject
    {
        ["source"] = adRevenue.source,
        ["revenue"] = adRevenue.revenue,
        ["currency"] = adRevenue.currency,
        ["ad_revenue_network"] = adRevenue.network,
        ["ad_revenue_unit"] = adRevenue.unit,
        ["ad_revenue_placement"] = adRevenue.placement,
    }));

    private static JsonObject NewMessage(string path, JsonObject fields)
    {
        // The path travels inside the message, since that is all the queue holds. Post takes it
        // out again to address the request.
        fields["path"] = path;
        fields["external_device_id"] = Device.Id;
        // This is the time of queuing, so a message that is sent late still tells when it
        // happened.
        fields["created_at_unix"] = Time.WallClock.GetUtcNow().ToUnixTimeSeconds();
        return fields;
    }

    private static UploadRequest Post(AdjustConfig config, JsonObject message)
    {
        string path = $"{message["path"]}";
        // This changes the message itself, so a second Post needs a fresh copy that still has its
        // path.
        message.Remove("path");
        message["s2s"] = 1;
        message["app_token"] = config.appToken;
        message["environment"] = config.environment.ToString().ToLowerInvariant();
        return UploadRequest.Form(path, message);
    }
}
