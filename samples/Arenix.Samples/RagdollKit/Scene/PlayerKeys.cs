using Arenix.Engine.Input;

namespace Arenix.Samples.RagdollKit.Scene;

/// <summary>The keys of one player's actions. The jump key is also the one that joins.</summary>
internal sealed record PlayerKeys(Key Jump, Key Left, Key Down, Key Right, Key PickUp, Key Attack, Key Grab)
{
    public static PlayerKeys First { get; } = new(Key.W, Key.A, Key.S, Key.D, Key.E, Key.LeftMouse, Key.RightMouse);

    public static PlayerKeys Second { get; } = new(Key.Up, Key.Left, Key.Down, Key.Right, Key.J, Key.K, Key.L);
}
