/*
 * Draws one talent node in one of three states and opens its detail on a tap. Build makes the
 * button around a view, and SetView then reads the node's state from the cached talents and picks
 * pictures, tint and marker. Subclasses supply the tree, the sprites and the detail to open. The
 * state is a snapshot, so SetView has to run again after a purchase or a new level.
 */
namespace Threefold;

/// <summary>
/// A node of a talent tree on the list: its picture, locked or not, and a marker on the one to buy next. A tap opens
/// its detail.
/// </summary>
public abstract class TalentNodeView : Component
{
    private const float MarkerBob = 8;
    private static readonly Color NextColor = new(0.5f, 0.5f, 0.5f);

    protected readonly Image bg = new();
    protected readonly Image icon = new();
    protected readonly UiNode objUpgrade;

    private readonly float side;

    protected TalentNodeView(float side)
    {
        this.side = side;
        objUpgrade = new UiNode(
            "Upgrade",
            Ui.Selection(),
            Ui.Icon("upgrade", Theme.IconSize)
                .Straddle(Align.TopRight, -Theme.GapSmall, -Theme.GapSmall)
                .Bobbing(MarkerBob)
        )
            .Stretch()
            .Floating()
            .Hidden();
    }

    public int id { get; private set; }
    public bool isAvailable { get; private set; }
    public bool isUnlock { get; private set; }

    protected abstract TalentType Tree { get; }

    /// <summary>
    /// The tap handler belongs to the view and uses the id of the latest SetView, so a refilled row
    /// opens the node it now shows.
    /// </summary>
    public static PressButton Build(TalentNodeView view, string name) =>
        Ui.Pressable(name, view.BtnShowInfo, view.bg.Stretch(), view.icon.Sized(view.side * 0.72f), view.objUpgrade)
            .Sized(view.side)
            .With(view);

    public void SetView(int id)
    {
        var talents = TalentDatas.Cache;
        this.id = id;
        isAvailable = talents.IsAvailable(Tree, id);
        isUnlock = talents.IsUnlock(Tree, id);
        // With node 4 bought last and the commander's level high enough, node 4 is plain, node 5
        // is next, and node 6 is locked.
        bool isNext = isAvailable && !isUnlock;
        (icon.Sprite, bg.Sprite) = isAvailable ? (Icon(id), Background) : (LockIcon(id), LockBackground);
        icon.Color = bg.Color = isNext ? NextColor : Color.White;
        objUpgrade.Active = isNext;
    }

    public abstract void BtnShowInfo();

    protected abstract Sprite Icon(int id);

    protected abstract Sprite LockIcon(int id);

    protected abstract Sprite Background { get; }

    protected abstract Sprite LockBackground { get; }
}
