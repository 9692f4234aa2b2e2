/*
 * Checks what BakeMeter prints in its two modes: a bar redrawn in place, or a plain line per
 * source. Calls go Start, then Baked once per source, then Finish, with the output captured in a
 * StringWriter and the time supplied by the test.
 */
using Mirelune.Baker.Baking;

namespace Mirelune.Baker.Tests;

public sealed class BakeMeterTests
{
    [Fact]
    public void The_bar_names_no_source_tells_the_time_left_and_ends_full_on_a_line_of_its_own()
    {
        // A fixed newline keeps a carriage return out of the line end, which the split on '\r'
        // below relies on.
        var output = new StringWriter { NewLine = "\n" };
        var seconds = 0;
        // The clock reads the captured variable, so raising seconds in the loop makes each source
        // take exactly one second.
        var meter = new BakeMeter(output, bar: true, total: 50, () => TimeSpan.FromSeconds(seconds));
        meter.Start(2516);
        for (var i = 0; i < 50; i++)
        {
            seconds++;
            meter.Baked($"content/image/bg/b{i}.svg");
        }

        meter.Finish();
        var text = output.ToString();
        Assert.StartsWith("Baking 50 of 2516 sources", text, StringComparison.Ordinal);
        Assert.DoesNotContain("content/", text, StringComparison.Ordinal);
        // Halfway, 25 sources took 25 s, so the other 25 need about 25 s, and 25/50 of 30 cells
        // gives 15 marks.
        Assert.Contains("[" + new string('#', 15) + new string('.', 15) + "] 25/50  about 25 s left", text, StringComparison.Ordinal);
        Assert.StartsWith("  [" + new string('#', 30) + "] 50/50  done", text.Split('\r')[^1], StringComparison.Ordinal);
        Assert.EndsWith("\n", text, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_the_bar_each_source_has_its_line_and_nothing_is_said_for_an_empty_bake()
    {
        var lines = new StringWriter { NewLine = "\n" };
        var meter = new BakeMeter(lines, bar: false, total: 2, () => TimeSpan.Zero);
        meter.Start(10);
        meter.Baked("content/a.svg");
        meter.Baked("content/b.svg");
        meter.Finish();
        Assert.Equal("[1/2] content/a.svg\n[2/2] content/b.svg\n", lines.ToString());

        var idle = new StringWriter();
        var nothing = new BakeMeter(idle, bar: true, total: 0, () => TimeSpan.Zero);
        nothing.Start(10);
        nothing.Finish();
        Assert.Equal("", idle.ToString());
    }
}
