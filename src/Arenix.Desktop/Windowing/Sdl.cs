/*
 * Lets Display and RuntimeWindow call SDL 2 directly. The imports share one library name, which
 * Resolve turns into the file name for the running system. Hints that steer start-up must be set
 * before Init, as Display.Open does.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Arenix.Desktop.Windowing;

/// <summary>The calls that MonoGame doesn't expose, made to the copy of SDL 2 that it ships and loads.</summary>
internal static unsafe partial class Sdl
{
    public const uint InitVideo = 0x20;
    public const uint FullScreenDesktop = 0x1001;

    private const string Library = "SDL2";

    /// <summary>
    /// Runs before the first call into this class, so no import is bound without the resolver. An
    /// assembly can have only one; registering a second throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    public static partial int Init(uint subsystems);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetHint(string name, string value);

    /// <summary>
    /// Returned as a pointer because SDL owns the text, which a string return would have the
    /// marshaller free.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    public static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetScancodeFromName", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int GetScancodeFromName(string name);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowFullscreen")]
    public static partial void SetWindowFullscreen(nint window, uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetDrawableSize")]
    public static partial void GetDrawableSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_GetVersion")]
    public static partial void GetVersion(out SdlVersion version);

    /// <summary>
    /// Nonzero means success, the reverse of Init. The version inside info must be filled in first.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetWindowWMInfo")]
    public static partial int GetWindowWMInfo(nint window, ref SdlWindowSystemInfo info);

    /// <summary>
    /// The event pointer holds only during the callback, so the watch must copy what it keeps.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint userData);

    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        // Returning 0 leaves the import to the runtime's usual search.
        if (name != Library || OperatingSystem.IsWindows())
        {
            return 0;
        }

        return NativeLibrary.Load(OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0", assembly, searchPath);
    }
}
