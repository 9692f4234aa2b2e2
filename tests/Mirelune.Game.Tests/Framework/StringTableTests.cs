/*
 * Checks how the text table is parsed, how a failed load is reported and what a lookup gives for
 * an unknown key. Tests either feed XML through a small in-memory source or use the content table
 * that comes with the game fixture. Each creates a game first, and two of them read the problems
 * logged on its host.
 */
using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Framework;

[Collection(HostCollection.Name)]
public sealed class StringTableTests
{
    /// <summary>
    /// Serves the given XML as the table; null stands for a table that could not be read.
    /// </summary>
    private sealed class Inline(string? xml) : ITextTableSource
    {
        public string Name => "inline table";

        public string? Read() => xml;
    }

    [Fact]
    public void Entries_are_read_at_any_depth_and_a_later_key_wins()
    {
        using var game = new FrameworkGame();
        var table = new StringTable(new Inline("""
            <string>
              <item id="greet" value="Hello" />
              <group><item id="nested" value="Found" /></group>
              <item id="greet" value="Good morning" />
              <item id="blank" />
            </string>
            """));

        Assert.True(table.LoadString(Localization.Korean));

        // "greet" appears twice and the second value replaces the first; "blank" has no value
        // attribute and reads as an empty string, not null.
        Assert.Equal(("Good morning", "Found", ""), (table.GetString("greet"), table.GetString("nested"), table.GetString("blank")));
    }

    /// <summary>
    /// The rows are no table at all, a wrong root element (strings, not string) and XML cut off
    /// midway.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<strings><item id=\"a\" value=\"b\" /></strings>")]
    [InlineData("<string><item id=\"a\"")]
    public void A_missing_or_broken_table_reports_failure(string? xml)
    {
        using var game = new FrameworkGame();
        var resources = BaseResource.Instance;
        resources.Source = new Inline(xml);
        var results = new List<bool>();

        resources.Initialize(results.Add);

        Assert.Equal([false], results);
        // A failed load still ends in the ready state, so readiness alone does not tell success;
        // the callback's false does.
        Assert.True(resources.IsReady);
        Assert.Contains(game.Host.Problems.Seen, p => p.Kind == ProblemKind.MissingAsset);
    }

    [Fact]
    public void A_missing_key_is_reported_once_and_shows_as_itself()
    {
        using var game = new FrameworkGame();

        Assert.Equal("OK", Texts.Get("common_ok"));
        Assert.Equal("no_such_key", Texts.Get("no_such_key"));
        // The table itself answers null for an unknown key, while Texts.Get falls back to the key.
        Assert.Null(BaseResource.Instance.StringTable!.GetString("no_such_key"));

        // Single covers the whole test: the found key logs nothing, and the lookups of the unknown
        // key leave one entry between them.
        var missing = Assert.Single(game.Host.Problems.Seen);
        Assert.Equal((ProblemKind.MissingText, "no_such_key"), (missing.Kind, missing.Subject));
    }

    [Fact]
    public void The_content_table_has_every_key_the_framework_shows()
    {
        using var game = new FrameworkGame();
        var results = new List<bool>();
        BaseResource.Instance.Initialize(results.Add);

        Assert.Equal([true], results);
        foreach (var key in new[] { "common_ok", "common_cancel", "common_yes", "common_no", "common_close", "network_error_message", "common_error_message" })
        {
            Assert.True(BaseResource.Instance.StringTable!.Contains(key), key);
        }

        // Pins the size of the id set, so adding or removing an id means updating this number.
        Assert.Equal(10, DialogIds.SimpleDialogIds.Count);
    }
}
