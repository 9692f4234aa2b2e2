using Mirelune.Game.Dates;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Text;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>
/// The meeting of one of several dates at different places: the player goes to this one, and the
/// heroines waiting elsewhere are stood up.
/// </summary>
public sealed class MeetingModelNoOverlap(List<DateInfo>? schedules) : SimpleEventModel
{
    private readonly List<DateInfo>? _otherSchedules = schedules;

    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        var id = TargetId;
        if (_otherSchedules is { Count: > 0 })
        {
            AddKeyWithName("other_schedules_0", GetCallName(id, "callname_kojosa_12"));
            AddKey("other_schedules_1");
            AddKeyWithName("other_schedules_2", GetHeroineNames());
            AddKey("other_schedules_3");
        }

        var others = ScheduleFilters.GetScheduledHeroineIds(MeetingModel.TodaySchedules(), id);
        string closing;
        if (MeetingModel.IsCharmEnough())
        {
            AddKeyWithName("satisfied_start", GetCallName(id, "callname_kojosa_6"));
            AddHeroineKey("satisfied_heroine_", id);
            closing = SimpleScript.ACTION_MOVE_TO_NEXT_DATE_PHASE;
        }
        else
        {
            AddKey("unsatisfied_start");
            AddHeroineKey("unsatisfied_heroine_", id);
            AddKey("unsatisfied_end");
            AddToHeroine(id, ActionToHeroine.DISSAPPOINT);
            closing = SimpleScript.ACTION_FINISH_DAY;
        }

        if (others is not null)
        {
            SetActionToHeroine(others);
        }

        AddAction(closing);
        AddPreloadBackgrounds();
    }

    /// <summary>Her call name, with the Korean particle that fits it in the Korean locale.</summary>
    public static string GetCallName(string heroineId, string kojosaKey)
    {
        var name = new TextDataHelper(new ScenarioWorld()).GetHeroineCallName(heroineId) ?? "";
        return Localization.Instance.IsKOR() ? name + StringUtil.KoJosa(name, Texts.Get(kojosaKey), "") : name;
    }

    /// <summary>
    /// The stood-up heroines' names joined with particles, where the locale joins names so; other
    /// locales name nobody and the line reads without them.
    /// </summary>
    public string GetHeroineNames()
    {
        var korean = Localization.Instance.IsKOR();
        if (!korean && !Localization.Instance.IsJPN())
        {
            return "";
        }

        var others = (_otherSchedules ?? []).Where(static s => s is not null).ToList();
        var names = new System.Text.StringBuilder();
        for (var i = 0; i < others.Count; i++)
        {
            var name = HeroineStatusManager.Instance.GetLocalizedName(others[i].HeroineId ?? "") ?? "";
            var particle = Texts.Get(i < others.Count - 1 ? "kojosa_0" : "callname_kojosa_12");
            names.Append(name).Append(korean ? StringUtil.KoJosa(name, particle, "") : particle);
        }

        return names.ToString();
    }

    /// <summary>Each heroine left waiting elsewhere hears that she was stood up.</summary>
    public void SetActionToHeroine(IEnumerable<string> heroines)
    {
        foreach (var heroine in heroines)
        {
            AddToHeroine(heroine, ActionToHeroine.BAILED_ON_HEROINE);
        }
    }
}
