using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.UI.Message;

/// <summary>
/// The talk box of every event: one message window with the game's layout and formats, the
/// speaker's name plate, and the whole screen as its tap area. It never advances a story; its
/// owner listens to its clicks (skip while typing, else the next line). Without its pictures it
/// still builds, plainly, and answers every callback.
/// </summary>
public sealed class ScriptWindowView : TouchableView
{
    public const string ID_SCRIPT_WINDOW = "script_window";
    public const string ID_SCRIPT_WINDOW_BG = "talk_box_bg";
    public const string ID_SCRIPT_WINDOW_TAG = "talk_box_tag";
    public const string ID_SCRIPT_WINDOW_CURSOR = "talk_box_cursor";
    public const string TAG_CLICKABLE_VIEW = "ScriptWindowClickableView";

    public const string ID_ASSET_BUNDLE = AssetPath.ID_ASSET_BUNDLE_MODULE;

    public static readonly SKRect WindowRect = SKRect.Create(0, 0, 686, 234);
    public static readonly Vector2 TagPosition = new(-160, 115);
    public static readonly Vector2 CursorPosition = new(290, -80);

    private Image _clickableView = null!;
    private ScriptWindow? _scriptWindow;
    private TextMeshViewInfo _scriptTxtInfo = GetDefaultMessgaeTxtInfo();
    private TextMeshViewInfo _tagTxtInfo = GetDefaultTagTxtInfo();
    private IReadOnlyDictionary<string, Sprite>? _pack;
    private bool _isInitialized;
    private bool _loading;
    private IDisposable? _kept;
    private bool _cursorVisible = true;
    private Action<bool>? _callback;

    public bool IsInitialized => _isInitialized;

    /// <summary>Whether the talk box's pictures were found; false means it is built plainly.</summary>
    public bool HasPictures => _pack is { Count: > 0 };

    /// <summary>
    /// White words with a black glow, four lines to the window. Every locale reads the same texts,
    /// so every locale sets them alike: a larger size would leave room for three lines only, and
    /// longer lines would scroll.
    /// </summary>
    public static TextMeshViewInfo GetDefaultMessgaeTxtInfo() =>
        new TextMeshViewInfo(26, SKColors.White, TextAlign.TopLeft, TextMeshViewInfo.Rect(-12, -17, 550, 150), wordWrap: true, richText: true, leading: -1).WithGlow(SKColors.Black);

    public static TextMeshViewInfo GetDefaultTagTxtInfo() =>
        new TextMeshViewInfo(32, UIExtension.hexToColor(0xFAC800), TextAlign.Center, TextMeshViewInfo.Rect(-24, -9, 160, 54)).WithGlow(SKColors.Black);

    /// <summary>Replaces the formats the window is built with (null keeps the default); call before it is built.</summary>
    public void Initialize(TextMeshViewInfo? messageTxtInfo, TextMeshViewInfo? tagTxtInfo)
    {
        _scriptTxtInfo = messageTxtInfo ?? GetDefaultMessgaeTxtInfo();
        _tagTxtInfo = tagTxtInfo ?? GetDefaultTagTxtInfo();
    }

    /// <summary>Loads the talk box's pictures and builds the window; answers in a later step, true when the pictures were found.</summary>
    public void PreloadBaseImagesAndInitialize(Action<bool>? callback)
    {
        if (_isInitialized)
        {
            if (callback is not null)
            {
                Host.Scheduler.Post(() => callback(HasPictures));
            }

            return;
        }

        LoadBaseImages(callback);
    }

    /// <summary>Builds at once from a pack the scene has loaded already.</summary>
    public void PreloadBaseImagesAndInitialize(IReadOnlyDictionary<string, Sprite> pack)
    {
        SetBaseImages(pack);
        OnInitialize();
    }

