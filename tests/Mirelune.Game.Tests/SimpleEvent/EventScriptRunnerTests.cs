/*
 * Steps CmdShowEventScript through short scripts by calling ProcessInstruction by hand, then
 * checks the events it sends and the changes it makes to the player, a heroine or the schedule.
 * Runner builds the model from inline XML, and the callback given to Bind writes each sent type
 * into _sent. A StatusGame is created before the runner in each test, as the commands act on the
 * status it sets up.
 */
using Mirelune.Game.Assets;
using Mirelune.Game.Dates;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Scenario;
using Mirelune.Game.SimpleEvent;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Scenario;
using Mirelune.Game.Tests.Status;

namespace Mirelune.Game.Tests.SimpleEvent;

[Collection(HostCollection.Name)]
public sealed class EventScriptRunnerTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so the list starts empty without
    /// being cleared.
    /// </summary>
    private readonly List<string> _sent = [];

    /// <summary>
    /// The order matters: the scenario is loaded, key "k" is added to the script, and the command
    /// is bound before anyone calls ProcessInstruction. The event type decides which ending is sent
    /// when the script has none.
    /// </summary>
    private CmdShowEventScript Runner(string script, string type = EventType.GOTO_SCHOOL_DEFAULT)
    {
        var model = new SimpleEventModel(new SimpleScriptHelper(new FakeScenarioWorld()));
        model.Initialize(new EventInfo("01", eventType: type), $"<scenario><key id=\"k\">{script}</key></scenario>");
        model.AddKey("k");
        var runner = new CmdShowEventScript(model.EventInfo);
        runner.Bind(null, model, new CommonResourceLoader(), n => _sent.Add(n.Type));
        return runner;
    }

    /// <summary>
    /// Each segment between bars is everything sent up to that call. In the first case parseNext
    /// carries call 1 through both messages with nothing sent, call 2 sends next_phase and call 3
    /// adds nothing. In the third, parseNext on an ending still does not let finish_day follow.
    /// </summary>
    [Theory]
    [InlineData("""<script action="message" message="a" parseNext="true"/><script action="message" message="b"/><script action="move_to_next_phase"/>""", "|next_phase|next_phase")]
    [InlineData("""<script action="finish_day"/><script action="move_to_next_phase"/>""", "finish_day|finish_day|finish_day")]
    [InlineData("""<script action="move_to_next_date_phase" parseNext="true"/><script action="finish_day" parseNext="true"/>""", "next_date_phase|next_date_phase|next_date_phase")]
    [InlineData("""<script action="message" message="a"/>""", "|next_phase|next_phase")]
    [InlineData("""<script action="play_music" soundType="effect" soundId="b001"/>""", "|next_phase|next_phase")]
    public void Each_call_plays_to_the_next_wait_and_nothing_follows_the_first_ending(string script, string afterEachCall)
    {
        using var game = new StatusGame();
        var runner = Runner(script);
        var seen = new List<string>();
        for (var call = 0; call < 3; call++)
        {
            runner.ProcessInstruction();
            // The whole list is joined each time, so a second ending would show as two names
            // separated by a comma.
            seen.Add(string.Join(",", _sent));
        }

        Assert.Equal(afterEachCall, string.Join("|", seen));
    }

    [Theory]
    [InlineData(ActionToHeroine.CANCEL_DATE)]
    [InlineData(ActionToHeroine.BAILED_ON_HEROINE)]
    [InlineData(ActionToHeroine.CHEAT_ON_HER)]
    [InlineData(ActionToHeroine.LEAVE_WITH_DATING_NOT_DONE)]
    public void Letting_her_down_costs_her_feelings_once_and_removes_the_appointment(int code)
    {
        // This game applies the action once, directly, to learn the right cost. It is disposed by
        // hand because it must be gone before the second game is created, and its figures are
        // copied into a tuple first.
        var expected = new StatusGame();
        expected.Connect("01");
        expected.Heroines.UpdateByActionType("01", code);
        var once = expected.Heroines.GetHeroineInfo("01")!;
        var onceFeelings = (once.FeelingExp, once.Heartbeat, once.HeartBroken);
        expected.Dispose();

        using var game = new StatusGame();
        game.Connect("01");
        DateManager.Instance.makeSchedule("01", "02", 4, 12, 2026, "01");
        var model = new SimpleEventModel();
        model.AddSimpleScript(SimpleScript.Builder.action(SimpleScript.ACTION_TO_HEROINE).targetId("01").param(code).Build());
        var runner = new CmdShowEventScript(null);
        runner.Bind(null, model, new CommonResourceLoader(), _ => { });
        runner.ProcessInstruction();

        var heroine = game.Heroines.GetHeroineInfo("01")!;
        // Running the action through the script must land on the same figures; applying the cost
        // twice would not.
        Assert.Equal(onceFeelings, (heroine.FeelingExp, heroine.Heartbeat, heroine.HeartBroken));
        Assert.Null(DateManager.Instance.GetScheduleByHeroineId("01"));
    }

    /// <summary>
    /// Call 1 shows the message, call 2 finds the script at its end and sends the move, and call 3
    /// must stay silent, so exactly one entry is expected.
    /// </summary>
    [Theory]
    [InlineData(EventType.DATE, "next_date_phase")]
    [InlineData(EventType.RETURN_HOME_FROM_DATE, "next_date_phase")]
    [InlineData(EventType.CHEER_UP, "next_phase")]
    public void A_script_that_runs_out_moves_on_the_way_its_kind_of_day_does(string type, string expected)
    {
        using var game = new StatusGame();
        var runner = Runner("<script action=\"message\" message=\"a\"/>", type);
        runner.ProcessInstruction();
        runner.ProcessInstruction();
        runner.ProcessInstruction();
        Assert.Equal([expected], _sent);
    }

    /// <summary>
    /// A name left out of the parameter means no change: {stress:10} leaves condition alone.
    /// </summary>
    [Theory]
    [InlineData("{stress:0,condition:0}", 0, 0)]
    [InlineData("{stress:10}", 10, 0)]
    [InlineData("{condition:-5}", 0, -5)]
    public void Health_changes_only_by_what_the_command_names(string param, int stress, int condition)
    {
        using var game = new StatusGame();
        var before = (game.Player.stress, game.Player.condition);
        // The parameter has unquoted names, so it fits inside the double-quoted XML attribute
        // without escaping.
        Runner($"<script action=\"updateHealthState\" param=\"{param}\"/>").ProcessInstruction();
        // Both values are held to 0 to 100, so the expectation is clamped the same way and does
        // not depend on the starting figures.
        var expected = (Math.Clamp(before.stress + stress, 0, 100), Math.Clamp(before.condition + condition, 0, 100));
        Assert.Equal(expected, (game.Player.stress, game.Player.condition));
    }
}
