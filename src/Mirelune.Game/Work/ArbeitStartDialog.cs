/*
 * Holds the views of a shift and moves between them by switching visibility, with the command
 * calling the steps in order. OnCreate builds the offer, the band, the motion and the countdown,
 * and SetResultDialog adds the result panel afterwards. From there control runs through
 * StartMotion, StartGame and HideGameView to one of the two result methods. The callbacks given to
 * StartMotion and StartGame are what carry the command from one step to the next.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Quest.Compensation;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Work;

/// <summary>
/// The part-time work dialog. It holds, one above the other, the offer, the black band with the
/// opening motion and the shift's countdown, and the result panel. It decides nothing: the command
/// drives it, and its buttons call what the command handed in.
/// </summary>
public sealed class ArbeitStartDialog : Dialog
{
    public const string START_VIEW = "ArbeitStartView";
    public const string BAND = "ArbeitStartDialogBg";
    public const string MOTION_VIEW = "ArbeitStartMotionView";
    public const string GAME_VIEW = "ArbeitGameView";
    public const string RESULT_DIALOG = "ArbeitResultDialog";

    private ArbeitStartView? _startView;
    private ArbeitStartMotionView? _startMotionView;
    private ArbeitGameView? _gameView;
    private ArbeitResultDialog? _resultDialog;
    private Image? _bg;

    public ArbeitStartView? StartView => _startView;

    public ArbeitGameView? GameView => _gameView;

    public ArbeitResultDialog? ResultDialog => _resultDialog;

    /// <summary>Builds the result panel over every other part, hidden until the shift ends.</summary>
    public void SetResultDialog(ArbeitResultDialogInfo info)
    {
        // Needs the dialog's parent node, and is called after OnCreate so that the panel is added
        // to the root behind the other views in order.
        _resultDialog = UIExtension.CreateView<ArbeitResultDialog>(GetParent()!, RESULT_DIALOG).Create(info);
        _resultDialog.SetVisible(false);
    }

    /// <summary>
    /// Fills the cells of the offer and of the result panel with the same items. Call it after
    /// SetResultDialog, or the panel is still null and gets none.
    /// </summary>
    public void SetItems(IReadOnlyList<CompensationItemInfo> items)
    {
        _startView?.SetItems(items);
        _resultDialog?.SetItems(items);
    }

    public void SetDetailObtainMireInfos(ArbeitWage wage) => _startView?.InfoTexts?.SetInfos(wage);

    /// <summary>
    /// The second number is the value after the shift, not the difference: stress 95 arrives as 95
    /// and 100. SetConditionInfo takes its pair the same way.
    /// </summary>
    public void SetStressInfo(int current, int change) => _startView?.InfoTexts?.SetStress(current, change);

    public void SetConditionInfo(int current, int change) => _startView?.InfoTexts?.SetCondition(current, change);

    public void StartMotion(Action onComplete)
    {
        // The band is switched on here and stays on through StartGame, so motion and countdown
        // share it; HideGameView switches it off.
        _bg?.Node.SetActive(true);
        _startView?.SetVisible(false);
        _startMotionView?.SetVisible(true);
        _startMotionView?.StartMotion(onComplete);
    }

    public void StartGame(Action onEndGame)
    {
        _startMotionView?.SetVisible(false);
        _gameView?.SetVisible(true);
        _gameView?.StartGame(onEndGame);
    }

    public void HideGameView()
    {
        _bg?.Node.SetActive(false);
        _gameView?.SetVisible(false);
    }

    public void ShowQuestionResultDialog(int obtain, int count)
    {
        _resultDialog?.SetVisible(true);
        _resultDialog?.SetQuestion(obtain, count);
    }

    public void ShowConfirmResultDialog(int obtain, int bonus)
    {
        _resultDialog?.SetVisible(true);
        _resultDialog?.SetConfirm(obtain, bonus);
    }

    public string? GetResultDialogType() => _resultDialog?.type;

    /// <summary>Only the offer lets the back key through, for the home scene to close it as a cancel.</summary>
    public override bool OnBackPressed() => _startView is null || !_startView.IsVisible();

    protected override void OnCreate(DialogInfo info)
    {
        // The cast requires the dialog to be shown with an ArbeitStartDialogInfo whose pictures
        // are already filled in, as the views below read them at once.
        var record = (ArbeitStartDialogInfo)info;
        var root = GetParent()!;
        _startView = UIExtension.CreateView<ArbeitStartView>(root, START_VIEW).Create(record);

        var band = root.CreateChild(BAND);
        band.Layer = Layers.UI;
        _bg = band.AddComponent<Image>();
        _bg.AutoSize = false;
        _bg.RaycastTarget = false;
        // The picture is a single black pixel, so the band gets its extent from the 720 by 257
        // rect set below. The texture is made here and handed to this dialog's node to own.
        _bg.Sprite = Sprite.Of(Node.Own(Texture.Solid(SKColors.Black, 1, 1)));
        band.EnsureRect().SizeDelta = new Vector2(720, 257);
        band.SetActive(false);

        _startMotionView = UIExtension.CreateView<ArbeitStartMotionView>(root, MOTION_VIEW).Create(record.motionPack);
        _startMotionView.SetVisible(false);
        _gameView = UIExtension.CreateView<ArbeitGameView>(root, GAME_VIEW).Create(record.detailImgs);
        _gameView.SetVisible(false);
    }

    protected override void OnDisposed()
    {
        _startView?.Dispose();
        _startMotionView?.Dispose();
        _gameView?.Dispose();
    }
}
