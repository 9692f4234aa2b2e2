using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Gacha.Result;

/// <summary>
/// Reveals a draw's prizes, which are already the player's: one capsule per prize, the first
/// opened after a seven-second spin of the magic circle, the rest one after another. The current
/// prize shows large in the circle with its grade lit around it; once all are open, the player
/// may look at any again, close, or draw again.
/// </summary>
public sealed class GachaResultDialog : Dialog
{
    public const string CLOSE_BUTTON = "close_button";
    public const string RETRY_BUTTON = "retry_button";
    public const string OPEN_ALL_BUTTON = "open_all_button";
    public const string BOX_BUTTON = "box_button";
    public const float FIRST_OPEN_DELAY = 0.5f;
    public const float OPEN_DELAY = 0.3f;
    public const string SOUND_SPIN = "effect00016";
    public const string SOUND_OPEN = "effect00025";

    /// <summary>The circle is drawn flat and squashed to this height, as if seen tilted on the table.</summary>
    public const float CIRCLE_TILT = 0.7f;

    private static readonly Vector2 POS_CIRCLE_CENTER = new(0, 130);

    private readonly List<ItemBoxView> _boxArr = [];
    private readonly List<Framework.Views.View> _afterOpen = [];
    private GachaResultDialogInfo _info = new();
    private UIButton? _openAllBtn;
    private Engine.Scenes.Node? _completedIcon;
    private EffectCircleView? _effectCircleView;
    private EffectLightView? _effectLightView;
    private CenterItemView? _centerItemView;
    private ItemBoxView? _curBox;
    private int _curIndex;
    private bool _isRunning;
    private Tween? _openTtimer;
    private IDisposable? _prizes;

    public IReadOnlyList<ItemBoxView> Boxes => _boxArr;

    public EffectCircleView? Circle => _effectCircleView;

    public int CurrentIndex => _curIndex;

    public bool IsSpinning => _isRunning;

    /// <summary>The buttons that follow the reveal (close, draw again and its price) are up.</summary>
    public bool AreButtonsShown => _afterOpen.Count > 0 && _afterOpen.TrueForAll(static v => v.IsVisible());

    /// <summary>Where box <paramref name="index"/> of <paramref name="count"/> stands: one box in the middle, else two rows of five.</summary>
    public static Vector2 BoxPosition(int index, int count) =>
        count == 1 ? new Vector2(0, -240) : index < 5 ? new Vector2((100 * index) - 202, -240) : new Vector2((100 * index) - 750, -350);

    /// <summary>The label under the large prize: a costume's short description, else the name, then " x " and the count.</summary>
    public static string CenterLabel(GachaResultItemInfo prize, ItemInfo? item)
    {
        ArgumentNullException.ThrowIfNull(prize);
        var label = prize.itemId is >= 100 and <= 189 ? item?.descriptionShort?.TrimEnd('.') : item?.name;
        return (label ?? "") + " x " + ItemBoxView.FormatCount(prize.count);
    }

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as GachaResultDialogInfo ?? throw new ArgumentException("The gacha result opens with a GachaResultDialogInfo.", nameof(info));
        var root = GetParent()!;
        var gacha = _info.gachaEventInfo;
        var isEvent = gacha?.isEvent == true;
        if (isEvent)
        {
            GachaArt.AddEventPlate(root);
        }

        GachaArt.AddSheet(root, "bg");
        GachaArt.AddPanel(root, GachaArt.Picture("bg_02"), (0, -300), "bgBottom", inset: 26);
        GachaArt.AddPanel(root, GachaArt.Picture("bg_01"), (0, 150), "bgTop", inset: 26);
        root.AddImage(GachaArt.Dialog(GachaArt.TitlePlate), (0, 460), "title");
        root.AddImage(GachaArt.Picture("gachashop_logo"), (-252, 402), "logo");
        root.AddText(Texts.Get("gacha"), UIHelper.TEXT_FORMAT_DIALOG_TITLE, (0, 464), "dialogTitle");
        root.AddImage(GachaArt.Dialog(GachaArt.Clip), (-262, 513), "clip");
        if (isEvent)
        {
            GachaArt.AddEventTexts(root, gacha!);
        }

        CreateCircle(root);

