using System.Globalization;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;
using Art = Mirelune.Game.HeroineStatus.Dialogs.DialogArt;

namespace Mirelune.Game.Home.Dialogs;

/// <summary>
/// A study or rest: first what it will change (the player's levels with an arrow on each value the
/// command moves), then, once confirmed, its grade and every value after it.
/// </summary>
public sealed class ParameterUpdateDialog : Dialog
{
    public const string ID_BTN_CONFIRM = "confirmBtn";
    public const string ID_BTN_CANCEL = "cancelBtn";
    public const string ID_BTN_CLOSE = "closeBtn";
    public const string ID_BTN_DOUBLE = "doubleBtn";
    public const string DOUBLE_MARK = "doubleMark";
    public const string GRADE_TEXT = "gradeText";

    private static readonly SKColor _up = new(230, 96, 72);
    private static readonly SKColor _down = new(70, 130, 200);
    private static readonly SKColor _heading = new(142, 132, 153);

    private readonly Dictionary<string, (TextMeshView Level, TextMeshView Change)> _rows = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _before = new(StringComparer.Ordinal);
    private Node? _panel;
    private TextMeshView? _grade;
    private Action<ButtonData>? _handler;

    /// <summary>The rows in their order: the seven subjects, then condition, stress and acting power.</summary>
    public static IReadOnlyList<string> RowIds { get; } = [.. PlayerSubject.All.Select(static s => s.Id), "condition", "stress", "actingPower"];

    public bool ShowsResult { get; private set; }

    /// <summary>The double's button is on offer.</summary>
    public bool OffersDouble => _panel?.Find(ID_BTN_DOUBLE)?.ActiveSelf == true;

    /// <summary>The subject gains have been doubled by a video.</summary>
    public bool ShowsBonus { get; private set; }

    public string? ChangeText(string rowId) => _rows.TryGetValue(rowId, out var row) ? row.Change.GetText() : null;

    public string? LevelText(string rowId) => _rows.TryGetValue(rowId, out var row) ? row.Level.GetText() : null;

    /// <summary>The value a row shows, read from the player: a subject's level, or the value itself.</summary>
    public static int ValueOf(PlayerStatusInfo info, string rowId)
    {
        ArgumentNullException.ThrowIfNull(info);
        return rowId switch
        {
            "condition" => info.Condition,
            "stress" => info.Stress,
            "actingPower" => info.ActingPower,
            _ => PlayerSubject.Find(rowId)?.GetLevel(info) ?? 0,
        };
    }

    /// <summary>The change of a row in a command's record: experience for a subject, the value otherwise.</summary>
    public static int ChangeOf(CommandParams change, string rowId)
    {
        ArgumentNullException.ThrowIfNull(change);
        return rowId switch
        {
            "condition" => change.Condition,
            "stress" => change.Stress,
            "actingPower" => change.ActingPower,
            _ => change.GetSubject(rowId),
        };
    }

    /// <summary>After the command ran: its grade, every value as it is now and what it gained or lost.</summary>
    public void ShowResult(string grade, CommandParams applied, bool offerDouble = false)
    {
        ArgumentNullException.ThrowIfNull(applied);
        ShowsResult = true;
        var info = PlayerStatusManager.Instance.Info;
        _grade?.SetText(Texts.Get("home_result_grade_" + grade));
        foreach (var (id, (level, change)) in _rows)
        {
            SetLevel(id, level, ValueOf(info, id));
            var delta = ChangeOf(applied, id);
            change.SetText(delta == 0 ? "" : delta.ToString("+0;-0", CultureInfo.InvariantCulture));
            change.SetColor(delta > 0 ? _up : _down);
        }

        _panel?.Find(ID_BTN_CONFIRM)?.SetActive(false);
        _panel?.Find(ID_BTN_CANCEL)?.SetActive(false);
        SetButtonsVisible(close: true, doubled: offerDouble);
    }

    /// <summary>The close button, and beside it the double's; the close stands in the middle alone.</summary>
    public void SetButtonsVisible(bool close, bool doubled)
    {
        if (_panel?.Find(ID_BTN_CLOSE) is { } closeButton)
        {
            closeButton.SetActive(close);
            closeButton.LocalPosition = new System.Numerics.Vector3(doubled ? 140 : 0, -400, 0);
        }

        _panel?.Find(ID_BTN_DOUBLE)?.SetActive(doubled);
    }

    /// <summary>After the video: the "x2" mark, and the subjects that gained show their new levels and the doubled gain.</summary>
    public void ShowBonus(CommandParams applied, CommandParams bonus)
    {
        ArgumentNullException.ThrowIfNull(applied);
        ArgumentNullException.ThrowIfNull(bonus);
        ShowsBonus = true;
        var info = PlayerStatusManager.Instance.Info;
        foreach (var subject in PlayerSubject.All)
        {
            var extra = bonus.GetSubject(subject.Id);
            if (extra <= 0 || !_rows.TryGetValue(subject.Id, out var row))
            {
                continue;
            }

            SetLevel(subject.Id, row.Level, ValueOf(info, subject.Id));
            row.Change.SetText((applied.GetSubject(subject.Id) + extra).ToString("+0;-0", CultureInfo.InvariantCulture));
        }

        _panel?.Find(DOUBLE_MARK)?.SetActive(true);
    }

