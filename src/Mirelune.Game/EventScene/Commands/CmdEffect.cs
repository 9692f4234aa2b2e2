using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Script;
using Mirelune.Game.UI.Effects.Motions;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>
/// Runs a named view motion (a shake, a beat, a fade, a zoom, a pan) on a stage target: the picture
/// on stage, the background ("bg"), or otherwise the camera for shakes and the whole stage for the
/// rest. Models take no effects. Marked not cancelable, it runs to its end whatever the taps.
/// </summary>
public sealed class CmdEffect(LabelBlockParam? param) : CmdNovelCommand
{
    public const string ID_BG = "bg";

    private readonly LabelBlockParam.Effect? _effect = param as LabelBlockParam.Effect;
    private bool _cancelable = true;
    private EffectManager? _runner;

    /// <summary>A written duration is in seconds, or in milliseconds above 1000; a line without one lasts 500 milliseconds.</summary>
    public static float Seconds(LabelBlockParam.Effect effect)
    {
        ArgumentNullException.ThrowIfNull(effect);
        return (float)(effect.IsDefaultDuration || effect.Duration > 1000 ? effect.Duration / 1000 : effect.Duration);
    }

    public override bool IsCancelable() => _cancelable;

    public override void Execute()
    {
        if (_effect is not { } effect || View is not { } stage || Script is not { } script)
        {
            NotifyCommandFinished();
            return;
        }

        _cancelable = effect.Cancelable;
        var seconds = Seconds(effect);
        EffectMotion? motion = null;
        if (script.GetPuppetInfo(effect.Name) is not null)
        {
            motion = null;
        }
        else if (script.GetImageInfo(effect.Name) is not null)
        {
            motion = stage.CharacterImage is { } image ? EffectManager.GetEffectObject(effect.Motion, image.Node, seconds) : null;
        }
        else
        {
            var target = effect.Name == ID_BG ? stage.BackgroundContainer
                : EffectManager.IsUsableCamera(effect.Motion) && Presenter?.GetContext()?.GetMainCamera() is { } camera ? camera.Node
                : stage.Node;
            motion = EffectManager.GetEffectObject(effect.Motion, target, seconds);
        }

        if (motion is null)
        {
            Log.Warning(nameof(CmdEffect), $"execute >> Can not find effect! effectName is {effect.Name}");
            _cancelable = true;
            NotifyCommandFinished();
            return;
        }

        _runner = stage.Effects;
        _runner.CompleteEvent += OnEffectFinished;
        _runner.Start(motion);
    }

    public override void Abort()
    {
        StopCurrentEffect();
        NotifyCommandFinished();
    }

    private void OnEffectFinished()
    {
        _cancelable = true;
        StopCurrentEffect();
        NotifyCommandFinished();
    }

    private void StopCurrentEffect()
    {
        if (_runner is not { } runner)
        {
            return;
        }

        _runner = null;
        runner.CompleteEvent -= OnEffectFinished;
        runner.Stop(false);
    }
}
