namespace Arenix.Engine.Physics;

/// <summary>A set of physics layers, one bit each. <see cref="LayerTable.Mask"/> makes one from names.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask None => default;

    public bool IsEmpty => Bits == 0;

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);

    public static LayerMask Of(int layer) => new(1u << layer);

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    public LayerMask Except(LayerMask other) => new(Bits & ~other.Bits);
}
