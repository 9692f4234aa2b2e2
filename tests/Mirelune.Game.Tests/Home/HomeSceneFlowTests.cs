using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Home;
using Mirelune.Game.Home.Dialogs;
using Mirelune.Game.Platform.Adverts;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;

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
        game.Tap(ParameterUpdateDialog.ID_BTN_CONFIRM);
        var once = player.LiteratureLevel * 1000f + player.LiteratureExp;
        var gain = int.Parse(dialog.ChangeText("literature")!, System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(dialog.OffersDouble);

        // The first time asks; "Yes" plays the video and never asks again.
        game.Tap(ParameterUpdateDialog.ID_BTN_DOUBLE).Until(() => game.TopDialog is Mirelune.Game.Framework.Dialogs.SimpleDialog);
        var question = (Mirelune.Game.Framework.Dialogs.SimpleDialog)game.TopDialog!;
        game.Tap(question.Buttons[1].Node).Until(() => game.TopDialog is ParameterUpdateDialog && game.Find(ParameterUpdateDialog.ID_BTN_CLOSE)?.ActiveSelf == true);

        Assert.True(Mirelune.Game.Settings.LocalSettingManager.Instance.skipParameterAdDialog);
        Assert.False(dialog.OffersDouble);
        Assert.Equal(doubled, dialog.ShowsBonus);
        Assert.Equal(doubled ? (gain * 2).ToString("+0", System.Globalization.CultureInfo.InvariantCulture) : "+" + gain, dialog.ChangeText("literature"));
        Assert.Equal(doubled, player.LiteratureLevel * 1000f + player.LiteratureExp > once);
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
        game.Tap(ParameterUpdateDialog.ID_BTN_CONFIRM);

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
    public void On_a_holiday_the_back_key_folds_the_study_ring_back_onto_the_menu()
    {
        using var game = new HomeGame(DayPhase.PHASE_AFTERNOON_COMMNAD, holiday: true);
        Assert.False(game.Presenter!.IsStudyOpen);

        game.Tap("action");
        Assert.True(game.Presenter.IsStudyOpen);
        Assert.Null(game.Find("action"));

        game.Back();
        Assert.False(game.Presenter.IsStudyOpen);
        Assert.NotNull(game.Find("action"));
    }

    [Fact]
    public void A_school_morning_shows_its_command_once_the_thoughts_are_read()
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING, holiday: false);
        Assert.Null(game.Find("gotoSchool"));

        // The day's name, then a school-morning thought, then the command.
        Assert.True(game.Line.StartsWith("Wednesday", StringComparison.Ordinal), game.Line);
        game.TapWindow();
        Assert.Null(game.Find("gotoSchool"));
        game.TapWindow();
        Assert.NotNull(game.Find("gotoSchool"));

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
}
