/*
 * Checks the accomplishment dialog from its row texts up to its buttons, sounds and tab layout.
 * The text tests call AccomplishmentRow.For directly with a phase and a count. The dialog tests
 * start a game with a scene, initialize the manager, run the show command and wait until the
 * command holds its dialog. The item tests make one row or tab under the scene node and find its
 * parts by name with Descendant.
 */
using Mirelune.Game.Accomplishment;
using Mirelune.Game.Accomplishment.Dialogs;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Inventory.Fixtures;

namespace Mirelune.Game.Tests.Accomplishment;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters because these tests go
/// through shared singletons such as DialogManager.Instance.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class AccomplishmentDialogTests
{
    /// <summary>
    /// Two phases, with goals of 3 and 1500. The last number of each is the points, shown as "MP
    /// 10" on a market row; the second phase has 0, so nothing is added there.
    /// </summary>
    private static readonly AccomplishmentData.ITEM_INFO Ladder = new(0, "Up the hill", "Walk {0} times", [
        new(3, 700, 1000, 1, 10),
        new(1500, 701, 10, 2, 0),
    ]);

    /// <summary>
    /// Dim means the goal is not reached yet, as with 2 of 3. Phase 2 is past the last one: the row
    /// keeps the text of the second phase, shows a full 1,500/1,500 whatever the count (here 9),
    /// and is complete, not dim.
    /// </summary>
    public static TheoryData<int, int, bool, string, string, string, bool, bool> Rows => new()
    {
        // phase, count, market: title, progress, reward, complete, dim
        { 0, 2, false, "Up the hill LV.01", "2/3", "Mire 1,000", false, true },
        { 0, 3, false, "Up the hill LV.01", "3/3", "Mire 1,000", false, false },
        { 0, 4, true, "Up the hill LV.01", "<color=red>4</color>/3", "Mire 1,000 MP 10", false, false },
        { 1, 1200, true, "Up the hill LV.02", "1,200/1,500", "Ruby 10", false, true },
        { 2, 9, false, "Up the hill LV.02", "1,500/1,500", "Ruby 10", true, false },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_reads_its_level_progress_and_reward(int phase, int count, bool market, string title, string progress, string reward, bool complete, bool dim)
    {
        using var game = new InventoryGame();
        var row = AccomplishmentRow.For(Ladder, phase, count, market);

        Assert.Equal((title, Texts.Get("achievement") + " : " + progress, Texts.Get("reward") + " : " + reward, complete, dim),
            (row.Title, row.Progress, row.Reward, row.Complete, row.Dim));
        // Phases 1 and 2 both read 1500, since a finished ladder keeps its last goal.
        Assert.Equal(phase == 0 ? "Walk 3 times" : "Walk 1500 times", row.Description);
    }

    /// <summary>
    /// With a goal of one, "{0} times" becomes "once", and otherwise the counted noun loses its
    /// plural even when more words follow it: "drop boxes on the board" gives "drop box on the
    /// board". "1 of the class tests" keeps its plural. Other braces come through as written, where
    /// string.Format would throw on "{Snap}".
    /// </summary>
    [Theory]
    [InlineData("Go out with Rosalind {0} times", "Go out with Rosalind once", "Go out with Rosalind 5 times")]
    [InlineData("Win {0} rounds of {Snap}", "Win 1 round of {Snap}", "Win 5 rounds of {Snap}")]
    [InlineData("Collect {0} stars :} or {{", "Collect 1 star :} or {{", "Collect 5 stars :} or {{")]
    [InlineData("Suggest {0} dates", "Suggest 1 date", "Suggest 5 dates")]
    [InlineData("Collect {0} weekly mission rewards", "Collect 1 weekly mission reward", "Collect 5 weekly mission rewards")]
    [InlineData("Pick up {0} drop boxes on the board", "Pick up 1 drop box on the board", "Pick up 5 drop boxes on the board")]
    [InlineData("Walk {0} miles with Juno", "Walk 1 mile with Juno", "Walk 5 miles with Juno")]
    [InlineData("Pass {0} of the class tests", "Pass 1 of the class tests", "Pass 5 of the class tests")]
    [InlineData("Just {1} or { or {0:n0}", "Just {1} or { or {0:n0}", "Just {1} or { or {0:n0}")]
    public void The_goal_fills_only_its_place_and_a_goal_of_one_reads_in_the_singular(string description, string one, string five)
    {
        using var game = new InventoryGame();
        // Goals of 1 and 5 on one item, so phase 0 gives the singular text and phase 1 the plural.
        var item = new AccomplishmentData.ITEM_INFO(0, "Off the timetable", description, [new(1, 700, 1000, 1, 0), new(5, 700, 1000, 1, 0)]);

        Assert.Equal(one, AccomplishmentRow.For(item, 0, 0, false).Description);
        Assert.Equal(five, AccomplishmentRow.For(item, 1, 0, false).Description);
    }

    [Fact]
    public void The_back_key_leaves_the_scene_to_close_the_accomplishments_unless_a_market_link_is_under_way()
    {
        using var game = new InventoryGame().WithScene();
        AccomplishmentManager.Instance.Initialize(null);
        var command = new CmdShowAccomplishmentDialog();
        ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!.ExecuteCommand(command);
        // The command sets its Dialog some time after it is started, so the game has to run until
        // it appears.
        game.Until(() => command.Dialog is not null);

        // True means the dialog has used up the key press, and false passes it on to the scene.
        // OnBackPressed closes nothing itself, so the dialog is still the current one at the end.
        command.Dialog!.ConnectingKelvoMarket = true;
        Assert.True(command.Dialog.OnBackPressed());
        command.Dialog.ConnectingKelvoMarket = false;
        Assert.False(command.Dialog.OnBackPressed());
        Assert.Equal(DialogIds.AccomplishmentDialog, DialogManager.Instance.GetDialog()?.GetDialogInfo()?.Id);
    }

    [Fact]
    public void The_cross_presses_with_the_closing_sound_and_closes_the_accomplishments()
    {
        using var game = new InventoryGame(withBundles: true).WithScene();
        AccomplishmentManager.Instance.Initialize(null);
        var command = new CmdShowAccomplishmentDialog();
        ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!.ExecuteCommand(command);
        game.Until(() => command.Dialog is not null);
        var close = Descendant(command.Dialog!.Node, AccomplishmentDialog.BTN_CLOSE)!.GetComponent<Mirelune.Game.UI.Widgets.UIButton>()!;

        // Sends down, up and click in the order a real press gives them. The sound and the closing
        // are checked together after a few steps.
        close.OnPointerDown(new Engine.Input.PointerEventData());
        close.OnPointerUp(new Engine.Input.PointerEventData());
        close.OnPointerClick(new Engine.Input.PointerEventData());
        game.Step(6);

        Assert.Equal("effect00007", Mirelune.Game.Assets.Sound.SoundManager.Instance.Effect.GetCurrentPlayingId());
        Assert.Null(DialogManager.Instance.GetDialog());
    }

    /// <summary>
    /// A row that can be claimed plays one sound; a dim row and a completed row share the other.
    /// </summary>
    [Theory]
    [InlineData(false, false, "effect00006")]
    [InlineData(false, true, "effect00010")]
    [InlineData(true, false, "effect00010")]
    public void A_row_s_claim_button_presses_lightly_and_refuses_once_greyed_or_claimed(bool complete, bool dim, string sound)
    {
        using var game = new InventoryGame(withBundles: true).WithScene();
        var parent = ApplicationContext.Instance.SceneController.GetSceneContext()!.Node;
        var row = AccomplishmentDialogListItem.Make(parent, []);
        // The empty texts play no part here; only the complete and dim flags choose the sound.
        row.SetItem(new AccomplishmentRow("Up the hill LV.01", "", "", "", complete, dim));
        var button = Descendant(row.Node, AccomplishmentDialogListItem.BUTTON)!.GetComponent<Mirelune.Game.UI.Widgets.UIButton>()!;

        // There is no release or click: the sound belongs to the press itself.
        button.OnPointerDown(new Engine.Input.PointerEventData());
        game.Step(2);

        Assert.Equal(sound, Mirelune.Game.Assets.Sound.SoundManager.Instance.Effect.GetCurrentPlayingId());
    }

    // The heart of a tab with something to claim hangs on its right end; the longest type names
    // must end before it, not run under it.
    [Theory]
    [InlineData("Phone and plans")]
    [InlineData("School and work")]
    [InlineData("The dream board")]
    public void A_tab_s_name_ends_before_its_heart(string name)
    {
        using var game = new InventoryGame(withBundles: true).WithScene();
        var parent = ApplicationContext.Instance.SceneController.GetSceneContext()!.Node;
        var heart = Engine.Hosting.GameHost.Current.Assets!.LoadSprite("common", "Assets/bundles/image/common/success_heart.png")!;
        var tabs = Engine.Hosting.GameHost.Current.Assets!.LoadSheet("dialog", "Assets/bundles/image/dialog/accomplishment/accomplishment_tab.png")!;
        var tab = AccomplishmentDialogTabListItem.Make(parent, tabs, heart);
        tab.SetItem(name);
        tab.SetSuccessVisible(true);
        game.Step(2);

        var title = Descendant(tab.Node, AccomplishmentDialogTabListItem.ITEM + "Title")!;
        var words = title.GetComponent<Mirelune.Game.UI.Widgets.TextMeshView>()!.GetPreferredWidth();
        var mark = Descendant(tab.Node, AccomplishmentDialogTabListItem.ITEM + "SuccessImg")!;
        // A width near zero would let the next check pass without proving anything, so the name
        // must have been measured first.
        Assert.True(words > 100, $"'{name}' was not measured");
        // The title is taken as centred on its position, so it ends half its width to the right;
        // the heart begins half its width to the left of its own. A title at 0 with words 120 wide
        // ends at 60. Both positions must be relative to the same parent for this to hold.
        Assert.True(title.LocalPosition.X + (words / 2) <= mark.LocalPosition.X - (heart.Size.X / 2), $"'{name}' ends at {title.LocalPosition.X + (words / 2):0}, under the heart from {mark.LocalPosition.X - (heart.Size.X / 2):0}");
    }

    /// <summary>
    /// Searches depth first, starting with the node itself, and returns the first match or null.
    /// The Select is lazy, so later branches are not visited once one is found.
    /// </summary>
    private static Engine.Scenes.Node? Descendant(Engine.Scenes.Node node, string name) =>
        node.Name == name ? node : node.Children.Select(c => Descendant(c, name)).FirstOrDefault(static n => n is not null);
}
