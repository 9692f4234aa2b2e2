/*
 * Checks how single statements become typed instruction parameters. Most tests write statements
 * under one label through Block or Single, then read the Param of the instruction at a known
 * index. Statements the parser ignores leave no instruction, so the indexes count what was kept
 * and not the lines written. Accepted forms, default values and ignored forms are all covered
 * here.
 */
using Mirelune.Game.Script;
using static Mirelune.Game.Tests.Script.Scripts;

namespace Mirelune.Game.Tests.Script;

public sealed class StatementTests
{
    [Fact]
    public void Show_reads_name_settings_alignment_and_fit()
    {
        var show = Single<LabelBlockParam.Show>("show m,x=100, y='50' at left object-fit auto");

        Assert.Equal(("m", "left", "auto"), (show.Name, show.Align, show.Fit));
        // The quotes around 50 are removed, but the blank after the comma stays in the key " y".
        Assert.Equal(new Dictionary<string, string> { ["x"] = "100", [" y"] = "50" }, show.Values);
        // Without settings Values is null, not an empty dictionary.
        Assert.Null(Single<LabelBlockParam.Show>("show m object-fit auto").Values);
    }

    [Fact]
    public void With_sets_the_transition_or_pause_of_the_statement_before_it()
    {
        // "with" adds no instruction of its own but changes the one before it, so these seven
        // statements give four entries.
        var block = Block("scene black with Fade", "show m", "with Fade Pause(300)", "hide m", "with Dissolve", "play bgm b01 loop", "with Fade");

        var scene = Assert.IsType<LabelBlockParam.Scene>(block[0].Param);
        // The name black stands for a plain colour, so the image name is empty and UseColor is
        // set.
        Assert.Equal(("", 0u, true, "Fade"), (scene.ImageName, scene.Color, scene.UseColor, scene.Transition));
        var show = Assert.IsType<LabelBlockParam.Show>(block[1].Param);
        // When Pause is given beside a transition, the pause is kept and the transition stays
        // null.
        Assert.Equal((null, 300), (show.Transition, show.TransitionPause));
        Assert.Equal("Dissolve", Assert.IsType<LabelBlockParam.Hide>(block[2].Param).Transition);
        var sound = Assert.IsType<SoundPlayInfo>(block[3].Param);
        Assert.Equal(("bgm", "b01", "sound/bgm/b01.mp3", true, "Fade"), (sound.Type, sound.SoundName, sound.Path, sound.IsLoop, sound.Transition));
        Assert.Equal(0xFFFFFFu, Single<LabelBlockParam.Scene>("scene white").Color);
    }

    /// <summary>
    /// A missing number means speed 1, an x before the number is accepted, and zoomInWithFade comes
    /// out as plain zoomIn.
    /// </summary>
    [Theory]
    [InlineData("zoomIn", "zoomIn", 1)]
    [InlineData("zoomIn 2", "zoomIn", 2)]
    [InlineData("zoomOut x3", "zoomOut", 3)]
    [InlineData("zoomInWithFade", "zoomIn", 1)]
    public void Zoom_reads_its_speed(string statement, string type, int speed)
    {
        var zoom = Single<LabelBlockParam.Zoom>(statement);
        Assert.Equal((type, speed), (zoom.Type, zoom.SpeedUnit));
    }

    [Fact]
    public void Model_effect_and_sound_statements_read_their_words()
    {
        var block = Block(
            "motion m wave 2", "expression m smile", "costume m YUKATA_01", "effect Shake bg", "effect Beat m 1500 0",
            "decoration ON rain", "stop effect 'rain'", "volume bgm sound 0.5", "$ pause(800)", "$ pause(800, true)");

        Assert.Equal(2, Assert.IsType<LabelBlockParam.PuppetMotion>(block[0].Param).Index);
        Assert.Equal("smile", Assert.IsType<LabelBlockParam.PuppetExpression>(block[1].Param).Expression);
        Assert.Equal("YUKATA_01", Assert.IsType<LabelBlockParam.PuppetCostume>(block[2].Param).CostumeName);
        var shake = Assert.IsType<LabelBlockParam.Effect>(block[3].Param);
        // With no further words an effect lasts 500 and can be cancelled; in the Beat statement,
        // 1500 sets the duration and the 0 after it turns cancelling off.
        Assert.Equal(("Shake", "bg", 500.0, true), (shake.Motion, shake.Name, shake.Duration, shake.Cancelable));
        var beat = Assert.IsType<LabelBlockParam.Effect>(block[4].Param);
        Assert.Equal((1500.0, false), (beat.Duration, beat.Cancelable));
        Assert.Equal(("ON", "rain"), (Assert.IsType<LabelBlockParam.Decoration>(block[5].Param).SwitchValue, Assert.IsType<LabelBlockParam.Decoration>(block[5].Param).Name));
        // The quotes around the name are removed, so it equals the unquoted name in the decoration
        // statement.
        Assert.Equal(("effect", "rain"), (Assert.IsType<LabelBlockParam.Stop>(block[6].Param).Type, Assert.IsType<LabelBlockParam.Stop>(block[6].Param).SoundName));
        var volume = Assert.IsType<LabelBlockParam.SoundVolume>(block[7].Param);
        Assert.Equal(("bgm", "sound", 0.5), (volume.Type, volume.SoundName, volume.Volume));
        // Music is text and not a bool, and reads "false" when the second argument is left out.
        Assert.Equal((800, "false"), (Assert.IsType<LabelBlockParam.Pause>(block[8].Param).Delay, Assert.IsType<LabelBlockParam.Pause>(block[8].Param).Music));
        Assert.Equal("true", Assert.IsType<LabelBlockParam.Pause>(block[9].Param).Music);
    }

