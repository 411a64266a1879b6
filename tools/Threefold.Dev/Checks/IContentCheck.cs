namespace Threefold.Dev;

/// <summary>Looks for one kind of fault in the content. ./dev check runs every class that implements this.</summary>
public interface IContentCheck
{
    /// <summary>Called with the engine running on an empty scene. A <see cref="ContentException"/> counts as a fault.</summary>
    IEnumerable<ContentFault> Run();
}
