using System.Text.Json;

namespace Arenix.Engine.Storage;

/// <summary>One of the JSON objects that a tuned object is read from: its own, or that of a file it builds on.</summary>
internal sealed record TuningLayer(JsonElement Json, TuningPlace Place)
{
    public string? FindText(string key) =>
        Json.TryGetProperty(key, out JsonElement value) ? TuningValues.ReadName(value, Place.Member(key)) : null;
}
