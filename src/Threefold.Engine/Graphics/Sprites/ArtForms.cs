namespace Threefold.Engine;

/// <summary>What is preloaded of a sprite besides its own picture.</summary>
[Flags]
public enum ArtForms
{
    Plain = 0,

    /// <summary><see cref="Sprite.Flash"/>, for figures that get hit.</summary>
    Flash = 1,

    /// <summary><see cref="Sprite.Outline"/>.</summary>
    Outline = 2,

    /// <summary>Each of these at twice its native size too.</summary>
    Enlarged = 4,

    /// <summary>
    /// Not at the smaller sizes, which would take a third more room: for figures that are shown at their own size.
    /// Shown smaller in a fight, they are stretched from it.
    /// </summary>
    NativeOnly = 8,
}
