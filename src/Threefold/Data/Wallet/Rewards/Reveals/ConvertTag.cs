namespace Threefold;

/// <summary>The arrow and card that say a hero came as shards.</summary>
public sealed class ConvertTag : Row
{
    private const float Travel = 200;

    private readonly Image arrowImage = Ui.Icon("arrow", 96);
    private readonly Image cardImage = new Image().Sized(200);

    public ConvertTag() => this.Spaced(Theme.Gap).With(arrowImage, cardImage).Hidden();

    /// <summary>The menu takes no input until the card has arrived.</summary>
    public void Show(float duration, float delay, CharacterType characterType)
    {
        var menu = UIMainMenuManager.Current;
        menu.ActiveBlockCanvas(true);
        Active = true;
        cardImage.Sprite = CacheGame.instance.GetSprCharSharp(characterType);
        arrowImage.TweenAlpha(1, duration).From(0).Delay(delay);
        arrowImage.TweenAnchoredY(0, duration).From(Travel).Delay(delay);
        cardImage.TweenAlpha(1, duration).From(0).Delay(delay);
        cardImage
            .TweenAnchoredX(0, duration)
            .From(-Travel)
            .Delay(delay)
            .OnComplete(() => menu.ActiveBlockCanvas(false));
    }

    public void Hide() => Active = false;
}
