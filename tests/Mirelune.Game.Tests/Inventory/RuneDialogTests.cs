/*
 * Drives the rune dialogs and the status page the way a player would. Game builds a game with a
 * scene and loads the rune table. Run or Opened then executes a command through the current
 * scene's presenter, and Click presses a button found by its node name. The command object is kept
 * because its OpenDialog property shows which dialog is open, or null once it has closed. State
 * lives in singletons such as RuneManager and DialogManager, so a test has to build its game
 * before it touches them.
 */
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Help;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Inventory.Runes;
using Mirelune.Game.Inventory.Runes.Dialogs;
using Mirelune.Game.MyStatus;
using Mirelune.Game.Quest;
using Mirelune.Game.Settings;
using Mirelune.Game.Shop.MireShop;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Inventory.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.Inventory;

/// <summary>
/// xUnit does not run tests of one collection in parallel, which matters here because they change
/// shared singletons. The class fixture gives these tests a single server, so they sign in under
/// different names to keep their accounts apart.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class RuneDialogTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// Id of the rune most of these tests act on; its purchase costs 6,000 Mire.
    /// </summary>
    private const int Quill = 1002;

    [Theory]
    [InlineData(0, " LV.0")]
    [InlineData(3, " LV.03")]
    [InlineData(9, " LV.09")]
    [InlineData(10, " LV.MAX")]
    public void A_runes_level_reads_in_two_digits_up_to_MAX(int level, string text) => Assert.Equal(text, RuneTexts.Level(level));

    /// <summary>
    /// Level 0 already grants +2 on the first effect, while the second is listed even though it
    /// gives +0. The title writes "LV. 0" with a space, unlike RuneTexts.Level, which gives "
    /// LV.0".
    /// </summary>
    [Fact]
    public void The_offer_names_the_rune_at_level_0_and_lists_each_effect_there_before_the_plain_price()
    {
        using var game = Game();

        Assert.Equal("Rune of the Laurel Quill LV. 0", RunePurchaseDialog.Title(Quill));
        Assert.Equal("Literature experience (%)+2\nBoard attack damage (%)+0\nPrice: 6,000 Mire", RunePurchaseDialog.Description(Quill));
    }

    [Theory]
    [InlineData(5999.9f, false)]
    [InlineData(6000f, true)]
    public async Task A_rune_is_bought_only_with_its_whole_price_in_Mire(float mire, bool bought)
    {
        // The expected outcome is part of the sign-in name, so the two cases use separate
        // accounts.
        using var game = Game(await server.SignInAsync("rune-buy-" + bought));
        game.Player.Mire = mire;
        var command = Opened(game, new CmdShowRunePurchaseDialog(Quill));

        Click(command.OpenDialog!, RunePurchaseDialog.BUY_BUTTON);

        // When the purchase should succeed, this condition is true from the start, so the wait
        // really serves the warning.
        game.Until(() => bought || Shows(DialogIds.WarningLowGoodsDialog), 600);
        // Level -1 means the rune is not owned; 0 means owned but not yet enhanced.
        Assert.Equal(bought ? 0 : -1, RuneManager.GetRuneLevel(Quill));
        Assert.Equal(bought, command.OpenDialog is null);
        Assert.Equal(!bought, Shows(DialogIds.WarningLowGoodsDialog));
    }

    [Fact]
    public async Task The_enhancement_asks_the_Mire_it_charges_and_warns_one_Mire_short()
    {
        using var game = Game(await server.SignInAsync("rune-enhance"));
        // Rune 1001 feeds the upgrade discount. Raising it before the cost is read makes the test
        // compare the dialog's charge with the discounted cost, not the bare price.
        RuneManager.SetRuneLevel(1001, 7);
        RuneManager.SetRuneLevel(Quill, 2);
        game.Inventory.PushItem(FixedItemID.REINFORCING_STONE, 5, "");
        var cost = RuneManager.Instance.GetIntensionCost(Quill);
        game.Player.Mire = cost - 1;
        var command = Opened(game, new CmdShowRuneIntensionDialog(Quill));

        Click(command.OpenDialog!, RuneIntensionDialog.CONFIRM_BUTTON);
        game.Until(() => Shows(DialogIds.WarningLowGoodsDialog), 600);
        Assert.True(Shows(DialogIds.WarningLowGoodsDialog));
        // The refused attempt must leave the stones alone as well as the Mire.
        Assert.Equal(5, game.Inventory.GetItemCountById(FixedItemID.REINFORCING_STONE));

        // Only the warning is closed. The enhancement dialog underneath stays open, so its confirm
        // button can be pressed again.
        DialogManager.Instance.Close(DialogIds.WarningLowGoodsDialog, null);
        game.Player.Mire = cost;
        Click(command.OpenDialog!, RuneIntensionDialog.CONFIRM_BUTTON);
        // The balance was exactly the cost, so reaching zero proves that the amount asked is the
        // amount charged.
        Assert.Equal(0f, game.Player.Mire);
        // The enhancement may succeed or fail by chance, but stones are spent either way, so the
        // test checks the payment and not the level.
        Assert.True(game.Inventory.GetItemCountById(FixedItemID.REINFORCING_STONE) < 5);
    }

    [Fact]
    public void The_result_refreshes_the_dialog_at_once_while_its_word_plays()
    {
        using var game = Game();
        RuneManager.SetRuneLevel(Quill, 0);
        game.Inventory.PushItem(FixedItemID.REINFORCING_STONE, 3, "");
        var command = Opened(game, new CmdShowRuneIntensionDialog(Quill));
        var dialog = command.OpenDialog!;

        Click(dialog, RuneIntensionDialog.CONFIRM_BUTTON);

        // Nothing steps the game between the click and these checks, so the result must already be
        // applied when the click returns, with the motion still running.
        Assert.True(dialog.Effect!.IsMotionIng());
        Assert.True(dialog.OnBackPressed());
        // Success depends on chance, so the expected text comes from the rune's current level
        // instead of a fixed number.
        Assert.Equal(RuneTexts.Level(RuneManager.GetRuneLevel(Quill)), dialog.LevelText);
        // The stone text begins with the number held, so it has to reflect the stones just spent.
        Assert.StartsWith(game.Inventory.GetItemCountById(FixedItemID.REINFORCING_STONE) + " / ", dialog.StoneText, StringComparison.Ordinal);
        game.Step(90);
        Assert.False(dialog.Effect.IsMotionIng());
    }

    [Fact]
    public async Task Too_few_stones_warn_and_confirming_leaves_the_enhancement_for_the_shops_items()
    {
        using var game = Game(await server.SignInAsync("rune-stones-shop"));
        RuneManager.SetRuneLevel(Quill, 0);
        // No stones were added to the inventory, which is what leads the confirmation to the
        // low-stone warning.
        var command = Opened(game, new CmdShowRuneIntensionDialog(Quill));

        Click(command.OpenDialog!, RuneIntensionDialog.CONFIRM_BUTTON);
        game.Settle();
        var warning = Assert.IsType<SimpleDialog>(DialogManager.Instance.GetDialog());
        Assert.Equal(DialogIds.RuneWarningLowStoneDialog, warning.GetDialogInfo()?.Id);
        // The warning exposes its buttons as a list, with the confirming one at index 1, so the
        // pointer events are sent to it directly instead of through Click.
        var confirm = warning.Buttons[1];
        confirm.OnPointerDown(new Engine.Input.PointerEventData());
        confirm.OnPointerUp(new Engine.Input.PointerEventData());
        confirm.OnPointerClick(new Engine.Input.PointerEventData());

        Assert.Null(command.OpenDialog);
        Assert.False(Shows(DialogIds.RuneWarningLowStoneDialog));
        // The shop can be the top dialog before its tabs exist, so the wait also covers Tabs,
        // which is read next.
        game.Until(() => DialogManager.Instance.GetDialog() is MireShopDialog { Tabs: not null }, 600);
        var shop = (MireShopDialog)DialogManager.Instance.GetDialog()!;
        Assert.Equal(MireShopRules.TAB_ITEM_INDEX, shop.Tabs!.SelectedIndex);
    }

    [Fact]
    public void A_rune_bought_from_the_status_page_raises_its_bonus_in_the_table_and_the_first_opening_brings_the_guide()
    {
        using var game = Game();
        game.Player.Mire = 100000;
        var command = Run(new CmdShowMyStatusDialog());
        game.Until(() => command.OpenDialog is not null, 120);
        // The text object is kept and read again after the purchase, which proves that the open
        // page updates it in place.
        var literature = command.OpenDialog!.LevelView!.Rows[0].Description!;
        Assert.Equal("+0%", literature.GetText());
        game.Until(() => Shows(DialogIds.HelpDialog), 120);

        // The purchase goes straight to the manager, bypassing the page's buttons, so the page can
        // learn of it only through the manager's notification.
        RuneManager.Instance.PurchaseRune(Quill);
        Assert.Equal(0, RuneManager.GetRuneLevel(Quill));
        Assert.NotEqual("+0%", literature.GetText());

        // Read once, the guide does not come back; a closed status no longer listens for runes.
        LocalSettingManager.Instance.SetCompleteHelp(HelpManager.TYPE_MY_STATUS, true);
        DialogManager.Instance.CloseAll(null);
        game.Step(2);
        var again = Run(new CmdShowMyStatusDialog());
        game.Until(() => again.OpenDialog is not null, 120);
        Assert.False(Shows(DialogIds.HelpDialog));
    }

    [Fact]
    public async Task Every_opening_of_the_status_with_all_runes_at_the_top_counts_for_the_weekly_mission()
    {
        using var game = Game(await server.SignInAsync("rune-all-top"));
        CalendarManager.Instance.Initialize(-1, -1);
        var replies = 0;
        // The handler is attached before Initialize so that its reply is counted; progressInfos is
        // read after that reply.
        WeeklyQuestManager.Instance.eventHandler += _ => replies++;
        WeeklyQuestManager.Instance.Initialize();
        game.Until(() => replies > 0);
        // Marking the guide as read keeps the help dialog from opening over the status page.
        LocalSettingManager.Instance.SetCompleteHelp(HelpManager.TYPE_MY_STATUS, true);
        var mission = WeeklyQuestProgressInfo.Key(WeeklyQuestID.TUTORIAL_REINFORCE_RUNE);

        List<int> counts = [];
        // The first pass leaves the runes at level 3 and adds nothing. The next two have them at
        // the top and add one each, although no level changed between them: 0, 1, 2.
        foreach (var allTop in (bool[])[false, true, true])
        {
            foreach (var rune in RuneManager.RUNE_IDS)
            {
                RuneManager.SetRuneLevel(rune, allTop ? RuneManager.MAX_LV : 3);
            }

            var command = Run(new CmdShowMyStatusDialog());
            game.Until(() => command.OpenDialog is not null, 120);
            counts.Add(WeeklyQuestManager.Instance.progressInfos!.GetQuestCount(mission));
            DialogManager.Instance.CloseAll(null);
            game.Step(2);
        }

        Assert.Equal([0, 1, 2], counts);
    }

    [Fact]
    public void The_page_button_on_a_rune_already_at_the_top_says_so_instead_of_enhancing()
    {
        using var game = Game();
        LocalSettingManager.Instance.SetCompleteHelp(HelpManager.TYPE_MY_STATUS, true);
        // One level below the top, the page still draws its enhancement button; the click below
        // needs that button to exist.
        RuneManager.SetRuneLevel(Quill, RuneManager.MAX_LV - 1);
        var command = Run(new CmdShowMyStatusDialog());
        game.Until(() => command.OpenDialog is not null, 120);
        command.OpenDialog!.UpdateRunePageView(Quill);

        // Raised to the top elsewhere while the page still offers the enhancement.
        RuneManager.SetRuneLevel(Quill, RuneManager.MAX_LV);
        Click(command.OpenDialog, RunePageView.TAG_VIEW_ITEM_INTENSION_BUTTON);
        game.Settle();

        Assert.False(Shows(DialogIds.RuneIntensionDialog));
        var notice = Assert.IsType<SimpleDialog>(DialogManager.Instance.GetDialog());
        Assert.Equal("This rune is fully enhanced.", notice.Message!.Text);
    }

    /// <summary>
    /// Without a token the game gets no server address and runs offline; with one it talks to the
    /// fixture's server. The rune table is set after Load because it is taken from the loaded
    /// catalogue, and WithScene supplies the presenter that Run needs.
    /// </summary>
    private InventoryGame Game(string? token = null)
    {
        var game = new InventoryGame(serverRoot: token is null ? null : server.BaseUrl, accessToken: token).Load().WithScene();
        RuneManager.Instance.Initialize(SpecificItemData.Instance.GetRuneItemInfo());
        return game;
    }

    [Fact]
    public void The_page_pulses_for_a_first_visit_until_a_rune_is_picked_and_then_offers_it()
    {
        using var game = Game();
        var scene = ApplicationContext.Instance.SceneController.GetSceneContext()!.Node;
        // The page is created directly under the scene node, so its own state is tested without
        // the status dialog around it.
        var page = UIExtension.CreateView<RunePageView>(scene, "runePageView").Create();
        Assert.True(page.IsFirstVisit);

        page.SetFocusRuneCircle(Quill);
        Assert.False(page.IsFirstVisit);
        Assert.True(page.ShowsButton);
        Assert.Contains("+2", page.EffectText, StringComparison.Ordinal);

        RuneManager.SetRuneLevel(Quill, RuneManager.MAX_LV);
        // The page is focused again after the level changes, so that its title and button are
        // worked out from the new level.
        page.SetFocusRuneCircle(Quill);
        Assert.EndsWith(" LV.MAX", page.TitleText, StringComparison.Ordinal);
        Assert.False(page.ShowsButton);
    }

    /// <summary>
    /// Looks at the top dialog and at the stack beneath it, so a dialog covered by another still
    /// counts. With no dialog open, the first half compares null with the id.
    /// </summary>
    private static bool Shows(string id) =>
        DialogManager.Instance.GetDialog()?.GetDialogInfo()?.Id == id || DialogManager.Instance.ContainInStack(id);

    // A dialog opens once its pictures are ready, a step or two after its command runs.
    private static T Opened<T>(InventoryGame game, T command)
        where T : Command
    {
        Run(command);
        game.Settle();
        return command;
    }

    /// <summary>
    /// Needs a game built with a scene. It returns the same command it was given, so callers keep
    /// the concrete type and can wait for its OpenDialog.
    /// </summary>
    private static T Run<T>(T command)
        where T : Command
    {
        ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!.ExecuteCommand(command);
        return command;
    }

    /// <summary>
    /// Sends press, release and click in the order a real tap produces them. A missing button
    /// throws with its name, which tells a wrong name apart from a failed assertion.
    /// </summary>
    private static void Click(Dialog dialog, string name)
    {
        var button = Descendant(dialog.Node, name)?.GetComponent<UIButton>() ?? throw new InvalidOperationException("No button " + name);
        button.OnPointerDown(new Engine.Input.PointerEventData());
        button.OnPointerUp(new Engine.Input.PointerEventData());
        button.OnPointerClick(new Engine.Input.PointerEventData());
    }

    /// <summary>
    /// Depth-first search that tests the node itself before its children and returns the first
    /// match, or null. Select is lazy, so the search stops at the first branch that holds a match.
    /// </summary>
    private static Engine.Scenes.Node? Descendant(Engine.Scenes.Node node, string name) =>
        node.Name == name ? node : node.Children.Select(c => Descendant(c, name)).FirstOrDefault(static n => n is not null);
}
