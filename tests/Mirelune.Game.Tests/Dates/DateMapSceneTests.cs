/*
 * Plays the map on which the stops of a date are chosen. DateGame opens it with OpenMap,
 * TapWindowUntilChoosing reads through the heroine's lines, and a tap on an icon then brings up
 * the spot's panel. The panel's button sends SHOW_SPOT_EVENT, which the tests find in game.Sent,
 * and adds the spot's index to the date's VisitSpotArr. Icons are looked up by index, 0 being the
 * entrance. Further tests cover the back key, the first-time guide and the placing of the labels.
 */
using Mirelune.Game.Dates.Map;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.GoOut.Map;
using Mirelune.Game.Help;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.Dates;

[Collection(HostCollection.Name)]
public sealed class DateMapSceneTests
{
    /// <summary>
    /// Taps or presses Space on her script window until the map lets the player choose. The limit
    /// of twenty turns a map that never gets there into a failed assertion instead of an endless
    /// loop.
    /// </summary>
    private static void TapWindowUntilChoosing(DateGame game, bool bySpace = false)
    {
        for (var taps = 0; !game.Map.IsChoosing && taps < 20; taps++)
        {
            var window = (Mirelune.Game.UI.Message.ScriptWindowView)game.Map.View!.GetViewByName(DateMapSceneView.TAG_SCRIPT_WINDOW)!;
            if (bySpace)
            {
                // Down and up are both pushed, so each round is a whole key stroke and the next
                // one counts as a new press.
                game.Host.Input.Push(new Engine.Input.KeyInput(Engine.Input.Key.Space, Down: true));
                game.Host.Input.Push(new Engine.Input.KeyInput(Engine.Input.Key.Space, Down: false));
            }
            else
            {
                game.Map.OnTouchEvent(TouchType.Clicked, new Engine.Input.PointerEventData(), window.Node);
            }

            // A tap on a line still being written only finishes it, so time passes between taps
            // for the scene to move on.
            game.Seconds(1.2);
        }

        Assert.True(game.Map.IsChoosing);
    }

    [Fact]
    public void Her_looking_forward_to_the_date_counts_once_and_the_entrance_ends_the_tour_at_no_cost()
    {
        using var game = new DateGame();
        // The bonus has to be in place before OpenMap, which adds it to the mood, 20 + 15 = 35,
        // and sets the stored value back to 0.
        EventHistoryManager.Instance.SetDateBonusValue("01", 15);
        var date = DateGame.ADate(20);
        game.OpenMap(date);
        Assert.Equal(35, date.MoodPhase);
        Assert.Equal(0, EventHistoryManager.Instance.GetDateBonusValue("01"));
        Assert.Equal(1, date.AvailableVisitSpotCount);

        TapWindowUntilChoosing(game);
        var map = (MapView)game.Map.View!.GetViewByName(DateMapSceneView.TAG_MAP)!;
        // Children of the map without a MapIconView give null here, and the null-conditional index
        // passes over them.
        var entrance = map.Node.Children.Select(static n => n.GetComponent<MapIconView>()).First(static i => i?.index == 0)!;
        game.Map.OnTouchEvent(TouchType.Clicked, new Engine.Input.PointerEventData(), entrance.Node);
        game.Map.OnUIButtonEvent(new ButtonData(ButtonStatus.CLICKED, SpotDetailView.TAG_BTN, 0, null));
        // The button is pressed a second time on purpose: the single notification and the single
        // visit below show that a double press counts once.
        game.Map.OnUIButtonEvent(new ButtonData(ButtonStatus.CLICKED, SpotDetailView.TAG_BTN, 0, null));

        var sent = Assert.Single(game.Sent, static n => n.Type == GameNotification.SHOW_SPOT_EVENT);
        var spot = (IReadOnlyDictionary<string, object>)sent.Data!;
        Assert.Equal(("01", "01000", 0), ((string)spot["targetId"], (string)spot["spotId"], (int)spot["costMire"]));
        Assert.Equal([0], date.VisitSpotArr);

        // Back on the map after a spot, the bonus is not added again.
        EventHistoryManager.Instance.SetDateBonusValue("01", 0);
        game.OpenMap(date);
        Assert.Equal(35, date.MoodPhase);
    }

