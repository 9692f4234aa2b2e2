/*
 * Keeps a pool of outlines and one endless tween that blinks them. Create must run first, since it
 * supplies the line sprite and makes the tween, paused; SetHighlights then lays out a page's
 * outlines and plays the tween if there are any. The tween's steps reach OnMotionUpdate, which
 * flips the visibility of the outlines in use.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Help;

/// <summary>The red outlines on a help page's thumbnail, blinking: shown for the first half of each second, hidden for the second.</summary>
public sealed class HelpDialogHighlightView : View
{
    public const string HIGHLIGHT = "HelpDialogHighlightViewRect";
    public const float LINE = 2;

    private readonly List<RectOutLine> _rectOutLines = [];
    private Sprite? _lineImg;
    private Tween? _tweener;
    private int _motionFrame;
    private int _currentFrame;

    public int ActiveCount { get; private set; }

    public IReadOnlyList<RectOutLine> Outlines => _rectOutLines;

    public bool IsBlinking => _tweener is { IsPaused: false, IsActive: true };

    public HelpDialogHighlightView Create(Sprite lineImg)
    {
        _lineImg = lineImg;
        _tweener = Host.Tweens.Float(0f, 1f, 1f, OnMotionUpdate).SetEase(Ease.Linear).SetLoops(-1).SetOwner(Node);
        _tweener.Pause();
        return this;
    }

    /// <summary>
    /// Null and an empty list end alike here: no outline shown and the tween left paused.
    /// </summary>
    public void SetHighlights(IReadOnlyList<HelpHighlight>? rects)
    {
        ActiveCount = rects?.Count ?? 0;
        _tweener?.Pause();
        foreach (var outline in _rectOutLines)
        {
            outline.SetVisible(false);
        }

        for (var i = 0; i < ActiveCount; i++)
        {
            var rect = rects![i];
            if (i >= _rectOutLines.Count)
            {
                var outline = UIExtension.CreateView<RectOutLine>(Node, HIGHLIGHT);
                outline.Create(_lineImg!);
                _rectOutLines.Add(outline);
            }

            var shown = _rectOutLines[i];
            shown.SetVisible(true);
            shown.SetSize(new Vector2(rect.Width, rect.Height), LINE);
            shown.Node.LocalPosition = new Vector3(rect.X, rect.Y, 0);
        }

        if (ActiveCount > 0)
        {
            // The outlines have just been made visible, which is frame 0. Without the reset, a 1
            // left from the page before could make an update in the hidden half return early and
            // leave them showing.
            _motionFrame = _currentFrame = 0;
            _tweener?.Play();
        }
    }

    protected override void OnDispose()
    {
        _tweener?.Kill();
        _tweener = null;
        _rectOutLines.Clear();
    }

    private void OnMotionUpdate(float value)
    {
        // Rounding splits the second into two frames: 0.3 gives 0, shown, and 0.7 gives 1, hidden;
        // 0.5 itself rounds to the even 0.
        _motionFrame = (int)MathF.Round(value);
        if (_motionFrame == _currentFrame)
        {
            return;
        }

        _currentFrame = _motionFrame;
        for (var i = 0; i < ActiveCount && i < _rectOutLines.Count; i++)
        {
            _rectOutLines[i].SetVisible(_motionFrame == 0);
        }
    }
}
