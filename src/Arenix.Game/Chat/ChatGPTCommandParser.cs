using System.Text.Json;

namespace Arenix.Game.Chat;

/// <summary>Reads the list of commands in a reply, forgiving words before it and missing or doubled brackets.</summary>
public static class ChatGPTCommandParser
{
    /// <summary>The commands; empty when the text holds no such list.</summary>
    public static ChatGPTCommand?[] Parse(string json)
    {
        int start = Math.Max(0, json.IndexOf("[{", StringComparison.Ordinal));
        string elements = json[start..].Trim().TrimStart('[').TrimEnd(']');
        try
        {
            return JsonSerializer.Deserialize<ChatGPTCommand?[]>($"[{elements}]") ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
