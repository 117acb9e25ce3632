namespace Arenix.Testing;

/// <summary>What a <see cref="LoopbackServer"/> answers.</summary>
public sealed record LoopbackReply(int Status, string Body = "{}")
{
    /// <summary>The server takes the request and never answers.</summary>
    public static LoopbackReply Silence => new(504) { HeldUntil = new TaskCompletionSource().Task };

    /// <summary>The text after the status code, if not the usual one.</summary>
    public string? Reason { get; init; }

    /// <summary>Where a redirect points.</summary>
    public string? Location { get; init; }

    /// <summary>The reply is kept back until this task completes.</summary>
    public Task HeldUntil { get; init; } = Task.CompletedTask;

    public static LoopbackReply Ok(string body = "{}") => new(200, body);
}
