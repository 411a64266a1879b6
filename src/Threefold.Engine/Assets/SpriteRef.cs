namespace Threefold.Engine;

/// <summary>A sprite that a content file names by its path. It is loaded when it is first used as a sprite.</summary>
public readonly record struct SpriteRef(string Path)
{
    public static implicit operator Sprite(SpriteRef reference) => Sprite.Load(reference.Path);
}
