/*
 * Supplies the Mire shop's own parts to the general ShopDialog: the keeper, the tabs, the list
 * background and the offer cards. CmdShowMireShop drives it, calling SetList with a tab and its
 * number of offers, while a tab chosen by the player goes out through OnTab. The dialog holds no
 * offers itself; it knows only how many to show.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Shop.MireShop;

/// <summary>The Moon Kiosk: Mimi behind the counter, four tabs, and the offers of the tab shown.</summary>
public sealed class MireShopDialog : ShopDialog
{
    public const string BTN_CLOSE = "MireShopDialogClose";
    public const string BTN_OK = "MireShopDialogOk";
    public const string LEFT_BUTTON = "MireShopDialogListLeftButton";
    public const string RIGHT_BUTTON = "MireShopDialogListRightButton";
    public const string Keeper = "129";

    public ShopTab? Tabs { get; private set; }

    protected override string Prefix => "MireShopDialog";

    protected override string TitleKey => "mireshop_title";

    protected override Sprite? ListBackground => ShopArt.At(ShopArt.Sheet("shop_pack"), 1);

    /// <summary>Selects a tab (unless -1) and shows that many offers from the first.</summary>
    public void SetList(int count, int category)
    {
        if (category != ShopTab.NONE)
        {
            Tabs?.SetSelected(category);
        }

        SetList(count);
    }

    protected override void BuildFront()
    {
        var front = Root.AddImage(ShopArt.At(ShopArt.Sheet("shop_pack"), 0), (0, 305), Prefix + "MainImg");
        AddKeeper(front, Keeper, (200, 250), 0.5f, Texts.Get("mireshop_welcome"));
    }

    protected override void BuildTabs()
    {
        // Tab positions serve as category numbers, so the order of TabLabelKeys must match the
        // TAB_ index constants in MireShopRules and the categories MireShopItemModel groups by.
        Tabs = ShopTab.Make(Root, ShopArt.Sheet("tap"), [.. MireShopRules.TabLabelKeys.Select(Texts.Get)], (0, 112));
        Tabs.Node.Name = Prefix + "Tap";
        Tabs.OnChosen(OnTab);
    }

    protected override ShopCell MakeCell(Node parent) => Configure(MireShopListItem.Make(parent));
}
