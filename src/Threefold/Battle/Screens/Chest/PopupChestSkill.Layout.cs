/*
 * Lays out the chest popup once: the machine, its ribbon, the confetti and two buttons that share
 * one place and are shown in turn. LoadData restarts OpenTag to replay the machine's drop and the
 * ribbon's entrance.
 */
namespace Threefold;

public sealed partial class PopupChestSkill
{
    private const string OpenTag = "OPEN_POPUP_SKILL_CHEST";
    private const float ButtonY = -780;

    private readonly MachineTopAnimator machineTopAnimator;
    private readonly SkillSlotChest[] skillSlots;
    private readonly ThemedButton btnOpen;
    private readonly ThemedButton btnClaim;
    private readonly UiNode confetti = Ui.Effect("ui_confetti", zoom: 130);

    public PopupChestSkill()
    {
        var machine = new ChestMachine();
        (machineTopAnimator, skillSlots) = (machine.Top, machine.Slots);
        btnOpen = Ui.Button("open", ButtonLook.Primary, OpenMachine).Wide(460).At(0, ButtonY).Pulsing();
        btnClaim = Ui.Button("claim", ButtonLook.Confirm, ClosePopup).Silenced().Wide(460).At(0, ButtonY).Hidden();
        // Tied to activation rather than to the tag, since the button appears long after the popup
        // has opened.
        btnClaim.WhileActive(claim => claim.TweenScale(1, 0.3f).From(0).Eased(Ease.OutBack));

        View = Frame(
            Ui.Rays(Theme.Yellow.WithAlpha(0.6f), 1700).At(0, 120),
            machine.OnTag(OpenTag, self => self.TweenAnchoredY(0, 0.6f).From(900).Eased(Ease.OutBounce)),
            Ui.Ribbon("skill_chest", RibbonLook.Gold).Wide(760).At(0, 740).PopsIn(OpenTag, delay: 0.2f),
            confetti.At(0, -100),
            btnOpen,
            btnClaim
        );
    }

    public UiNode View { get; }
}
