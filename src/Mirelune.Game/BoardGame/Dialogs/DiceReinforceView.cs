/*
 * Shows the dice tab of the shop as a column of texts: title, balance, level, price, chance and a
 * small table comparing the current level with the next. Create must run first, because it places
 * the pictures, makes the texts empty and fills the row list that the later updates address by
 * position. SetDiceInfo then rewrites the level, price, chance and table from two DiceInfo values,
 * while SetNp updates only the balance. The table rows go through ShowRow when they can be hidden,
 * and through SetRow for their text and colour.
 */
using System.Globalization;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>The dice tab of the night-point shop: the dice's level, the price and chance of the next, and what it would change.</summary>
public sealed class DiceReinforceView : View
{
    /// <summary>
    /// The order is fixed: SetDiceInfo writes to rows 0 to 4 by number, so moving or inserting a
    /// key here means changing those numbers too.
    /// </summary>
    private static readonly string[] RowKeys = ["reinforce_dice_lv", "moveing_obtain_np", "select_use_ruby", "single_dice_use_acting", "double_dice_use_acting"];

    /// <summary>
    /// Holds one entry per key in RowKeys, in the same order. The header row is left out so that
    /// index 0 is the level row.
    /// </summary>
    private readonly List<(TextMeshView Name, TextMeshView Current, TextMeshView Next)> _rows = [];
    private TextMeshView? _np;
    private TextMeshView? _level;
    private TextMeshView? _price;
    private TextMeshView? _probability;

    public string ProbabilityText => _probability?.GetText() ?? "";

    public string PriceText => _price?.GetText() ?? "";

    public IReadOnlyList<(TextMeshView Name, TextMeshView Current, TextMeshView Next)> Rows => _rows;

    /// <summary>
    /// Call it once, before SetDiceInfo: the texts are skipped while null, but the row lookups
    /// would throw on an empty list. A second call would append five more rows while the updates
    /// kept writing to the first five. Pictures are taken from the pack by position, and a short
    /// pack gives null instead of throwing.
    /// </summary>
    public DiceReinforceView Create(IReadOnlyList<Sprite> pack)
    {
        this.AddImage(pack.ElementAtOrDefault(3), (-170, 70), "DiceReinforceViewImage");
        this.AddText(Texts.Get("reinforce_dice"), BoardArt.Ink(34, TextAlign.Center, TextMeshViewInfo.Rect(0, 250, 560, 50), bold: true), name: "DiceReinforceViewTitle");
        _np = this.AddText("", BoardArt.Ink(24, TextAlign.Center, TextMeshViewInfo.Rect(0, 205, 560, 36)), name: "DiceReinforceViewNp");
        this.AddImage(pack.ElementAtOrDefault(2), (60, 90), "DiceReinforceViewDiceImage");
        _level = this.AddText("", BoardArt.Ink(22, TextAlign.Center, TextMeshViewInfo.Rect(60, 20, 150, 34), bold: true), name: "DiceImageViewDescriptionText");
        this.AddImage(pack.ElementAtOrDefault(6), (140, 90), "DiceReinforceViewPlus");
        this.AddImage(pack.ElementAtOrDefault(7), (220, 90), "DiceReinforceViewNpImage");
        _price = this.AddText("", BoardArt.Ink(22, TextAlign.Center, TextMeshViewInfo.Rect(220, 20, 150, 34), bold: true), name: "DiceImageViewPriceText");
        this.AddImage(pack.ElementAtOrDefault(4), (0, -40), "DiceReinforceViewProbabilityBg");
        _probability = this.AddText("", BoardArt.Glow(28, BoardArt.Yellow, TextAlign.Center, TextMeshViewInfo.Rect(0, -40, 500, 44)), name: "DiceReinforceViewProbabilityText");
        // The returned texts are dropped on purpose: the header never changes, and storing it
        // would shift every row index by one.
        Row(Texts.Get("prev_reinforce"), Texts.Get("next_reinforce"), -100, header: true);
        for (var r = 0; r < RowKeys.Length; r++)
        {
            // Rows step down by 36 from -140, so the last of the five sits at -140 - 36 * 4 =
            // -284.
            _rows.Add(Row(Texts.Get(RowKeys[r]), "", -140 - (36 * r), header: false));
        }

        // x = 165 is midway between the current column at 100 and the next column at 230, on the
        // header's line.
        this.AddImage(pack.ElementAtOrDefault(1), (165, -100), "DiceReinforceViewNext");
        return this;
    }

