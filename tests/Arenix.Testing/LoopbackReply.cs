namespace Arenix.Testing;

/// <summary>What a <see cref="LoopbackServer"/> answers.</summary>
public sealed record LoopbackReply(int Status, string Body = "{}")
{
    /// <summary>The server takes the request and never answers.</summary>
    public static LoopbackReply Silence => new(504) { HeldUntil = new TaskCompletionSource().Task };

    /// <summary>The reply is kept back until this task completes.</summary>
    public Task HeldUntil { get; init; } = Task.CompletedTask;

    public static LoopbackReply Ok(string body = "{}") => new(200, body);
}
