/*
 * Creates the checks, runs them one after another, each in a fresh Sandbox with its own engine
 * start, and turns what they return or throw into one list of faults.
 */
using System.CommandLine;

namespace Threefold.Dev;

/// <summary>./dev check: runs every content check and prints one line for each fault.</summary>
internal sealed class CheckCommand : IDevCommand
{
    public Command Define()
    {
        var command = new Command("check", "Load all content and name each fault");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var checks = Discovery.CreateAll<ContentCheck>();
        // ContentFault is a record, so Distinct merges equal faults found by different checks.
        var faults = checks.SelectMany(FaultsOf).Distinct().ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{checks.Count} content checks, {faults.Count} faults");
        // The exit code lets a calling script see failure.
        return faults.Count == 0 ? 0 : 1;
    }

    private static List<ContentFault> FaultsOf(ContentCheck check)
    {
        var faults = new List<ContentFault>();
        void Record(Exception error, string where) =>
            faults.Add(
                error is ContentException broken ? ContentFault.From(broken) : new ContentFault(where, error.ToString())
            );

        using var sandbox = new Sandbox();
        // Subscribed before the engine starts, to catch what is logged during startup, and removed
        // afterwards so that the next check's errors stay out of this list.
        Log.Faulted += Record;
        try
        {
            sandbox.StartEngine();
            faults.AddRange(check.Run());
        }
        catch (Exception error)
        {
            Record(error, check.GetType().Name);
        }
        Log.Faulted -= Record;
        return faults;
    }
}