    /// <summary>
    /// The switch is matched by case, so Off counts as a slip just like a missing word.
    /// </summary>
    [Theory]
    [InlineData("wear m pin off", true, false)]
    [InlineData("wear m pin on", true, true)]
    [InlineData("wear m pin Off", false, false)]
    [InlineData("wear m pin", false, false)]
    public void Wear_reads_a_model_a_part_group_and_on_or_off(string statement, bool read, bool worn)
    {
        // The parser is called directly because the Parse helper returns the script without its
        // problems.
        var result = new ScriptParser(soundPath: static (type, name) => name).Parse(Speakers + "label start:\n" + statement + "\nreturn", "test.txt");

        var instructions = result.Script!.GetLabelBlocks()[0].Instructions;
        if (read)
        {
            var wear = Assert.IsType<LabelBlockParam.PuppetWear>(instructions[0].Param);
            Assert.Equal(("m", "pin", worn), (wear.Name, wear.Group, wear.Worn));
            Assert.Empty(result.Problems);
        }
        else
        {
            // A slip is passed over with a warning, never taken as one switch or the other.
            Assert.DoesNotContain(instructions, i => i.Param is LabelBlockParam.PuppetWear);
            Assert.Equal(ScriptProblemSeverity.Warning, Assert.Single(result.Problems).Severity);
        }
    }

    /// <summary>
    /// The letters "if" are also taken out of the variable name, so diff reads as df. A single = is
    /// not an operator, which makes the whole of "a = 1" the name. The else tag keeps its colon,
    /// and ScriptWalk compares against exactly that text.
    /// </summary>
    [Theory]
    [InlineData("if diff == 1:", "if", "df", "==", "1")]
    [InlineData("if flag:", "if", "flag", "", null)]
    [InlineData("if a = 1:", "if", "a = 1", "", null)]
    [InlineData("elif score >= 80:", "elif", "score", ">=", "80")]
    [InlineData("else:", "else:", "else", "", null)]
    public void Conditions_read_name_operator_and_value(string statement, string tag, string name, string op, string? value)
    {
        // The indented line gives the condition a body, because a condition with nothing after it
        // rejects the script.
        var condition = Assert.IsType<IfOperator>(Block(statement, "\ty \"x\"")[0].Param);
        Assert.Equal((tag, name, op, value), (condition.Tag, condition.VaribleName, condition.VOperator, condition.CompareValue));
    }

    [Fact]
    public void Text_state_and_flow_statements_read_their_values()
    {
        var block = Block(
            "y \"{i}Yuna{/i} waves.\"", "\"<font size=30>Big</font>\"", "globalValue 01 feeling -5", "setTime 18 30",
            "moveToOtherScene HomeScene", "print trace x", "return 3", "jump evening", "gold = gold + 1");

        // Curly tags become angle tags, and a font tag with a size becomes a size tag.
        Assert.Equal("<i>Yuna</i> waves.", Assert.IsType<LabelBlockParam.TextFromChar>(block[0].Param).Text);
        Assert.True(block[0].RequiresUserInput);
        Assert.Equal("<size=30>Big</size>", Assert.IsType<LabelBlockParam.TextFromNarrotor>(block[1].Param).Text);
        var global = Assert.IsType<LabelBlockParam.GlobalValue>(block[2].Param);
        // The value remains text, sign included.
        Assert.Equal(("01", "feeling", "-5"), (global.TargetId, global.VariableName, global.Value));
        var time = Assert.IsType<LabelBlockParam.SetTimeValue>(block[3].Param);
        Assert.Equal((18, 30), (time.Hour, time.Minute));
        Assert.Equal("HomeScene", Assert.IsType<LabelBlockParam.MoveToOtherScene>(block[4].Param).SceneName);
        // Just the word trace is cut out, which leaves the two blanks around it.
        Assert.Equal("print  x", Assert.IsType<LabelBlockParam.Print>(block[5].Param).Destination);
        Assert.Equal("3", Assert.IsType<LabelBlockParam.Return>(block[6].Param).Result);
        Assert.Equal("evening", Assert.IsType<LabelBlockParam.Jump>(block[7].Param).LabelName);
        var change = Assert.IsType<LabelBlockParam.Variable>(block[8].Param);
        // An assignment also works without the leading $, and its right side is kept as text, not
        // calculated.
        Assert.Equal(("gold", "gold + 1"), (change.VarName, change.VarValue));
    }

    /// <summary>
    /// These lines leave no instruction but do not reject the script, since Block would fail on a
    /// rejected one. That separates them from the statements in RejectionTests.
    /// </summary>
    [Theory]
    [InlineData("play music b01")]
    [InlineData("volume bgm b01 0.5")]
    [InlineData("globalValue 01 feeling")]
    [InlineData("a == b")]
    [InlineData("y")]
    [InlineData("show")]
    [InlineData("\"Yes\":")]
    [InlineData("if flag")]
    public void Malformed_statements_are_ignored(string statement) => Assert.Empty(Block(statement));

    [Fact]
    public void Choices_after_a_return_are_ignored_until_the_next_menu()
    {
        // The return inside "Stay" closes the menu, so "Leave" is not added and a single choice
        // remains.
        var block = Block("menu:", "\t\"Stay\":", "\t\treturn", "\t\"Leave\":", "\t\ty \"Bye.\"");
        Assert.Single(Assert.IsType<LabelBlockParam.Menu>(block[0].Param).MenuInfo.ChoicesList);
    }
}
