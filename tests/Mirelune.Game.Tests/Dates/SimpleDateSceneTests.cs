/*
 * Plays the conversation scene through DateGame: Talk opens it, Press takes a button, Choose a
 * menu row, and BackToChoosing waits until the player can act again. It has two forms. On a date
 * the visited spots decide the uses of each action, the mood goes up in MoodPhase, and the end
 * sends NEXT_DATE_PHASE. On a meeting, begun with an EventInfo that has only a target and a place,
 * the heroine's own feelings move, and the end sends BackScene. The presenter's mode tells the
 * current step, and game.Ends collects the endings.
 */
using System.Numerics;
using Mirelune.Game.Dates.Simple;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Tests.Framework.Fixtures;
using M = Mirelune.Game.Dates.Simple.SimpleDateScenePresenter.MODE;
using V = Mirelune.Game.Dates.Simple.SimpleDateSceneView;

namespace Mirelune.Game.Tests.Dates;

[Collection(HostCollection.Name)]
public sealed class SimpleDateSceneTests
{
    [Fact]
    public void On_a_date_each_action_spends_its_use_and_raises_the_mood_and_a_spent_one_only_answers()
    {
        using var game = new DateGame();
        PlayerStatusManager.Instance.mire = 5000;
        // The mood starts at 40, and spots 1, 2 and 3 earn one watch, one talk and one present;
        // the entrance earns none.
        var date = DateGame.ADate(40, 0, 1, 2, 3);
        game.Talk(date).Seconds(1);
        Assert.Equal(M.FIRST, game.Date.mode);

        // The buttons come without a line: no empty message box under them.
        Assert.True(game.Date.SceneView!.ButtonsShown);
        Assert.False(game.Date.ScriptWindow!.IsVisible());
        Assert.Equal([1, 1, 1], new[] { V.VIEW_TAG_WATCH_BUTTON, V.VIEW_TAG_SPEAK_BUTTON, V.VIEW_TAG_PRESENT_BUTTON }.Select(n => game.Date.SceneView!.GetStarButton(n)!.count));

        game.Press(V.VIEW_TAG_WATCH_BUTTON).Choose(0).BackToChoosing();
        Assert.Equal(50, date.MoodPhase);

        game.Press(V.VIEW_TAG_SPEAK_BUTTON).BackToChoosing();
        Assert.Equal(60, date.MoodPhase);

        // The only talk was spent just above, so this press brings an answer and leaves the mode
        // idle. The mood of 70 at the end shows that it earned nothing.
        game.Press(V.VIEW_TAG_SPEAK_BUTTON).Until(() => !game.Date.ScriptWindow!.IsAnimating());
        Assert.Equal(M.IDLE, game.Date.mode);
        Assert.Equal(Texts.Get("date_unavailable_speak"), game.Date.ScriptWindow!.GetScriptTxt()!.GetText());
        Assert.True(game.Date.ScriptWindow.IsVisible());

        // With exactly the present's price the player may buy one; the player's line is shown while she is zoomed in.
        game.Press(V.VIEW_TAG_PRESENT_BUTTON).Choose(0);
        // All three have to hold at once: some text is there, the present is under way and the
        // camera has come to rest. Checked earlier, the window could still belong to the step
        // before.
        game.Until(() => game.Date.ScriptWindow!.GetScriptTxt()!.GetText().Length > 0 && game.Date.mode == M.PRESENT && !game.Date.SceneView!.IsZooming);
        Assert.True(game.Date.ScriptWindow!.IsVisible());
        game.BackToChoosing();
        // Three actions at 10 each take the mood from 40 to 70, and the present takes the whole
        // purse of 5000.
        Assert.Equal((70, 0f), (date.MoodPhase, PlayerStatusManager.Instance.mire));
        Assert.Empty(game.Ends);
    }

    // A first date reaches only the entrance and the first spot: the map earned a watch and nothing
    // else, so Talk and Gift name the park's stops that earn them, with the level each asks, instead
    // of saying that they are spent; Gift says too that the bag's presents are not given on a date.
    [Fact]
    public void A_button_the_map_never_earned_names_the_stops_that_earn_it()
    {
        using var game = new DateGame();
        var date = DateGame.ADate(40, 0, 1);
        game.Talk(date).Seconds(1);
        var mode = game.Date.mode;

        // Presses the button and returns the answer once it is fully written.
        string Said(string button)
        {
            game.Press(button).Until(() => !game.Date.ScriptWindow!.IsAnimating());
            return game.Date.ScriptWindow!.GetScriptTxt()!.GetText();
        }

        var talk = Said(V.VIEW_TAG_SPEAK_BUTTON);
        var gift = Said(V.VIEW_TAG_PRESENT_BUTTON);
        // Being told where to earn an action is no step of the conversation, so the mode is the
        // one from before both presses.
        Assert.Equal(mode, game.Date.mode);
        // Talks are earned at two stops of this map, so both are named, each with its level.
        Assert.Contains("Fountain Square (Patience LV 50) or Open-air Stage (Patience LV 300)", talk);
        Assert.DoesNotContain("Butterfly House", talk);
        Assert.Contains("Ferry Landing (Patience LV 100)", gift);
        Assert.Contains("bag", gift);
        Assert.DoesNotContain("Fountain Square", gift);
    }

