/*
 * Draws the combo machine and plays its motions, while PopupComboProgress decides when. The
 * constructor builds the layers, and InitData has to set the starting state before each show.
 * ShowEquipComboIconAnim then drives one piston home and drops its badge, and
 * ShowOpenDoorComboAnim parts the doors. Slots count from 0, and Beside turns a slot into a
 * position, so that its piston, burst and badge line up.
 */
namespace Threefold;

/// <summary>The combo machine: four pistons that each ram a badge home, round the doors that hide the ultimate.</summary>
public sealed class AnimatorPopupComboPogress : UiNode
{
    private const string OpenTag = "OPEN_POPUP_COMBO";
    private const string ShakeTag = "COMBO_MACHINE_SHAKE";
    private const int Slots = PopupComboProgress.MAX_EVOLVE;

    // Distances from the machine's middle.
    private const float pistonFirstPos = 420;
    /// <summary>
    /// A piston rests at 420 and is rammed in to 320, a travel of 100 towards the middle.
    /// </summary>
    private const float pistonTargetPos = 320;
    private const float SocketX = 232;
    private const float WindowY = 70;
    private const float RowOffset = 96;
    private const float WindowSide = 212;
    private const float HintY = -430;
    private const float HintWidth = 920;

    private readonly Image[] uiPiston = new Image[Slots];
    private readonly Image[] uiIconCombo = new Image[Slots];
    private readonly UiNode[] impacts = new UiNode[Slots];
    private readonly Image bgDarker = Ui.Shade();
    private readonly Image uiDoorLeft = new();
    private readonly Image uiDoorRight = new();
    private readonly Image rays = Ui.Rays(Color.White, 1500);
    private readonly UiNode confetti = Ui.Effect("ui_confetti");

    /// <param name="behindDoors">What the doors hide.</param>
    /// <param name="gauge">Sits on the machine's front, and shakes with it.</param>
    public AnimatorPopupComboPogress(UiNode behindDoors, UiNode gauge)
        : base("ComboMachine")
    {
        for (int i = 0; i < Slots; i++)
        {
            var socket = Beside(i, SocketX);
            // Slots on the left get a horizontal scale of -1, which mirrors the one piston picture
            // for that side.
            uiPiston[i] = new Image { LocalScale = new Vector2(Side(i), 1) };
            impacts[i] = Ui.Effect("ui_burst", zoom: 80).At(socket.X, socket.Y);
            uiIconCombo[i] = new Image()
                .Sized(124)
                .At(socket.X, socket.Y)
                .OnTag(IconTag(i), icon => icon.TweenScale(1, 0.3f).From(2.6f).Eased(Ease.OutBounce));
        }
        // The mask cuts the doors off at the window's edge, so they disappear as they slide apart.
        // They follow behindDoors in the list so that they cover it.
        var window = new UiNode("Window", Ui.Glow(Theme.Yellow, 340), behindDoors, uiDoorLeft, uiDoorRight)
            .Sized(WindowSide)
            .At(0, WindowY)
            .Masked();
        // The order sets what covers what: the pistons come first, behind the machine's front, and
        // the bursts and badges last, on top of it.
        var machine = Ui.Layer([
                .. uiPiston,
                new Image("screens/combo/machine"),
                window,
                gauge,
                .. impacts,
                .. uiIconCombo,
            ])
            .OnTag(ShakeTag, self => self.ShakePosition(0.35f, strength: 14, swingsPerSecond: 30));
        var title = Ui.Ribbon("combo_progress", RibbonLook.Gold).Wide(800).At(0, 500);
        // The bare machine does not say what fills it, least of all with its first slot still empty.
        var hint = Ui.Text("combo_progress_hint", Theme.Caption with { Size = 38 })
            .Wrapped()
            .Named("Hint")
            .Wide(HintWidth)
            .At(0, HintY);
        // The shade stays outside the layer that pops in, so it does not move with the machine.
        this.Stretch()
            .With(bgDarker, Ui.Layer(rays, machine, title, hint, confetti).At(0, -2 * Theme.GapHuge).PopsIn(OpenTag));
    }

    /// <summary>The level-up choice behind it has dimmed the battle already.</summary>
    public void InitBgPopupChooseSkill() => bgDarker.Alpha = 0;

    /// <summary>
    /// Puts the shade back, as an earlier show over the level-up choice may have left it at 0.
    /// </summary>
    public void InitBgPopupPause() => bgDarker.Alpha = SkillUi.ShadeAlpha;

    public void InitData(SkillCombo combo, int prevEvolveNumber)
    {
        Tweens.Restart(OpenTag);
        rays.Color = SkillComboLook.ColorOf(combo);
        confetti.Active = false;
        // Both doors return to the middle, because an earlier unlock leaves them parted.
        uiDoorLeft.At(0, 0).Sprite = SkillComboLook.Part(combo, "door_left");
        uiDoorRight.At(0, 0).Sprite = SkillComboLook.Part(combo, "door_right");
        for (int i = 0; i < Slots; i++)
        {
            // With prevEvolveNumber 2, slots 0 and 1 start with a badge and their pistons at 320,
            // while slots 2 and 3 start without one and at 420.
            bool isIn = i < prevEvolveNumber;
            (uiIconCombo[i].Active, uiIconCombo[i].Sprite) = (isIn, SkillUi.ComboBadge(combo));
            uiPiston[i].Sprite = SkillComboLook.Part(combo, "piston");
            uiPiston[i].AnchoredPosition = Beside(i, isIn ? pistonTargetPos : pistonFirstPos);
            impacts[i].Active = false;
        }
    }

    public void ShowEquipComboIconAnim(int uiItemIndex)
    {
        SoundController.Current.PlaySound(GameplaySound.ClockComboHit);
        // InitData has hidden the burst, and the badge of a slot not yet filled. The index must
        // lie between 0 and 3.
        uiIconCombo[uiItemIndex].Active = impacts[uiItemIndex].Active = true;
        Tweens.Restart(IconTag(uiItemIndex));
        Tweens.Restart(ShakeTag);
        // The 0.4 seconds equal PistonSeconds in PopupComboProgress, so one piston is home when
        // the next one starts. Change them together.
        uiPiston[uiItemIndex].TweenAnchoredPosition(Beside(uiItemIndex, pistonTargetPos), 0.4f).Eased(Ease.Linear);
    }

    public void ShowOpenDoorComboAnim()
    {
        const float Seconds = 0.5f;
        SoundController.Current.PlaySound(GameplaySound.SkillComboUnlock);
        // The window is 212 wide, so each door moves by about half of that, to its own side.
        uiDoorLeft.TweenAnchoredX(-110, Seconds);
        uiDoorRight.TweenAnchoredX(106, Seconds);
        confetti.Active = true;
        Tweens.Restart(ShakeTag);
    }

    /// <summary>
    /// Each slot has its own tag, so one badge can drop without replaying the others.
    /// </summary>
    private static string IconTag(int slot) => $"UI_ICON_COMBO_{slot}";

    /// <summary>
    /// Even slots lie on the left, odd ones on the right. With SocketX 232, slot 1 lands at (232,
    /// 166) in the upper row and slot 2 at (-232, -26) in the lower one.
    /// </summary>
    private static int Side(int slot) => slot % 2 == 0 ? -1 : 1;

    /// <summary>The slots read like text: two rows, each with one on either side of the window.</summary>
    private static Vector2 Beside(int slot, float distance) =>
        new(Side(slot) * distance, WindowY + (slot < 2 ? RowOffset : -RowOffset));
}
