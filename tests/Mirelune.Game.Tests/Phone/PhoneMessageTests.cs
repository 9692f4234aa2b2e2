/*
 * Checks how messages from heroines are decided, delayed, delivered and forgotten. MessageRules
 * holds the arithmetic for chance and delay and is tested with plain values, while PhoneManager is
 * a singleton that keeps the messages and is tested inside a StateGame, whose clock moves only
 * when a test calls Seconds. A message sent with a delay of 0 is there as soon as the call
 * returns; a longer one needs the clock to pass it. Heroine state has to be set up through
 * HeroineStatusManager before a message is requested, because mood, connection and phase decide
 * whether it arrives.
 */
using Mirelune.Engine.Timing;
using Mirelune.Game.Phone;
using Mirelune.Game.Status;
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Settings.Fixtures;

namespace Mirelune.Game.Tests.Phone;

[Collection(HostCollection.Name)]
public sealed class PhoneMessageTests
{
    /// <summary>
    /// Level 50 is the step for heroine "01": 49 still gives 0.8 and 50 gives 1. For id "118" the
    /// result at level 50 is 0.5.
    /// </summary>
    [Theory]
    [InlineData("01", 0, 0.8f)]
    [InlineData("01", 49, 0.8f)]
    [InlineData("01", 50, 1f)]
    [InlineData("118", 50, 0.5f)]
    public void A_heroine_answers_at_80_percent_until_her_feeling_peaks(string id, int level, float expected) =>
        Assert.Equal(expected, MessageRules.ReceiveProbability(id, level), 4);

