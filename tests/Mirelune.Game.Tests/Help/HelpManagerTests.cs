/*
 * Checks how HelpManager reads its script and builds tutorials from it, without opening any
 * dialog. Scripts are given straight to ParseHelpScripts, or read from the baked bundles through
 * Initialize, which answers by callback and may need steps of the game first. GetInfo then joins
 * the fixed pages of HelpPages with the texts read. As the manager is a singleton, each test
 * starts a new StateGame before using it.
 */
using Mirelune.Game.Assets;
using Mirelune.Game.Help;
using Mirelune.Game.Settings;
using Mirelune.Game.Tests.Assets;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Settings.Fixtures;

namespace Mirelune.Game.Tests.Help;

[Collection(HostCollection.Name)]
public sealed class HelpManagerTests
{
    /// <summary>
    /// Entries are written "id=text" and parted by commas. The rows show that the last of two equal
    /// ids wins, that a missing id or value is kept as an empty string, that nested items count,
    /// and that the root's name must match in case too.
    /// </summary>
    [Theory]
    [InlineData("""<string><item id="a" value="one"/><item id="a" value="two"/></string>""", true, "a=two")]
    [InlineData("""<string><item id="a"/><item value="x"/></string>""", true, "=x,a=")]
    [InlineData("""<string><group><item id="deep" value="yes"/></group>text</string>""", true, "deep=yes")]
    [InlineData("""<strings><item id="a" value="one"/></strings>""", false, "")]
    [InlineData("""<String><item id="a" value="one"/></String>""", false, "")]
    public void The_help_script_reads_every_item_below_a_string_root(string script, bool loaded, string entries)
    {
        using var game = new StateGame();
        var help = HelpManager.Instance;
        var answers = new List<bool>();
        help.Initialize(answers.Add);
        game.Seconds(0.1f);
        // The first Initialize gives an answer of its own; it is cleared so that only the parse's
        // answer is left. The callback stays registered and hears that one too.
        answers.Clear();

        Assert.Equal(loaded, help.ParseHelpScripts(script));
        Assert.Equal([loaded], answers);
        Assert.Equal(loaded, help.isLoaded);
        foreach (var entry in entries.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            // Split at the first equals sign, so "=x" gives an empty id with the text "x", and
            // "a=" gives "a" with an empty text.
            var (id, text) = (entry[..entry.IndexOf('=')], entry[(entry.IndexOf('=') + 1)..]);
            Assert.Equal(text, help.GetString(id));
        }
    }

    [Fact]
    public void A_broken_script_keeps_what_was_read_before()
    {
        using var game = new StateGame();
        var help = HelpManager.Instance;
        Assert.True(help.ParseHelpScripts("""<string><item id="help_exam_title_0" value="Exams"/></string>"""));
        Assert.False(help.ParseHelpScripts("<string><item id="));
        // A failed parse leaves both the loaded flag and the earlier texts as they were.
        Assert.True(help.isLoaded);
        Assert.Equal("Exams", help.GetString("help_exam_title_0"));
        // An id without a text comes back as itself, so a gap shows on screen as the raw id.
        Assert.Equal("no_such_id", help.GetString("no_such_id"));
    }

    [Fact]
    public void Without_bundles_the_script_cannot_be_read_and_says_so()
    {
        using var game = new StateGame();
        bool? answer = null;
        HelpManager.Instance.Initialize(ok => answer = ok);
        game.Until(() => answer is not null);
        Assert.False(answer);
        Assert.False(HelpManager.Instance.isLoaded);
    }

