using System.Text.Json.Nodes;

namespace QModules.Analytics;

/// <summary>A body to post, and its path under the vendor's host.</summary>
internal sealed record UploadRequest(string path, HttpContent content)
{
    /// <summary>A web form. A field that is not a text is written as its JSON.</summary>
    public static UploadRequest Form(string path, JsonObject fields) =>
        new(path, new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Key, TextOf(field.Value)))));

    private static string? TextOf(JsonNode? node) => node is JsonValue ? node.ToString() : node?.ToJsonString();
}
