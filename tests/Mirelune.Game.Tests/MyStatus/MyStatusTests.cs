/*
 * Checks the figures on the status page and the biorhythm graph. Most tests call static functions
 * and compare numbers, one of them against the game's own BiorhythmType.GetBiorhythm. The badge
 * test reads the string table and the image sidecars from the repository's content folder. The
 * last two build the real table of parameters through Levels, on a baked stage, and look at its
 * rows after SetFocus.
 */
using Mirelune.Game.MyStatus;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.UI;

namespace Mirelune.Game.Tests.MyStatus;

/// <summary>The player's status rows and the biorhythm graph's numbers.</summary>
[Collection(HostCollection.Name)]
public sealed class MyStatusTests
{
    /// <summary>
    /// The percentage is cut, not rounded: 0.457 gives 45 and 0.999 gives 99. At level 500 the text
    /// is MAX although the ratio is 0.2, while level 499 still writes a percentage.
    /// </summary>
    [Theory]
    [InlineData(0.457f, 10, "45 %")]
    [InlineData(0.999f, 10, "99 %")]
    [InlineData(1f, 499, "100 %")]
    [InlineData(0.2f, 500, "MAX")]
    [InlineData(0f, 1, "0 %")]
    public void A_row_writes_its_whole_percent_or_max(float ratio, int level, string expected) =>
        Assert.Equal(expected, StatusItemView.ExpText(ratio, level));

    /// <summary>
    /// At level 9, 5 points fill half the gauge, so 10 are needed there. Level 500 shows a full
    /// gauge even with no experience.
    /// </summary>
    [Theory]
    [InlineData(9, 5f, 0.5f)]
    [InlineData(500, 0f, 1f)]
    [InlineData(0, 0f, 0f)]
    public void The_gauge_measures_experience_against_the_next_level(int level, float exp, float ratio) =>
        Assert.Equal(ratio, PlayerStatusLevelView.GaugeRatio(level, exp), 4);

    /// <summary>
    /// Grades run from 0 at -1 to 4 at 1, with 2 in the middle. The top grade is already reached at
    /// 0.8.
    /// </summary>
    [Theory]
    [InlineData(1f, 4)]
    [InlineData(0f, 2)]
    [InlineData(-0.6f, 1)]
    [InlineData(-1f, 0)]
    [InlineData(0.2f, 3)]
    [InlineData(0.8f, 4)]
    public void A_value_shows_its_grade(float value, int grade) => Assert.Equal(grade, BiorhythmGraph.Grade(value));

    [Fact]
    public void The_curves_hold_thirty_two_days_from_the_month_start_and_none_on_the_birthday()
    {
        var birthday = new DateTime(2005, 3, 1);
        var values = BiorhythmGraph.Values(birthday, new DateTime(2026, 4, 1), new DateTime(2026, 12, 28))!;
        Assert.Equal(4, values.Length);
        Assert.All(values, v => Assert.Equal(BiorhythmGraph.Points, v.Length));
        // Point i is the sine of the days since birth plus i, over the curve's period: 23 days for
        // curve 0 and 43 for curve 3. Here days is 7701, and index 14 is the 15th of the month
        // because index 0 is the 1st.
        var days = (new DateTime(2026, 4, 1) - birthday).Days;
        Assert.Equal(MathF.Sin((days + 14) * 2 * MathF.PI / 23), values[0][14], 4);
        Assert.Equal(MathF.Sin((days + 31) * 2 * MathF.PI / 43), values[3][31], 4);
        // The answer is null when the birthday equals the third argument, so callers must be ready
        // for no curves.
        Assert.Null(BiorhythmGraph.Values(new DateTime(2026, 12, 28), new DateTime(2026, 4, 1), new DateTime(2026, 12, 28)));
        Assert.Equal(-11.025f, BiorhythmGraph.X(15) * 100, 2);
    }

