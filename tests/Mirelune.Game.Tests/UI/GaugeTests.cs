/*
 * Covers the status gauge, the NPC view and the picture digits, all on a `WidgetStage` whose clock
 * the tests advance. For gauges, `Make` builds the view and a `TagGaugeHelper` then joins it to a
 * player's status and a rune catalogue, so that `ShowGauge` both changes the player and animates
 * the view. The tests let the motion run out and read the view's text and fill, the player's
 * numbers and the count of callbacks. `Runes` stands in for the catalogue with effects given by
 * the test.
 */
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Tests.UI;

[Collection(HostCollection.Name)]
public sealed class GaugeTests
{
    private sealed class Runes(Dictionary<int, int[][]> effects) : IRuneCatalogue
    {
        /// <summary>
        /// A rune without an entry gives null, not an empty list, so `NoRunes` makes the helper
        /// take the path without effects for any id.
        /// </summary>
        public IReadOnlyList<IReadOnlyList<int>>? GetEffects(int runeId) => effects.TryGetValue(runeId, out var e) ? e : null;
    }

    private static readonly Runes NoRunes = new([]);

    /// <summary>
    /// The caller takes over the stage and must dispose it, which the tests do by binding it to a
    /// using variable.
    /// </summary>
    private static (WidgetStage Stage, TagGaugeView View) Make()
    {
        var stage = new WidgetStage();
        var view = UIExtension.CreateView<TagGaugeView>(stage.Canvas, "gauge");
        view.Create(new TagGaugeViewInfo(UIExtension.CreateSolidSprite(SKColors.White, new(64, 64))));
        return (stage, view);
    }

    /// <summary>
    /// The result is held within 0 and 100: 80 + 30 shows 100/100 and 10 - 20 shows 0/100. A change
    /// of nothing, or one on a parameter the gauge doesn't know, must still call back, or a caller
    /// waiting on it would hang.
    /// </summary>
    [Theory]
    [InlineData(ParameterID.CONDITION, 80, 30, "100/100", 1)]
    [InlineData(ParameterID.STRESS, 10, -20, "0/100", 1)]
    [InlineData(ParameterID.CONDITION, 100, 10, "100/100", 1)]
    [InlineData(ParameterID.STRESS, 0, 0, "0/100", 1)]
    [InlineData("luck", 50, 5, "LV00", 1)]
    public void A_change_animates_to_its_end_and_always_calls_back_once(string id, int start, int change, string text, int callbacks)
    {
        var (stage, view) = Make();
        using var _ = stage;
        var player = new PlayerStatusInfo { Condition = start, Stress = start };
        var helper = new TagGaugeHelper(view, player, NoRunes);
        var heard = 0;

        helper.ShowGauge(id, change, () => heard++);
        stage.Seconds(1);

        Assert.Equal(callbacks, heard);
        Assert.Equal(text, view.GaugeText.GetText());
        Assert.False(helper.isAnim());
    }

    [Fact]
    public void A_level_gained_counts_up_and_fills_the_bar()
    {
        var (stage, view) = Make();
        using var _ = stage;
        var player = new PlayerStatusInfo { LiteratureLevel = 4, LiteratureExp = 1 };
        var helper = new TagGaugeHelper(view, player, NoRunes);

        helper.ShowGauge(ParameterID.LITERATURE, 10);
        stage.Seconds(1);

        Assert.True(player.LiteratureLevel > 4);
        Assert.Equal("LV" + player.LiteratureLevel.ToString("00", System.Globalization.CultureInfo.InvariantCulture), view.GaugeText.GetText());
        // A gained level leaves the bar full at the end of the motion.
        Assert.Equal(1f, view.Fill);
    }