        var close = root.AddButton(CLOSE_BUTTON, InterfaceKit.Button("close_btn", sound: GachaArt.PressSound), (311, 500)).OnClick(_info.OnClose);
        _openAllBtn = root.AddTextButton(OPEN_ALL_BUTTON, GachaArt.Plate(GachaArt.Sheet("btn_all_pack"), 0, 1).Pressing(GachaArt.PressSound), Texts.Get("button_open_all"), (0, -520),
            new TextMeshViewInfo(30, UIExtension.hexToColor(0x6B4210), TextAlign.Center, bold: true) { WordWrap = false }).OnClick(OpenAll);
        var retryBg = root.AddImage(GachaArt.Picture("btn_add_box"), (-150, -490), "_retryPriceBg");
        var ruby = root.AddImage(GachaArt.Picture("icon_ruby"), (-196, -490), "_rubyIcon");
        var price = GachaPrices.RetryPrice(GachaPrices.PriceFor(gacha, _info.count));
        var cost = root.AddText(price.ToString("n0", CultureInfo.InvariantCulture), new TextMeshViewInfo(24, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, TextMeshViewInfo.Rect(-130, -490, 100, 36), bold: true).WithDropShadow(SkiaSharp.SKColors.Black), name: "_costTextView");
        var retry = root.AddTextButton(RETRY_BUTTON, InterfaceKit.Button("btn", sound: GachaArt.PressSound), Texts.Get("button_retry"), (-150, -560), UIHelper.TEXT_FORMAT_DIALOG_BUTTON).OnClick(_info.OnRetry);
        var closeText = root.AddTextButton(CLOSE_BUTTON, InterfaceKit.Button("btn", sound: GachaArt.PressSound), Texts.Get("button_close"), (150, -560), UIHelper.TEXT_FORMAT_DIALOG_BUTTON).OnClick(_info.OnClose);
        _afterOpen.AddRange([close, retryBg, ruby, cost, retry, closeText]);
        foreach (var view in _afterOpen)
        {
            view.SetVisible(false);
        }

        _effectLightView = UIExtension.CreateView<EffectLightView>(root, "_effectLightView").Create(GachaArt.Effect("twinkle_motion_effect"));
        _effectLightView.Node.LocalPosition = new Vector3(POS_CIRCLE_CENTER, 0);
        _effectLightView.SetVisible(false);
        _centerItemView = UIExtension.CreateView<CenterItemView>(root, "_centerItemView").Create();
        _centerItemView.Node.LocalPosition = new Vector3(POS_CIRCLE_CENTER, 0);
        CreateBox(root);
        _completedIcon = root.AddImage(GachaArt.Picture("ntc_icon_completed"), (0, 580), "_completedIcon").Node;
        _completedIcon.SetActive(gacha?.isEvent == true && gacha.IsEventCompleted);
        Refresh(_info);

