/*
 * Builds the offer for a rune the player does not own. OnCreate takes the rune id and both
 * callbacks from the RuneDialogInfo it is opened with, then lays out picture, texts and buttons.
 * Title and Description look the id up in RuneManager, so its records must be indexed before the
 * dialog opens. No Mire is charged here: the buy button only runs the OnConfirm carried by that
 * info.
 */
using System.Globalization;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Runes.Dialogs;

/// <summary>A rune not owned yet: its picture, its name at level 0, what it gives there and its price, with close and buy.</summary>
public sealed class RunePurchaseDialog : Dialog
{
    public const string CLOSE_BUTTON = "close_button";
    public const string BUY_BUTTON = "buy_button";

    private RuneDialogInfo _info = new();

    /// <summary>The heading: the rune's name at level 0, spaced as the offer writes it.</summary>
    public static string Title(int runeId) => (RuneManager.Instance.GetRuneInfo(runeId)?.name ?? "") + " LV. 0";

    /// <summary>Each effect at level 0, one to a line, then the price.</summary>
    public static string Description(int runeId)
    {
        if (RuneManager.Instance.GetRuneInfo(runeId) is not { } rune)
        {
            // An id without a record loses the price line too, while Title still gives " LV. 0"
            // for it.
            return "";
        }

        var text = new System.Text.StringBuilder();
        foreach (var effect in rune.effectInfos ?? [])
        {
            // A table of 5, 7, 9 prints "+5"; a missing or empty table prints "+0".
            text.Append(effect.description).Append('+').Append(RuneTexts.ValueAt(effect, 0).ToString(CultureInfo.InvariantCulture)).Append('\n');
        }

        // Each effect ended with a line break, so the price starts its own line, or is the only
        // one when there are no effects.
        return text.Append(string.Format(CultureInfo.InvariantCulture, Texts.Get("rune_purchase_dialog_message_cost"), rune.purchasePrice)).ToString();
    }

    protected override void OnCreate(DialogInfo info)
    {
        // Checked before anything is drawn, since the rune id and both button callbacks come from
        // this record.
        _info = info as RuneDialogInfo ?? throw new ArgumentException("The rune purchase dialog opens with a RuneDialogInfo.", nameof(info));
        var panel = InventoryArt.Panel(GetParent()!, new(620, 440), Texts.Get("rune_purchase_dialog_title"), 175);
        panel.AddImage(Picture(_info.runeId), (-175, 20), "runeImage").Node.LocalScale = new System.Numerics.Vector3(0.8f, 0.8f, 1);
        panel.AddText(Title(_info.runeId), InventoryArt.Text(26, (85, 95, 360, 40), bold: true), name: "descriptionTitle");
        panel.AddText(Description(_info.runeId), InventoryArt.Text(21, (85, 10, 360, 120), TextAlign.Center), name: "description");
        panel.AddTextButton(CLOSE_BUTTON, InventoryArt.Pack("btn"), Texts.Get("button_close"), (-140, -150), InventoryArt.Button()).OnClick(_info.OnClose);
        panel.AddTextButton(BUY_BUTTON, InventoryArt.Pack("btn"), Texts.Get("button_buy"), (140, -150), InventoryArt.Button()).OnClick(_info.OnConfirm);
    }

    /// <summary>
    /// Null when the rune has no picture path or the host has no assets.
    /// </summary>
    internal static Engine.Rendering.Sprite? Picture(int runeId) =>
        Assets.AssetPath.GetRuneImagePathById(runeId, true) is { } path ? Engine.Hosting.GameHost.Current.Assets?.LoadSprite(Assets.AssetPath.ID_ASSET_BUNDLE_SERVER_RUNE, path) : null;
}
