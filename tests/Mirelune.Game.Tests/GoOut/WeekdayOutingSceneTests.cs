/*
 * Plays weekday outings in the map and stop scenes, with the game's singletons set up afresh by
 * Game. The scene tests load a scene, wait until its presenter reports IsStarted and then drive it
 * by calls or by the Space key; the illness test works on the map's model alone. Who is met and
 * who falls ill hangs on the seed, so those tests go through several seeds until the case turns up
 * and check at the end that it did. Values such as aloneCount or the health state have to be set
 * after Game, which resets them.
 */
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.GoOut;
using Mirelune.Game.GoOut.MapScene;
using Mirelune.Game.GoOut.Weekday;
using Mirelune.Game.Inventory;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Assets;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Settings.Fixtures;

namespace Mirelune.Game.Tests.GoOut;

/// <summary>
/// Classes in one xUnit collection do not run side by side, which these tests need because they
/// write to shared singletons.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class WeekdayOutingSceneTests
{
    [Fact]
    public void At_nine_the_map_only_says_goodbye_takes_no_stop_and_ends_the_outing_once()
    {
        using var game = Game(seed: 1, hour: 21);
        GooutManager.Instance.aloneCount = 2;
        game.Host.Scenes.Load(SceneFactory.GoOutMapScene);
        game.Until(static () => Current() is GooutMapScenePresenter { IsStarted: true }, 900);
        var map = (GooutMapScenePresenter)Current()!;
        Assert.True(map.Model.isFinish);

        // The heart and a spot are still on screen under the closing lines; neither leads anywhere now.
        map.SelectSpot(0);
        map.GoToSelectedSpot();
        Assert.False(map.HasLeft);
        Assert.Equal(21, CalendarManager.Instance.hour);

        // Two calls read past the closing lines; the dialog for going home is looked for a moment
        // later.
        map.OnNextScritp();
        map.OnNextScritp();
        game.Seconds(0.2f);
        Assert.Equal(GooutMapScenePresenter.TYPE_GO_HOME, map.TypeSimpleDialog);
        map.GoToTheHome();
        // The count is given a new value between the calls, so that the second can be seen to
        // leave it alone.
        GooutManager.Instance.aloneCount = 1;
        map.GoToTheHome();
        Assert.Equal(1, GooutManager.Instance.aloneCount);
    }

    [Fact]
    public void A_stop_read_on_by_Space_plays_to_its_end_without_pictures_it_cannot_load_and_gives_its_gift_once()
    {
        var gifts = 0;
        // Stops at the first seed that brings a gift. Seeds before it still go through the checks
        // below, with no item expected.
        for (var seed = 1UL; seed <= 6 && gifts == 0; seed++)
        {
            using var game = Game(seed, hour: 19, missingPictures: true);
            GameEngine.Instance.SetDayPhase(new DayPhaseInfo(DayPhase.PHASE_AFTERNOON_COMMNAD));
            // The time is set after the phase, so the stop begins at 19 whatever the change of
            // phase did to the clock.
            CalendarManager.Instance.SetTime(19, 0);
            game.Host.Scenes.Load(SceneFactory.GoOutWeekdayScene);

            // Every item picture is missing from the bundles; the stop is built without them.
            game.Until(static () => Current() is GooutWeekdayScenePresenter { IsStarted: true }, 900);
            var stop = (GooutWeekdayScenePresenter)Current()!;
            var dialogs = ((BaseSceneContext)ApplicationContext.Instance.SceneController.GetSceneContext()!).DialogManager;
            for (var taps = 0; stop.Instruction?.hasEnded != true; taps++)
            {
                // Each pass lets 0.6 seconds go by, so a stop that hangs fails here after 60
                // passes instead of looping for ever.
                Assert.True(taps < 60, "the stop did not end");
                if (dialogs.GetDialog() is GetItemResultDialog result)
                {
                    Assert.Contains("received as a present!", result.MessageText!.GetText());
                    gifts++;
                    // The gift's dialog is closed by its id, as the player's answer would do;
                    // Space is used for the lines alone.
                    dialogs.Close(DialogIds.GooutGetItemResultDialog, null);
                }
                else
                {
                    game.Host.Input.Push(new Mirelune.Engine.Input.KeyInput(Mirelune.Engine.Input.Key.Space, Down: true));
                    game.Host.Input.Push(new Mirelune.Engine.Input.KeyInput(Mirelune.Engine.Input.Key.Space, Down: false));
                }

                game.Seconds(0.6f);
            }

            var model = (GooutWeekdaySceneModel)stop.GetSceneModel()!;
            var held = InventoryManager.Instance.GetItemCountById(model.itemId);
            Assert.Equal(model.itemId > 0 ? 1 : 0, held);

            // The gift is saved with the outing's phase marked spent: a game closed on the way back
            // to the map goes on to the next phase rather than send the player out for it again.
            Assert.Equal(model.itemId > 0, SavedValue.Read<GameEngineInfo>(DataKey.GameContent.GAME_STATUS)?.isReversedNextPhase == true);

            // Taps after the end, as a player's second tap would be, give nothing more.
            stop.ProcessInstruction();
            stop.Instruction!.MoveToOhterScene();
            Assert.Equal(held, InventoryManager.Instance.GetItemCountById(model.itemId));
        }

        // Without this the test would pass when none of the seeds had brought a gift.
        Assert.True(gifts > 0, "no seed met someone with a gift");
    }

    [Fact]
    public void The_present_panel_shows_the_gift_s_picture_clear_of_its_name_line()
    {
        GetItemResultDialog? shown = null;
        for (var seed = 1UL; seed <= 6 && shown is null; seed++)
        {
            using var game = Game(seed, hour: 19);
            GameEngine.Instance.SetDayPhase(new DayPhaseInfo(DayPhase.PHASE_AFTERNOON_COMMNAD));
            CalendarManager.Instance.SetTime(19, 0);
            game.Host.Scenes.Load(SceneFactory.GoOutWeekdayScene);
            game.Until(static () => Current() is GooutWeekdayScenePresenter { IsStarted: true }, 900);
            var stop = (GooutWeekdayScenePresenter)Current()!;
            // Running out of passes is no failure here: a stop without a gift simply leads to the
            // next seed.
            for (var taps = 0; taps < 60 && stop.Instruction?.hasEnded != true && shown is null; taps++)
            {
                if (DialogManager.Instance.GetDialog() is GetItemResultDialog result)
                {
                    // The panel gets half a second to come to rest before its parts are measured.
                    game.Seconds(0.5f);
                    shown = result;
                    var picture = result.GetParent()!.Find(GetItemResultDialog.NAME + "Item")!;
                    // Positions are centres with y upwards, so the foot lies half the scaled
                    // height below: a picture at 100 that is 200 high at scale 0.5 ends at 50. The
                    // name line's top is found the same way, upwards, from the height of the text
                    // as drawn.
                    var bottom = picture.LocalPosition.Y - (picture.GetComponent<Mirelune.Engine.UI.Image>()!.Sprite!.Size.Y * picture.LocalScale.Y / 2);
                    var top = result.ItemText!.Node.LocalPosition.Y + (result.ItemText.GetRenderedHeight() / 2);
                    Assert.True(bottom - top >= 8, $"the picture's foot at {bottom}, the name line's top at {top}");
                    break;
                }

                game.Host.Input.Push(new Mirelune.Engine.Input.KeyInput(Mirelune.Engine.Input.Key.Space, Down: true));
                game.Host.Input.Push(new Mirelune.Engine.Input.KeyInput(Mirelune.Engine.Input.Key.Space, Down: false));
                game.Seconds(0.6f);
            }
        }

        Assert.NotNull(shown);
    }

    /// <summary>
    /// A loss of -1 marks the row in which nobody falls ill. 0 is a real outcome: a tenth of 9 Mire
    /// is cut to nothing, yet the player still goes home.
    /// </summary>
    [Theory]
    [InlineData(HealthState.SICK, 4321f, 432)]
    [InlineData(HealthState.SICK, 9f, 0)]
    [InlineData(HealthState.TIRED, 4321f, -1)]
    public void A_sick_player_may_be_taken_ill_on_the_way_drop_some_Mire_and_go_straight_home(int health, float mire, int lost)
    {
        // Over a dozen tries the one-in-four draw comes up for a sick player; a tired one never falls ill.
        var fell = false;
        for (var seed = 1UL; seed <= 12 && !fell; seed++)
        {
            using var game = Game(seed, hour: 17);
            PlayerStatusManager.Instance.healthState = health;
            PlayerStatusManager.Instance.mire = mire;
            var model = new GooutMapSceneModel();
            // The lines are read from the content folder of the repository, so this test needs no
            // scene to load them.
            model.conversation.LoadFrom(static (folder, file) => File.ReadAllText(Path.Combine(AssetsGame.RepoRoot(), "content", "scenescripts", folder, file)));
            var spent = 0;

            // The model does not move the clock itself but reports the hours through the callback.
            // The hour's travel at 17 is spent whether or not the player falls ill.
            var lines = model.GetStartString(17, hours => spent += hours);

            Assert.Equal(1, spent);
            fell = model.isFinish;
            if (fell)
            {
                Assert.Equal(lost, model.lostMire);
                Assert.Equal(mire - lost, PlayerStatusManager.Instance.mire);
                // The amount has to be named in the lines even when it is 0.
                Assert.Contains(lines, line => line.Contains(lost.ToString(System.Globalization.CultureInfo.InvariantCulture) + " Mire", StringComparison.Ordinal));
            }
            else
            {
                Assert.Equal(mire, PlayerStatusManager.Instance.mire);
                Assert.Equal(2, lines.Count);
            }
        }

        // lost >= 0 says whether this row expects an illness, so the tired player must come
        // through all twelve seeds well.
        Assert.Equal(lost >= 0, fell);
    }

    /// <summary>
    /// Prepares a game on a Monday with default statuses, an empty outing and the item table; the
    /// caller disposes it. The StateGame comes first, because the item table is read through its
    /// host's assets.
    /// </summary>
    private static StateGame Game(ulong seed, int hour, bool missingPictures = false)
    {
        var game = new StateGame(seed, AssetsGame.BakedBundles()).On(2026, 4, 6);
        CalendarManager.Instance.SetTime(hour, 0);
        BaseResource.Instance.Initialize();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        InventoryManager.Instance.Initialize();
        var items = game.Host.Assets!.LoadText("catalogues", "Assets/bundles/catalogues/items.json")!;
        // Only the picture folder in the item table is changed, to one the bundles do not have, so
        // the items keep their names and effects while their pictures cannot be found.
        AllItemsData.Instance.Initialize(missingPictures ? items.Replace("/items/small/", "/items/missing/", StringComparison.Ordinal) : items);
        GooutManager.Clear();
        return game;
    }

    /// <summary>
    /// Gives null while there is no scene context, so the type checks inside Until just fail and
    /// the waiting goes on.
    /// </summary>
    private static ScenePresenter? Current() => ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter;
}
