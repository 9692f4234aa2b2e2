/*
 * Covers the script model from loading to reading: scenario texts merge into one table of keys,
 * AddKey queues a key's commands, and a cursor hands them out one by one. Queued commands also
 * decide which resources are to be preloaded. The tests feed XML strings straight into the model
 * over a FakeScenarioWorld, so no game host is needed. The command builder and the file loader
 * that supplies such texts are checked here too.
 */
using Mirelune.Game.Scenario;

namespace Mirelune.Game.Tests.Scenario;

public sealed class ScenarioFilesTests
{
    /// <summary>
    /// Covers the awkward shapes: a key without commands, a key and its command nested in other
    /// elements, and a key without an id.
    /// </summary>
    private const string First = """
        <scenario>
          <key id="start"><script action="message" message="one"/></key>
          <key id="empty"><note/></key>
          <group><key id="deep"><block><script action="message" message="deep"/></block></key></group>
          <key><script action="message" message="nameless"/></key>
        </scenario>
        """;

    /// <summary>
    /// Meets First on two keys: "start" brings new commands, while "deep" is there but empty.
    /// </summary>
    private const string Second = """
        <scenario>
          <key id="start"><script action="message" message="two"/><script action="finish_day"/></key>
          <key id="deep"/>
        </scenario>
        """;

    /// <summary>
    /// Loads the texts in the order given, which matters because later keys replace earlier ones.
    /// </summary>
    private static SimpleScriptModel Model(params string[] texts)
    {
        var model = new SimpleScriptModel(new SimpleScriptHelper(new FakeScenarioWorld()));
        foreach (var text in texts)
        {
            model.SetScenarioXmlData(text);
        }

        return model;
    }

    [Fact]
    public void Later_keys_replace_earlier_ones_unless_they_hold_no_commands()
    {
        var model = Model(First, Second);
        // Both commands come from Second, so "one" was replaced and not added to. The second
        // command has no message, which reads as "" here.
        Assert.Equal(["two", ""], model.GetScriptNodeList("start")!.Select(e => (string?)e.Attribute("message") ?? ""));
        Assert.Equal("deep", (string?)model.GetScriptNodeList("deep")!.Single().Attribute("message"));
        // A key without an id is kept under the empty string.
        Assert.Equal("nameless", (string?)model.GetScriptNodeList("")!.Single().Attribute("message"));
        // A key without commands is not stored even when nothing came before it.
        Assert.Null(model.GetScriptNodeList("empty"));
    }

    /// <summary>
    /// A wrong root, an unclosed element and an empty text are each ignored without an exception,
    /// so one bad file can't undo keys already loaded.
    /// </summary>
    [Theory]
    [InlineData("<story><key id=\"start\"><script action=\"message\"/></key></story>")]
    [InlineData("<scenario><key id=\"start\">")]
    [InlineData("")]
    public void A_text_that_is_no_scenario_changes_nothing(string text)
    {
        var model = Model(First, text);
        Assert.Equal("one", (string?)model.GetScriptNodeList("start")!.Single().Attribute("message"));
        Assert.False(Model(text).HasKey("start"));
    }

    [Fact]
    public void The_cursor_reads_commands_appended_after_the_end()
    {
        var model = Model(First);
        model.AddKey("start");
        Assert.Equal("one", model.GetNextSimpleScript()!.message);
        // Reading past the end must leave the cursor where it is; if it moved on, the "a" appended
        // below would be skipped.
        Assert.Null(model.GetNextSimpleScript());
        model.AddSimpleScript(SimpleScript.Builder.action("message").message("a").Build());
        model.AddSimpleScript(SimpleScript.Builder.action(SimpleScript.ACTION_FINISH_DAY).Build());
        Assert.True(model.HasNext());
        Assert.Equal(["a", ""], [model.GetNextSimpleScript()!.message, model.GetNextSimpleScript()!.message]);
        Assert.Null(model.GetNextSimpleScript());
        // An unknown key queues nothing and does not throw.
        model.AddKey("no such key");
        Assert.False(model.HasNext());
    }

