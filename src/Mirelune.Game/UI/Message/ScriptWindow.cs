using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.UI.Message;

/// <summary>
/// The message box: a background, a message typed letter by letter at the speed of a phase, a
/// scroll that keeps the newest line in view when the text is taller than the box, a name plate
/// and a blinking cursor once the line is out. It builds into a container it is given.
/// </summary>
public sealed class ScriptWindow : IDisposable
{
    public const string TAG = nameof(ScriptWindow);
    public const int MINIMUM_SPEED = 800;
    public const int MAX_PHASE = 5;
    public const float WRAPPED_TXT_TOP_MARGIN = 5;
    public const string TAG_BG = TAG + "Bg";
    public const string TAG_TXT_CONTAINER = TAG + "TxtContainer";
    public const string TAG_WRAPPED_TXT_CONTAINER = TAG + "WrappedTxtContainer";
    public const string TAG_TXT_SCRIPT = TAG + "TxtScript";

    private readonly Node _container;
    private TextMeshView? _txtScript;
    private ScriptWindowTag? _titleTag;
    private ScriptWindowCursor? _cursor;
    private Image? _bgImage;
    private Node? _scriptContainer;
    private RectMask? _txtScriptMask;
    private Tween? _textTween;
    private Action? _completedCallback;
    private int _speedPhase = 3;
    private int _textToAnimateCount;
    private float _txtScriptVisibleHeight;
    private float _overflowHeight;
    private int _renderLine;
    private float _oneLineHeight;
    private bool _isNeedToScroll;

    public ScriptWindow(Node container) => _container = container;

    public Node gameObject => _container;

    public float scriptSpeed { get; private set; }

    public int speedPhase
    {
        get => _speedPhase;
        set
        {
            _speedPhase = value;
            scriptSpeed = SpeedOf(value);
        }
    }

    /// <summary>Seconds a character takes at a phase: 800 divided by the phase in whole numbers, over 10000; phase 0 shows at once.</summary>
    public static float SpeedOf(int phase) => phase <= 0 ? 0 : MINIMUM_SPEED / Math.Min(phase, MAX_PHASE);

    public TextMeshView? GetScriptTxt() => _txtScript;

    public ScriptWindowTag? GetScriptTag() => _titleTag;

    public ScriptWindowCursor? GetScriptCursor() => _cursor;

    public bool IsMasked => _txtScriptMask is not null;

    /// <summary>How far the text has scrolled up, in design pixels.</summary>
    public float ScrollOffset => _txtScript?.Node.LocalPosition.Y ?? 0;