    [Fact]
    public void A_tap_while_she_speaks_finishes_her_line_and_a_spot_goes_on_at_its_discounted_price()
    {
        using var game = new DateGame();
        var player = PlayerStatusManager.Instance.Info;
        // Level 50 and 4750 in the purse are just enough for the spot chosen below, so the button
        // being undimmed checks the edge of both conditions.
        player.PatienceLevel = 50;
        player.Mire = 4750;
        var date = DateGame.ADate(20);
        game.OpenMap(date);
        var window = (Mirelune.Game.UI.Message.ScriptWindowView)game.Map.View!.GetViewByName(DateMapSceneView.TAG_SCRIPT_WINDOW)!;
        game.Until(window.IsAnimating);
        // The text is read while the line is still being written out. Finding the same text after
        // the tap shows that the tap finished this line and did not skip to the next.
        var line = window.GetScriptTxt()!.GetText();
        game.Map.OnTouchEvent(TouchType.Clicked, new Engine.Input.PointerEventData(), window.Node);
        Assert.False(window.IsAnimating());
        Assert.Equal(line, window.GetScriptTxt()!.GetText());

        TapWindowUntilChoosing(game);
        var map = (MapView)game.Map.View!.GetViewByName(DateMapSceneView.TAG_MAP)!;
        var detail = (SpotDetailView)game.Map.View!.GetViewByName(DateMapSceneView.TAG_SPOT_DETAIL)!;
        var spot = map.Node.Children.Select(static n => n.GetComponent<MapIconView>()).First(static i => i?.index == 2)!;
        game.Map.OnTouchEvent(TouchType.Clicked, new Engine.Input.PointerEventData(), spot.Node);
        Assert.True(detail.IsVisible());
        Assert.False(detail.GetButtonDim());

        // The back key only puts the panel away; the spot can be chosen again.
        Assert.True(game.Map.OnBackPressed());
        Assert.False(detail.IsVisible());
        // The selection has to be cleared along with the panel, or the map would still count the
        // spot as chosen.
        Assert.Equal(MapView.NONE_SELECTED, map.selectedIndex);
        Assert.DoesNotContain(game.Sent, static n => n.Type == GameNotification.SHOW_SPOT_EVENT);

        game.Map.OnTouchEvent(TouchType.Clicked, new Engine.Input.PointerEventData(), spot.Node);
        game.Map.OnUIButtonEvent(new ButtonData(ButtonStatus.CLICKED, SpotDetailView.TAG_BTN, 0, null));
        var sent = (IReadOnlyDictionary<string, object>)Assert.Single(game.Sent, static n => n.Type == GameNotification.SHOW_SPOT_EVENT).Data!;
        // The expected id is asked of the map, so the test does not depend on which spot has index
        // 2. The cost takes the whole purse.
        Assert.Equal((map.GetSpotInfo(2).Id, 4750), ((string)sent["spotId"], (int)sent["costMire"]));
        Assert.Equal([2], date.VisitSpotArr);
    }

    // The free first stop says it is open and free; a dearer one names its level and price.
    [Fact]
    public void The_spot_panel_says_a_free_stop_is_free_and_names_a_dear_ones_level_and_price()
    {
        using var game = new DateGame();
        // A full purse keeps the price of spot 2 from being out of the player's reach.
        PlayerStatusManager.Instance.Info.Mire = 100000;
        game.OpenMap(DateGame.ADate(20));
        TapWindowUntilChoosing(game);
        var map = (MapView)game.Map.View!.GetViewByName(DateMapSceneView.TAG_MAP)!;
        var detail = (SpotDetailView)game.Map.View!.GetViewByName(DateMapSceneView.TAG_SPOT_DETAIL)!;
        (string, string) Lines(int index)
        {
            // The panel is not closed between calls, so the tap on spot 2 must replace the lines
            // that spot 1 left there.
            var spot = map.Node.Children.Select(static n => n.GetComponent<MapIconView>()).First(i => i?.index == index)!;
            game.Map.OnTouchEvent(TouchType.Clicked, new Engine.Input.PointerEventData(), spot.Node);
            string Text(string name) => detail.Node.Find(name)!.GetComponent<TextMeshView>()!.GetText();
            return (Text(SpotDetailView.TAG_SUB_UP_TEXT), Text(SpotDetailView.TAG_SUB_DOWN_TEXT));
        }

        Assert.Equal((Texts.Get("date_map_no_need"), Texts.Get("date_map_free")), Lines(1));
        var (need, cost) = Lines(2);
        // Only the end of this line and the start of the next are compared, leaving the wording
        // before the level and the amount of the price open.
        Assert.EndsWith("LV : 50", need, StringComparison.Ordinal);
        Assert.StartsWith(Texts.Get("date_map_dateCost") + " : ", cost, StringComparison.Ordinal);
    }

