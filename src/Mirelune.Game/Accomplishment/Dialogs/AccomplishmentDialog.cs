/*
 * Builds the accomplishment window and lets its caller fill it; it reads no claims and pays
 * nothing itself. OnCreate lays out the art, two empty recycling lists and the buttons, and passes
 * presses on to the handlers in the AccomplishmentDialogInfo it was opened with. The caller then
 * gives the number of tabs through SetTab and picks a type through SetSelectedTab, which reloads
 * the rows with that type's item count. The selected index is the state that ties the strip to the
 * rows. Before OnCreate has run, the list and label fields are null, and the methods that use them
 * do nothing or return null.
 */
using System.Numerics;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Quest.Shared;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Accomplishment.Dialogs;

/// <summary>
/// The accomplishments: the types as a strip of tabs with arrows, the selected type's name, and its
/// items as rows with their claim buttons.
/// </summary>
public sealed class AccomplishmentDialog : Dialog
{
    public const string BTN_CLOSE = "AccomplishmentDialogCloseBtn";
    public const string KELVO_MARKET_BUTTON = "KelvoMarketBtn";
    public const string BTN_LEFT = "LeftBtn";
    public const string BTN_RIGHT = "RightBtn";
    public const string SUB_TITLE = "AccomplishmentDialogSubTitle";
    public const string TAB = "AccomplishmentDialogTab";
    public const string LIST = "AccomplishmentDialogList";
    public const float TabSpacing = 6;

    // The strip shows two whole tabs: a page of it never ends in part of a tab, cut to its first letters.
    public static readonly float TabWidth = (2 * AccomplishmentDialogTabListItem.Size.X) + TabSpacing;

    /// <summary>
    /// Replaced in OnCreate by the info the dialog is opened with; the cell factories and buttons
    /// take their handlers from it.
    /// </summary>
    private AccomplishmentDialogInfo _info = new();
    private RecyclingList? _tab;
    private RecyclingList? _list;
    private TextMeshView? _subtitle;
    /// <summary>
    /// Stays null when the market is unavailable, so SetKelvoMarketBtnVisible then has no effect.
    /// </summary>
    private UIButton? _marketBtn;
    /// <summary>
    /// Starts at -1, no tab, so that selecting index 0 for the first time counts as a change and
    /// fills the rows.
    /// </summary>
    private int _selectedIndex = -1;

    /// <summary>A market link is under way.</summary>
    public bool ConnectingKelvoMarket { get; set; }

    public RecyclingList? List => _list;

    public string SubTitle => _subtitle?.GetText() ?? "";

    public bool IsTabDragging => _tab?.Scroll.IsDragging ?? false;

    public void SetTab(int count)
    {
        if (_tab is null)
        {
            return;
        }

        // A strip whose tabs all fit stands still, centred.
        var total = (count * AccomplishmentDialogTabListItem.Size.X) + (Math.Max(0, count - 1) * _tab.Spacing);
        // With tabs of width W, one tab totals W and gets a padding of (W + 6) / 2 to centre it;
        // two total exactly TabWidth and get 0; three or more overflow, start at the edge and
        // scroll. The padding is set before the reload that lays out the cells.
        _tab.Padding = total <= TabWidth ? (TabWidth - total) / 2 : 0;
        _tab.Reload(count);
    }

    /// <summary>
    /// Aims one tab before the index, so that the wanted tab comes second of the two in view: index
    /// 3 scrolls to 2, while 0 and 1 both scroll to 0.
    /// </summary>
    public void SetTabIndex(int index, float speed) => _tab?.ScrollTo(Math.Max(index - 1, 0));

    /// <summary>
    /// Null when the strip has no cell for the index, so callers must check before using it.
    /// </summary>
    public AccomplishmentDialogTabListItem? GetTabItem(int index) => _tab?.CellAt(index)?.GetComponent<AccomplishmentDialogTabListItem>();

    public AccomplishmentDialogListItem? GetListItem(int index) => _list?.CellAt(index)?.GetComponent<AccomplishmentDialogListItem>();

    /// <summary>Selects a type's tab and, when it is another type, shows its name and items.</summary>
    public void SetSelectedTab(AccomplishmentData.INFO info, int index)
    {
        ArgumentNullException.ThrowIfNull(info);
        // Unmarks the old tab while _selectedIndex still points to it; after the assignment below,
        // the old index would be lost.
        GetTabItem(_selectedIndex)?.selected = false;
        // Selecting the same index again only marks its tab once more: the rows keep their scroll
        // position and are not reloaded, even if the info passed in differs.
        if (index != _selectedIndex)
        {
            _selectedIndex = index;
            _subtitle?.SetText(info.typeName ?? "");
            _list?.Reload(info.items?.Count ?? 0);
            // Brings the new type's rows back to the top, rather than leaving them where the
            // previous type was scrolled.
            _list?.ScrollTo(0);
        }

        GetTabItem(index)?.selected = true;
    }

