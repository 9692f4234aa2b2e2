/*
 * Checks what ScriptParser gathers before any instruction plays: definitions, the resource list
 * and the blocks that labels cut the text into. Most tests go through the shared Parse helper,
 * which fails when a script is rejected, and then query the resulting NovelInfo. The last test
 * calls the parser directly because it also needs the problem list.
 */
using Mirelune.Game.Script;
using static Mirelune.Game.Tests.Script.Scripts;

namespace Mirelune.Game.Tests.Script;

public sealed class DefinitionTests
{
    [Fact]
    public void Speakers_models_pictures_and_variables_are_defined_before_play()
    {
        var script = Parse(Lines(
            "define e01 = Character(\"Name\", tagColor=\"#FF6699\")",
            "define shout = CHARACTER(\"Loud\")",
            "define a = Puppet(HEROINE_A, 2)",
            "define b = Puppet(HEROINE_B, summer_school_01)",
            "define c = Puppet(HEROINE_C, x, y)",
            "image bg1 = \"images/bg/b012.jpg\"",
            "image web = \"http://example.invalid/p.png\"",
            "define gym = BACKGROUND(015, 5, 3)",
            "define hug = ILLUST(HEROINE_A, ill_03, TRUE)",
            "$ gold = 100",
            "$ call = f(3)",
            "label start:",
            "\t$ gold = 5",
            "\treturn"));

        // The '#' is dropped from tagColor, FFFFFF is filled in for the colour the script leaves
        // out, and the name comes back with a leading blank.
        Assert.Equal(new CharacterInfo(" Name", "FF6699", "FFFFFF", ""), script.GetCharacterInfo("e01"));
        // Keywords are matched by case, so CHARACTER defines nobody, yet the script is still
        // accepted.
        Assert.Null(script.GetCharacterInfo("shout"));
        // A number as the second argument leaves the costume null, while a word such as
        // summer_school_01 becomes the costume id.
        Assert.Equal(new PuppetInfo("a", "HEROINE_A", null), script.GetPuppetInfo("a"));
        Assert.Equal("summer_school_01", script.GetPuppetInfo("b")?.CostumeId);
        Assert.Null(script.GetPuppetInfo("c"));
        // The path loses its folders, the leading b and the extension, so images/bg/b012.jpg
        // becomes 012.
        Assert.Equal("012", script.GetImageInfo("bg1")?.FilePath);
        Assert.Equal("015", script.GetImageInfo("gym")?.FilePath);
        Assert.Equal("ill_03", script.GetImageInfo("hug")?.FilePath);
        // The assignment below the label stays an instruction, so the defined value is still 100
        // and not 5.
        Assert.Equal("100", script.GetVariableInfo("gold"));
        Assert.Equal("f", script.GetVariableInfo("call"));
        var change = Assert.IsType<LabelBlockParam.Variable>(script.GetLabelBlocks()[0].Instructions[0].Param);
        Assert.Equal(("gold", "5"), (change.VarName, change.VarValue));

        // Puppets come ahead of images, and c leaves no entry because its three arguments define
        // no puppet.
        Assert.Equal(
            [
                (ScriptResourceType.Puppet, "a", (object?)new PuppetResourceParam("HEROINE_A", null)),
                (ScriptResourceType.Puppet, "b", new PuppetResourceParam("HEROINE_B", "summer_school_01")),
                (ScriptResourceType.Image, "012", new ImageResourceParam("012", "BACKGROUND")),
                (ScriptResourceType.Image, "http://example.invalid/p.png", new ImageResourceParam("", "EXTERNAL")),
            ],
            script.GetNovelResourceInfo().Take(4).Select(r => (r.Type, r.UniqueId, r.Param)));
        var illustration = Assert.IsType<ImageResourceParam>(script.GetNovelResourceInfo()[5].Param);
        Assert.Equal(("ILLUST", "HEROINE_A", "ill_03", true), (illustration.Type, illustration.Target, illustration.Id, illustration.IsCommon));
    }

    [Fact]
    public void Label_blocks_keep_file_order_names_and_successors()
    {
        var script = Parse(Lines("label start:", "\treturn", "label start :", "label end:", "\treturn", "label last:"));

        var blocks = script.GetLabelBlocks();
        // The blank before the colon belongs to the name, so "start " is a label of its own and a
        // lookup of "start" finds the first block.
        Assert.Equal(["start", "start ", "end", "last"], blocks.Select(b => b.Name));
        Assert.Equal([1, 2, 3, -1], blocks.Select(b => b.NextLabelBlockIndex));
        // These line numbers count from 0 and include both ends, with the label line itself as the
        // first.
        Assert.Equal([(0, 1), (2, 2), (3, 4), (5, 5)], blocks.Select(b => (b.FirstLine, b.LastLine)));
        Assert.Same(blocks[0], script.GetLabelBlockInfo("start"));
        Assert.Empty(blocks[3].Instructions);
    }

    [Fact]
    public void Statements_before_the_first_label_never_play()
    {
        var result = new ScriptParser().Parse(Lines("\"Hello?\"", "label start:", "\treturn"), "early.txt");

        Assert.DoesNotContain(result.Script!.GetLabelBlocks()[0].Instructions, i => i.Name == NovelCommand.TEXT_FROM_NARRATOR);
        // Problems count lines from 1, unlike FirstLine, and the stray text does not stop the
        // script from being built.
        Assert.Equal(1, Assert.Single(result.Problems).Line);
    }
}
