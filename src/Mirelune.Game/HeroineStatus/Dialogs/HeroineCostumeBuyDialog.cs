/*
 * Shows a ready-made purchase question with cancel and purchase buttons. The dialog buys nothing
 * and doesn't close itself: each button only runs the callback carried by its info.
 */
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.HeroineStatus.Dialogs;

/// <summary>Asks whether to buy a costume, saying what it is and what it costs.</summary>
public sealed class HeroineCostumeBuyDialog : Dialog
{
    public const string ID_BTN_CANCEL = "ID_BTN_CANCEL";
    public const string ID_BTN_CONFIRM = "ID_BTN_CONFIRM";

    protected override void OnCreate(DialogInfo info)
    {
        // The info must be a MessageDialogInfo; the cast throws for another type. Title and
        // question are shown as given, so name, price and currency must already be in the text.
        var record = (MessageDialogInfo)info;
        var panel = DialogArt.Panel(GetParent()!, new(600, 420), record.titleString, 150);
        panel.AddText(record.messageString, DialogArt.Text(26, (0, 20, 500, 180), TextAlign.Center), name: "description");
        panel.AddTextButton(ID_BTN_CANCEL, DialogArt.Pack("btn"), Texts.Get("button_cancel_en"), at: (-138, -140)).OnClick(record.OnClose);
        panel.AddTextButton(ID_BTN_CONFIRM, DialogArt.Pack("btn"), Texts.Get("button_purchase"), at: (138, -140)).OnClick(record.OnConfirm);
    }
}
