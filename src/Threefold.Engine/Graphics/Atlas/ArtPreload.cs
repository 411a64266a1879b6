namespace Threefold.Engine;

/// <summary>One call of <see cref="Art.Preload"/>, and the rasters that it stands for.</summary>
internal sealed record ArtPreload(string Path, ArtForms Forms)
{
    public string[] SpritePaths() => Art.Exists(Path) ? [Path] : Art.PathsIn(Path);

    /// <summary>The finest level comes first, as it can stand in for the others.</summary>
    public IEnumerable<(Sprite Sprite, int Level)> RastersOf(string spritePath)
    {
        var sprite = Sprite.Load(spritePath);
        int finest = AtlasEntry.NativeLevel + (Forms.HasFlag(ArtForms.Enlarged) ? 1 : 0);
        int coarsest = sprite.IsLarge ? AtlasEntry.NativeLevel : 0;
        for (int level = finest; level >= coarsest; level--)
        {
            yield return (sprite, level);
            if (Forms.HasFlag(ArtForms.Flash))
                yield return (sprite.Flash, level);
            if (Forms.HasFlag(ArtForms.Outline))
                yield return (sprite.Outline, level);
        }
    }
}