    [Fact]
    public void Without_the_present_price_the_present_is_a_free_one_worth_less()
    {
        using var game = new DateGame();
        // One less than the price of 5000, so a present cannot be bought.
        PlayerStatusManager.Instance.mire = 4999;
        var date = DateGame.ADate(10, 3);
        // No menu row is chosen here: with nothing to buy there is no choice to offer, and the
        // free present is given straight away.
        game.Talk(date).Press(V.VIEW_TAG_PRESENT_BUTTON).Seconds(0.5);

        Assert.False(game.Date.Menu!.IsVisible());
        game.BackToChoosing();
        // The free present adds 5, half of what the bought one adds, and costs nothing.
        Assert.Equal((15, 4999f), (date.MoodPhase, PlayerStatusManager.Instance.mire));
    }

    [Fact]
    public void Leaving_a_perfect_date_is_asked_first_and_ends_it_once()
    {
        using var game = new DateGame();
        var date = DateGame.ADate(120, 1);
        game.Talk(date).Press(V.VIEW_TAG_MOVE_BUTTON).Seconds(1);
        // The press only opened the question; until it is answered the conversation stays where it
        // was.
        Assert.Equal(M.FIRST, game.Date.mode);

        var dialogs = ((BaseSceneContext)game.Date.GetContext()!).DialogManager;
        Assert.True(dialogs.IsOpened());
        // Closing the dialog with a button's name stands for the player's answer. After
        // "button_no" the date goes on and can be left again later.
        dialogs.Close(DialogIds.SimpleDialog, "button_no");
        game.Seconds(0.5);
        Assert.Equal(M.FIRST, game.Date.mode);

        game.Press(V.VIEW_TAG_MOVE_BUTTON).Seconds(1);
        ((BaseSceneContext)game.Date.GetContext()!).DialogManager.Close(DialogIds.SimpleDialog, "button_yes");
        // Six more seconds run after the end so that a second ending, if one were sent, would be
        // in the list below.
        game.Until(() => game.Date.HasEnded).Seconds(6);

        Assert.Equal(DateVoices.DATE_END_PERFECT, game.Date.PlayingVoiceId);
        Assert.Equal([GameNotification.NEXT_DATE_PHASE], game.Ends);
    }

    // Her thanks for the present may still be sounding when the player leaves; its end is not the goodbye.
    [Fact]
    public void Leaving_while_her_last_line_still_sounds_waits_for_her_goodbye()
    {
        // Delighted, she thanks the player with her longest line, which outlasts the zoom back out.
        using var game = new DateGame(feelingLevel: 30);
        HeroineStatusManager.Instance.GetHeroineInfo("01")!.Heartbeat = 80;
        // With an empty purse the present is free and given without a menu, so the press below
        // leads straight to her thanks.
        PlayerStatusManager.Instance.mire = 0;
        var date = DateGame.ADate(50, 3);
        game.Talk(date).Press(V.VIEW_TAG_PRESENT_BUTTON);
        game.Until(() => game.Date.PlayingVoiceId == DateVoices.PRESENT_DELIGHTED);
        game.BackToChoosing().Press(V.VIEW_TAG_MOVE_BUTTON);
        // The mood is 55 by now, 50 and 5 for the free present, and leaving starts at once without
        // the question asked on a perfect date.
        Assert.Equal(M.MOVE, game.Date.mode);

        game.Until(() => game.Date.HasEnded);
        // Had the end of her thanks been taken for the end of the goodbye, the scene would have
        // ended with another voice playing.
        Assert.Equal(DateVoices.DATE_END_GOOD, game.Date.PlayingVoiceId);
        Assert.Equal([GameNotification.NEXT_DATE_PHASE], game.Ends);
    }

    [Fact]
    public void A_date_with_a_heroine_too_hurt_to_enjoy_it_says_so_and_moves_on()
    {
        using var game = new DateGame(heartBroken: 30);
        game.Talk(DateGame.ADate(50, 1, 2));
        // Spots 1 and 2 did earn a watch and a talk, yet the watch button stays hidden. The scene
        // then runs to its end without a press.
        Assert.False(game.Date.SceneView!.GetStarButton(V.VIEW_TAG_WATCH_BUTTON)!.IsVisible());

        game.Until(() => game.Date.HasEnded);
        Assert.Equal(DateVoices.NOT_IN_THE_MOOD, game.Date.PlayingVoiceId);
        Assert.True(game.Date.ScriptWindow!.IsVisible());
        Assert.Equal([GameNotification.NEXT_DATE_PHASE], game.Ends);
    }

