/*
 * Keeps the three seats in step with the saved roster and switches the home page in and out of
 * squad editing. SetView is the one path from roster to figures: QuickSet, a seat's removal and a
 * carousel cell's change alter the roster or follow such a change, then call it. It also rebuilds
 * the list of animators that the PlayRandomAnim routine draws from. OpenSquadPanel and
 * HideSquadPanel are a pair: the first records the state of the task notice, the second puts it
 * back.
 */
using Orvanta;

namespace Threefold;

/// <summary>
/// The squad on the home page: three seats with the squad's figures. Opened for editing, it grows, hides the rest of
/// the page and shows a carousel of every hero under the seats; saving closes it and uploads the account.
/// </summary>
public sealed partial class UISquadController : Component
{
    private const float EditingScale = 1.2f;
    private const float ScaleSeconds = 1;

    public readonly UISquad uISquad;

    private readonly CharacterAssetSO characterAsset;
    /// <summary>
    /// Animators of the seated figures, emptied and refilled by SetView and read by the running
    /// routine.
    /// </summary>
    private readonly List<AnimCharacterController> animCharacterController = [];
    private Routine? CoPlayRandomAnim;
    private bool isActiveNotiTask;
    /// <summary>
    /// The resting scale, read once in OnCreate. Both tweens aim at multiples of it rather than of
    /// the current scale, so opening again in mid-tween does not add up.
    /// </summary>
    private float originalScale = 1;

    /// <summary>What the home page hides while the squad is edited.</summary>
    public UiNode[] disableObject { get; set; } = [];

    /// <summary>The chapter selector, hidden while the squad is edited.</summary>
    public UiNode? selectChapter { get; set; }

    /// <summary>The tasks button, which cannot be pressed while the squad is edited.</summary>
    public UiNode? task { get; set; }

    public UiNode? notiTask { get; set; }

    public bool IsEditing => editPanel.Active;

    public void OpenSquadPanel()
    {
        // Tweens still running from a close less than a second ago would pull against the new
        // ones.
        seatsNode.KillTweens();
        seatsNode.TweenScale(originalScale * EditingScale, ScaleSeconds).Eased(Ease.OutCubic);
        seatsNode.TweenAnchoredY(EditingSeatsY, ScaleSeconds).Eased(Ease.OutCubic);
        CharacterDatas.Load();
        editPanel.Active = true;
        SetView();
        // Must be read before SetEditing(true), which hides the notice and would make this false.
        isActiveNotiTask = notiTask?.Active ?? false;
        SetEditing(true);
        selectChapter?.Active = false;
        foreach (var seat in seats)
            seat.removable = true;
    }

    public void HideSquadPanel()
    {
        seatsNode.KillTweens();
        seatsNode.TweenScale(originalScale, ScaleSeconds).Eased(Ease.OutCubic);
        seatsNode.TweenAnchoredY(SeatsY, ScaleSeconds).Eased(Ease.OutCubic);
        editPanel.Active = false;
        SetEditing(false);
        selectChapter?.Active = true;
        foreach (var seat in seats)
            seat.removable = false;
        NetworkCore.Instance().ForceUpdateGameData();
    }

    public void QuickSet()
    {
        // Fills the free places with the first unlocked heroes, in asset order, who are not yet
        // members. Each addition changes what IsSquadMember answers, so the next pass moves on to
        // another hero. With two places free and one such hero, one is added and the second pass
        // stops at null.
        var roster = CharacterDatas.Load();
        int missing = roster.SquadMemberLeft();
        Log.Info($"Quick Set {missing} characters");
        for (int place = 0; place < missing; place++)
        {
            var free = characterAsset.characterInfos.FirstOrDefault(hero =>
                CharacterDatas.IsCharacterUnlocked(hero.id) && !roster.IsSquadMember(hero.id)
            );
            if (free is null)
                break;
            roster.AddCharacterToSquad(free.id);
            roster.Save();
        }
        SetView();
        uISquad.RefreshScrollList();
        UIPopupMainMenu.instance?.CheckNotiSquad();
    }

    public void SelectLeader() => ShowLeaderChoice(true);

    public void CancelSelectLeader() => ShowLeaderChoice(false);

