using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.History;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Events.Registry;

/// <summary>
/// What the conditions and the search of events look at in the running game: calendar, weather,
/// the heroines, the player and the date appointments. The search keeps its own progress in the
/// event history; everything else it reads through here.
/// </summary>
public interface IEventWorld
{
    /// <summary>Today's weather (a <c>Weather</c> value).</summary>
    int Weather { get; }

    /// <summary>Today's season (a <c>Season</c> value).</summary>
    int Season { get; }

    /// <summary>The school year by the calendar: 1 to 3 under the Korean calendar, to 4 under the other, whose January counts as the next year.</summary>
    int Grade { get; }

    /// <summary>The school year, 1 to 3, which turns when school opens rather than on 1 January.</summary>
    int SchoolYear { get; }

    /// <summary>Today's record, or null when the calendar has none.</summary>
    TodayInfo? Today { get; }

    /// <summary>The player's birthday as "MMDD", or null when none was entered.</summary>
    string? PlayerBirthday { get; }

    /// <summary>The player's health (a <c>HealthState</c> value).</summary>
    int HealthState { get; }

    /// <summary>Whether the player has met this heroine; false for an id that is no heroine.</summary>
    bool IsConnectedHeroine(string? heroineId);

    /// <summary>The heroines the player has met, in the order the heroine choice leaves them (it sorts this list in place).</summary>
    List<HeroineInfo> ConnectedHeroines { get; }

    /// <summary>The first heroine, met or not, whose birthday is this "MMDD".</summary>
    HeroineInfo? GetBirthDayHeroine(string mmdd);

    /// <summary>The heroine a daily command makes the player meet, or null.</summary>
    HeroineInfo? GetHeroineInfoByCommand(string? commandId);

    /// <summary>The met heroine with the most feeling, the first on a tie.</summary>
    HeroineInfo? GetMostFavorableHeroine();

    /// <summary>A met heroine at random (one draw), or null.</summary>
    HeroineInfo? GetRandomHeroineInfo();

    /// <summary>Whether the heroine's first meeting may happen now.</summary>
    bool IsAppearanceCondition(string heroineId);

    /// <summary>Whether the heroine proposes a date now (draws a number).</summary>
    bool IsSatisfiedConditionForDateSuggestion(HeroineInfo heroine);

    /// <summary>Whether the player is charming enough to need no advice before a date with her.</summary>
    bool IsSatisfiedWithCharmingLevel(string heroineId);

    /// <summary>The heroines of the date appointments, in the appointments' order.</summary>
    IReadOnlyList<string> ScheduledHeroineIds { get; }

    /// <summary>Where the player's course and exam lead (a <c>FutureCareer</c> value).</summary>
    int FutureCareer { get; }

    /// <summary>The job the player's levels earn (a <c>JobType</c> value).</summary>
    int JobType { get; }

    /// <summary>The last daily command and how many times in a row it was done, or null.</summary>
    LastCommandInfo? LastCommand { get; }
}