    public void SetNp(string value) => _np?.SetText(Texts.Get("retain_np") + " : " + value + " " + Texts.Get("nightPoint"));

    public void SetDiceInfo(DiceInfo info, DiceInfo next)
    {
        _level?.SetText(Texts.Get("dice") + " LV." + info.Lv.ToString(CultureInfo.InvariantCulture));
        // Price and chance both come from the next level, since they belong to the step up to it.
        // A price of 0 reads "-", and 12500 reads "12,500".
        _price?.SetText(next.NeedPrice == 0 ? "-" : next.NeedPrice.ToString("n0", CultureInfo.InvariantCulture));
        _probability?.SetText(Texts.Get("reinforce_succeess_probability") + " : " + next.UpdateProbability.ToString(CultureInfo.InvariantCulture) + "%");
        SetRow(0, info.Lv, next.Lv);
        SetRow(1, info.OptainNP, next.OptainNP);
        // Costs are negated so that they read as losses: a UseSelect of 3 shows "-3". A next value
        // of 0 stays 0 and shows "-".
        SetRow(2, -info.UseSelect, -next.UseSelect);
        // The current level alone decides whether the row shows; a cost that is 0 now hides it
        // whatever the next level holds.
        ShowRow(3, info.UseOneDice > 0, -info.UseOneDice, -next.UseOneDice);
        ShowRow(4, info.UseTwoDice > 0, -info.UseTwoDice, -next.UseTwoDice);
    }

    /// <summary>A value as a row reads it: its own sign, and "+" before 0 and positives.</summary>
    public static string Signed(int value) => value < 0 ? value.ToString(CultureInfo.InvariantCulture) : "+" + value.ToString(CultureInfo.InvariantCulture);

    private void ShowRow(int index, bool shown, int value, int next)
    {
        var row = _rows[index];
        foreach (var text in (TextMeshView[])[row.Name, row.Current, row.Next])
        {
            text.SetVisible(shown);
        }

        // A hidden row keeps its old texts, which are rewritten the next time it is shown.
        if (shown)
        {
            SetRow(index, value, next);
        }
    }

    private void SetRow(int index, int value, int next)
    {
        var row = _rows[index];
        row.Current.SetText(Signed(value));
        // Zero in the next column means there is nothing to compare, so it reads "-" rather than
        // "+0"; the current column does show "+0".
        row.Next.SetText(next == 0 ? "-" : Signed(next));
        // The whole row turns orange only for a real change: 3 to 4 is coloured, while 3 to 3 and
        // 3 to 0 stay in ink. Ink is set again each time, so an earlier highlight does not linger.
        var colour = next != 0 && next != value ? new SKColor(0xE0, 0x7A, 0x10) : UIHelper.TEXT_COLOR_INK;
        foreach (var text in (TextMeshView[])[row.Name, row.Current, row.Next])
        {
            text.SetColor(colour);
        }
    }

    private (TextMeshView, TextMeshView, TextMeshView) Row(string name, string next, float y, bool header)
    {
        var size = header ? 20 : 22;
        var n = this.AddText(header ? "" : name, BoardArt.Ink(size, TextAlign.Left, TextMeshViewInfo.Rect(-130, y, 300, 34), bold: header), name: "DiceImageViewNameText");
        // In the header the first caption belongs over the current values, so it goes in this
        // column and the name column stays blank. In other rows this text starts empty until
        // SetRow fills it.
        var c = this.AddText(header ? name : "", BoardArt.Ink(size, TextAlign.Center, TextMeshViewInfo.Rect(100, y, 100, 34), bold: header), name: "DiceImageViewCurrentText");
        var x = this.AddText(next, BoardArt.Ink(size, TextAlign.Center, TextMeshViewInfo.Rect(230, y, 100, 34), bold: header), name: "DiceImageViewNextText");
        return (n, c, x);
    }
}
