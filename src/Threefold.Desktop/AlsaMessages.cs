using System.Runtime.InteropServices;

namespace Threefold.Desktop;

/// <summary>Linux's sound library prints a screenful on the terminal when it finds no card; the log says it in a line.</summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
