/*
 * Follows the heart gauge from two sides: whether it is on screen and which numbers it holds. The
 * visibility tests play a script and compare the gauge's node with the line shown, as models,
 * pictures and scenes replace each other. The number tests play no script; they set a heroine's
 * level and experience in the shared status manager and ask the scene models for the result.
 */
using Mirelune.Game.EventScene;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.EventScene;

/// <summary>A heroine's event carries her feeling gauge; it follows her model on and off the stage, and a common event has none.</summary>
[Collection(HostCollection.Name)]
public sealed class HeartGaugeTests
{
    private const string Script = """
        define ros = Character("Rosalind", characterId="HEROINE_A")
        define ros_model = Puppet(HEROINE_A)

        label start:
        	"Before she comes."
        	show ros_model
        	ros "Here I am."
        	hide ros_model
        	"She has gone."
        	return
        """;

    /// <summary>
    /// The same script runs for both targets, so the event's target alone, not the model on stage,
    /// decides whether a gauge exists.
    /// </summary>
    [Theory]
    [InlineData("01", true)]
    [InlineData("00", false)]
    public void The_gauge_shows_with_her_model_only_in_her_own_event(string target, bool hasGauge)
    {
        using var game = new EventGame();
        game.Play(Script, target: target);
        var view = (EventSceneView)game.Presenter.GetSceneView()!;
        Assert.Equal(hasGauge, view.HeartGauge is not null);
        // Reads the node afresh at each call and counts a missing gauge as not visible, so the
        // checks below serve both rows.
        bool Visible() => view.HeartGauge?.Node.ActiveSelf == true;

        Assert.False(Visible());
        game.Tap();
        Assert.Equal("Here I am.", game.Shown);
        Assert.Equal(hasGauge, Visible());
        game.Tap();
        Assert.Equal("She has gone.", game.Shown);
        Assert.False(Visible());
    }

    [Fact]
    public void A_picture_or_a_new_scene_in_her_place_takes_the_gauge_off_until_her_model_returns()
    {
        using var game = new EventGame();
        game.Play("""
            define ros = Character("Rosalind", characterId="HEROINE_A")
            define ros_model = Puppet(HEROINE_A)
            define hall = BACKGROUND(10011)
            define cup_pic = ILLUST(HEROINE_A, 204, true)

            label start:
            	show ros_model
            	ros "Here I am."
            	show cup_pic
            	"The cup, up close."
            	show ros_model
            	ros "Back again."
            	scene hall
            	"The hall."
            	return
            """, target: "01");
        var view = (EventSceneView)game.Presenter.GetSceneView()!;
        var seen = new List<(string, bool)>();
        // One turn for each of the four lines, noting the state before the tap that moves on; the
        // last tap runs into the return.
        for (var i = 0; i < 4; i++)
        {
            seen.Add((game.Shown, view.HeartGauge!.Node.ActiveSelf));
            game.Tap();
        }

        Assert.Equal([("Here I am.", true), ("The cup, up close.", false), ("Back again.", true), ("The hall.", false)], seen);
    }

    [Fact]
    public void The_gauge_numbers_are_her_feeling_level_and_the_floored_share_of_the_next()
    {
        using var game = new EventGame();
        Mirelune.Game.Status.HeroineStatusManager.Instance.Initialize(loadDefault: true);
        var heroine = EventSceneModel.GetHeroineInfo("01")!;
        heroine.FeelingLevel = 3;
        var need = Mirelune.Game.Status.Rules.HeroineLevels.GetRequiredExpForNextLevel(3);
        // Experience is set as a share of the requirement, so the test holds whatever level 3
        // needs: 0.337 of it is 33.7 percent, floored to 33.
        heroine.FeelingExp = need * 0.337f;

        var numbers = EventSceneModel.GetHeartGaugeInfo("01")!;
        Assert.Equal((3, need, 33), (numbers["level"], numbers["needExp"], numbers["percent"]));
        // An id with no heroine behind it gives null instead of numbers, so callers have to allow
        // for that.
        Assert.Null(EventSceneModel.GetHeartGaugeInfo("09"));
    }

    // level, experience as a share of what the next level needs, the ring's percentage
    [Theory]
    [InlineData(1, 0.196f, 19)]
    [InlineData(2, 0.089f, 8)]
    [InlineData(3, 0.337f, 33)]
    [InlineData(Mirelune.Game.Status.Rules.HeroineLevels.FEELING_LEVEL_MAX, 0f, 0)]
    public void Her_ring_reads_the_same_percentage_on_every_screen_that_shows_it(int level, float share, int percent)
    {
        using var game = new EventGame();
        Mirelune.Game.Status.HeroineStatusManager.Instance.Initialize(loadDefault: true);
        var heroine = EventSceneModel.GetHeroineInfo("01")!;
        heroine.FeelingLevel = level;
        // At the top level the share is 0, so the experience is 0; Math.Max keeps a negative
        // requirement from giving a negative amount.
        heroine.FeelingExp = Math.Max(0, Mirelune.Game.Status.Rules.HeroineLevels.GetRequiredExpForNextLevel(level)) * share;

        // Each entry carries the name of its screen, so a mismatch shows which one strayed from
        // the others.
        var rings = new[]
        {
            ("status", Mirelune.Game.Status.Rules.HeroineLevels.FeelingPercent(heroine.FeelingLevel, heroine.FeelingExp)),
            ("event", EventSceneModel.GetHeartGaugeInfo("01")!["percent"]),
            ("date", Mirelune.Game.Dates.Simple.SimpleDateSceneModel.GetHeartGauageInfo("01")!["percent"]),
            ("lunch", new Mirelune.Game.MiniGames.Lunch.LunchTimeSceneModel().GetHeartGaugeInfo("01")!["percent"]),
        };
        // The shares are picked to catch rounding: 19.6 must read 19 and 8.9 must read 8, where
        // rounding to nearest would give 20 and 9.
        Assert.Equal([("status", percent), ("event", percent), ("date", percent), ("lunch", percent)], rings);
    }
}
