/*
 * Switches the heroine status screen between its normal and close-up looks with a single tween.
 * Toggle flips the state at once, then the tween moves the room, the platform and the model from
 * where they stand to their new targets. _modelTween doubles as the busy flag: while it is set,
 * Toggle does nothing, and completion or Dispose clears it.
 */
using System.Numerics;
using Mirelune.Engine.Timing;

namespace Mirelune.Game.HeroineStatus;

/// <summary>
/// The zoom on her face and shoulders: one tween moves the room, the platform and her together,
/// so the zoom can be asked about as one.
/// </summary>
internal sealed class HeroineZoom(HeroineStatusScenePresenter scene)
{
    private bool _switch;
    private Tween? _modelTween;

    /// <summary>
    /// Already true when a zoom-in starts, not when it ends; pair it with IsZooming to know whether
    /// the picture has settled.
    /// </summary>
    public bool IsZoomed => _switch;

    public bool IsZooming => _modelTween is not null;

    public void Toggle(HeroineStatusScreen screen, Engine.Scenes.Node owner)
    {
        if (_modelTween is not null)
        {
            return;
        }

        // Must come before the targets are worked out, since they are chosen for the new state.
        _switch = !_switch;
        screen.ButtonPanel.SetZoomBtnFocus(_switch);
        var (bg, platform, puppet) = (screen.Bg.Node, screen.Platform.Node, scene.PuppetModel);
        // Zooming in from 1, halfway through (t = 0.5) the room stands at 1.1 and the platform at
        // 1.75.
        var (bgFrom, bgTo) = (bg.LocalScale.X, _switch ? 1.2f : 1f);
        var (platformFrom, platformTo) = (platform.LocalScale.X, _switch ? 2.5f : 1f);
        var (platformYFrom, platformYTo) = (platform.LocalPosition.Y, _switch ? HeroineStatusScenePresenter.PLATFORM_Y_ZOOM : HeroineStatusScenePresenter.PLATFORM_Y_NORMAL);
        var (modelFrom, modelTo) = (puppet?.Node.LocalScale ?? scene.GetPuppetScale(), scene.GetPuppetScale());
        var (modelYFrom, modelYTo) = (puppet?.Node.LocalPosition.Y ?? 0f, scene.GetPuppetPosition().Y);
        _modelTween = scene.Host.Tweens.Float(0f, 1f, HeroineStatusScenePresenter.MODEL_RATIO_DURATION, t =>
        {
            bg.LocalScale = new Vector3(float.Lerp(bgFrom, bgTo, t), float.Lerp(bgFrom, bgTo, t), 1);
            var size = float.Lerp(platformFrom, platformTo, t);
            platform.LocalScale = new Vector3(size, size, 1);
            platform.LocalPosition = new Vector3(0, float.Lerp(platformYFrom, platformYTo, t), 0);
            // The model is fetched anew at each step, so one that disappears during the zoom is
            // skipped.
            if (scene.PuppetModel is { } model)
            {
                model.Node.LocalScale = Vector3.Lerp(modelFrom, modelTo, t);
                model.Node.LocalPosition = new Vector3(0, float.Lerp(modelYFrom, modelYTo, t), 0);
            }
        }).SetOwner(owner).OnComplete(() => _modelTween = null);
    }

    public void Dispose()
    {
        _modelTween?.Kill();
        // Cleared by hand, so IsZooming turns false without relying on OnComplete after a kill.
        _modelTween = null;
    }
}
