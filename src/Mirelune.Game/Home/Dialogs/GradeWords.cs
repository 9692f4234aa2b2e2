using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Home.Dialogs;

/// <summary>
/// The word on the grade badge. A rest always rests (even its worst grade gives back condition and
/// takes off stress), so it has words of its own that say how well it went, never that it failed.
/// </summary>
public static class GradeWords
{
    public static string Key(string? commandId, string grade) =>
        (commandId == CommandID.REST ? "home_result_rest_" : "home_result_grade_") + grade;
}
