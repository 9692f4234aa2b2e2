/*
 * Drives a tour driver against a small scene of buttons and checks what it presses, what it
 * refuses and what it leaves behind when a wait fails. The first three tests each build their own
 * DriverFixture, whose Tapped list records the buttons that were really pressed. The last runs the
 * built-in engine tour through the command and judges it by exit code and screenshots.
 */
using Mirelune.Dev.Tours;

namespace Mirelune.Dev.Tests;

public sealed class TourDriverTests
{
    /// <summary>
    /// Both rows expect "Open" in Tapped: "Press me" is the text on that button, and the press is
    /// recorded under the name whichever way it was found.
    /// </summary>
    [Theory]
    [InlineData("Open")]
    [InlineData("Press me")]
    public void A_button_in_the_open_is_tapped_by_name_or_by_its_text(string target)
    {
        using var fixture = new DriverFixture();
        fixture.Driver.Tap(target);
        Assert.Equal(["Open"], fixture.Tapped);
    }

    /// <summary>
    /// The refusal must give the reason and the culprit: the path of the node that covers or hides
    /// the target, or the quoted target itself when nothing matches. Tapped must stay empty, which
    /// shows the driver checks before it presses.
    /// </summary>
    [Theory]
    [InlineData("Covered", "is covered", "Canvas/Glass")]
    [InlineData("Under glass", "is covered", "Canvas/Glass")]
    [InlineData("Hidden", "is hidden", "Canvas/Drawer")]
    [InlineData("In the drawer", "is hidden", "Canvas/Drawer")]
    [InlineData("Nowhere", "Nothing is named or shows", "\"Nowhere\"")]
    public void A_covered_hidden_or_missing_target_is_refused_and_never_pressed(string target, string reason, string culprit)
    {
        using var fixture = new DriverFixture();
        var refusal = Assert.Throws<TourFailure>(() => fixture.Driver.Tap(target));
        Assert.Contains(reason, refusal.Message, StringComparison.Ordinal);
        Assert.Contains(culprit, refusal.Message, StringComparison.Ordinal);
        Assert.Empty(fixture.Tapped);
    }

    [Fact]
    public void A_wait_that_runs_out_of_game_time_fails_with_a_screenshot_and_the_object_tree()
    {
        using var fixture = new DriverFixture();
        var start = fixture.Host.Clock.Step;
        var timeout = Assert.Throws<TourFailure>(() => fixture.Driver.Until(Condition.Shown("A dialog"), maxGameSeconds: 0.5));

        Assert.Contains("'A dialog' to show", timeout.Message, StringComparison.Ordinal);
        // The limit is counted in game steps, not wall time: 0.5 seconds at 60 steps a second is
        // exactly 30.
        Assert.Equal(30, fixture.Host.Clock.Step - start);
        var picture = Path.Combine(fixture.Out, "failure-1.png");
        Assert.True(new FileInfo(picture).Length > 1000, "the screenshot holds a picture");
        var tree = File.ReadAllText(Path.Combine(fixture.Out, "failure-1.tree.txt"));
        Assert.Contains("scene Buttons", tree, StringComparison.Ordinal);
        Assert.Contains("Drawer [off]", tree, StringComparison.Ordinal);
        Assert.Contains("Open at (100, 100) 300x100", tree, StringComparison.Ordinal);
        Assert.Contains("\"Press me\"", tree, StringComparison.Ordinal);
    }

    [Fact]
    public void Wheel_drag_key_and_type_reach_the_engine_tour_screen()
    {
        var output = new StringWriter();
        var folder = Directory.CreateTempSubdirectory("mirelune-tour-").FullName;
        try
        {
            var code = Commands.TourCommand.Run(TourTable.All, ["engine"], list: false, window: false, folder, bundles: null, output);
            // The command's output is the assertion message, so a failing tour shows its own
            // report here.
            Assert.True(code == 0, output.ToString());
            // The count is exact, so adding or dropping a shot in the engine tour means changing
            // this number.
            Assert.Equal(4, Directory.GetFiles(Path.Combine(folder, "engine"), "*.png").Length);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
