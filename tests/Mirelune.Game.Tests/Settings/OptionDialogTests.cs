using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Flow.Calendar;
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

        Assert.Null(command.Dialog);
        Assert.DoesNotContain(game.Host.Problems.Seen, static p => p.Kind == ProblemKind.Exception);
    }
}
