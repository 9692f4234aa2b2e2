/*
 * Builds the night-point shop with both tab views stacked in one window and shows one of them at a
 * time. OnCreate makes the views, tabs, buttons and texts, but selects nothing: the owner has to
 * call SetSelect to settle which view and button are visible. Clicks only reach the callbacks in
 * the dialog info, so the owner does the spending and then pushes new values back through the
 * setters. Those setters pass the values on to the tab views, and do nothing before the dialog is
 * created.
 */
using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory.Runes.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>What the night-point shop opens with.</summary>
public sealed record NightPointShopDialogInfo : DialogInfo
{
    /// <summary>
    /// Pictures are picked from these packs by position, so their order matters. The npPack serves
    /// three users: entry 0 is the coupon view's background, 1 to 7 belong to the dice view, and 8
    /// to 12 to the tabs.
    /// </summary>
    public Sprite? bg { get; init; }

    public Sprite? heroine { get; init; }

    public IReadOnlyList<Sprite> npPack { get; init; } = [];

    public IReadOnlyList<Sprite> closeBtn { get; init; } = [];

    public IReadOnlyList<Sprite> buyBtn { get; init; } = [];

    public IReadOnlyList<Sprite> reinforceBtn { get; init; } = [];

    /// <summary>A tab clicked: 0 the dice, 1 the coupon.</summary>
    public Action<int> OnTab { get; init; } = static _ => { };

    /// <summary>Buy clicked; greyed while night points are short, it refuses the press by itself.</summary>
    public Action OnBuy { get; init; } = static () => { };

    /// <summary>The dice attempt clicked; greyed while night points are short.</summary>
    public Action OnReinforce { get; init; } = static () => { };

    public Action OnClose { get; init; } = static () => { };
}

/// <summary>Night points spent on the board: a chance to raise the dice's level, or a lullaby coupon, on two tabs.</summary>
public sealed class NightPointShopDialog : Dialog
{
    public const string BTN_CLOSE = "NightPointShopCloseBtn";
    public const string BTN_BUY = "NightPointShopBuyBtn";
    public const string BTN_REINFORCE = "NightPointShopReinforceBtn";
    public const string BTN_CHECK = "NightPointShopCheckBtn";

    private readonly List<CheckButton> _checkBtns = [];
    private DiceReinforceView? _diceDetail;
    private LullabyCouponBuyView? _couponDetail;
    private TextMeshView? _description;
    private TextMeshView? _postscript;
    private ReinforceEffectView? _effect;

    /// <summary>
    /// Null until OnCreate has run. This class sets only its visibility and never its grayout,
    /// which is left to whoever knows the balance.
    /// </summary>
    public UIButton? buyBtn { get; private set; }

    public UIButton? reinforceBtn { get; private set; }

    /// <summary>
    /// Starts at 0 although no tab is marked yet; it becomes meaningful with the first SetSelect.
    /// </summary>
    public int SelectedIndex { get; private set; }

    public DiceReinforceView? DiceDetail => _diceDetail;

    public LullabyCouponBuyView? CouponDetail => _couponDetail;

    /// <summary>
    /// Index 1 means the coupon, and any other value shows the dice view. The attempt button also
    /// needs isReinforceBtn, so the caller can withhold it while the dice tab is up.
    /// </summary>
    public void SetSelect(int index, bool isReinforceBtn)
    {
        // The old tab is cleared before the new one is marked. In the reverse order, picking the
        // current tab again would leave it unmarked. An index outside the list marks no tab.
        _checkBtns.ElementAtOrDefault(SelectedIndex)?.select = false;
        SelectedIndex = index;
        _checkBtns.ElementAtOrDefault(index)?.select = true;
        var coupon = index == 1;
        _diceDetail?.SetVisible(!coupon);
        _couponDetail?.SetVisible(coupon);
        buyBtn?.SetVisible(coupon);
        reinforceBtn?.SetVisible(!coupon && isReinforceBtn);
        _description?.SetText(Texts.Get(coupon ? "npshop_coupon_description" : "npshop_reinforce_description"));
        _postscript?.SetText(Texts.Get(coupon ? "npshop_coupon_postscript" : "npshop_reinforce_postscript"));
        _postscript?.SetColor(BoardArt.Orange);
    }

