/*
 * Builds one row of the odds list and lets its owner fill it. Make creates the row's views once,
 * with blank texts and a hidden thumbnail. When the list attaches the row to a position,
 * OnAttachItem hands the row to Fill, which can write the prize through the three setters. Fill
 * therefore has to be set before the row is attached.
 */
using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Gacha.Probability;

/// <summary>
/// A row of the odds: the prize's thumbnail on its plate, its name, and its chance. A press only
/// taps; a drag that starts on the row goes on to the list, which scrolls.
/// </summary>
public sealed class ProbabilityListItem : BaseListItem, IPointerDownHandler
{
    public const string ITEM = "ProbabilityListItem";
    public const float ITEM_SCALE = 0.6f;
    public const float ITEM_BG_SCALE = 0.5f;
    public static readonly Vector2 ITEM_SIZE = new(640, 80);

    private ImageView _itemBg = null!;
    private ImageView _itemImage = null!;
    private TextMeshView _itemName = null!;
    private TextMeshView _percentage = null!;

    /// <summary>Asks the dialog to fill the row at a position.</summary>
    public Action<ProbabilityListItem>? Fill { get; set; }

    public string Percentage => _percentage.GetText();

    public static ProbabilityListItem Make(Mirelune.Engine.Scenes.Node parent, Sprite? plate, Sprite? rowBg)
    {
        var row = UIExtension.CreateView<ProbabilityListItem>(parent, ITEM);
        row.Node.EnsureRect().SizeDelta = ITEM_SIZE;
        // The transparent picture covers the full 640 by 80 row and takes raycasts, so a press
        // between the visible pieces still hits the row.
        row.Node.AddImage(UIExtension.CreateSolidSprite(SKColors.Transparent, ITEM_SIZE), name: ITEM + "Hit").imageComponent!.RaycastTarget = true;
        if (rowBg is not null)
        {
            // The background is 76 high against the row's 80, which leaves a 4-unit gap between
            // stacked rows.
            row.Node.AddSliced(ITEM + "BottomImg", rowBg, ITEM_SIZE - new Vector2(0, 4));
        }

        row._itemBg = row.Node.AddImage(plate, (-257, 0), ITEM + "Bg");
        row._itemBg.Node.LocalScale = new Vector3(ITEM_BG_SCALE, ITEM_BG_SCALE, 1);
        row._itemImage = row.Node.AddImage(null, (-257, 0), ITEM + "Image");
        row._itemImage.SetVisible(false);
        row._itemName = row.Node.AddText("", new TextMeshViewInfo(24, UIHelper.TEXT_COLOR_INK, TextAlign.Left, TextMeshViewInfo.Rect(-20, 0, 370, 70), wordWrap: true), name: ITEM + "ItemName");
        row._percentage = row.Node.AddText("", new TextMeshViewInfo(24, UIHelper.TEXT_COLOR_ORANGE, TextAlign.Right, TextMeshViewInfo.Rect(240, 0, 140, 40), bold: true), name: ITEM + "Percentage");
        return row;
    }

    public void OnPointerDown(PointerEventData data) => UISound.Play(GachaArt.PressSound);

    public void SetThumbnailImage(Sprite? sprite)
    {
        // A null sprite also hides the view, so a row filled again never shows the previous
        // prize's thumbnail.
        _itemImage.SetImage(sprite);
        _itemImage.SetVisible(sprite is not null);
        _itemImage.Node.LocalScale = new Vector3(ITEM_SCALE, ITEM_SCALE, 1);
    }

    public void SetItemName(string name) => _itemName.SetText(name);

    public void SetPercentage(string percentage) => _percentage.SetText(percentage);

    /// <summary>
    /// Without a Fill handler nothing happens, and the row keeps its earlier content.
    /// </summary>
    protected override void OnAttachItem(int idx) => Fill?.Invoke(this);

    /// <summary>
    /// Texts and thumbnail stay in place on detach; the next Fill has to overwrite them.
    /// </summary>
    protected override void OnDetachItem(int idx)
    {
    }
}
