namespace Threefold.Desktop;

/// <summary>Finds out whether there is a desktop to open a window on.</summary>
public static class Display
{
    /// <summary>Whether the environment names one; only Linux can be without.</summary>
    public static bool IsNamed =>
        !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };

    /// <summary>With no desktop the window library would go on with a driver that shows nothing.</summary>
    internal static void Require()
    {
        if (!IsNamed)
            throw new DisplayException("there is no display to open the window on (DISPLAY is not set)");

        // Where X failed, the window library would go on to try Wayland, whose library prints its own complaint.
        if (
            OperatingSystem.IsLinux()
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or ""
            && Environment.GetEnvironmentVariable("SDL_VIDEODRIVER") is null or ""
        )
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        if (Sdl.Init(Sdl.Video) != 0 || Sdl.VideoDriver is "offscreen" or "dummy")
            throw new DisplayException(
                $"the display cannot be opened (DISPLAY={Environment.GetEnvironmentVariable("DISPLAY")})"
            );
    }
}
