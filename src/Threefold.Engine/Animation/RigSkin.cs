namespace Threefold.Engine;

/// <summary>The sprite that stands for each of a rig's pictures; a picture without one is not drawn.</summary>
internal sealed class RigSkin(string name, string?[] spriteNames)
{
    private readonly Sprite?[] sprites = new Sprite?[spriteNames.Length];

    public string Name => name;

    public IEnumerable<string> SpriteNames => spriteNames.OfType<string>();

    public Sprite? SpriteFor(int picture) =>
        picture == PartSetup.NoPicture || spriteNames[picture] is not { } spriteName
            ? null
            : sprites[picture] ??= Sprite.Load(spriteName);
}
