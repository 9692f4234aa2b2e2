/*
 * Builds the question's panel, message and two buttons from a LullabyStopDialogInfo, whose
 * callbacks receive the clicks; positions are measured from the panel's centre.
 */
using System.Numerics;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.MiniGames.Lullaby;

/// <summary>"Stop the song here?" with cancel on the left and OK on the right, 30 pixels above the panel's foot.</summary>
public sealed class LullabyStopDialog : Dialog
{
    public const string ID_BTN_CONFIRM = "confirmBtn";
    public const string ID_BTN_CANCEL = "cancelBtn";
    public static readonly Vector2 PanelSize = DialogLook.PanelSize(SimpleDialogBackgrounds.End);

    protected override void OnCreate(DialogInfo info)
    {
        var record = (LullabyStopDialogInfo)info;
        var root = GetParent()!;
        DialogLook.AddPanel(root, "mainBG", PanelSize);
        var format = DialogLook.MessageFormat;
        DialogLook.AddText(root, "description", new Vector2(540, 220), new Vector2(0, 40), format).Text = record.message;
        // Both buttons share the confirm pack; an empty pack gives null sprites, and the sizes
        // below fall back to 240 by 88.
        var art = new ButtonArt(record.confirmBtnPack.ElementAtOrDefault(0), record.confirmBtnPack.ElementAtOrDefault(1), PressSound: UISound.Tap);
        var w = art.Normal?.Size.X ?? 240;
        var h = PanelSize.Y;
        // Half the button's height is added because y places its centre. At the fallback size, y
        // is 74 - h / 2 and the centres sit at x = -140 and 140, leaving a 40 pixel gap.
        var y = 30 - (h / 2) + ((art.Normal?.Size.Y ?? 88) / 2);
        root.AddTextButton(ID_BTN_CANCEL, art, Texts.Get("button_cancel"), at: (-((w / 2) + 20), y)).OnClick(record.OnCancel);
        root.AddTextButton(ID_BTN_CONFIRM, art, Texts.Get("button_confirm"), at: ((w / 2) + 20, y)).OnClick(record.OnConfirm);
    }
}