    /// <summary>Shows a line with the speaker's name in its colour; <paramref name="callback"/> runs when it is all out.</summary>
    public void ShowMessageWithMotion(string? message, SKColor? messageColor = null, string? name = null, SKColor? nameColor = null, Action? callback = null)
    {
        if (!_isInitialized)
        {
            // A later request replaces an earlier one that is still waiting for the pictures.
            LoadBaseImages(_ => OnProcessMessageAndTag(message, messageColor, name, nameColor, callback));
            return;
        }

        OnProcessMessageAndTag(message, messageColor, name, nameColor, callback);
    }

    public void ClearText()
    {
        _scriptWindow?.SetText("", false);
        _scriptWindow?.GetScriptTag()?.SetText("", SKColors.White);
    }

    public void SetTagText(string text, SKColor color) => _scriptWindow?.GetScriptTag()?.SetText(text, color);

    public void SetTagEnable(bool enable) => _scriptWindow?.GetScriptTag()?.SetVisible(enable);

    /// <summary>Whether lines show the cursor; it never shows while a line is being typed.</summary>
    public void SetCursorVisible(bool visible)
    {
        _cursorVisible = visible;
        _scriptWindow?.SetCursorVisible(visible);
    }

    /// <summary>A filter (normal, glow, drop shadow) on the name, kept in its format for a window built later.</summary>
    public void SetTagTextFilter(string type, SKColor outline)
    {
        _tagTxtInfo.Filter = type;
        _tagTxtInfo.FilterColor = outline;
        _scriptWindow?.GetScriptTag()?.textView?.SetSDFFilter(type, outline);
    }

    /// <summary>A filter (normal, glow, drop shadow) on the message, kept in its format for a window built later.</summary>
    public void SetScriptTextFilter(string type, SKColor outline)
    {
        _scriptTxtInfo.Filter = type;
        _scriptTxtInfo.FilterColor = outline;
        _scriptWindow?.GetScriptTxt()?.SetSDFFilter(type, outline);
    }

    public void SetScriptTextColor(SKColor color)
    {
        _scriptTxtInfo.Color = color;
        _scriptWindow?.GetScriptTxt()?.SetColor(color);
    }

    public void SetMotionSpeed(int speed)
    {
        if (_scriptWindow is not null)
        {
            _scriptWindow.speedPhase = speed;
        }
    }

    public bool IsAnimating() => _scriptWindow?.IsAnimating() ?? false;

    public void PauseMotion() => _scriptWindow?.PauseTypingMotion();

    public void ResumeMotion() => _scriptWindow?.ResumeTypingMotion();

    public void SkipMotion(bool isNeedToCompletedCallback) => _scriptWindow?.SkipTypingMotion(isNeedToCompletedCallback);

    public ScriptWindow? GetScriptWindow() => _scriptWindow;

    public ScriptWindowTag? GetScriptWindowTag() => _scriptWindow?.GetScriptTag();

    public TextMeshView? GetScriptTxt() => _scriptWindow?.GetScriptTxt();

    /// <summary>Moves the window and keeps its tap area over the whole screen.</summary>
    public void SetPosition(Vector3 pos)
    {
        Node.LocalPosition = pos;
        _clickableView.Node.LocalPosition = new Vector3(-pos.X, -pos.Y, pos.Z);
    }

    protected override void OnCreate()
    {
        Node.EnsureRect().SizeDelta = new Vector2(WindowRect.Width, WindowRect.Height);
        var area = Node.CreateChild(TAG_CLICKABLE_VIEW);
        area.EnsureRect().SizeDelta = Framework.Areas.Config.DefaultScreenSize;
        _clickableView = area.AddComponent<Image>();
        _clickableView.Color = SKColors.Transparent;

        // Taps count only once the window is built.
        _clickableView.RaycastTarget = false;
        _scriptWindow = new ScriptWindow(Node);
    }

    protected override void OnPress()
    {
        if (_isInitialized)
        {
            UISound.Play(UISound.Tap);
        }
    }

