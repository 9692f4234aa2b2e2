/*
 * Checks a voice line table filled from XML text: Finish reads the script, then GetScript answers
 * by voice and heroine number, with null when it holds no words.
 */
using Mirelune.Game.Dates.Simple;

namespace Mirelune.Game.Tests.Dates;

public sealed class VoiceScriptTableTests
{
    private const string File = """
        <script>
          <item id="209" value="shared" />
          <item id="209_b" value="Juno's own" />
          <group><item id="213_c" value="Otti's, nested" /></group>
          <item id="214_a" />
          <item id="215_a" value="first" />
          <item id="215_a" value="second" />
        </script>
        """;

    /// <summary>
    /// 209 has a bare entry, so heroine 02 gets it although 209_b exists; 213 has none, so 03 falls
    /// through to 213_c. The later of two equal ids wins.
    /// </summary>
    [Theory]
    [InlineData("209", "02", "shared")]
    [InlineData("213", "03", "Otti's, nested")]
    [InlineData("213", "01", null)]
    [InlineData("213", "04", null)]
    [InlineData("214", "01", null)]
    [InlineData("215", "01", "second")]
    public void A_voice_finds_the_shared_line_first_then_hers(string voice, string heroine, string? words)
    {
        var table = new VoiceScriptTable();
        table.Finish(File);
        Assert.Equal(words, table.GetScript(voice, heroine));
    }

    /// <summary>
    /// Only null leaves the table unready; a wrong root or broken XML still finishes it, without
    /// entries.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("<scenario><item id=\"209\" value=\"x\" /></scenario>", true)]
    [InlineData("<script><item id=", true)]
    public void A_missing_foreign_or_broken_file_leaves_a_table_without_words(string? text, bool ready)
    {
        var table = new VoiceScriptTable();
        Assert.Null(table.GetScript("209", "01"));

        Assert.Equal(ready, table.Finish(text));
        Assert.Equal(ready, table.isReady);
        Assert.Null(table.GetScript("209", "01"));
    }
}
