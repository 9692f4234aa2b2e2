/*
 * Builds a panel whose content arrives in two steps. OnCreate lays out the views from the info
 * record, with empty texts and a hidden item picture; the setters then fill them, and a call made
 * before OnCreate is silently dropped. The buttons are kept in a list so that a key press can be
 * replayed on the only one as a pointer click, which leads to the record's OnConfirm.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.GoOut.Weekday;

/// <summary>The small panel after an item was handed over: its picture, name and use, the line that says how it came, and OK.</summary>
public sealed class GetItemResultDialog : Dialog
{
    public const string NAME = nameof(GetItemResultDialog);
    public const string BUTTON = NAME + "Button";
    public const string ITEM_TEXT = NAME + "ItemTxt";
    public const string MESSAGE_TEXT = NAME + "MsgTxt";
    public const float ITEM_SCALE = 1.5f;

    public static readonly Vector2 PRESENT_TITLE_POS = new(60, 175);
    public static readonly Vector2 ITEM_POS = new(40, 12);
    public static readonly Vector2 ITEM_TXT_POS = new(40, -110);
    public static readonly Vector2 MESSAGE_TXT_POS = new(45, -170);
    public static readonly Vector2 BUTTON_POS = new(40, -245);

    private readonly List<TextButton> _buttons = [];
    private ImageView? _itemView;
    private TextMeshView? _itemTxtView;
    private TextMeshView? _messageTxtView;

    public TextMeshView? ItemText => _itemTxtView;

    public TextMeshView? MessageText => _messageTxtView;

    public bool HasTitle { get; private set; }

    protected override void OnCreate(DialogInfo info)
    {
        // A null info or one of another type throws here, before any view is added.
        var record = info as GetItemResultDialogInfo ?? throw new ArgumentException("The item result dialog opens with a GetItemResultDialogInfo.", nameof(info));
        var root = GetParent()!;
        root.AddImage(record.backgroundImg, name: NAME + "Background");
        // Only the layout with several buttons uses the width; 500 stands in when there is no
        // background sprite.
        var width = record.backgroundImg?.Size.X ?? 500;
        _itemView = root.AddImage(null, (ITEM_POS.X, ITEM_POS.Y), NAME + "Item");
        // Stays hidden until SetItemImage receives a sprite, so an item without a picture leaves
        // no empty image.
        _itemView.SetVisible(false);
        _itemTxtView = root.AddText("", record.itemTxtInfo, name: ITEM_TEXT);
        _itemTxtView.Node.LocalPosition = new Vector3(ITEM_TXT_POS, 1);
        _messageTxtView = root.AddText("", record.messageTxtInfo, name: MESSAGE_TEXT);
        _messageTxtView.Node.LocalPosition = new Vector3(MESSAGE_TXT_POS, 1);
        var format = new TextMeshViewInfo(28, SKColors.White, TextAlign.Center).WithGlow(new SKColor(0x20, 0x14, 0x14));
        for (var i = 0; i < record.buttonTxts.Count; i++)
        {
            // A single button sits at the fixed x; otherwise the first goes left and the rest
            // right by 0.23 of the width, so 500 gives -115 and 115.
            var x = record.buttonTxts.Count == 1 ? BUTTON_POS.X : (i == 0 ? -0.23f : 0.23f) * width;
            // The plain name is used for a single button and an index suffix otherwise; code that
            // finds a button by name depends on this.
            var button = root.AddTextButton(record.buttonTxts.Count == 1 ? BUTTON : BUTTON + "_" + i, record.buttonImg, record.buttonTxts[i], (x, BUTTON_POS.Y), format).OnClick(record.OnConfirm);
            button.index = i;
            _buttons.Add(button);
        }

        if (record.isItem)
        {
            root.AddImage(record.titleImg, (PRESENT_TITLE_POS.X, PRESENT_TITLE_POS.Y), NAME + "PresentTitle");
            // Follows isItem alone, so it is true even when titleImg is null.
            HasTitle = true;
        }
    }

    public void SetItemTxt(string text) => _itemTxtView?.SetText(text);

    public void SetMessageTxt(string text) => _messageTxtView?.SetText(text);

    public void SetItemImage(Sprite? sprite)
    {
        // A null sprite changes nothing: a picture set earlier stays as it is.
        if (_itemView is null || sprite is null)
        {
            return;
        }

        _itemView.SetVisible(true);
        _itemView.SetImage(sprite);
        _itemView.Node.LocalScale = new Vector3(ITEM_SCALE, ITEM_SCALE, 1);
    }

    /// <summary>Space or Enter takes OK, as a finger on it does, its sound included.</summary>
    public override bool OnAdvancePressed()
    {
        // Matches exactly one button; with none or several the key has no clear target and is
        // reported as unhandled.
        if (_buttons is not [var ok])
        {
            return false;
        }

        var data = new Engine.Input.PointerEventData();
        // Down, up and click are sent in the order of a real press, sharing one event object, so
        // the button's own handlers do the work.
        ok.OnPointerDown(data);
        ok.OnPointerUp(data);
        ok.OnPointerClick(data);
        return true;
    }
}
