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
        kind.AcceptOnlyFromAmong([.. SheetProviders.Kinds]);
        var output = new Option<DirectoryInfo>("--out") { Description = "Where the sheet pages go.", Required = true };
        var bundles = DevOptions.Bundles();
        var command = new Command("sheet", "Draws contact sheets: labelled thumbnails of every picture of a kind.") { kind, output, bundles };
        command.SetAction(parse => Run(parse.GetValue(kind)!, parse.GetValue(output)!.FullName, DevOptions.BundlesOrDefault(parse.GetValue(bundles)), Console.Out));
        return command;
    }

    public static int Run(string kind, string outFolder, string? bundles, TextWriter output)
    {
        var provider = SheetProviders.All.First(k => k.Kind == kind).Provider;
        if (provider is null)
        {
            output.WriteLine($"sheet: nothing provides {kind} pictures yet");
            return 1;
        }

        using var host = new GameHost(new HostOptions { BundlesFolder = bundles });
        var entries = provider.Entries(host, out var nothing);
        if (nothing is not null)
        {
            output.WriteLine($"sheet: no {kind} sheet: {nothing}");
            return 1;
        }

        var pages = ContactSheet.Write(kind, entries, outFolder);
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
