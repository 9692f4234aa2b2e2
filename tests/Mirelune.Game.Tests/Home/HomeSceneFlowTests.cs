using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Help;
using Mirelune.Game.Home;
using Mirelune.Game.Home.Dialogs;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Phone.Album;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.Phone.Lists;
using Mirelune.Game.Phone.Messenger;
using Mirelune.Game.Platform.Adverts;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Profile;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.Home;

[Collection(HostCollection.Name)]
public sealed class HomeSceneFlowTests
{
    [Fact]
    public void The_first_low_acting_power_plays_its_explanation_once_and_comes_back_home()
    {
        using var game = new HomeGame(DayPhase.PHASE_AFTERNOON_COMMNAD, holiday: true, areas: [new Mirelune.Game.EventScene.EventSceneRegistration()]);
        PlayerStatusManager.Instance.Info.ActingPower = 12;
        Assert.Equal(ActingPowerVerdict.Explain, IdleSceneModel.IsExecuteCommand("literature"));
        var home = game.Presenter!.GetSceneInfo()!;

        game.Presenter.ShowActingPowerExplainEvent();
        game.Until(() => ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter is Mirelune.Game.EventScene.EventScenePresenter);

        var presenter = (Mirelune.Game.EventScene.EventScenePresenter)ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!;
        Assert.Equal(("110", true), (presenter.eventInfo!.EventType, presenter.eventInfo.FilePath!.EndsWith("e00/e00010001.txt", StringComparison.Ordinal)));
        Assert.True(home.UseHistoryStack);
        Assert.NotEqual(ActingPowerVerdict.Explain, IdleSceneModel.IsExecuteCommand("literature"));
    }

    // The day comes home from scenes that kept a way back; home forgets it, or a later server check's
    // "backScene" would send the player back to an old event or lunch break.
    [Theory]
    [InlineData(true, null, false, false)]
    [InlineData(false, null, true, true)]
    [InlineData(false, "epilogue", false, true)]
    public void The_lottery_waits_for_an_ordinary_day_the_heroines_for_the_first_meeting_and_the_login_card_for_the_room(bool prologue, string? dayName, bool lottery, bool met)
    {
        using var game = new HomeGame(DayPhase.PHASE_EVENING, holiday: false, dayName, areas: [new Mirelune.Game.Mailbox.Attendance.AttendanceRegistration()], prepare: () =>
        {
            PlayerStatusManager.Instance.alreadySeenPrologue = !prologue;
            if (met)
            {
                HeroineStatusManager.Instance.AddHeroineConnection(CharacterID.HEROINE_A);
            }

            Assert.True(Mirelune.Game.Storage.Profile.UserData.Instance.SetUserInfoByLoginAPI("""{"accessToken":"tok-1","todayFirstLogin":true}"""));
        });

        Assert.Equal(lottery, game.Find(IdleSceneView.LOTTERY_BTN) is { ActiveInHierarchy: true });
        Assert.Equal(met, game.Find(IdleSceneView.HEROINE_BTN_VIEW) is { ActiveInHierarchy: true });

        // The day's login card comes on the prologue day too, once the room is in view.
        game.Host.StepUntil(() => game.TopDialog?.GetDialogInfo()?.Id == DialogIds.AttendanceDialog, 300);
        Assert.Equal(DialogIds.AttendanceDialog, game.TopDialog?.GetDialogInfo()?.Id);
        Assert.True(game.Presenter!.IsStarted);
    }

