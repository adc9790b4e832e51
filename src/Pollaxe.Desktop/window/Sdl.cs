/*
 * Declares the SDL functions, constants and structures that the window code calls directly. The
 * static constructor installs Resolve before the first call, and Resolve maps the one library name
 * used here to the file name of each platform. The structures mirror native memory, so their field
 * order, sizes and offsets must stay as SDL lays them out.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Pollaxe.Desktop;

/// <summary>The few calls of MonoGame's own window library that MonoGame does not pass on.</summary>
static unsafe partial class Sdl
{
    const string Library = "SDL2";

    public const uint Video = 0x20;
    public const byte LeftButton = 1;
    public const uint ErrorBox = 0x10;

    /// <summary>Red, green, blue and alpha bytes, in that order in memory.</summary>
    public const uint RgbaFormat = 0x16762004;

    /// <summary>
    /// A resolver covers the whole assembly and can be set only once; a second registration would
    /// throw.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    /// <summary>
    /// The unnamed values count on from 0x400, so MouseWheel is 0x403.
    /// </summary>
    public enum EventType : uint { MouseMotion = 0x400, MouseDown, MouseUp, MouseWheel }

    /// <summary>The fields of the mouse events; which of them mean anything depends on the type.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public readonly struct Event
    {
        /// <summary>
        /// Motion and button events share X and Y, but a wheel event keeps other data at those
        /// offsets, so read Type first.
        /// </summary>
        [FieldOffset(0)] public readonly EventType Type;
        [FieldOffset(16)] public readonly byte Button;
        [FieldOffset(20)] public readonly int X;
        [FieldOffset(24)] public readonly int Y;
        [FieldOffset(32)] public readonly float Notches;
    }

    public readonly record struct Area(int X, int Y, int Width, int Height);

    /// <summary>
    /// SDL calls back with the C convention, and an exception must not escape into it.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint context, Event* happened);

    [LibraryImport(Library)]
    public static partial int SDL_Init(uint parts);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SDL_SetHint(string name, string value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SDL_ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library)]
    public static partial int SDL_GetDisplayUsableBounds(int display, out Area area);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface borrows the pixels without copying them, so they must stay pinned until it is
    /// freed.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint SDL_CreateRGBSurfaceWithFormatFrom(
        byte* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library)]
    public static partial void SDL_FreeSurface(nint surface);

    [LibraryImport(Library)]
    public static partial void SDL_AddEventWatch(EventWatch watch, nint context);

    [LibraryImport(Library)]
    public static partial void SDL_DelEventWatch(EventWatch watch, nint context);

    static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        // Other libraries imported by this assembly come through here too. Returning 0 hands them,
        // and SDL2 on Windows, to the runtime's usual search.
        if (name != Library || OperatingSystem.IsWindows())
            return 0;
        var file = OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        // Searches from MonoGame's assembly rather than this one, and throws DllNotFoundException
        // when the file is missing.
        return NativeLibrary.Load(file, typeof(Microsoft.Xna.Framework.Game).Assembly, searchPath);
    }
}
