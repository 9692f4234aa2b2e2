/*
 * Drives the heroine status scene through HeroineStatusGame: open it for a heroine id, tap nodes
 * by name, step frames until a condition holds, then check the presenter, the dialogs and the
 * shared managers. Some tests call the scene model, the row builder or the text helpers directly,
 * but still create the game first. The managers are singletons, so a test puts its own inventory,
 * currency or levels in place after the game is constructed and before the step that reads them.
 * GiveOne and SelectedContent hold the tap sequence and the log query that several tests need.
 */
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.HeroineStatus;
using Mirelune.Game.HeroineStatus.Dialogs;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.MainPanel;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Shop.Recovery;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.HeroineStatus;

/// <summary>
/// xUnit does not run tests of one collection in parallel, which matters because these tests change
/// process-wide singletons.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class HeroineStatusSceneTests
{
    [Fact]
    public void A_costume_she_already_wears_opens_the_curtain_again()
    {
        using var game = new HeroineStatusGame();
        game.Open("01");
        var presenter = game.Presenter!;
        var curtain = presenter.Curtain!;
        // The curtain has to be shut and at rest before the load; the two flags together say so,
        // since isClose alone does not tell whether it is still moving.
        curtain.StartAnim(close: true);
        game.Until(() => curtain is { isClose: true, isAnim: false });

        // The id asked for is the one she already wears. If a load with nothing to change simply
        // returned, the curtain would stay shut in front of her.
        presenter.LoadPuppetModel(new CostumeData(presenter.PuppetModel!.CostumeId!, false));

        game.Until(() => curtain is { isClose: false, isAnim: false } && !curtain.IsVisible());
        Assert.True(presenter.PuppetModel!.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_scene_whose_pictures_cannot_be_had_says_so_and_goes_back()
    {
        // Without bundles Host.Assets is null, so Open returns once the scene has started and does
        // not wait for a model that cannot come.
        using var game = new HeroineStatusGame(withBundles: false);
        game.Open("02");

        var dialog = game.Until(() => game.Dialog<SimpleDialog>() is not null).Dialog<SimpleDialog>()!;
        Assert.Contains("won't open", dialog.Message!.Text, StringComparison.Ordinal);
        // Confirming the message is what sends the player back, so the wait that follows is for
        // the plain scene Open had moved from.
        game.Dialogs.Close(DialogIds.SimpleDialog, "button_confirm");
        game.Until(() => game.Started(HeroineStatusGame.Home));
    }

    [Fact]
    public void A_second_zoom_press_during_the_zoom_is_ignored_and_taken_after_it()
    {
        using var game = new HeroineStatusGame();
        game.Open("03");
        var presenter = game.Presenter!;

        game.Tap(HeroineButtonPanel.ZOOM_BUTTON);
        // IsZoomed flips with the press itself, while IsZooming stays true until the movement
        // ends, so the two are checked together here.
        Assert.True(presenter is { IsZoomed: true, IsZooming: true });
        // Five frames later the zoom is still under way. A press taken now would turn IsZoomed
        // back to false.
        game.Steps(5).Tap(HeroineButtonPanel.ZOOM_BUTTON);
        Assert.True(presenter.IsZoomed);

        // Thirty more frames let the movement finish, after which the same button is taken again
        // and zooms out.
        game.Steps(30).Tap(HeroineButtonPanel.ZOOM_BUTTON);
        Assert.False(presenter.IsZoomed);
    }

    [Fact]
    public void Presents_stop_at_the_top_level_and_the_result_keeps_the_shared_message_format()
    {
        using var game = new HeroineStatusGame();
        // The log is initialised before any tap, because SelectedContent reads the recorded events
        // back at the end.
        AnalyticsLog.Instance.Initialize("player-1");
        var heroine = HeroineStatusManager.Instance.GetHeroineInfo("02")!;
        // She stands one point short of level 50, so the first of the three presents takes her to
        // the top and the other two must stay in the inventory: 3 - 1 = 2.
        heroine.FeelingLevel = 49;
        heroine.StateInfo.FeelingExp = Mirelune.Game.Status.Rules.HeroineLevels.GetRequiredExpForNextLevel(49) - 1;
        InventoryManager.Instance.PushItem(310, 3, ItemSource.BUY);
        // This text format is shared through UIHelper. Its values are noted before any dialog
        // opens, so that a result message which changed them for its own layout and did not put
        // them back would be caught by the last assert.
        var shared = (UIHelper.TEXT_FORMAT_SIMPLE_MESSAGE.WordWrap, UIHelper.TEXT_FORMAT_SIMPLE_MESSAGE.FontSize, UIHelper.TEXT_FORMAT_SIMPLE_MESSAGE.ContentRect);
        // Each tap needs a node that the one before it brings up: the list, then the item panel,
        // then the dialog for the count. The waits between them are therefore part of the
        // sequence. The max button asks for more presents than the single one she can still take.
        game.Open("02").Tap(HeroineButtonPanel.PRESENT_BUTTON).Until(() => game.Find("PresentListItem_0") is not null)
            .Tap("PresentListItem_0").Until(() => game.Find(HeroineItemDataView.CONFIRM_BUTTON) is not null)
            .Tap(HeroineItemDataView.CONFIRM_BUTTON).Until(() => game.Dialog<HeroinePresentDialog>() is not null)
            .Tap(HeroinePresentDialog.ID_BTN_MAX).Tap(HeroinePresentDialog.ID_BTN_CONFIRM);

        var result = game.Until(() => game.Dialog<SimpleDialog>() is not null).Dialog<SimpleDialog>()!;
        Assert.Equal(50, heroine.FeelingLevel);
        Assert.Equal(2, InventoryManager.Instance.GetItemCountById(310));
        Assert.Contains("Kept back for another day: 2.", result.Message!.Text, StringComparison.Ordinal);
        Assert.Contains(SelectedContent(), e => e.Contains("heroine_b_detail_presents", StringComparison.Ordinal));
        Assert.Equal(shared, (UIHelper.TEXT_FORMAT_SIMPLE_MESSAGE.WordWrap, UIHelper.TEXT_FORMAT_SIMPLE_MESSAGE.FontSize, UIHelper.TEXT_FORMAT_SIMPLE_MESSAGE.ContentRect));
    }

    // A list closed while the gauge still swells drops that result, but the next present's result
    // must tell only of the next present.
    [Fact]
    public void A_result_dropped_with_the_list_is_not_added_to_the_next_one()
    {
        using var game = new HeroineStatusGame();
        var heroine = HeroineStatusManager.Instance.GetHeroineInfo("02")!;
        InventoryManager.Instance.PushItem(305, 2, ItemSource.BUY);
        game.Open("02");
        // GiveOne returns as soon as the present dialog is gone, so the list is closed while the
        // first result is still pending. Ninety frames then give a result that was not dropped
        // time to show itself.
        GiveOne(game).Tap(HeroineStatusSceneView.LIST_CLOSE_BTN).Steps(90);
        Assert.Null(game.Dialog<SimpleDialog>());

        // Read after the first present has been given, so the difference taken below covers the
        // second one alone. A result that still carried the first present would print a larger
        // number.
        var before = heroine.FeelingExp;
        var result = GiveOne(game).Until(() => game.Dialog<SimpleDialog>() is not null, 180).Dialog<SimpleDialog>()!;

        var rise = (heroine.FeelingExp - before).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The level staying at 5 shows that no level was gained between the two readings of
        // FeelingExp, so their difference can be compared with the printed rise.
        Assert.Equal(5, heroine.FeelingLevel);
        Assert.Contains(" by " + rise + " (", result.Message!.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Gives from the first row of the present list with the count the dialog starts with, since
    /// the max button is left alone. It waits for the present dialog to close but not for the
    /// result message, so that a caller can close the list in between or wait for the message
    /// itself.
    /// </summary>
    private static HeroineStatusGame GiveOne(HeroineStatusGame game) =>
        game.Tap(HeroineButtonPanel.PRESENT_BUTTON).Until(() => game.Find("PresentListItem_0") is not null)
            .Tap("PresentListItem_0").Until(() => game.Find(HeroineItemDataView.CONFIRM_BUTTON) is not null)
            .Tap(HeroineItemDataView.CONFIRM_BUTTON).Until(() => game.Dialog<HeroinePresentDialog>() is not null)
            .Tap(HeroinePresentDialog.ID_BTN_CONFIRM).Until(() => game.Dialog<HeroinePresentDialog>() is null);

    [Fact]
    public void A_costume_bought_with_ruby_is_paid_for_kept_and_put_on()
    {
        using var game = new HeroineStatusGame();
        AnalyticsLog.Instance.Initialize("player-1");
        // The balance is set before the purchase and 50 is left after it, so the costume costs
        // 350.
        PlayerStatusManager.Instance.Info.Ruby = 400;
        game.Open("03").Tap(HeroineButtonPanel.COSTUME_BUTTON).Until(() => game.Find("CostumeListItem_0") is not null);
        var list = game.Find<HeroineStatusList>(HeroineStatusSceneView.LIST)!;
        // The list recycles its row nodes, so a row far down has no node to tap until it is
        // scrolled into view. The two steps that follow let the list place it.
        list.ListNode!.GetComponent<Mirelune.Engine.UI.RecyclingList>()!.ScrollTo(7);
        game.Steps(2).Tap("CostumeListItem_7").Tap(HeroineItemDataView.CONFIRM_BUTTON)
            .Until(() => game.Dialog<HeroineCostumeBuyDialog>() is not null)
            .Tap(HeroineCostumeBuyDialog.ID_BTN_CONFIRM);

        // The wait covers both halves of the change: the new model must be showing, and the
        // curtain must be open and at rest. Either one alone could be true in the middle of it.
        game.Until(() => game.Presenter!.PuppetModel is { CostumeId: "yukata_01", Node.ActiveInHierarchy: true } && game.Presenter.Curtain is { isAnim: false, isClose: false });
        Assert.Equal(50, PlayerStatusManager.Instance.Info.Ruby);
        // Her costume list starts at item 118, so row 7 is item 125.
        Assert.True(InventoryManager.Instance.HasIvItem(125));
        // A bought costume is also fixed as her choice, both in the presenter and in her stored
        // state. Checking only the model on screen would miss a choice that was never written to
        // her state.
        Assert.True(game.Presenter!.Costume.isFixed);
        var state = HeroineStatusManager.Instance.GetHeroineInfo("03")!.StateInfo;
        Assert.Equal((true, "yukata_01"), (state.IsFixedCostume, state.CostumeId));
        Assert.Contains(SelectedContent(), e => e.Contains("heroine_c_detail_dress", StringComparison.Ordinal));
    }

    // A costume that is won in play has no price: the panel says so and offers no button that would do nothing.
    [Fact]
    public void A_costume_that_is_not_sold_offers_no_buy_button()
    {
        using var game = new HeroineStatusGame();
        // This model stands beside the scene and serves only to find the row. The scene is
        // expected to list the costumes in the same order, so the index found here can be used for
        // scrolling and tapping there.
        var model = new HeroineStatusSceneModel(game.Host.Random) { heroineId = "01" };
        var costumes = model.GetItemDataList(ListStatus.COSTUME);
        var index = costumes.FindIndex(static c => c.purchasableGoodsType == 3 && !InventoryManager.Instance.HasIvItem(c.itemId));
        // FindIndex gives -1 when nothing matches; stopping here is clearer than a failed scroll
        // to a row that does not exist.
        Assert.True(index >= 0);
        game.Open("01").Tap(HeroineButtonPanel.COSTUME_BUTTON).Until(() => game.Find("CostumeListItem_0") is not null);
        game.Find<HeroineStatusList>(HeroineStatusSceneView.LIST)!.ListNode!.GetComponent<Mirelune.Engine.UI.RecyclingList>()!.ScrollTo(index);
        game.Steps(2).Tap("CostumeListItem_" + index.ToString(System.Globalization.CultureInfo.InvariantCulture)).Steps(2);

        var panel = game.Find<HeroineItemDataView>(HeroineStatusSceneView.ITEM_DATA_VIEW)!;
        Assert.Equal(HeroineItemDataView.STATE_NONE, panel.State);
        // The state alone would not show that the button is gone, so the node is looked up by name
        // as well.
        Assert.Null(game.Find(HeroineItemDataView.CONFIRM_BUTTON));
        Assert.DoesNotContain("Yours for", game.Find<TextMeshView>("desc")!.GetText(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("01", "phone_photo_a", "graffiti_01")]
    [InlineData("02", "phone_photo_b", "graffiti_02")]
    [InlineData("03", "phone_photo_c", "graffiti_03")]
    public void Her_profile_card_carries_her_photo_and_her_doodle(string heroineId, string photo, string doodle)
    {
        using var game = new HeroineStatusGame();
        game.Open(heroineId).Tap(HeroineButtonPanel.PROFILE_BUTTON).Until(() => game.Dialog<HeroineProfileDialog>() is not null);

        // The card uses the same two node names for all three heroines and differs only in the
        // sprites, so each picture is found by node and checked by sprite.
        foreach (var (name, sprite) in new[] { ("photo", photo), ("graffiti", doodle) })
        {
            var picture = game.Find<ImageView>(name)!;
            Assert.True(picture.IsVisible());
            // Only part of the sprite's name is compared, so a prefix or suffix around the
            // picture's own name does no harm.
            Assert.Contains(sprite, picture.GetSprite()!.Name, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Returns the recorded events whose text begins with the select-content id, in the order the
    /// log holds them. The cast needs AnalyticsLog to be running on LocalAnalyticsService and
    /// throws otherwise, so a test that calls this initialises the log first.
    /// </summary>
    private static IEnumerable<string> SelectedContent() =>
        ((LocalAnalyticsService)AnalyticsLog.Instance.Service).Events.Select(static e => e.ToString()).Where(static e => e.StartsWith(AnalyticsEventId.SELECT_CONTENT, StringComparison.Ordinal));

    [Theory]
    [InlineData("01", 100)]
    [InlineData("02", 109)]
    [InlineData("03", 118)]
    public void Each_heroine_lists_her_own_costumes_and_the_presents_held(string heroineId, int firstCostume)
    {
        using var game = new HeroineStatusGame(withBundles: false);
        var model = new HeroineStatusSceneModel(game.Host.Random) { heroineId = heroineId };
        // The same model is asked again after the push below, so it has to read the inventory
        // afresh each time and not keep this first empty answer.
        Assert.Empty(model.GetItemDataList(ListStatus.PRESENT));

        InventoryManager.Instance.PushItem(305, 2, ItemSource.BUY);
        var costumes = model.GetItemDataList(ListStatus.COSTUME);

        // The first ids lie nine apart, but each list holds fourteen. For heroine 01 an unbroken
        // run would be 100 to 113 and would take in 109, which is the second heroine's. The ids
        // are therefore no guide to the owner, and characterId is checked on every entry.
        Assert.Equal(14, costumes.Count);
        Assert.Equal(firstCostume, costumes[0].itemId);
        Assert.All(costumes, c => Assert.Equal(heroineId, c.characterId));
        Assert.Equal([305], model.GetItemDataList(ListStatus.PRESENT).Select(static p => p.itemId));
        Assert.Empty(model.GetItemDataList(ListStatus.NOLIST));
    }

    [Fact]
    public void The_progress_list_marks_the_chapters_and_dates_seen_and_heads_each_place_once()
    {
        using var game = new HeroineStatusGame();
        var heroine = HeroineStatusManager.Instance.GetHeroineInfo("01")!;
        heroine.IsConnected = true;
        var history = Mirelune.Game.Events.EventHistoryManager.Instance;
        history.SetLastEventIndex("01", EventProgressRows.MainEventType, 2);
        // The stored index counts from zero: 1 marks the first two dates in row 1. The chapter
        // row, with a last index of 2, shows four marks.
        history.SetLastEventIndex("01", "060_01001_0", 1);

        var rows = EventProgressRows.Build(heroine, Mirelune.Game.Events.Registry.EventRegister.Register(), history);

        // One chapter row comes first, followed by fifteen rows of dates.
        Assert.Equal(16, rows.Count);
        Assert.Equal([true, true, true, true, false], rows[0].eventResultList.Take(5));
        Assert.Equal(["No.01", "No.02", "No.03"], rows[0].eventTitleList.Take(3));
        Assert.Equal("Chapter", rows[0].spotName);
        Assert.Equal([true, true, false], rows[1].eventResultList.Take(3));
        Assert.Equal("Sp.01", rows[1].eventTitleList[0]);
        // Only the first row of a place carries a mainTitle. Headings at rows 1, 6 and 11 mean
        // three places with five rows each; the chapter row is left out of this check.
        Assert.Equal([1, 6, 11], rows.Select((r, i) => (r, i)).Where(static x => x.i > 0 && x.r.mainTitle.Length > 0).Select(static x => x.i));
        Assert.Equal("Glasshouse garden", rows[14].spotName);

        // A row shows at most twelve marks; the registry must never give a row more than it can show.
        foreach (var id in Mirelune.Game.Status.Rules.CharacterID.Heroines)
        {
            var all = EventProgressRows.Build(HeroineStatusManager.Instance.GetHeroineInfo(id)!, Mirelune.Game.Events.Registry.EventRegister.Register(), history);
            Assert.All(all, r => Assert.InRange(r.eventTitleList.Count, 1, EventListItem.MAX_COUNT));
        }
    }

    // She grows a centimetre a school year; the third heroine grows no more after her second.
    [Theory]
    [InlineData("01", 1, 0)]
    [InlineData("01", 3, 2)]
    [InlineData("03", 2, 1)]
    [InlineData("03", 3, 1)]
    public void The_profile_card_gives_her_height_for_the_school_year(string heroineId, int grade, int growth)
    {
        using var game = new HeroineStatusGame();
        var heroine = HeroineStatusManager.Instance.GetHeroineInfo(heroineId)!;

        // The profile text holds one entry a line, with the height on the second. The expected
        // value is built from her own base height, so only the growth is fixed here: in grade 3
        // heroine 01 gains 2 and heroine 03 gains 1.
        var height = ProfileText.Profile(heroine, grade).Split('\n')[1];

        Assert.EndsWith(" : " + (heroine.Profile.Height + growth).ToString(System.Globalization.CultureInfo.InvariantCulture) + "cm", height, StringComparison.Ordinal);
    }

    /// <summary>
    /// Both ends of the range are multiplied by the count, so two presents of 3 to 5 read 6~10. A
    /// lower end of zero is left out and only the upper one is shown: 2 x 5 = 10. The arrow stands
    /// inside a colour tag, which is why the closing tag comes before the number.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 5, "▲ </color>3~5")]
    [InlineData(2, 3, 5, "▲ </color>6~10")]
    [InlineData(2, 0, 5, "▲ </color>10")]
    public void The_present_dialog_tells_the_total_rise_for_the_count(int count, int min, int max, string ending)
    {
        using var game = new HeroineStatusGame();
        var item = new ItemInfo { itemId = 305, name = "Camellia hair pin", effectInfo = [new EffectInfo("feeling", min, max)] };

        Assert.EndsWith(ending, ItemText.PresentDialogDescription(item, count), StringComparison.Ordinal);
    }

    [Fact]
    public void A_touch_on_her_face_gets_an_answer_and_one_while_a_list_is_open_only_closes_it()
    {
        using var game = new HeroineStatusGame();
        game.Open("01");
        var model = game.Presenter!.PuppetModel!;
        // The place of her face depends on the model, so it is searched for down the line x = 360,
        // from y = 200 to 590 in steps of ten. First throws if no point hits the face, so the test
        // cannot go on with a press that misses.
        var face = Enumerable.Range(0, 40).Select(static i => new System.Numerics.Vector2(360, 200 + (i * 10)))
            .First(p => model.GetTouchAreaID(p) == "Face");

        game.Tap(HeroineButtonPanel.COSTUME_BUTTON).Steps(20).Press(face);
        Assert.Equal(ListStatus.NOLIST, game.Presenter.CurrentState);
        // The press was spent on closing the list, so she must still be in the motion she had
        // before it.
        Assert.Equal("lovely", model.CurrentMotionName);

        game.Steps(20).Press(face);
        // The answer is not one fixed motion, so either name is accepted; what matters is that she
        // has left "lovely".
        Assert.Contains(model.CurrentMotionName, new[] { "shy", "idle" });
    }

    [Fact]
    public void A_counter_of_the_status_panel_closes_the_open_list_and_hushes_her_before_its_dialog_opens()
    {
        using var game = new HeroineStatusGame();
        game.Open("01").Tap(HeroineButtonPanel.COSTUME_BUTTON).Steps(20);
        game.Presenter!.PlayVoice("001");
        game.Steps(2);
        // She must be heard speaking first, otherwise the silence checked at the end would prove
        // nothing.
        Assert.NotNull(SoundManager.Instance.Voice.GetCurrentPlayingId());

        game.Tap(MainUIPanelView.TAG_ASSET_VIEW).Until(() => game.Dialog<ActingPowerRecoveryDialog>() is not null);
        Assert.Equal(ListStatus.NOLIST, game.Presenter.CurrentState);
        Assert.Null(SoundManager.Instance.Voice.GetCurrentPlayingId());
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(13, true)]
    public void Her_touches_answer_only_when_the_games_age_class_is_above_twelve(int ageLevel, bool answers)
    {
        using var game = new HeroineStatusGame();
        // The game's constructor has already set 13, so the row's own value is put in here, before
        // the scene opens. The rows 12 and 13 stand on either side of the limit.
        Mirelune.Game.Market.KelvoMarketManager.Instance.Initialize("", "", ageLevel);
        game.Open("01").Steps(20);
        var model = game.Presenter!.PuppetModel!;
        var face = Enumerable.Range(0, 40).Select(static i => new System.Numerics.Vector2(360, 200 + (i * 10)))
            .First(p => model.GetTouchAreaID(p) == "Face");
        // The motion is compared with itself before the press and not with a name, since the
        // answer can differ. The twenty frames after opening let her settle first.
        var before = model.CurrentMotionName;

        game.Press(face).Steps(2);
        Assert.Equal(answers, model.CurrentMotionName != before);
    }

    [Fact]
    public void Clearing_leaves_her_with_only_the_zoom_and_clear_buttons_and_the_back_key_brings_the_rest_back()
    {
        using var game = new HeroineStatusGame();
        game.Open("02").Tap(HeroineButtonPanel.CLEAR_BUTTON);

        // Find gives null for a node that clearing has hidden. Where keeps the order of this
        // array, so the expected arrays below have to list the names in the same order.
        string[] all = [HeroineButtonPanel.BACK_BUTTON, HeroineButtonPanel.ZOOM_BUTTON, HeroineButtonPanel.CLEAR_BUTTON, HeroineButtonPanel.PROFILE_BUTTON, HeroineStatusSceneView.STATUS_GAUGE];
        Assert.Equal([HeroineButtonPanel.ZOOM_BUTTON, HeroineButtonPanel.CLEAR_BUTTON], all.Where(n => game.Find(n) is not null));
        Assert.True(game.Find<UIButton>(HeroineButtonPanel.CLEAR_BUTTON)!.select);

        // True means that the scene used the key itself. This press is spent on undoing the
        // clearing, so no dialog may open.
        Assert.True(game.Presenter!.OnBackPressed());
        Assert.Equal(all, all.Where(n => game.Find(n) is not null));
        Assert.Null(game.Dialog<SimpleDialog>());
    }
}
