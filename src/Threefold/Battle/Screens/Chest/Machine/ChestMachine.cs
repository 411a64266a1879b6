/*
 * Assembles the capsule machine from four rigs, hangs seven slots on their bones and links the
 * animators. The popup needs only Top and Slots: Top directs the body and the cabinet, and the
 * cabinet directs the drawer.
 */
namespace Threefold;

/// <summary>The capsule machine of the skill-chest popup: four rigs and seven slots, as one piece of a screen.</summary>
public sealed class ChestMachine : WorldView
{
    private const float NativeWidth = 900;
    private const float NativeHeight = 1250;

    public ChestMachine()
    {
        this.Sized(NativeWidth, NativeHeight);
        SortsByOrder = true;
        var (drawer, body, bot, top) = (AddRig("drawer"), AddRig("body"), AddRig("bot"), AddRig("top"));
        SkillSlotChest[] inDrawer = [AddSlot(drawer, "slot_left"), AddSlot(drawer, "slot_right")];
        // The order follows the stages of the opening: three rewards fill the cabinet's slots,
        // five also fill the drawer's pair, and seven the wings too.
        Slots =
        [
            AddSlot(bot, "slot_left"),
            AddSlot(bot, "slot_middle"),
            AddSlot(bot, "slot_right"),
            .. inDrawer,
            AddSlot(bot, "slot_wing_left"),
            AddSlot(bot, "slot_wing_right"),
        ];
        var drawerAnimator = drawer.Node.Add(new MachineBase5SkillAnimator(drawer, inDrawer));
        var botAnimator = bot.Node.Add(new MachineBotAnimator(bot, drawerAnimator));
        Top = top.Node.Add(new MachineTopAnimator(top, body.Node.Add(new MachineBodyAnimator(body)), botAnimator));
    }

    public MachineTopAnimator Top { get; }

    /// <summary>In the order in which they are revealed.</summary>
    public SkillSlotChest[] Slots { get; }

    /// <summary>
    /// The slot sits on a child of the bone's node, so hiding the slot leaves the attachment alone.
    /// </summary>
    private static SkillSlotChest AddSlot(Rig rig, string bone)
    {
        var node = rig.Attach(bone, new Node(bone), scaled: true).AddChild("Slot");
        return node.Add(new SkillSlotChest(node));
    }

    private Rig AddRig(string piece) => Stage.AddChild(piece).Add(new Rig($"machine/{piece}"));
}