    [Fact]
    public void The_builder_copies_every_field_and_can_be_reused()
    {
        var builder = SimpleScript.Builder.action("start_effect").effectName("Shake").effectTarget("bg").duration(0.5f)
            .sound("01", "voice").parseNext().param(9).targetId("02").selectMenuInfos([new("Yes", "1")]);
        var first = builder.Build();
        // Built from the same builder after first; the comparison of messages below shows that
        // this later change does not reach the finished record.
        var second = builder.message("later").Build();
        Assert.Equal(("start_effect", "Shake", "bg", 0.5f, "01", "voice", true, (object?)9, "02"),
            (first.action, first.effectName, first.effectTarget, first.duration, first.soundId, first.soundType, first.parseNext, first.param, first.targetId));
        Assert.Equal("Yes", first.selectMenuInfos.Single().text);
        Assert.Equal(("", "later"), (first.message, second.message));
        // A newly obtained builder starts clean, without the parseNext set on the earlier one.
        Assert.False(SimpleScript.Builder.Build().parseNext);
    }

    [Theory]
    [InlineData("action=\"show_puppet\" targetId=\"02\"", false, "model02:02")]
    [InlineData("action=\"show_puppet\" targetId=\"04\"", false, ":04")]
    [InlineData("action=\"show_puppet\" targetId=\"00\"", false, "")]
    [InlineData("action=\"show_puppet\"", false, "")]
    [InlineData("action=\"show_npc\" targetId=\"105\"", true, "")]
    [InlineData("action=\"background\" backgroundId=\"01000\"", true, "")]
    [InlineData("action=\"start_decoration\" decorationType=\"snow\"", false, "")]
    public void Commands_queue_the_models_they_show(string attributes, bool onlyPuppets, string expected)
    {
        // With the flag set, NPC and background commands queue nothing. Without it, a puppet still
        // needs a usable id: "00" or none gives nothing, and "04" is queued with an empty bundle
        // name.
        var model = new PuppetOnlyModel(onlyPuppets);
        model.SetScenarioXmlData($"<scenario><key id=\"k\"><script {attributes}/></key></scenario>");
        model.AddKey("k");
        // A null list and an empty one both come out as "", so these cases do not tell them apart.
        Assert.Equal(expected, string.Join(",", model.GetPreloadResources()?.Select(a => a.Bundle + ":" + a.Id) ?? []));
    }

    [Fact]
    public void Initialize_queues_the_message_window_after_parsing()
    {
        var model = Model();
        Assert.Null(model.GetPreloadResources());
        model.Initialize("01", First);
        // First holds nothing but messages, so the window is the single resource queued.
        Assert.Equal("script_window", model.GetPreloadResources()!.Single().Id);
        Assert.True(model.HasKey("start"));
    }

    [Theory]
    [InlineData("Assets/bundles/scenescripts/simpleevent/askedfordate.xml", "askedfordate")]
    [InlineData("talk.xml", "talk")]
    [InlineData(null, null)]
    public void A_loaded_file_is_kept_under_its_bare_name(string? path, string? id) =>
        Assert.Equal(id, CmdLoadXmlScript.ScriptIdOf(path));

    [Fact]
    public void Loading_without_a_path_answers_at_once_with_no_text()
    {
        var answers = new List<string?>();
        // The answer is given inside Execute, with no stepping, and exactly once.
        new CmdLoadXmlScript("scenescripts", null, answers.Add).Execute();
        Assert.Equal([null], answers);
    }

    /// <summary>
    /// Sets the flag in the constructor, so it is in place before any key is queued.
    /// </summary>
    private sealed class PuppetOnlyModel : SimpleScriptModel
    {
        public PuppetOnlyModel(bool onlyPuppets)
            : base(new SimpleScriptHelper(new FakeScenarioWorld())) => OnlyPreloadPuppet = onlyPuppets;
    }
}
