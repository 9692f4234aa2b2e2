using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Timing;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Script;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>
/// Sets the volume of a sound's channel, at once or over a second with "with Fade"; it never waits for
/// the fade. The script's volume is a share of the player's own for that channel, so a player who
/// turned the music off never hears a script turn it back on; the event scene puts the player's
/// volumes back when it ends.
/// </summary>
public sealed class CmdVolume(LabelBlockParam? param) : CmdNovelCommand
{
    public const float FadeSeconds = 1f;

    private readonly LabelBlockParam.SoundVolume? _volume = param as LabelBlockParam.SoundVolume;
    private string? _type;
    private Tween? _fade;

    public override void Execute()
    {
        if (_volume is not { } volume)
        {
            NotifyCommandFinished();
            return;
        }

        var sound = volume.SoundName is { Length: > 0 } name
            ? new SoundPlayInfo(volume.Type, name, "", false, null)
            : volume.Type == SoundWrapper.TYPE_BGM ? Model?.currentBGM : Model?.currentEffect;
        if (sound is null)
        {
            Log.Warning(nameof(CmdVolume), $"Can't change volume because there is noting playing sound soundName : {volume.SoundName}");
        }
        else if (string.Equals(volume.Transition, "FADE", StringComparison.OrdinalIgnoreCase))
        {
            _type = sound.Type;
            _fade = GameHost.Current.Tweens.Float(Channel(sound.Type) ?? -1f, Target(sound.Type), FadeSeconds, v => SetChannel(_type, v))
                .SetEase(Ease.Linear).OnComplete(() => _fade = null);
            if (Presenter?.Node is { } owner)
            {
                _fade.SetOwner(owner);
            }
        }
        else
        {
            SetChannel(sound.Type, Target(sound.Type));
        }

        NotifyCommandFinished();
    }

    public override void Abort()
    {
        if (_fade is { } fade)
        {
            fade.Kill();
            _fade = null;
            SetChannel(_type, Target(_type));
        }
    }

    private float Target(string? type) => (float)(_volume?.Volume ?? 0) * (DeviceVolumes.Of(type) ?? 1f);

    private static float? Channel(string type) => type switch
    {
        SoundWrapper.TYPE_BGM => SoundManager.Instance.BgmVolume,
        SoundWrapper.TYPE_EFFECT => SoundManager.Instance.EffectVolume,
        SoundWrapper.TYPE_VOICE => SoundManager.Instance.VoiceVolume,
        _ => null,
    };

    private static void SetChannel(string? type, float value)
    {
        switch (type)
        {
            case SoundWrapper.TYPE_BGM:
                SoundManager.Instance.BgmVolume = value;
                break;
            case SoundWrapper.TYPE_EFFECT:
                SoundManager.Instance.EffectVolume = value;
                break;
            case SoundWrapper.TYPE_VOICE:
                SoundManager.Instance.VoiceVolume = value;
                break;
        }
    }
}
