namespace Arenix.Game.Chat;

/// <summary>One of the completions in a reply.</summary>
public sealed record Choice(int index, Message? message, object? logprobs, string? finish_reason);
