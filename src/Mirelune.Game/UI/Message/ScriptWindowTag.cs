using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.UI.Message;

/// <summary>
/// The speaker's name plate on the message window, tilted a little. A long name (more than five
/// characters, a Latin letter counting half) widens the plate and moves it right.
/// </summary>
public sealed class ScriptWindowTag : IDisposable
{
    public const string TAG = nameof(ScriptWindowTag);
    public const string TAG_BG = "ScriptWindowTag_bg";
    public const string TAG_TXT = "ScriptWindowTag_text";
    public const float EXPANDED_WIDTH = 342f;
    public const float OVER_SIZE_TEXT_COUNT = 5;

    // What the plate's ends take from a long name: its rounded left end, and its right end, which holds the heart.
    private const float LeftEnd = 16f;
    private const float HeartEnd = 46f;

    private readonly Node _container;
    private readonly Image? _bg;
    private readonly Vector2 _originalSize;
    private Vector3 _position;

    public ScriptWindowTag(Node parent, Sprite? bgImage, TextMeshViewInfo? textInfo)
    {
        _container = parent.CreateChild(TAG);
        _container.Layer = Layers.UI;
        _container.EnsureRect();
        if (bgImage is not null)
        {
            _bg = _container.AddSliced(TAG_BG, bgImage, bgImage.Size);
            _bg.Node.LocalEulerAngles = new Vector3(0, 0, 6);
            _originalSize = bgImage.Size;
        }

        if (textInfo is not null)
        {
            textView = UIExtension.CreateTextView(_container, TAG_TXT, textInfo);

            // The name leans with its plate; level, a long name's first letters rose above the plate's lower end.
            if (_bg is not null)
            {
                textView.Node.LocalEulerAngles = _bg.Node.LocalEulerAngles;
            }
        }
    }

    public Node gameObject => _container;

    public TextMeshView? textView { get; }

    /// <summary>The plate's width now: its own, or the expanded one for a long name.</summary>
    public float PlateWidth => _bg?.Node.Rect?.Size.X ?? 0;

    public void SetText(string? text, SKColor color)
    {
        if (textView is null)
        {
            return;
        }

        var isLong = !string.IsNullOrEmpty(text) && TextCount.Width(text) > OVER_SIZE_TEXT_COUNT;
        if (textView.GetTxtInfo() is { HasContentRect: true } format && textView.Node.Rect is { } box)
        {
            // The words take the widened plate between its rounded left end and the heart in its right.
            var plate = isLong ? EXPANDED_WIDTH : _originalSize.X;
            box.SizeDelta = new Vector2(Math.Max(format.ContentRect.Width, plate - LeftEnd - HeartEnd), format.ContentRect.Height);
            textView.Node.LocalPosition = isLong ? new Vector3((LeftEnd - HeartEnd) / 2f, format.ContentRect.Top, 0) : new Vector3(format.ContentRect.Left, format.ContentRect.Top, 0);
        }

        textView.SetText(text ?? "");
        if (_bg is not null)
        {
            _bg.Node.EnsureRect().SizeDelta = isLong ? new Vector2(EXPANDED_WIDTH, _originalSize.Y) : _originalSize;
        }

        _container.LocalPosition = _position + (isLong ? new Vector3(10, 0, 0) : Vector3.Zero);
        textView.SetColor(color);
    }

    public void SetPosition(Vector3 pos, bool isLocal)
    {
        _container.SetPosition(pos, isLocal);
        _position = pos;
    }

    public void SetVisible(bool value) => _container.SetActive(value);

    public void Dispose()
    {
        textView?.Dispose();
        _container.Destroy();
    }
}
