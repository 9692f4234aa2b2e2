/*
 * Checks the exit code and the report of the tour command. Showing builds one-label tours that are
 * clean, overflow their box or report a missing asset, and the theory runs each through
 * TourCommand.Run into a temporary folder. A clean tour must exit with 0 and one with a problem
 * with 1, while a window asked for without a display exits with 3.
 */
using System.Numerics;
using Mirelune.Dev.Commands;
using Mirelune.Dev.Tours;
using Mirelune.Dev.Tours.EngineScene;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;

namespace Mirelune.Dev.Tests;

public sealed class TourExitTests
{
    /// <summary>
    /// The first lambda sets up and loads the scene, the second plays it: wait for the scene, then
    /// take one shot. Neither asserts anything, so a failing exit can only come from problems met
    /// while the tour runs.
    /// </summary>
    private static Tour Showing(string name, string text, Vector2 box, bool missingAsset = false) => new(name, "", host =>
    {
        host.Scenes.Register(name, scene =>
        {
            scene.CreateRoot("MainCamera").AddComponent<Camera>().Node.LocalPosition = new Vector3(0, 0, -10);
            var canvas = Canvas.Create(scene.CreateRoot("Canvas")).Node;
            // Created empty and filled only after the format is set, so the text is first laid out
            // with the size and overflow mode under test.
            var label = canvas.AddLabel("Words", "", 10, 10, box.X, box.Y);
            label.Format = new TextFormat { Size = 24, Overflow = TextOverflow.Overflow };
            label.Text = text;
            if (missingAsset)
            {
                // Reported straight to the host, with text that fits its box, so this problem
                // alone must fail the tour.
                host.Problems.Report(Engine.Diagnostics.ProblemKind.MissingAsset, "ui:Assets/bundles/ui/gone.png", "no such asset in the bundle");
            }
        });
        host.Scenes.Load(name);
    }, tour => tour.Until(Condition.Scene(name)).Shot("shown"));

    /// <summary>
    /// Tour name, tour, expected exit code and a piece of the expected output. The long sentence at
    /// size 24 cannot fit a 60 by 30 box, while "Short" has 300 by 60.
    /// </summary>
    public static TheoryData<string, Tour, int, string> Cases => new()
    {
        { "fits", Showing("fits", "Short", new Vector2(300, 60)), 0, "1 passed, 0 failed" },
        { "overflows", Showing("overflows", "A sentence far too long for the little box it was given", new Vector2(60, 30)), 1, "TextOverflow Canvas/Words" },
        { "missing", Showing("missing", "Short", new Vector2(300, 60), missingAsset: true), 1, "MissingAsset ui:Assets/bundles/ui/gone.png" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_tour_fails_with_a_non_zero_exit_on_any_problem_the_game_meets(string name, Tour tour, int exitCode, string reported)
    {
        var output = new StringWriter();
        var folder = Directory.CreateTempSubdirectory("mirelune-exit-").FullName;
        try
        {
            var code = TourCommand.Run([tour], [name], list: false, window: false, folder, bundles: null, output);
            var lines = output.ToString().TrimEnd().Split('\n');
            Assert.Equal(exitCode, code);
            Assert.Contains(reported, output.ToString(), StringComparison.Ordinal);
            // The summary must be the last line even after failures. TrimEnd drops the carriage
            // return that splitting on '\n' leaves on Windows.
            Assert.Matches(@"^tour: \d+ passed, \d+ failed$", lines[^1].TrimEnd());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Asking_for_a_window_without_a_display_says_so_and_exits_with_its_own_code()
    {
        // With a display present the window could open, so the test returns early and counts as
        // passed without checking anything.
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            return;
        }

        var output = new StringWriter();
        var code = TourCommand.Run(TourTable.All, ["engine"], list: false, window: true, Path.GetTempPath(), bundles: null, output);
        // 3 is distinct from the 0 and 1 of a played run, so a caller can tell that no tour was
        // judged.
        Assert.Equal(3, code);
        Assert.Contains("--window cannot open a window", output.ToString(), StringComparison.Ordinal);
    }
}
