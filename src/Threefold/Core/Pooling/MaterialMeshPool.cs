namespace Threefold;

/// <summary>A pooled object whose pieces all wear one picture.</summary>
public sealed class MaterialMeshPool(params SpriteRenderer[] messList1) : PooledObject
{
    public void InitMaterial(Sprite? material)
    {
        foreach (var renderer in messList1)
            renderer.Sprite = material ?? renderer.Sprite;
    }
}
