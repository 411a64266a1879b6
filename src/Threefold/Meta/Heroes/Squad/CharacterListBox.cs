/*
 * Shows one hero in a carousel cell and lets the player change the squad from it. Create builds
 * the nodes and attaches this component; UpdateDisplayContent then binds a hero, and Selected sets
 * the centred or dimmed look. The two buttons edit and save the roster, then tell the owner
 * through the callbacks. Lock and tag are read from the saved data at each redraw, not stored in
 * the cell.
 */
namespace Threefold;

/// <summary>
/// A hero in a carousel: picture on the rarity's colour, name, padlock, and a tag for squad members. The centred
/// cell offers to add its hero to the squad or to take them out.
/// </summary>
public sealed class CharacterListBox : Component
{
    public const float Width = 210;
    public const float Height = 270;

    private const float IconSide = 190;
    private const float ButtonSide = 92;
    private const float ButtonPopSeconds = 0.25f;

    // The tag's word shrinks to keep the tag within its cell, clear of the neighbours' tags.
    private const float TagTextWidth = Width - 2 * Theme.GapTiny - Theme.Gap - Chip.IconSide;

    private const string LeaderTag = "Language/leader";
    private const string MemberTag = "Language/in_team";
    private static readonly Color DefaultLeaderColor = new(1, 0.92156863f, 0.015686275f, 1);

    /// <summary>
    /// The hero's id, not the position in the carousel. It is 0 before the first bind, which is
    /// also a real hero, so bind before calling Selected or either squad method.
    /// </summary>
    public int id;

    /// <summary>
    /// Holds a single listener: AssignOnClickAdd replaces the earlier one instead of adding to it.
    /// </summary>
    public Action? onClickAdd;
    public Action? onClickRemove;

    /// <summary>
    /// Leader's colour first, then the other members'. SetTag tolerates a shorter array: without
    /// entry 0 the leader gets DefaultLeaderColor, without entry 1 members get white.
    /// </summary>
    public Color[] tagColor = [Theme.Yellow, Theme.Green];

    private readonly ThemedButton addButton;
    private readonly ThemedButton deleteButton;
    private readonly Image bgColor = new Image("ui/rounded").Stretch();
    private readonly Image characterIcon = new Image().Sized(IconSide).At(0, 22);
    private readonly Label characterName = Ui.Text("", Theme.Small).StretchX(Theme.GapTiny).Anchor(Align.Bottom, 0, 18);
    private readonly Image greyDimp = new Image("ui/rounded").Tinted(Theme.Ink.WithAlpha(0.5f)).Stretch();
    private readonly Image border = Ui.Selection();
    private readonly Image lockIcon = Ui.Icon("lock", 88).At(0, 30);
    private readonly Chip tagObject = Ui.Chip(Ui.Literal(""), Theme.Ink, Ui.Glyph("star"));

    private CharacterListBox()
    {
        tagText.Wide(TagTextWidth);
        addButton = Ui.IconButton("plus", ButtonLook.Confirm, AddToSquad, ButtonSide).Named("Add");
        deleteButton = Ui.IconButton("minus", ButtonLook.Danger, RemoveFromSquad, ButtonSide).Named("Remove");
    }

    private Image tagImage => tagObject.Icon;

    private Label tagText => tagObject.Caption;

    /// <summary>A cell for a carousel of <see cref="Width"/> by <see cref="Height"/>, with room below for its buttons.</summary>
    public static CharacterListBox Create()
    {
        var cell = new CharacterListBox();
        var shadow = new Image("ui/rounded").Tinted(Theme.Ink.WithAlpha(0.45f)).Stretch().At(0, -8);
        // Both buttons take the same place on the bottom edge, which works because Selected shows
        // at most one of them.
        new UiNode(
            "HeroCell",
            shadow,
            cell.bgColor,
            new Image("ui/glow") { Additive = true }
                .Tinted(Color.White.WithAlpha(0.35f))
                .Sized(200)
                .At(0, 40),
            cell.characterIcon,
            cell.characterName,
            cell.lockIcon,
            cell.greyDimp,
            cell.border,
            cell.tagObject.Floating().Straddle(Align.Top, 0, 0),
            cell.addButton.Floating().Straddle(Align.Bottom, 0, -Theme.GapLarge),
            cell.deleteButton.Floating().Straddle(Align.Bottom, 0, -Theme.GapLarge)
        ).Sized(Width, Height).Add(cell);
        return cell;
    }

