/*
 * Plays the game at random, once for each seed in a consecutive range, and turns what goes wrong
 * into an exit code. The command's action hands its options to Run, which calls Play for each seed
 * and adds up what the returned MonkeyWatch holds. Play starts a game, may move its campaign
 * ahead, then lets a Monkey act until the watch says that the run is over.
 */
using System.CommandLine;
using Newtonsoft.Json;

namespace Threefold.Dev;

/// <summary>./dev monkey: random play from an empty data folder, one run for each seed. It ends in a line of JSON.</summary>
internal sealed class MonkeyCommand : IDevCommand
{
    public Command Define()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many runs", DefaultValueFactory = _ => 20 };
        var first = new Option<int>("--first-seed")
        {
            Description = "The first run's seed",
            DefaultValueFactory = _ => 1,
        };
        var minutes = new Option<double>("--minutes")
        {
            Description = "Of each run, on the game's clock",
            DefaultValueFactory = _ => 30,
        };
        var command = new Command("monkey", "Tap and drag at random, looking for exceptions and dead ends")
        {
            seeds,
            first,
            minutes,
        };
        // A negative count of seeds becomes zero, since Enumerable.Range throws on one. With no
        // runs nothing is counted, and the exit code is 0.
        command.SetAction(given =>
            Run(given.GetValue(first), Math.Max(0, given.GetValue(seeds)), given.GetValue(minutes))
        );
        return command;
    }

    private static int Run(int firstSeed, int seeds, double minutes)
    {
        var (exceptions, stuck, negative, battles) = (0, 0, 0, 0);
        var screens = new HashSet<string>();
        foreach (int seed in Enumerable.Range(firstSeed, seeds))
        {
            // A run that throws is printed and counted, and the next seed still plays. It adds no
            // battles or screens, as it returns no watch.
            try
            {
                var watch = Play(seed, minutes);
                Console.WriteLine(
                    $"seed {seed}, from {HeadStart(seed)} cleared chapters, {watch.Battles} battles in {watch.Seconds:0} s, {watch.Screens.Seen.Count} of {MenuScreens.All.Count} screens: {watch.Trouble ?? "sound"}"
                );
                screens.UnionWith(watch.Screens.Seen);
                battles += watch.Battles;
                stuck += watch.IsStuck ? 1 : 0;
                // Trouble is set for a stuck run too, so IsStuck tells the two apart. A run that
                // has both counts as stuck only.
                negative += watch is { IsStuck: false, Trouble: not null } ? 1 : 0;
            }
            catch (Exception error)
            {
                Console.WriteLine($"seed {seed}: {error}");
                exceptions++;
            }
        }
        Console.WriteLine(
            JsonConvert.SerializeObject(
                new
                {
                    seeds,
                    exceptions,
                    stuck,
                    negative,
                    battles,
                    screens = $"{screens.Count} of {MenuScreens.All.Count}",
                    unseen = MenuScreens.All.Except(screens).Except(MenuScreens.NoWayIn),
                    noWayIn = MenuScreens.NoWayIn,
                }
            )
        );
        return exceptions + stuck + negative == 0 ? 0 : 1;
    }

    /// <summary>
    /// How many chapters a run's player has cleared as it starts: none for every fifth seed, else one to four, just
    /// won, so that what the campaign opens is there to be tapped within a run.
    /// </summary>
    private static int HeadStart(int seed) => seed % ChaptersOfHeadStart;

    private const int ChaptersOfHeadStart = 5;

    private static MonkeyWatch Play(int seed, double minutes)
    {
        using var game = TestGame.Start(seed);
        // Seed 7 starts with 7 % 5 = 2 chapters cleared, so currentChapter becomes 1 and
        // unlockChapter 2. Seed 10 gives 0 and skips all this, as does a negative seed, whose
        // remainder is never above zero.
        if (HeadStart(seed) is > 0 and int cleared)
        {
            game.Step();
            ChapterDatas.Edit(chapters =>
            {
                chapters.currentChapter = cleared - 1;
                chapters.unlockChapter = cleared;
                chapters.isUnlockNewChapter = true;
            });
            game.EnterMenu(tutorials: true, dailyLogin: true);
        }
        var watch = new MonkeyWatch(game, minutes * 60);
        var monkey = new Monkey(game, seed, watch);
        // The watch ends this at its time limit or at the first trouble.
        while (!watch.IsOver)
            monkey.Act();
        return watch;
    }
}
