using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.UI.Message;

/// <summary>
/// The story's choice menu: answer rows stacked round the menu's origin, each with a little
/// icon; greyed rows show but cannot be taken. A timed menu empties a gauge, rings its clock at
/// half time and, when time runs out, answers "no choice" (-1) and clears its rows. A choice does
/// not close the menu: the owner calls <see cref="Hide"/>. At a keyboard the arrows move a
/// highlight over the rows that can be taken, in the look of a row under the pointer, and Space or
/// Enter takes the highlighted one.
/// </summary>
public sealed class DecisionMenu : View
{
    public const string VIEW_TAG_TIME_GAUAGE = "timeGauage";
    public const string VIEW_TAG_TIME_GAUAGE_BG = "timeGauageBg";
    public const string VIEW_TAG_TIME_ICON = "timeIcon";
    public const int TIME_GAUAGE_MARGIN = -50;
    public const int TIME_ICON_DURATION = 80;
    public const int ITEM_MARGIN = 12;
    public const int TICKS = 100;

    private static readonly TextMeshViewInfo NormalFormat = RowFormat(SKColors.White);
    private static readonly TextMeshViewInfo GrayFormat = RowFormat(new SKColor(0xB9, 0xAE, 0xC0));

    // An answer that wraps is set smaller and a little lower, so that both its lines sit on the
    // row's plain band, below its gloss and clear of its bottom edge.
    private static readonly TextMeshViewInfo TwoLineNormalFormat = TwoLineFormat(SKColors.White);
    private static readonly TextMeshViewInfo TwoLineGrayFormat = TwoLineFormat(new SKColor(0xB9, 0xAE, 0xC0));

    private readonly DecisionMenuResources _resources = new();
    private List<DecisionMenuItem>? _items;
    private SimpleGauge? _timeGauage;
    private AnimSpriteAtlas? _timeIcon;
    private TimerHandle? _timeGauageInterval;
    private int _intervalCount;
    private int _highlight = -1;
    private Func<KeyInput, bool>? _keys;

    public event Action<int, IReadOnlyDictionary<string, object>?>? SelectedItemHandler;

    public event Action? ShowMenuHandler;

    public IReadOnlyList<DecisionMenuItem> Items => _items ?? [];

    public SimpleGauge? TimeGauge => _timeGauage;

    public AnimSpriteAtlas? TimeIcon => _timeIcon;

    public bool IsCounting => _timeGauageInterval is not null;

    /// <summary>The row the keyboard or the pointer has lit, or -1.</summary>
    public int Highlighted => _highlight;

    /// <summary>Lights one row that can be taken and puts out the others; -1, or a greyed row, lights none.</summary>
    public void Highlight(int index)
    {
        _highlight = GetItemByIndex(index) is { grayout: false } ? index : -1;
        foreach (var row in Items)
        {
            row.focus = row.index == _highlight;
        }
    }

