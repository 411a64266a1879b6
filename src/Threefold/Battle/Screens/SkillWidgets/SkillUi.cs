namespace Threefold;

/// <summary>The small pieces that the skill screens share.</summary>
public static class SkillUi
{
    /// <summary>How dark the battle is behind a screen that has paused it.</summary>
    public const float ShadeAlpha = 0.79f;

    public static Sprite ComboBadge(SkillCombo combo) => CacheGame.instance.GetSkillComboSprite(combo);

    /// <summary>What is left of an advert offer: "Remaining: 2".</summary>
    public static string Remaining(int count) => $"{Localization.Get("Language/remaining")}: {count}";

    /// <summary>The label for it, which hangs under the offer's button.</summary>
    public static Label AddRemainingLabel(this ThemedButton offer) =>
        offer.AddChild(Ui.Text("", Theme.Small).Straddle(Align.Bottom, 0, Theme.GapTiny - Theme.GapLarge));

    /// <summary>Shows a skill's icon, in grey unless the squad owns it.</summary>
    /// <returns>Whether it is owned.</returns>
    public static bool ShowPartner(this Image icon, PlayerSkillsManager roster, int id)
    {
        bool owned = roster.FindPlayerSkill(id, out BaseSkill? skill);
        (icon.Sprite, icon.Grey) = (skill?.iconSkill, !owned);
        return owned;
    }

    /// <summary>A skill card's name, right of its emblem, which starts <paramref name="textLeft"/> from the card's left.</summary>
    public static Label CardName(float textLeft) =>
        Ui.Heading("").Left().StretchX(textLeft, Theme.Gap).Tall(80).Anchor(Align.Top, 0, -12);

    /// <summary>What the skill does, under its name.</summary>
    public static Label CardDescription(float textLeft) =>
        Ui.Text("", Theme.CardBody with { Size = 36, Color = Theme.Indigo, LineSpacing = 1.25f })
            .Left()
            .StretchX(textLeft, Theme.Gap)
            .Tall(112)
            .Anchor(Align.Top, 0, -104);

    /// <summary>Looks like a small button, on a card that is itself the button.</summary>
    public static Image SelectPlate(ButtonLook look) =>
        new Image(look.Sprite) { DetailScale = 0.8f }
            .Sized(200, Theme.SmallButtonHeight)
            .With(Ui.Text("select", Theme.Caption with { Size = 38 }).StretchX(Theme.GapSmall).At(0, 5));
}
