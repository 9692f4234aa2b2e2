/*
 * Clears one named target from the stage and reports the end once it is gone. Execute looks the
 * name up among the script's pictures first, then its models, and keeps the matching container in
 * _target, with _isModel telling HideTarget what to empty. Without a transition the target goes at
 * once; otherwise the report comes from the callback of the model's fade or of the picture's
 * StageMotion. Abort takes the direct way out.
 */
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Script;
using Mirelune.Game.UI.Effects.Motions;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>
/// Takes the picture or the model off stage: at once, or after an exit effect (a picture) or a fade
/// (a model) when the line names a transition.
/// </summary>
public sealed class CmdHide(LabelBlockParam? param) : CmdNovelCommand
{
    private readonly LabelBlockParam.Hide? _hide = param as LabelBlockParam.Hide;
    private Node? _target;
    private bool _isModel;
    private StageMotion? _motion;

    public override void Execute()
    {
        if (_hide is not { } hide || View is not { } stage || Script is not { } script)
        {
            NotifyCommandFinished();
            return;
        }

        if (script.GetImageInfo(hide.Name) is not null)
        {
            _target = stage.CharacterContainer;
        }
        else if (script.GetPuppetInfo(hide.Name) is not null)
        {
            _target = stage.PuppetLayer;
            _isModel = true;
            (Presenter as EventScenePresenter)?.SetHeartGaugeVisible(false);
        }
        else
        {
            Log.Warning(nameof(CmdHide), $"execute >> Can not find target! target name is {hide.Name}");
            NotifyCommandFinished();
            return;
        }

        if (string.IsNullOrEmpty(hide.Transition))
        {
            // _target and _isModel must be set by now, since HideTarget reads both and does
            // nothing while _target is null.
            HideTarget();
            NotifyCommandFinished();
        }
        else if (_isModel && stage.PuppetModel is { } model)
        {
            model.ShowFade(false, _ =>
            {
                HideTarget();
                NotifyCommandFinished();
            });
        }
        else if (_isModel)
        {
            // A transition was named but no model is attached, so there is nothing to fade and no
            // callback would come.
            HideTarget();
            NotifyCommandFinished();
        }
        else
        {
            // The picture stays in its active container, faded out, until the stage changes again.
            _motion = new StageMotion(stage.Effects, NotifyCommandFinished);
            if (!_motion.Start(hide.Transition, EffectManager.FadeOut, _target))
            {
                // Start returned false, so the picture is removed and the end reported here
                // instead of by the motion.
                HideTarget();
                NotifyCommandFinished();
            }
        }
    }

    public override void Abort()
    {
        HideTarget();
        NotifyCommandFinished();
    }

    private void HideTarget()
    {
        if (_target is not { } target)
        {
            return;
        }

        target.SetActive(false);
        if (_isModel)
        {
            View?.DetachPuppetModel();
        }
        else
        {
            View?.CharacterImage?.SetImage(null);
        }

        // Clearing _target makes a second call do nothing, as when a fade's callback arrives after
        // Abort has already hidden the model.
        _target = null;
    }
}
