/*
 * A test scripts replies with Says, passes them to the constructor and hands Settings to the game.
 * Server records each request, and its request count picks the reply. Messages then shows the
 * first message of each request, for the test to check.
 */
using System.Text.Json;
using Arenix.Engine;
using Arenix.Game.Chat;
using Arenix.Testing;

namespace Arenix.Game.Tests.Chat;

/// <summary>A chat service on loopback that gives its replies in turn, and then the last one again.</summary>
internal sealed class FakeChatService : IDisposable
{
    public const string ApiKey = "sk-test-secret";

    /// <summary>
    /// At least one reply is needed: with none the index is -1 and the lookup throws when a request
    /// comes. With two replies, the counts 0, 1 and 2 pick the first, the second and the second.
    /// </summary>
    public FakeChatService(params LoopbackReply[] replies) =>
        Server.Respond = _ => replies[Math.Min(Server.Requests.Count, replies.Length - 1)];

    public LoopbackServer Server { get; } = new();

    /// <summary>The settings of a player who uses this service.</summary>
    public RuntimeSettings Settings => SettingsFor(ApiKey, Server.Address);

    public IReadOnlyList<string> Messages =>
        [.. Server.Requests.Select(request => (string)request.Json["messages"]![0]!["content"]!)];

    public static RuntimeSettings SettingsFor(string? key, string address) => new()
    {
        Environment = name => name switch
        {
            ChatService.KeyVariable => key,
            ChatService.AddressVariable => address,
            _ => null,
        },
    };

    /// <summary>
    /// Serialize adds the quotes and escapes itself, so the placeholder stands without quotes.
    /// </summary>
    public static LoopbackReply Says(string content) => LoopbackReply.Ok($$$"""
        {"id":"c1","object":"chat.completion","created":1767268800,"model":"gpt-4","system_fingerprint":null,
         "choices":[{"index":0,"logprobs":{"content":[]},"finish_reason":"stop",
                     "message":{"role":"assistant","content":{{{JsonSerializer.Serialize(content)}}}}}],
         "usage":{"prompt_tokens":9,"completion_tokens":4,"total_tokens":13}}
        """);

    public void Dispose() => Server.Dispose();
}
