using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.HeroineStatus;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.BoardGame.Start;

/// <summary>
/// Opens the board game's start from the home scene. Go turns to the heroine cards; a card of a
/// heroine met checks the server and closes the dialog with her id; cancel closes it with none.
/// Nothing is paid here.
/// </summary>
public sealed class CmdShowBoardgameStartDialog : DialogCommand<BoardGameStartDialog>
{
    public override string DialogId => DialogIds.BoardGameStartDialog;

    public static string GetHeroineIdByIndex(int index) => index switch
    {
        0 => "01",
        1 => "02",
        2 => "03",
        _ => "",
    };

    private BoardGameStartDialogInfo? _info;

    // Its pictures are the board's own, loaded with the home.
    protected override IEnumerable<DialogPicture> Pictures() => [];

    // Made as the command runs, so that the home takes no tap while the dialog readies.
    protected override DialogInfo? EarlyInfo() => _info ??= Build();

    protected override BoardGameStartDialog? Open()
    {
        var dialog = Show(_info ??= Build());
        dialog?.SetType(BoardGameStartDialog.TYPE_START);
        return dialog;
    }

    private BoardGameStartDialogInfo Build()
    {
        var player = PlayerStatusManager.Instance;
        var names = new[] { "", "", "" };
        foreach (var heroine in HeroineStatusManager.Instance.GetConnectedHeroineInfo())
        {
            var i = heroine.CharacterId switch
            {
                "01" => 0,
                "02" => 1,
                "03" => 2,
                _ => -1,
            };
            if (i >= 0)
            {
                names[i] = HeroineNames.Short(heroine);
            }
        }

        return new BoardGameStartDialogInfo
        {
            Id = DialogId,
            DimmingAlpha = 0,
            description = Texts.Get(player.actingPowerInfinite ? "boardgame_start_description_infinity_actingpower" : "boardgame_start_description"),
            actingPower = player.actingPowerInfinite ? null : (Texts.Get("actingPower_current"), player.actingPower),
            heroineNames = names,
            OnCancel = () => Close(),
            OnGo = () => OpenDialog?.SetType(BoardGameStartDialog.TYPE_SELECT),
            OnHeroine = Choose,
        };
    }

    private void Choose(int index)
    {
        if (GetHeroineIdByIndex(index) is { Length: > 0 } id)
        {
            Presenter?.ExecuteCommand(new CmdCheckServerStatus(() => Close(id)));
        }
    }
}
