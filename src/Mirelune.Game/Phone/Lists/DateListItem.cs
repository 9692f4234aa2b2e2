/*
 * Builds an appointment cell whose picture and text its owner fills in each time the list places
 * it. Make runs the base Build first, because the panel, picture and text hang from the centre
 * node that Build creates. Unlike the contact cell, it has no pressed look of its own.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Phone.Lists;

/// <summary>One appointment on the phone's home: her picture on a glass panel, with the day and the place.</summary>
public sealed class DateListItem : PhoneListCell
{
    public const string BTN_ITEM = "DateListItem";
    public const string FILL_ITEM = "FillDateListItem";
    public const string BG = "DateListItemBg";
    public const string HEROINE = "DateListItemHeroine";
    public const string TEXT = "DateListItemText";
    public const float Height = 160;
    public static readonly Vector2 Size = new(550, Height);

    private ImageView? _heroine;
    private TextMeshView? _text;

    public string Text => _text?.GetText() ?? "";

    protected override string FillType => FILL_ITEM;

    public static DateListItem Make(Node parent, Sprite? touchArea, Sprite? panel)
    {
        var cell = UIExtension.CreateView<DateListItem>(parent, BTN_ITEM);
        // The touch area is stretched across the full 550 by 160 cell, while the panel is a
        // separate image 10 below the centre.
        cell.Build(Size, touchArea);
        cell.Centre.AddImage(panel, at: (0, -10), name: BG);
        cell._heroine = cell.Centre.AddImage(null, at: (-195, -8), name: HEROINE);
        cell._text = cell.Centre.AddText("", new TextMeshViewInfo(24, SKColors.White, Engine.Text.TextAlign.Left, TextMeshViewInfo.Rect(60, -10, 360, 110), wordWrap: true).WithGlow(UIHelper.TEXT_COLOR_INK), name: TEXT);
        return cell;
    }

    /// <summary>
    /// A null sprite hides the picture, which matters when the cell is reused.
    /// </summary>
    public void SetHeroine(Sprite? heroine) => ShowPicture(_heroine, heroine);

    public void SetText(string text) => _text?.SetText(text);
}
