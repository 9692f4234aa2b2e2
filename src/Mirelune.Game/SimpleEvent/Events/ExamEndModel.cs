using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Scenario;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>The bell after the last paper: the player's feeling about the score, then the day ends.</summary>
public sealed class ExamEndModel : SimpleEventModel
{
    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        var score = GetScore(info.UserParam, ContestScripts.PLAYER);
        AddKey("start");
        AddKey(score switch
        {
            >= 90 => "examresult_over_90",
            >= 70 => "examresult_over_70",
            _ => "examresult_under_70",
        });
        AddAction(SimpleScript.ACTION_FINISH_DAY);
        AddPreloadBackgrounds();
    }

    /// <summary>The score of the first row of <paramref name="id"/>, as a whole number; -1 without one.</summary>
    public static int GetScore(object? userParam, string id) =>
        userParam is IEnumerable<ExamResultInfo> rows && rows.FirstOrDefault(r => r.Id == id) is { } row ? row.Score : -1;
}
