namespace Arenix.Game.Arena;

/// <summary>One sample of the arena: its column and row, its world position, and whether a collider was found there.</summary>
public sealed record SpawnPoint(int IndexX, int IndexY, Vector2 Position, bool IsBusy);
