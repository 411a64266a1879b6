namespace Threefold;

/// <summary>Enlarges a background on a screen that is relatively taller than it; a sprite on a wider one too.</summary>
public sealed class BackgroundFillScreenVertical : BackgroundFill
{
    protected override void Fit(Vector2 screen)
    {
        float shape = BGType == BGType.Sprite ? PlayerProfile.BASE_SCREEN_RATIO : ShapeByScale.X / ShapeByScale.Y;
        float growth = shape / (screen.X / screen.Y);
        if (growth > 1)
            Node.LocalScale *= growth;
        else if (BGType == BGType.Sprite)
            Node.LocalScale /= growth;
    }
}
