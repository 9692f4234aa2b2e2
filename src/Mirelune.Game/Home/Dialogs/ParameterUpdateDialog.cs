using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;
using Art = Mirelune.Game.HeroineStatus.Dialogs.DialogArt;

namespace Mirelune.Game.Home.Dialogs;

/// <summary>
/// A study or rest: the command's little animated picture over the player's figures, first with an
/// arrow on each value the command moves, then, once confirmed, the grade rising over a dark layer
/// and every row counting to its new value. The command drives it and hears of every button.
/// </summary>
public sealed class ParameterUpdateDialog : Dialog
{
    public const string ID_BTN_CONFIRM = "confirmBtn";
    public const string ID_BTN_CANCEL = "cancelBtn";
    public const string ID_BTN_CLOSE = "closeBtn";
    public const string ID_BTN_DOUBLE = "doubleBtn";
    public const string SD_IMG = "ParameterUpdateDialogSdImg";
    public const string GAUGE = "ParameterUpdateDialogGauge";
    public const string MOTION_VIEW = "ParameterUpdateDialogMotionView";
    public const string PREVIEW_TEXT = "previewText";

    /// <summary>The grade's badge, which ends over the picture.</summary>
    public const string GRADE_TEXT = ParameterUpdateMotionView.ACHIEVE;

    /// <summary>The "x2" of a doubled result.</summary>
    public const string DOUBLE_MARK = ParameterUpdateMotionView.DOUBLE;

    /// <summary>The first seven rows are subjects with a bar.</summary>
    public const int ABILITY_PARAMETER_COUNT = 7;

    /// <summary>One cycle of the picture's frames.</summary>
    public const float MOTION_TIME = 0.7f;

    public const string Folder = "Assets/bundles/image/dialog/parameterupdate/";
    private const string DoubleMarkPath = "Assets/bundles/image/common/x2.png";

    // The picture stands on top; the grade rises to just under it, where the preview's line was.
    private const float PictureY = 292;
    private const float GradeY = 156;
    private const float ButtonY = -420;

    private static readonly SKColor _heading = new(142, 132, 153);

    private readonly List<ParameterUpdateGauge> _gauges = [];
    private readonly List<Tween> _gaugeMotionDelayes = [];
    private Node? _panel;
    private ImageView? _sdImg;
    private IReadOnlyList<Sprite> _sdPack = [];
    private ParameterUpdateMotionView? _motionView;
    private Tween? _tweener;
    private Sprite? _doubleMark;
    private IDisposable? _kept;
    private ParameterUpdateDialogInfo? _info;
    private Action? _gaugeMotionCompleteCallback;
    private int _gaugeMotionCount;
    private int _gaugeMotionCompleteCount;

    /// <summary>The rows in their order: the seven subjects, then condition, stress and acting power.</summary>
    public static IReadOnlyList<string> RowIds { get; } = [.. PlayerSubject.All.Select(static s => s.Id), "condition", "stress", "actingPower"];

    /// <summary>The picture's name for a command, as its frames are filed.</summary>
    public static string PictureName(string commandId) => commandId switch
    {
        "mathAndScience" => "math",
        _ => commandId,
    };

    /// <summary>The grade motion has been started: the command has run.</summary>
    public bool ShowsResult { get; private set; }

    /// <summary>The double's button is on offer.</summary>
    public bool OffersDouble => _panel?.Find(ID_BTN_DOUBLE)?.ActiveSelf == true;

    /// <summary>The subject gains have been doubled by a video.</summary>
    public bool ShowsBonus => _motionView?.ShowsDouble == true;

    public ParameterUpdateMotionView? MotionView => _motionView;

    public int PictureFrame { get; private set; }

    public IReadOnlyList<ParameterUpdateGauge> Gauges => _gauges;

    public ParameterUpdateGauge? Row(string rowId) => _gauges.Find(g => g.ParamId == rowId);

    public string? ChangeText(string rowId) => Row(rowId)?.ChangeText;

