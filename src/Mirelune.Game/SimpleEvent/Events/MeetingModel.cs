using Mirelune.Engine.Hosting;
using Mirelune.Game.Dates;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>The meeting of the day's only date: with enough charm the date goes on, otherwise she goes home.</summary>
public sealed class MeetingModel : SimpleEventModel
{
    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        AddDecorationByWeather(info.Weather);
        if (IsCharmEnough())
        {
            // The keys of the date that goes on are spelled so in the file.
            var over = MathUtil.RandomFloat(GameHost.Current.Random, 0, 1) > 0.5f;
            AddHeroineKey("unsatified_charming_heroine_", TargetId, over ? "_over" : "_under");
        }
        else
        {
            AddKey("satified_charming_level");
            AddAction(SimpleScript.ACTION_FINISH_DAY);
        }

        AddAction(SimpleScript.ACTION_MOVE_TO_NEXT_DATE_PHASE);
        AddPreloadBackgrounds();
    }

    /// <summary>The player's charm reaches what a date asks for in this school year.</summary>
    public static bool IsCharmEnough() => HeroineStatusHelper.IsSatisfiedWithCharmingLevel(PlayerStatusManager.Instance.Info, CalendarManager.Instance.grade);

    /// <summary>Today's appointments; null when there are none.</summary>
    public static List<DateInfo>? TodaySchedules() => DateManager.Instance.GetTodaySchedules();
}
