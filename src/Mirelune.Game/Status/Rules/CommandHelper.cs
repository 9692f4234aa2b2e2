using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Status.Rules;

/// <summary>
/// The grade roll of a daily command: a higher level widens the good and excellent bands, and for
/// study commands condition, stress and the day's biorhythm move the roll.
/// </summary>
public static class CommandHelper
{
    private static readonly Dictionary<string, (string Subject, string[] Curves)> _training = new(StringComparer.Ordinal)
    {
        [CommandID.LITERATURE] = (ParameterID.LITERATURE, [BiorhythmType.INTELLECTUAL, BiorhythmType.EMOTIONAL]),
        [CommandID.MATH_AND_SCIENCE] = (ParameterID.MATH_AND_SCIENCE, [BiorhythmType.INTELLECTUAL]),
        [CommandID.ART] = (ParameterID.ART, [BiorhythmType.AESTHETIC, BiorhythmType.EMOTIONAL]),
        [CommandID.EXERCISE] = (ParameterID.STRENGTH, [BiorhythmType.PHYSICAL]),
        [CommandID.FASHION] = (ParameterID.CHARM, [BiorhythmType.AESTHETIC, BiorhythmType.PHYSICAL]),
        [CommandID.HOBBY] = (ParameterID.GENERAL_KNOWLEDGE, [BiorhythmType.INTELLECTUAL, BiorhythmType.EMOTIONAL]),
        [CommandID.REST] = (ParameterID.PATIENCE, []),
    };

    /// <summary>
    /// The row of a command for a grade; with no grade one is drawn uniformly. Every grade of a
    /// command costs the same, so asking with no grade gives the cost. A command or grade outside
    /// the table throws.
    /// </summary>
    public static CommandParams GetCommandInfo(string commandId, string? achievementLevel, GameRandom random)
    {
        var grade = achievementLevel ?? AchievementLevel.GetAchievementLevelByEventResult(MathUtil.RandomInt(random, 1, 4));
        return Row(commandId, grade);
    }

    /// <summary>The "normal" row, shown before the roll.</summary>
    public static CommandParams GetUpdateParameterInfoByCommand(string commandId) => Row(commandId, AchievementLevel.NORMAL);

    public static GradeInfo GetGradeInfo(int level)
    {
        var s = (int)((level - 1) / 25f);
        return new GradeInfo(65 - (2 * s), 15 - s, 10 + (2 * s), 10 + s);
    }

    /// <summary>The subject a command trains (rest trains patience); none for any other command.</summary>
    public static string? GetSubjectMatchingCommandType(string commandId) =>
        _training.TryGetValue(commandId, out var training) ? training.Subject : null;

    /// <summary>The level of the subject a command trains; -1 for a command that trains none.</summary>
    public static int GetLevelMatchingCommandType(PlayerStatusInfo player, string commandId) =>
        _training.TryGetValue(commandId, out var training) ? PlayerStatusHelper.GetLevelMatchingParameterType(player, training.Subject) : -1;

    /// <summary>The biorhythm curves that colour a command's roll, in the order they are added.</summary>
    public static IReadOnlyList<string> GetBiorhythmCurves(string commandId) =>
        _training.TryGetValue(commandId, out var training) ? training.Curves : [];

    /// <summary>
    /// Rolls a grade. A study command rolls 50 to 75 plus a health term (-15 to 20) plus up to ±20 from
    /// its curves; rest and the rest roll 50 to 100 plainly. The roll is then placed in the level's bands.
    /// </summary>
    public static string GetRandomAchievementWithHealthParam(
        string commandId, int level, int condition, int stress, Func<string, float> biorhythm, GameRandom random)
    {
        ArgumentNullException.ThrowIfNull(biorhythm);
        var bands = GetGradeInfo(level);
        var curves = GetBiorhythmCurves(commandId);
        int g;
        if (curves.Count > 0)
        {
            var h = (condition / 100f * 20f) + ((100 - stress) / 100f * 15f) - 15f;
            foreach (var curve in curves)
            {
                h += 20f / curves.Count * biorhythm(curve);
            }

            g = MathUtil.RandomInt(random, 50, 75) + (int)h;
        }
        else
        {
            g = MathUtil.RandomInt(random, 50, 100);
        }

        return GradeOf(g, bands);
    }

    /// <summary>Where a roll falls; a larger roll is a better grade, and a band of width 0 or less is never hit.</summary>
    public static string GradeOf(int roll, GradeInfo bands) =>
        roll <= bands.Bad ? AchievementLevel.BAD
        : roll <= bands.Bad + bands.Normal ? AchievementLevel.NORMAL
        : roll <= bands.Bad + bands.Normal + bands.Good ? AchievementLevel.GOOD
        : AchievementLevel.EXCELLENT;

    private static CommandParams Row(string commandId, string grade) =>
        CommandData.INFO.TryGetValue(commandId, out var grades) && grades.TryGetValue(grade, out var row)
            ? row
            : throw new KeyNotFoundException($"The command table has no row for command '{commandId}' at grade '{grade}'.");
}
