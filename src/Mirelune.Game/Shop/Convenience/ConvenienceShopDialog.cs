/*
 * Supplies the convenience shop's own look to the shared ShopDialog: the scene with its keeper,
 * the tab row and the kind of card in the list. It holds no goods; a chosen tab is passed on
 * through OnTab, and the command that opened the dialog answers with a new card count.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Shop.Convenience;

/// <summary>Lanternmart: Mrs Parfitt at the till, four tabs (two sizes of milk, items, presents) and the cards of the tab shown.</summary>
public sealed class ConvenienceShopDialog : ShopDialog
{
    public const string BTN_CLOSE = "ConvenienceShopDialogClose";
    public const string BTN_OK = "ConvenienceShopDialogOk";
    public const string LEFT_BUTTON = "ConvenienceShopDialogListLeftButton";
    public const string RIGHT_BUTTON = "ConvenienceShopDialogListRightButton";
    public const string Keeper = "120";

    /// <summary>
    /// Null until BuildTabs has run.
    /// </summary>
    public ShopTab? Tabs { get; private set; }

    protected override string Prefix => "ConvenienceShopDialog";

    protected override string TitleKey => "convenience";

    protected override Sprite? ListBackground => ShopArt.Picture(ShopArt.Folder + "list_bg.png");

    /// <summary>The tabs' labels: the two milk sizes, items and presents.</summary>
    public static IReadOnlyList<string> TabLabels() =>
        [Texts.Get("tap_milk") + "300", Texts.Get("tap_milk") + "750", Texts.Get("tap_item"), Texts.Get("tap_present")];

    protected override void BuildFront()
    {
        var pack = ShopArt.Sheet("store_pack");
        var front = Root.AddImage(ShopArt.At(pack, 0), (0, 305), Prefix + "MainImg");
        // The greeting is two texts joined by a line break, and the keeper is attached to the
        // front picture rather than to the root.
        AddKeeper(front, Keeper, (215, 200), 0.42f, Texts.Get("greetingStart") + "\n" + Texts.Get("greetingEnd"));
        Root.AddImage(ShopArt.At(pack, 1), (-250, 500), Prefix + "Mark");
    }

    protected override void BuildTabs()
    {
        // The order of TabLabels sets the order of the tabs, so it has to agree with the category
        // numbers the command looks up by tab index.
        Tabs = ShopTab.Make(Root, ShopArt.Sheet("tap"), TabLabels(), (0, 112));
        Tabs.Node.Name = Prefix + "Tap";
        Tabs.OnChosen(OnTab);
    }

    /// <summary>
    /// Each card goes through the inherited Configure before it is handed to the list.
    /// </summary>
    protected override ShopCell MakeCell(Node parent) => Configure(ConvenienceShopListItem.Make(parent));
}
