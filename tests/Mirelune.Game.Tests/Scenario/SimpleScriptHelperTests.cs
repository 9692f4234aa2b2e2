/*
 * Checks how one XML command becomes a SimpleScript record: its targets, filled-in texts,
 * expression, choices and params. Read wraps bare attributes in a script element and passes it to
 * a helper with the reader's current target. The helper remembers that target between calls, so
 * tests about leftover state share one helper, while the others get a new one for each read.
 * Expected names come from FakeScenarioWorld.
 */
using System.Xml.Linq;
using Mirelune.Game.Scenario;

namespace Mirelune.Game.Tests.Scenario;

public sealed class SimpleScriptHelperTests
{
    private readonly FakeScenarioWorld _world = new();

    /// <summary>
    /// Without a helper argument each call starts from a fresh one, so no target or filler carries
    /// over from an earlier read.
    /// </summary>
    private SimpleScript Read(string attributes, string? target = null, SimpleScriptHelper? helper = null) =>
        (helper ?? new SimpleScriptHelper(_world)).GetSimpleScript(XElement.Parse($"<script {attributes}/>"), target)!;

    /// <summary>
    /// The comparison is exact and minds case: "False" and an empty value both count as true, and
    /// only "false" or no attribute makes the script wait.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("parseNext=\"false\"", false)]
    [InlineData("parseNext=\"False\"", true)]
    [InlineData("parseNext=\"\"", true)]
    [InlineData("parseNext=\"true\"", true)]
    public void Only_an_absent_or_exact_false_parse_next_waits(string attribute, bool parseNext) =>
        Assert.Equal(parseNext, Read("action=\"message\" " + attribute).parseNext);

    [Fact]
    public void Absent_attributes_leave_the_record_empty()
    {
        var script = Read("action=\"stop_music\"");
        Assert.Equal(("stop_music", "", "", 0f, 0), (script.action, script.message, script.targetId, script.duration, script.selectMenuInfos.Count));
        Assert.Null(script.param);
    }

    /// <summary>
    /// Only the exact words heroineId and npcId are replaced, and they give "" when there is no
    /// current target. "npcId_1" stays as written because no list of targets has been set.
    /// </summary>
    [Theory]
    [InlineData("heroineId", "03", "03")]
    [InlineData("npcId", "112", "112")]
    [InlineData("heroineId", null, "")]
    [InlineData("npcId_1", "01", "npcId_1")]
    [InlineData("105", "01", "105")]
    public void Special_targets_become_the_current_target(string written, string? current, string expected) =>
        Assert.Equal(expected, Read($"targetId=\"{written}\"", current).targetId);

    [Fact]
    public void Outing_targets_pick_from_the_list_and_become_current()
    {
        var helper = new SimpleScriptHelper(_world);
        helper.SetMuiltipleTargetId(["110", "121"]);
        // The number counts from zero, so npcId_1 picks "121", the second entry.
        Assert.Equal("121", Read("targetId=\"npcId_1\"", "01", helper).targetId);
        // The picked id replaces "01" as the current target, so later commands on this helper
        // refer to the NPC.
        Assert.Equal("121", helper.targetId);
    }

    [Fact]
    public void Messages_fill_against_the_readers_target_not_the_commands()
    {
        var script = Read("action=\"message\" targetId=\"02\" message=\"That was [heroineId].\"", "01");
        // The command is aimed at "02" (Rei), but the text is filled for the reader's target "01",
        // hence Hana.
        Assert.Equal("That was Hana.", script.message);
    }

    [Fact]
    public void A_filler_stored_by_another_reader_never_fills_this_readers_text()
    {
        // Heroine "02" calls the player by a nickname: the shared filler's default would not.
        var script = Read("message=\"Hi [PLAYER_NAME], [getstring:literature] next.\"", "02");
        Assert.Equal("Hi Sora-kun, Literature next.", script.message);

        var helper = new SimpleScriptHelper(_world);
        // Leaves a filler for "03" behind in the shared helper. If the next read used it, the text
        // would begin with Mio instead of Rei.
        Read("message=\"[heroineId]\"", "03", helper);
        Assert.Equal("Rei meets Sora-kun", Read("message=\"[heroineId] meets [PLAYER_NAME]\"", "02", helper).message);
    }

    [Theory]
    [InlineData("npc_name", "npc 105")]
    [InlineData("[npc_name]", "npc 105")]
    [InlineData("Aunt heroineId", "Mio")]
    [InlineData("[HEROINE_A]", "Hana")]
    [InlineData("[getstring:player]", "Me")]
    [InlineData("Teacher", "Teacher")]
    public void Names_resolve_against_the_commands_target(string name, string expected)
    {
        // NPC names need an id that is no heroine. The reader's target is "01" throughout, so
        // "Mio" can only come from the command's own target "03".
        var target = name.Contains("npc", StringComparison.Ordinal) ? "105" : "03";
        Assert.Equal(expected, Read($"targetId=\"{target}\" name=\"{name}\"", "01").name);
    }

