namespace Threefold.Engine;

/// <summary>
/// Art that is drawn together, and so is kept on one page of the atlas: each change of page in a frame is a draw call.
/// </summary>
internal enum AtlasGroup
{
    /// <summary>Of which few show at once: on any page after the groups' own.</summary>
    Rest,

    /// <summary>Drawn in great numbers and in any order, as a horde, its shots and its sparks are: the first page.</summary>
    Crowd,

    /// <summary>The plates and letters that lie over a fight, drawn in their own order: the second page.</summary>
    Overlay,
}