    /// <summary>Puts each squad member on their seat, keeping the figures of those who already sit there.</summary>
    public void SetView()
    {
        // Seats are matched by place, not by hero. If the squad goes from [4, 7] to [7], seat 0
        // swaps its figure for hero 7 and seat 1 is emptied.
        animCharacterController.Clear();
        var squad = CharacterDatas.Load().squadCharacter;
        foreach (var (place, seat) in seats.Index())
        {
            if (place >= squad.Count)
            {
                seat.characterSkeleton?.Destroy();
                seat.characterSkeleton = null;
                seat.SetStatusAddButton(false).idCharacter = -1;
                continue;
            }
            if (seat.idCharacter != squad[place] || seat.characterSkeleton is null)
            {
                // The id is set before the figure is built, because the lookup below reads it. It
                // serves there as an index into characterInfos, so a hero's id must equal their
                // position in that list.
                seat.idCharacter = squad[place];
                seat.characterSkeleton?.Destroy();
                seat.characterSkeleton = seat.Figures.AddChild(
                    Figure(characterAsset.characterInfos[seat.idCharacter], place)
                );
                seat.SetStatusAddButton(true);
            }
            // Kept and new figures both reach this line, and Figure gives each its animator, so
            // the lookup finds one.
            animCharacterController.Add(seat.characterSkeleton.Get<AnimCharacterController>()!);
        }
        // Without this, each redraw would leave one more loop running and the figures would act
        // more and more often.
        if (CoPlayRandomAnim is not null)
            CoPlayRandomAnim.Stop();
        CoPlayRandomAnim = StartRoutine(PlayRandomAnim());
    }

    protected override void OnCreate() => originalScale = seatsNode.LocalScale.X;

    protected override void OnEnable()
    {
        if (MainmenuData.instance is { } data)
            data.OnUnlockCharacter += uISquad.RefreshScrollList;
    }

    /// <summary>
    /// Mirrors OnEnable, so that unlocking a hero does not refresh the list while this component is
    /// disabled.
    /// </summary>
    protected override void OnDisable()
    {
        if (MainmenuData.instance is { } data)
            data.OnUnlockCharacter -= uISquad.RefreshScrollList;
    }

    protected override void OnStart()
    {
        editPanel.Active = false;
        SetView();
    }

    private static WorldView Figure(CharacterAsset hero, int place)
    {
        // A figure is mirrored by a negative X scale: place 1 gets (-1, 1), the other two (1, 1).
        var (zoom, facesLeft) = Pose(place);
        var rig = new Rig(hero.uISkeleton);
        var figure = new WorldView(rig, zoom)
        {
            Name = hero.characterType.ToString(),
            LocalScale = new Vector2(facesLeft ? -1 : 1, 1),
        };
        figure.Add(new AnimCharacterController(rig, hero.animSit, hero.animAction));
        return figure;
    }

    private IEnumerable<Wait> PlayRandomAnim()
    {
        // The first action comes after 5 to 15 seconds and later ones 15 to 30 seconds apart.
        // SetView restarts the routine, and with it the short first wait.
        yield return Wait.RealSeconds(Rng.Range(5, 15));
        while (true)
        {
            // An empty squad has no figure to pick, but the loop goes on.
            if (animCharacterController.Count > 0)
                Rng.Pick(animCharacterController).PlayAnimAction();
            yield return Wait.RealSeconds(Rng.Range(15, 30));
        }
    }

    /// <summary>
    /// The task button stays visible, only dimmed and locked. The notice comes back only if it was
    /// showing when editing began.
    /// </summary>
    private void SetEditing(bool editing)
    {
        foreach (var hidden in disableObject)
            hidden.Active = !editing;
        if (task is not null)
        {
            task.Interactable = !editing;
            task.Opacity = editing ? 0.55f : 1;
        }
        notiTask?.Active = !editing && isActiveNotiTask;
    }

    /// <summary>
    /// Swaps the row's buttons only: cancel stands alone while choosing, and the other three return
    /// afterwards. The roster is not touched.
    /// </summary>
    private void ShowLeaderChoice(bool choosing)
    {
        quickSetButton.Active = saveButton.Active = selectLeaderButton.Active = !choosing;
        cancelButton.Active = choosing;
    }
}
