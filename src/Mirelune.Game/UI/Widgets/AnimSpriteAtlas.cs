using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.UI.Widgets;

/// <summary>
/// A picture that steps through frames on a timer, over a range, endlessly or for a number of
/// loops, reporting each frame and each loop. A range given as the whole set ends one past the
/// last frame, so the last frame holds for two ticks.
/// </summary>
public sealed class AnimSpriteAtlas : View
{
    private Image _imageView = null!;
    private IReadOnlyList<Sprite>? _spriteAtlas;
    private TimerHandle? _interval;
    private int _delay = 1000;
    private int _animIndex;
    private int _loop;
    private int _loopCount;

    /// <summary>"onFrame" with the frame index, "onLoop" with the loops completed (0 after the last of a counted run).</summary>
    public event Action<string, int>? AnimEventHanlder;

    public bool isAnimating => _interval is not null;

    public int maxIndex { get; private set; }

    public int startIndex { get; private set; }

    public bool isLoaded { get; private set; }

    /// <summary>The frame on screen now, -1 before any.</summary>
    public int ShownIndex { get; private set; } = -1;

    public void SetAtlasInfo(AnimSpriteAtlasInfo? info)
    {
        if (info is not null)
        {
            SetAtlas(info.atlasImg, info.delay, info.maxTileIndex);
        }
    }

    /// <summary>Takes the frames and shows frame 0; a running timer goes on.</summary>
    public void SetAtlas(IReadOnlyList<Sprite> atlases, int delay, int maxTileIndex)
    {
        isLoaded = true;
        _delay = delay;
        startIndex = 0;
        maxIndex = maxTileIndex < 1 ? atlases.Count : maxTileIndex;
        _animIndex = 0;
        _spriteAtlas = atlases;
        SetSprites(0);
    }

    public void ChangeAtlas(IReadOnlyList<Sprite> targets) => _spriteAtlas = targets;

    /// <summary>Plays from <paramref name="start"/> to <paramref name="endIndex"/>; -1 keeps the delay, a negative end keeps the last frame, 0 loops for ever.</summary>
    public void Start(int delay = -1, int start = 0, int endIndex = -1, int loopCount = 0)
    {
        if (_spriteAtlas is null)
        {
            return;
        }

        _loopCount = loopCount;
        startIndex = _animIndex = start;
        if (delay != -1)
        {
            _delay = delay;
        }

        if (endIndex >= 0)
        {
            maxIndex = endIndex;
        }

        _interval?.Cancel();
        _interval = Host.Scheduler.Every(_delay / 1000f, OnFrame, Node);
    }

    /// <summary>Stops, showing <paramref name="imageIndex"/> when it is 0 or more.</summary>
    public void Stop(int imageIndex = -1)
    {
        if (_spriteAtlas is null)
        {
            return;
        }

        _interval?.Cancel();
        _interval = null;
        _loop = 0;
        if (imageIndex >= 0)
        {
            SetSprites(imageIndex);
        }
    }

    public void SetAlpha(float alpha) => _imageView.Alpha = alpha;

    public void Notify(string type, int value) => AnimEventHanlder?.Invoke(type, value);

    /// <summary>Shows a frame at its own size; an index past the frames keeps the one on screen.</summary>
    public void SetSprites(int index)
    {
        if (_spriteAtlas is null || index < 0 || index >= _spriteAtlas.Count)
        {
            return;
        }

        _imageView.Sprite = _spriteAtlas[index];
        ShownIndex = index;
    }

    protected override void OnCreate()
    {
        _imageView = Node.AddComponent<Image>();
        _imageView.RaycastTarget = false;
    }

    protected override void OnDispose()
    {
        _interval?.Cancel();
        _interval = null;
        isLoaded = false;
        _spriteAtlas = null;
        AnimEventHanlder = null;
    }

    private void OnFrame()
    {
        if (Node.IsDestroyed)
        {
            return;
        }

        SetSprites(_animIndex);
        Notify(AnimSpriteAtlasEvent.TYPE_FRAME, _animIndex);
        if (_animIndex != maxIndex)
        {
            _animIndex++;
            return;
        }

        _animIndex = startIndex;
        _loop++;
        if (_loopCount != 0 && _loop >= _loopCount)
        {
            _interval?.Cancel();
            _interval = null;
            _loop = 0;
        }

        Notify(AnimSpriteAtlasEvent.TYPE_LOOP, _loop);
    }
}
