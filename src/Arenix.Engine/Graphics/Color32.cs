using System.Runtime.Intrinsics;

namespace Arenix.Engine.Graphics;

/// <summary>A colour with 8 bits to a channel, as vertices carry it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public static Color32 White => new(255, 255, 255, 255);

    // Every vertex of every frame passes through these two, so they work on all four channels at once.
    public static implicit operator Color32(Color color)
    {
        Vector128<float> channels = Vector128.Create(color.R, color.G, color.B, color.A);
        Vector128<float> clamped = Vector128.ClampNative(channels, Vector128<float>.Zero, Vector128<float>.One);
        Vector128<int> levels = Vector128.ConvertToInt32Native((clamped * 255f) + Vector128.Create(0.5f));
        return new Color32((byte)levels[0], (byte)levels[1], (byte)levels[2], (byte)levels[3]);
    }

    public static implicit operator Color(Color32 color)
    {
        Vector128<float> channels = Vector128.ConvertToSingle(Vector128.Create(color.R, color.G, color.B, (int)color.A)) / 255f;
        return new Color(channels[0], channels[1], channels[2], channels[3]);
    }
}
