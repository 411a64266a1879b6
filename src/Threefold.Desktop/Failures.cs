using Microsoft.Xna.Framework.Graphics;

namespace Threefold.Desktop;

/// <summary>Tells the failures that the player can do something about from mistakes in the code.</summary>
public static class Failures
{
    /// <summary>One line that names the cause, or null when only a stack trace would help.</summary>
    public static string? Describe(Exception error)
    {
        if (
            CauseOf<NoSuitableGraphicsDeviceException>(error) is not null
            || CauseOf<PlatformNotSupportedException>(error) is not null
        )
            return "the display cannot draw with OpenGL; is a graphics driver installed?";
        var cause =
            CauseOf<ContentException>(error)
            ?? CauseOf<DataFolderException>(error)
            ?? CauseOf<DisplayException>(error)
            ?? (error.IsFileFailure() ? error : null);
        return cause?.Message.ReplaceLineEndings(" ");
    }

    /// <summary>Looks inside wrappers too: a file read by a static initialiser fails as a type's fault.</summary>
    internal static T? CauseOf<T>(Exception? error)
        where T : Exception => error is null ? null : error as T ?? CauseOf<T>(error.InnerException);
}
