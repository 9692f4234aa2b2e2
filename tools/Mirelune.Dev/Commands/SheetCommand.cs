/*
 * Builds the sheet command and draws the contact sheets of one kind. The action settles the
 * options and calls Run, which asks the kind's provider for entries from a game host, narrows them
 * by label and has ContactSheet write the pages. Problems the host has seen by then are listed and
 * make the run fail.
 */
using System.CommandLine;
using Mirelune.Dev.Sheets;
using Mirelune.Engine.Hosting;

namespace Mirelune.Dev.Commands;

/// <summary><c>sheet KIND --out DIR [--bundles DIR]</c>: contact sheets of one kind of picture.</summary>
internal static class SheetCommand
{
    public static Command Create()
    {
        var kind = new Argument<string>("kind") { Description = $"One of {string.Join(", ", SheetProviders.Kinds)}." };
        // The parser turns away a kind outside this list before the action runs. Run looks the
        // kind up with First, which throws when it finds none, so a direct caller must pass a
        // known one.
        kind.AcceptOnlyFromAmong([.. SheetProviders.Kinds]);
        var output = new Option<DirectoryInfo>("--out") { Description = "Where the sheet pages go.", Required = true };
        var only = new Option<string?>("--only") { Description = "Only the pictures whose label contains this text (or one of several, given with commas).", HelpName = "TEXT" };
        var cell = new Option<int>("--cell") { Description = "The side of a thumbnail, in pixels; large to look at a few pictures closely.", DefaultValueFactory = _ => ContactSheet.DefaultCell };
        var bundles = DevOptions.Bundles();
        var command = new Command("sheet", "Draws contact sheets: labelled thumbnails of every picture of a kind.") { kind, output, only, cell, bundles };
        // The cell is clamped here and not in Run: --cell 10 draws at 64 and --cell 5000 at 1280,
        // while a direct caller's size goes through as given.
        command.SetAction(parse => Run(
            parse.GetValue(kind)!,
            parse.GetValue(output)!.FullName,
            DevOptions.BundlesOrDefault(parse.GetValue(bundles)),
            Console.Out,
            parse.GetValue(only),
            Math.Clamp(parse.GetValue(cell), 64, 1280)));
        return command;
    }

    public static int Run(string kind, string outFolder, string? bundles, TextWriter output, string? only = null, int cell = ContactSheet.DefaultCell)
    {
        var provider = SheetProviders.All.First(k => k.Kind == kind).Provider;
        using var host = new GameHost(new HostOptions { BundlesFolder = bundles });
        var entries = provider.Entries(host, out var nothing);
        // A non-null reason means the provider has no sheet to offer, so the run ends with 1
        // before a page is written.
        if (nothing is not null)
        {
            output.WriteLine($"sheet: no {kind} sheet: {nothing}");
            return 1;
        }

        if (only is not null)
        {
            // A label is kept when it holds at least one of these texts, matched with case. A lone
            // comma leaves no texts at all, and so keeps no picture.
            var wanted = only.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            entries = [.. entries.Where(e => wanted.Any(w => e.Label.Contains(w, StringComparison.Ordinal)))];
        }

        var pages = ContactSheet.Write(kind, entries, outFolder, cell);
        // Looked at only after the pages are written, so that problems met while drawing are
        // counted too. The pages stay in the folder even though the exit code is 1.
        if (host.Problems.Seen.Count > 0)
        {
            foreach (var problem in host.Problems.Seen)
            {
                output.WriteLine($"{problem.Kind} {problem.Subject}: {problem.Detail}");
            }

            output.WriteLine($"sheet: {kind}: {host.Problems.Seen.Count} problems met while drawing {entries.Count} pictures");
            return 1;
        }

        output.WriteLine($"sheet: {kind}: {entries.Count} pictures on {pages.Count} pages in {outFolder}");
        return 0;
    }
}
