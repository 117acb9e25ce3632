/*
 * Builds Amplitude events as JSON and hands them to an uploader, whose batches Post wraps with the
 * API key. Init has to run before the first event, because LogEvent and LogRevenue drop their
 * message while there is no uploader. Set logging before Init, which reads it once. The user id,
 * user properties and address choice are shared state that NewEvent writes into each event, so a
 * change affects later events and not those already queued.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Arenix.Engine;
using Arenix.Engine.Platform;
using Arenix.Engine.Storage;

namespace QModules.Analytics;

/// <summary>A client of Amplitude's HTTP API v2. Each event has an id, so one that is sent twice is counted once.</summary>
internal sealed class AmplitudeClient(ServiceAddress host, Uploads uploads)
{
    private const int BATCH_SIZE = 30;

    /// <summary>
    /// JSON has no numbers for NaN or infinity, and the serializer throws on them by default. Here
    /// they are written as strings, such as "NaN".
    /// </summary>
    private static readonly JsonSerializerOptions PropertyFormat =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private readonly Dictionary<string, object?> m_userProperties = [];
    private Uploader? m_uploader;
    private string? m_userId;
    /// <summary>
    /// False until SetTrackingOptions runs, and one disabled option of the three keeps it so: with
    /// only disableCity true, events carry no ip.
    /// </summary>
    private bool m_sharesAddress;

    public bool logging { get; set; }

    public void Init(string apiKey) => m_uploader = uploads.Open(new UploadRoute("Amplitude", host, batch => Post(apiKey, batch))
    {
        outboxName = "amplitude",
        batchSize = BATCH_SIZE,
        isLogged = logging,
    });

    public void SetUserId(string userId) => m_userId = userId;

    /// <summary>City and country are looked up from the address. The other options forbid what is never collected here.</summary>
    public void SetTrackingOptions(IReadOnlyDictionary<string, bool> options) =>
        m_sharesAddress = !options["disableIPAddress"] && !options["disableCity"] && !options["disableCountry"];

    public void ClearUserProperties() => m_userProperties.Clear();

    public void SetUserProperties(Dictionary<string, object?> properties) => m_userProperties.AddProperties(properties);

    public void LogEvent(string eventName, Dictionary<string, object?> eventData)
    {
        JsonObject message = NewEvent(eventName);
        // The data is serialized at once, so the caller may change the dictionary afterwards.
        message["event_properties"] = JsonSerializer.SerializeToNode(eventData, PropertyFormat);
        m_uploader?.Add(message);
    }

    /// <summary>
    /// The product, quantity and price are fields of the event itself, not event properties, and no
    /// total is worked out here.
    /// </summary>
    public void LogRevenue(string itemId, int quantity, float price)
    {
        JsonObject message = NewEvent("revenue_amount");
        message["productId"] = itemId;
        message["quantity"] = quantity;
        message["price"] = price;
        m_uploader?.Add(message);
    }

    public void UploadEvents() => m_uploader?.RetryNow();

    /// <summary>
    /// A JSON node can have only one parent, so the messages belong to this body afterwards and
    /// can't be put into a second one.
    /// </summary>
    private static UploadRequest Post(string apiKey, IReadOnlyList<JsonObject> batch)
    {
        var body = new JsonObject
        {
            ["api_key"] = apiKey,
            ["events"] = new JsonArray([.. batch]),

            // The service would otherwise refuse a whole batch for a user id of under five characters.
            ["options"] = new JsonObject { ["min_id_length"] = 1 },
        };
        return new UploadRequest("2/httpapi", new StringContent(body.ToJsonString(), Encoding.UTF8, "application/json"));
    }

    /// <summary>
    /// The insert_id is made here and not in Post, so that an event keeps the same id however often
    /// it is sent.
    /// </summary>
    private JsonObject NewEvent(string eventName)
    {
        var message = new JsonObject
        {
            ["event_type"] = eventName,
            ["insert_id"] = Guid.NewGuid().ToString(),
            ["time"] = Runtime.Current.Time.WallClock.GetUtcNow().ToUnixTimeMilliseconds(),
            ["device_id"] = Device.Id,
            ["app_version"] = ApplicationFacts.Version,
            ["user_properties"] = JsonSerializer.SerializeToNode(m_userProperties, PropertyFormat),
        };
        if (m_userId is not null)
        {
            message["user_id"] = m_userId;
        }

        if (m_sharesAddress)
        {
            message["ip"] = "$remote";
        }

        return message;
    }
}
