namespace Arenix.Playtest.Bot;

/// <summary>What the bot means to do with its hands.</summary>
/// <param name="Move">Each of x and y is -1, 0 or 1, as keys give them.</param>
/// <param name="AimAt">The world point to put the pointer on; with none it stays.</param>
/// <param name="ThrowsGrenade">Whether to press the grenade key.</param>
internal readonly record struct Intent(Vector2 Move, Vector2? AimAt = null, bool ThrowsGrenade = false);
