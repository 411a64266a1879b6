using System.Diagnostics;
using System.Reflection;

namespace Threefold.Dev;

/// <summary>
/// Opens every screen that the main menu has an opener for, one after the other, and times it from the tap to the
/// first frame that shows it whole. The openers are found by their names, so a new screen is timed as soon as it has
/// one; those that still say "coming soon" are left out.
/// </summary>
internal sealed class ScreenBench : IDisposable
{
    /// <summary>A screen whose entrance takes longer than this is timed as it stands then.</summary>
    private const float MostEntranceSeconds = 3;
    private const float CloseSeconds = 1;

    private readonly TestGame game = TestGame.Start();
    private readonly UIMainMenuManager menu;

    public ScreenBench()
    {
        menu = game.EnterMenu().Step().RunUntil<UIMainMenuManager>();
        game.DrawList = new DrawList();
        MenuArguments.Prepare();
        game.Run(CloseSeconds);
    }

    public static IEnumerable<MethodInfo> Openers =>
        typeof(UIMainMenuManager)
            .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(method => method.Name.StartsWith("Show", StringComparison.Ordinal))
            .GroupBy(method => method.Name)
            .Select(overloads => overloads.OrderBy(method => method.GetParameters().Length).First())
            .OrderBy(method => method.Name, StringComparer.Ordinal);

    /// <summary>Each opener's screen with its figures; null for an opener that shows "coming soon".</summary>
    public IEnumerable<ScreenTiming> TimeAll()
    {
        foreach (var opener in Openers)
            if (Time(opener) is { } timing)
                yield return timing;
        yield return TimeSquadEditor();
    }

    public void Dispose() => game.Dispose();

    private ScreenTiming? Time(MethodInfo opener)
    {
        CloseAll();
        // An argument may be a screen that has to be made first, which is not timed.
        object?[] arguments = MenuArguments.For(opener);
        var before = ShownPopups().ToHashSet();
        double longestMs = 0;
        long allocated = GC.GetAllocatedBytesForCurrentThread();

        long start = Stopwatch.GetTimestamp();
        opener.Invoke(menu, arguments);
        game.Step();
        longestMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        IPopup? opened = null;
        for (float waited = 0; waited < MostEntranceSeconds; waited += (float)UiRobot.FrameSeconds)
        {
            opened ??= ShownPopups().FirstOrDefault(popup => !before.Contains(popup));
            if (opened is not null && IsWhole(opened))
                break;
            long frame = Stopwatch.GetTimestamp();
            game.Step();
            longestMs = Math.Max(longestMs, Stopwatch.GetElapsedTime(frame).TotalMilliseconds);
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;

        if (opened is null or UIComingSoon)
            return null;
        return new ScreenTiming($"{opener.Name}:{opened.GetType().Name}", Math.Round(longestMs, 3), bytes);
    }

    /// <summary>
    /// The squad editor opens over the home page, with no opener of its own; its panel is whole at once, while the
    /// seats behind it grow into place.
    /// </summary>
    private ScreenTiming TimeSquadEditor()
    {
        CloseAll();
        var squad = UIPopupMainMenu.Current.uISquadController;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        squad.OpenSquadPanel();
        game.Step();
        double longestMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        squad.HideSquadPanel();
        game.Run(CloseSeconds);
        return new ScreenTiming(
            $"{nameof(UISquadController.OpenSquadPanel)}:{nameof(UISquadController)}",
            Math.Round(longestMs, 3),
            bytes
        );
    }

    private static bool IsWhole(IPopup popup) =>
        popup.popup.ActiveInHierarchy && (popup.transBG is not { } panel || panel.LocalScale.X >= 1 - 1e-3f);

    private static IEnumerable<IPopup> ShownPopups() => MenuHand.ShownPopups();

    private void CloseAll()
    {
        foreach (var popup in ShownPopups().ToList())
            popup.ForceClosePopup();
        TabNavController.Current.SelectTab(MenuTab.Home);
        game.Run(CloseSeconds);
        foreach (var popup in ShownPopups().ToList())
            popup.ForceClosePopup();
    }
}

/// <summary>One screen's figures: its longest frame from the tap until it shows whole, and what it allocated.</summary>
internal readonly record struct ScreenTiming(string Name, double OpenMs, long OpenBytes);
