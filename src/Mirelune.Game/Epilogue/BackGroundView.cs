using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Epilogue;

/// <summary>
/// The slow roll of the epilogue's pictures: the first fades in, each next one cross-fades over
/// the last, and the last stays; a dark layer can be laid over them for the closing notice.
/// </summary>
public sealed class BackGroundView : TouchableView
{
    public const float DELAY_TIME = 8f;

    private IReadOnlyList<Sprite> _illusts = [];
    private ImageView? _curIV;
    private ImageView? _nextIV;
    private ImageView? _dimIV;
    private Tween? _fade;
    private bool _hasManyIllust;
    private int _prevIdx;
    private int _nextIdx;

    public int FadeCount { get; private set; }

    public bool IsRolling => _fade is not null;

    public bool IsDimmed => _dimIV?.IsVisible() == true;

    public ImageView? Current => _curIV;

    public ImageView? Next => _nextIV;

    public BackGroundView Create(IReadOnlyList<Sprite> illusts)
    {
        _illusts = illusts;
        _hasManyIllust = illusts.Count > 1;
        if (_hasManyIllust)
        {
            _nextIV = this.AddImage(illusts[1], name: "NextIllust");
            _nextIV.SetAlpha(0);
        }

        _curIV = this.AddImage(illusts.FirstOrDefault(), name: "CurrentIllust");
        _curIV.SetAlpha(0);
        _dimIV = this.AddImage(UIExtension.CreateSolidSprite(SKColors.Black, Framework.Areas.Config.DefaultScreenSize), name: "Dim");
        _dimIV.SetAlpha(0.8f);
        _dimIV.SetVisible(false);

        // The whole screen is the place to hold a finger down.
        foreach (var layer in new[] { _nextIV, _curIV, _dimIV })
        {
            if (layer?.imageComponent is { } image)
            {
                image.RaycastTarget = true;
            }
        }

        return this;
    }

    public void StartIllustRoll()
    {
        if (_fade is not null)
        {
            return;
        }

        _fade = Host.Tweens.Float(0, 1, DELAY_TIME, Anim).SetEase(Ease.Linear).SetOwner(Node).OnComplete(OnAnimComplete);
    }

    /// <summary>Stops the roll where it is; the pictures keep the light they had.</summary>
    public void StopIllustRoll()
    {
        _fade?.Kill();
        _fade = null;
    }

    public void SetDim(bool isDim) => _dimIV?.SetVisible(isDim);

    protected override void OnDispose() => StopIllustRoll();

    private void Anim(float v)
    {
        _curIV?.SetAlpha(v);
        if (FadeCount >= 1 && _hasManyIllust)
        {
            _nextIV?.SetAlpha(1 - v);
        }
    }

    private void OnAnimComplete()
    {
        _fade = null;
        FadeCount++;
        if (_hasManyIllust && FadeCount < _illusts.Count)
        {
            _curIV?.SetAlpha(0);
            _nextIV?.SetAlpha(1);
            SwitchSprite();
            StartIllustRoll();
        }
    }

    private void SwitchSprite()
    {
        _nextIdx = _prevIdx;
        if (_prevIdx < _illusts.Count)
        {
            _prevIdx++;
        }

        _curIV?.SetImage(_illusts.ElementAtOrDefault(_prevIdx));
        _nextIV?.SetImage(_illusts.ElementAtOrDefault(_nextIdx));
    }
}