    public string? LevelText(string rowId) => Row(rowId)?.LevelText;

    /// <summary>Highlights the rows the command trains; rest trains condition and stress.</summary>
    public void SetCommandID(string commandId)
    {
        string?[] trained = commandId == CommandID.REST ? ["condition", "stress"] : [CommandHelper.GetSubjectMatchingCommandType(commandId)];
        foreach (var gauge in _gauges)
        {
            gauge.SetHighlight(trained.Contains(gauge.ParamId));
        }
    }

    /// <summary>
    /// Every row from the player as he is now and the change in <paramref name="change"/>: without
    /// motion at once (the preview's arrows), with it counting, and the callback once all rows end.
    /// </summary>
    public void SetParameterInfo(CommandParams change, bool isMotion, Action? gaugeMotionCompleteCallback = null)
    {
        ArgumentNullException.ThrowIfNull(change);
        Keep(gaugeMotionCompleteCallback);
        for (var i = 0; i < _gauges.Count; i++)
        {
            UpdateRow(i, change, isMotion, bonus: false);
        }
    }

    /// <summary>After the video: the "x2" mark, and the subjects that gained count on to twice their gain.</summary>
    public void SetBonusParameterInfo(CommandParams change, Action? gaugeMotionCompleteCallback)
    {
        ArgumentNullException.ThrowIfNull(change);
        _motionView?.SetDouble(_doubleMark);
        Keep(gaugeMotionCompleteCallback);
        var started = _gaugeMotionCount;
        for (var i = 0; i < Math.Min(ABILITY_PARAMETER_COUNT, _gauges.Count); i++)
        {
            UpdateRow(i, change, isMotion: true, bonus: true);
        }

        // Nothing gained, nothing counted: the callback must still come.
        if (_gaugeMotionCount == started)
        {
            _gaugeMotionCompleteCallback = null;
            gaugeMotionCompleteCallback?.Invoke();
        }
    }

    /// <summary>The grade (0 "bad" to 3 "excellent") spins, rises, and the callback follows.</summary>
    public void StartMotion(int achieve, Action? motionEndCallback)
    {
        ShowsResult = true;
        _panel?.Find(PREVIEW_TEXT)?.SetActive(false);
        _motionView?.StartMotion(achieve, motionEndCallback);
    }

    /// <summary>The close button, and beside it the double's; the close stands in the middle alone.</summary>
    public void SetButtonsVisible(bool close, bool doubled)
    {
        if (_panel?.Find(ID_BTN_CLOSE) is { } closeButton)
        {
            closeButton.SetActive(close);
            closeButton.LocalPosition = new Vector3(doubled ? 140 : 0, ButtonY, 0);
        }

        _panel?.Find(ID_BTN_DOUBLE)?.SetActive(doubled);
    }

    /// <summary>Hides the preview's confirm and cancel once the command runs.</summary>
    public void HidePreviewButtons()
    {
        _panel?.Find(ID_BTN_CONFIRM)?.SetActive(false);
        _panel?.Find(ID_BTN_CANCEL)?.SetActive(false);
    }

