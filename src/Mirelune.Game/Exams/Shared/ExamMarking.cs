using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Status;

namespace Mirelune.Game.Exams.Shared;

/// <summary>Marks one attempt of the player as things stand: today's levels, condition and stress, and a fresh stress roll.</summary>
public static class ExamMarking
{
    /// <summary>The attempt's grade; <paramref name="owedStress"/> is the stress this exam has run up and not yet charged.</summary>
    public static int Grade(int need, int phase, bool bonus, int owedStress)
    {
        var player = PlayerStatusManager.Instance.Info;
        var level = ExamSubjects.IsSubject(phase) ? ExamSubjects.Level(player, phase) : 0;
        var roll = MathUtil.RandomInt(GameHost.Current.Random, 0, 99);
        return ExamGrades.Grade(need, level, player.Condition, Math.Min(100, player.Stress + owedStress), roll, bonus);
    }

    /// <summary>The line a grade earns, from the six of a key family ("exam_result_" or "entrance_exam_result_").</summary>
    public static string ResultText(string keyPrefix, int grade) => Texts.Get(keyPrefix + ExamGrades.ResultIndex(grade));

    /// <summary>The line between subjects, naming the next one, or the closing line after the last.</summary>
    public static string NextPhaseText(string nextKey, int phase) =>
        ExamSubjects.IsSubject(phase) ? string.Format(System.Globalization.CultureInfo.InvariantCulture, Texts.Get(nextKey), Texts.Get(ExamSubjects.TitleKey(phase))) : Texts.Get("exam_end");
}
