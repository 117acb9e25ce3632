using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Arenix.Desktop.Windowing;

/// <summary>The members of the SDL_Event union that the host reads. <see cref="Type"/> says which of them hold.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    public const int TextCapacity = 32;

    [FieldOffset(0)] public SdlEventType Type;

    [FieldOffset(12)] public SdlWindowChange WindowChange;

    [FieldOffset(13)] public byte IsRepeat;
    [FieldOffset(16)] public int Scancode;

    [FieldOffset(12)] public Utf8Text Text;

    [FieldOffset(16)] public byte MouseButton;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;

    [FieldOffset(32)] public float WheelNotches;

    [FieldOffset(16)] public long FingerId;

    /// <summary>Fractions of the window, from its top left corner.</summary>
    [FieldOffset(24)] public Vector2 FingerPosition;

    /// <summary>Ends at its first zero.</summary>
    [InlineArray(TextCapacity)]
    public struct Utf8Text
    {
        private byte _first;
    }
}
