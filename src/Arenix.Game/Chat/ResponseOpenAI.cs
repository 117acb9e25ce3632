using System.Text.Json;
using System.Text.Json.Serialization;

namespace Arenix.Game.Chat;

/// <summary>The chat service's reply. Of all it holds, the game uses only the first choice's text.</summary>
public sealed record ResponseOpenAI(
    string? id,
    [property: JsonPropertyName("objectJson")] string? ObjectJson,
    int created,
    string? model,
    Choice?[]? choices,
    Usage? usage,
    string? system_fingerprint)
{
    /// <summary>The first choice's text, or none if the body is no such reply.</summary>
    public static string? ReadContent(string body)
    {
        try
        {
            return JsonSerializer.Deserialize<ResponseOpenAI>(body)?.choices?.FirstOrDefault()?.message?.content;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