    public ThemedButton GetAddButton() => addButton;

    public void AssignOnClickAdd(Action action) => onClickAdd = action;

    public void AssignOnClickRemove(Action action) => onClickRemove = action;

    /// <summary>
    /// Leaves the dimming, the border and the choice of button alone, apart from hiding both
    /// buttons for a locked hero. Call Selected afterwards to bring those in line with the new
    /// hero.
    /// </summary>
    public void UpdateDisplayContent(CharacterAsset content)
    {
        id = content.id;
        characterIcon.Sprite = content.characterIcon;
        characterName.Text = content.characterName;
        bgColor.Color = MainmenuData.Current.GetCharacterRarityColor(content.rarity);
        SetLock();
        SetTag();
    }

    public void Selected(bool isSelected)
    {
        greyDimp.Active = !isSelected;
        border.Active = isSelected;
        bool member = CharacterDatas.Cache.IsSquadMember(id);
        Show(deleteButton, isSelected && member);
        Show(addButton, isSelected && !member);
        // Has to follow the two Show calls: a locked hero is no member, so when centred they would
        // leave the add button visible, and SetLock hides it again.
        SetLock();
        SetTag();
    }

    public void AddToSquad()
    {
        var roster = CharacterDatas.Load();
        // Refused when the hero already has a seat or all three are taken; the cell then stays as
        // it is, without a message.
        if (!roster.AddCharacterToSquad(id))
            return;
        Show(addButton, false);
        Show(deleteButton, true);
        // Saved before the callback, so a listener that loads the roster finds the new member in
        // it.
        roster.Save();
        onClickAdd?.Invoke();
        UIPopupMainMenu.instance?.CheckNotiSquad();
        SetTag();
    }

    public void RemoveFromSquad()
    {
        var roster = CharacterDatas.Load();
        // A squad of one refuses, which keeps a leader in place. Taking out the leader promotes
        // the next in line: [0, 4] without 0 becomes [4].
        if (!roster.RemoveCharacterToSquad(id))
        {
            UINotifyManager.ShowUINotification(Localization.Get("Language/cant_move_last_member"));
            return;
        }
        Show(addButton, true);
        Show(deleteButton, false);
        roster.Save();
        onClickRemove?.Invoke();
        UIPopupMainMenu.instance?.CheckNotiSquad();
        // Redraws this cell's tag only; a cell whose hero has just become leader needs its own
        // redraw.
        SetTag();
    }

    private static void Show(ThemedButton button, bool shown)
    {
        // Read before Active changes, so the pop plays only when a hidden button appears and not
        // each time Selected repeats.
        bool appears = shown && !button.Active;
        button.Active = shown;
        if (appears)
            button.TweenScale(1, ButtonPopSeconds).From(0.4f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Only ever hides the buttons. After an unlock, Selected must run again to bring one back.
    /// </summary>
    private void SetLock()
    {
        bool unlocked = CharacterDatas.IsCharacterUnlocked(id);
        lockIcon.Active = !unlocked;
        characterIcon.Color = unlocked ? Color.White : Theme.Grey;
        if (!unlocked)
            addButton.Active = deleteButton.Active = false;
    }

    private void SetTag()
    {
        var squad = CharacterDatas.Cache.squadCharacter;
        tagObject.Active = squad.Contains(id);
        if (!tagObject.Active)
            return;
        // The list contains this hero, so it has a first entry. With squad [2, 0, 5], hero 2 gets
        // the leader tag and heroes 0 and 5 the member tag.
        bool leads = squad[0] == id;
        var color = leads
            ? tagColor.Length > 0
                ? tagColor[0]
                : DefaultLeaderColor
            : tagColor.Length > 1
                ? tagColor[1]
                : Color.White;
        tagText.Text = Localization.Get(leads ? LeaderTag : MemberTag);
        tagText.Color = tagImage.Color = color;
    }
}
