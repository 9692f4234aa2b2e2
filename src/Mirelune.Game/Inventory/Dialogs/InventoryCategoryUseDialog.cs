/*
 * Builds the confirmation for using up a subject shelf, and later turns the same dialog into its
 * result. OnCreate lays out the message, the expected effect and two buttons, then asks
 * InventoryManager whether the shelf can be used and puts the reason in their place if it cannot.
 * The buttons only run the callbacks of the ItemDialogInfo, so no item is consumed here. SetResult
 * rewrites the same text views for the shelf kept in _info, so it has to follow OnCreate.
 */
using System.Globalization;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>
/// Uses a whole subject shelf at once: the subject it raises and the range of experience it gives,
/// or why the shelf cannot be used; after the use, what it gave.
/// </summary>
public sealed class InventoryCategoryUseDialog : Dialog
{
    public const string TAG_CLOSE_BUTTON = "tag_close_button";
    public const string TAG_USE_BUTTON = "tag_use_button";

    private ItemDialogInfo _info = new();
    private TextMeshView? _message;
    private TextMeshView? _effect;
    private TextButton? _closeBtn;
    private TextButton? _useBtn;

    public string MessageText => _message?.GetText() ?? "";

    public string EffectText => _effect?.GetText() ?? "";

    /// <summary>
    /// False before the dialog is created, and again after a refusal or a result, because both hide
    /// the button through CloseOnly.
    /// </summary>
    public bool ShowsUse => _useBtn?.IsVisible() == true;

    /// <summary>The subject a shelf raises and "EXP", as "Literature EXP"; empty for the other shelves.</summary>
    public static string GetTargetString(string? categoryType) =>
        InventoryCategoryType.GetParameter(categoryType) is { } parameter && Texts.Get(parameter) is { Length: > 0 } name
            ? name + Texts.Get("exp")
            : "";

    /// <summary>Turns the dialog into its result: what the shelf gave, and only the close button.</summary>
    public void SetResult(int value)
    {
        // The shelf comes from the info the dialog was opened with, so the caller passes only the
        // amount: 14 gives the target, a space, "14" and the common_up text.
        var target = GetTargetString(_info.categoryType);
        _message?.SetText(Format("inventory_category_use_result_dialog_message", target));
        _effect?.SetText(target + " " + value.ToString(CultureInfo.InvariantCulture) + Texts.Get("common_up"));
        CloseOnly();
    }

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as ItemDialogInfo ?? throw new ArgumentException("The category use dialog opens with an ItemDialogInfo.", nameof(info));
        var category = _info.categoryType;
        var panel = InventoryArt.Panel(GetParent()!, new(600, 440), Texts.Get("button_use_batch"), 175);
        var target = GetTargetString(category);
        _message = panel.AddText(Format("inventory_category_use_dialog_message", target), InventoryArt.Text(26, (0, 70, 500, 100)), name: "messageTextView");
        // The range arrives as finished text; when the colouring returns null, the plain text is
        // shown instead.
        var range = InventoryManager.Instance.GetCategoryUsedTotalEffect(category ?? "");
        var effect = target + Texts.Get("common_get") + "\n" + (ItemFormatHelper.ColorUpAndDownSign(range) ?? range);
        _effect = panel.AddText(effect, InventoryArt.Text(24, (0, -30, 480, 80), bold: true), name: "effectTextView");
        _closeBtn = Add(panel, TAG_CLOSE_BUTTON, InventoryArt.Closing("btn"), Texts.Get("button_close"), (-140, -150)).OnClick(_info.OnClose);
        _useBtn = Add(panel, TAG_USE_BUTTON, InventoryArt.Pack("btn"), Texts.Get("button_use"), (140, -150)).OnClick(_info.OnUse);
        // A non-empty string is the reason for refusing; null or empty leaves the confirmation as
        // built. The check comes last because it overwrites the views created above.
        if (InventoryManager.Instance.CheckUseableCategoryGetMessage(category ?? "") is { Length: > 0 } refusal)
        {
            _message.SetText(refusal);
            _message.Node.LocalPosition = new System.Numerics.Vector3(0, 20, 0);
            _effect.SetText("");
            CloseOnly();
        }
    }

    private static string Format(string key, string target) => string.Format(CultureInfo.InvariantCulture, Texts.Get(key), target);

    /// <summary>
    /// Serves both the refusal and the result: with the use button hidden, the close button moves
    /// from x -140 to the middle. A second call changes nothing.
    /// </summary>
    private void CloseOnly()
    {
        _useBtn?.SetVisible(false);
        if (_closeBtn is not null)
        {
            _closeBtn.Node.LocalPosition = new System.Numerics.Vector3(0, -150, 0);
        }
    }

    private static TextButton Add(Node panel, string name, ButtonArt art, string text, (float X, float Y) at) =>
        panel.AddTextButton(name, art, text, at, InventoryArt.Button());
}
