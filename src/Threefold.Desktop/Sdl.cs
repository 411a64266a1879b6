/*
 * Binds the SDL2 functions that the desktop code calls directly, and wraps those whose native
 * memory needs care. The static constructor installs Resolve, which maps the one library name used
 * by the imports to each platform's file. SetIcon, ReadClipboard and VideoDriver turn pointers
 * into managed values, so callers do not handle SDL's strings or surfaces themselves; the event
 * watch is the exception, as it receives a raw pointer.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Threefold.Desktop;

/// <summary>The few calls into MonoGame's own window library that MonoGame does not pass on.</summary>
internal static unsafe partial class Sdl
{
    public const uint MouseMotion = 0x400;
    public const uint MouseButtonDown = 0x401;
    public const uint MouseButtonUp = 0x402;
    public const byte LeftButton = 1;
    public const uint Video = 0x20;

    private const string Library = "SDL2";

    /// <summary>
    /// A static constructor runs before the first call to a static method here, so the resolver is
    /// in place before an import is bound. An assembly can have only one resolver; setting a second
    /// throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, MouseEvent* anyEvent);

    /// <summary>
    /// The string belongs to SDL and is not freed, unlike the clipboard's; null when no video
    /// driver is running.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    public static void SetIcon(nint window, uint[] rgba, int side)
    {
        fixed (uint* pixels = rgba)
        {
            // The surface points at the array instead of copying it, so the array stays pinned
            // until the surface is freed; the window keeps its own copy of the icon. The masks put
            // red in the lowest byte, and a row of 128 pixels takes 512 bytes.
            nint surface = CreateSurface(
                pixels,
                side,
                side,
                32,
                side * sizeof(uint),
                0xff,
                0xff00,
                0xff0000,
                0xff000000
            );
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }
    }

    public static string ReadClipboard()
    {
        // SDL allocates this text for the caller, so it is copied first and then given back to
        // SDL's own allocator.
        nint text = GetClipboardText();
        string copy = Marshal.PtrToStringUTF8(text) ?? "";
        Free(text);
        return copy;
    }

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void WriteClipboard(string text);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    public static partial int Init(uint subsystems);

    /// <summary>
    /// Native code holds only a function pointer, so the caller must keep the delegate referenced
    /// while the watch is installed, or the garbage collector may take it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static partial nint CreateSurface(
        uint* pixels,
        int width,
        int height,
        int depth,
        int pitch,
        uint red,
        uint green,
        uint blue,
        uint alpha
    );

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);

    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        string file =
            OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        // Returning 0 leaves other library names to the runtime's usual search; a missing SDL file
        // throws here.
        return name == Library ? NativeLibrary.Load(file, assembly, searchPath) : 0;
    }

    /// <summary>Every event starts with its type; mouse events go on with a place, and two of them with a button.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public struct MouseEvent
    {
        /// <summary>
        /// Read this first: the watch gets other kinds of event through the same pointer, and for
        /// those the fields below mean nothing.
        /// </summary>
        [FieldOffset(0)]
        public uint Type;

        /// <summary>
        /// Valid only for MouseButtonDown and MouseButtonUp; a motion event keeps its mask of held
        /// buttons at this offset.
        /// </summary>
        [FieldOffset(16)]
        public byte Button;

        [FieldOffset(20)]
        public int X;

        [FieldOffset(24)]
        public int Y;
    }
}
