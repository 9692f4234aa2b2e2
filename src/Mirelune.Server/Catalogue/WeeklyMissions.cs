/*
 * Computes a week's missions purely from its number, with no stored state. ForWeek picks four
 * templates and four reward pairs by remainder and writes them as JSON with zeroed progress. Both
 * choices repeat every three weeks, so week 3 has the missions and rewards of week 0 under
 * different ids.
 */
using System.Text.Json.Nodes;

namespace Mirelune.Server.Catalogue;

/// <summary>
/// The missions of each in-game week (0 to 169): four missions from a fixed rotation, two rewards
/// each, always the same for the same week. Sub-mission ids are the counters the client keeps.
/// </summary>
internal static class WeeklyMissions
{
    public const int LastWeek = 169;

    /// <summary>
    /// Description may hold {0} for the target; a text without it, like the present mission's, is
    /// left as it is by string.Format.
    /// </summary>
    private sealed record Template(string Title, string Description, int SubMissionId, int Target, bool IsHard);

    /// <summary>
    /// Order and number decide the rotation: with twelve templates week 3 starts again at the
    /// first, but a thirteenth would make it start at the new one.
    /// </summary>
    private static readonly Template[] _templates =
    [
        new("Outing with a friend", "Bump into Rosalind on a walk in town {0} times", 100, 2, false),
        new("Walk in the park", "Bump into Juno on a walk in town {0} times", 101, 2, false),
        new("Window shopping", "Bump into Otti on a walk in town {0} times", 102, 2, false),
        new("Lunch together", "Have lunch with Rosalind {0} times", 200, 3, false),
        new("Shared lunch box", "Have lunch with Juno {0} times", 201, 3, false),
        new("Picnic lunch", "Have lunch with Otti {0} times", 202, 3, false),
        new("Hard worker", "Do part-time work {0} times", 226, 3, false),
        new("Board game fan", "Complete {0} laps of the board", 313, 2, true),
        new("Monster tamer", "Defeat {0} enemies on the board", 310, 5, true),
        new("Sweet tooth", "Buy {0} doughnuts", 110, 2, false),
        new("Milk lover", "Buy {0} bottles of milk", 114, 3, false),
        new("Thoughtful gift", "Give someone a present", 400, 1, true),
    ];

    private static readonly ItemGrant[][] _rewards =
    [
        [new(ItemTable.ActingPower, 30), new(ItemTable.Ruby, 5)],
        [new(ItemTable.ReinforcingStone, 2), new(ItemTable.ActingPower, 20)],
        [new(ItemTable.Ruby, 10), new(ItemTable.ActingPower, 20)],
    ];

    /// <summary>Every reward any week's missions can give.</summary>
    public static IEnumerable<ItemGrant> Rewards => _rewards.SelectMany(pair => pair);

    /// <summary>
    /// The week must be 0 or more, since a negative one leads to negative remainders and an index
    /// exception.
    /// </summary>
    public static JsonObject ForWeek(int week)
    {
        var missions = new JsonArray();
        for (var slot = 0; slot < 4; slot++)
        {
            // Week 1 takes templates 4 to 7 and week 2 takes 8 to 11.
            var template = _templates[((week * 4) + slot) % _templates.Length];
            // Moves on by one pair per week: week 0 uses pairs 0, 1, 2, 0 and week 1 uses 1, 2, 0,
            // 1.
            var rewards = _rewards[(week + slot) % _rewards.Length];
            // Week 12, slot 2 gives 123. Ids stay unique only while a week has fewer than ten
            // missions.
            var missionId = (week * 10) + slot + 1;
            missions.Add(new JsonObject
            {
                ["_id"] = $"w{week:000}m{slot + 1}",
                ["missionId"] = missionId,
                ["category"] = 1,
                ["title"] = template.Title,
                ["description"] = string.Format(System.Globalization.CultureInfo.InvariantCulture, template.Description, template.Target),
                ["isHard"] = template.IsHard,
                ["completeCount"] = template.Target,
                ["isComplete"] = false,
                ["compensations"] = new JsonArray([.. rewards.Select(r => (JsonNode)new JsonObject { ["itemId"] = r.ItemId, ["count"] = r.Count })]),
                ["subMissions"] = new JsonArray(new JsonObject
                {
                    ["id"] = template.SubMissionId,
                    ["title"] = template.Title,
                    ["count"] = 0,
                    ["completeCount"] = template.Target,
                }),
            });
        }
        return new JsonObject { ["_id"] = $"week{week:000}", ["weeks"] = week, ["missions"] = missions };
    }
}
