/*
 * Builds the whole scene in one pass: stops the sound, adds a line picked by the score, then
 * finishes the day.
 */
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Scenario;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>Walking out of the entrance exam, in the mood of the score.</summary>
public sealed class EntranceExamEndModel : SimpleEventModel
{
    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        AddAction(SimpleScript.ACTION_STOP_SOUND, continuing: true);
        // A UserParam that is not an int counts as 0, which leads to score_under_50.
        var score = info.UserParam is int value ? value : 0;
        // Upper bounds are exclusive: 59 gives score_under_60, while 60 gives score_under_70.
        AddKey(score switch
        {
            < 50 => "score_under_50",
            < 60 => "score_under_60",
            < 70 => "score_under_70",
            < 80 => "score_under_80",
            < 90 => "score_under_90",
            _ => "score_above_90",
        });
        AddAction(SimpleScript.ACTION_FINISH_DAY);
        AddPreloadBackgrounds();
    }
}