    // The marked day's icons must grade the values the game itself reads for that day.
    [Theory]
    [InlineData(2026, 4, 1)]
    [InlineData(2026, 4, 15)]
    [InlineData(2026, 5, 31)]
    [InlineData(2027, 2, 28)]
    public void The_marked_point_holds_the_days_own_values(int year, int month, int day)
    {
        var birthday = new DateTime(2005, 3, 1);
        var date = new DateTime(year, month, day);
        // The curves start at the first of the month whatever the day, so DayPoint alone has to
        // find the right point. The rows try a first, a middle and a last day, in months of 28, 30
        // and 31 days.
        var values = BiorhythmGraph.Values(birthday, new DateTime(year, month, 1), new DateTime(2026, 12, 28))!;
        for (var c = 0; c < BiorhythmGraph.Curves.Count; c++)
        {
            var type = BiorhythmGraph.Curves[c].Type;
            Assert.Equal(Mirelune.Game.Status.Rules.BiorhythmType.GetBiorhythm(type, date, birthday), values[c][BiorhythmGraph.DayPoint(day)], 4);
        }
    }

    // A heroine's badge carries the first letter of the name the player knows her by.
    [Theory]
    [InlineData("dialog/biorhythm/heroine_pack.svg.json")]
    [InlineData("dialog/inventory/heroine_tag_pack.svg.json")]
    public void A_heroine_badge_bears_her_own_initial(string sidecar)
    {
        var root = Mirelune.Game.Tests.Assets.AssetsGame.RepoRoot();
        // ToDictionary throws on a repeated id, so a duplicate in the string table fails this test
        // too.
        var names = System.Xml.Linq.XDocument.Load(Path.Combine(root, "content", "resources", "common", "stringtable", "strings.xml"))
            .Descendants("item").ToDictionary(static e => (string)e.Attribute("id")!, static e => (string)e.Attribute("value")!);
        using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(root, "content", "image", sidecar)));
        var initials = json.RootElement.GetProperty("variants").EnumerateArray().Select(static v => v.GetProperty("params").GetProperty("initial").GetString()).ToList();

        // The sequences are compared in order, so the sidecar's variants must stand in the order
        // a, b, c.
        Assert.Equal(new[] { "heroine_a", "heroine_b", "heroine_c" }.Select(key => names[key][..1]), initials);
    }

    // Emboldened, as focusing a rune leaves it, the longest name ("General Knowledge") once needed
    // more than its box even at the smallest size a name shrinks to.
    [Fact]
    public void Every_name_fits_its_box_when_emboldened()
    {
        using var stage = new WidgetStage(baked: true);
        var view = Levels(stage);
        view.RefreshData();
        view.SetFocus(PlayerStatusLevelView.AllRunes);
        stage.Frames(2);

        // The longest name has to be on the table, or the absence of an overflow below would prove
        // nothing.
        Assert.Contains(view.Rows, static r => r.Title!.GetText() == "General Knowledge");
        Assert.DoesNotContain(stage.Host.Problems.Seen, static p => p.Kind == Engine.Diagnostics.ProblemKind.TextOverflow);
    }

    [Fact]
    public void Focusing_a_rune_emboldens_the_rows_it_helps()
    {
        using var stage = new WidgetStage(baked: true);
        var view = Levels(stage);
        view.SetFocus(PlayerStatusLevelView.AllRunes);
        Assert.All(view.Rows, r => Assert.True(r.IsBold));
        // Moving the focus must also clear the bold that AllRunes left on the other rows: rune
        // 1004 keeps just the third of the seven.
        view.SetFocus(1004);
        Assert.Equal([false, false, true, false, false, false, false], view.Rows.Select(r => r.IsBold));
        // 999 matches no row, so focusing it clears the bold everywhere.
        view.SetFocus(999);
        Assert.All(view.Rows, r => Assert.False(r.IsBold));
        Assert.Equal(Mirelune.Game.UI.Widgets.UIHelper.TEXT_COLOR_WHITE, view.Rows[0].Exp!.GetColor());
    }

    // The status page's table of parameters, made on a stage with the game's areas installed.
    private static PlayerStatusLevelView Levels(WidgetStage stage)
    {
        // The areas are installed before the view is created, so that the view is built with them
        // in place.
        Mirelune.Game.Framework.Areas.GameRegistry.InstallAll(stage.Host);
        var view = Mirelune.Game.UI.Widgets.UIExtension.CreateView<PlayerStatusLevelView>(stage.Canvas, "levels");
        view.Create();
        return view;
    }
}