    [Theory]
    [InlineData(0, 0, 10f)]
    [InlineData(Rune.NOT_OWNED, 50, 10f)]
    [InlineData(0, 50, 15f)]
    [InlineData(1, 50, 20f)]
    public void Experience_shown_on_the_gauge_takes_the_worn_subject_rune_bonus(int runeLevel, int percentAtLevel, float exp)
    {
        var (stage, view) = Make();
        using var _ = stage;
        var player = new PlayerStatusInfo { LiteratureLevel = 100, LiteratureExp = 0 };
        // The rune for all subjects is taken off so that only rune 1002 can add a bonus.
        Rune.SetRuneLevel(player, Rune.ALL_SUBJECTS, Rune.NOT_OWNED);
        Rune.SetRuneLevel(player, 1002, runeLevel);
        // The inner list is indexed by rune level: level 0 takes `percentAtLevel` and level 1
        // takes 100. Ten points at level 0 with 50 percent become 15, at level 1 they become 20,
        // and a rune not owned leaves them at 10.
        var runes = new Runes(new() { [1002] = [[percentAtLevel, 100]] });
        var helper = new TagGaugeHelper(view, player, runes);

        helper.ShowGauge(ParameterID.LITERATURE, 10);
        stage.Seconds(1);

        // The level has to stay at 100, so the whole gain can be read from the experience alone.
        Assert.Equal(100, player.LiteratureLevel);
        Assert.Equal(exp, player.LiteratureExp, 3);
    }

    [Theory]
    [InlineData("しょうがっこうの\nなまえ", 20)]
    [InlineData("しょうがっこうのなまえ", 15)]
    [InlineData("General\nKnowledge", 20)]
    [InlineData("Mathematics and Sciences", 15)]
    [InlineData("Literature", 25)]
    [InlineData("Art", 30)]
    [InlineData("ぶんがく", 25)]
    public void A_longer_tag_is_drawn_smaller(string tag, float size)
    {
        var (stage, view) = Make();
        using var _ = stage;

        // Size depends on how the tag is broken as well as on its length: the same kana are drawn
        // at 20 when split over two lines and at 15 on one.
        view.SetTagText(tag);

        Assert.Equal(size, view.Node.Find("tagText")!.GetComponent<TextMeshView>()!.GetTxtInfo()!.FontSize);
    }

    [Theory]
    [InlineData(6, 10, 0.6f, "LV 6")]
    [InlineData(15, 10, 1f, "LV 15")]
    [InlineData(-3, 10, 0f, "LV -3")]
    public void A_level_fills_to_its_share_of_the_limit_from_empty_each_time_it_is_asked(int lv, int limit, float share, string end)
    {
        var (stage, view) = Make();
        using var _ = stage;
        // The bar starts nearly full, so the first check fails if the animation sets out from the
        // old fill.
        view.SetGauge(0.9f);

        // The fill is lv / limit held within 0 and 1, so 6 of 10 gives 0.6, 15 of 10 gives 1 and
        // -3 gives 0. The text shows the level as given, beyond the limit or below zero.
        view.SetGaugeWithAnim(lv, limit);
        stage.Steps(1);
        // After one step the bar may have covered at most a tenth of its way. The small constant
        // leaves room for rounding, also where the share is 0.
        Assert.InRange(view.Fill, 0f, (share * 0.1f) + 0.001f);
        stage.Seconds(0.3);
        // For a share of 0.6 this means between 0.3 and 0.54, so the motion is well under way but
        // not done when it is asked for again.
        Assert.InRange(view.Fill, share * 0.5f, share * 0.9f);

        // Asked again halfway, it starts over from an empty bar rather than going on from where it was.
        view.SetGaugeWithAnim(lv, limit);
        stage.Steps(1);
        Assert.InRange(view.Fill, 0f, (share * 0.1f) + 0.001f);
        stage.Seconds(0.7);
        Assert.Equal(share, view.Fill, 3);
        Assert.Equal(end, view.GaugeText.GetText());
        Assert.False(view.IsAnimating());
    }

    [Fact]
    public void The_fade_out_hides_the_gauge_and_calls_back()
    {
        var (stage, view) = Make();
        using var _ = stage;
        var heard = 0;
        var helper = new TagGaugeHelper(view, new PlayerStatusInfo(), NoRunes);
        helper.ShowGauge(ParameterID.CONDITION, 20, () => heard++);
        stage.Seconds(1);

        helper.HideGauge();
        stage.Seconds(1);

        // The callback given to `ShowGauge` is heard twice, once when the gauge has been shown and
        // once more when it has been hidden.
        Assert.Equal(2, heard);
        Assert.False(view.IsVisible());
    }

