using System.Globalization;
using System.Text;

namespace Mirelune.Game.Events.Registry;

/// <summary>
/// One scripted event: whose it is, which script plays it, and when it may be chosen (day phase,
/// feeling phase, season, weather, holiday and an extra condition), with the music and costume it
/// asks for. The registered records are shared: the scenes that play one write their run-time
/// values (background, result, user value, date mood and spots) into it, and they stay there.
/// </summary>
public sealed class EventInfo
{
    public EventInfo(
        string? targetId = null,
        string? filePath = null,
        string? eventType = null,
        int phase = -1,
        int feelingPhase = -1,
        bool isHoliday = false,
        string? commandId = null,
        string? place = null,
        int season = -1,
        int index = -1,
        int weather = 0,
        bool hasNextEvent = false,
        IUsable? usable = null,
        string? bgmId = null,
        bool showBgPeople = true,
        int moodPhase = 0,
        string? costumeId = null)
    {
        TargetId = targetId;
        FilePath = filePath;
        EventType = eventType;
        Phase = phase;
        FeelingPhase = feelingPhase;
        IsHoliday = isHoliday;
        CommandId = commandId;
        Place = place;
        Season = season;
        Index = index;
        Weather = weather;
        HasNextEvent = hasNextEvent;
        Usable = usable;
        BgmId = bgmId;
        ShowBgPeople = showBgPeople;
        MoodPhase = moodPhase;
        CostumeId = costumeId;
    }

    public static EventInfoBuilder Builder => new();

    public string? FilePath { get; set; }

    public string? TargetId { get; set; }

    public string? CommandId { get; set; }

    public string? Place { get; set; }

    public int Season { get; set; }

    public IUsable? Usable { get; set; }

    /// <summary>5 is any weather; -1 is never tested.</summary>
    public int Weather { get; set; }

    public bool IsHoliday { get; set; }

    public int Phase { get; set; }

    public int FeelingPhase { get; set; }

    public string? EventType { get; set; }

    public string? LastBgId { get; set; }

    /// <summary>The record's position in its list of the event map; saved data refers to it.</summary>
    public int Index { get; set; }

    public object? UserParam { get; set; }

    public bool HasNextEvent { get; set; }

    public string? Result { get; set; }

    public int MoodPhase { get; set; }

    public List<int>? VisitSpotArr { get; set; }

    public string? BgmId { get; set; }

    public bool ShowBgPeople { get; set; }

    public int AvailableVisitSpotCount { get; set; }

    public string? CostumeId { get; set; }

    /// <summary>An event without a condition may always be played.</summary>
    public bool IsUsable(string? commandName, IEventWorld world) => Usable is null || Usable.IsUsable(commandName, world);

    /// <summary>A private copy of the registration values, sharing the condition; the run-time values start empty.</summary>
    public EventInfo Clone() =>
        new(TargetId, FilePath, EventType, Phase, FeelingPhase, IsHoliday, CommandId, Place, Season, Index, Weather, HasNextEvent, Usable, BgmId, ShowBgPeople, MoodPhase, CostumeId);

    public override string ToString()
    {
        var text = new StringBuilder("EventInfo[");
        foreach (var (name, value) in Fields())
        {
            text.Append(CultureInfo.InvariantCulture, $" {name}={value}");
        }

        return text.Append(']').ToString();
    }

    private IEnumerable<(string, object?)> Fields() =>
    [
        (nameof(FilePath), FilePath), (nameof(Place), Place), (nameof(Index), Index), (nameof(CommandId), CommandId),
        (nameof(EventType), EventType), (nameof(Weather), Weather), (nameof(IsHoliday), IsHoliday), (nameof(Phase), Phase),
        (nameof(TargetId), TargetId), (nameof(Season), Season), (nameof(UserParam), UserParam), (nameof(FeelingPhase), FeelingPhase),
        (nameof(HasNextEvent), HasNextEvent), (nameof(Result), Result), (nameof(LastBgId), LastBgId), (nameof(MoodPhase), MoodPhase),
        (nameof(VisitSpotArr), VisitSpotArr is null ? null : string.Join(',', VisitSpotArr)),
        (nameof(AvailableVisitSpotCount), AvailableVisitSpotCount), (nameof(BgmId), BgmId), (nameof(ShowBgPeople), ShowBgPeople),
        (nameof(CostumeId), CostumeId),
    ];
}
