using Mirelune.Dev.Content.Checks;
using Mirelune.Game.Flow.Calendar;

namespace Mirelune.Dev.Tests;

/// <summary>How often a greeting answer comes back in a season, counted over a few days and keys written for it.</summary>
public sealed class GreetingRepeatCheckTests
{
    private static Dictionary<string, List<string[]>> Answers(params (string Key, string Lines)[] keys) =>
        keys.ToDictionary(static k => k.Key, static k => k.Lines.Split('\n').Select(static l => l.Split('|')).ToList(), StringComparer.Ordinal);

    // A clear school day asks for the plain and the heartfelt key of its date half the time each; an
    // answer two keys share is met on the days of both, and each line of a key is an answer of its own.
    [Fact]
    public void An_answer_two_keys_share_is_met_on_the_days_of_both()
    {
        var answers = Answers(("morning_01_3_receive", "A|B"), ("morning_01_4_receive", "A|C"), ("morning_01_4_receive_sincerely", "C\nWarm"));
        var days = new[] { (new DateTime(2026, 4, 3), false, 1), (new DateTime(2026, 4, 14), false, 1) };

        var shown = GreetingRepeatCheck.Measure(answers, days)[("01", 1, Season.SPRING)];

        var clear = GreetingRepeatCheck.WeatherOdds(4).Single(static w => w.Weather == Weather.CLEAR).Odds;
        Assert.Equal(1 - (8 / 101.0), clear, 6);
        Assert.Equal(clear / 2, shown["A"], 6);
        Assert.Equal(clear / 4, shown["B"], 6);
        Assert.Equal((clear / 4) + (clear / 2), shown["C"], 6);
        Assert.Equal(clear / 2, shown["Warm"], 6);
    }

    // September is wet on every day the weather is rolled, and November is still autumn for the
    // evening, as the weather's own table has it, though the calendar's season of the month is winter.
    [Theory]
    [InlineData(9, 11, "morning_rainy_02_1_receive", "evening_fall_02_1_receive", Season.AUTUMN)]
    [InlineData(11, 11, "morning_02_1_receive", "evening_fall_02_1_receive", Season.AUTUMN)]
    [InlineData(1, 11, "morning_02_1_receive", "evening_winter_02_1_receive", Season.WINTER)]
    public void The_day_asks_for_the_key_of_its_weather_and_season(int month, int day, string morning, string evening, int season)
    {
        var answers = Answers((morning, "Morning line"), (evening, "Evening line"));

        var shown = GreetingRepeatCheck.Measure(answers, [(new DateTime(2026, month, day), false, 1)])[("02", 1, season)];

        Assert.True(shown.GetValueOrDefault("Morning line") > 0, "the morning key of that day's likeliest weather is asked for");
        Assert.Equal(0.5, shown["Evening line"], 6); // the plain half of the evenings; the heartfelt key is not written here
    }

    // The player's own heartfelt good night once came from two lines on every evening of the season:
    // each was sent some twenty times a season. Six lines dealt two to a key keep under the limit.
    [Theory]
    [InlineData(new[] { "A|B", "A|B", "A|B", "A|B", "A|B" }, true)]
    [InlineData(new[] { "A|B", "C|D", "E|F", "A|B", "C|D" }, false)]
    public void A_good_night_the_player_sends_night_after_night_is_too_thin(string[] sincereByVariant, bool tooThin)
    {
        var sent = Answers([.. sincereByVariant.Select(static (lines, n) => (n == 0 ? "evening_01_0_send_sincerely" : $"evening_spring_01_{n}_send_sincerely", lines))]);
        var spring = Enumerable.Range(0, 92).Select(static d => (new DateTime(2026, 3, 1).AddDays(d), false, 1));

        var most = GreetingRepeatCheck.Measure(sent, spring, isReceive: false)[("01", 1, Season.SPRING)].Values.Max();

        Assert.Equal(tooThin, most > GreetingRepeatCheck.MaxOwnShowings);
    }

    [Fact]
    public void The_player_s_greetings_are_read_from_the_sending_keys_alone()
    {
        var file = Path.Combine(Path.GetTempPath(), "greetings-" + Guid.NewGuid().ToString("N") + ".xml");
        File.WriteAllText(file, """
            <scenario>
              <key id="evening_01_0_send"><script action="message" targetId="04" message="Night!|Sleep well." /><script action="message_send" targetId="heroineId" /></key>
              <key id="evening_01_0_receive"><script action="message" targetId="heroineId" message="Good night." /></key>
            </scenario>
            """);
        try
        {
            var sent = GreetingRepeatCheck.Sent(file);

            Assert.Equal(["evening_01_0_send"], sent.Keys);
            Assert.Equal(["Night!", "Sleep well."], Assert.Single(sent["evening_01_0_send"]));
            Assert.Equal(["Good night."], Assert.Single(GreetingRepeatCheck.Answers(file)["evening_01_0_receive"]));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
