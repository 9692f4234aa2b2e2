/*
 * Builds the tour command and plays the tours it names. With --worker the action goes to
 * TourPool.Serve, which takes tour names from standard input; otherwise it goes to Run. Run lists
 * the table or checks the names and the window, then plays the tours through a TourPool of
 * processes or a TourRunner in this one. Either way it reads the passed and failed counts and the
 * coverage afterwards, which give the closing lines and the exit code.
 */
using System.CommandLine;
using Mirelune.Dev.Tours;
using Mirelune.Dev.Tours.Screens;

namespace Mirelune.Dev.Commands;

/// <summary><c>tour [NAME…] [--list] [--window] [--jobs N] [--out DIR] [--bundles DIR] [--retake-help]</c>.</summary>
internal static class TourCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("name") { Description = "Tours to play; all of them when none is named.", Arity = ArgumentArity.ZeroOrMore };
        var list = new Option<bool>("--list") { Description = "Lists the tours and plays none." };
        var window = new Option<bool>("--window") { Description = "Plays in the real desktop window instead of in memory." };
        var output = new Option<DirectoryInfo>("--out") { Description = "Where screenshots go, a folder per tour.", DefaultValueFactory = _ => new DirectoryInfo(Path.Combine("out", "tours")) };
        var retake = new Option<bool>("--retake-help") { Description = "Writes the guide pictures the tours take into content/image/stringimage/help/; without it a picture that differs fails its tour." };
        var jobs = new Option<int>("--jobs") { Description = "Plays this many tours at once without a window, each in a process of its own.", DefaultValueFactory = _ => 1 };
        var worker = new Option<bool>("--worker") { Description = "Plays each tour named on a line of standard input, for --jobs.", Hidden = true };
        var bundles = DevOptions.Bundles();
        var command = new Command("tour", "Plays named walks by pointer and key input and saves a PNG at each stop.") { names, list, window, jobs, output, bundles, retake, worker };
        // The worker role is tested first, so names, --list, --window and --jobs are not read in
        // it.
        command.SetAction(parse => parse.GetValue(worker)
            // A worker is handed the bundles its parent chose, or none when it chose none.
            ? TourPool.Serve(Console.In, Console.Out, parse.GetValue(output)!.FullName, parse.GetValue(bundles)?.FullName, parse.GetValue(retake))
            : Run(
                TourTable.All,
                parse.GetValue(names) ?? [],
                parse.GetValue(list),
                parse.GetValue(window),
                parse.GetValue(output)!.FullName,
                DevOptions.BundlesOrDefault(parse.GetValue(bundles)),
                Console.Out,
                parse.GetValue(retake),
                parse.GetValue(jobs)));
        return command;
    }

    /// <summary>
    /// Leaves jobs at 1, so the tours play one after another in this process.
    /// </summary>
    public static int Run(IReadOnlyList<string> names, bool list, bool window, string outFolder, string? bundles, TextWriter output, bool retakeHelp = false) =>
        Run(TourTable.All, names, list, window, outFolder, bundles, output, retakeHelp);

    /// <summary>
    /// Plays tours of a given table; the process's exit code. With more than one job, and without a
    /// window, they play side by side in processes of this tool, which know only the whole table.
    /// </summary>
    public static int Run(IReadOnlyList<Tour> table, IReadOnlyList<string> names, bool list, bool window, string outFolder, string? bundles, TextWriter output, bool retakeHelp = false, int jobs = 1)
    {
        // Ignores case, and the first match in the table wins. The name check and the later
        // selection both use it, so a name that passed the check is sure to be found again.
        Tour? Find(string name) => table.FirstOrDefault(t => string.Equals(t.Name, name, StringComparison.OrdinalIgnoreCase));

        if (list)
        {
            foreach (var tour in table)
            {
                output.WriteLine($"{tour.Name,-16} {tour.Description}");
            }

            output.WriteLine($"tour: {table.Count} tours");
            return 0;
        }

        // Checked before anything plays, so one misspelt name among several stops the whole run.
        // The code 2 keeps this apart from the 1 that failed tours give.
        var unknown = names.Where(n => Find(n) is null).ToList();
        if (unknown.Count > 0)
        {
            output.WriteLine($"tour: no tour is called {string.Join(", ", unknown)}; --list shows them");
            return 2;
        }

        // Opens a window only to learn whether one can be had, so that a machine without one ends
        // here with its own exit code and the reason. The probe is disposed at the end of this
        // block, before the runner opens a screen.
        if (window)
        {
            using var probe = WindowScreens.TryOpen(out var failure);
            if (probe is null)
            {
                output.WriteLine($"tour: {failure}");
                return WindowScreens.Unavailable;
            }
        }

        // Named tours play in the order given, not the table's, and a name given twice plays
        // twice.
        var tours = names.Count == 0 ? table : [.. names.Select(n => Find(n)!)];
        int passed, failed;
        TourCoverage coverage;
        // Processes are used only when there is something to share out: --jobs 4 with a single
        // name still plays in this process, and so does a run with --window, whatever its job
        // count.
        if (jobs > 1 && !window && tours.Count > 1)
        {
            var pool = new TourPool(jobs, outFolder, bundles, retakeHelp, output);
            pool.Play(tours);
            (passed, failed, coverage) = (pool.Passed, pool.Failed, pool.Coverage);
        }
        else
        {
            var runner = new TourRunner(output, outFolder, window ? OpenWindow : () => new HeadlessScreen(), bundles, retakeHelp);
            foreach (var tour in tours)
            {
                runner.Run(tour);
            }

            (passed, failed, coverage) = (runner.Passed, runner.Failed, runner.Coverage);
        }

        // Coverage is told only for a run of the whole table, since a few named tours would leave
        // out scenes that others open. It informs and no more: unopened scenes and dialogs do not
        // change the exit code.
        if (names.Count == 0)
        {
            var unopened = coverage.UnopenedScenes;
            output.WriteLine(unopened.Count == 0 ? "Every registered scene was opened by a tour." : $"Scenes no tour opened: {string.Join(", ", unopened)}");
            var dialogs = coverage.UnopenedDialogs;
            output.WriteLine(dialogs.Count == 0 ? "Every registered dialog was opened by a tour." : $"Dialogs no tour opened ({dialogs.Count}): {string.Join(", ", dialogs)}");
        }

        output.WriteLine($"tour: {passed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// The earlier probe does not promise that a later window opens. A refusal here is thrown with
    /// its reason, because the caller needs a screen back and has no null to check for.
    /// </summary>
    private static ITourScreen OpenWindow() =>
        WindowScreens.TryOpen(out var failure) ?? throw new TourFailure(failure);
}
