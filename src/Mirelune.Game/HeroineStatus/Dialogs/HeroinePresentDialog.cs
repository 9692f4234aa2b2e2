/*
 * Lets the player choose how many of a present to give. Minus, plus and MAX all go through Step,
 * which tries the new count and then reports the count that holds through OnCount; whoever opened
 * the dialog can answer by calling SetText with a new description. Cancel and confirm report only
 * false or true, so the count has to be read from the dialog itself.
 */
using System.Globalization;
using Mirelune.Engine.Text;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.HeroineStatus.Dialogs;

/// <summary>How many of a present to give: the description, a count between minus and plus, MAX, and give or cancel.</summary>
public sealed class HeroinePresentDialog : Dialog
{
    public const string ID_BTN_CANCEL = "ID_BTN_CANCEL";
    public const string ID_BTN_CONFIRM = "ID_BTN_CONFIRM";
    public const string ID_BTN_PLUS = "ID_BTN_PLUS";
    public const string ID_BTN_MINUS = "ID_BTN_MINUS";
    public const string ID_BTN_MAX = "ID_BTN_MAX";

    private TextMeshView? _itemCountText;
    private TextMeshView? _itemDescText;
    /// <summary>
    /// Starts at 1, the same number the count text is created with.
    /// </summary>
    private int _count = 1;
    private int _maxCount;

    /// <summary>The chosen count; a value outside 1 to the number held is ignored.</summary>
    public int count
    {
        get => _count;
        set
        {
            // The limit is 0 until OnCreate has stored the number held, so a count set before then
            // is ignored. The text changes only with an accepted value, which keeps the two in
            // step.
            if (value >= 1 && value <= _maxCount)
            {
                _count = value;
                _itemCountText?.SetText(value.ToString(CultureInfo.InvariantCulture));
            }
        }
    }

    public void SetText(string text) => _itemDescText?.SetText(text);

    protected override void OnCreate(DialogInfo info)
    {
        var record = info as HeroinePresentDialogInfo ?? throw new ArgumentException("The present dialog opens with a HeroinePresentDialogInfo.", nameof(info));
        // Stored before the buttons are made, as each step is checked against it.
        _maxCount = record.maxCount;
        var panel = DialogArt.Panel(GetParent()!, new(600, 500), record.titleString, 195);
        _itemDescText = panel.AddText(record.messageString, DialogArt.Text(25, (0, 60, 500, 170), TextAlign.Center), name: "description");
        var box = panel.AddSliced("itemCount", DialogArt.Ui("panel/card")!, new(132, 56), (-78, -58)).Node;
        _itemCountText = box.AddText("1", DialogArt.Text(30, (0, 0, 120, 50), TextAlign.Center, bold: true), name: "itemCountText");
        panel.AddButton(ID_BTN_MINUS, DialogArt.Pack("variation_btn", 0, 1), at: (-186, -58)).OnClick(() => Step(count - 1, record));
        panel.AddButton(ID_BTN_PLUS, DialogArt.Pack("variation_btn", 2, 3), at: (30, -58)).OnClick(() => Step(count + 1, record));
        panel.AddTextButton(ID_BTN_MAX, DialogArt.Pack("mini_btn"), "MAX", at: (153, -58)).OnClick(() => Step(_maxCount, record));
        // The answer leaves closing to the callback, and the chosen count stays readable on this
        // dialog while it runs.
        panel.AddTextButton(ID_BTN_CANCEL, DialogArt.Pack("btn", sound: SoundEffectID.COMMON_BTN_002), Framework.Resources.Texts.Get("button_cancel_en"), at: (-138, -175)).OnClick(() => record.OnAnswer(false));
        panel.AddTextButton(ID_BTN_CONFIRM, DialogArt.Pack("btn"), Framework.Resources.Texts.Get("button_confirm_en"), at: (138, -175)).OnClick(() => record.OnAnswer(true));
    }

    private void Step(int to, HeroinePresentDialogInfo record)
    {
        // The setter may refuse the value, so the count is read back for the report instead of
        // passing on the request. With 3 held and 3 chosen, plus asks for 4, the count stays 3,
        // and OnCount still runs with 3.
        count = to;
        record.OnCount(count);
    }
}