    /// <summary>
    /// The arrows move the highlight, wrapping and passing greyed rows; Space or Enter takes the lit
    /// row. With none lit they do nothing, so that a player reading on by Space does not fall into
    /// the first answer. Other keys are left to the scene.
    /// </summary>
    public bool OnKey(KeyInput key)
    {
        if (!key.Down || _items is not { Count: > 0 } items || !Node.ActiveInHierarchy || Node.IsDestroying)
        {
            return false;
        }

        switch (key.Key)
        {
            case Key.Up or Key.Down:
                Step(key.Key == Key.Down ? 1 : -1);
                return true;
            case Key.Space or Key.Enter when _highlight < 0:
                return true;
            case Key.Space or Key.Enter:
                var index = _highlight;
                UISound.Play(UISound.Press);
                SelectedItemHandler?.Invoke(index, items[index].menuInfo?.data);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Shows rows for the choices; <paramref name="duration"/> seconds for a timed menu, 0 for none.</summary>
    public void Show(IReadOnlyList<DecisionMenuInfo> datas, float duration = 0)
    {
        if (_resources.isLoaded)
        {
            RemoveItems();
            MakeItems(datas, duration);
        }
        else
        {
            _resources.LoadEssentialImages(_ =>
            {
                if (!Node.IsDestroyed)
                {
                    RemoveItems();
                    MakeItems(datas, duration);
                }
            });
        }

        ShowMenuHandler?.Invoke();
    }

    public void Hide() => RemoveItems();

    public DecisionMenuItem? GetItemByIndex(int index) => _items is { } items && index >= 0 && index < items.Count ? items[index] : null;

    protected override void OnDispose()
    {
        RemoveItems();
        _keys = null;
        SelectedItemHandler = null;
        ShowMenuHandler = null;
        _resources.Dispose();
    }

    /// <summary>A row's words as they are set: their format and, in it, their box.</summary>
    public static TextMeshViewInfo ItemTextInfo() => RowFormat(SKColors.White);

    private static TextMeshViewInfo RowFormat(SKColor color) =>
        new TextMeshViewInfo(23, color, TextAlign.Center, TextMeshViewInfo.Rect(0, -4, 520, 100), wordWrap: true, leading: -7).WithGlow(SKColors.Black);

    private static TextMeshViewInfo TwoLineFormat(SKColor color) =>
        new TextMeshViewInfo(20, color, TextAlign.Center, TextMeshViewInfo.Rect(0, -6, 520, 100), wordWrap: true, leading: -6).WithGlow(SKColors.Black);

    private void MakeItems(IReadOnlyList<DecisionMenuInfo> infos, float duration)
    {
        var backgrounds = _resources.backgroundPacks;
        var icons = new AnimSpriteAtlasInfo(duration > 0 ? _resources.heartIconPack : _resources.balloonIconPack, 120, 4);
        _items = [];
        var h = 0f;
        for (var i = 0; i < infos.Count; i++)
        {
            // Each row keeps a record of its own: a button reads its pictures again whenever it is
            // lit, so a shared record would paint every lit row in the last row's colour.
            var background = backgrounds[i % backgrounds.Count];
            var info = new DecisionMenuItemInfo
            {
                normalImg = background,
                focusImg = background,
                focusLineImg = _resources.focusLineImg,
                normalTextInfo = NormalFormat,
                grayoutTextInfo = GrayFormat,
                grayoutFocusTextInfo = GrayFormat,
                iconAtlasInfo = icons,

                // A greyed row answers with the softer refusal by itself.
                pressSound = UISound.Press,
            };
            h = background.Size.Y;
            var row = UIExtension.CreateView<DecisionMenuItem>(Node, DecisionMenuItem.TAG + "_" + i);
            row.Initialize(info);
            row.index = i;
            row.menuInfo = infos[i];
            row.SetText(infos[i].text);
            if (row.GetTextView()?.GetMaxVisibleLines() > 1)
            {
                info.normalTextInfo = TwoLineNormalFormat;
                info.grayoutTextInfo = TwoLineGrayFormat;
                info.grayoutFocusTextInfo = TwoLineGrayFormat;
                row.SetTextFormat();
            }

            row.grayout = infos[i].grayout;
            row.Node.LocalPosition = new Vector3(0, -(h + ITEM_MARGIN) * i, 1);
            var index = i;
            row.OnClick(() => SelectedItemHandler?.Invoke(index, row.menuInfo?.data))
                .OnReleased(() => LetGoOf(index))
                .OnMovedOut(() => LetGoOf(index));
            row.Hovered += Highlight;
            _items.Add(row);
        }

        _keys ??= OnKey;
        ChoiceKeys.Instance.Add(_keys);

        var height = (h + ITEM_MARGIN) * infos.Count;
        if (height != 0)
        {
            Node.LocalPosition = Node.LocalPosition with { Y = height / 2 };
        }

        if (duration > 0 && _items.Count > 0)
        {
            StartTimer(duration);
        }
    }

    private void StartTimer(float duration)
    {
        var holder = Node.CreateChild(VIEW_TAG_TIME_GAUAGE);
        var line = _resources.clockGauageImg ?? UIExtension.CreateSolidSprite(new SKColor(0xF4, 0x7C, 0x6B), new Vector2(300, 16));
        var bar = _resources.clockbaseGauageImg ?? UIExtension.CreateSolidSprite(new SKColor(0x4A, 0x3F, 0x55), new Vector2(300, 16));
        _timeGauage = UIExtension.CreateView<SimpleGauge>(holder, VIEW_TAG_TIME_GAUAGE_BG);
        _timeGauage.Create(bar, line, isHorizontal: true, isReverse: false);
        _timeGauage.SetGaugeFillAmount(1);
        _timeIcon = UIExtension.CreateView<AnimSpriteAtlas>(holder, VIEW_TAG_TIME_ICON);
        _timeIcon.SetAtlas(_resources.clockIconPack, TIME_ICON_DURATION, -1);
        _timeIcon.Node.LocalPosition = new Vector3(-180, -10, 0);
        var lastY = _items![^1].Node.LocalPosition.Y;
        holder.LocalPosition = new Vector3(0, lastY - line.Size.Y + TIME_GAUAGE_MARGIN, 0);
        _timeIcon.Start(TIME_ICON_DURATION, 0, 3, 0);
        _intervalCount = 0;

        // A hundredth of the time is rarely a whole number of steps, and a timer rounds its period
        // up to one: ticking by it would stretch seven seconds to more than eight. The ticks due so
        // far are counted from the time gone by instead, so the menu runs out on time.
        var period = MathF.Floor(duration * 10) / 1000f;
        var start = Host.Clock.Seconds;
        TimerHandle? countdown = null;
        countdown = _timeGauageInterval = Host.Scheduler.Every(StepClock.StepSeconds, () =>
        {
            var gone = Host.Clock.Seconds - start;
            var due = period <= 0 ? TICKS : (int)Math.Min(TICKS, Math.Floor((gone / period) + 1e-6));
            while (_intervalCount < due && ReferenceEquals(_timeGauageInterval, countdown))
            {
                OnTick();
            }
        }, Node);
    }

    private void OnTick()
    {
        _intervalCount++;
        _timeGauage?.SetGaugeFillAmount((TICKS - _intervalCount) / (float)TICKS);
        if (_intervalCount == TICKS / 2)
        {
            _timeIcon?.Start(TIME_ICON_DURATION, 4, 7, 0);
        }

        if (_intervalCount >= TICKS)
        {
            SelectedItemHandler?.Invoke(-1, null);
            RemoveItems();
        }
    }

    // The finger that lit a row by pressing it has left it.
    private void LetGoOf(int index)
    {
        if (index == _highlight)
        {
            _highlight = -1;
        }
    }

    private void Step(int by)
    {
        var items = Items;
        var from = _highlight >= 0 ? _highlight : (by > 0 ? -1 : items.Count);
        for (var k = 1; k <= items.Count; k++)
        {
            var i = (((from + (by * k)) % items.Count) + items.Count) % items.Count;
            if (!items[i].grayout)
            {
                Highlight(i);
                return;
            }
        }
    }

    private void RemoveItems()
    {
        if (_items is { } items)
        {
            foreach (var row in items)
            {
                row.Hovered -= Highlight;
                row.Dispose();
            }
        }

        if (_keys is not null)
        {
            ChoiceKeys.Instance.Remove(_keys);
        }

        _items = null;
        _highlight = -1;
        _timeGauageInterval?.Cancel();
        _timeGauageInterval = null;
        _intervalCount = 0;
        _timeGauage?.Node.Parent?.Destroy();
        _timeGauage = null;
        _timeIcon = null;
    }
}