    [Fact]
    public void A_meeting_left_alone_disappoints_her_once_and_ends_by_itself()
    {
        using var game = new DateGame(feelingLevel: 30);
        var heroine = HeroineStatusManager.Instance.GetHeroineInfo("01")!;
        heroine.Heartbeat = 50;
        game.Talk(new EventInfo(targetId: "01") { Place = "03002" });
        // Waiting for the timer as well as the idle mode makes the seconds below count from about
        // when the timer starts.
        game.Until(() => game.Date.mode == M.IDLE && game.Date.IsTimerRunning);

        game.Seconds(10.5);
        // After 10.5 seconds of waiting she is still unmoved; a second later 5 has gone from
        // Heartbeat and been added to HeartBroken.
        Assert.Equal((50, 0), (heroine.Heartbeat, heroine.HeartBroken));
        game.Seconds(1);
        Assert.Equal((45, 5), (heroine.Heartbeat, heroine.HeartBroken));
        game.Until(() => game.Date.HasEnded, 60 * 12);

        // The rest of the wait costs nothing more: the values are still those of the first
        // disappointment.
        Assert.Equal((45, 5), (heroine.Heartbeat, heroine.HeartBroken));
        Assert.Equal([UINotification.BackScene], game.Ends);
    }

    [Fact]
    public void A_first_meeting_waits_under_its_guide_and_opens_when_the_guide_closes()
    {
        using var game = new DateGame(feelingLevel: 30);
        // The guide has to be marked unread before Talk, since it comes up as the meeting opens.
        Mirelune.Game.Settings.LocalSettingManager.Instance.SetCompleteHelp(Mirelune.Game.Help.HelpManager.TYPE_GO_OUT_EVENT, false);
        game.Talk(new EventInfo(targetId: "01") { Place = "03002" });
        var dialogs = ((BaseSceneContext)game.Date.GetContext()!).DialogManager;
        // Eight seconds are left for a greeting or a timer that wrongly runs under the guide to
        // show itself.
        game.Until(dialogs.IsOpened).Seconds(8);

        // Under the guide she neither greets the player nor gives up on them.
        Assert.NotEqual(M.FIRST, game.Date.mode);
        Assert.Null(game.Date.PlayingVoiceId);
        Assert.Empty(game.Ends);

        dialogs.Close(DialogIds.HelpDialog, null);
        // Closing the guide is what sets the meeting going: first the opening mode, then her
        // greeting.
        game.Until(() => game.Date.mode == M.FIRST).Until(() => game.Date.PlayingVoiceId == DateVoices.SURPRISED_GLAD);
    }

    [Fact]
    public void Cancelling_the_shy_part_of_watching_on_a_meeting_leaves_her_feelings_as_they_were()
    {
        using var game = new DateGame(feelingLevel: 30);
        var heroine = HeroineStatusManager.Instance.GetHeroineInfo("01")!;
        heroine.Heartbeat = 50;
        game.Talk(new EventInfo(targetId: "01") { Place = "03002" });
        game.Until(() => game.Date.mode == M.IDLE).Press(V.VIEW_TAG_WATCH_BUTTON).Choose(0);
        // Cancelling is tried in this first phase of watching, the one that shows the cancel
        // button.
        game.Until(() => game.Date.mode == M.WATCH && game.Date.timePhase == 0);
        // The feelings are noted once watching has begun, so the comparison covers just what
        // cancelling does.
        var before = (heroine.Heartbeat, heroine.HeartBroken, heroine.FeelingExp);

        Assert.True(game.Date.SceneView!.CancelButton!.IsVisible());
        game.Press(V.VIEW_TAG_CANCEL_BUTTON).BackToChoosing();
        Assert.False(game.Date.SceneView!.CancelButton!.IsVisible());
        // Cancelling returns to the choice of actions with neither reward nor penalty, and the
        // meeting goes on.
        Assert.Equal(before, (heroine.Heartbeat, heroine.HeartBroken, heroine.FeelingExp));
        Assert.Empty(game.Ends);
    }

