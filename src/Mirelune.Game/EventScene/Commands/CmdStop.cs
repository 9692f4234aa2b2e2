using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Script;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>Stops the music with a fade, or an effect or voice at once; without a record, the effect the script played last.</summary>
public sealed class CmdStop(LabelBlockParam? param) : CmdNovelCommand
{
    private readonly LabelBlockParam.Stop? _stop = param as LabelBlockParam.Stop;

    public override void Execute()
    {
        if (_stop is { Type: SoundWrapper.TYPE_BGM })
        {
            EventPresenter?.StopBGM(fadeOut: true);
        }
        else if (_stop is { } stop)
        {
            EventScenePresenter.StopSound(new SoundPlayInfo(stop.Type, stop.SoundName ?? "", "", false, null), fadeOut: false);
        }
        else if (Model?.currentEffect is { } effect)
        {
            EventScenePresenter.StopSound(effect, fadeOut: false);
        }
        else
        {
            Log.Warning(nameof(CmdStop), "Can't stop sound because there is noting playing sound soundName : ");
        }

        NotifyCommandFinished();
    }
}
