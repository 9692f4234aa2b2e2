using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.EventScene;

/// <summary>
/// Scenes that may play on any day say only what is true on that day: the weather it is, the year
/// it is (who is still in town), and the girls the player has already met.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class SceneTruthTests
{
    private static string Script(string folder, string name) =>
        File.ReadAllText(Path.Combine(Assets.AssetsGame.RepoRoot(), "content", "eventscripts", folder, name + ".txt"));

    /// <summary>Plays the script through, taking the row <paramref name="choice"/> of every menu (the first unless told); every line with its speaker, and every choice offered.</summary>
    private static (List<string> Said, List<string> Offered) Walk(EventGame game, string script, string target, int choice = 0)
    {
        game.Play(script, target: target);
        var said = new List<string> { game.Speaker + ": " + game.Shown };
        var offered = new List<string>();
        for (var taps = 0; taps < 120 && game.Sent.Count == 0; taps++)
        {
            if (game.Presenter.StageView?.ChoiceMenu is { } menu && menu.IsVisible())
            {
                offered.AddRange(menu.Items.Select(static i => i.GetTextView()?.GetText() ?? ""));
                game.Choose(choice);
            }
            else
            {
                // A menu slides in after the line before it: wait for it, so that no tap lands on a row unseen.
                game.Tap().Steps(20);
            }

            if (game.Sent.Count == 0 && game.Speaker + ": " + game.Shown != said[^1])
            {
                said.Add(game.Speaker + ": " + game.Shown);
            }
        }

        Assert.NotEmpty(game.Sent);
        return (said, offered);
    }

    private static void Meet(params string[] heroines)
    {
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        foreach (var heroine in HeroineStatusManager.Instance.Heroines)
        {
            heroine.IsConnected = heroines.Contains(heroine.CharacterId);
        }
    }

    // Who is met decides who is offered a present and who is in the yard; the first choice offered is the present given.
    [Theory]
    [InlineData(new[] { "01", "02", "03" }, "Small pretty things", new[] { "Rosalind", "Juno", "Otti" })]
    [InlineData(new[] { "01", "02" }, "Small pretty things", new[] { "Rosalind", "Juno" })]
    [InlineData(new[] { "02", "03" }, "Something sweet", new[] { "Juno", "Otti" })]
    [InlineData(new[] { "01" }, null, new[] { "Rosalind" })]
    [InlineData(new[] { "03" }, null, new[] { "Otti" })]
    [InlineData(new string[0], null, new string[0])]
    public void White_day_offers_and_shows_only_the_girls_already_met(string[] met, string? firstOffer, string[] speakers)
    {
        using var game = new EventGame();
        Meet(met);
        var (said, offered) = Walk(game, Script("e00", "e00550001"), "00");

        var heard = new[] { "Rosalind", "Juno", "Otti" }.Where(name => said.Any(line => line.StartsWith(name, StringComparison.Ordinal)));
        Assert.Equal(speakers, heard);
        if (firstOffer is null)
        {
            Assert.Empty(offered);
        }
        else
        {
            Assert.StartsWith(firstOffer, offered[0], StringComparison.Ordinal);
            Assert.Equal(met.Length, offered.Count);
        }

        Assert.DoesNotContain(said, line => !met.Contains("03") && line.Contains("Pi Day", StringComparison.Ordinal));
    }

    // Valentine's Day too: a girl not yet met brings nothing and says nothing, whatever her feelings read.
    [Theory]
    [InlineData(new[] { "01", "02", "03" }, new[] { "Rosalind", "Juno", "Otti" })]
    [InlineData(new[] { "02" }, new[] { "Juno" })]
    [InlineData(new string[0], new string[0])]
    public void Valentine_s_day_hears_only_the_girls_already_met(string[] met, string[] speakers)
    {
        using var game = new EventGame();
        Meet(met);
        var (said, _) = Walk(game, Script("e00", "e00540001"), "00");

        Assert.Equal(speakers, new[] { "Rosalind", "Juno", "Otti" }.Where(name => said.Any(line => line.StartsWith(name, StringComparison.Ordinal))));
    }

    // The umbrella chapter plays in the day's weather: only a wet day brings the rain or snow, and a dry one never names them as falling.
    [Theory]
    [InlineData(Weather.CLEAR, "dry sky", "Twelve percent happened")]
    [InlineData(Weather.CLOUDY, "dry sky", "shoulder is wet")]
    [InlineData(Weather.RAINY, "Twelve percent happened", "snow")]
    [InlineData(Weather.SNOWY, "came down frozen", "wet. You tilted")]
    public void Otti_s_umbrella_chapter_plays_in_the_weather_of_the_day(int weather, string heard, string never)
    {
        using var game = new EventGame();
        Meet("01", "02", "03");
        CalendarManager.Instance.Initialize(-1, -1);
        CalendarManager.Instance.SetDate(1, 15, CalendarManager.Instance.zeroDate.Year + 1);
        WeatherManager.Instance.UpdateWeather(weather);
        var (said, _) = Walk(game, Script("e03", "e03070007"), "03");

        Assert.Contains(said, line => line.Contains(heard, StringComparison.Ordinal));
        Assert.DoesNotContain(said, line => line.Contains(never, StringComparison.OrdinalIgnoreCase));
    }

    // Dilys leaves for college when the second year ends: in the third her scenes hear her on the phone or by letter, never in person.
    [Theory]
    [InlineData("e030300202", 2, true)]
    [InlineData("e030300202", 3, false)]
    [InlineData("e03070009", 1, true)]
    [InlineData("e03070009", 3, false)]
    public void Dilys_is_seen_in_otti_s_scenes_only_while_she_is_still_at_school(string name, int schoolYear, bool inPerson)
    {
        using var game = new EventGame();
        Meet("01", "02", "03");
        CalendarManager.Instance.Initialize(-1, -1);
        var opening = CalendarManager.Instance.zeroDate;
        CalendarManager.Instance.SetDate(5, 12, opening.Year + schoolYear - 1);
        var (said, _) = Walk(game, Script("e03", name), "03");

        Assert.Equal(inPerson, said.Any(static line => line.StartsWith("Dilys: ", StringComparison.Ordinal)));
        Assert.Contains(said, static line => line.Contains("Dilys", StringComparison.Ordinal));
    }

    // Teddy's find on the noticeboard can come before or after the player owns up to being R. Quill in
    // Rosalind's pen-name chapter, which keeps the gull's name; the first choice is taken throughout.
    [Theory]
    [InlineData(0, "Nobody in this school is called Quill", "Beatrix says")]
    [InlineData(1, "Beatrix says R. Quill is you", "Nobody in this school")]
    [InlineData(2, "A journalist protects his sources", "Nobody in this school")]
    public void Teddy_s_mystery_author_knows_whether_the_player_has_owned_up(int gull, string heard, string never)
    {
        using var game = new EventGame();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        HeroineStatusManager.Instance.GetHeroineInfo(CharacterID.HEROINE_A)!.StateInfo.GullName = gull;
        var (said, _) = Walk(game, Script("e00", "e00050016"), "00");

        Assert.Contains(said, line => line.Contains(heard, StringComparison.Ordinal));
        Assert.DoesNotContain(said, line => line.Contains(never, StringComparison.Ordinal));
    }

    // Juno's bowling date can come before the Thursday class of her fifth chapter, which leaves the pad held.
    [Theory]
    [InlineData(0, "world champion", "little ones")]
    [InlineData(1, "teaching it to the little ones", "world champion")]
    public void Juno_speaks_of_her_thursday_class_only_once_the_player_has_seen_it(int padHeld, string heard, string never)
    {
        using var game = new EventGame();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        HeroineStatusManager.Instance.GetHeroineInfo(CharacterID.HEROINE_B)!.StateInfo.PadHeld = padHeld;
        var (said, _) = Walk(game, File.ReadAllText(Path.Combine(Assets.AssetsGame.RepoRoot(), "content", "eventscripts", "e02", "date", "e020204401.txt")), "02", choice: 1);

        Assert.Contains(said, line => line.Contains(heard, StringComparison.Ordinal));
        Assert.DoesNotContain(said, line => line.Contains(never, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(2026, 4, 6, 1)]
    [InlineData(2027, 3, 20, 1)]
    [InlineData(2027, 4, 5, 2)]
    [InlineData(2028, 1, 10, 2)]
    [InlineData(2028, 4, 12, 3)]
    [InlineData(2029, 3, 1, 3)]
    [InlineData(2030, 6, 1, 3)]
    public void The_school_year_turns_in_april_not_in_january(int year, int month, int day, int expected) =>
        Assert.Equal(expected, GameClock.GetSchoolYear(new DateTime(year, month, day), new DateTime(2026, 4, 6, 8, 0, 0)));
}
