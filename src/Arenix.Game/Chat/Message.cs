namespace Arenix.Game.Chat;

/// <summary>What the service said, and in which role.</summary>
public sealed record Message(string? role, string? content);
