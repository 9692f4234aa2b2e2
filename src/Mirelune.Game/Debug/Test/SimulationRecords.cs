/*
 * Plain data components with public fields and no checks of their own. GameSimulator puts them on
 * its node: Initalize adds six, while SimpleEventInfo comes only through AddSimpleEventInfo. Until
 * something fills them, numbers are zero and references null, so a fresh CalendarInfo has month 0
 * and day 0, which is no valid date.
 */
using System.Globalization;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Debug.Test;

// The records the simulator carries on its object for simulation tools to fill; the game itself
// neither reads nor writes them.

public sealed class CalendarInfo : Component
{
    public int year;
    public int month;
    public int day;
    public int hour;
    public int minute;

    /// <summary>
    /// Not an override of ToString, so logging or interpolating the record itself does not use this
    /// text; call it by name.
    /// </summary>
    public string toString() => string.Create(CultureInfo.InvariantCulture, $"{nameof(CalendarInfo)}, year : {year}, month : {month}, day : {day}, hour : {hour}, minute : {minute}");
}

public sealed class CommonEventInfo : Component
{
    public CharacterValue id;
    public EventTypeValue eventType;
    public DayPhaseValue dayPhase;
    public FeelingPhaseValue feelingPhase;
    public string? fileName;
}

public sealed class DateEventInfo : Component
{
    public CharacterValue id;
    public string? fileName;
    public PlaceID place;
    public SeasonID season;
}

public sealed class HeroineFeelingInfo : Component
{
    public CharacterValue id;
    public float feelingExp;
    public int heartBeat;
    public int heartBroken;
}

public sealed class PlayerHealthStatus : Component
{
    public int condition;
    public int stress;
}

public sealed class PlayerInfo : Component
{
    /// <summary>
    /// Null until a tool assigns it, so check before reading.
    /// </summary>
    public PlayerStatusInfo? info;
}

public sealed class SimpleEventInfo : Component
{
    public CharacterValue id;
    public EventTypeValue eventType;
    public DayPhaseValue dayPhase;
    public string? commandID;
}

public sealed class WeatherInfo : Component
{
    public WeatherID weather;
    public SeasonID season;
}
