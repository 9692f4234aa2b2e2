using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.SimpleEvent;

/// <summary>The confirmed skip's question, the scene's music and the back key.</summary>
public sealed partial class SimpleEventScenePresenter
{
    private bool _hasPlayedSoundEffect;

    protected override void OnDialogClose(DialogManagerData data) => _play.Skip.OnDialogClosed(data);

    public override void PlayBGM()
    {
        var target = eventInfo?.TargetId ?? "";
        var type = eventInfo?.EventType;
        string? id;
        if (target is not ("" or "00") && type != EventType.DATE_INFORMATION)
        {
            id = SoundHelper.GetPlaceBgmId(eventInfo?.Place ?? "")
                ?? SoundHelper.GetBGMIdByHeroineID(target, type is EventType.DATE or EventType.RETURN_HOME_FROM_DATE);
        }
        else if (SimpleEventSceneModel.GetAcquireEffectIdForPhase() is { } ambience)
        {
            SoundManager.Instance.StopBgm(true);
            _hasPlayedSoundEffect = true;
            if (SoundHelper.GetSoundFilePath(SoundWrapper.TYPE_EFFECT, ambience) is { } effectPath)
            {
                SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, effectPath, ambience, isLoop: true, isFadeIn: false, prevSoundStop: false);
            }

            return;
        }
        else
        {
            id = SoundHelper.GetBGMIdBySeason(AssetServices.Instance.Season());
        }

        if (id is not null && SoundHelper.GetSoundFilePath(SoundWrapper.TYPE_BGM, id) is { } path)
        {
            SoundManager.Instance.PlayBgm(AssetPath.ID_ASSET_BUNDLE_BGM, path, id, isLoop: true, isFadeIn: true, prevSoundStop: true);
        }
    }

    /// <summary>The back key closes the dialog on top, or asks whether to leave the game; it never leaves the event.</summary>
    public override bool OnBackPressed() => CloseDialogOrAskToQuit();

    // Space and Enter read on as a tap on the lines does, while no dialog stands over them.
    public override bool OnAdvancePressed() => Dialogs?.IsOpened() != true && _play.ReadOn();
}