    public void SetKelvoMarketBtnVisible(bool visible) => _marketBtn?.SetVisible(visible);

    /// <summary>The back key closes the dialog (the scene does, on false), except while a market link is under way.</summary>
    public override bool OnBackPressed() => ConnectingKelvoMarket;

    protected override void OnCreate(DialogInfo info)
    {
        // Any other kind of info, or null, throws here before anything is built. This must stay
        // ahead of the buttons below, which read their handlers from _info as they are made.
        _info = info as AccomplishmentDialogInfo ?? throw new ArgumentException("The accomplishments open with an AccomplishmentDialogInfo.", nameof(info));
        var root = GetParent()!;
        var pack = RewardArt.DialogSheet("accomplishment/accomplishment_pack");
        root.AddImage(RewardArt.DialogSprite("common/bg_long"), name: "AccomplishmentDialogBg");
        // Art is taken from the sheet by position; an index past its end gives the default value
        // instead of throwing.
        root.AddImage(pack.ElementAtOrDefault(2), (0, 555), "AccomplishmentDialogTitleBg");
        root.AddText(Texts.Get("achieve"), RewardArt.Title(40), (0, 558), "AccomplishmentDialogTitle");
        root.AddImage(pack.ElementAtOrDefault(0), (0, 445), "AccomplishmentDialogSubTitleBg");
        _subtitle = root.AddText("", RewardArt.Ink(34, TextAlign.Center, (0, 445, 600, 44), bold: true), name: SUB_TITLE);
        root.AddImage(pack.ElementAtOrDefault(1), (0, 318), "AccomplishmentDialogTabListBg");
        _tab = RecyclingList.Create(root, TAB, new Vector2(TabWidth, 64), ScrollAxes.Horizontal);
        _tab.Node.LocalPosition = new Vector3(0, 355, 0);
        _tab.Spacing = TabSpacing;
        // The strip runs sideways, so its fixed cell size is a width; the rows below run downwards
        // and give a height.
        _tab.FixedSize(AccomplishmentDialogTabListItem.Size.X);
        var tabs = RewardArt.DialogSheet("accomplishment/accomplishment_tab");
        var heart = RewardArt.Sprite(RewardArt.Common, "Assets/bundles/image/common/success_heart.png");
        BaseListItem.Attach(_tab, parent =>
        {
            var cell = AccomplishmentDialogTabListItem.Make(parent, tabs, heart);
            // Set on each cell as it is made, so a tab press reaches the info's handler, which
            // decides what to select.
            cell.EventCallBack = _info.tabEventHandler;
            return cell;
        });
        // Starts empty, since the number of types is known only when SetTab is called.
        _tab.Reload(0);
        _list = RecyclingList.Create(root, LIST, new Vector2(668, 820));
        _list.Node.LocalPosition = new Vector3(0, -105, 0);
        _list.FixedSize(AccomplishmentDialogListItem.Size.Y);
        var rows = RewardArt.DialogSheet("accomplishment/accomplishment_list_item");
        BaseListItem.Attach(_list, parent =>
        {
            var row = AccomplishmentDialogListItem.Make(parent, rows);
            row.EventCallBack = _info.listEventHandler;
            return row;
        });
        _list.Reload(0);
        var slide = RewardArt.Sheet(RewardArt.Common, "Assets/bundles/image/common/button/slide_btn.png");
        // Every button of the dialog presses with the closing sound.
        const string press = Assets.Sound.SoundEffectID.COMMON_BTN_002;
        var left = root.AddButton(BTN_LEFT, new ButtonArt(slide.ElementAtOrDefault(1), slide.ElementAtOrDefault(0), PressSound: press), (-300, 355)).OnClick(_info.OnLeft);
        var right = root.AddButton(BTN_RIGHT, new ButtonArt(slide.ElementAtOrDefault(3), slide.ElementAtOrDefault(2), PressSound: press), (300, 355)).OnClick(_info.OnRight);
        left.Node.LocalScale = right.Node.LocalScale = new Vector3(0.7f, 0.7f, 1);
        root.AddButton(BTN_CLOSE, RewardArt.Button("close_btn").Pressing(press), (300, 575)).OnClick(_info.OnClose);
        if (Localization.Instance.KelvoMarketAvailable())
        {
            var market = RewardArt.Sheet(RewardArt.StringImage, Assets.AssetPath.GetStringImagePath("button/kelvo_login_btn_pack", false));
            _marketBtn = root.AddButton(KELVO_MARKET_BUTTON, new ButtonArt(market.ElementAtOrDefault(1), market.ElementAtOrDefault(0), PressSound: press), (0, -560)).OnClick(_info.OnMarket);
        }
    }
}
