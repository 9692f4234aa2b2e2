/*
 * Draws the purchase confirmation and reports its clicks, but decides nothing about buying.
 * OnCreate takes the title and message from the CashItemBuyDialogInfo it is opened with, and
 * CmdShowCashItemBuyDialog then calls SetButons to add the buttons. A click goes back through the
 * info's OnButton with the button's label key, so the command tells the buttons apart without
 * knowing their positions.
 */
using System.Numerics;
using Mirelune.Engine.Text;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Shop.MireShop;

/// <summary>One purchase to confirm: what is bought, its price or the payment notice, and cancel and buy (and the terms, for real money).</summary>
public sealed class CashItemBuyDialog : Dialog
{
    public const string BUTTON = "Button";
    public const string BG = "Bg";
    public const string MESSAGE_TXT = "MessageTxt";
    public const string TITLE_TXT = "TitleTxt";
    public const string Background = ShopArt.Folder + "shop_sub_pop.png";

    private static readonly TextMeshViewInfo TitleFormat = ShopArt.Ink(27, (0, 120, 540, 70), TextAlign.Center, bold: true);
    private static readonly TextMeshViewInfo MessageFormat = ShopArt.Ink(22, (0, 0, 540, 150));

    private readonly List<TextButton> _btns = [];
    /// <summary>
    /// Starts as an info whose OnButton does nothing, until OnCreate puts the real one here. The
    /// button handlers read this field at click time, not when they are built.
    /// </summary>
    private CashItemBuyDialogInfo _info = new();

    public IReadOnlyList<TextButton> Buttons => _btns;

    public string Title { get; private set; } = "";

    public string Message { get; private set; } = "";

    /// <summary>One button per key, spread across the sheet's foot; a click tells <see cref="CashItemBuyDialogInfo.OnButton"/> its key.</summary>
    public void SetButons(IReadOnlyList<string> btnStrings, float btnY)
    {
        ArgumentNullException.ThrowIfNull(btnStrings);
        var art = InterfaceKit.Button(btnStrings.Count > 2 ? "small_btn" : "btn", sound: SoundEffectID.COMMON_BTN_002);
        var gap = btnStrings.Count > 2 ? 200f : 270f;
        for (var i = 0; i < btnStrings.Count; i++)
        {
            // Centres the row on x = 0: two buttons with a gap of 270 stand at -135 and 135, three
            // with a gap of 200 at -200, 0 and 200.
            var x = (i - ((btnStrings.Count - 1) / 2f)) * gap;
            // The click handler captures this local rather than i, which the whole loop shares and
            // which would equal btnStrings.Count by the time of a click.
            var key = btnStrings[i];
            var button = GetParent()!.AddTextButton(BUTTON, art, Texts.Get(key), (x, btnY), ShopArt.ButtonText(btnStrings.Count > 2 ? 24 : 28)).OnClick(() => _info.OnButton(key));
            button.index = i;
            button.Node.Name = BUTTON + "_" + key;
            _btns.Add(button);
        }
    }

    protected override void OnCreate(DialogInfo info)
    {
        // A null info or one of another type throws here, before anything is drawn.
        _info = info as CashItemBuyDialogInfo ?? throw new ArgumentException("The buy dialog opens with a CashItemBuyDialogInfo.", nameof(info));
        var root = GetParent()!;
        root.AddImage(ShopArt.Picture(Background), name: BG);
        Title = _info.titleStr;
        Message = _info.messageStr;
        root.AddText(Title, TitleFormat, name: TITLE_TXT);
        root.AddText(Message, MessageFormat, name: MESSAGE_TXT);
        root.LocalPosition = new Vector3(0, 20, 0);
    }

    protected override void OnDisposed() => _btns.Clear();
}

/// <summary>The buy dialog's texts and what its buttons do.</summary>
public sealed record CashItemBuyDialogInfo : DialogInfo
{
    public string titleStr { get; init; } = "";

    public string messageStr { get; init; } = "";

    /// <summary>A button clicked, by its label key.</summary>
    public Action<string> OnButton { get; init; } = static _ => { };
}
