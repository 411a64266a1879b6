/*
 * Renders the widgets of the themed kit as five pictures, outside any real menu. Shoot names each
 * picture and passes a builder to Show, which clears the scene, puts the built tree on a canvas,
 * waits and saves. Buttons, List, Settings and Prize are those builders, and Quest makes the rows
 * of the list. The widget functions they call come from the static import of Ui, and their
 * handlers are empty because only the look matters.
 */
using static Threefold.Ui;

namespace Threefold.Dev;

/// <summary>Every widget of the themed kit in every state, on the kinds of screen that it is meant for.</summary>
internal sealed class KitPage : GalleryPage
{
    /// <summary>
    /// A property, so the sprite is asked for at each use and not when the class is initialised.
    /// </summary>
    private static Sprite Gem => Sprite.Load("items/gem");
    private static Sprite Gold => Sprite.Load("items/gold");

    public override void Shoot(Studio studio)
    {
        Show(studio, "buttons", Buttons);
        Show(studio, "list", List);
        Show(studio, "settings", Settings);
        Show(studio, "prize", Prize);
        // The screen itself is an empty layer. The popup and the notification go in the second
        // callback because they are added to the scene, which Show clears first.
        Show(
            studio,
            "notices",
            () => Layer(),
            () =>
            {
                // The popup gets a canvas of its own, added after the kit's.
                UIComingSoon.Recipe.Instantiate(studio.Scene.Add(new Canvas("Popups"))).ShowPopup();
                // The manager is instantiated before the static call below asks it to show a
                // message.
                UINotifyManager.Recipe.Instantiate();
                UINotifyManager.ShowUINotification(ScriptLocalization.Language.notify_comback_tomorrow);
            }
        );
    }

    /// <summary>
    /// Takes a builder and not a finished node, so that the tree is made after the scene is
    /// cleared. The optional callback runs once the canvas is in place and before the wait, so what
    /// it opens has the same half second to settle.
    /// </summary>
    private static void Show(Studio studio, string picture, Func<Node> build, Action? then = null)
    {
        studio.Clear();
        studio.Scene.Add(new Canvas("Kit", Screen(build())));
        then?.Invoke();
        studio.Run(0.5f);
        studio.Save(picture);
    }

    private static Node Buttons()
    {
        // Hover and pointer down are sent by hand and no release follows, so the button is still
        // held down when the picture is taken.
        var pressed = Button(Literal("Pressed"), ButtonLook.Primary);
        ((IPressHandler)pressed).OnHover(true);
        ((IPressHandler)pressed).OnPointerDown(default);
        var disabled = Button(Literal("Disabled"), ButtonLook.Primary);
        disabled.Interactable = false;
        // Lists the folder, so an icon added to it appears here without a change to this page.
        var glyphs = Art.PathsIn("ui/icons").Select(path => new Image(path).Sized(60));
        // Captions in Literal are shown as written, while bare ones such as "claim" are keys. The
        // enum loop draws one button per look, labelled with the look's name, so a new look joins
        // by itself. The rows below add the harder cases: a caption too long for its 480 width, a
        // price that cannot be paid, and small and icon buttons.
        return Dialog(
            Literal("Buttons"),
            () => { },
            Grid(
                2,
                [
                    .. Enum.GetValues<ButtonLook>().Select(look => Button(Literal($"{look}"), look).Wide(400)),
                    disabled.Wide(400),
                ]
            ),
            Row(pressed, Button(Literal("A caption that is far too long")).Wide(480)),
            Row(CostButton("open", Gem).ShowCost("300"), AdvertButton("free").With(Badge())),
            Row(
                Button("claim", ButtonLook.Confirm).Small(),
                CostButton("", Gold, ButtonLook.Plain).ShowCost("12.5K", affordable: false).Small(),
                IconButton("pause"),
                IconButton("home", ButtonLook.Danger),
                IconButton("settings", ButtonLook.Dark)
            ),
            Well(Grid(11, [.. glyphs]))
        );
    }

