using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Exams;

/// <summary>The five subjects of an exam, in the order they are sat, and the level each one tests.</summary>
public static class ExamSubjects
{
    public const int COUNT = 5;

    /// <summary>The level a subject compares with the required one; mixed subjects average their parts in whole numbers.</summary>
    public static int Level(PlayerStatusInfo p, int phase)
    {
        ArgumentNullException.ThrowIfNull(p);
        return phase switch
        {
            0 => p.LiteratureLevel,
            1 => p.MathAndScienceLevel,
            2 => (p.LiteratureLevel + p.GeneralKnowledgeLevel) / 2,
            3 => (p.GeneralKnowledgeLevel + p.ArtLevel + p.CharmLevel) / 3,
            4 => (p.MathAndScienceLevel + p.GeneralKnowledgeLevel) / 2,
            _ => 0,
        };
    }

    public static string TitleKey(int phase) => "exam_phase_title_" + phase;

    public static bool IsSubject(int phase) => phase is >= 0 and < COUNT;
}
