/*
 * Builds and parses small scripts for the other script tests, which import these helpers
 * statically.
 */
using Mirelune.Game.Script;

namespace Mirelune.Game.Tests.Script;

internal static class Scripts
{
    /// <summary>
    /// The closing line break lets a label follow directly.
    /// </summary>
    public const string Speakers = "define y = Character(\"Yuna\")\ndefine m = Puppet(HEROINE_A)\nimage bg1 = \"images/bg/b012.jpg\"\n";

    public static string Lines(params string[] lines) => string.Join('\n', lines);

    /// <summary>
    /// The made-up sound path is predictable, for example sound/bgm/b01.mp3, and a rejected script
    /// fails with its problems as the message.
    /// </summary>
    public static NovelInfo Parse(string text)
    {
        var result = new ScriptParser(soundPath: static (type, name) => $"sound/{type}/{name}.mp3").Parse(text, "test.txt");
        Assert.True(result.Script is not null, string.Join('\n', result.Problems));
        return result.Script!;
    }

    /// <summary>The instructions of <paramref name="statements"/> written under one label after the
    /// test speakers.</summary>
    public static IReadOnlyList<LabelBlockInstruction> Block(params string[] statements) =>
        Parse(Speakers + "label start:\n" + string.Join('\n', statements)).GetLabelBlocks()[0].Instructions;

    /// <summary>
    /// Fails when the statement was ignored or gave more than one instruction.
    /// </summary>
    public static T Single<T>(string statement) => Assert.IsType<T>(Assert.Single(Block(statement)).Param);
}
