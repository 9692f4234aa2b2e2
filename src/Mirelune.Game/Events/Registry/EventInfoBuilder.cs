/*
 * Gathers the settings of an event record in fields through chained setters and passes them to a
 * new EventInfo in Build. Each setter goes through Set, which stores the value and hands back the
 * same builder. Build clears nothing, so a second Build on one instance repeats every value that
 * was not set again in between.
 */
namespace Mirelune.Game.Events.Registry;

/// <summary>Builds event records step by step; one builder may build several, each a fresh record.</summary>
public sealed class EventInfoBuilder
{
    private string? _filePath;
    private string? _targetId;
    private string? _commandId;
    private string? _place;
    private int _season = -1;
    private IUsable? _usable;
    private int _weather;
    private bool _isHoliday;
    private int _phase = -1;
    private string? _eventType;
    /// <summary>
    /// EventMap overwrites the record's Index with its list position when it files the record, so a
    /// value given here lasts only until then.
    /// </summary>
    private int _index = -1;
    private bool _hasNextEvent;
    private int _feelingPhase = -1;
    private string? _bgmId;
    /// <summary>
    /// Starts as true, like EventRow.ShowBgPeople, so a chain that leaves the setter out still
    /// shows them.
    /// </summary>
    private bool _showBgPeople = true;
    private int _moodPhase;
    private string? _costumeId;

    public EventInfoBuilder FilePath(string? value) => Set(() => _filePath = value);

    public EventInfoBuilder TargetId(string? value) => Set(() => _targetId = value);

    public EventInfoBuilder CommandId(string? value) => Set(() => _commandId = value);

    public EventInfoBuilder Place(string? value) => Set(() => _place = value);

    public EventInfoBuilder Season(int value) => Set(() => _season = value);

    public EventInfoBuilder Usable(IUsable? value) => Set(() => _usable = value);

    public EventInfoBuilder Weather(int value) => Set(() => _weather = value);

    public EventInfoBuilder IsHoliday(bool value) => Set(() => _isHoliday = value);

    public EventInfoBuilder Phase(int value) => Set(() => _phase = value);

    public EventInfoBuilder EventType(string? value) => Set(() => _eventType = value);

    public EventInfoBuilder Index(int value) => Set(() => _index = value);

    public EventInfoBuilder HasNextEvent(bool value) => Set(() => _hasNextEvent = value);

    public EventInfoBuilder FeelingPhase(int value) => Set(() => _feelingPhase = value);

    public EventInfoBuilder BgmId(string? value) => Set(() => _bgmId = value);

    public EventInfoBuilder ShowBgPeople(bool value) => Set(() => _showBgPeople = value);

    public EventInfoBuilder MoodPhase(int value) => Set(() => _moodPhase = value);

    public EventInfoBuilder CostumeId(string? value) => Set(() => _costumeId = value);

    /// <summary>
    /// The arguments go by position and in another order than the fields. Neighbours such as
    /// _season, _index and _weather are all int, so swapping two of them would still compile and
    /// mix up the settings.
    /// </summary>
    public EventInfo Build() =>
        new(_targetId, _filePath, _eventType, _phase, _feelingPhase, _isHoliday, _commandId, _place, _season, _index, _weather, _hasNextEvent, _usable, _bgmId, _showBgPeople, _moodPhase, _costumeId);

    private EventInfoBuilder Set(Action store)
    {
        store();
        return this;
    }
}