    protected override void OnDispose()
    {
        _kept?.Dispose();
        _kept = null;
        _scriptWindow?.Dispose();
        _scriptWindow = null;
        _callback = null;
    }

    private void LoadBaseImages(Action<bool>? callback)
    {
        if (callback is not null)
        {
            _callback = callback;
        }

        if (_loading)
        {
            return;
        }

        _loading = true;
        ModulePack.Load(ID_SCRIPT_WINDOW, pack =>
        {
            if (Node.IsDestroyed)
            {
                _loading = false;
                return;
            }

            // The window is built, and shows, once its pictures have decoded on workers: built at
            // once, the frame that first showed it would wait for them.
            SetBaseImages(pack);
            Host.Graphics.Prepare(WindowPictures(pack), () =>
            {
                _loading = false;
                if (Node.IsDestroyed)
                {
                    return;
                }

                OnInitialize();
                var done = _callback;
                _callback = null;
                done?.Invoke(HasPictures);
            });
        });
    }

    private static List<Texture> WindowPictures(IReadOnlyDictionary<string, Sprite> pack) =>
        [.. new[] { ID_SCRIPT_WINDOW_BG, ID_SCRIPT_WINDOW_TAG, ID_SCRIPT_WINDOW_CURSOR }.Select(pack.GetValueOrDefault).OfType<Sprite>().Select(static s => s.Texture)];

    private void SetBaseImages(IReadOnlyDictionary<string, Sprite> pack) => _pack = pack;

    private void OnInitialize()
    {
        if (_isInitialized || _scriptWindow is null)
        {
            return;
        }

        var pack = _pack ?? new Dictionary<string, Sprite>();
        var ink = new SKColor(0x4A, 0x3F, 0x55);
        var bg = pack.GetValueOrDefault(ID_SCRIPT_WINDOW_BG) ?? UIExtension.CreateSolidSprite(ink, new Vector2(WindowRect.Width, WindowRect.Height));
        var tag = pack.GetValueOrDefault(ID_SCRIPT_WINDOW_TAG) ?? UIExtension.CreateSolidSprite(ink, new Vector2(220, 60));
        var cursor = pack.GetValueOrDefault(ID_SCRIPT_WINDOW_CURSOR) ?? UIExtension.CreateSolidSprite(SKColors.White, new Vector2(20, 20));

        // The window is often built hidden and its cursor shows only once a line is out: their
        // pictures decode on workers meanwhile rather than inside the frame that first shows them.
        Host.Graphics.Prepare([bg.Texture, tag.Texture, cursor.Texture]);
        _scriptWindow.Initialize(bg, WindowRect, _scriptTxtInfo, 1, 1f, tag, TagPosition, _tagTxtInfo, cursor, CursorPosition);

        // The window hides between lines and the cursor shows only once a line is out: held while
        // the window lives, they are not decoded again inside the frame that shows them.
        _kept = PicturesAhead.ReadyAndKeep([bg.Texture, tag.Texture, cursor.Texture]);
        _clickableView.RaycastTarget = true;
        _isInitialized = true;
    }

    private void OnProcessMessageAndTag(string? message, SKColor? messageColor, string? name, SKColor? nameColor, Action? callback)
    {
        if (_scriptWindow is null)
        {
            return;
        }

        if (_scriptWindow.GetScriptTag() is { } tag)
        {
            tag.SetText(string.IsNullOrEmpty(name) ? "" : name, SpeakerInk.Readable(nameColor ?? SKColors.White));
            tag.SetVisible(!string.IsNullOrEmpty(name));
        }

        if (message is not null)
        {
            _scriptWindow.GetScriptTxt()?.SetColor(SpeakerInk.Readable(messageColor ?? SKColors.White));
            _scriptWindow.speedPhase = MessageSettings.Of(Host).ScriptSpeed;
            _scriptWindow.StartTypingMotion(message, callback);
        }

        _scriptWindow.SetCursorVisible(_cursorVisible && !string.IsNullOrEmpty(message));
    }
}