    // A Monday morning opens a new week: every heroine may be asked out again. The prologue day has
    // no week behind it yet.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_Monday_morning_lets_the_heroines_be_asked_out_again_but_not_on_the_prologue_day(bool prologue, bool cleared)
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING, holiday: false, prepare: () =>
        {
            CalendarManager.Instance.SetDate(4, 6, 2026, new TodayInfo(0, 2026, 4, 6, 1, null, false));
            HeroineStatusManager.Instance.AddHeroineConnection(CharacterID.HEROINE_A);
            HeroineStatusManager.Instance.GetHeroineInfo(CharacterID.HEROINE_A)!.StateInfo.HasBeenSuggestedDate = true;
            PlayerStatusManager.Instance.alreadySeenPrologue = !prologue;
        });

        Assert.Equal(!cleared, HeroineStatusManager.Instance.GetHeroineInfo(CharacterID.HEROINE_A)!.StateInfo.HasBeenSuggestedDate);
    }

    // The night tour's start takes the whole room: the menu, the heroines and the lottery give way
    // under the dim, and come back with the menu's line when the player thinks better of it.
    [Fact]
    public void The_night_tours_start_clears_the_room_and_cancelling_brings_it_back()
    {
        using var game = new HomeGame(DayPhase.PHASE_AFTERNOON_COMMNAD, holiday: false, areas: [new Mirelune.Game.BoardGame.BoardGameRegistration()],
            prepare: static () => HeroineStatusManager.Instance.AddHeroineConnection(CharacterID.HEROINE_A));
        var view = (IdleSceneView)game.Presenter!.GetSceneView()!;
        bool Shown(string name) => view.GetViewByName(name)?.Node.ActiveSelf == true;
        string[] room = [IdleSceneView.MAIN_COMMAND_VIEW, IdleSceneView.HEROINE_BTN_VIEW, IdleSceneView.LOTTERY_BTN];
        Assert.All(room, name => Assert.True(Shown(name), name));

        game.Tap(CommandID.BOARD_GAME).Until(() => game.TopDialog?.GetDialogInfo()?.Id == DialogIds.BoardGameStartDialog);
        Assert.All(room, name => Assert.False(Shown(name), name));
        Assert.True(Shown(IdleSceneView.DIM));

        var dialogs = ((BaseSceneContext)ApplicationContext.Instance.SceneController.GetSceneContext()!).DialogManager;
        dialogs.Close(DialogIds.BoardGameStartDialog, null);
        game.Until(() => game.TopDialog is null);
        Assert.All(room, name => Assert.True(Shown(name), name));
        Assert.False(Shown(IdleSceneView.DIM));
        Assert.Empty(game.Sent);
    }

    [Fact]
    public void Arriving_home_empties_the_scene_history_so_backScene_stays_home()
    {
        using var game = new HomeGame(DayPhase.PHASE_AFTERNOON_COMMNAD, holiday: true);
        var controller = ApplicationContext.Instance.SceneController;
        var first = game.Presenter!;
        first.GetSceneInfo()!.UseHistoryStack = true;

        controller.MoveToScene(new SceneInfo(IdleSceneContext.SceneName, useHistoryStack: true));
        game.Until(() => game.Presenter is { IsStarted: true } again && again != first && game.Line.Length > 0);

        Assert.Empty(controller.History);
        var home = game.Presenter;
        controller.GotoBackScene(null);
        for (var i = 0; i < 30; i++)
        {
            game.Host.Step();
        }

        Assert.Same(home, game.Presenter);
    }

    // The afternoon's row of three stands on fixed places; its tiles must be narrow enough to keep apart there.
    [Fact]
    public void The_row_of_afternoon_commands_keeps_its_tiles_apart()
    {
        using var game = new HomeGame(DayPhase.PHASE_AFTERNOON_COMMNAD, holiday: false);
        var tiles = new[] { "goOut", "boardGame", "arbeit" }
            .Select(name => game.Find(name) is { Rect: not null } tile ? Across(tile) : throw new InvalidOperationException($"No tile '{name}'."))
            .OrderBy(static span => span.Left)
            .ToList();

        for (var i = 1; i < tiles.Count; i++)
        {
            Assert.True(tiles[i - 1].Right < tiles[i].Left, $"Tile {i} overlaps tile {i + 1}: {tiles[i - 1]} and {tiles[i]}.");
        }

        static (float Left, float Right) Across(Mirelune.Engine.Scenes.Node tile)
        {
            var (left, bottom, width, height) = tile.Rect!.Local;
            var world = tile.LocalToWorld;
            var a = System.Numerics.Vector3.Transform(new System.Numerics.Vector3(left, bottom, 0), world).X;
            var b = System.Numerics.Vector3.Transform(new System.Numerics.Vector3(left + width, bottom + height, 0), world).X;
            return (MathF.Min(a, b), MathF.Max(a, b));
        }
    }

    // The dim over the home while a menu is open leaves only the menu bright; the missions go dark with the rest.
    [Theory]
    [InlineData("goOut")]
    [InlineData("action")]
    public void An_open_menu_dims_the_missions_with_the_rest_of_the_home(string command)
    {
        using var game = new HomeGame(DayPhase.PHASE_AFTERNOON_COMMNAD, holiday: false);
        var view = (IdleSceneView)game.Presenter!.GetSceneView()!;
        game.Tap(command).Until(() => view.GetViewByName(IdleSceneView.DIM)?.Node.ActiveSelf == true);

        var dim = view.GetViewByName(IdleSceneView.DIM)!.Node;
        var quest = view.GetViewByName(IdleSceneView.QUEST_BTN)!.Node;

        // The missions stand in a holder that carries their size; the holder lies among the dim's siblings.
        while (quest.Parent != dim.Parent)
        {
            quest = quest.Parent ?? throw new InvalidOperationException("The missions are not drawn beside the dim.");
        }

        Assert.True(quest.SiblingIndex < dim.SiblingIndex, $"The missions ({quest.SiblingIndex}) draw over the dim ({dim.SiblingIndex}).");
    }

    // Each is drawn smaller than its picture, before a press and after it; a sub-menu's entries are
    // pressed once the menu that holds them is open.
    [Theory]
    [InlineData(IdleSceneView.LOTTERY_BTN, null, 0.8)]
    [InlineData(IdleSceneView.PLAYER_BTN_BAG, null, 0.9)]
    [InlineData(IdleSceneView.PLAYER_BTN_ACCOMPLISHMENT, null, 0.9)]
    [InlineData(IdleSceneView.HEROINE_BTN + "_01", null, 1.0)]
    [InlineData(IdleSceneView.HEROINE_BTN + "_03", null, 1.0)]
    [InlineData(CommandID.MATH_AND_SCIENCE, CommandID.ACTION, 0.78)]
    [InlineData(CommandID.MIRE_SHOP, CommandID.GO_OUT, 0.9)]
    [InlineData(CommandID.BOARD_GAME, null, 0.9)]
    public void A_pressed_button_of_the_home_keeps_its_home_size(string name, string? menu, double scale)
    {
        // The heroines' row shows once one of them is met.
        using var game = new HomeGame(DayPhase.PHASE_AFTERNOON_COMMNAD, holiday: false, prepare: static () => HeroineStatusManager.Instance.AddHeroineConnection(CharacterID.HEROINE_A));
        if (menu is not null)
        {
            game.Tap(menu);
            Steps(game, 30);
        }

        var button = game.Find(name)!;
        var row = IdleSceneView.PlaceOf(button.GetComponent<UIButton>()!).Parent!;
        Assert.Equal(scale, DrawnScale(button) / DrawnScale(row), 5);

        button.GetComponent<IPointerDownHandler>()!.OnPointerDown(new PointerEventData());
        game.Host.Step();

        Assert.Equal(scale, DrawnScale(button) / DrawnScale(row), 5);
    }

    private static double DrawnScale(Node node)
    {
        var scale = 1.0;
        for (var up = node; up is not null; up = up.Parent)
        {
            scale *= up.LocalScale.X;
        }

        return scale;
    }

    [Theory]
    [InlineData(AdvertOutcome.Finished, true)]
    [InlineData(AdvertOutcome.Skipped, false)]
    public void A_school_morning_study_may_double_its_gains_by_a_video_once(AdvertOutcome outcome, bool doubled)
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING_COMMAND, holiday: false, prepare: () =>
        {
            AdsManager.Instance.Initialize(true);
            ((DesktopAdsPlatform)AdsManager.Instance.Platform).Decide = () => outcome;
        });
        var player = PlayerStatusManager.Instance.Info;
        game.Tap("literature").Until(() => game.TopDialog is ParameterUpdateDialog);
        var dialog = (ParameterUpdateDialog)game.TopDialog!;
        game.Tap(ParameterUpdateDialog.ID_BTN_CONFIRM).Until(() => dialog.OffersDouble);
        var once = player.LiteratureLevel * 1000f + player.LiteratureExp;
        var gain = int.Parse(dialog.ChangeText("literature")!, System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(dialog.OffersDouble);

        // The first time asks; "Yes" plays the video and never asks again.
        game.Tap(ParameterUpdateDialog.ID_BTN_DOUBLE).Until(() => game.TopDialog is Mirelune.Game.Framework.Dialogs.SimpleDialog);
        var question = (Mirelune.Game.Framework.Dialogs.SimpleDialog)game.TopDialog!;
        game.Tap(question.Buttons[1].Node).Until(() => game.TopDialog is ParameterUpdateDialog && game.Find(ParameterUpdateDialog.ID_BTN_CLOSE)?.ActiveSelf == true);

        Assert.True(Mirelune.Game.Settings.LocalSettingManager.Instance.skipParameterAdDialog);
        Assert.False(dialog.OffersDouble);

        // The doubled subjects count on from the first counting, and OK waits for the last of them.
        Assert.All(dialog.Gauges, static g => Assert.False(g.IsMoving));
        Assert.Equal(doubled, dialog.ShowsBonus);
        Assert.Equal(doubled ? (gain * 2).ToString("+0", System.Globalization.CultureInfo.InvariantCulture) : "+" + gain, dialog.ChangeText("literature"));
        Assert.Equal(doubled, player.LiteratureLevel * 1000f + player.LiteratureExp > once);
        Assert.Equal(doubled ? 24 : 25, AdsCountManager.Instance.GetRemainAdsCount());
    }

    [Fact]
    public void Rest_and_days_without_adverts_offer_no_double()
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING_COMMAND, holiday: false);
        Assert.False(new CmdShowParameterUpdateDialog("literature", canDouble: true).IsAvailableDouble);
        AdsManager.Instance.Initialize(true);
        Assert.False(new CmdShowParameterUpdateDialog("rest", canDouble: true).IsAvailableDouble);
        Assert.False(new CmdShowParameterUpdateDialog("literature", canDouble: false).IsAvailableDouble);
        Assert.True(new CmdShowParameterUpdateDialog("literature", canDouble: true).IsAvailableDouble);

        // The day's twenty-five videos are shared with the shop and the part-time job.
        for (var i = 0; i < AdsCountManager.Instance.MAX_AVAILABLE_COUNT; i++)
        {
            AdsCountManager.Instance.ConsumeAdsCount();
        }

        Assert.False(new CmdShowParameterUpdateDialog("literature", canDouble: true).IsAvailableDouble);
    }

    [Fact]
    public void A_school_morning_study_applies_its_result_and_hands_the_day_on()
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING_COMMAND, holiday: false);
        var player = PlayerStatusManager.Instance.Info;

        // Acting power bought above the daily cap still shows its new number.
        player.ActingPower = 600;
        var literature = player.LiteratureLevel * 1000f + player.LiteratureExp;
        Assert.True(game.Presenter!.IsStudyOpen);

        game.Tap("literature").Until(() => game.TopDialog is ParameterUpdateDialog);
        var dialog = (ParameterUpdateDialog)game.TopDialog!;
        Assert.Equal("600", dialog.LevelText("actingPower"));
        game.Tap(ParameterUpdateDialog.ID_BTN_CONFIRM).Until(() => game.Find(ParameterUpdateDialog.ID_BTN_CLOSE)?.ActiveSelf == true);

        Assert.True(dialog.ShowsResult);
        Assert.Equal(596, player.ActingPower);
        Assert.Equal("596", dialog.LevelText("actingPower"));
        Assert.Equal("-4", dialog.ChangeText("actingPower"));
        Assert.True(player.LiteratureLevel * 1000f + player.LiteratureExp > literature);
        Assert.Equal([GameNotification.SAVE_GAME_STATUS], game.Sent);

        game.Tap(ParameterUpdateDialog.ID_BTN_CLOSE).Until(() => game.TopDialog is null);
        Assert.Contains(GameNotification.SHOW_EVENT, game.Sent);
    }

    [Fact]
    public void Unlimited_acting_power_has_no_row_and_is_not_spent()
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING_COMMAND, holiday: false);
        var player = PlayerStatusManager.Instance;
        player.actingPowerInfinite = true;
        var before = player.actingPower;

        game.Tap("literature").Until(() => game.TopDialog is ParameterUpdateDialog);
        var dialog = (ParameterUpdateDialog)game.TopDialog!;
        game.Tap(ParameterUpdateDialog.ID_BTN_CONFIRM);

        Assert.True(dialog.ShowsResult);
        Assert.Null(dialog.LevelText("actingPower"));
        Assert.NotNull(dialog.LevelText("stress"));
        Assert.Equal(before, player.actingPower);
    }

    [Fact]
    public void Cancelling_or_backing_out_of_the_preview_changes_nothing()
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING_COMMAND, holiday: false);
        var before = PlayerStatusManager.Instance.Info.ActingPower;

        game.Tap("rest").Until(() => game.TopDialog is ParameterUpdateDialog);
        game.Tap(ParameterUpdateDialog.ID_BTN_CANCEL).Until(() => game.TopDialog is null);
        game.Tap("art").Until(() => game.TopDialog is ParameterUpdateDialog);
        game.Back().Until(() => game.TopDialog is null);

        Assert.Equal(before, PlayerStatusManager.Instance.Info.ActingPower);
        Assert.Empty(game.Sent);
        Assert.Equal("What should I study this morning?", game.Line);
    }

    [Fact]
    public void Enter_leaves_the_preview_to_a_click_and_closes_a_result_that_offers_only_OK()
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING_COMMAND, holiday: false);
        game.Tap("rest").Until(() => game.TopDialog is ParameterUpdateDialog);
        var dialog = (ParameterUpdateDialog)game.TopDialog!;

        Enter(game);
        Assert.Same(dialog, game.TopDialog);
        Assert.False(dialog.ShowsResult);

        game.Tap(ParameterUpdateDialog.ID_BTN_CONFIRM);
        Assert.True(dialog.ShowsResult);
        Enter(game);
        Assert.Same(dialog, game.TopDialog);
        game.Until(() => game.Find(ParameterUpdateDialog.ID_BTN_CLOSE)?.ActiveSelf == true);
        Enter(game);
        game.Until(() => game.TopDialog is null);
        Assert.Contains(GameNotification.SHOW_EVENT, game.Sent);
    }

    private static void Enter(HomeGame game)
    {
        game.Host.Input.Push(new Mirelune.Engine.Input.KeyInput(Mirelune.Engine.Input.Key.Enter, Down: true));
        game.Host.Input.Push(new Mirelune.Engine.Input.KeyInput(Mirelune.Engine.Input.Key.Enter, Down: false));
        game.Host.Step();
    }

    [Fact]
    public void On_a_holiday_the_back_key_folds_the_study_ring_back_onto_the_menu()
    {
        using var game = new HomeGame(DayPhase.PHASE_AFTERNOON_COMMNAD, holiday: true);
        Assert.False(game.Presenter!.IsStudyOpen);

        // The player's own buttons give way to the dim while the ring is open.
        game.Tap("action");
        Assert.True(game.Presenter.IsStudyOpen);
        Assert.Null(game.Find(IdleSceneView.PLAYER_BTN));

        game.Back();
        Assert.False(game.Presenter.IsStudyOpen);
        Assert.NotNull(game.Find(IdleSceneView.PLAYER_BTN));
    }

    // The main menu stays while a sub-menu is open: the other commands fold into the chosen one, which
    // is held pressed and folds the menu back when tapped again.
    [Theory]
    [InlineData("action", "goOut")]
    [InlineData("goOut", "action")]
    public void The_main_menu_folds_onto_the_command_whose_menu_opens_and_unfolds_from_it(string chosen, string other)
    {
        using var game = new HomeGame(DayPhase.PHASE_AFTERNOON_COMMNAD, holiday: true);
        UIButton Button(string id) => game.Find(id)!.GetComponent<UIButton>()!;
        // A tile moves by its holder, which gives it its size in the menu.
        Vector3 Place(string id) => IdleSceneView.PlaceOf(Button(id)).LocalPosition;
        var (place, otherPlace) = (Place(chosen), Place(other));
        Assert.NotEqual(place, otherPlace);

        game.Tap(chosen);
        Steps(game, 30);
        Assert.True(game.Presenter!.IsStudyOpen || game.Presenter.IsGoOutOpen);
        Assert.True(Button(chosen).focus);
        Assert.Equal(place, Place(chosen));
        Assert.Equal(place, Place(other));
        Assert.False(Button(other).Node.GetComponent<Image>()!.RaycastTarget);
        Assert.Equal(0f, Button(other).Node.GetComponent<Image>()!.Alpha);

        game.Tap(chosen);
        Steps(game, 30);
        Assert.False(game.Presenter.IsStudyOpen || game.Presenter.IsGoOutOpen);
        Assert.False(Button(chosen).focus);
        Assert.Equal(otherPlace, Place(other));
        Assert.True(Button(other).Node.GetComponent<Image>()!.RaycastTarget);
        Assert.Equal(1f, Button(other).Node.GetComponent<Image>()!.Alpha);
    }

    [Fact]
    public void A_school_morning_shows_its_command_once_the_thoughts_are_read()
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING, holiday: false);
        Assert.Null(game.Find("gotoSchool"));

        // The day's name, then a school-morning thought, then the command.
        Assert.True(game.Line.StartsWith("Wednesday", StringComparison.Ordinal), game.Line);
        game.ReadOn();
        var second = game.Line;

        // A tap while the line is typed out only shows it whole.
        Assert.True(game.IsTyping);
        game.TapWindow();
        Assert.Equal((second, false), (game.Line, game.IsTyping));
        Assert.Null(game.Find("gotoSchool"));
        game.TapWindow();
        Assert.NotNull(game.Find("gotoSchool"));

        // It pulses, its pressed look coming and going, until it is taken.
        var button = game.Find("gotoSchool")!.GetComponent<Mirelune.Game.UI.Widgets.UIButton>()!;
        var looks = new HashSet<bool>();
        for (var i = 0; i < 40; i++)
        {
            game.Host.Step();
            looks.Add(button.focus);
        }

        Assert.Equal(2, looks.Count);
        game.Tap("gotoSchool");
        Assert.Equal([GameNotification.NEXT_PHASE], game.Sent);
    }

    [Fact]
    public void Arriving_home_forgets_the_scenes_that_led_there()
    {
        using var game = new HomeGame(DayPhase.PHASE_AFTERNOON_COMMNAD, holiday: true);
        var scenes = ApplicationContext.Instance.SceneController;
        var first = game.Presenter!;
        first.GetSceneInfo()!.UseHistoryStack = true;

        // A later step of the day may ask to go back; from home there must be nothing left to go back to.
        scenes.MoveToScene(new SceneInfo(SceneFactory.IdleScene));
        game.Until(() => game.Presenter is { IsStarted: true } next && !ReferenceEquals(next, first));
        Assert.Empty(scenes.History);
    }

    // Each phase offers its own guide as the scene opens; backing out only asks, and only "Yes" ends it.
    [Theory]
    [InlineData(DayPhase.PHASE_MORNING, false, HelpManager.TYPE_GOTO_SCHOOL)]
    [InlineData(DayPhase.PHASE_MORNING_COMMAND, false, HelpManager.TYPE_MORNING_COMMAND)]
    [InlineData(DayPhase.PHASE_AFTER_SCHOOL, false, HelpManager.TYPE_AFTER_SCHOOL)]
    [InlineData(DayPhase.PHASE_AFTERNOON_COMMNAD, true, HelpManager.TYPE_AFTERNOON_COMMAND)]
    [InlineData(DayPhase.PHASE_EVENING, true, HelpManager.TYPE_GOTO_BED)]
    public void Each_phase_offers_its_guide_until_it_is_read_to_its_end(int phase, bool holiday, string guide)
    {
        using var game = new HomeGame(phase, holiday, guides: true, prepare: ReadHelpScript, areas: [new HelpRegistration()]);
        game.Until(() => game.TopDialog is HelpDialog);
        Assert.Equal(HelpManager.Instance.GetInfo(guide)!.DetailInfos[0].Title, ((HelpDialog)game.TopDialog!).Title);

        game.Back();
        Assert.IsType<HelpDialog>(game.TopDialog);
        game.TapAt(GuideYes).Until(() => game.TopDialog is null);
        Assert.Equal([guide], HomeGame.HomeGuides.Where(static g => !HelpManager.Instance.IsShowTutorial(g)));

        // Read once, it is not offered again when the scene opens anew in that phase.
        var first = game.Presenter;
        ApplicationContext.Instance.SceneController.MoveToScene(new SceneInfo(SceneFactory.IdleScene));
        game.Until(() => game.Presenter is { IsStarted: true } next && next != first && game.Line.Length > 0);
        for (var i = 0; i < 30; i++)
        {
            game.Host.Step();
        }

        Assert.Null(game.TopDialog);
    }

    // The evening's first thought finishes typing under its guide; once the guide is put away, the
    // mark must say that a tap reads on to the bed, or the room offers no way on at all.
    [Fact]
    public void The_read_on_mark_shows_once_the_guide_over_a_finished_line_is_put_away()
    {
        using var game = new HomeGame(DayPhase.PHASE_EVENING, holiday: false, guides: true, prepare: ReadHelpScript, areas: [new HelpRegistration()]);
        var view = (IdleSceneView)ApplicationContext.Instance.SceneController.GetSceneContext()!.SceneView!;
        game.Until(() => game.TopDialog is HelpDialog && !game.IsTyping);
        Assert.False(view.IsReadOnMarkShown);

        game.Back().TapAt(GuideYes).Until(() => game.TopDialog is null);
        Assert.True(view.IsReadOnMarkShown);
    }

    [Fact]
    public void Going_to_bed_waits_for_the_server_clock_and_is_not_lost_to_a_sync_in_flight()
    {
        using var game = new HomeGame(DayPhase.PHASE_EVENING, holiday: true);
        var player = PlayerStatusManager.Instance;
        player.stress = 50;
        ReadUntil(game, "gotoBed");

        // Offline the night does not begin: the message says why and nothing has changed.
        NetworkStatus.Reachability = NetworkStatus.NO_CONNECTION;
        game.Tap("gotoBed");
        Assert.IsType<SimpleDialog>(game.TopDialog);
        game.Back().Until(() => game.TopDialog is null);
        Assert.Equal((50, 0), (player.stress, game.Sent.Count));

        // Back online, with the clock already being synchronised when the player taps: the night waits for it.
        NetworkStatus.Reachability = NetworkStatus.WIFI_CONNECTION;
        SystemTimeChecker.Instance.SyncServerTime(isInit: false, callback: null);
        game.Tap("gotoBed").Until(() => game.Sent.Count > 0);
        Assert.Equal([GameNotification.SHOW_EVENT], game.Sent);
        Assert.Equal(45, player.stress);
        Assert.Single(game.Server.Requests, static r => r.Contains("/now", StringComparison.Ordinal));
    }

    // The night is asked for, and the room is left before the server clock answers: the answer
    // finds no room to go to bed in, and the night does not begin behind the player's back.
    [Fact]
    public void A_bedtime_whose_room_has_gone_before_the_clock_answers_is_dropped()
    {
        using var game = new HomeGame(DayPhase.PHASE_EVENING, holiday: true);
        var player = PlayerStatusManager.Instance;
        player.stress = 50;
        ReadUntil(game, "gotoBed");
        game.Server.Delay = TimeSpan.FromSeconds(2);

        game.Tap("gotoBed");
        var asked = game.Presenter!;
        Assert.True(SystemTimeChecker.Instance.isLoadingServerTime);
        ApplicationContext.Instance.SceneController.MoveToScene(new SceneInfo(SceneFactory.IdleScene));
        for (var step = 0; step < 600 && asked.GetContext() is not null; step++)
        {
            game.Host.Step();
        }

        Assert.True(SystemTimeChecker.Instance.isLoadingServerTime, "the clock answered before the room had gone");
        game.Until(() => !SystemTimeChecker.Instance.isLoadingServerTime && game.Presenter is { IsStarted: true } home && home != asked);

        Assert.Empty(game.Host.Problems.Seen);
        Assert.Equal(50, player.stress);
        Assert.DoesNotContain(GameNotification.SHOW_EVENT, game.Sent);
    }

    // Saturday night leaves a drink by the bed and says so; the night goes on once it is read. A bag
    // that already holds a few gets none; a Wednesday between two school days leaves one only in a
    // bag drunk down to its last, and says why.
    [Theory]
    [InlineData(true, 0, 1, "home_bedside_drink")]
    [InlineData(true, BedsideDrink.ENOUGH_HELD, BedsideDrink.ENOUGH_HELD, null)]
    [InlineData(false, BedsideDrink.MIDWEEK_HELD, BedsideDrink.MIDWEEK_HELD, null)]
    [InlineData(false, 0, 1, "home_bedside_drink_midweek")]
    public void The_night_before_a_day_off_leaves_a_drink_in_the_bag(bool saturday, int held, int after, string? told)
    {
        using var game = new HomeGame(DayPhase.PHASE_EVENING, holiday: saturday, prepare: () =>
        {
            AllItemsData.Instance.Initialize(GameHost.Current.Assets!.LoadText("catalogues", "Assets/bundles/catalogues/items.json"));
            InventoryManager.Instance.Initialize();
            InventoryManager.Instance.PushItem(FixedItemID.RECOVERY_DRINK, held, null);
        });
        ReadUntil(game, "gotoBed");

        game.Tap("gotoBed").Until(() => game.Sent.Count > 0 || game.TopDialog is SimpleDialog);
        Assert.Equal(after, InventoryManager.Instance.GetItemCountById(FixedItemID.RECOVERY_DRINK));
        if (after > held)
        {
            Assert.Empty(game.Sent);
            Assert.Equal(Texts.Get(told!), ((SimpleDialog)game.TopDialog!).Message!.Text);
            game.Tap(SimpleDialog.Button).Until(() => game.Sent.Count > 0);
        }

        Assert.Equal([GameNotification.SHOW_EVENT], game.Sent);
    }

    // The prologue day shows no login card, and keeps none back to say on a later visit that a
    // present is waiting which the player may have taken from the mailbox meanwhile.
    [Fact]
    public void The_prologue_day_passes_the_login_card_over_for_good()
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING_COMMAND, holiday: false, prepare: () =>
        {
            PlayerStatusManager.Instance.alreadySeenPrologue = false;
            UserData.Instance.SetUserInfoByLoginAPI("""{"accessToken":"tok-1","todayFirstLogin":true}""");
        });

        Assert.Null(game.TopDialog);
        Assert.False(UserData.Instance.HasLoginReward);
    }

    // Friday, Saturday and Sunday nights of an ordinary weekend, until the bag holds a few; a school
    // night only on Wednesday, and only for a bag the week has drunk down to its last.
    [Theory]
    [InlineData(false, true, 0, DayOfWeek.Friday, true)]
    [InlineData(true, true, BedsideDrink.ENOUGH_HELD - 1, DayOfWeek.Saturday, true)]
    [InlineData(true, false, 0, DayOfWeek.Sunday, true)]
    [InlineData(true, true, BedsideDrink.ENOUGH_HELD, DayOfWeek.Saturday, false)]
    [InlineData(false, false, 0, DayOfWeek.Tuesday, false)]
    [InlineData(false, false, 0, DayOfWeek.Wednesday, true)]
    [InlineData(false, false, BedsideDrink.MIDWEEK_HELD - 1, DayOfWeek.Wednesday, true)]
    [InlineData(false, false, BedsideDrink.MIDWEEK_HELD, DayOfWeek.Wednesday, false)]
    public void A_drink_is_left_by_the_bed_around_a_day_off_or_midweek_in_an_empty_bag(bool today, bool tomorrow, int held, DayOfWeek day, bool due) =>
        Assert.Equal(due, BedsideDrink.IsDue(today, tomorrow, held, day));

    // The note fits the night: Friday, Saturday and a holiday's eve have a day off ahead; Sunday and a
    // holiday's last night have school in the morning, and must not promise a day of treats.
    [Theory]
    [InlineData("Friday", false, true, "home_bedside_drink")]
    [InlineData("Saturday", true, true, "home_bedside_drink")]
    [InlineData("Sunday", true, false, "home_bedside_drink_school_tomorrow")]
    [InlineData("a weekday before a holiday", false, true, "home_bedside_drink")]
    [InlineData("a holiday's last night", true, false, "home_bedside_drink_school_tomorrow")]
    [InlineData("Wednesday", false, false, "home_bedside_drink_midweek")]
    public void The_bedside_note_fits_the_day_that_follows(string night, bool today, bool tomorrow, string key) =>
        Assert.True(key == BedsideDrink.NoteKey(today, tomorrow), night);

    [Fact]
    public void Offline_the_result_stays_open_until_the_clock_can_be_checked()
    {
        using var game = new HomeGame(DayPhase.PHASE_AFTERNOON_COMMNAD, holiday: true);
        game.Tap("action").Tap("literature").Until(() => game.TopDialog is ParameterUpdateDialog);
        game.Tap(ParameterUpdateDialog.ID_BTN_CONFIRM).Until(() => game.Find(ParameterUpdateDialog.ID_BTN_CLOSE)?.ActiveSelf == true);

        NetworkStatus.Reachability = NetworkStatus.NO_CONNECTION;
        game.Tap(ParameterUpdateDialog.ID_BTN_CLOSE);
        Assert.IsType<SimpleDialog>(game.TopDialog);
        game.Back().Until(() => game.TopDialog is ParameterUpdateDialog);
        Assert.NotNull(game.Find(ParameterUpdateDialog.ID_BTN_CLOSE));
        Assert.DoesNotContain(GameNotification.SHOW_EVENT, game.Sent);

        NetworkStatus.Reachability = NetworkStatus.WIFI_CONNECTION;
        game.Tap(ParameterUpdateDialog.ID_BTN_CLOSE).Until(() => game.TopDialog is null);
        Assert.Equal([GameNotification.SAVE_GAME_STATUS, GameNotification.SHOW_EVENT], game.Sent);
    }

    // The question's "Yes" of a guide, on the screen (y down).
    private static readonly System.Numerics.Vector2 GuideYes = new(489, 750);

    private static void ReadHelpScript() =>
        HelpManager.Instance.ParseHelpScripts(File.ReadAllText(Path.Combine(Mirelune.Game.Tests.Assets.AssetsGame.RepoRoot(), "content", "scenescripts", "help", "help.xml")));

    private static void ReadUntil(HomeGame game, string command) => game.Until(() =>
    {
        if (game.Find(command) is not null)
        {
            return true;
        }

        game.TapWindow();
        return false;
    }, 200);

    // School mornings, dry holiday mornings and evenings have music of their own; a dry morning has its birds.
    [Theory]
    [InlineData(DayPhase.PHASE_MORNING, false, "bgm007", "ambience/am011")]
    [InlineData(DayPhase.PHASE_MORNING, true, "bgm012", null)]
    [InlineData(DayPhase.PHASE_EVENING, true, "bgm008", null)]
    public void Each_phase_plays_its_own_music_and_ambience(int phase, bool holiday, string music, string? ambience)
    {
        using var game = new HomeGame(phase, holiday);
        var sounds = Mirelune.Game.Assets.Sound.SoundManager.Instance;
        game.Until(() => sounds.Bgm.GetCurrentPlayingId() is not null && (ambience is null || sounds.Effect.GetCurrentPlayingId() is not null));

        Assert.Equal(music, sounds.Bgm.GetCurrentPlayingId());
        Assert.Equal(ambience, sounds.Effect.GetCurrentPlayingId() is { } effect && effect.StartsWith("ambience/", StringComparison.Ordinal) ? effect : null);
    }

    [Fact]
    public void The_back_key_leaves_a_network_error_to_be_answered_by_its_own_buttons()
    {
        using var game = new HomeGame(DayPhase.PHASE_EVENING, holiday: true, areas: [new Mirelune.Game.Storage.StorageRegistration()]);
        ReadUntil(game, "gotoBed");
        game.Server.Status = 404;

        game.Tap("gotoBed").Until(() => game.TopDialog?.GetDialogInfo()?.Id == DialogIds.NetworkErrorDialog);
        game.Back();
        Assert.Equal(DialogIds.NetworkErrorDialog, game.TopDialog?.GetDialogInfo()?.Id);
        Assert.Empty(game.Sent);
    }

    // The phone, or the messenger or album it opened, put away by the back key gives the room its own music back.
    [Theory]
    [InlineData(-1)]
    [InlineData(BottomButtonsView.TALK)]
    [InlineData(BottomButtonsView.GALLERY)]
    public void The_back_key_puts_the_phone_away_and_the_room_takes_up_its_music_again(int app)
    {
        using var game = new HomeGame(DayPhase.PHASE_EVENING, holiday: true, areas: [new PhoneRegistration(), new MessengerRegistration()], prepare: static () =>
        {
            LocalSettingManager.Instance.SetCompleteHelp(HelpManager.TYPE_PHONE_MAIN, true);
            LocalSettingManager.Instance.SetCompleteHelp(HelpManager.TYPE_TALK, true);
            foreach (var id in CharacterID.Heroines)
            {
                HeroineStatusManager.Instance.AddHeroineConnection(id);
            }
        });
        var music = Mirelune.Game.Assets.Sound.SoundManager.Instance.Bgm;
        game.Until(() => music.GetCurrentPlayingId() is not null);
        var room = music.GetCurrentPlayingId();

        game.Presenter!.ExecuteCommand(new CmdShowPhoneDialog());
        game.Until(() => game.TopDialog is PhoneDialog && music.GetCurrentPlayingId() == PhoneArt.BGM);
        if (app >= 0)
        {
            var buttons = new List<TextButton>();
            game.TopDialog!.Node.GetComponentsInChildren(buttons);
            var button = buttons.First(b => b.Node.Name == BottomButtonsView.BTN_BOTTOM && b.index == app);
            button.OnPointerDown(new Mirelune.Engine.Input.PointerEventData());
            button.OnPointerUp(new Mirelune.Engine.Input.PointerEventData());
            button.OnPointerClick(new Mirelune.Engine.Input.PointerEventData());
            game.Until(() => game.TopDialog is { IsCreated: true } and (MessengerDialog or GalleryDialog) && music.GetCurrentPlayingId() == PhoneArt.BGM);
        }

        game.Back().Until(() => game.TopDialog is null && music.GetCurrentPlayingId() == room);
        Assert.Empty(game.Host.Problems.Seen);
    }

    // The ring's entries fly out of its centre fading in, and take touches only once it is open; closing pulls them back.
    [Fact]
    public void The_study_ring_flies_open_from_its_centre_and_takes_touches_once_open()
    {
        using var game = new HomeGame(DayPhase.PHASE_AFTERNOON_COMMNAD, holiday: true);
        game.Tap("action");
        var art = IdleSceneView.PlaceOf(game.Find("art")!.GetComponent<UIButton>()!);
        var image = game.Find("art")!.GetComponent<Mirelune.Engine.UI.Image>()!;
        var (early, alpha) = (art.LocalPosition.Length(), image.Alpha);
        Assert.False(image.RaycastTarget);

        for (var i = 0; i < 20; i++)
        {
            game.Host.Step();
        }

        Assert.True(art.LocalPosition.Length() > early && image.Alpha > alpha, $"{early} {alpha}");
        Assert.Equal((1f, true), (image.Alpha, image.RaycastTarget));

        game.Back();
        Assert.False(image.RaycastTarget);
        for (var i = 0; i < 20; i++)
        {
            game.Host.Step();
        }

        Assert.Null(game.Find("art"));
    }

    private static void Steps(HomeGame game, int count)
    {
        for (var i = 0; i < count; i++)
        {
            game.Host.Step();
        }
    }

    // The room's buttons sound by their kind: its people and the player's own buttons tap, the
    // commands and the phone press as dialog buttons do, and a heroine not met yet refuses.
    [Theory]
    [InlineData(DayPhase.PHASE_EVENING, IdleSceneView.HEROINE_BTN + "_01", UISound.Tap)]
    [InlineData(DayPhase.PHASE_EVENING, IdleSceneView.HEROINE_BTN + "_02", UISound.Refused)]
    [InlineData(DayPhase.PHASE_EVENING, IdleSceneView.PLAYER_BTN_BAG, UISound.Tap)]
    [InlineData(DayPhase.PHASE_EVENING, IdleSceneView.PLAYER_BTN, UISound.Tap)]
    [InlineData(DayPhase.PHASE_EVENING, IdleSceneView.LOTTERY_BTN, UISound.Tap)]
    [InlineData(DayPhase.PHASE_EVENING, IdleSceneView.PHONE_BTN, UISound.Button)]
    [InlineData(DayPhase.PHASE_AFTERNOON_COMMNAD, CommandID.ACTION, UISound.Button)]
    [InlineData(DayPhase.PHASE_MORNING_COMMAND, CommandID.BOARD_GAME, UISound.Refused)]
    public void Each_button_of_the_room_presses_with_one_sound_of_its_kind(int phase, string name, string sound)
    {
        using var game = new HomeGame(phase, holiday: true, prepare: () => HeroineStatusManager.Instance.AddHeroineConnection(CharacterID.HEROINE_A));
        var effects = Mirelune.Game.Assets.Sound.SoundManager.Instance.Effect;
        effects.StopAll(fadeOut: false);
        game.Host.Step();

        game.Find(name)!.GetComponent<UIButton>()!.OnPointerDown(new PointerEventData());
        for (var i = 0; i < 6; i++)
        {
            game.Host.Step();
        }

        Assert.Equal((1, sound), (effects.SourceCount, effects.GetCurrentPlayingId()));
    }
}
