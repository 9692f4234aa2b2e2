using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Platform.Adverts;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Home.Dialogs;

/// <summary>
/// Runs a study or rest: the preview, and on confirmation the grade rolled from the player's level,
/// health and biorhythm, the command's effects four times over, and the result. Cancelling changes
/// nothing. Where adverts run, a study on a school morning may have its gains doubled by a
/// rewarded video, once. The dialog closes with a <see cref="ParameterCloseInfo"/> for the home scene.
/// </summary>
public sealed class CmdShowParameterUpdateDialog(string commandId, bool canDouble) : DialogCommand<ParameterUpdateDialog>
{
    public const int MULTIPLE = 4;

    private ParameterCloseInfo _close = new(commandId, false, -1);
    private CommandParams? _gains;
    private bool _doubleOffered;

    public bool CanDouble => canDouble;

    /// <summary>
    /// Rest is never doubled, and nothing is where adverts are off or the day's videos, which the
    /// shops and the part-time job count too, are all watched.
    /// </summary>
    public bool IsAvailableDouble { get; } = canDouble && commandId != CommandID.REST && AdsManager.Instance.IsEnabled
        && AdsCountManager.Instance.GetRemainAdsCount() > 0;

    public override string DialogId => DialogIds.ParameterUpdateDialog;

    // The dialog stays the one open while the advert's question stands over it.
    private ParameterUpdateDialog? Dialog => OpenDialog;

    // Its pictures are the shared dialog bundle's, which the dialog reads as it builds, so it
    // opens on the tap itself.
    protected override bool OpensAtOnce => true;

    protected override IEnumerable<DialogPicture> Pictures() => [];

    protected override ParameterUpdateDialog? Open() => Show(new ParameterUpdateDialogInfo
    {
        Id = DialogId,
        commandId = commandId,
        OnConfirm = Confirm,
        OnCancel = () => Close(_close),
        OnClose = CheckAndClose,
        OnDouble = Double,
    });

    /// <summary>Rolls the grade and applies the command; the record of what it changed.</summary>
    public static (string Grade, UpdatedExpInfo Result) Apply(string commandId)
    {
        var player = PlayerStatusManager.Instance;
        var info = player.Info;
        var grade = CommandHelper.GetRandomAchievementWithHealthParam(
            commandId, CommandHelper.GetLevelMatchingCommandType(info, commandId), info.Condition, info.Stress, player.GetBiorhythm, GameHost.Current.Random);
        return (grade, player.UpdateExpByCommand(commandId, grade, MULTIPLE));
    }

    private void Confirm()
    {
        if (Dialog is not { ShowsResult: false } dialog)
        {
            return;
        }

        dialog.HidePreviewButtons();
        var (grade, result) = Apply(commandId);
        _close = new ParameterCloseInfo(commandId, true, result.ChangedHealthState);
        _gains = result.ExpInfo;

        // Saved before any of it is shown: a game closed now comes back at the next phase.
        Presenter?.GetContext()?.SendNotification(new GameNotification(GameNotification.SAVE_GAME_STATUS, new SaveInfo(isReservedNextPhase: true)));

        // The grade first; the rows count once it has risen, and the buttons come after them.
        dialog.StartMotion(GradeNumber(grade), () => Dialog?.SetParameterInfo(result.ExpInfo, isMotion: true, ShowOkButton));
        SoundWrapper.PlaySound(SoundWrapper.TYPE_EFFECT, SoundEffectID.COMMAND_UPDATE_MOTION, isFade: false, isLoop: false);
    }

    private void Double()
    {
        if (_gains is null)
        {
            return;
        }

        if (LocalSettingManager.Instance.skipParameterAdDialog)
        {
            PlayAd();
        }
        else
        {
            AskForAdvert();
        }
    }

    // The day goes on from here on the server's clock; offline the result stays open to be confirmed again.
    private void CheckAndClose()
    {
        if (Presenter is { } presenter)
        {
            presenter.ExecuteCommand(new CmdCheckServerStatus(CloseWithResult, keepDialogs: true));
        }
        else
        {
            CloseWithResult();
        }
    }

    /// <summary>A grade as the grade motion numbers it: 3 excellent, 2 good, 1 normal, 0 bad or anything else.</summary>
    public static int GradeNumber(string grade) => grade switch
    {
        AchievementLevel.EXCELLENT => 3,
        AchievementLevel.GOOD => 2,
        AchievementLevel.NORMAL => 1,
        _ => 0,
    };

    private void ShowOkButton() => Dialog?.SetButtonsVisible(close: true, doubled: IsAvailableDouble && !_doubleOffered);

    private void CloseWithResult()
    {
        if (Dialog is not null)
        {
            Close(_close);
        }
    }

    // The question before the first video; "Yes" turns it off for good.
    private void AskForAdvert()
    {
        var message = "<size=23>" + Texts.Get("parameter_video_dialog_message") + "\n\n<size=20>" + Texts.Get("parameter_video_dialog_message_2") + "</size>";
        Presenter?.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(message, ["button_no", "button_yes"]), index =>
        {
            if (index == 1)
            {
                LocalSettingManager.Instance.skipParameterAdDialog = true;
                PlayAd();
            }
        }));
    }

    // The double is offered once: its button does not come back, whatever the video does.
    private void PlayAd()
    {
        if (!AdsManager.Instance.IsEnabled || Dialog is not { } dialog)
        {
            return;
        }

        _doubleOffered = true;
        dialog.SetButtonsVisible(close: false, doubled: false);
        AdsManager.Instance.Show(watched =>
        {
            // A video watched to the end pays its double even if the dialog has gone meanwhile.
            if (watched)
            {
                AdsCountManager.Instance.ConsumeAdsCount();
            }

            var bonus = watched && _gains is { } gains ? PlayerStatusManager.Instance.BonusExpParameters(gains) : null;
            if (Dialog is not { } shown)
            {
                return;
            }

            if (bonus is null)
            {
                shown.SetButtonsVisible(close: true, doubled: false);
                return;
            }

            shown.SetBonusParameterInfo(_gains!, ShowOkButton);
        });
    }
}
