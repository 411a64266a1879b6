/*
 * Builds the view of the revive machine once, in the constructor: the machine under its ribbon,
 * and below them two cards, one to revive and one to heal. The pieces that move in are bound to
 * tags here and stay still until LoadData restarts those tags.
 */
namespace Threefold;

public sealed partial class PopupReviveMachine
{
    private const string MachineTag = "OPEN_POPUP_RECYCLE";
    private const string ReviveTag = "OPEN_POPUP_RECYCLE_1";
    private const string HealTag = "OPEN_POPUP_RECYCLE_2";

    /// <summary>
    /// These four are fields because LoadData changes them at each opening; the heal button and the
    /// fixed pictures can stay locals.
    /// </summary>
    private readonly ThemedButton btnRevive;
    private readonly Image revivePicture = new("screens/cards/revive_wings");
    private readonly Label reviveDetail = Detail();
    private readonly Label healDetail = Detail();

    public PopupReviveMachine()
    {
        // Both buttons are silenced because their handlers play the sound themselves:
        // ReviveTeamate has to choose between success and failure.
        btnRevive = Ui.Button("revive", ButtonLook.Primary, ReviveTeamate).Silenced();
        var btnHeal = Ui.Button("heal", ButtonLook.Confirm, HealPlayer).Silenced();
        var heart = new UiNode(
            Ui.Glow(Theme.Cream, 380),
            new Image("screens/cards/revive_heart").Bobbing(10).Pulsing(1.12f),
            Ui.Effect("ui_sparkle", zoom: 80)
        );
        var machine = new UiNode(
            Ui.Rays(Theme.Green, 1300),
            new Image("screens/cards/revive_machine"),
            heart.At(0, 30)
        );

        View = Frame(
            machine.At(0, 300).PopsIn(MachineTag),
            Ui.Ribbon("revive_machine").Wide(820).At(0, 760).PopsIn(MachineTag, delay: 0.1f),
            Ui.Row(
                    Choice(revivePicture, reviveDetail, btnRevive).PopsIn(ReviveTag, delay: 0.25f),
                    Choice(new Image("screens/cards/first_aid"), healDetail, btnHeal).PopsIn(HealTag, delay: 0.4f)
                )
                .Spaced(Theme.GapLarge)
                .At(0, -440)
        );
    }

    public UiNode View { get; }

    private static Label Detail() => Ui.Text("", Theme.CardBody with { Color = Theme.Indigo }).Tall(150);

    private static Box Choice(Image picture, Label detail, ThemedButton button) =>
        Ui.Card(Ui.Box(Surface.CardWell, picture), detail, button.StretchX()).Wide(470);
}
