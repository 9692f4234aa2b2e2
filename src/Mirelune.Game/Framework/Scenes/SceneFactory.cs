/*
 * Holds constant strings that can serve as a SceneInfo's SceneName, which SceneController passes
 * unchanged to the host's scene loader and uses, compared ordinally, as the key of a kept scene.
 * The loading scene's name is a constant of SceneController instead.
 */
namespace Mirelune.Game.Framework.Scenes;

/// <summary>The names of the game's scenes, by which moves name their target.</summary>
public static class SceneFactory
{
    public const string IdleScene = "IdleScene";
    public const string EventScene = "EventScene";
    public const string SimpleEventScene = "SimpleEventScene";
    public const string SimpleDateScene = "SimpleDateScene";
    public const string BoardGameScene = "BoardGameScene";
    public const string SplashScene = "SplashScene";
    public const string HeroineStatusScene = "HeroineStatusScene";
    public const string LullabyScene = "LullabyScene";
    public const string DateMapScene = "DateMapScene";
    /// <summary>
    /// The value spells "Goout" with a small second "o", unlike the constant's name, so nameof
    /// would give a different string; the two other GoOut constants differ likewise.
    /// </summary>
    public const string GoOutMapScene = "GooutMapScene";
    public const string ExamScene = "ExamScene";
    public const string ExamRankingScene = "ExamRankingScene";
    public const string EntranceExamScene = "EntranceExamScene";
    public const string SprintRaceScene = "SprintRaceScene";
    public const string GoOutWeekendScene = "GooutWeekendScene";
    public const string GoOutWeekdayScene = "GooutWeekdayScene";
    public const string SelectScene = "SelectScene";
    public const string LunchTimeScene = "LunchTimeScene";
    public const string EpilogueScene = "EpilogueScene";
    public const string VacationScene = "VacationScene";
    public const string ArbeitScene = "ArbeitScene";
}