    public void Initialize(Sprite? bgImg, SKRect? scriptWindowRect, TextMeshViewInfo? messageTxtInfo, int speed, float bgAlpha,
        Sprite? tagImg, Vector2? tagPos, TextMeshViewInfo? tagTxtInfo, Sprite? cursorImg, Vector2? cursorPos)
    {
        if (scriptWindowRect is null && bgImg is null)
        {
            return;
        }

        var rect = scriptWindowRect ?? SKRect.Create(0, 0, bgImg!.Size.X, bgImg.Size.Y);
        _speedPhase = speed == 0 ? 1 : speed;
        scriptSpeed = SpeedOf(speed);
        var bg = _bgImage = _container.AddSliced(TAG_BG, bgImg ?? UIExtension.CreateSolidSprite(SKColors.Black, new Vector2(rect.Width, rect.Height)), new Vector2(rect.Width, rect.Height));
        bg.Alpha = bgAlpha;
        _scriptContainer = _container.CreateChild(TAG_TXT_CONTAINER);
        _scriptContainer.AllowCut("a message taller than the window scrolls up inside it, line by line, as it types");
        _scriptContainer.Layer = Layers.UI;
        _scriptContainer.EnsureRect();
        if (messageTxtInfo is not null)
        {
            var area = messageTxtInfo.ContentRect;
            _scriptContainer.EnsureRect().SizeDelta = new Vector2(area.Width, area.Height);
            _scriptContainer.LocalPosition = new Vector3(area.Left, area.Top, 0);
            var format = messageTxtInfo.Copy();
            format.ContentRect = SKRect.Create(0, 0, area.Width, area.Height);
            var holder = _scriptContainer.CreateChild(TAG_WRAPPED_TXT_CONTAINER);
            holder.LocalPosition = new Vector3(0, (area.Height / 2) + WRAPPED_TXT_TOP_MARGIN, 0);
            holder.EnsureRect();
            _txtScript = UIExtension.CreateTextView(holder, TAG_TXT_SCRIPT, format);
            _txtScript.Node.EnsureRect().Pivot = new Vector2(0.5f, 1);
            _txtScript.Node.LocalPosition = Vector3.Zero;
            FitAreaToWholeLines(area);
        }

        if (tagTxtInfo is not null && tagImg is not null)
        {
            _titleTag = new ScriptWindowTag(_container, tagImg, tagTxtInfo);
            _titleTag.SetVisible(false);
            _titleTag.SetPosition(new Vector3(tagPos ?? Vector2.Zero, 0), isLocal: true);
        }

        if (cursorImg is not null)
        {
            _cursor = new ScriptWindowCursor(_container, cursorImg, 500);
            _cursor.Hide();
            _cursor.gameObject.SetActive(false);
            // Unplaced, the cursor stands just right of the message area's right edge, at its foot;
            // a window without a message format measures by the whole window instead.
            var box = messageTxtInfo is { HasContentRect: true } message ? message.ContentRect : rect;
            var at = cursorPos is { } p && p != Vector2.Zero
                ? p
                : new Vector2((box.Width / 2) + (cursorImg.Size.X / 2), (cursorImg.Size.Y / 2) - (box.Height / 2));
            _cursor.SetPosition(new Vector3(at, 0), isLocal: true);
        }
    }

    /// <summary>Shows a new message and types it; a message being typed is replaced at once and its callback dropped.</summary>
    public void StartTypingMotion(string textToAnimate, Action? completedCallback, string titleText = "", string titleColor = "")
    {
        if (_txtScript is null)
        {
            return;
        }

        var text = string.IsNullOrEmpty(titleText) ? textToAnimate : "<b>" + titleText + "</b>\n" + textToAnimate;
        var box = _txtScript.Node.EnsureRect();
        _txtScriptVisibleHeight = _scriptContainer!.Rect!.Size.Y;
        box.SizeDelta = new Vector2(box.SizeDelta.X, _txtScriptVisibleHeight);
        _txtScript.SetText(text);
        _textToAnimateCount = _txtScript.GetParsedText().Length;
        if (completedCallback is not null)
        {
            _completedCallback = completedCallback;
        }

        _overflowHeight = 0;
        _renderLine = 0;
        _txtScript.Node.LocalPosition = Vector3.Zero;
        var full = _txtScript.GetPreferredHeight();
        box.SizeDelta = new Vector2(box.SizeDelta.X, Math.Max(full, _txtScriptVisibleHeight));
        if (full > _txtScriptVisibleHeight)
        {
            _isNeedToScroll = true;
            _txtScriptMask ??= _scriptContainer.AddComponent<RectMask>();
            _oneLineHeight = MathF.Round(full / Math.Max(1, _txtScript.GetMaxVisibleLines()), MidpointRounding.ToEven);
        }
        else
        {
            _isNeedToScroll = false;
            RemoveTxtScriptMask();
        }

        OnAnimateTypingText(0);
        _textTween?.Kill();
        _cursor?.Hide();
        var seconds = scriptSpeed / 10000f * _textToAnimateCount;
        _textTween = _container.World.Host.Tweens.Float(0, 1, seconds, OnAnimateTypingText).SetEase(Ease.Linear).SetOwner(_container).OnComplete(OnCompletedTypingText);
    }

    /// <summary>The height of the message area, in design pixels: whole lines of the message format.</summary>
    public float VisibleHeight => _scriptContainer?.Rect?.Size.Y ?? 0;

    /// <summary>Lets the cursor show or not; while a line is being typed it stays hidden either way and comes with the line's end.</summary>
    public void SetCursorVisible(bool visible)
    {
        if (_cursor is null)
        {
            return;
        }

        _cursor.SetVisible(visible);
        if (IsAnimating())
        {
            _cursor.Hide();
        }
    }

