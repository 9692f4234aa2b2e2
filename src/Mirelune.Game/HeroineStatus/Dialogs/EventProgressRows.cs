/*
 * Turns the event map and the event history into rows for the progress list. The map says how many
 * events exist, and the history gives the index of the last one reached; an event counts as seen
 * when its index is not above that. One row holds the main chapters, and each date spot adds one
 * more, even when it has no events.
 */
using System.Globalization;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.HeroineStatus.Dialogs;

/// <summary>
/// The rows of the event progress list: her main chapters first, then each date spot of the three
/// places with its events by season, marked seen up to the last one she reached.
/// </summary>
public static class EventProgressRows
{
    public const string MainEventType = "070";
    public const string DateEventType = "060";

    /// <summary>
    /// The order here is the order of the rows, and the first spot of each place carries the
    /// place's heading. The codes also form the text keys and the date event lookups.
    /// </summary>
    public static readonly IReadOnlyList<(string Place, string[] Spots)> DatePlaces =
    [
        ("01", ["01001", "01002", "01003", "01004", "01005"]),
        ("02", ["02001", "02002", "02003", "02004", "02005"]),
        ("03", ["03001", "03002", "03003", "03005", "03006"]),
    ];

    private static readonly string[] _seasonPrefixes = ["Sp.", "Su.", "Au.", "Wi.", "No."];

    public static List<EventProgressInfo> Build(HeroineInfo heroine, EventMap map, EventHistoryManager history)
    {
        ArgumentNullException.ThrowIfNull(heroine);
        ArgumentNullException.ThrowIfNull(map);
        ArgumentNullException.ThrowIfNull(history);
        var id = heroine.CharacterId;
        var lastMain = history.GetLastEventIndex(id, MainEventType);
        var mainCount = map.GetEvents(id, MainEventType, -1)?.Count ?? 0;
        // Chapter "No.01" is not in the map's count: it is seen once she is connected, and mapped
        // events start at "No.02". With three mapped events and a last index of 1, No.02 and No.03
        // are seen and No.04 is not.
        List<EventProgressInfo> rows =
        [
            new(Texts.Get("main_event_title"), Texts.Get("event_progress_chapter"),
                ["No.01", .. Enumerable.Range(0, mainCount).Select(static i => "No." + Two(i + 2))],
                [heroine.IsConnected, .. Enumerable.Range(0, mainCount).Select(i => i <= lastMain)]),
        ];
        foreach (var (place, spots) in DatePlaces)
        {
            for (var s = 0; s < spots.Length; s++)
            {
                var titles = new List<string>();
                var seen = new List<bool>();
                // The season number is both the lookup argument and the index of its title prefix,
                // so the prefixes must keep their order. Numbering restarts at 01 in each season.
                for (var season = 0; season < _seasonPrefixes.Length; season++)
                {
                    var count = map.GetDateEvents(id, DateEventType, spots[s], season)?.Count ?? 0;
                    var last = history.GetLastEventIndex(id, EventMap.MakeDateKey(DateEventType, spots[s], season));
                    for (var i = 0; i < count; i++)
                    {
                        // Titles and marks are added in pairs, because the row matches them by
                        // index.
                        titles.Add(_seasonPrefixes[season] + Two(i + 1));
                        seen.Add(i <= last);
                    }
                }

                var heading = s == 0 ? string.Format(CultureInfo.InvariantCulture, Texts.Get("date_event_title"), Texts.Get("date_place_" + place)) : "";
                rows.Add(new EventProgressInfo(heading, Texts.Get("date_spot_" + spots[s]), titles, seen));
            }
        }

        return rows;
    }

    private static string Two(int n) => n.ToString("00", CultureInfo.InvariantCulture);
}
