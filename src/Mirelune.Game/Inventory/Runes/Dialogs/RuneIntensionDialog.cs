/*
 * Draws the enhancement dialog and keeps its figures current, but decides and charges nothing
 * itself: its buttons call the actions in the RuneDialogInfo it is opened with. OnCreate builds
 * the fixed parts once, with empty texts, and RefreshDialog fills them from RuneManager, the
 * inventory and the player's Mire. After each attempt the command calls ShowAnim, which refreshes
 * before the result word plays. The adjuvant choice lives here, and the command reads it when it
 * starts an attempt.
 */
using System.Globalization;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory.Dialogs;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Runes.Dialogs;

/// <summary>
/// What the next level of an owned rune costs and gives: the stones and Mire it takes, an optional
/// adjuvant for a better chance, the chance, and each effect now and after. The result plays over it.
/// </summary>
public sealed class RuneIntensionDialog : Dialog
{
    public const string CANCEL_BUTTON = "cancel_button";
    public const string CONFIRM_BUTTON = "confirm_button";
    public const string OPTION_BUTTON = "option_button";

    private RuneDialogInfo _info = new();
    /// <summary>
    /// One pair for each of the rune's effects, in the order of effectInfos; SetEffects relies on
    /// the shared index.
    /// </summary>
    private readonly List<(TextMeshView Now, TextMeshView Next)> _effects = [];
    private TextMeshView? _runeDesc;
    private TextMeshView? _stoneDesc;
    private TextMeshView? _mireDesc;
    private TextMeshView? _optionDesc;
    private TextMeshView? _tfIntensionRate;
    private UIButton? _optionButton;
    private TextButton? _cancelBtn;
    private UIButton? _confirmBtn;
    private ReinforceEffectView? _effect;
    /// <summary>
    /// Starts off and outlives an attempt, until it is toggled or a refresh finds no adjuvant left.
    /// </summary>
    private bool _useAdjuvan;

    public bool GetUseAdjuvan() => _useAdjuvan;

    public string LevelText => _runeDesc?.GetText() ?? "";

    public string StoneText => _stoneDesc?.GetText() ?? "";

    public string MireText => _mireDesc?.GetText() ?? "";

    public string RateText => _tfIntensionRate?.GetText() ?? "";

    public bool ShowsConfirm => _confirmBtn?.IsVisible() == true;

    public ReinforceEffectView? Effect => _effect;

    /// <summary>
    /// True reports the back key as handled while the result word shows; otherwise the key is left
    /// to the caller.
    /// </summary>
    public override bool OnBackPressed() => _effect?.IsMotionIng() == true;

    /// <summary>
    /// Does not look at the inventory: the command checks for an adjuvant before toggling, and
    /// RefreshDialog takes the choice back when none is left. The flag is set first because RateFor
    /// reads it.
    /// </summary>
    public void SetUseAdjuvan(bool on)
    {
        _useAdjuvan = on;
        if (_optionButton is not null)
        {
            _optionButton.select = on;
        }

        _tfIntensionRate?.SetText(RateFor(RuneManager.GetRuneLevel(_info.runeId)));
    }

    /// <summary>Reads the rune, the stones, the adjuvants and the Mire again.</summary>
    public void RefreshDialog()
    {
        var id = _info.runeId;
        var manager = RuneManager.Instance;
        var level = RuneManager.GetRuneLevel(id);
        var rune = manager.GetRuneInfo(id);
        // The top level has no next step to price, so costs, chance and next values become dashes
        // and the adjuvant's frame stops taking taps. The early return keeps the figures below
        // from overwriting them.
        if (level >= RuneManager.MAX_LV)
        {
            _runeDesc!.SetText(RuneTexts.Level(level));
            _stoneDesc!.SetText("-");
            _mireDesc!.SetText("-");
            _optionDesc!.SetText("-");
            _tfIntensionRate!.SetText(Texts.Get("reinforce_succeess_probability") + " : -");
            SetEffects(rune, level, next: false);
            _optionButton!.SetRaycastTarget(false);
            return;
        }

        _runeDesc!.SetText(RuneTexts.Level(level));
        var inventory = InventoryManager.Instance;
        _stoneDesc!.SetText(RuneTexts.HeldOfNeeded(inventory.GetItemCountById(FixedItemID.REINFORCING_STONE), manager.GetIntensionStoneCount(id)));
        _mireDesc!.SetText(RuneTexts.Cost(manager.GetIntensionCost(id), PlayerStatusAccess.Mire));
        var adjuvants = inventory.GetItemCountById(FixedItemID.ADJUVANT);
        // An attempt may have used the last adjuvant. The choice is cleared before the chance is
        // written, so the text never promises a bonus the player cannot pay for.
        if (adjuvants < 1 && _useAdjuvan)
        {
            SetUseAdjuvan(false);
        }

        _optionDesc!.SetText(RuneTexts.HeldOfNeeded(adjuvants, 1));
        _tfIntensionRate!.SetText(RateFor(level));
        SetEffects(rune, level, next: true);
    }

    /// <summary>At the top level only a centred close remains.</summary>
    public void PreventIntension()
    {
        _confirmBtn?.SetVisible(false);
        _cancelBtn?.SetText(Texts.Get("button_close"));
        if (_cancelBtn is not null)
        {
            // Moves the button from x -140 to the middle, now that confirm no longer stands at
            // 140.
            _cancelBtn.Node.LocalPosition = new System.Numerics.Vector3(0, -250, 0);
        }
    }

    /// <summary>Shows the new counts at once, then plays the result over them.</summary>
    public void ShowAnim(bool success)
    {
        RefreshDialog();
        _effect?.StartMotion(success);
    }