    [Fact]
    public void The_baked_help_script_fills_every_page_of_every_tutorial()
    {
        using var game = new StateGame(bundles: AssetsGame.BakedBundles());
        bool? answer = null;
        // The help script lies in a bundle, so it is asked for only from the callback that says
        // the bundles are there.
        AssetBundleManager.Instance.Initialize(_ => HelpManager.Instance.Initialize(ok => answer = ok));
        game.Until(() => answer is not null);
        Assert.True(answer);

        var help = HelpManager.Instance;
        foreach (var tutorial in HelpPages.All)
        {
            // Adverts are on so that the page which depends on them is checked as well.
            help.AdvertsEnabled = static () => true;
            var info = help.GetInfo(tutorial.Type)!;
            Assert.Equal(tutorial.Thumbnails, info.ThumbnailUrls);
            Assert.All(info.DetailInfos, page =>
            {
                // A missing text would come back as its own "help_" id, so finding that prefix
                // means the script lacks an entry.
                Assert.DoesNotContain("help_", page.Title, StringComparison.Ordinal);
                Assert.DoesNotContain("help_", page.Description, StringComparison.Ordinal);
                Assert.InRange(page.ThumbnailIndex, 0, info.ThumbnailUrls.Count - 1);
            });
        }

        bool? again = null;
        help.Initialize(ok => again = ok);
        // No step is taken in between: once loaded, Initialize answers within the call.
        Assert.True(again);
    }

    [Fact]
    public void The_morning_tutorial_has_a_page_about_adverts_only_while_they_are_on()
    {
        using var game = new StateGame();
        var help = HelpManager.Instance;
        help.ParseHelpScripts("""<string><item id="help_morningcommand_title_0" value="Choosing"/></string>""");

        help.AdvertsEnabled = static () => false;
        Assert.Equal(3, help.GetInfo(HelpManager.TYPE_MORNING_COMMAND)!.DetailInfos.Count);
        help.AdvertsEnabled = static () => true;
        var last = help.GetInfo(HelpManager.TYPE_MORNING_COMMAND)!.DetailInfos[^1];
        // The advert page comes last and takes its title from entry 0, like the first page, but
        // shows the third thumbnail.
        Assert.Equal((2, "Choosing"), (last.ThumbnailIndex, last.Title));
        Assert.Equal([new HelpHighlight(-97, -243, 194, 76)], last.Highlights);
    }

    [Fact]
    public void Pages_share_a_thumbnail_and_a_page_without_outlines_has_no_list()
    {
        using var game = new StateGame();
        var help = HelpManager.Instance;
        var school = help.GetInfo("TutorialGotoSchool")!;
        Assert.Equal(["help/gotoSchool1"], school.ThumbnailUrls);
        // Two pages point at the one thumbnail, so the index cannot be taken for the page number.
        Assert.Equal([0, 0], school.DetailInfos.Select(static p => p.ThumbnailIndex));
        Assert.Equal(school.DetailInfos[0].Title, school.DetailInfos[1].Title);
        // A page without outlines gives null, not an empty list, and readers have to allow for it.
        Assert.Null(help.GetInfo(HelpManager.TYPE_EXAM)!.DetailInfos[0].Highlights);

        // Ids are matched by exact case, and an unknown or empty one gives null.
        Assert.Null(help.GetInfo("tutorialexam"));
        Assert.Null(help.GetInfo(""));
        // Each call builds a new list, so a caller that changes one does not alter the next.
        Assert.NotSame(help.GetInfo(HelpManager.TYPE_DATE)!.DetailInfos, help.GetInfo(HelpManager.TYPE_DATE)!.DetailInfos);
        Assert.Equal(17, HelpPages.All.Count);
    }

    [Fact]
    public void A_tutorial_is_shown_until_it_is_done()
    {
        using var game = new StateGame();
        LocalSettingManager.Instance.Initialize();
        var help = HelpManager.Instance;
        Assert.True(help.IsShowTutorial(HelpManager.TYPE_BOARD_GAME));
        help.DoneTutorial(HelpManager.TYPE_BOARD_GAME);
        Assert.False(help.IsShowTutorial(HelpManager.TYPE_BOARD_GAME));
        // The done mark is kept for each tutorial, so finishing one leaves the others due.
        Assert.True(help.IsShowTutorial(HelpManager.TYPE_DATE));
    }
}
