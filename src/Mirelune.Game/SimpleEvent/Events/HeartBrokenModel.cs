using System.Globalization;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Scenario;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>
/// A heroine whose feelings the player has hurt; outdoors the weather shows too. She may keep her
/// distance day after day, so her words come from a small pool of her own ("words_01_1" onwards).
/// </summary>
public sealed class HeartBrokenModel : SimpleEventModel
{
    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        if (info.Phase is not (DayPhase.PHASE_MORNING_COMMAND or DayPhase.PHASE_AFTERNOON_COMMNAD))
        {
            AddDecorationByWeather(WeatherManager.Instance.weather);
        }

        AddKey("start");
        var pool = "words_" + info.TargetId + "_";
        var count = 0;
        while (HasKey(pool + (count + 1).ToString(CultureInfo.InvariantCulture)))
        {
            count++;
        }

        if (count > 0)
        {
            AddKey(pool + MathUtil.RandomInt(GameHost.Current.Random, 1, count).ToString(CultureInfo.InvariantCulture));
        }

        AddKey("end");
        AddAction(SimpleScript.ACTION_MOVE_TO_NEXT_PHASE);
        AddPreloadBackgrounds();
    }
}