    protected override void OnCreate(DialogInfo info)
    {
        var record = (ParameterUpdateDialogInfo)info;
        _info = record;
        var assets = GameHost.Current.Assets;
        var root = GetParent()!;
        _panel = Art.Panel(root, new(660, 1000), Texts.Get("home_command_" + record.commandId), 448);

        _sdPack = assets?.LoadSheet("dialog", Folder + "sd_tilesize_421x435_" + PictureName(record.commandId) + ".png") ?? [];
        _sdImg = _panel.AddImage(_sdPack.FirstOrDefault(), (0, PictureY), SD_IMG);
        _panel.AddText(Texts.Get("home_result_preview"), Art.Text(22, (0, GradeY, 600, 32), TextAlign.Center, bold: true), name: PREVIEW_TEXT);

        // A subject's figures are its level and the experience bar it fills; the last rows' are the
        // value itself and its change. Each block has its own heading so a "+32" is never read as levels.
        var imagePack = assets?.LoadSheet("dialog", Folder + "parameter_update_gauge.png") ?? [];
        foreach (var column in new[] { -310f, 10f })
        {
            Heading(_panel, Texts.Get("home_result_level"), Texts.Get("home_result_exp"), (column + 166, column + 248), 94);
        }

        Heading(_panel, Texts.Get("home_result_value"), Texts.Get("home_result_change"), (90, 220), -168);

        // Unlimited acting power is never spent, so it has no row.
        var ids = RowIds.Where(static id => id != "actingPower" || !PlayerStatusManager.Instance.actingPowerInfinite).ToList();
        for (var i = 0; i < ids.Count; i++)
        {
            var gauge = UIExtension.CreateView<ParameterUpdateGauge>(_panel, GAUGE);
            gauge.Create(imagePack, ids[i], i < ABILITY_PARAMETER_COUNT);
            gauge.Node.LocalPosition = i < ABILITY_PARAMETER_COUNT
                ? new Vector3((i % 2 == 0) ? -310 : 10, 52 - (i / 2 * 58), 0)
                : new Vector3(0, -206 - ((i - ABILITY_PARAMETER_COUNT) * 54), 0);
            _gauges.Add(gauge);
        }

        var button = Art.Pack("btn", sound: SoundEffectID.COMMON_BTN_002);
        _panel.AddTextButton(ID_BTN_CANCEL, button, Texts.Get("button_cancel_en"), at: (-140, ButtonY)).OnClick(record.OnCancel);
        _panel.AddTextButton(ID_BTN_CONFIRM, button, Texts.Get("home_result_confirm"), at: (140, ButtonY)).OnClick(record.OnConfirm);
        _panel.AddTextButton(ID_BTN_CLOSE, button, Texts.Get("button_confirm"), at: (0, ButtonY)).OnClick(record.OnClose).Node.SetActive(false);
        _panel.AddTextButton(ID_BTN_DOUBLE, button, Texts.Get("home_result_double"), at: (-140, ButtonY)).OnClick(record.OnDouble).Node.SetActive(false);

        var popup = assets?.LoadSprite("dialog", Folder + "n_popup_01.png");
        var grades = assets?.LoadSheet("dialog", Folder + "parameter_update_achievement.png") ?? [];
        var twinkle = assets?.LoadSprite(Art.CommonBundle, "Assets/bundles/image/common/effect/twinkle_effect.png");
        _doubleMark = assets?.LoadSprite(Art.CommonBundle, DoubleMarkPath);
        _motionView = UIExtension.CreateView<ParameterUpdateMotionView>(_panel, MOTION_VIEW);
        _motionView.Create(popup, grades, twinkle, GradeY, record.commandId);
        _motionView.SetVisible(false);

        // The picture's later frames, the grade and the "x2" show only after the dialog has opened:
        // each would otherwise decode inside the frame that first draws it.
        Sprite?[] later = [.. _sdPack.Skip(1), popup, .. grades, twinkle, _doubleMark];
        _kept = PicturesAhead.ReadyAndKeep([.. later.OfType<Sprite>().Select(static s => s.Texture)]);

        SetCommandID(record.commandId);
        SetParameterInfo(CommandHelper.GetUpdateParameterInfoByCommand(record.commandId), isMotion: false);

        if (_sdPack.Count > 1)
        {
            var frames = _sdPack.Count;
            _tweener = Host.Tweens.Float(0f, frames, MOTION_TIME, v =>
            {
                var frame = Math.Min((int)v, frames - 1);
                if (frame != PictureFrame)
                {
                    PictureFrame = frame;
                    _sdImg.SetImage(_sdPack[frame]);
                }
            }).SetEase(Ease.Linear).SetLoops(-1).SetOwner(_sdImg.Node);
        }
    }

