/*
 * Builds the command line from the IDevCommand objects that Discovery creates, then runs what the
 * arguments ask for.
 */
using System.CommandLine;
using Threefold.Desktop;

namespace Threefold.Dev;

internal static class Program
{
    private static int Main(string[] args)
    {
        var workbench = new RootCommand("The developers' workbench.");
        foreach (var command in Discovery.CreateAll<IDevCommand>())
            workbench.Add(command.Define());
        try
        {
            // With the default handler off, exceptions reach the catch below, which lets those
            // without a description pass.
            return workbench.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (Failures.Describe(error) is { } cause)
        {
            Console.Error.WriteLine($"dev: {cause}");
            return 1;
        }
    }
}