        // The small circles light from the first moment of the spin, still dark as the dialog shows;
        // the rays, and the buttons that follow the reveal, come later.
        Node.Own(GachaArt.KeepAhead(Node, GachaArt.PicturesUnder(_effectCircleView!.Node), withOpening: true));
        Node.Own(GachaArt.KeepAhead(Node, GachaArt.PicturesUnder(root)));
    }

    protected override void OnDisposed()
    {
        if (_effectCircleView?.IsRunning == true)
        {
            SoundManager.Instance.StopEffect(false);
            _effectCircleView.StopAnimation();
        }

        _openTtimer?.Kill();
        _openTtimer = null;
        _prizes?.Dispose();
        _prizes = null;
    }

    /// <summary>Shows a new draw's prizes in the boxes made at creation and starts the reveal.</summary>
    public void Refresh(GachaResultDialogInfo info)
    {
        _info = info ?? throw new ArgumentNullException(nameof(info));
        _curIndex = 0;
        for (var i = 0; i < _boxArr.Count; i++)
        {
            var prize = info.resultItemList.ElementAtOrDefault(i);
            var box = _boxArr[i];
            var record = box.GetInfo();
            record.itemImg = info.arrItemSmallImg.ElementAtOrDefault(i);
            record.count = prize?.count ?? 0;
            record.grade = prize?.grade ?? 0;
            box.Refresh(record);
        }

        // The prizes show only as their boxes open, the last some ten seconds after the draw: their
        // pictures decode on workers during the spin and stay until then.
        _prizes?.Dispose();
        _prizes = GachaArt.KeepAhead(Node, info.arrItemLargeImg.Concat(info.arrItemSmallImg));
        StartFirstOpenAnimation();
    }

    /// <summary>A draw again has been sent: every box closed, the buttons hidden, the circle dark.</summary>
    public void InitView()
    {
        _curBox = null;
        _effectLightView?.SetVisible(false);
        _centerItemView?.SetImage(null);
        foreach (var box in _boxArr)
        {
            box.Close();
            box.Select = false;
        }

        ShowAfterOpen(false);
        _effectCircleView?.SetRating(0);
    }

    /// <summary>Opens every box at once and selects the last.</summary>
    public void OpenAll()
    {
        if (_effectCircleView?.IsRunning == true)
        {
            SoundManager.Instance.StopEffect(false);
            _effectCircleView.StopAnimation();
        }

        _isRunning = false;
        _openTtimer?.Kill();
        _openTtimer = null;
        foreach (var box in _boxArr)
        {
            box.ShowItem();
            box.Select = false;
        }

        if (_boxArr.Count == 0)
        {
            return;
        }

        _curIndex = _boxArr.Count - 1;
        _curBox = _boxArr[_curIndex];
        _curBox.Select = true;
        GachaArt.PlayEffect(SOUND_OPEN);
        _effectLightView?.SetVisible(true);
        ShowCenterItem();
        _effectCircleView?.SetRating(_curBox.Grade);
        OnCompletedBoxOpen();
    }

    /// <summary>A tap on a box: during the spin it skips the spin; once all are open it shows that prize.</summary>
    public void SelectBox(int index)
    {
        if (_isRunning)
        {
            StopAnimation(false);
            return;
        }

        if (!CheckAllOpen() || index < 0 || index >= _boxArr.Count)
        {
            return;
        }

        _curIndex = index;
        if (_curBox is not null)
        {
            _curBox.Select = false;
        }

        _curBox = _boxArr[index];
        _curBox.Select = true;
        ShowCenterItem();
        _effectCircleView?.SetRating(_curBox.Grade);
    }

    /// <summary>Ends the spin early: the first box opens at once, then the others follow as usual, or all open together.</summary>
    public void StopAnimation(bool allOpen)
    {
        if (CheckAllOpen())
        {
            return;
        }

        SoundManager.Instance.StopEffect(false);
        _effectCircleView?.StopAnimation();
        _effectCircleView?.SetRating(_curBox?.Grade ?? 0);
        if (allOpen)
        {
            OpenAll();
        }
        else
        {
            OnCompleteMotion();
        }
    }

    public void UpdateEventCompleted(bool flag) => _completedIcon?.SetActive(flag);

    private void StartFirstOpenAnimation()
    {
        if (_isRunning || _boxArr.Count == 0)
        {
            return;
        }

        _isRunning = true;
        _curIndex = 0;
        _curBox = _boxArr[0];
        _effectLightView?.SetVisible(false);
        _centerItemView?.SetImage(null);
        GachaArt.PlayEffect(SOUND_SPIN);
        _effectCircleView?.StartAnimation(_curBox.Grade);
    }

    // The current box opens: at the end of the spin, when the spin is skipped, and after each delay.
    private void OnCompleteMotion()
    {
        if (_curBox is null)
        {
            return;
        }

        GachaArt.PlayEffect(SOUND_OPEN);
        _effectLightView?.SetVisible(true);
        _curBox.ShowItem();
        _curBox.Select = true;
        ShowCenterItem();
        _isRunning = false;
        if (_curIndex + 1 >= _boxArr.Count)
        {
            OnCompletedBoxOpen();
            return;
        }

        _openTtimer = Host.Tweens.Delay(_curIndex == 0 ? FIRST_OPEN_DELAY : OPEN_DELAY).SetOwner(Node).OnComplete(StartNextOpenAnimation);
    }

    private void StartNextOpenAnimation()
    {
        _openTtimer = null;
        _curBox!.Select = false;
        _curIndex++;
        _curBox = _boxArr[_curIndex];
        _effectLightView?.SetVisible(false);
        _centerItemView?.SetImage(null);
        _effectCircleView?.SetRating(_curBox.Grade);
        OnCompleteMotion();
    }

    private void ShowCenterItem()
    {
        if (_info.resultItemList.ElementAtOrDefault(_curIndex) is not { } prize || _centerItemView is null)
        {
            return;
        }

        _centerItemView.SetImage(_info.arrItemLargeImg.ElementAtOrDefault(_curIndex));
        _centerItemView.SetName(CenterLabel(prize, AllItemsData.Instance.GetItemInfo(prize.itemId)));
    }

    private void OnCompletedBoxOpen()
    {
        if (CheckAllOpen())
        {
            ShowAfterOpen(true);
        }
    }

    private bool CheckAllOpen() => _boxArr.Count > 0 && _boxArr.TrueForAll(static b => b.IsOpen);

    private void ShowAfterOpen(bool shown)
    {
        foreach (var view in _afterOpen)
        {
            view.SetVisible(shown);
        }

        _openAllBtn?.SetVisible(!shown);
    }

    // The circle lies flat on the stage, squashed to read as tilted away from the player.
    private void CreateCircle(Engine.Scenes.Node root)
    {
        var stage = root.CreateChild("_effectCircleStage");
        stage.Layer = root.Layer;
        stage.LocalPosition = new Vector3(POS_CIRCLE_CENTER, 0);
        stage.LocalScale = new Vector3(1, CIRCLE_TILT, 1);
        _effectCircleView = UIExtension.CreateView<EffectCircleView>(stage, "_effectCircleView").Create(_info);
        _effectCircleView.callback = OnCompleteMotion;
    }

    private void CreateBox(Engine.Scenes.Node root)
    {
        var frames = GachaArt.Sheet("itembox_pack");
        var record = new ItemBoxViewInfo { boxCloseImg = GachaArt.Picture("box_close"), frameImg = frames.ElementAtOrDefault(0), frameSelectImg = frames.ElementAtOrDefault(1) };
        for (var i = 0; i < _info.count; i++)
        {
            var box = UIExtension.CreateView<ItemBoxView>(root, BOX_BUTTON).Create(record);
            box.Index = i;
            box.Node.LocalPosition = new Vector3(BoxPosition(i, _info.count), 0);
            box.TouchEvent += _info.touchEventHandler;
            _boxArr.Add(box);
        }
    }
}
