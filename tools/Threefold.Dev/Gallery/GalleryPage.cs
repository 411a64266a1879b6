using System.Text.Json;

namespace Threefold.Dev;

/// <summary>Sets something up and takes pictures of it. Every class derived from this is part of the gallery.</summary>
public abstract class GalleryPage
{
    /// <summary>Names the page on the command line and starts its file names: UiKitPage is "ui-kit".</summary>
    public virtual string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace("Page", ""));

    /// <summary>Called with the engine running on an empty scene that has a camera.</summary>
    public abstract void Shoot(Studio studio);
}
