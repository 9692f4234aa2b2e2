/*
 * Gathers the picture lists that the battle and exam code declare and looks each one up in the
 * baked bundles, then rebuilds the text keys and looks them up in the text table. Pictures and
 * keys are checked independently, so missing pictures do not hide missing keys.
 */
using Mirelune.Game.Battle;
using Mirelune.Game.Exams;
using Mirelune.Game.Exams.Ranking;
using Mirelune.Game.Exams.Shared;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The battle's and the exams' pictures, each in the bundle it is loaded from, and the texts they
/// build their keys for: the foes' names, the command labels and the exams' result lines.
/// </summary>
internal sealed class BattleExamsCheck : IContentCheck
{
    public string Name => "battle and exams";

    public string Run(ContentContext context, ContentReport report)
    {
        var pictures = CmdShowBattleDialog.EveryPicture.Concat(ExamSceneResource.Pictures).Concat(ExamRankingSceneResource.Pictures).ToList();
        foreach (var (bundle, path, isPack) in pictures)
        {
            // A pack is looked up as a sheet and a single picture as a sprite, so an asset baked
            // as the other kind is reported missing.
            if (!context.Baked.Has(bundle, path, isPack ? "sheet" : "sprite"))
            {
                report.Missing(ContentAreas.BattleExams, bundle, path);
            }
        }

        var table = Path.Combine(context.ContentFolder, TextKeyCheck.TablePath);
        var keys = TextTable.Keys(context);
        // Held as a list because the keys are walked once for the check and counted again for the
        // summary.
        var asked = BuiltKeys().ToList();
        foreach (var key in asked.Where(k => !keys.Contains(k)))
        {
            report.Error(context.Relative(table), $"the key '{key}' that the battle or the exams build is not in the table");
        }

        return $"{pictures.Count} battle and exam pictures, {asked.Count} built text keys";
    }

    /// <summary>
    /// Repeats by hand the prefixes and ranges of the keys, so a new command or result line must be
    /// added here too or its text goes unchecked. Enemies and exam subjects follow their own lists.
    /// </summary>
    private static IEnumerable<string> BuiltKeys()
    {
        foreach (var id in BattleEnemyID.All)
        {
            yield return "battle_" + id;
        }

        foreach (var cmd in (string[])[BattleCmdID.ATTACK, BattleCmdID.ACTION, BattleCmdID.AUTO, BattleCmdID.GUARD, BattleCmdID.HEAL, BattleCmdID.POWER_UP, BattleCmdID.CONCENTRATE, BattleCmdID.RUN, BattleCmdID.CANCEL])
        {
            yield return "battle_cmd_" + cmd;
        }

        // Gives results 0 to 5 for both kinds of exam, twelve keys from "exam_result_0" to
        // "entrance_exam_result_5".
        for (var i = 0; i < 6; i++)
        {
            yield return "exam_result_" + i;
            yield return "entrance_exam_result_" + i;
        }

        for (var phase = 0; phase < ExamSubjects.COUNT; phase++)
        {
            yield return ExamSubjects.TitleKey(phase);
        }
    }
}
