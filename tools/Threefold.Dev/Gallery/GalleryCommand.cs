/*
 * Defines the gallery command and runs it. The parsed flags become a GalleryRequest, which picks
 * the pages to run and keeps the pictures written and the faults met. Each chosen page gets its
 * own Studio, while all of them share one renderer. The exit code is 1 if there was a fault or a
 * requested name matched no picture.
 */
using System.CommandLine;
using Threefold.Desktop;

namespace Threefold.Dev;

/// <summary>./dev gallery: draws the pages with the real renderer and writes them as PNG files. An unreadable text fails it.</summary>
internal sealed class GalleryCommand : IDevCommand
{
    public Command Define()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var names = new Argument<string[]>("NAME")
        {
            Description = "Only these pages or pictures, such as art or art-items",
        };
        var language = new Option<int>("--language")
        {
            Description = "The language, by its number in the settings",
            HelpName = "N",
        };
        // The choices are positions in Localization.Languages, so three languages would allow 0, 1
        // and 2.
        language.AcceptOnlyFromAmong([.. Localization.Languages.Select((_, number) => $"{number}")]);
        var scale = new Option<float>("--scale")
        {
            Description = "Pixels to a canvas unit",
            DefaultValueFactory = _ => 0.5f,
        };
        var command = new Command("gallery", "Write pictures of the screens and contact sheets of the art")
        {
            folder,
            names,
            language,
            scale,
        };
        command.SetAction(flags =>
            Run(
                new GalleryRequest(
                    flags.GetRequiredValue(folder),
                    flags.GetValue(names) ?? [],
                    flags.GetValue(language),
                    flags.GetValue(scale)
                )
            )
        );
        return command;
    }

    private static int Run(GalleryRequest request)
    {
        Directory.CreateDirectory(request.Folder);
        using var screen = VirtualScreen.StartIfNeeded();
        using var renderer = new OffscreenRenderer();
        var pages = Discovery.CreateAll<GalleryPage>();

        void Report(Exception error, string where) =>
            request.Report(where, Failures.Describe(error) ?? error.ToString());
        // Faults that are logged rather than thrown also reach the request this way, so they fail
        // the command even when the page finishes.
        Log.Faulted += Report;

        // A page also runs when a name asks for one of its pictures: "art-items" needs the page
        // "art".
        foreach (var page in pages.Where(request.Needs))
        {
            try
            {
                using var studio = new Studio(renderer, request, page.Name);
                page.Shoot(studio);
            }
            catch (Exception error)
            {
                // One failing page is noted and the loop goes on, so the other pages still get
                // their pictures.
                Report(error, $"Page {page.Name}");
            }
        }

        // Unanswered compares the names with what has been written, so it is only meaningful after
        // the last page.
        foreach (string name in request.Unanswered)
            Console.Error.WriteLine(
                $"No picture is named {name}. The pages are: {string.Join(", ", pages.Select(page => page.Name))}"
            );
        return request.HasFaults || request.Unanswered.Any() ? 1 : 0;
    }
}
