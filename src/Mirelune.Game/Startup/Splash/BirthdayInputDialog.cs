/*
 * Lets the player choose a month and a day and hands the pair back as the dialog's result.
 * OnCreate limits the starting date to a valid one, builds both pickers and draws the values.
 * Plus, minus and the wheel all go through StepMonth or StepDay, which change the properties and
 * then call Show to refresh both labels. Each way out passes through the private Close, where null
 * means that nothing was chosen.
 */
using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Startup.Splash;

/// <summary>
/// The birthday picker: a month and a day, each stepped with minus and plus and wrapping at its
/// ends; the day follows the month's length. OK closes it with {"month", "day"}; Cancel with nothing.
/// </summary>
public sealed class BirthdayInputDialog : Dialog
{
    public const string ID = "BirthdayInputDialog";
    public const string MONTH_VALUE = "BirthdayInputDialogMonthPicker";
    public const string DAY_VALUE = "BirthdayInputDialogDayPicker";
    public const string CANCEL_BUTTON = "BirthdayInputDialogCancelButton";
    public const string CONFIRM_BUTTON = "BirthdayInputDialogConfirmButton";

    private Label? _month;
    private Label? _day;

    public int Month { get; private set; } = 1;

    public int Day { get; private set; } = 1;

    /// <summary>
    /// The day is cut to the new month's length, not wrapped: from January 31 one step forward
    /// gives February 29. Stepping back to January then leaves 29, as the earlier day is not
    /// remembered.
    /// </summary>
    public void StepMonth(int delta)
    {
        Month = BirthdayRules.Step(Month, delta, 1, 12);
        Day = Math.Min(Day, BirthdayRules.DaysIn(Month));
        Show();
    }

    /// <summary>
    /// The upper end depends on the current month: in April, 30 plus 1 gives 1, and 1 minus 1 gives
    /// 30. A larger step past an end also lands exactly on the opposite end, so 29 plus 3 gives 1,
    /// not 2.
    /// </summary>
    public void StepDay(int delta)
    {
        Day = BirthdayRules.Step(Day, delta, 1, BirthdayRules.DaysIn(Month));
        Show();
    }

    public override bool OnBackPressed()
    {
        Close(null);
        return true;
    }

    protected override void OnCreate(DialogInfo info)
    {
        // Info of another type, or none, falls back to January 1. The month is clamped first
        // because the limit for the day is taken from it: month 2 with day 31 opens at February
        // 29.
        var start = info as BirthdayInputDialogInfo ?? new BirthdayInputDialogInfo();
        Month = Math.Clamp(start.month, 1, 12);
        Day = Math.Clamp(start.day, 1, BirthdayRules.DaysIn(Month));
        var content = GetParent()!;
        DialogLook.AddPanel(content, "BirthdayInputDialogBackground", new Vector2(600, 440));
        DialogLook.AddText(content, "BirthdayInputDialogTitle", new Vector2(540, 50), new Vector2(0, 160), StartupLook.Format(32, bold: true)).Text = Texts.Get("birthday_picker_title");
        _month = Picker(content, MONTH_VALUE, -145, StepMonth);
        _day = Picker(content, DAY_VALUE, 145, StepDay);
        StartupLook.AddButton(content, CANCEL_BUTTON, "button_cancel", new Vector2(-138, -155), new Vector2(240, 84), DialogLook.Sky, () => Close(null));
        StartupLook.AddButton(content, CONFIRM_BUTTON, "button_confirm", new Vector2(138, -155), new Vector2(240, 84), DialogLook.Coral,
            () => Close(new Dictionary<string, object> { ["month"] = Month, ["day"] = Day }));
        Show();
    }

    private static Label Picker(Node content, string name, float x, Action<int> step)
    {
        var ui = GameHost.Current.Assets;
        Engine.Rendering.Sprite? Ui(string n) => ui?.LoadSprite(UIAssets.Bundle, "Assets/bundles/ui/button/" + n + ".png");
        var box = content.CreateChild(name + "Box");
        box.EnsureRect().SizeDelta = new Vector2(250, 200);
        box.LocalPosition = new Vector3(x, 20, 0);
        var back = box.AddComponent<RoundedBox>();
        back.Color = StartupLook.FieldBack;
        back.CornerRadius = 20f;
        // The wheel gets the same step callback as the buttons, so the wrapping rules hold for
        // both.
        box.AddComponent<WheelStepper>().Step = step;
        box.AddButton(name + "Plus", new ButtonArt(Ui("icon_plus_normal"), Ui("icon_plus_pressed")), at: (0, 58)).OnClick(() => step(1));
        box.AddButton(name + "Minus", new ButtonArt(Ui("icon_minus_normal"), Ui("icon_minus_pressed")), at: (0, -58)).OnClick(() => step(-1));
        return DialogLook.AddText(box, name, new Vector2(230, 44), Vector2.Zero, StartupLook.Format(32, bold: true));
    }

    private void Show()
    {
        // Both labels exist only once OnCreate has built the pickers; a step before that changes
        // the values without drawing them.
        if (_month is not null && _day is not null)
        {
            _month.Text = UserInformation.MonthName(Month);
            _day.Text = string.Format(CultureInfo.InvariantCulture, Texts.Get("picker_day"), Day);
        }
    }

    private void Close(object? result)
    {
        // The scene's dialog manager does the closing and receives the result; under any other
        // kind of context the call does nothing.
        if (GetContext() is BaseSceneContext scene)
        {
            scene.DialogManager.Close(ID, result);
        }
    }
}