    [Fact]
    public void Current_expression_follows_the_commands_heroine_or_the_readers()
    {
        // The command's heroine wins over the reader's; without one, the reader's is used, as the
        // next line shows.
        Assert.Equal("smile of 02", Read("targetId=\"02\" expression=\"curExpression\"", "01").expression);
        Assert.Equal("smile of 01", Read("expression=\"curExpression\"", "01").expression);
        Assert.Equal("sad1", Read("expression=\"sad1\"", "01").expression);
    }

    /// <summary>
    /// With the connection check, slots 0 to 2 stand for heroines "01" to "03": if "02" is missing,
    /// b drops out. The fourth choice has no connected heroine, so count 4 still gives three. A
    /// count of zero or none offers nothing.
    /// </summary>
    [Theory]
    [InlineData("count=\"3\" check=\"connection\"", "01,03", "a=0,c=2")]
    [InlineData("count=\"4\" check=\"connection\"", "01,02,03", "a=0,b=1,c=2")]
    [InlineData("count=\"4\"", "", "a=0,b=1,c=2,d=3")]
    [InlineData("count=\"0\"", "01", "")]
    [InlineData("", "01", "")]
    public void Choices_are_offered_by_count_and_connection(string attributes, string connected, string expected)
    {
        _world.Connected.Clear();
        // Empty entries are removed so that "" means nobody is connected rather than one heroine
        // with an empty id.
        _world.Connected.UnionWith(connected.Split(',', StringSplitOptions.RemoveEmptyEntries));
        var script = Read("action=\"show_select_menu\" " + attributes
            + " selectText0=\"a\" selectParam0=\"0\" selectText1=\"b\" selectParam1=\"1\" selectText2=\"c\" selectParam2=\"2\" selectText3=\"d\" selectParam3=\"3\"");
        Assert.Equal(expected, string.Join(",", script.selectMenuInfos.Select(c => c.text + "=" + c.param)));
    }

    [Fact]
    public void A_choice_without_its_param_is_left_out_and_the_rest_keep_their_own()
    {
        var script = Read("count=\"3\" selectText0=\"Stay\" selectParam0=\"0\" selectText1=\"Run\" selectText2=\"Ask [heroineId]\" selectParam2=\"2\"", "02");
        // The second choice has no param and is dropped, but the third keeps its own 2 instead of
        // moving up to 1.
        Assert.Equal(["Stay=0", "Ask Rei=2"], script.selectMenuInfos.Select(c => c.text + "=" + c.param));
        // The player's mark stays as written in this choice, while [heroineId] in the choice above
        // was filled.
        Assert.Equal("[PLAYER_NAME]?", Read("count=\"1\" selectText0=\"[PLAYER_NAME]?\" selectParam0=\"0\"").selectMenuInfos[0].text);
    }

    /// <summary>
    /// Spaces around keys and numbers are ignored. A part without a colon or with a value that is
    /// no integer is dropped alone, and the others survive.
    /// </summary>
    [Theory]
    [InlineData("{stress:-5,condition:10}", "stress=-5,condition=10")]
    [InlineData("{stress:0}", "stress=0")]
    [InlineData("{ stress : 3 ,broken,condition:x}", "stress=3")]
    public void Key_value_params_read_as_integers(string text, string expected) =>
        Assert.Equal(expected, string.Join(",", SimpleScriptHelper.GetParams(text)!.Select(p => p.Key + "=" + p.Value)));

    [Fact]
    public void Params_are_a_map_only_for_health_and_parameter_actions()
    {
        Assert.IsType<Dictionary<string, int>>(Read("action=\"updateHealthState\" param=\"{stress:1}\"").param);
        Assert.Equal("3", Read("action=\"to_heroine\" param=\"3\"").param);
        // An empty text gives null, not an empty map, so callers have to allow for it.
        Assert.Null(SimpleScriptHelper.GetParams(""));
    }

    [Theory]
    [InlineData("GRADE", "Year 2")]
    [InlineData("getHeroineCallName", "Rei")]
    [InlineData("getCharmLevelForDate", "30")]
    [InlineData("getFeelingValueStr", "fond of you")]
    [InlineData("HEROINE_C", "Mio")]
    [InlineData("unknown", "unknown")]
    [InlineData("getHeroineCallNameType9", "")]
    public void The_resolver_knows_the_game_values(string name, string expected)
    {
        var helper = new SimpleScriptHelper(_world);
        // There is no command to read here; the call serves to make "02" the current target, which
        // the call name below depends on.
        helper.GetSimpleScript(null, "02");
        // An unknown name comes back unchanged, but an unknown call name type gives an empty text.
        // HEROINE_C is Mio whoever the current target is.
        Assert.Equal(expected, helper.GetRepStringByVar(name));
    }
}
