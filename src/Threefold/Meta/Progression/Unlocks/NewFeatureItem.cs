/*
 * Builds a card with an icon above a name and animates its entrance. The owner fills it with
 * SetView, hides its contents with InitView and then calls ShowView, which runs Reveal as a
 * routine. InitView has to come before ShowView, or the finished card is visible ahead of its
 * entrance.
 */
namespace Threefold;

/// <summary>The card of one feature that the new chapter opens: its icon and its name.</summary>
public sealed class NewFeatureItem : Component
{
    public const float animDuration = 0.5f;

    private const float IconSide = 140;
    private const float CardWidth = 220;
    private const float NameHeight = 56;
    private const float scaleItem = 1.2f;

    private readonly Image iconImage = new Image().Sized(IconSide);
    private readonly Label nameText = Ui.Text("", Theme.Caption with { MinScale = 0.6f }).Named("FeatureName");

    public NewFeatureItem(FeatureType type)
    {
        var name = new UiNode("NameSlot", nameText.StretchX()).Sized(CardWidth - 2 * Theme.GapSmall, NameHeight);
        View = Ui.DarkCard(Ui.Column(iconImage, name).Spaced(Theme.GapTiny))
            .Wide(CardWidth)
            .Named($"{type}")
            .With(this);
    }

    public Box View { get; }

    public void SetView(Sprite icon, string name)
    {
        iconImage.Sprite = icon;
        nameText.Text = name;
    }

    public void InitView()
    {
        iconImage.LocalScale = Vector2.Zero;
        nameText.Opacity = 0;
    }

    public void ShowView() => StartRoutine(Reveal());

    private IEnumerable<Wait> Reveal()
    {
        const float A = animDuration;
        // The icon overshoots to 1.2 and then settles at 1, 0.5 s each way, so a card takes about
        // a second.
        yield return Wait.For(iconImage.TweenScale(scaleItem, A).From(0).Eased(Ease.OutCubic));
        // Not waited on, so the name comes in while the icon settles.
        NewChapterItem.FallIn(nameText, A);
        yield return Wait.For(iconImage.TweenScale(1, A).Eased(Ease.OutCubic));
    }
}
