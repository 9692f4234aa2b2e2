using Mirelune.Game.Events.Registry;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>The walk home after a date, in the mood the date ended in; her words for a mood come in versions, as a Sunday comes round often.</summary>
public sealed class ReturnHomeModel : SimpleEventModel
{
    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        var result = EventGates.GetResultByMoodPhase(info.MoodPhase);
        AddDecorationByWeather(info.Weather);
        AddScriptsByDateResult(Heroine, result);
        AddAction(SimpleScript.ACTION_MOVE_TO_NEXT_DATE_PHASE);
        AddPreloadBackgrounds();
    }

    /// <summary>The keys of a result from 1 to 5; a middling date (2) walks home like a fair one (3).</summary>
    public void AddScriptsByDateResult(HeroineInfo? heroine, int dateResult)
    {
        var keyResult = dateResult switch
        {
            1 => "1",
            2 or 3 => "3",
            4 => "4",
            5 => "5",
            _ => null,
        };
        if (keyResult is null)
        {
            AddKey("dateresult_0_start");
            return;
        }

        var key = "dateresult_" + keyResult;
        AddKey(key + "_start");
        AddHeroineKeyInVersions(key + "_middle_", heroine?.CharacterId);
        AddKey(key + "_end");
    }
}