    /// <summary>
    /// The five quests cover the states of a row: ready to claim on a gold card, under way at 1 of
    /// 3, untouched with a title long enough to wrap, claimed under a check mark, and untouched
    /// with a short title. The well has a fixed height and the scroll sits inside it, so more rows
    /// would scroll and not push the button below it down.
    /// </summary>
    private static Node List() =>
        Dialog(
            "daily_quest",
            () => { },
            Tabs(_ => { }, Literal("Daily"), Literal("Weekly"), "achievement").With(Badge(Literal("3"))),
            Row(Counter(Glyph("clock"), "07:42:10"), Spacer(), Chip("rarity_epic", Theme.Purple), Tag("sale")),
            Well(
                    Scroll(
                        Column(
                            Quest(
                                Surface.GoldCard,
                                "Defeat 500 zombies",
                                500,
                                500,
                                Button("claim", ButtonLook.Confirm).Small()
                            ),
                            Quest(Surface.Card, "Open 3 chests", 1, 3, Button(Literal("Go")).Small()),
                            Quest(
                                Surface.Card,
                                "Upgrade any piece of gear ten times in one day",
                                0,
                                10,
                                Button(Literal("Go")).Small()
                            ),
                            Quest(Surface.Card, "Log in", 1, 1, Button("claim", ButtonLook.Unavailable).Small())
                                .With(Cover("check_green")),
                            Quest(Surface.Card, "Play a trial", 0, 1, Button(Literal("Go")).Small())
                        )
                    )
                )
                .Tall(960),
            Button(Literal("Claim all"), ButtonLook.Primary).Pulsing()
        );

    /// <summary>
    /// Builds one row: a reward cell, the title over its progress bar, and the caller's button. The
    /// title goes through Literal, so callers pass plain words and not keys. The bar receives done
    /// and goal as they are, so 1 and 3 show a third. The state is not worked out here: the caller
    /// must pick a surface and a button that agree with the numbers.
    /// </summary>
    private static Box Quest(Surface surface, string title, int done, int goal, Node action) =>
        Box(
            surface,
            Row(
                Cell(Gem, "x20", 136),
                Column(
                    Text(Literal(title), Theme.CardHeading with { Size = 36 }).Wrapped().Left(),
                    Bar(Theme.Green).Show(done, goal)
                ),
                action
            )
        );

    private static Node Settings()
    {
        // Kept in a variable because its text is set after it is made. Beside it in the dialog
        // stands a field left empty, so one shows a typed name and the other its placeholder.
        var name = TextField("Name", "");
        name.Text = "Crowboy";
        // Pairs the states where a widget has two, such as the sound switch on and the music
        // switch off. The card's sentence carries a coloured span to show that rich text wraps
        // along with the plain words around it.
        return Dialog(
            Literal("Settings"),
            () => { },
            DarkCard(Row(Icon("sound"), Text(Literal("Sound")), Spacer(), Switch("Sound", true))),
            DarkCard(Row(Icon("music"), Text(Literal("Music")), Spacer(), Switch("Music", false))),
            DarkCard(Row(Icon("vibration"), Slider(0.6f))),
            Section("player_id"),
            Row(TextField("Empty", Literal("Your name")), name),
            Card(
                Text(Literal("Picnic Park"), Theme.CardHeading),
                Stars(3, 2, 88),
                Box(
                    Surface.CardWell,
                    Text(
                        Literal(
                            $"Hold out for {RichText.Colored("10 minutes", Theme.Red)} until the helicopter comes to lift your squad out."
                        ),
                        Theme.CardBody
                    )
                )
            ),
            Paragraph("coming_soon_detail"),
            Note(Literal("Version: 1.0.0")),
            Row(Button("cancel"), Button("confirm", ButtonLook.Confirm))
        );
    }

    /// <summary>
    /// The shade and the tap area come first in the layer so that the prize column lies over them.
    /// The five cells fill one row of the grid: plain, framed and selected, locked, badged without
    /// an amount, and empty. The bubble's tail floats outside the layout and hangs 37 below the
    /// bottom edge, so it needs the box as its parent to follow it.
    /// </summary>
    private static Node Prize() =>
        Layer(
            Shade(),
            TapToClose(() => { }),
            Column(
                    Ribbon(Literal("Rewards"), RibbonLook.Gold).Wide(800),
                    new Stack(Rays(Theme.Yellow, 640), Glow(Theme.Orange, 500), new Image(Gem).Sized(280)).Padded(
                        Theme.GapHuge
                    ),
                    Text(Literal("VICTORY!"), Theme.Banner).Tinted(Theme.Yellow),
                    Grid(
                        5,
                        Cell(Gold, "12.5K"),
                        Cell(Gem, "300").Framed(Sprite.Load("items/rarity_epic")).With(Selection()),
                        Cell(Gold, "5").With(Cover("lock")),
                        Cell(Gem).With(Badge()),
                        EmptyCell()
                    ),
                    Box(Surface.Bubble, Text(Literal("Nice work! Spend those gems in the shop."), Theme.CardBody))
                        .Wide(800)
                        .With(new Image("ui/bubble_tail").Floating().Anchor(Align.Bottom, 0, -37)),
                    Row(Ribbon(Literal("Defeat"), RibbonLook.Red), Ribbon(Literal("Epic"), RibbonLook.Purple))
                )
                .Spaced(Theme.GapLarge)
        );
}
