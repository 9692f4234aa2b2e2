/*
 * Builds a heroine's invitation to a date and handles the answer. Initialize settles who asks and
 * where, and queues her lines with the question. UpdateSimpleScript then changes her feelings and,
 * on a yes, books the date with those same two values.
 */
using Mirelune.Game.Dates;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>A heroine asks the player out to a place other than their last date's; yes makes the appointment for Sunday.</summary>
public sealed class AskedForDateModel : SimpleEventModel
{
    /// <summary>
    /// Ending of the script key for each place id; "02" gives "middle_" + heroine id + "_downtown",
    /// and an id not listed here uses "_no_place".
    /// </summary>
    private static readonly Dictionary<string, string> _placeSuffixes = new(StringComparer.Ordinal)
    {
        ["01"] = "_park",
        ["02"] = "_downtown",
        ["03"] = "_themepark",
    };

    /// <summary>
    /// Kept from Initialize until the answer, so the date booked is at the place she named.
    /// </summary>
    private string _heroineId = "";
    private string _place = "";

    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        _heroineId = Heroine?.CharacterId ?? "";
        _place = HeroineStatusHelper.GetDatePlaceIdForHeroine(_heroineId);
        AddKey("start");
        // Without a known heroine only "start" is queued, and no question is asked.
        if (CharacterID.IsHeroineID(_heroineId))
        {
            var middle = "middle_" + _heroineId;
            AddKey(middle + "_start");
            AddKey(middle + _placeSuffixes.GetValueOrDefault(_place, "_no_place"));
            AddKey(middle + "_end");
            AddKey("end_question");
            AddKey(middle + "_select");
        }

        AddPreloadBackgrounds();
    }

    public override void UpdateSimpleScript(IReadOnlyDictionary<string, object>? param)
    {
        if (param is null)
        {
            return;
        }

        // Only 0 is a yes; any other value counts as a refusal.
        if (ChosenValue(param) == 0)
        {
            UpdateByActionType(_heroineId, ActionToHeroine.ACCEPT_PROPOSAL);

            // The nearest Sunday; refused when she already has an appointment, and the yes plays all the same.
            DateManager.Instance.makeSchedule(_heroineId, _place, -1, -1, -1, _heroineId);
            AddHeroineKey("selection_0_middle_", _heroineId);
            AddKey("selection_0_end");
        }
        else
        {
            UpdateByActionType(_heroineId, ActionToHeroine.REFUSE_PROPOSAL);
            AddHeroineKey("selection_1_middle_", _heroineId);
            AddKey("selection_1_end");
        }

        AddKey("end");
    }
}
