/*
 * Checks which analytics events the game records and with which parameters. AnalyticsLog passes
 * events to a local service that keeps them in a list, and the tests compare that list as text,
 * name first and parameters after it. Nothing is recorded until Initialize has been called for a
 * player, so each test that expects events calls it first. The last two tests get their events
 * from real play, by changing scenes and by moving items in and out of the inventory.
 */
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Inventory.Fixtures;
using Mirelune.Game.Tests.Settings.Fixtures;

namespace Mirelune.Game.Tests.Platform;

[Collection(HostCollection.Name)]
public sealed class AnalyticsLogTests
{
    /// <summary>
    /// Read anew on each access, so it follows the service that the current game's AnalyticsLog
    /// holds. It throws if that is another kind of service.
    /// </summary>
    private static LocalAnalyticsService Local => (LocalAnalyticsService)AnalyticsLog.Instance.Service;

    private static IEnumerable<string> Logged => Local.Events.Select(static e => e.ToString());

    [Fact]
    public void Events_before_the_first_sign_in_are_dropped()
    {
        using var game = new StateGame();
        // Both the general call and a shortcut are dropped, not queued: the list stays empty and
        // collection stays off.
        AnalyticsLog.Instance.SendLogToServer(AnalyticsEventId.SCENE_CHANGED, param: "HomeScene", time: "12");
        AnalyticsLog.Instance.SelectNpDice("Gold dice");
        Assert.Empty(Local.Events);
        Assert.False(Local.IsCollectionEnabled);
    }

    [Fact]
    public void Sign_in_turns_collection_on_for_the_player_whatever_the_account()
    {
        using var game = new StateGame();
        // An empty player id still turns collection on, but is stored as no user id at all. A
        // later call with a real id fills it in.
        AnalyticsLog.Instance.Initialize("");
        Assert.True(Local.IsCollectionEnabled);
        Assert.Null(Local.UserId);
        Assert.Equal("Google", Local.UserProperties[AnalyticsEventId.USER_PROPERTY_SIGN_UP_METHOD]);
        AnalyticsLog.Instance.Initialize("guest-7");
        Assert.Equal("guest-7", Local.UserId);
    }

    [Fact]
    public void Only_the_arguments_given_become_parameters_in_a_fixed_order()
    {
        using var game = new StateGame();
        var log = AnalyticsLog.Instance;
        log.Initialize("p1");
        log.SendLogToServer(AnalyticsEventId.GACHA, param: "10");
        // The arguments are given out of order on purpose. The record lists them as action,
        // item_id, param, from, time, and the empty characterId is left out as if it had not been
        // passed.
        log.SendLogToServer(AnalyticsEventId.ITEM_GET, time: "5", from: "board_game", characterId: "", itemId: "MIRE(700)", param: "500", action: "x");
        // An event without a name, empty or null, is not recorded, which is why four calls give
        // two lines.
        log.SendLogToServer("", param: "1");
        log.SendLogToServer(null, param: "1");

        Assert.Equal(["gacha param=10", "item_get action=x, item_id=MIRE(700), param=500, from=board_game, time=5"], Logged);
    }

    /// <summary>
    /// The id picks a letter for the page, "01" giving heroine_a_detail and "03" heroine_c_detail.
    /// For "04" or null the event is still sent, only without its content_type.
    /// </summary>
    [Theory]
    [InlineData("01", "select_content content_type=heroine_a_detail, item_id=dress")]
    [InlineData("03", "select_content content_type=heroine_c_detail, item_id=dress")]
    [InlineData("04", "select_content item_id=dress")]
    [InlineData(null, "select_content item_id=dress")]
    public void A_heroine_selection_names_her_page_and_any_other_id_leaves_it_out(string? heroineId, string expected)
    {
        using var game = new StateGame();
        AnalyticsLog.Instance.Initialize("p1");
        AnalyticsLog.Instance.SelectHeroineDressList(heroineId);
        Assert.Equal([expected], Logged);
    }

    [Fact]
    public void The_shortcuts_send_their_content_types()
    {
        using var game = new StateGame();
        var log = AnalyticsLog.Instance;
        log.Initialize("p1");
        log.SelectViewInNormalCommand("ARBEIT");
        // The empty command here and the null scene name below record nothing, so seven calls give
        // five lines.
        log.SelectViewInNormalCommand("");
        log.SelectHeroinePreSentItem("02", "Hair clip");
        log.SelectHeroineLullaby("01");
        log.SelectPurchaseRuneItem("Sun rune");
        log.EnterSceneView("HomeScene");
        log.EnterSceneView(null);

        Assert.Equal(
        [
            "select_content content_type=normal_command, item_id=ARBEIT",
            "select_content content_type=heroine_b_detail_presents, item_id=Hair clip",
            "select_content content_type=heroine_a_detail, item_id=lullaby",
            "select_content content_type=rune_purcahse, item_id=Sun rune",
            "view_item item_category=init_view, item_name=HomeScene",
        ], Logged);
    }

    [Fact]
    public void Leaving_a_scene_records_its_name_and_the_seconds_it_was_shown()
    {
        using var game = new FrameworkGame();
        AnalyticsLog.Instance.Initialize("p1");
        // At 60 steps a second this keeps the home scene up for three seconds.
        game.Open(FrameworkGame.Home).Steps(3 * 60);
        game.Move(new Mirelune.Game.Framework.Scenes.SceneInfo(FrameworkGame.Shop));

        var left = Assert.Single(Local.Events, static e => e.Name == AnalyticsEventId.SCENE_CHANGED);
        Assert.Equal(FrameworkGame.Home, left["param"]);
        // The steps spent on changing scenes may add to the three seconds, so 4 is accepted as
        // well. The time is sent as a whole number in text.
        Assert.InRange(int.Parse(left["time"]!, System.Globalization.CultureInfo.InvariantCulture), 3, 4);
    }

    [Fact]
    public void Item_events_name_the_item_with_its_id_and_count()
    {
        using var game = new InventoryGame().Load();
        AnalyticsLog.Instance.Initialize("p1");
        var name = Mirelune.Game.Storage.Catalogue.AllItemsData.Instance.GetItemInfo(306)!.name;
        // Of the three pushes only the second, two items with a source, leaves an item_get. The
        // single one before it and the one with a null source leave none, though the sale of 3 can
        // draw on all four items.
        game.Inventory.PushItem(306, 1, "gacha");
        game.Inventory.PushItem(306, 2, "gacha");
        game.Inventory.PushItem(306, 1, null);
        game.Inventory.SellItem(306, 3);

        Assert.Equal([$"item_get item_id={name}(306), param=2, from=gacha", $"item_sell item_id={name}(306), param=3"], Logged);
        // Without a name the label is the bare id, with no brackets.
        Assert.Equal("77", AnalyticsLog.ItemLabel(77, null));
    }
}
