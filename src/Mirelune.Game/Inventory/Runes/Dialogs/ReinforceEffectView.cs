using System.Numerics;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Inventory.Dialogs;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Inventory.Runes.Dialogs;

/// <summary>
/// The full-screen word after an enhancement: the screen darkens and "Success!" bounds in, or
/// "No luck" drops in, for one second. It is drawn, so it never waits for pictures to play.
/// </summary>
public sealed class ReinforceEffectView : View
{
    public const string BG = "ReinforceEffectViewBg";
    public const string IMAGE = "ReinforceEffectViewImage";
    public const float MOTION_TIME = 1f;

    private static readonly TextMeshViewInfo LabelFormat = new TextMeshViewInfo(64, UIHelper.TEXT_COLOR_YELLOW, TextAlign.Center, TextMeshViewInfo.Rect(0, 0, 640, 100), bold: true).WithDropShadow(SKColors.Black);

    private TextMeshView? _label;
    private Tween? _tween;

    public static ReinforceEffectView Make(Engine.Scenes.Node parent)
    {
        var view = UIExtension.CreateView<ReinforceEffectView>(parent, "reinForceEffect");
        var bg = view.Node.AddSliced(BG, InventoryArt.Ui("panel/dim")!, new(720, 1280));
        bg.RaycastTarget = true;
        view._label = view.Node.AddText("", LabelFormat, name: IMAGE);
        view.SetVisible(false);
        return view;
    }

    /// <summary>True while the word is on screen; the back key waits for it.</summary>
    public bool IsMotionIng() => IsVisible();

    public void StartMotion(bool isSuccess)
    {
        _tween?.Kill();
        SetVisible(true);
        _label!.SetText(Texts.Get(isSuccess ? "reinforce_success" : "reinforce_failure"));
        _label.SetColor(isSuccess ? UIHelper.TEXT_COLOR_YELLOW : UIHelper.TEXT_COLOR_WHITE);
        var label = _label.Node;
        _tween = Host.Tweens.Float(0f, 1f, MOTION_TIME, t =>
        {
            label.LocalScale = isSuccess ? new Vector3(t, t, 1) : Vector3.One;
            label.LocalPosition = isSuccess ? Vector3.Zero : new Vector3(0, 700 * (1 - t), 0);
        }).SetEase(Ease.OutBack).SetOwner(Node).OnComplete(() => SetVisible(false));
    }

    protected override void OnDispose() => _tween?.Kill();
}