    /// <summary>True while a message is being typed, paused or not.</summary>
    public bool IsAnimating() => _textTween is not null;

    public void PauseTypingMotion() => _textTween?.Pause();

    public void ResumeTypingMotion() => _textTween?.Play();

    /// <summary>Shows the whole message at once; the callback runs now only when asked, else at the next completion.</summary>
    public void SkipTypingMotion(bool withCompletedCallback)
    {
        if (_textTween is null)
        {
            return;
        }

        _textTween.Kill();
        _textTween = null;
        OnAnimateTypingText(1);
        _cursor?.Show();
        if (withCompletedCallback)
        {
            RunCallback();
        }
    }

    public void SetText(string? text, bool richText)
    {
        if (_txtScript is null || text is null)
        {
            return;
        }

        if (richText && _txtScript.GetTxtInfo() is { } info)
        {
            info.RichText = true;
            _txtScript.SetTxtInfo(info);
        }

        _txtScript.SetText(text);
        _txtScript.SetMaxVisibleCharacters(-1);
    }

    public void RemoveTxtScriptMask()
    {
        _txtScriptMask?.Destroy();
        _txtScriptMask = null;
    }

    /// <summary>Takes down everything the window built; the container it was given stays its owner's.</summary>
    public void Dispose()
    {
        RemoveTxtScriptMask();
        _textTween?.Kill();
        _textTween = null;
        _bgImage?.Node.Destroy();
        _bgImage = null;
        _txtScript?.Dispose();
        _txtScript = null;
        _scriptContainer?.Destroy();
        _scriptContainer = null;
        _titleTag?.Dispose();
        _titleTag = null;
        _cursor?.Dispose();
        _cursor = null;
        _completedCallback = null;
        _overflowHeight = 0;
        _renderLine = 0;
        _isNeedToScroll = false;
    }

    // A scrolled text shows whole lines only: the area keeps its top and drops the part of a line at its foot.
    private void FitAreaToWholeLines(SKRect area)
    {
        _txtScript!.SetText("Ag");
        var line = _txtScript.GetRenderedHeight();
        _txtScript.SetText("");
        if (line <= 0 || area.Height < line)
        {
            return;
        }

        var height = MathF.Floor(area.Height / line) * line;
        _scriptContainer!.Rect!.SizeDelta = new Vector2(area.Width, height);
        _scriptContainer.LocalPosition = new Vector3(area.Left, area.Top + ((area.Height - height) / 2), 0);
        _txtScript.Node.Parent!.LocalPosition = new Vector3(0, (height / 2) + WRAPPED_TXT_TOP_MARGIN, 0);
    }

    private void OnAnimateTypingText(float value)
    {
        if (_txtScript is null)
        {
            return;
        }

        var n = (int)MathF.Floor(_textToAnimateCount * value);
        _txtScript.SetMaxVisibleCharacters(n >= _textToAnimateCount ? -1 : n);
        if (n > 0 && _isNeedToScroll)
        {
            ScrollVTxtScript();
        }
    }

    // Keeps the last drawn line at the bottom of the box, a whole line at a time while typing.
    private void ScrollVTxtScript()
    {
        var overflow = _txtScript!.GetRenderedHeight(rendering: _textTween is not null) - _txtScriptVisibleHeight;
        if (overflow <= 0 || overflow == _overflowHeight || _oneLineHeight == 0)
        {
            return;
        }

        var line = (int)MathF.Round(overflow / _oneLineHeight, MidpointRounding.ToEven);
        if (_textTween is not null && line == _renderLine)
        {
            return;
        }

        _txtScript.Node.LocalPosition = new Vector3(0, overflow, 0);
        _overflowHeight = overflow;
        _renderLine = line;
    }

    // The scroll state is let go before the callback: a callback that starts the next line at once
    // would otherwise lose that line's scroll and its own callback.
    private void OnCompletedTypingText()
    {
        _textTween = null;
        _cursor?.Show();
        _overflowHeight = 0;
        _renderLine = 0;
        _isNeedToScroll = false;
        RunCallback();
    }

    private void RunCallback()
    {
        var callback = _completedCallback;
        _completedCallback = null;
        callback?.Invoke();
    }
}