    protected override void OnCreate(DialogInfo info)
    {
        var record = (ParameterUpdateDialogInfo)info;
        _handler = record.buttonEventHandler;
        _panel = Art.Panel(GetParent()!, new(620, 960), Texts.Get("home_command_" + record.commandId), 420);
        _grade = _panel.AddText(Texts.Get("home_result_preview"), Art.Text(26, (0, 350, 540, 40), TextAlign.Center, bold: true), name: GRADE_TEXT);
        var preview = CommandHelper.GetUpdateParameterInfoByCommand(record.commandId);
        var player = PlayerStatusManager.Instance.Info;
        var y = 306f;
        // A subject's figures are its level and the experience it gains; the last rows' are the value
        // itself and its change. Each block has its own heading so a "+32" is never read as levels.
        Heading(_panel, "subjectHeading", Texts.Get("home_result_level"), Texts.Get("home_result_exp"), y);
        y -= 40;
        // Unlimited acting power is never spent, so it has no row.
        foreach (var id in RowIds.Where(static id => id != "actingPower" || !PlayerStatusManager.Instance.actingPowerInfinite))
        {
            if (id == "condition")
            {
                y -= 10;
                Heading(_panel, "valueHeading", Texts.Get("home_result_value"), Texts.Get("home_result_change"), y);
                y -= 40;
            }

            _panel.AddSliced(id + "Bg", Art.Ui("panel/list_row")!, new(540, 50), (0, y));
            _panel.AddText(Texts.Get(id), Art.Text(24, (-110, y, 280, 40), TextAlign.Left, bold: true), name: id + "Label");
            _before[id] = ValueOf(player, id);
            var level = _panel.AddText(ValueOf(player, id).ToString(CultureInfo.InvariantCulture), Art.Text(24, (90, y, 90, 40), TextAlign.Right, bold: true), name: id + "Level");
            var move = ChangeOf(preview, id);
            var change = _panel.AddText(move > 0 ? "▲" : move < 0 ? "▼" : "", Art.Text(24, (200, y, 90, 40), TextAlign.Center, bold: true), name: id + "Change");
            change.SetColor(move > 0 ? _up : _down);
            _rows[id] = (level, change);
            y -= 56;
        }

        _panel.AddTextButton(ID_BTN_CANCEL, Art.Pack("btn"), Texts.Get("button_cancel_en"), at: (-140, -400)).ButtonEvent += OnButton;
        _panel.AddTextButton(ID_BTN_CONFIRM, Art.Pack("btn"), Texts.Get("home_result_confirm"), at: (140, -400)).ButtonEvent += OnButton;
        var close = _panel.AddTextButton(ID_BTN_CLOSE, Art.Pack("btn"), Texts.Get("button_confirm"), at: (0, -400));
        close.ButtonEvent += OnButton;
        close.Node.SetActive(false);
        var doubled = _panel.AddTextButton(ID_BTN_DOUBLE, Art.Pack("btn"), Texts.Get("home_result_double"), at: (-140, -400));
        doubled.ButtonEvent += OnButton;
        doubled.Node.SetActive(false);
        var mark = _panel.AddText(Texts.Get("home_result_double_mark"), Art.Text(44, (200, 350, 120, 56), TextAlign.Center, bold: true), name: DOUBLE_MARK);
        mark.SetColor(_up);
        mark.Node.SetActive(false);
    }

    // A value that moved since the preview takes the colour of its move, so a level gained shows beside its experience.
    private void SetLevel(string id, TextMeshView level, int now)
    {
        level.SetText(now.ToString(CultureInfo.InvariantCulture));
        var before = _before.GetValueOrDefault(id, now);
        level.SetColor(now > before ? _up : now < before ? _down : UIHelper.TEXT_COLOR_INK);
    }

    // Column headings over the level (or value) and the change, in the rows' own columns.
    private static void Heading(Node panel, string name, string value, string change, float y)
    {
        panel.AddText(value, Art.Text(20, (75, y, 120, 30), TextAlign.Right, bold: true), name: name + "Value").SetColor(_heading);
        panel.AddText(change, Art.Text(20, (200, y, 110, 30), TextAlign.Center, bold: true), name: name + "Change").SetColor(_heading);
    }

    /// <summary>
    /// The back key cancels the preview; once the result shows it closes like the button, but only
    /// while that button is there, so it cannot cut a running video short.
    /// </summary>
    public override bool OnBackPressed()
    {
        if (!ShowsResult)
        {
            _handler?.Invoke(new ButtonData(ButtonStatus.CLICKED, ID_BTN_CANCEL, 0, null));
        }
        else if (_panel?.Find(ID_BTN_CLOSE)?.ActiveSelf == true)
        {
            _handler?.Invoke(new ButtonData(ButtonStatus.CLICKED, ID_BTN_CLOSE, 0, null));
        }

        return true;
    }

    /// <summary>Space or Enter takes OK once the result shows with OK alone; a preview or a doubling offer waits for a click.</summary>
    public override bool OnAdvancePressed()
    {
        if (!ShowsResult || _panel?.Find(ID_BTN_CLOSE)?.ActiveSelf != true || _panel.Find(ID_BTN_DOUBLE)?.ActiveSelf == true)
        {
            return false;
        }

        _handler?.Invoke(new ButtonData(ButtonStatus.CLICKED, ID_BTN_CLOSE, 0, null));
        return true;
    }

    private void OnButton(ButtonData data) => _handler?.Invoke(data);
}
