/*
 * Pairs a frame picture with an item picture and a line of text, building the three children on
 * first use. SetFrame and Setitem can come in either order, since each calls Build first, and
 * until then Text is empty.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>One prize in a reward grid: the item's picture in its frame, and its name and count below.</summary>
public sealed class SmallItemView : View
{
    public const string IMAGE = "SmallItemImage";
    public const string FRAME = "SmallItemViewFrame";
    public const string TEXT = "SmallItemViewText";

    private ImageView? _item;
    private ImageView? _frame;
    private TextMeshView? _txt;

    public string Text => _txt?.GetText() ?? "";

    public void SetFrame(Sprite? sprite)
    {
        Build();
        _frame!.SetImage(sprite);
        _frame.SetVisible(sprite is not null);
    }

    public void Setitem(Sprite? sprite, string text)
    {
        Build();
        _item!.SetImage(sprite);
        _txt!.SetText(text);
    }

    /// <summary>
    /// Runs its body once, with _item as the marker, so repeated calls reuse the children. The
    /// frame is added before the item so that the item is drawn over it.
    /// </summary>
    private void Build()
    {
        if (_item is not null)
        {
            return;
        }

        _frame = this.AddImage(null, (0, 32), FRAME);
        _item = this.AddImage(null, (0, 34), IMAGE);
        _txt = this.AddText("", new TextMeshViewInfo(18, UIHelper.TEXT_COLOR_INK, TextAlign.Center, TextMeshViewInfo.Rect(0, -62, 140, 68), wordWrap: true, richText: true, leading: -7), name: TEXT);
    }
}