    protected override void OnCreate(DialogInfo info)
    {
        // Stored before anything is built, because the pictures, the button actions and the
        // refresh all read it. Any other kind of info is refused with an exception.
        _info = info as RuneDialogInfo ?? throw new ArgumentException("The rune enhancement dialog opens with a RuneDialogInfo.", nameof(info));
        var rune = RuneManager.Instance.GetRuneInfo(_info.runeId);
        var panel = InventoryArt.Panel(GetParent()!, new(640, 640), Texts.Get("button_intension"), 275);
        Column(panel, "rune", RunePurchaseDialog.Picture(_info.runeId), rune?.name ?? "", -220, out _runeDesc);
        Column(panel, "stone", InventoryArt.ItemPicture(FixedItemID.REINFORCING_STONE), ItemName(FixedItemID.REINFORCING_STONE), -75, out _stoneDesc);
        Column(panel, "mire", InventoryArt.ItemPicture(FixedItemID.MIRE), ItemName(FixedItemID.MIRE), 70, out _mireDesc);
        // The adjuvant's column is built by hand, not by Column, because its picture sits on a
        // button that can be selected.
        _optionButton = panel.AddButton(OPTION_BUTTON, new ButtonArt(InventoryArt.Frame(1), InventoryArt.Frame(0), null, InventoryArt.Frame(3), SoundEffectID.COMMON_BTN_001), (220, 150)).OnClick(_info.OnOption);
        _optionButton.Node.LocalScale = new System.Numerics.Vector3(0.8f, 0.8f, 1);
        // The picture lets taps through to the button under it.
        _optionButton.Node.AddImage(InventoryArt.ItemPicture(FixedItemID.ADJUVANT), name: "adjuvant").imageComponent!.RaycastTarget = false;
        panel.AddText(ItemName(FixedItemID.ADJUVANT), InventoryArt.Text(19, (220, 80, 140, 50)), name: "optionName");
        _optionDesc = panel.AddText("", InventoryArt.Text(20, (220, 40, 150, 30), bold: true), name: "optionDesc");
        _tfIntensionRate = panel.AddText("", InventoryArt.Text(30, (0, -20, 560, 44), bold: true), name: "_tfIntensionRate");
        panel.AddText(Texts.Get("prev_reinforce"), InventoryArt.Text(20, (60, -75, 120, 30), bold: true), name: "fixedText1");
        panel.AddText(Texts.Get("next_reinforce"), InventoryArt.Text(20, (190, -75, 120, 30), bold: true), name: "fixedText2");
        // Rows go down in steps of 36, at y -110, -146, -182 and so on. A rune that is not found,
        // or has no effects, gives no rows.
        for (var i = 0; i < (rune?.effectInfos?.Count ?? 0); i++)
        {
            var y = -110 - (i * 36);
            panel.AddText(rune!.effectInfos![i].description ?? "", InventoryArt.Text(20, (-150, y, 300, 32), TextAlign.Right), name: "effectInfo" + (i + 1));
            _effects.Add((panel.AddText("", InventoryArt.Text(20, (60, y, 120, 32), bold: true), name: "effectInfo" + (i + 1) + "curValue"),
                panel.AddText("", InventoryArt.Text(20, (190, y, 120, 32), bold: true), name: "effectInfo" + (i + 1) + "nextValue")));
        }

        _cancelBtn = panel.AddTextButton(CANCEL_BUTTON, InventoryArt.Pack("btn"), Texts.Get("button_cancel"), (-140, -250), InventoryArt.Button()).OnClick(_info.OnClose);
        _confirmBtn = panel.AddTextButton(CONFIRM_BUTTON, InventoryArt.Pack("btn"), Texts.Get("button_intension"), (140, -250), InventoryArt.Button()).OnClick(_info.OnConfirm);
        _effect = ReinforceEffectView.Make(GetParent()!);
        // Comes last, since it writes to the texts and the option button made above and would fail
        // on one still null.
        RefreshDialog();
    }

    private static string ItemName(int itemId) => AllItemsData.Instance.GetItemInfo(itemId)?.name ?? "";

    private string RateFor(int level) =>
        Texts.Get("reinforce_succeess_probability") + " : " + RuneManager.Instance.GetIntensionRate(_info.runeId, _useAdjuvan).ToString(CultureInfo.InvariantCulture) + "%";

    private void SetEffects(RuneItemInfo? rune, int level, bool next)
    {
        for (var i = 0; i < _effects.Count; i++)
        {
            // The rows were made from this rune's own effects, so a rune missing at creation
            // leaves no rows and the loop body is not reached.
            var effect = rune!.effectInfos![i];
            _effects[i].Now.SetText("+" + RuneTexts.ValueAt(effect, level).ToString(CultureInfo.InvariantCulture));
            // At level 3 the row shows the value at 3 beside the value at 4; with next false the
            // second is a dash.
            _effects[i].Next.SetText(next ? "+" + RuneTexts.ValueAt(effect, level + 1).ToString(CultureInfo.InvariantCulture) : "-");
        }
    }

    /// <summary>
    /// Hands back only the value text, the one part of a column that changes after creation;
    /// picture and title stay as built.
    /// </summary>
    private static void Column(Node panel, string name, Engine.Rendering.Sprite? picture, string title, float x, out TextMeshView value)
    {
        var image = panel.AddImage(picture, (x, 165), name + "Image");
        image.Node.LocalScale = new System.Numerics.Vector3(0.8f, 0.8f, 1);
        panel.AddText(title, InventoryArt.Text(19, (x, 80, 140, 50)), name: name + "Name");
        value = panel.AddText("", InventoryArt.Text(20, (x, 40, 150, 30), bold: true), name: name + "Desc");
    }
}
