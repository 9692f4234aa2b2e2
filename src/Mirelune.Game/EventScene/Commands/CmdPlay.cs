using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Script;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>
/// Starts a sound: music by id; an effect or a voice replaces the one the script played before, at
/// the device's volume for its channel. It never waits.
/// </summary>
public sealed class CmdPlay(LabelBlockParam? param) : CmdNovelCommand
{
    private SoundPlayInfo? _sound = param as SoundPlayInfo;

    public override void Execute()
    {
        if (_sound is not { } sound || EventPresenter is not { } presenter || Model is not { } model)
        {
            NotifyCommandFinished();
            return;
        }

        var volume = -1f;
        switch (sound.Type)
        {
            case SoundWrapper.TYPE_BGM when sound.SoundName.Length > 0:
                presenter.PlayBGM(sound.SoundName);
                break;
            case SoundWrapper.TYPE_EFFECT when sound.SoundName.Length > 0:
                model.currentEffect = Replace(model.currentEffect, sound);
                volume = DeviceVolumes.Effect;
                break;
            case SoundWrapper.TYPE_VOICE when sound.SoundName.Length > 0:
                model.currentVocie = Replace(model.currentVocie, sound);
                volume = DeviceVolumes.Voice;
                break;
        }

        if (sound.Type != SoundWrapper.TYPE_BGM)
        {
            presenter.PlaySound(sound, volume, isFade: sound.Transition is not null);
        }

        NotifyCommandFinished();
    }

    // One effect and one voice at a time: the one the script played before stops at once.
    private static SoundPlayInfo Replace(SoundPlayInfo? playing, SoundPlayInfo next)
    {
        if (playing is not null)
        {
            EventScenePresenter.StopSound(playing, fadeOut: false);
        }

        return next;
    }

    public override void Abort()
    {
        if (_sound?.Type != SoundWrapper.TYPE_BGM)
        {
            _sound = null;
        }
    }
}
