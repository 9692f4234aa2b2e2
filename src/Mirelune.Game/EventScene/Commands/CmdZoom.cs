/*
 * Animates the event stage between two fixed poses, whole figure and close-up, by scaling three
 * layers together and shifting two of them down. Execute starts a linear tween that feeds
 * DoZooming each step; completion and Abort both end in DoneZooming, which writes the exact end
 * pose and reports the command finished. The stage and direction are kept in fields so that
 * DoneZooming can work without the tween.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Timing;
using Mirelune.Game.Script;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>
/// Zooms the whole stage in to face and shoulders (scale 2) or back out to the whole figure (scale 1)
/// over half a second; a tap jumps to the end.
/// </summary>
public sealed class CmdZoom(LabelBlockParam? param) : CmdNovelCommand
{
    public const float MOTION_DURATION = 0.5f;
    /// <summary>
    /// MAX and MIN refer to the zoom, not the number: MAX is the lower, zoomed-in position.
    /// DoZooming repeats these values as literals, so change both together or the last step will
    /// jump.
    /// </summary>
    public const float PUPPET_MAX_YPOS = -11.0f;
    public const float PUPPET_MIN_YPOS = -3.5f;
    public const float IMAGE_MAX_YPOS = -2.0f;
    public const float IMAGE_MIN_YPOS = 0.0f;

    private readonly LabelBlockParam.Zoom? _zoom = param as LabelBlockParam.Zoom;
    private SimpleEventView? _stage;
    private bool _zoomIn;
    private Tween? _tween;

    public override void Execute()
    {
        if (_zoom is not { } zoom || View is not { } stage)
        {
            NotifyCommandFinished();
            return;
        }

        _stage = stage;
        // The match is exact; any other type zooms out.
        _zoomIn = zoom.Type == "zoomIn";
        // Shifts every step towards the target without altering the duration: SpeedUnit 5 gives
        // 0.05, so a zoom in runs from scale 1.05 to 2.05 before DoneZooming sets 2.
        var offset = zoom.SpeedUnit >= 0 ? zoom.SpeedUnit * 0.01f : 0.01f;
        var (from, to) = _zoomIn ? (0f, 1f) : (1f, 0f);
        _tween = GameHost.Current.Tweens.Float(from, to, MOTION_DURATION, t => DoZooming(stage, _zoomIn, _zoomIn ? t + offset : t - offset))
            .SetEase(Ease.Linear).SetOwner(stage.Node).OnComplete(DoneZooming);
    }

    public override void Abort()
    {
        _tween?.Kill();
        DoneZooming();
    }

    /// <summary>One step of the zoom at <paramref name="v"/>: everything scales by 1 + v, and the picture and the model sink to keep her face in view.</summary>
    public static void DoZooming(SimpleEventView stage, bool zoomIn, float v)
    {
        ArgumentNullException.ThrowIfNull(stage);
        var scale = new Vector3(1 + v, 1 + v, 1);
        stage.BackgroundContainer.LocalScale = scale;
        stage.CharacterContainer.LocalScale = scale;
        stage.PuppetLayer.LocalScale = scale;
        // Both branches reduce to -2v, and the puppet layer's to -3.5 - 7.5v: at v = 0.5 they give
        // -1 and -7.25.
        stage.CharacterContainer.LocalPosition = new Vector3(0, zoomIn ? -2 * v : (2 * (1 - v)) - 2, 0);
        stage.PuppetLayer.LocalPosition = new Vector3(0, zoomIn ? (-7.5f * v) - 3.5f : (7.5f * (1 - v)) - 11, 0);
        if (stage.PuppetModel is { } model)
        {
            model.Node.LocalPosition = Vector3.Zero;
        }
    }

    private void DoneZooming()
    {
        _tween = null;
        // Without a stage, as when Execute has not stored one, only the finish is reported.
        if (_stage is { } stage)
        {
            var scale = _zoomIn ? new Vector3(2, 2, 1) : Vector3.One;
            stage.BackgroundContainer.LocalScale = scale;
            stage.CharacterContainer.LocalScale = scale;
            stage.PuppetLayer.LocalScale = scale;
            if (!_zoomIn)
            {
                stage.BackgroundContainer.LocalPosition = Vector3.Zero;
            }

            stage.CharacterContainer.LocalPosition = new Vector3(0, _zoomIn ? IMAGE_MAX_YPOS : IMAGE_MIN_YPOS, 0);
            stage.PuppetLayer.LocalPosition = new Vector3(0, _zoomIn ? PUPPET_MAX_YPOS : PUPPET_MIN_YPOS, 0);
        }

        NotifyCommandFinished();
    }
}
