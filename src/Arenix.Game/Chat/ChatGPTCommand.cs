namespace Arenix.Game.Chat;

/// <summary>An element of the list that the robot asks with: its question, or an answer that it suggests.</summary>
public sealed record ChatGPTCommand(string? question, string? answer);