    // The draw reaches 1 itself: a certain message must not be lost on it.
    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(1f, 0.99f, true)]
    [InlineData(0.8f, 0.8f, false)]
    [InlineData(0.8f, 0.79f, true)]
    [InlineData(0f, 0f, false)]
    public void A_message_goes_when_its_chance_beats_the_draw_and_always_when_certain(float probability, float draw, bool sends) =>
        Assert.Equal(sends, MessageRules.Sends(probability, draw));

    /// <summary>
    /// The first two columns are the day phase and the feeling level, the last two the shortest and
    /// longest delay in seconds. By day each of these levels gives one fixed delay; in phase 5
    /// level 40 takes its 2 seconds plus 2 to 4, which makes 4 to 6.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 14, 14)] // feeling phase 0
    [InlineData(0, 20, 12, 12)]
    [InlineData(0, 30, 4, 4)]
    [InlineData(0, 40, 2, 2)]
    [InlineData(5, 40, 4, 6)] // at night two to four seconds more
    public void Her_delay_shortens_as_she_likes_the_player(int dayPhase, int level, int least, int most)
    {
        // The fixed seed makes the draws repeatable, and 200 of them are plenty to hit both ends
        // of a range of three whole seconds, so the exact minimum and maximum can be asserted.
        var random = new GameRandom(7);
        var seen = Enumerable.Range(0, 200).Select(_ => MessageRules.Delay(dayPhase, level, random)).ToHashSet();
        Assert.Equal(least, seen.Min());
        Assert.Equal(most, seen.Max());
    }

    [Fact]
    public void Only_the_later_of_two_messages_arrives_after_its_own_delay()
    {
        using var game = new StateGame().On(2026, 5, 11);
        var phone = PhoneManager.Instance;
        var news = new List<string>();
        phone.EventCallBack += news.Add;

        // The first message would be due at second 5. The second is sent at second 2 and is due at
        // 7, so at 6.9 there is still nothing: it replaced the waiting one and counts from its own
        // sending.
        phone.SendMessage("01", MessageType.GENERAL_FROM_HEROINE, 5, 0);
        game.Seconds(2);
        phone.SendMessage("01", MessageType.QUESTION_FROM_HEROINE, 5, 0);
        game.Seconds(4.9f);
        Assert.False(phone.HasUnreadMessage());
        game.Seconds(0.2f);
        Assert.Equal(MessageType.QUESTION_FROM_HEROINE, phone.GetMessageInfo("01")?.Type);
        // One event for two sends shows that the replaced message raised no news.
        Assert.Equal([PhoneManager.RECEIVE_MESSAGE], news);

        // With no delay the message arrives inside the call, without a step of the clock, and
        // takes the place of the heroine's earlier one, so a single entry remains.
        phone.SendMessage("01", MessageType.FIRST_DAY, 0, 0);
        Assert.Equal(MessageType.FIRST_DAY, phone.GetMessageInfo("01")?.Type);
        Assert.Equal(2, news.Count);
        Assert.Single(phone.messageTypes);

        // Clearing also cancels a message still on its way: the 3 second delay runs out within the
        // 4 seconds below, yet nothing arrives and the news count stays at 2.
        phone.SendMessage("02", MessageType.FIRST_DAY, 3, 0);
        phone.ClearMessages();
        game.Seconds(4);
        Assert.False(phone.HasUnreadMessage());
        Assert.Equal(2, news.Count);
    }

    /// <summary>
    /// The columns after the type are phase, feeling level, heartbeat and heartbreak. A general
    /// message is held back in phase 2 while a question passes. At level 30 a heartbeat of 30 is
    /// too low for a general message, but an evening greeting still arrives with a heartbreak of 19
    /// and stops at 20.
    /// </summary>
    [Theory]
    [InlineData(MessageType.GENERAL_FROM_HEROINE, 2, 30, 80, 0, false)] // outside morning and evening
    [InlineData(MessageType.QUESTION_FROM_HEROINE, 2, 30, 80, 0, true)]
    [InlineData(MessageType.GENERAL_FROM_HEROINE, 0, 30, 80, 0, true)]
    [InlineData(MessageType.GENERAL_FROM_HEROINE, 0, 30, 30, 19, false)] // not in the mood
    [InlineData(MessageType.EVENING_GREETING, 5, 30, 30, 19, true)] // a reply asks only that she is not hurt
    [InlineData(MessageType.EVENING_GREETING, 5, 30, 80, 20, false)]
    public void A_heroine_writes_only_in_the_right_phase_and_mood(string type, int phase, int level, int heartbeat, int heartBroken, bool arrives)
    {
        using var game = new StateGame().On(2026, 5, 11);
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        var heroine = HeroineStatusManager.Instance.GetHeroineInfo("02")!;
        heroine.StateInfo.FeelingLevel = level;
        heroine.StateInfo.Heartbeat = heartbeat;
        heroine.StateInfo.HeartBroken = heartBroken;
        heroine.StateInfo.IsConnected = true;
        heroine.StateInfo.Status = 1;

        // The delay of 0 lets the result be read straight after the call, without moving the
        // clock.
        PhoneManager.Instance.SetMessageFromHeroine(type, "02", 0, 1, phase);
        Assert.Equal(arrives, PhoneManager.Instance.GetMessageInfo("02") is not null);
    }

    [Fact]
    public void A_message_to_everyone_reaches_each_connected_heroine_in_a_good_mood()
    {
        using var game = new StateGame().On(2026, 5, 11);
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        // Each of the other two fails one condition: "02" is connected but has a heartbeat of 10,
        // and "03" has a heartbeat of 90 but no connection. Only "01" meets both.
        foreach (var (id, connected, heartbeat) in new[] { ("01", true, 90), ("02", true, 10), ("03", false, 90) })
        {
            if (connected)
            {
                HeroineStatusManager.Instance.AddHeroineConnection(id);
            }

            var state = HeroineStatusManager.Instance.GetHeroineInfo(id)!.StateInfo;
            (state.Heartbeat, state.FeelingLevel, state.Status) = (heartbeat, 30, 1);
        }

        // A null id addresses all heroines. The wait of just over MESSAGE_DURATION gives the
        // message time to arrive before the keys are compared.
        PhoneManager.Instance.SetMessageFromHeroine(MessageType.FIRST_DAY, null, -1, 1, 0);
        game.Seconds(PhoneManager.MESSAGE_DURATION + 0.1f);
        Assert.Equal(["01"], PhoneManager.Instance.messageTypes.Keys);
    }

    [Fact]
    public void Greeting_counts_and_checked_targets_are_kept_per_phase()
    {
        using var game = new StateGame();
        var phone = PhoneManager.Instance;
        // A count of -1 means that nothing was recorded for that heroine and phase, which differs
        // from a recorded 0. Setting phase 0 therefore leaves phase 5 at -1, and clearing the
        // messages brings phase 0 back to it.
        Assert.Equal(-1, phone.GetGreetingCount("01", 0));
        phone.SetGreetingCount("01", 0, 1);
        phone.SetCheckedMessageTarget(5, "03");
        Assert.Equal((1, -1, "03"), (phone.GetGreetingCount("01", 0), phone.GetGreetingCount("01", 5), phone.GetCheckedMessageTarget(5)));
        phone.ClearMessages();
        Assert.Equal((-1, (string?)null), (phone.GetGreetingCount("01", 0), phone.GetCheckedMessageTarget(5)));
    }

    [Fact]
    public void Exchanges_and_the_last_three_lines_live_in_the_saved_event_history()
    {
        using var game = new StateGame();
        var phone = PhoneManager.Instance;
        phone.SetOnGoingInfo("01", new OnGoingMessageInfo { Type = MessageType.MORNING_GREETING, Sincere = true, Phase = 0 });
        // GetOnGoingInfo hands out a copy. Changing it has no effect on the stored exchange; a
        // change has to go back through SetOnGoingInfo.
        var copy = phone.GetOnGoingInfo("01")!;
        Assert.Equal((MessageType.MORNING_GREETING, true, 0), (copy.Type, copy.Sincere, copy.Phase));
        copy.Progress = true;
        Assert.False(phone.GetOnGoingInfo("01")!.Progress);

        // Setting null ends the exchange but keeps the heroine's key, with a null value that is
        // also written to the save. Code that reads the dictionary must expect such entries.
        phone.SetOnGoingInfo("01", null);
        Assert.Null(phone.GetOnGoingInfo("01"));
        Assert.True(phone.GetOnGoingMsgInfo().ContainsKey("01"));

        for (var i = 1; i <= 4; i++)
        {
            phone.SetMessengerHistory("02", new MessageViewInfo(i % 2 == 0, $"line {i}", "08:0" + i, i % 2 == 0 ? null : "02"));
        }

        Assert.Equal(["line 2", "line 3", "line 4"], phone.GetMessengerHistory("02")!.Select(static l => l.Message));
        // Index 1 holds the line written with i = 3. The comparison is by value, so each field has
        // to survive the trip through the history.
        Assert.Equal(new MessageViewInfo(false, "line 3", "08:03", "02"), phone.GetMessengerHistory("02")![1]);
        Assert.Null(phone.GetMessengerHistory("03"));
        Assert.Contains("line 4", StateGame.Stored(DataKey.GameContent.EVENT_HISTORY_INFO));
        Assert.Contains("\"01\": null", StateGame.Stored(DataKey.GameContent.EVENT_HISTORY_INFO));
    }

    [Fact]
    public void A_new_day_hurts_each_connected_heroine_whose_message_went_unread_and_empties_the_phone()
    {
        using var game = new StateGame().On(2026, 5, 11);
        var heroines = HeroineStatusManager.Instance;
        heroines.Initialize(loadDefault: true);
        heroines.AddHeroineConnection("01");
        heroines.AddHeroineConnection("02");
        var phone = PhoneManager.Instance;
        // Zero delay makes both messages unread at once. "01" is connected and is hurt by 1, "02"
        // is connected but sent nothing, and "03" sent one without being connected, so both of
        // those stay at 0.
        phone.SendMessage("01", MessageType.FIRST_DAY, 0, 0);
        phone.SendMessage("03", MessageType.FIRST_DAY, 0, 0);
        Assert.True(phone.HasUnreadMessage());

        PhoneDayStart.PenaliseUnreadAndClear();

        Assert.Equal((1, 0, 0), (heroines.GetHeroineInfo("01")!.HeartBroken, heroines.GetHeroineInfo("02")!.HeartBroken, heroines.GetHeroineInfo("03")!.HeartBroken));
        Assert.False(phone.HasUnreadMessage());
    }
}
