using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Help;
using Mirelune.Game.Settings;
using Mirelune.Game.Settings.Options;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Home;

namespace Mirelune.Game.Tests.Settings;

[Collection(HostCollection.Name)]
public sealed class OptionDialogTests
{
    // The options asked for from the status panel, and the player gone to another screen before
    // their pictures have loaded: nothing opens, on either scene, and nothing goes wrong.
    [Fact]
    public void Options_whose_pictures_arrive_after_the_player_has_left_open_nothing()
    {
        using var game = new HomeGame(DayPhase.PHASE_AFTERNOON_COMMNAD, holiday: false, areas: [new SettingsRegistration()]);
        var command = new CmdShowOptionDialog();
        game.Presenter!.ExecuteCommand(command);

        game.Host.Scenes.Register("Elsewhere", static scene => scene.CreateRoot("Elsewhere"));
        game.Host.Scenes.Load("Elsewhere");
        for (var i = 0; i < 120; i++)
        {
            game.Host.Step();
        }

        Assert.Null(command.OpenDialog);
        Assert.DoesNotContain(game.Host.Problems.Seen, static p => p.Kind == ProblemKind.Exception);
    }

    // The notifications switch changes only once the server has taken the change; a refusal says
    // so and leaves switch and setting as they were.
    [Fact]
    public void The_notifications_switch_follows_the_servers_answer_and_a_refusal_says_so()
    {
        using var game = new HomeGame(DayPhase.PHASE_AFTERNOON_COMMNAD, holiday: false, areas: [new SettingsRegistration()]);
        var settings = LocalSettingManager.Instance;
        settings.Initialize();
        var command = new CmdShowOptionDialog();
        game.Presenter!.ExecuteCommand(command);
        game.Until(() => command.OpenDialog is not null);
        var dialog = command.OpenDialog!;
        Assert.True(dialog.GetPushNotifyValue());

        game.Tap(OptionDialog.TOGGLE_PUSH).Until(() => !settings.enablePushNotification);
        Assert.False(dialog.GetPushNotifyValue());

        game.Server.Status = 500;
        game.Tap(OptionDialog.TOGGLE_PUSH).Until(() => (game.TopDialog as Mirelune.Game.Framework.Dialogs.SimpleDialog)?.Message?.Text == Texts.Get("dialog_msg_failed_push_notification"));
        Assert.False(settings.enablePushNotification);
        Assert.False(dialog.GetPushNotifyValue());
    }

    // A guide closed with "Yes" is not offered again on its own, so the options bring every one back.
    [Fact]
    public void Show_guides_offers_every_finished_guide_again_and_says_so()
    {
        using var game = new HomeGame(DayPhase.PHASE_AFTERNOON_COMMNAD, holiday: false, areas: [new SettingsRegistration()]);
        var help = HelpManager.Instance;
        help.DoneTutorial(HelpManager.TYPE_GOTO_BED);
        help.DoneTutorial(HelpManager.TYPE_TALK);
        var command = new CmdShowOptionDialog();
        game.Presenter!.ExecuteCommand(command);
        game.Until(() => command.OpenDialog is not null);

        game.Tap(OptionDialog.BTN_GUIDES);

        Assert.True(help.IsShowTutorial(HelpManager.TYPE_GOTO_BED));
        Assert.True(help.IsShowTutorial(HelpManager.TYPE_TALK));
        Assert.NotEqual("option_guides", Texts.Get("option_guides"));
        Assert.Contains("Options > " + Texts.Get("option_guides"), Texts.Get("tutorial_confirm_message").Replace('\n', ' '), StringComparison.Ordinal);
    }
}
