/*
 * Builds a reward cell in two steps: Create adds the frame, picture and text nodes, and SetInfo
 * fills them from a CompensationItemInfo. Until Create has run the view fields are null, so
 * SetInfo changes nothing and Name is empty.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Quest.Compensation;

/// <summary>One reward cell: a frame, the item's picture in it and its name and count just below the frame.</summary>
public sealed class CompensationItemView : View
{
    public const string FRAME = "CompensationItemViewFrame";
    public const string IMAGE = "CompensationItemViewImage";
    public const string NAME = "CompensationItemViewName";


    private ImageView? _frame;
    private ImageView? _img;
    private TextMeshView? _name;

    public string Name => _name?.GetText() ?? "";

    public CompensationItemView Create(Sprite? defaultFrame)
    {
        _frame = Node.AddImage(defaultFrame, name: FRAME);
        _img = Node.AddImage(null, name: IMAGE);
        _img.SetVisible(false);
        // Half the frame's height plus 33 below the centre; without a sprite 130 is assumed, which
        // gives -65 - 33 = -98.
        var below = -((defaultFrame?.Size.Y ?? 130) / 2) - 33;
        var format = new TextMeshViewInfo(18, UIHelper.TEXT_COLOR_INK, TextAlign.Center, TextMeshViewInfo.Rect(0, below, 176, 50), bold: true, wordWrap: true);
        _name = Node.AddText("", format, name: NAME);
        return this;
    }

    public void SetInfo(CompensationItemInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        // A null frame keeps the one already shown, whereas a null picture hides the picture node
        // below.
        if (info.frame is not null)
        {
            _frame?.SetImage(info.frame);
        }

        _img?.SetImage(info.img);
        _img?.SetVisible(info.img is not null);
        _name?.SetText(info.nameStr);
        _name?.SetColor(info.color);
    }
}

/// <summary>What a reward cell shows.</summary>
public sealed record CompensationItemInfo(Sprite? frame, Sprite? img, SKColor color, string nameStr);
