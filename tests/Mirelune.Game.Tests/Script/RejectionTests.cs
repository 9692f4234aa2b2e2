/*
 * Checks which scripts ScriptParser refuses outright, as opposed to those it accepts with
 * warnings. Rejection comes from a statement whose required parts cannot be read, or from a text
 * without a label.
 */
using Mirelune.Game.Script;

namespace Mirelune.Game.Tests.Script;

/// <summary>Scripts the game must not play come back rejected, with the line at fault.</summary>
public sealed class RejectionTests
{
    [Theory]
    [InlineData("define y = Character\nlabel start:", 1)]
    [InlineData("define pic = ILLUST(HEROINE_A)\nlabel start:", 1)]
    [InlineData("image bg = \"\"\nlabel start:", 1)]
    [InlineData("$ gold =100\nlabel start:", 1)]
    [InlineData("label start:\nplay bgm", 2)]
    [InlineData("label start:\ndecoration", 2)]
    [InlineData("label start:\nscene with Fade", 2)]
    [InlineData("label start:\n$ pause(soon)", 2)]
    [InlineData("label start:\n$ pause_count = 1", 2)]
    [InlineData("label start:\nmotion m wave first", 2)]
    [InlineData("label start:\nzoomIn 1.5", 2)]
    [InlineData("label start:\nsetTime 18:30", 2)]
    [InlineData("label start:\nshow m\nwith Pause()", 3)]
    [InlineData("label start:\nshow m\nwith Pause(soon)", 3)]
    [InlineData("label start:\neffect Shake bg long", 2)]
    [InlineData("label start:\nvolume bgm sound loud", 2)]
    [InlineData("label start:\nif flag:", 2)]
    public void A_statement_that_cannot_be_read_rejects_the_script(string text, int line)
    {
        var result = new ScriptParser().Parse(text, "bad.txt");

        Assert.True(result.IsRejected);
        // Exactly one error is allowed, while warnings beside it are left out of the count.
        var error = Assert.Single(result.Problems, p => p.Severity == ScriptProblemSeverity.Error);
        Assert.Equal(("bad.txt", line), (error.FileName, error.Line));
    }

    /// <summary>
    /// Null is accepted as input and rejected like an empty text, and definitions alone are not
    /// enough to play.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("\n\n  \n")]
    [InlineData("define y = Character(\"Yuna\")")]
    public void A_text_without_a_label_is_rejected(string? text) => Assert.True(new ScriptParser().Parse(text).IsRejected);

    [Fact]
    public void Scene_with_pause_and_empty_pause_is_no_error()
    {
        // The same empty Pause() after "show" is an error, so the statement before "with" decides.
        var result = new ScriptParser().Parse("label start:\nscene black\nwith Pause()\nreturn");
        Assert.False(result.IsRejected);
    }
}
