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
        command.SetAction(given =>
            Run(given.GetValue(first), Math.Max(0, given.GetValue(seeds)), given.GetValue(minutes))
        );
        return command;
    }

    private static int Run(int firstSeed, int seeds, double minutes)
    {
        var (exceptions, stuck, negative, battles) = (0, 0, 0, 0);
        foreach (int seed in Enumerable.Range(firstSeed, seeds))
        {
            try
            {
                var watch = Play(seed, minutes);
                Console.WriteLine(
                    $"seed {seed}, {watch.Battles} battles in {watch.Seconds:0} s: {watch.Trouble ?? "sound"}"
                );
                battles += watch.Battles;
                stuck += watch.IsStuck ? 1 : 0;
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
                }
            )
        );
        return exceptions + stuck + negative == 0 ? 0 : 1;
    }

    private static MonkeyWatch Play(int seed, double minutes)
    {
        using var game = TestGame.Start(seed);
        var watch = new MonkeyWatch(game, minutes * 60);
        var monkey = new Monkey(game, seed, watch);
        while (!watch.IsOver)
            monkey.Act();
        return watch;
    }
}
