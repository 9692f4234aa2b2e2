/*
 * Plays the career, lunch and confession decisions through a hosted scene and checks what the
 * player reads and what the game is told. A DecisionGame is made for a menu type and, in some
 * tests, heroine ids; values in the shared managers are set next, and Open then starts the scene.
 * Choose picks a row by its index and ReadToTheEnd returns the reply lines, after which the
 * outcome is read from game.Sent or from the managers. Values that shape the rows or the ending
 * have to be set before Open.
 */
using Mirelune.Engine.Input;
using Mirelune.Game.Decision;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Tests.Framework.Fixtures;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Tests.Decision;

/// <summary>
/// The tests write to static Instance managers. xUnit runs the classes of one collection one after
/// another, so they do not overwrite each other's state.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class DecisionSceneTests
{
    /// <summary>
    /// Keeps the order of sending and includes MoveScene, which callers filter out before they
    /// count outcomes.
    /// </summary>
    private static List<string> Notifications(DecisionGame game) => [.. game.Sent.Select(static n => n.Type)];

    [Fact]
    public void A_career_is_chosen_kept_and_leads_to_graduation_once_however_often_the_last_line_is_tapped()
    {
        using var game = new DecisionGame(DecisionMenus.TYPE_CAREER_CHOICE);
        // Stored before Open because the rows depend on it: with a score of 412 three careers come
        // before career_0, while without a score career_0 stands alone.
        EventHistoryManager.Instance.SetData(CharacterID.COMMON, PlayerStatusHelper.ENTRANCE_EXAM_SCORE_KEY, new JValue(412));
        game.Open();

        Assert.Equal([Texts.Get("career_1"), Texts.Get("career_2"), Texts.Get("career_3"), Texts.Get("career_0")], game.Choices());
        var lines = game.Choose(0).ReadToTheEnd();

        Assert.Equal([Texts.Get("selected_career_1"), Texts.Get("selected_career_common")], lines);
        Assert.Equal(FutureCareer.GOTO_COLLEGE_FIRST_CLASS, PlayerStatusHelper.GetChoicedCareer(EventHistoryManager.Instance));
        // Four more taps after the last reply line; a second GRADUATION_EVENT would make the list
        // below longer than one.
        game.Tap().Tap().TapOnly().TapOnly();
        Assert.Equal([GameNotification.GRADUATION_EVENT], Notifications(game).Where(static t => t != UINotification.MoveScene));
    }

    [Fact]
    public void The_players_reply_goes_under_the_players_own_tag_and_not_the_nickname()
    {
        using var game = new DecisionGame(DecisionMenus.TYPE_LUNCH_TIME);
        // A nickname unlike the player text tells the two possible sources of the tag apart.
        Mirelune.Game.Storage.Profile.UserData.Instance.nickname = "Sparrow";
        game.Open();

        game.Choose(1);
        // Read straight after the choice, while the reply is the line in the window, so tag and
        // line belong together.
        var tag = game.Presenter.ScriptWindow!.GetScriptWindowTag()!.textView!.GetText();

        Assert.Equal((Texts.Get("player"), Texts.Get("selected_sleep")), (tag, game.Shown));
        Assert.NotEqual("Sparrow", tag);
    }

    [Fact]
    public void Without_an_entrance_exam_score_only_work_is_offered()
    {
        using var game = new DecisionGame(DecisionMenus.TYPE_CAREER_CHOICE);
        game.Open();

        Assert.Equal([Texts.Get("career_0")], game.Choices());
        Assert.Equal([Texts.Get("selected_career_0_0"), Texts.Get("selected_career_0_1")], game.Choose(0).ReadToTheEnd());
        Assert.Equal(0, PlayerStatusHelper.GetChoicedCareer(EventHistoryManager.Instance));
    }

    [Fact]
    public void A_lunch_nap_restores_five_condition_up_to_the_limit_and_ends_the_phase_once()
    {
        using var game = new DecisionGame(DecisionMenus.TYPE_LUNCH_TIME);
        // 98 + 5 would be 103, so the expected 100 proves the cap as well as the gain.
        PlayerStatusManager.Instance.condition = 98;
        game.Open("00009");

        Assert.Equal([Texts.Get("goto_npc10"), Texts.Get("goto_sleep")], game.Choices());
        // Showing the menu must not change the condition yet; the gain belongs to the choice.
        Assert.Equal(98, PlayerStatusManager.Instance.condition);
        Assert.Equal([Texts.Get("selected_sleep")], game.Choose(1).ReadToTheEnd());
        // Taps past the last line must not end the phase again, so NEXT_PHASE has to stay single
        // below.
        game.TapOnly().TapOnly();

        Assert.Equal(100, PlayerStatusManager.Instance.condition);
        Assert.Equal([GameNotification.NEXT_PHASE], Notifications(game).Where(static t => t != UINotification.MoveScene));
    }

    [Fact]
    public void Lunch_with_a_friend_about_goes_to_the_lunch_game_and_with_teddy_to_his_news()
    {
        // The block disposes the first game before the second is built, as both work on the same
        // static managers. Both pick row 0; the id 02 given here is what makes that row lead to
        // the lunch game instead of the news.
        using (var friends = new DecisionGame(DecisionMenus.TYPE_LUNCH_TIME, "02"))
        {
            friends.Open("00009").Choose(0).ReadToTheEnd();
            // The move is the last notification sent, so it is taken from the end, whatever came
            // before it.
            var move = (SceneInfo)friends.Sent[^1].Data!;
            Assert.Equal((SceneFactory.LunchTimeScene, "00", true), (move.SceneName, move.UserParam as string, move.UseHistoryStack));
        }

        using var teddy = new DecisionGame(DecisionMenus.TYPE_LUNCH_TIME);
        teddy.Open("00009").Choose(0).ReadToTheEnd();
        var news = (SceneInfo)teddy.Sent[^1].Data!;
        var info = Assert.IsType<EventInfo>(news.UserParam);
        Assert.Equal((SceneFactory.SimpleEventScene, EventType.ASK_HEROINE_INFORMATION, 2, "00"), (news.SceneName, info.EventType, info.Phase, info.TargetId));
    }

    [Fact]
    public void With_nobody_to_confess_to_the_epilogue_is_told_it_was_skipped()
    {
        using var game = new DecisionGame(DecisionMenus.TYPE_CONFESS_LOVE);
        game.Open("10010");

        Assert.Equal([Texts.Get("selected_confess_none")], game.Choices());
        Assert.Equal(2, game.Choose(0).ReadToTheEnd().Count);

        var sent = game.Sent[^1];
        var info = Assert.IsType<EventInfo>(sent.Data);
        // The epilogue scene shows its notice at once when UserParam is skip. The target is 01
        // even though no heroine was there to choose.
        Assert.Equal((GameNotification.EPILOGUE_EVENT_FINISHED, "01", "failure", "skip"), (sent.Type, info.TargetId, info.Result, info.UserParam as string));
    }

    // The confession leads to her ending: the first of her endings when she says yes, the second when she does not.
    [Theory]
    [InlineData(43, 0, "success")]
    [InlineData(42, 1, "failure")]
    public void A_confession_opens_her_ending_by_her_answer(int feeling, int index, string result)
    {
        using var game = new DecisionGame(DecisionMenus.TYPE_CONFESS_LOVE, "02");
        Game.Flow.GameEngine.Instance.Initialize(null, 0, 0);
        EventHistoryManager.Instance.SetData(CharacterID.COMMON, PlayerStatusHelper.CHOICED_CAREER_KEY, new JValue(2));
        EventHistoryManager.Instance.SetData(CharacterID.COMMON, PlayerStatusHelper.ENTRANCE_EXAM_SCORE_KEY, new JValue(85));
        // Career, score and the three levels are the same in both rows, so feeling alone decides:
        // 43 opens ending index 0 as a success, 42 opens index 1 as a failure.
        HeroineStatusManager.Instance.GetHeroineInfo("02")!.FeelingLevel = feeling;
        var player = PlayerStatusManager.Instance;
        (player.charmLevel, player.strengthLevel, player.generalKnowledgeLevel) = (150, 300, 100);
        game.Open("10010");

        game.Choose(0).ReadToTheEnd();

        var sent = game.Sent[^1];
        var scene = Assert.IsType<SceneInfo>(sent.Data);
        var info = Assert.IsType<EventInfo>(scene.UserParam);
        Assert.Equal((SceneFactory.EventScene, "02", EventType.ENDING, index, result), (scene.SceneName, info.TargetId, info.EventType, info.Index, info.Result));
    }

    [Fact]
    public void A_tap_while_a_line_is_typing_only_completes_it()
    {
        using var game = new DecisionGame(DecisionMenus.TYPE_CONFESS_LOVE, "03", "01");
        game.Open("10010").TapOnly();
        // Makes sure the line is still typing, as the second tap would otherwise test reading on
        // and not completing.
        Assert.True(game.Presenter.ScriptWindow!.IsAnimating());

        game.TapOnly();

        Assert.False(game.Presenter.ScriptWindow.IsAnimating());
        Assert.Equal(Texts.Get("start_confess_message_1"), game.Shown);
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void At_a_keyboard_the_lines_read_on_by_space_or_enter_to_the_menu(Key key)
    {
        using var game = new DecisionGame(DecisionMenus.TYPE_LUNCH_TIME);
        game.Open("00009");
        var first = game.Shown;

        // The limit of 12 presses lets a key that does nothing end in a failed assertion instead
        // of an endless loop. A Menu that is still null counts as not visible.
        for (var i = 0; i < 12 && game.Presenter.Menu?.IsVisible() != true; i++)
        {
            game.Host.Input.Push(new KeyInput(key, Down: true));
            game.Host.Input.Push(new KeyInput(key, Down: false));
            game.Host.Step();
            // The next press waits for a finished line or the menu; a press during typing would
            // only complete the line and use up one of the 12.
            game.Until(() => game.Presenter.Menu?.IsVisible() == true || game.Presenter.ScriptWindow?.IsAnimating() == false);
        }

        Assert.NotEqual("", first);
        // A visible menu may not have its rows yet, so the rows are waited for before they are
        // compared.
        game.Until(() => game.Presenter.Menu?.Items.Count > 0);
        Assert.Equal([Texts.Get("goto_npc10"), Texts.Get("goto_sleep")], game.Choices());
    }
}
