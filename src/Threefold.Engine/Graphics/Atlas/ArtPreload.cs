namespace Threefold.Engine;

/// <summary>
/// One call of <see cref="Art.Preload"/> or its like, and the rasters that it stands for: a sprite or a folder, or the
/// sprites and folders of <paramref name="Paths"/> that go by a name.
/// </summary>
internal sealed record ArtPreload(string Path, ArtForms Forms, AtlasGroup Group, string[]? Paths = null)
{
    public string[] SpritePaths() =>
        [.. (Paths ?? [Path]).SelectMany(path => Art.Exists(path) ? [path] : Art.PathsIn(path))];

    /// <summary>The finest level comes first, as it can stand in for the others.</summary>
    public IEnumerable<(Sprite Sprite, int Level)> RastersOf(string spritePath)
    {
        var sprite = Sprite.Load(spritePath);
        Sprite[] forms =
        [
            sprite,
            .. Forms.HasFlag(ArtForms.Flash) ? [sprite.Flash] : Array.Empty<Sprite>(),
            .. Forms.HasFlag(ArtForms.Outline) ? [sprite.Outline] : Array.Empty<Sprite>(),
        ];
        if (Group != AtlasGroup.Rest)
        {
            foreach (var form in forms)
                form.Group = Group;
        }

        int finest = Math.Min(
            AtlasEntry.NativeLevel + (Forms.HasFlag(ArtForms.Enlarged) ? 1 : 0),
            AtlasEntry.FinestLevelOf(sprite)
        );
        int coarsest = sprite.IsLarge || Forms.HasFlag(ArtForms.NativeOnly) ? AtlasEntry.NativeLevel : 0;
        for (int level = finest; level >= coarsest; level--)
        {
            foreach (var form in forms)
                yield return (form, level);
        }
    }
}
