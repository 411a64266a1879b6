/*
 * Draws one hero card for the carousel and is rebound to other heroes as the ring turns.
 * UpdateDisplayContent stores the hero's id and look, Selected sets the highlight, and both end in
 * ShowMarks, which reads lock, squad tag and badge afresh from the records. Nothing about squad or
 * ownership is kept here, so a change in the records shows only after one of the two runs again.
 */
namespace Threefold;

/// <summary>A hero of the equipment screen's ring: portrait on the rarity's colour, squad tag, lock and badge.</summary>
public sealed class PickCharacterListBox : Component
{
    public const float Width = 168;
    public const float Height = 196;
    private const float BadgeDrop = 84;

    private static readonly Color LeaderColor = new(1, 0.92156863f, 0.015686275f);
    private static readonly Color MemberColor = Theme.Blue;

    public readonly Image bgColor = new Image("ui/rounded").Stretch();
    public readonly Image characterIcon = new Image().Sized(Width - 20).At(0, 14);
    public readonly Label characterName = new Label("", Theme.Small).Anchor(Align.Bottom, 0, 8);
    public readonly Image greyDimp = new Image("ui/rounded").Tinted(Theme.Ink.WithAlpha(0.45f)).Stretch();
    public readonly Image borderImage = Ui.Selection();
    public readonly Image lockIcon = Ui.Icon("lock", 72).Anchor(Align.Center, 0, 20);
    public readonly Chip tagObject = Ui.Chip("", Color.White);

    /// <summary>Below the squad tag, which spans the top of the card.</summary>
    public readonly Image noti = Ui.Badge().Straddle(Align.TopRight, -Theme.GapSmall, -BadgeDrop).Hidden();

    /// <summary>
    /// Stays None until the first UpdateDisplayContent.
    /// </summary>
    public int id { get; private set; } = EquipmentData.None;

    public static PickCharacterListBox Create()
    {
        var box = new PickCharacterListBox();
        var shade = new Image("ui/fade").Tinted(Theme.Ink.WithAlpha(0.55f)).StretchX().Tall(70).Anchor(Align.Bottom);
        box.tagObject.Anchor(Align.Top, 0, -8);
        // Tag, border and badge are added after the card's own layers, so they lie above the
        // dimming shade.
        new UiNode("Hero", box.bgColor, box.characterIcon, shade, box.characterName, box.greyDimp, box.lockIcon)
            .Sized(Width, Height)
            .With(box.tagObject, box.borderImage, box.noti)
            .Add(box);
        return box;
    }

    public void UpdateDisplayContent(CharacterAsset asset)
    {
        // Must be set before ShowMarks, which looks everything up by this id.
        id = asset.id;
        characterIcon.Sprite = asset.characterThump;
        characterName.Text = asset.characterName;
        // Falls back to purple while there is no MainmenuData instance.
        bgColor.Color = MainmenuData.instance?.GetCharacterRarityColor(asset.rarity) ?? Theme.Purple;
        ShowMarks();
    }

    public void Selected(bool isSelected)
    {
        greyDimp.Active = !isSelected;
        borderImage.Active = isSelected;
        ShowMarks();
    }

    private void ShowMarks()
    {
        bool locked = !CharacterDatas.IsCharacterUnlocked(id);
        lockIcon.Active = locked;
        characterIcon.Grey = locked;

        var heroes = CharacterDatas.Cache;
        // An empty squad yields None as leader, which matches no real hero; the tag's visibility
        // depends on IsSquadMember alone.
        bool leader = heroes.squadCharacter.FirstOrDefault(EquipmentData.None) == id;
        tagObject.Active = heroes.IsSquadMember(id);
        tagObject.Caption.Text = Localization.Get(leader ? "Language/leader" : "Language/in_team").ToUpperInvariant();
        tagObject.Background.Color = leader ? LeaderColor : MemberColor;
        // With no main menu instance the comparison is null == true, which is false, so the badge
        // stays hidden.
        noti.Active = !locked && UIPopupMainMenu.instance?.CanEquipEquipmentForChar(id) == true;
    }
}
