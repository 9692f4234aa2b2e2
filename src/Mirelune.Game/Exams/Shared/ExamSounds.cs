/*
 * Picks and plays the sounds of the exams through the shared SoundManager. ExamStagePresenter asks
 * ForGrade for an effect as each attempt closes: a bonus wins over the grade, then 18 and up is
 * good, 14 to 17 fair and the rest poor.
 */
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;

namespace Mirelune.Game.Exams.Shared;

/// <summary>The music and effects of the exam rooms.</summary>
public static class ExamSounds
{
    public const string BGM_EXAM = "bgm801";
    public const string CALENDAR_MOVE = "am021";
    public const string CALENDAR_FLIP = "am020";
    public const string BONUS = "effect00053";
    public const string GRADE_GOOD = "effect00055";
    public const string GRADE_FAIR = "effect00056";
    public const string GRADE_POOR = "effect00054";

    /// <summary>The effect that greets an attempt's grade.</summary>
    public static string ForGrade(int grade, bool bonus) => bonus ? BONUS : grade >= 18 ? GRADE_GOOD : grade >= 14 ? GRADE_FAIR : GRADE_POOR;

    public static void Effect(string id) =>
        SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundPath("effect", id)!, id, false, false, false);

    /// <summary>
    /// The track loops and fades in, and the call asks for the previous music to stop.
    /// </summary>
    public static void Music(string id) =>
        SoundManager.Instance.PlayBgm(AssetPath.ID_ASSET_BUNDLE_BGM, AssetPath.GetSoundPath("bgm", id)!, id, isLoop: true, isFadeIn: true, prevSoundStop: true);

    public static void StopMusic() => SoundManager.Instance.StopBgm(true);
}