    private void Keep(Action? callback)
    {
        if (callback is null)
        {
            return;
        }

        _gaugeMotionCompleteCallback = callback;
        _gaugeMotionDelayes.Clear();
    }

    private void UpdateRow(int index, CommandParams change, bool isMotion, bool bonus)
    {
        var gauge = _gauges[index];
        var id = gauge.ParamId;
        var player = PlayerStatusManager.Instance.Info;
        var level = PlayerStatusHelper.GetLevelMatchingParameterType(player, id);
        var maxExp = PlayerStatusHelper.GetRequiredMaxExpForLevelUp(level);
        var exp = PlayerStatusHelper.GetExpMatchingParameterType(player, id);
        int delta;
        switch (id)
        {
            // Condition and stress stop at their ends, so a result tells the change they really made:
            // a rest at full condition gives none, whatever its grade would have given.
            case "condition":
                (level, delta, maxExp) = (player.Condition, isMotion && !bonus ? player.Condition - gauge.ShownValue : change.Condition, 0);
                break;
            case "stress":
                (level, delta, maxExp) = (player.Stress, isMotion && !bonus ? player.Stress - gauge.ShownValue : change.Stress, 0);
                break;
            case "actingPower":
                (level, delta, maxExp) = (player.ActingPower, change.ActingPower, 0);
                break;
            default:
                delta = change.GetSubject(id);
                break;
        }

        if (bonus)
        {
            if (delta <= 0)
            {
                return;
            }

            delta *= 2;
        }

        var percent = maxExp == 0 ? 1f : exp / maxExp;
        if (!isMotion)
        {
            gauge.SetValue(level, percent, delta, isMotion: false);
            return;
        }

        _gaugeMotionCount++;
        if (!gauge.IsSubject)
        {
            gauge.SetValue(level, percent, delta, isMotion: true, OnGaugeMotionComplete);
            return;
        }

        _gaugeMotionDelayes.Add(Host.Tweens.Delay(index * ParameterUpdateGauge.DELAY_TIME).SetOwner(gauge.Node)
            .OnComplete(() => gauge.SetValue(level, percent, delta, isMotion: true, OnGaugeMotionComplete)));
    }

    // The counts only grow, so a bonus counting goes on from the first and ends with its own rows.
    private void OnGaugeMotionComplete()
    {
        _gaugeMotionCompleteCount++;
        if (_gaugeMotionCompleteCount >= _gaugeMotionCount && _gaugeMotionCompleteCallback is { } callback)
        {
            _gaugeMotionCompleteCallback = null;
            callback();
        }
    }

    // Column headings over the level (or value) and the change.
    private static void Heading(Node panel, string value, string change, (float Value, float Change) x, float y)
    {
        panel.AddText(value, Art.Text(18, (x.Value, y, 70, 26), TextAlign.Center, bold: true), name: "heading").SetColor(_heading);
        panel.AddText(change, Art.Text(18, (x.Change, y, 100, 26), TextAlign.Center, bold: true), name: "heading").SetColor(_heading);
    }

    /// <summary>
    /// The back key cancels the preview; once the result shows it closes like the button, but only
    /// while that button is there, so it cannot cut the counting or a running video short.
    /// </summary>
    public override bool OnBackPressed()
    {
        if (!ShowsResult)
        {
            _info?.OnCancel();
        }
        else if (_panel?.Find(ID_BTN_CLOSE)?.ActiveSelf == true)
        {
            _info?.OnClose();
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

        _info?.OnClose();
        return true;
    }

    protected override void OnDisposed()
    {
        _tweener?.Kill();
        foreach (var delay in _gaugeMotionDelayes)
        {
            delay.Kill();
        }

        _gaugeMotionDelayes.Clear();
        _gaugeMotionCompleteCallback = null;
        _info = null;
        foreach (var gauge in _gauges)
        {
            gauge.Dispose();
        }

        _gauges.Clear();
        _motionView?.Dispose();
        _kept?.Dispose();
        _kept = null;
    }
}