    // Her talk on a meeting ends in a question; the kind answer pleases her, the other lets her down.
    [Theory]
    [InlineData(0, DateVoices.ANSWER_UNDERSTOOD, 1)]
    [InlineData(1, DateVoices.ANSWER_LET_DOWN, -1)]
    public void On_a_meeting_the_answer_to_her_talk_moves_her_feelings(int row, string voice, int direction)
    {
        using var game = new DateGame(feelingLevel: 30);
        var heroine = HeroineStatusManager.Instance.GetHeroineInfo("01")!;
        heroine.Heartbeat = 50;
        game.Talk(new EventInfo(targetId: "01") { Place = "03002" });
        game.Until(() => game.Date.mode == M.IDLE).Press(V.VIEW_TAG_SPEAK_BUTTON);
        // The menu may still be null when the wait begins, hence the comparison with true.
        game.Until(() => game.Date.Menu?.IsVisible() == true).Choose(row);
        game.Until(() => game.Date.PlayingVoiceId == voice).BackToChoosing();

        // Only the direction is compared, so any gain over 50 gives 1 and any loss -1, whatever
        // the amount.
        Assert.Equal(direction, Math.Sign(heroine.Heartbeat - 50));
        Assert.Empty(game.Ends);
    }

    // A bought present costs its price and pleases her twice as much as the free one.
    [Theory]
    [InlineData(0, 0f, 25)]
    [InlineData(1, 5000f, 12)]
    public void On_a_meeting_a_present_bought_or_free_moves_her_feelings_by_its_worth(int row, float mireAfter, int exp)
    {
        using var game = new DateGame(feelingLevel: 30);
        var heroine = HeroineStatusManager.Instance.GetHeroineInfo("01")!;
        heroine.Heartbeat = 50;
        // Exactly the price, so the menu comes up with the bought present in row 0 and the free
        // one in row 1.
        PlayerStatusManager.Instance.mire = 5000;
        game.Talk(new EventInfo(targetId: "01") { Place = "03002" });
        game.Until(() => game.Date.mode == M.IDLE).Press(V.VIEW_TAG_PRESENT_BUTTON).Choose(row);
        // Taken after the choice but before her thanks, so that the difference below is what the
        // present itself brought.
        var before = heroine.FeelingExp;
        game.Until(() => game.Date.PlayingVoiceId is DateVoices.PRESENT_THANKS or DateVoices.PRESENT_DELIGHTED).BackToChoosing();

        // The cast drops any fraction, so half of 25, which is 12.5, reads as 12.
        Assert.Equal((mireAfter, exp), (PlayerStatusManager.Instance.mire, (int)(heroine.FeelingExp - before)));
    }

    [Theory]
    [InlineData(V.VIEW_TAG_SPEAK_BUTTON, DateVoices.TALKED)]
    [InlineData(V.VIEW_TAG_WATCH_BUTTON, DateVoices.WATCHED)]
    public void On_a_meeting_her_line_stays_shown_with_the_answers_to_it(string button, string voice)
    {
        using var game = new DateGame(feelingLevel: 30);
        game.Talk(new EventInfo(targetId: "03") { Place = "03002" });
        game.Until(() => game.Date.mode == M.IDLE).Press(button);
        // Both are awaited together, because the point is that the answers are offered while her
        // line is still the one playing.
        game.Until(() => game.Date.Menu?.IsVisible() == true && game.Date.PlayingVoiceId == voice);

        Assert.True(game.Date.ScriptWindow!.IsVisible());
        Assert.Equal(VoiceScriptTable.Instance.GetScript(voice, "03"), game.Date.ScriptWindow.GetScriptTxt()!.GetText());

        // The window's tap area covers the screen; the first answer must still be where a tap lands.
        game.Until(() => game.Date.Menu!.Items.Count > 0).Seconds(1);
        var row = game.Date.Menu!.Items[0].Node;
        // Probes the middle of the screen from top to bottom, x = 360 and y = 0, 8, 16 up to 1272.
        // One point that lands on the row or on something inside it is enough.
        Assert.Contains(Enumerable.Range(0, 1280 / 8), y => IsWithin(game.Host.Input.HitTest(new Vector2(360, y * 8)), row));
    }

    /// <summary>
    /// Climbs from the node that was hit through its parents. The row itself counts as a match, and
    /// a tap that hits nothing, null, gives false.
    /// </summary>
    private static bool IsWithin(Engine.Scenes.Node? node, Engine.Scenes.Node ancestor)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            if (n == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    [Fact]
    public void Without_bundles_or_a_voice_table_the_conversation_still_runs()
    {
        using var game = new DateGame(baked: false);
        // Spot 2 earns the one talk used below, which raises the mood from 0 to 10.
        var date = DateGame.ADate(0, 2);
        game.Talk(date).Press(V.VIEW_TAG_SPEAK_BUTTON).BackToChoosing();

        // Confirms that the talk really ran without the voice table, so the mood below was earned
        // with no scripts loaded.
        Assert.False(VoiceScriptTable.Instance.isReady);
        Assert.Equal(10, date.MoodPhase);
    }
}
