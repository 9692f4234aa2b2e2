/*
 * Checks ScriptDiagnostics.Check, which takes a file name and a text and returns the problems
 * found, each with a line, a severity and expected and found wording. The fixture scenes must give
 * none, and small broken scripts must give exactly the listed ones. Lines count from 1, and 0 is
 * used for a problem of the script as a whole.
 */
using Mirelune.Game.Script;

namespace Mirelune.Game.Tests.Script;

public sealed class DiagnosticsTests
{
    [Theory]
    [InlineData("library_after_school.txt")]
    [InlineData("festival_choice.txt")]
    [InlineData("rainy_walk.txt")]
    public void The_fixture_scenes_are_clean(string name) =>
        Assert.Empty(ScriptDiagnostics.Check(name, ScriptFixtures.Read(name)));

    [Fact]
    public void Each_statement_play_would_pass_over_is_named_with_its_line()
    {
        const string text =
            "define y = Character(\"Yuna\")\n" + // 1
            "label start:\n" +                   // 2
            "\tjump nowhere\n" +                 // 3 missing label
            "\tmenu:\n" +                        // 4 no choices
            "\twave y\n" +                       // 5 unknown statement
            "\tshow ghost\n" +                   // 6 undefined picture
            "\ty \"Hi [NICKNAME]!\"\n" +         // 7 placeholder nothing fills
            "\tif tidy == 1:\n" +                // 8 variable never set
            "\t\ty \"Neat.\"\n" +                // 9
            "\n" +                               // 10 ends the branch
            "\t\ty \"Very neat.\"\n" +           // 11 outside any branch
            "\telse :\n" +                       // 12 `else` with a blank is no keyword
            "\tmenu:\n" +                        // 13
            "\t\t\"Stay\":\n" +                  // 14
            "\t\t\treturn\n" +                   // 15
            "\t\t\"Leave\":\n" +                 // 16 closed by the return
            "\t\t\ty \"Bye.\"\n" +               // 17
            "\twith Fade\n";                     // 18 with after text

        var problems = ScriptDiagnostics.Check("town.txt", text);

        Assert.All(problems, p => Assert.Equal("town.txt", p.FileName));
        Assert.All(problems, p => Assert.Equal(ScriptProblemSeverity.Warning, p.Severity));
        Assert.Equal([3, 4, 5, 6, 7, 8, 11, 12, 16, 18], problems.Select(p => p.Line));
        // The missing label is named in Expected, while an unknown statement is quoted in Found.
        Assert.Contains("nowhere", problems[0].Expected, StringComparison.Ordinal);
        Assert.Contains("wave", problems[2].Found, StringComparison.Ordinal);
    }

    [Fact]
    public void Errors_are_reported_with_the_rest_of_the_script_checked()
    {
        var problems = ScriptDiagnostics.Check("broken.txt", "label start:\n\tzoomIn fast\n\tjump nowhere\n\treturn");

        Assert.Equal([(2, ScriptProblemSeverity.Error), (3, ScriptProblemSeverity.Warning)], problems.Select(p => (p.Line, p.Severity)));
        Assert.StartsWith("broken.txt:2: error: expected a whole number speed", problems[0].ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void An_event_without_return_never_ends() =>
        Assert.Equal(0, Assert.Single(ScriptDiagnostics.Check("open.txt", "label start:\n\t\"Hm.\"")).Line);
}