    [Fact]
    public void Over_the_first_date_maps_guide_the_back_key_is_the_guides_own()
    {
        using var game = new DateGame();
        // The guide is marked as unread before the map opens, because opening is when it would
        // come up.
        LocalSettingManager.Instance.SetCompleteHelp(HelpManager.TYPE_DATE, false);
        game.OpenMap(DateGame.ADate(20));
        var dialogs = ((BaseSceneContext)game.Map.GetContext()!).DialogManager;
        game.Until(dialogs.IsOpened);
        var guide = Assert.IsType<HelpDialog>(dialogs.GetDialog());

        // The guide asks whether the player has read it rather than being shut by the map.
        Assert.True(game.Map.OnBackPressed());
        // Half a second gives a dialog that is closing time to go, so the same guide still being
        // there means that it was not closed.
        game.Seconds(0.5);
        Assert.Same(guide, dialogs.GetDialog());
        // The back key has opened the guide's own question on top of it.
        Assert.True(guide.GetSubDialogVisible());
        Assert.DoesNotContain(game.Sent, static n => n.Type == GameNotification.SHOW_SPOT_EVENT);
    }

    /// <summary>
    /// The place decides which map is laid out, so the labels are measured on each of the three.
    /// </summary>
    [Theory]
    [InlineData("01")]
    [InlineData("02")]
    [InlineData("03")]
    public void No_locked_spot_label_runs_under_the_mood_gauge_or_off_the_screen_at_rest_or_chosen(string place)
    {
        using var game = new DateGame();
        var date = DateGame.ADate(20);
        date.Place = place;
        game.OpenMap(date);
        var view = game.Map.View!;
        var map = (MapView)view.GetViewByName(DateMapSceneView.TAG_MAP)!;
        // The gauge and the labels are both measured relative to the map's node; only in one
        // common space can their edges be compared.
        var gauge = UIExtension.DrawnBounds(map.Node, view.GetViewByName(DateMapSceneView.TAG_GAUGE)!.Node)!.Value;
        var icons = map.Node.Children.Select(static n => n.GetComponent<MapIconView>()).OfType<MapIconView>().ToList();
        // Counting the locks first makes sure that there are locked icons to measure, so the loop
        // below cannot pass on an empty map.
        Assert.Equal(4, icons.Count(static i => i.Node.Find(MapIconView.LOCK)!.ActiveSelf));

        foreach (var icon in icons)
        {
            foreach (var chosen in (bool[])[false, true])
            {
                // Each icon is measured once at rest and once as the chosen one, since a label
                // that is clear in one state may not be in the other.
                map.SetSelect(chosen ? icon.index : MapView.NONE_SELECTED);
                // An icon that draws neither text yields no bounds, and both checks below let it
                // pass.
                var label = UIExtension.DrawnBounds(map.Node, [.. icon.Node.Children.Where(static n => n.Name is MapIconView.STATUS_TEXT or MapIconView.CONDITION_TEXT)]);
                // Two boxes meet only when they overlap across and also up and down. Edges that
                // just touch do not count: a label ending at x = 200 is clear of a gauge starting
                // at 200.
                var meets = label is { } l && l.Min.X < gauge.Max.X && l.Max.X > gauge.Min.X && l.Min.Y < gauge.Max.Y && l.Max.Y > gauge.Min.Y;
                Assert.False(meets, $"{map.GetSpotInfo(icon.index).Id}'s label {label} meets the gauge {gauge}{(chosen ? " when chosen" : "")}");
                // x is counted from the middle of the screen, so -360 and 360 are the edges of a
                // width of 720.
                Assert.False(label is { } o && (o.Min.X < -360 || o.Max.X > 360), $"{map.GetSpotInfo(icon.index).Id}'s label {label} runs off the screen{(chosen ? " when chosen" : "")}");
            }
        }
    }

    [Fact]
    public void A_map_whose_heroine_has_no_model_still_opens_with_her_lines_read_on_by_Space()
    {
        using var game = new DateGame();
        // The date is built by hand for heroine "04", for whom the scene finds no model to show;
        // the Puppet checked below stays null.
        var date = new EventInfo(targetId: "04", eventType: EventType.DATE) { Place = "02", VisitSpotArr = [] };
        game.OpenMap(date);

        Assert.Null(game.Map.View!.Puppet);
        TapWindowUntilChoosing(game, bySpace: true);
    }
}
