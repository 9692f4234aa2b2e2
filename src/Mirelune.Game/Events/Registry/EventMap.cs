using System.Globalization;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Events.Registry;

/// <summary>
/// Every registered event, by target ("00" common, "01" to "03" the heroines), then by key, in
/// lists whose positions are the records' indexes. Keys are the event type, followed by "_" and the
/// feeling phase when the event has one; date events are filed as type_place_season.
/// </summary>
public sealed class EventMap
{
    public static readonly IReadOnlyList<string> Targets = [CharacterID.COMMON, CharacterID.HEROINE_A, CharacterID.HEROINE_B, CharacterID.HEROINE_C];

    private readonly Dictionary<string, Dictionary<string, List<EventInfo>>> _map =
        Targets.ToDictionary(t => t, _ => new Dictionary<string, List<EventInfo>>(StringComparer.Ordinal), StringComparer.Ordinal);

    public static string MakeKey(string? eventType, int feelingPhase) =>
        feelingPhase < 0 ? eventType ?? "" : eventType + "_" + feelingPhase.ToString(CultureInfo.InvariantCulture);

    public static string MakeDateKey(string? eventType, string? place, int season) =>
        eventType + "_" + place + "_" + season.ToString(CultureInfo.InvariantCulture);

    /// <summary>Files a record under its ordinary key and gives it its position.</summary>
    public void AddEvent(EventInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        Add(info, MakeKey(info.EventType, info.FeelingPhase));
    }

    /// <summary>Files a date record under its place and season.</summary>
    public void AddDateEvent(EventInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        Add(info, MakeDateKey(info.EventType, info.Place, info.Season));
    }

    /// <summary>The map's own list of a key (a ready-made date key works with feeling phase -1), or null.</summary>
    public IReadOnlyList<EventInfo>? GetEvents(string? targetId, string? eventType, int feelingPhase) =>
        targetId is not null && _map.TryGetValue(targetId, out var lists) && lists.TryGetValue(MakeKey(eventType, feelingPhase), out var list)
            ? list
            : null;

    public int GetEventCount(string? targetId, string? eventType, int feelingPhase) => GetEvents(targetId, eventType, feelingPhase)?.Count ?? 0;

    public IReadOnlyList<EventInfo>? GetDateEvents(string? targetId, string? eventType, string? place, int season) =>
        GetEvents(targetId, MakeDateKey(eventType, place, season), -1);

    /// <summary>The keys of a target in the order their lists were made.</summary>
    public IEnumerable<string> GetKeys(string targetId) => _map.TryGetValue(targetId, out var lists) ? lists.Keys : [];

    public IEnumerable<EventInfo> All => _map.Values.SelectMany(lists => lists.Values.SelectMany(list => list));

    private void Add(EventInfo info, string key)
    {
        if (info.TargetId is null || !_map.TryGetValue(info.TargetId, out var lists))
        {
            throw new ArgumentException($"Events belong to one of the targets {string.Join(", ", Targets)}; '{info.TargetId}' is none of them.", nameof(info));
        }

        if (!lists.TryGetValue(key, out var list))
        {
            lists[key] = list = [];
        }

        info.Index = list.Count;
        list.Add(info);
    }
}
