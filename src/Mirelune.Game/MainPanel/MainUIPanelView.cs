/*
 * Builds the panel's widgets once and hands them out by number, so that outside code can fill
 * them. Create keeps the sheets, then makes the counters, the time box and the tail buttons, which
 * take their pictures from the main sheet through Ui. Both lists are filled in the order of the
 * TYPE_ constants, and GetAssetView and GetTailBtn rely on that order. Until Create has run, and
 * again after Dispose, the getters return null.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.MainPanel;

/// <summary>
/// Lays out the status panel from its sheets: three counters along the top, the time box under
/// them and two tail buttons on each side of it. It holds no game state; the manager fills it.
/// </summary>
public sealed class MainUIPanelView : View
{
    public const string TAG = nameof(MainUIPanelView);
    public const string TAG_ASSET_VIEW = "MainUIPanelAssetView";
    public const string TAG_BUTTON = "MainUIPanelButton";
    public const string TAG_TIME_BOX = "MainUIPanelTimeBox";

    /// <summary>
    /// These are positions in _assetViews and also sheet indexes 0 to 2, because CreateAssetViews
    /// uses one loop counter for both.
    /// </summary>
    public const int TYPE_ACTING_POWER = 0;
    public const int TYPE_MIRE = 1;
    public const int TYPE_RUBY = 2;

    /// <summary>
    /// Positions in _tailBtns and in _buttonSprites alike, so renumbering these means reordering
    /// that array too.
    /// </summary>
    public const int TYPE_OFFICIAL = 0;
    public const int TYPE_CALENDAL = 1;
    public const int TYPE_MAIL_BOX = 2;
    public const int TYPE_SETTING = 3;

    // Sheet indexes of the panel's pictures.
    public const int UI_BADGE = 3;
    public const int UI_BADGE_PRESSED = 4;
    public const int UI_TIMER_ICON = 5;
    public const int UI_BOTTOM = 6;
    public const int UI_DOT = 7;
    /// <summary>
    /// The first of seven weekday pictures in a row, 8 to 14, which CreateTimeBox takes as one
    /// range.
    /// </summary>
    public const int UI_WEEKDAY_SUNDAY = 8;
    public const int UI_TIME_BOX = 15;
    public const int UI_TAIL = 16;

    // The sheet index of each tail button's idle picture; the focused one follows it.
    private static readonly int[] _buttonSprites = [21, 17, 19, 23];

    private readonly List<AssetView> _assetViews = [];
    private readonly List<MainUiTailButton> _tailBtns = [];
    private IReadOnlyList<Sprite> _uiPack = [];
    private Sprite? _icon;
    private TimeBoxView? _timeBoxView;

    public void Create(Sprite? icon, IReadOnlyList<Sprite> uiPack, IReadOnlyList<Sprite> datepack, IReadOnlyList<Sprite> numPack_51x51, IReadOnlyList<Sprite> numPack_59x58)
    {
        // Both fields are set before anything is built: Ui would find an empty sheet and give null
        // for each picture, and CreateTailButtons hands _icon to its buttons.
        _icon = icon;
        _uiPack = uiPack;
        CreateAssetViews();
        CreateTimeBox(datepack, numPack_51x51, numPack_59x58);
        CreateTailButtons();
    }

    public AssetView? GetAssetView(int type) => type >= 0 && type < _assetViews.Count ? _assetViews[type] : null;

    public TimeBoxView? GetTimeBox() => _timeBoxView;

    public MainUiTailButton? GetTailBtn(int type) => type >= 0 && type < _tailBtns.Count ? _tailBtns[type] : null;

    public override void Dispose()
    {
        _timeBoxView?.Dispose();
        foreach (var view in _assetViews)
        {
            view.Dispose();
        }

        foreach (var button in _tailBtns)
        {
            button.Dispose();
        }

        // Emptying the lists makes the getters answer null from here on, instead of handing out a
        // disposed view.
        _assetViews.Clear();
        _tailBtns.Clear();
        _timeBoxView = null;
        base.Dispose();
    }

    /// <summary>
    /// An index past the sheet's end gives null rather than an exception, so a short sheet still
    /// builds the panel. Callers pass no negative index.
    /// </summary>
    private Sprite? Ui(int index) => index < _uiPack.Count ? _uiPack[index] : null;

    private void CreateAssetViews()
    {
        for (var i = 0; i < 3; i++)
        {
            var view = UIExtension.CreateView<AssetView>(Node, TAG_ASSET_VIEW);
            // The counters stand 255 apart around the centre: x is -255, 0 and 255.
            view.Node.LocalPosition = new Vector3((255 * i) - 255, 0, 0);
            view.Create(new AssetViewInfo(Ui(i), Ui(UI_BADGE), Ui(UI_BADGE_PRESSED), Ui(UI_BOTTOM)));
            view.index = i;
            _assetViews.Add(view);
        }

        // These look the counters up by position, so they must follow the loop that fills the
        // list.
        _assetViews[TYPE_RUBY].SetBottomVisible(true, null);
        _assetViews[TYPE_ACTING_POWER].SetBottomVisible(true, Ui(UI_TIMER_ICON));
    }

    private void CreateTimeBox(IReadOnlyList<Sprite> datepack, IReadOnlyList<Sprite> numPack_51x51, IReadOnlyList<Sprite> numPack_59x58)
    {
        // OfType drops the nulls that Ui gives past the sheet's end, so the list holds pictures
        // only and can be shorter than seven.
        var weekdays = Enumerable.Range(UI_WEEKDAY_SUNDAY, 7).Select(Ui).OfType<Sprite>().ToList();
        _timeBoxView = UIExtension.CreateView<TimeBoxView>(Node, TAG_TIME_BOX);
        _timeBoxView.Node.LocalPosition = new Vector3(0, -110, 0);
        _timeBoxView.Create(new TimeBoxViewInfo(Ui(UI_TIME_BOX), Ui(UI_DOT), weekdays, datepack, numPack_51x51, numPack_59x58));
    }

    private void CreateTailButtons()
    {
        // Centred on the tail, so that a label turned half round still clears the round end and the face.
        var format = new TextMeshViewInfo(20, SKColors.White, TextAlign.Center) { WordWrap = false };
        for (var i = 0; i < 4; i++)
        {
            // For i = 2 this is 19: picture 19 idle, 20 focused, label turned by 32, and x = -80 +
            // 260 = 180.
            var n = _buttonSprites[i];
            var info = new TailUIButtonInfo
            {
                normalImg = Ui(n),
                focusImg = Ui(n + 1),
                tailImg = Ui(UI_TAIL),
                textGap = 30,
                rotate = i % 2 == 0 ? 32 : -151,
                textInfo = format,
                pressSound = Assets.Sound.SoundEffectID.COMMON_BTN_001,
            };
            var button = UIExtension.CreateView<MainUiTailButton>(Node, TAG_BUTTON);
            // SetIcon does nothing unless the button's OnAwake has already made its mark image.
            button.SetIcon(_icon);
            button.index = i;
            button.Initialize(info);
            button.NameFace(TAG_BUTTON + "Face" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // Two pairs with a wide gap between them for the time box: x is -310, -180, 180 and
            // 310.
            var x = i < 2 ? -310 + (130 * i) : -80 + (130 * i);
            button.Node.LocalPosition = new Vector3(x, -120, 0);
            _tailBtns.Add(button);
        }
    }
}
