/*
 * Finds out which keys the everyday school events and the heartbreak event may draw for a given
 * weather, season or health. As the choice is random, each case is run under 60 seeds and the
 * distinct key sequences are gathered in a set. A pattern then checks that no sequence falls
 * outside the allowed pool, and the size of the set that every variant turned up. Each seed has
 * its own host, and the state must be set on it before the model is initialized.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.SimpleEvent;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.SimpleEvent;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters here because the managers
/// are reached through static Instance properties.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class DefaultEventModelTests
{
    // Every key any of the three models may ask for, each holding one line that names its key.
    private static readonly string Scenario = "<scenario>" + string.Concat(
        new[] { "season_autumn_decoration", "season_spring_decoration", "weahter_clear", "weather_rain_decoration", "weather_snow_decoration", "end" }
            .Concat(from pool in new[] { "weather_normal_random_", "weather_rain_random_", "weather_snow_random_", "healthstate_normal_random_", "healthstate_tired_random_", "healthstate_sick_random_" }
                    from n in Enumerable.Range(0, 5)
                    select pool + n)
            .Select(k => $"<key id=\"{k}\"><script action=\"message\" message=\"{k}\"/></key>")) + "</scenario>";

    // The sequences of keys a model builds over many draws, each written as one line of keys.
    private static HashSet<string> Sequences(string type, int weather, int season = 1, int health = 0)
    {
        // Repeated sequences collapse in the set, so its count is the number of different
        // outcomes.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        // Fixed seeds keep the result repeatable. If five variants are equally likely, the chance
        // of missing a given one in 60 draws is about 0.0000015; a much larger pool would need
        // more seeds.
        for (ulong seed = 1; seed <= 60; seed++)
        {
            // The host is disposed at the end of each pass, before the next seed creates another.
            using var host = new GameHost(new HostOptions { DrawsPixels = false, Seed = seed });
            GameRegistry.InstallAll(host);
            WeatherManager.Instance.UpdateWeather(weather);
            WeatherManager.Instance.UpdateSeason(season);
            PlayerStatusManager.Instance.healthState = health;
            var model = SimpleEventTypes.CreateModel(type)!;
            model.Initialize(new EventInfo("00", eventType: type, showBgPeople: false), Scenario);
            // Each message equals the id of its key, so the joined messages read as the order of
            // the keys.
            seen.Add(string.Join(" ", model.GetSimpleScripts().Select(s => s.message)));
        }

        return seen;
    }

    /// <summary>
    /// On the way to school rain and snow draw just from variants 0 to 2, although Scenario holds
    /// five; after school all five are in play. Weather 7 has no decoration and uses the normal
    /// pool.
    /// </summary>
    [Theory]
    [InlineData(EventType.GOTO_SCHOOL_DEFAULT, 1, "^weather_rain_decoration weather_rain_random_[0-2] end$", 3)]
    [InlineData(EventType.GOTO_SCHOOL_DEFAULT, 2, "^weather_snow_decoration weather_snow_random_[0-2] end$", 3)]
    [InlineData(EventType.AFTER_SCHOOL_DEFAULT, 2, "^weather_snow_decoration weather_snow_random_[0-4] end$", 5)]
    [InlineData(EventType.AFTER_SCHOOL_DEFAULT, 7, "^weather_normal_random_[0-4] end$", 5)]
    [InlineData(EventType.GOTO_SCHOOL_DEFAULT, 0, "^weahter_clear weather_normal_random_[0-4] end$", 5)]
    public void The_weather_picks_the_pool_and_every_variant_occurs(string type, int weather, string pattern, int variants)
    {
        var seen = Sequences(type, weather);
        Assert.All(seen, s => Assert.Matches(pattern, s));
        // The digit is the one part of the pattern that varies, so this count proves each variant
        // occurred.
        Assert.Equal(variants, seen.Count);
    }

    [Fact]
    public void A_clear_autumn_day_sometimes_adds_falling_leaves_before_the_sunshine()
    {
        var seen = Sequences(EventType.AFTER_SCHOOL_DEFAULT, weather: 0, season: 2);
        Assert.All(seen, s => Assert.Matches("^(season_autumn_decoration )?weahter_clear weather_normal_random_[0-4] end$", s));
        // The pattern above lets the leaves be present or absent, so it would pass if they came
        // every time or not at all. These two checks demand that both happen.
        Assert.Contains(seen, s => s.StartsWith("season_autumn_decoration", StringComparison.Ordinal));
        Assert.Contains(seen, s => s.StartsWith("weahter_clear", StringComparison.Ordinal));
    }

    // A lesson draws from every variant the file holds for the player's health, not from a fixed few.
    [Theory]
    [InlineData(0, "^healthstate_normal_random_[0-4] end$", 5)]
    [InlineData(1, "^healthstate_tired_random_[0-4] end$", 5)]
    [InlineData(2, "^healthstate_sick_random_[0-4] end$", 5)]
    [InlineData(5, "^end$", 1)]
    public void A_lesson_follows_the_players_health(int health, string pattern, int variants)
    {
        // Clear weather adds no key to a lesson. Health 5 has no pool, which leaves the single
        // sequence "end".
        var seen = Sequences(EventType.SCHOOL_COMMAND_DEFAULT, weather: 0, health: health);
        Assert.All(seen, s => Assert.Matches(pattern, s));
        Assert.Equal(variants, seen.Count);
    }

    [Fact]
    public void A_heroine_keeping_her_distance_plays_any_of_the_files_variants()
    {
        // Just three start keys exist here, so the draw has to follow what the scenario contains;
        // an index beyond 2 would find no line.
        const string scenario = "<scenario><key id=\"start_0\"><script action=\"message\" message=\"start_0\"/></key>"
            + "<key id=\"start_1\"><script action=\"message\" message=\"start_1\"/></key>"
            + "<key id=\"start_2\"><script action=\"message\" message=\"start_2\"/></key></scenario>";
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (ulong seed = 1; seed <= 60; seed++)
        {
            using var host = new GameHost(new HostOptions { DrawsPixels = false, Seed = seed });
            GameRegistry.InstallAll(host);
            WeatherManager.Instance.UpdateWeather(0);
            var model = SimpleEventTypes.CreateModel(EventType.HEART_BROKEN)!;
            model.Initialize(new EventInfo("01", eventType: EventType.HEART_BROKEN, showBgPeople: false), scenario);
            // Scripts without a message are skipped, so each draw is reduced to its start key.
            seen.Add(string.Join(" ", model.GetSimpleScripts().Select(s => s.message).Where(m => !string.IsNullOrEmpty(m))));
        }

        // A set has no promised order, hence the sort. Comparing whole sequences catches a missing
        // variant as well as an unexpected one.
        Assert.Equal(["start_0", "start_1", "start_2"], seen.Order(StringComparer.Ordinal));
    }
}