    [Fact]
    public void An_NPC_fade_asked_for_during_a_fade_still_answers()
    {
        using var stage = new WidgetStage();
        var npc = UIExtension.CreateView<NPCView>(stage.Canvas, "npc");
        npc.Create(0);
        var answers = new List<string>();

        npc.Show(() => answers.Add("first"));
        // Five steps leave the first fade still running when the second is asked for.
        stage.Steps(5);
        npc.Show(() => answers.Add("second"));
        stage.Seconds(1);

        // The later request answers ahead of the one it interrupted, and neither callback is lost.
        Assert.Equal(["second", "first"], answers);
    }

    [Fact]
    public void A_confused_icon_sinks_by_a_little_more_on_every_step_of_its_first_half()
    {
        using var stage = new WidgetStage();
        var npc = UIExtension.CreateView<NPCView>(stage.Canvas, "npc");
        npc.Create(0);
        var icon = UIExtension.CreateSolidSprite(SKColors.White, new(40, 40));
        npc.SetInfo(new NPCViewInfo(icon, icon, icon, icon, icon, icon, icon, icon, icon));

        npc.ShowEmotion("confusing");
        // The drop is measured from where the icon stands right after the emotion is asked for,
        // before any step has moved it.
        var start = npc.Emotion.Node.LocalPosition.Y;
        stage.Seconds(0.25);
        var quarter = start - npc.Emotion.Node.LocalPosition.Y;
        stage.Seconds(0.25);
        var half = start - npc.Emotion.Node.LocalPosition.Y;

        // Summed over thirty steps the drop comes to about 0.19 units, of which the first fifteen give under a third.
        Assert.InRange(half, 0.17f, 0.21f);
        // Drops growing evenly from 1 to 30 parts sum to 120 after fifteen steps and 465 after
        // thirty, a ratio of about 0.26. A steady fall would give 0.5 and fail.
        Assert.InRange(quarter / half, 0.2f, 0.4f);
    }

    [Theory]
    [InlineData(2, 7, "07")]
    [InlineData(2, 123, "123")]
    [InlineData(2, 0, "00")]
    public void Digits_pad_to_their_count(int count, int value, string shown)
    {
        using var stage = new WidgetStage();
        var digits = UIExtension.CreateView<ImageDigitsView>(stage.Canvas, "digits");
        // Each sprite is named after its digit, so the number on screen can be read back from the
        // sprite names.
        var pack = Enumerable.Range(0, 10).Select(i => new Engine.Rendering.Sprite(Engine.Rendering.Texture.Solid(SKColors.White), new SKRectI(0, 0, 4, 4), new(20, 30), name: i.ToString(System.Globalization.CultureInfo.InvariantCulture))).ToArray();
        digits.Create(new ImageDigitsViewInfo(count, 24, pack));
        // A four-digit number comes first, so digits left active from it would show up in the
        // result.
        digits.SetNumber(4567);

        digits.SetNumber(value);

        // The count is a minimum: 7 is padded to 07, while 123 keeps its third digit. Only active
        // digits are read.
        Assert.Equal(shown, string.Concat(digits.Digits.Where(d => d.Node.ActiveSelf).Select(d => d.Sprite!.Name)));
    }

    [Fact]
    public void A_digit_missing_from_its_pack_shows_nothing_rather_than_the_digit_before()
    {
        using var stage = new WidgetStage();
        var digits = UIExtension.CreateView<ImageDigitsView>(stage.Canvas, "digits");
        // Nine sprites cover the digits 0 to 8, so 9 has no picture.
        var pack = Enumerable.Range(0, 9).Select(_ => new Engine.Rendering.Sprite(Engine.Rendering.Texture.Solid(SKColors.White), new SKRectI(0, 0, 4, 4), new(20, 30))).ToArray();
        digits.Create(new ImageDigitsViewInfo(2, 24, pack));
        // Showing 18 first puts an 8 in the last place, which would remain there if a missing
        // picture were merely skipped.
        digits.SetNumber(18);

        digits.SetNumber(19);

        // `Digits` runs from the left, so index 0 is the tens.
        Assert.Same(pack[1], digits.Digits[0].Sprite);
        Assert.Null(digits.Digits[1].Sprite);
    }
}
