using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.HeroineStatus;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.Start;

/// <summary>
/// Opens the board game's start from the home scene. Go turns to the heroine cards; a card of a
/// heroine met checks the server and closes the dialog with her id; cancel closes it with none.
/// Nothing is paid here.
/// </summary>
public sealed class CmdShowBoardgameStartDialog : Command
{
    private DialogManager? _manager;
    private BoardGameStartDialog? _dialog;

    public static string GetHeroineIdByIndex(int index) => index switch
    {
        0 => "01",
        1 => "02",
        2 => "03",
        _ => "",
    };

    public override void Execute()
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

        var info = new BoardGameStartDialogInfo
        {
            Id = DialogIds.BoardGameStartDialog,
            DimmingAlpha = 0,
            description = Texts.Get(player.actingPowerInfinite ? "boardgame_start_description_infinity_actingpower" : "boardgame_start_description"),
            actingPower = player.actingPowerInfinite ? null : (Texts.Get("actingPower_current"), player.actingPower),
            heroineNames = names,
        };
        _manager = Dialogs;
        _manager.PreOpen(info);
        if (_manager.Open(info) is not BoardGameStartDialog dialog)
        {
            return;
        }

        _dialog = dialog;
        dialog.SetButtonEvent(OnButtonEvent);
        dialog.SetType(BoardGameStartDialog.TYPE_START);
        _manager.DialogManagerEvent += OnCloseDialog;
    }

    private void OnButtonEvent(ButtonData data)
    {
        if (_dialog is not { } dialog)
        {
            return;
        }

        if (data.Status == ButtonStatus.PRESSED)
        {
            UISound.Play(data.Name == BoardGameStartDialog.BTN_SELECT && dialog.GetHeroineBtnGrayout(data.Index) ? "effect00010" : "effect00007");
            return;
        }

        if (data.Status != ButtonStatus.CLICKED)
        {
            return;
        }

        switch (data.Name)
        {
            case BoardGameStartDialog.BTN_CLOSE:
                _manager?.Close(DialogIds.BoardGameStartDialog, null);
                break;
            case BoardGameStartDialog.BTN_GO:
                dialog.SetType(BoardGameStartDialog.TYPE_SELECT);
                break;
            case BoardGameStartDialog.BTN_SELECT when !dialog.GetHeroineBtnGrayout(data.Index) && GetHeroineIdByIndex(data.Index) is { Length: > 0 } id:
                Presenter?.ExecuteCommand(new CmdCheckServerStatus(() => _manager?.Close(DialogIds.BoardGameStartDialog, id)));
                break;
        }
    }

    private void OnCloseDialog(DialogManagerData data)
    {
        if (data.Status != DialogStatus.Close || data.Id != DialogIds.BoardGameStartDialog)
        {
            return;
        }

        _manager!.DialogManagerEvent -= OnCloseDialog;
        _dialog = null;
    }
}
