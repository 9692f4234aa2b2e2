/*
 * Runs content checks over the repository's content and source folders and the baked bundles, then
 * prints findings, one line per check and a total. Create supplies the folders and the full set of
 * checks; Run accepts any list of them, and all of those share one context and one report.
 */
using System.CommandLine;
using Mirelune.Dev.Content;

namespace Mirelune.Dev.Commands;

/// <summary><c>check-content [--bundles DIR]</c>: every check of <see cref="ContentChecks"/>, its findings, then a summary.</summary>
internal static class CheckContentCommand
{
    public static Command Create()
    {
        var bundles = DevOptions.Bundles();
        var command = new Command("check-content", "Checks that every script parses and ends, and that every key and asset the game asks for exists.") { bundles };
        command.SetAction(parse => Run(DevOptions.RepositoryRoot(), DevOptions.BundlesOrDefault(parse.GetValue(bundles)), ContentChecks.All, Console.Out));
        return command;
    }

    /// <summary>Runs the checks over a repository's content and code; the process's exit code.</summary>
    public static int Run(string root, string? bundles, IReadOnlyList<IContentCheck> checks, TextWriter output)
    {
        // A missing folder name and bundles that yield no baked assets end alike, with exit code 1
        // before any check runs.
        var baked = bundles is null ? null : BakedAssets.Read(bundles);
        if (baked is null)
        {
            output.WriteLine("check-content: no baked bundles to check against; bake first (./test does) or give --bundles");
            return 1;
        }

        var context = new ContentContext(Path.Combine(root, "content"), Path.Combine(root, "src"), baked);
        var report = new ContentReport();
        // ToList makes the checks run here; left lazy, they would fill the report only after its
        // findings had been printed.
        var looked = checks.Select(check => $"{check.Name}: {check.Run(context, report)}").ToList();
        foreach (var finding in report.Findings)
        {
            output.WriteLine(finding);
        }

        foreach (var line in looked)
        {
            output.WriteLine(line);
        }

        output.WriteLine($"check-content: {checks.Count} checks, {report.Errors} errors, {report.Warnings} warnings");
        // Warnings are counted but do not fail the command.
        return report.Errors == 0 ? 0 : 1;
    }
}
