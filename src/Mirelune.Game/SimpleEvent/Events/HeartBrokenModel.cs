using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Scenario;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>A heroine whose feelings the player has hurt, in one of the file's variants; outdoors the weather shows too.</summary>
public sealed class HeartBrokenModel : SimpleEventModel
{
    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        if (info.Phase is not (DayPhase.PHASE_MORNING_COMMAND or DayPhase.PHASE_AFTERNOON_COMMNAD))
        {
            AddDecorationByWeather(WeatherManager.Instance.weather);
        }

        AddRandomVariant("start_");
        AddAction(SimpleScript.ACTION_MOVE_TO_NEXT_PHASE);
        AddPreloadBackgrounds();
    }
}
