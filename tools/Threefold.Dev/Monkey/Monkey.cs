namespace Threefold.Dev;

/// <summary>
/// Taps, double-taps and drags at random, loses the focus, restarts the game and lets midnights pass. Left to itself it
/// would give up every battle within seconds, so now and then it lets the pilot play for a while.
/// </summary>
internal sealed class Monkey
{
    private const float LongestPilotTurn = 400;

    /// <summary>The pilot does not know every screen that a monkey can open.</summary>
    private const float PilotPatience = 30;

    /// <summary>How often a button never tapped before is preferred, when there is one.</summary>
    private const double CuriousShare = 0.6;

    private readonly TestGame game;
    private readonly Random dice;
    private readonly MonkeyWatch watch;
    private readonly (int Weight, Action Act)[] whims;

    /// <summary>The buttons tapped so far, by their place in the screen's tree.</summary>
    private readonly HashSet<string> tried = [];

    public Monkey(TestGame game, int seed, MonkeyWatch watch)
    {
        (this.game, this.watch, dice) = (game, watch, new Random(seed));
        whims =
        [
            (400, () => game.TapAt(SomeButton())),
            (150, () => DoubleTap(SomeButton())),
            (80, () => game.TapAt(SomeButton()).TapAt(SomeButton())),
            (80, () => game.TapAt(SomePoint())),
            (100, () => game.Drag(SomePoint(), SomePoint() - Screen.Size / 2, dice.Range(0.05f, 1), settle: false)),
            (30, Scroll),
            (40, () => Input.SetAxes(new Vector2(dice.Next(-1, 2), dice.Next(-1, 2)))),
            (10, () => game.PressEscape()),
            (60, () => game.Run(dice.Range(1, 4))),
            (15, LoseFocus),
            (25, LetThePilotPlay),
            (3, () => game.Now = game.Now.Date.AddDays(1).AddSeconds(-2)),
            (3, () => game.Restart(after: TimeSpan.FromHours(dice.Range(0, 30)))),
        ];
    }

    public void Act()
    {
        int draw = dice.Next(whims.Sum(whim => whim.Weight));
        whims.First(whim => (draw -= whim.Weight) < 0).Act();
        game.Step(dice.Next(30));
        watch.Look();
    }

    private Vector2 SomePoint() => new(dice.Range(0, Screen.Width), dice.Range(0, Screen.Height));

    /// <summary>
    /// A button that can be tapped now. Like a curious player, it tries a button it has never tapped rather more
    /// often than one it has, so that it finds its way into screens that lie a few taps deep.
    /// </summary>
    private Vector2 SomeButton()
    {
        var buttons = game.ReachableButtons();
        if (buttons.Count == 0)
            return SomePoint();
        var untried = buttons.Where(reached => !tried.Contains(PlaceOf(reached.Button))).ToList();
        var (button, point) =
            untried.Count > 0 && dice.NextDouble() < CuriousShare
                ? untried[dice.Next(untried.Count)]
                : buttons[dice.Next(buttons.Count)];
        tried.Add(PlaceOf(button));
        return point;
    }

    private static string PlaceOf(Node button) => $"{button.Parent?.Parent?.Name}/{button.Parent?.Name}/{button.Name}";

    private void DoubleTap(Vector2 point) => game.TapAt(point).Step(dice.Next(12)).TapAt(point);

    private void Scroll()
    {
        Input.Scroll(dice.Next(-5, 6));
        game.MoveTo(SomePoint());
    }

    private void LoseFocus()
    {
        GameLoop.SetFocus(false);
        game.Run(dice.Range(0, 2));
        game.Now += TimeSpan.FromMinutes(dice.Range(0, 20));
        GameLoop.SetFocus(true);
    }

    private void LetThePilotPlay()
    {
        Input.SetAxes(Vector2.Zero);
        var pilot = new Pilot(game, PilotKind.Good);
        double until = watch.Seconds + dice.Range(0, LongestPilotTurn);
        while (
            watch is { IsOver: false, DetourSeconds: < PilotPatience }
            && watch.Seconds < until
            && PlayerManager.instance is { IsEndGane: false }
        )
        {
            pilot.Act();
            watch.Look();
        }
        game.Release();
    }
}
