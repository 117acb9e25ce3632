namespace Arenix.Game.Chat;

/// <summary>What a request cost.</summary>
public sealed record Usage(int prompt_tokens, int completion_tokens, int total_tokens);