    public void SetCouponPrice(int price) => _couponDetail?.SetPriceString(price);

    public void SetCouponCount(int count) => _couponDetail?.SetCouponCount(count);

    /// <summary>
    /// Formats once for both tabs, so the hidden one is already up to date when it is picked: 12500
    /// becomes "12,500".
    /// </summary>
    public void SetNp(int np)
    {
        var text = np.ToString("n0", CultureInfo.InvariantCulture);
        _couponDetail?.SetNp(text);
        _diceDetail?.SetNp(text);
    }

    public void SetDiceInfo(DiceInfo info, DiceInfo next) => _diceDetail?.SetDiceInfo(info, next);

    /// <summary>
    /// Plays the result of an attempt that the caller has already decided; nothing is drawn by
    /// chance here.
    /// </summary>
    public void StartMotion(bool isSuccess) => _effect?.StartMotion(isSuccess);

    /// <summary>The back key waits while the result plays.</summary>
    public override bool OnBackPressed() => _effect?.IsMotionIng() ?? false;

    protected override void OnCreate(DialogInfo info)
    {
        // Any other kind of info is refused at once, before a single picture has been added.
        var i = info as NightPointShopDialogInfo ?? throw new ArgumentException("The night-point shop opens with a NightPointShopDialogInfo.", nameof(info));
        var root = GetParent()!;
        root.AddImage(i.bg, (0, 35), "NightPointShopBg");
        _diceDetail = UIExtension.CreateView<DiceReinforceView>(root, "NightPointShopDiceDetail").Create(i.npPack);
        _couponDetail = UIExtension.CreateView<LullabyCouponBuyView>(root, "NightPointShopCouponDetail").Create(i.npPack.ElementAtOrDefault(0), i.heroine);
        for (var k = 0; k < 2; k++)
        {
            // Tab 0 uses sprites 8 and 9 and tab 1 uses 10 and 11, the second of each pair serving
            // both the pressed and the selected look. Entry 12 is shared by both tabs.
            var tab = UIExtension.CreateView<CheckButton>(root, BTN_CHECK)
                .Initialize(BoardArt.Button(i.npPack, 8 + (2 * k), 9 + (2 * k), select: 9 + (2 * k)).Pressing(UISound.Tap), i.npPack.ElementAtOrDefault(12), new Vector2(-70, 24), k, i.OnTab);
            tab.At(k == 0 ? -150 : 150, 420);
            _checkBtns.Add(tab);
        }

        // Both buttons sit at the same place, (0, -360), so at most one may be visible; SetSelect
        // keeps to that.
        buyBtn = Hidden(root.AddButton(BTN_BUY, BoardArt.Button(i.buyBtn, 1, 2, 0).Pressing(UISound.Button), (0, -360)).OnClick(i.OnBuy));
        reinforceBtn = Hidden(root.AddButton(BTN_REINFORCE, BoardArt.Button(i.reinforceBtn, 1, 2, 0).Pressing(UISound.Button), (0, -360)).OnClick(i.OnReinforce));
        root.AddButton(BTN_CLOSE, BoardArt.Button(i.closeBtn, 0, 1).Pressing(UISound.Tap), (285, 560)).OnClick(i.OnClose);
        // Both texts start empty and get their wording from SetSelect, as it depends on the tab.
        _description = root.AddText("", new TextMeshViewInfo(22, UIHelper.TEXT_COLOR_INK, TextAlign.Center, TextMeshViewInfo.Rect(0, -442, 600, 64), wordWrap: true), name: "NightPointShopDescription");
        _postscript = root.AddText("", BoardArt.Ink(22, TextAlign.Center, TextMeshViewInfo.Rect(0, -494, 600, 34), bold: true), name: "NightPointShopPostscript");
        _effect = ReinforceEffectView.Make(root);
    }

    protected override void OnDisposed() => _checkBtns.Clear();

    // The buy and attempt buttons show by the tab picked.
    private static UIButton Hidden(UIButton button)
    {
        button.SetVisible(false);
        return button;
    }
}
