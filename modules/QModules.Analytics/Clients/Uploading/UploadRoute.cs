using System.Text.Json.Nodes;
using Arenix.Engine.Storage;

namespace QModules.Analytics;

/// <summary>How one vendor's messages travel. Its functions are called on a background thread.</summary>
/// <param name="vendor">The name in the log.</param>
/// <param name="host">Where the requests go.</param>
/// <param name="buildRequest">Makes a batch's request. Keys are added here, so that none is stored with a message.</param>
internal sealed record UploadRoute(
    string vendor, ServiceAddress host, Func<IReadOnlyList<JsonObject>, UploadRequest> buildRequest)
{
    /// <summary>The name of the file that keeps messages for the next run. With none, they end with this one.</summary>
    public string? outboxName { get; init; }

    public int batchSize { get; init; } = 1;

    /// <summary>Whether accepted batches are logged too, and not only failures.</summary>
    public bool isLogged { get; init; }

    /// <summary>Receives the body of each successful reply.</summary>
    public Action<string>? onAccepted { get; init; }
}
