using Mirelune.Engine.Hosting;
using Mirelune.Engine.Timing;
using Mirelune.Game.Script;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>
/// Waits a number of milliseconds with the message window deaf to taps; with its music flag it
/// silences the script's effect sound meanwhile and plays it again at the end.
/// </summary>
public sealed class CmdPause(LabelBlockParam? param) : CmdNovelCommand
{
    private readonly LabelBlockParam.Pause? _pause = param as LabelBlockParam.Pause;
    private TimerHandle? _timer;
    private SoundPlayInfo? _sound;

    private bool SilencesMusic => _pause?.Music is { Length: > 0 } music && music.Equals("TRUE", StringComparison.OrdinalIgnoreCase);

    public override void Execute()
    {
        if (_pause is not { Delay: > 0 } pause || Model is not { } model)
        {
            NotifyCommandFinished();
            return;
        }

        _sound = model.currentEffect;
        model.isBlocked = true;
        if (SilencesMusic && _sound is { } sound)
        {
            EventScenePresenter.StopSound(sound, fadeOut: false);
        }

        _timer = GameHost.Current.Scheduler.After(pause.Delay / 1000f, OnTick, Presenter?.Node);
    }

    public override void Abort()
    {
        _timer?.Cancel();
        _timer = null;
        if (Model is { } model)
        {
            model.isBlocked = false;
        }
    }

    private void OnTick()
    {
        _timer = null;
        if (Model is { } model)
        {
            model.isBlocked = false;
        }

        if (SilencesMusic && _sound is { } sound)
        {
            EventPresenter?.PlaySound(sound, -1f, isFade: false);
        }

        NotifyCommandFinished();
    }
}
