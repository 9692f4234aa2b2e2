/*
 * Plays a date where other heroines wait at the same place. Initialize queues the opening, and
 * UpdateSimpleScript later takes the player's choice and hands over to StayAndHide, GoToTheOther
 * or the branch that leaves everyone. The first two ask Escaped whether the player gets away: if
 * so, the date goes on and the others are stood up; if not, the heroines confront the player and
 * the day finishes. Lines and effects are queued in call order, so the order of the calls is the
 * order of the scene.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Game.Dates;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Text;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>
/// Two or three heroines are waiting at the same place: the player stays with this one and hides
/// from the other, goes to the other, or leaves them both; a slip lets them find out.
/// </summary>
public sealed class MeetingModelOverlap(List<DateInfo>? overlapSchedules) : SimpleEventModel
{
    /// <summary>
    /// The id used when the first overlapping appointment is missing or names no heroine.
    /// SetNormalScript leaves out the line built from the id for it.
    /// </summary>
    private const string Nobody = "00";

    // Other heroines' appointments today at the place of the one being played.
    private readonly List<DateInfo> _overlapSchedules = overlapSchedules ?? [];

    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        AddDecorationByWeather(info.Weather);
        AddKey("start_0");
        AddKeyWithName("start_1", GetOtherHeroineName());
        AddPreloadBackgrounds();
    }

    /// <summary>The other heroine waiting here, by her call name.</summary>
    public string GetOtherHeroineName() =>
        _overlapSchedules.FirstOrDefault()?.HeroineId is { } id
            ? new TextDataHelper(new ScenarioWorld()).GetHeroineCallNameByType(id, 1) ?? ""
            : "";

    public override void UpdateSimpleScript(IReadOnlyDictionary<string, object>? param)
    {
        // a is the heroine of this event, b the first overlapping one and c the second, or null
        // with fewer than two. Further ones get no lines of their own.
        var a = TargetId;
        var b = _overlapSchedules.FirstOrDefault()?.HeroineId ?? Nobody;
        var c = _overlapSchedules.Count >= 2 ? _overlapSchedules[1].HeroineId : null;
        var today = MeetingModel.TodaySchedules();
        // Built from the whole day's schedule, not from _overlapSchedules, so effects sent to it
        // also reach heroines waiting at other places. No schedule gives an empty list.
        var all = ScheduleFilters.GetScheduledHeroineIds(today, null) ?? [];
        switch (ChosenValue(param))
        {
            case 0:
                StayAndHide(a, b, c, today, all);
                break;
            case 1:
                GoToTheOther(a, b, c, today, all);
                break;
            // Any value other than 0 or 1 lands here, and everyone scheduled today is stood up.
            default:
                AddKey("selection_2");
                To(all, ActionToHeroine.BAILED_ON_HEROINE);
                AddAction(SimpleScript.ACTION_FINISH_DAY);
                break;
        }
    }

    private void StayAndHide(string a, string b, string? c, List<DateInfo>? today, List<string> all)
    {
        AddKey("selection_0_start");
        if (Escaped())
        {
            AddKey("selection_0_escape");
            SetNormalScript(a, isConcealing: true);
            // Passing a keeps her out of the list, because her date goes on.
            To(ScheduleFilters.GetScheduledHeroineIds(today, a), ActionToHeroine.BAILED_ON_HEROINE);
            AddAction(SimpleScript.ACTION_MOVE_TO_NEXT_DATE_PHASE, continuing: true);
            return;
        }

        // On a slip the excuse is played to b, then a appears. b reacts first with her extra
        // opening line, and a follows without one.
        AddKey("selection_0_noescape_0", b);
        SetNormalScript(b, isConcealing: true);
        SetHeroineAppearance(a);
        AddKey("selection_0_noescape_1");
        SetHeroineReaction(b, isFirst: true);
        AddKey("selection_0_noescape_2", b);
        SetHeroineReaction(a, isFirst: false);
        AddKey("selection_0_noescape_3", a);
        AddThird(c, "selection_0_noescape_others_");
        AddKey("selection_0_noescape_end");
        // Everyone scheduled today, a included, gets the effect, and the day finishes instead of
        // moving to a date phase.
        To(all, ActionToHeroine.CHEAT_ON_HER);
        AddAction(SimpleScript.ACTION_FINISH_DAY);
    }

    private void GoToTheOther(string a, string b, string? c, List<DateInfo>? today, List<string> all)
    {
        AddKey("selection_1_start");
        // Drawn once and kept, because the scene with b plays either way and a second call could
        // give another result.
        var escaped = Escaped();
        SetNormalScript(b, isConcealing: false);
        if (escaped)
        {
            // The date goes on with her: the following date phases read the event's target.
            EventInfo!.TargetId = b;
            // Here b is the one left out, so a is among those stood up.
            To(ScheduleFilters.GetScheduledHeroineIds(today, b), ActionToHeroine.BAILED_ON_HEROINE);
            AddAction(SimpleScript.ACTION_MOVE_TO_NEXT_DATE_PHASE, continuing: true);
            return;
        }

        SetHeroineAppearance(a);
        AddKey("selection_1_noescape_0");
        SetHeroineReaction(b, isFirst: true);
        AddKey("selection_1_noescape_1", b);
        // Unlike in StayAndHide, a also gets the extra opening line, so both heroines react in
        // full.
        SetHeroineReaction(a, isFirst: true);
        AddKey("selection_1_noescape_2", a);
        AddThird(c, "selection_1_noescape_others_");
        AddKey("selection_1_noescape_end");
        To(all, ActionToHeroine.CHEAT_ON_HER);
        AddAction(SimpleScript.ACTION_FINISH_DAY);
    }

    /// <summary>
    /// The third heroine's part, skipped when c is null. The key is a prefix:
    /// selection_0_noescape_others_ becomes ..._others_0 before her reaction and ..._others_1 after
    /// it.
    /// </summary>
    private void AddThird(string? c, string key)
    {
        if (c is null)
        {
            return;
        }

        AddKey(key + "0", c);
        SetHeroineReaction(c, isFirst: false);
        AddKey(key + "1", c);
    }

    /// <summary>The date as it would have gone, hiding the other heroine or not; she leaves the stage after.</summary>
    public void SetNormalScript(string heroineId, bool isConcealing)
    {
        if (isConcealing)
        {
            AddKey("normal_concealing_start", heroineId);
            if (heroineId != Nobody)
            {
                AddKey("normal_concealing_" + heroineId);
            }

            AddKey("normal_concealing_end", heroineId);
        }
        else
        {
            AddKey("normal_start", heroineId);
        }

        // An id that is not a heroine's, such as Nobody, gets the shared lines but none of these.
        if (CharacterID.IsHeroineID(heroineId))
        {
            AddKey((isConcealing ? "normal_middle_concealing_" : "normal_middle_") + heroineId);
            AddKey("normal_middle_end_" + heroineId);
        }

        AddAction(SimpleScript.ACTION_HIDE_PUPPET, continuing: true, heroineId);
    }

    public void SetHeroineAppearance(string heroineId) => AddHeroineKey("appearance_", heroineId, targetId: heroineId);

    /// <summary>She steps forward, serious, says her piece and steps back.</summary>
    public void SetHeroineReaction(string heroineId, bool isFirst)
    {
        AddAction(SimpleScript.ACTION_SHOW_PUPPET, continuing: true, heroineId);
        AddSimpleScript(SimpleScript.Builder.action(SimpleScript.ACTION_PUPPET_EXPRESSION).targetId(heroineId).expression("serious1").parseNext().Build());
        if (CharacterID.IsHeroineID(heroineId))
        {
            // isFirst adds a line in front of the _remain line; it does not replace it.
            if (isFirst)
            {
                AddKey("reaction_" + heroineId + "_first", heroineId);
            }

            AddKey("reaction_" + heroineId + "_remain", heroineId);
        }

        AddAction(SimpleScript.ACTION_HIDE_PUPPET, continuing: true, heroineId);
    }

    /// <summary>
    /// Draws on the game's shared random source, so each call is a new try.
    /// </summary>
    private static bool Escaped() => new EventGates(GameHost.Current.Random).IsSatisfiedConditionForEscapingDanger();

    private void To(IEnumerable<string>? heroines, int code)
    {
        // A null list means nobody is affected.
        foreach (var heroine in heroines ?? [])
        {
            AddToHeroine(heroine, code);
        }
    }
}
