using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The game's message window and a choice row, built as the screens build them in a host that
/// draws nothing, with the font of the bake. Each line is shown in the window itself, so the
/// verdict is the window's own: a line it would scroll does not fit.
/// </summary>
internal sealed class MessageWindowProbe : IDisposable
{
    private const string SceneName = "MessageFit";

    private readonly GameHost _host;
    private readonly ScriptWindowView _view;
    private readonly TextMeshView _choice;
    private readonly string? _store;

    private MessageWindowProbe(GameHost host, Node canvas, string? store)
    {
        _host = host;
        _store = store;
        _view = UIExtension.CreateView<ScriptWindowView>(canvas, nameof(ScriptWindowView));
        _view.PreloadBaseImagesAndInitialize(new Dictionary<string, Sprite>());
        _choice = UIExtension.CreateTextView(canvas, DecisionMenuItem.TAG, DecisionMenu.ItemTextInfo());
        LinesShown = (int)MathF.Round(Window.VisibleHeight / OneLine());
        Look = new WindowLook(
            LookOf(_view.GetScriptTxt()?.GetTxtInfo()),
            LookOf(_view.GetScriptWindowTag()?.textView?.GetTxtInfo()),
            LookOf(_choice.GetTxtInfo()),
            LinesShown);
    }

    /// <summary>How many lines the window shows before it scrolls.</summary>
    public int LinesShown { get; }

    /// <summary>How the window sets its words; two probes of equal looks measure every line alike.</summary>
    public WindowLook Look { get; }

    private ScriptWindow Window => _view.GetScriptWindow()!;

    /// <summary>
    /// A probe over a bake, with the window as the locale builds it; null when the bake holds no font
    /// to set the words in, since any other would measure wrongly. One probe is open at a time.
    /// </summary>
    public static MessageWindowProbe? Open(string? bundlesFolder, int locale = Localization.Japanese)
    {
        if (bundlesFolder is null)
        {
            return null;
        }

        var store = Path.Combine(Path.GetTempPath(), "mirelune-lines-" + Guid.NewGuid().ToString("N"));
        var host = new GameHost(new HostOptions { DrawsPixels = false, BundlesFolder = bundlesFolder });
        if (!HasBakedFont(host))
        {
            host.Dispose();
            return null;
        }

        host.OpenStore(store);
        GameRegistry.InstallAll(host);
        Localization.Instance.Locale = locale;
        Node? canvas = null;
        host.Scenes.Register(SceneName, scene => canvas = Canvas.Create(scene.CreateRoot("Canvas")).Node);
        host.Scenes.Load(SceneName);
        host.Step();
        return new MessageWindowProbe(host, canvas!, store);
    }

    /// <summary>The lines a message takes in the window, under a speaker's name plate (none for an empty name).</summary>
    public MessageFit Measure(string message, string name)
    {
        _view.ShowMessageWithMotion(message, name: name);
        var lines = _view.GetScriptTxt()!.GetMaxVisibleLines();
        var plate = _view.GetScriptWindowTag()?.textView?.TextRenderer?.Layout;
        return new MessageFit(!Window.IsMasked, lines, plate is null || name.Length == 0 || !plate.Overflows);
    }

    /// <summary>Whether a choice's words fit its row's box, after shrinking as far as the game lets them.</summary>
    public bool ChoiceFits(string text)
    {
        _choice.SetText(text);
        return !_choice.TextRenderer!.Layout.Overflows;
    }

    public void Dispose()
    {
        _host.Dispose();
        if (_store is not null && Directory.Exists(_store))
        {
            Directory.Delete(_store, recursive: true);
        }
    }

    private static bool HasBakedFont(GameHost host) =>
        host.Assets?.Manifest.Bundles.Any(b => b.Name == BundledFonts.Bundle && b.Assets.Count > 0) == true
        && FontLibrary.IsRegistered(FontLibrary.DefaultFamily);

    private static TextLook? LookOf(TextMeshViewInfo? info) => info is null ? null : new TextLook(info.ToFormat(), info.ContentRect);

    private float OneLine()
    {
        Window.StartTypingMotion("Ag", null);
        return _view.GetScriptTxt()!.GetOneLineHeight();
    }
}

/// <summary>A text format as it lays words out: the engine format and the box.</summary>
internal sealed record TextLook(TextFormat Format, SKRect Box);

/// <summary>The formats of the message, the name plate and a choice row, and the lines the window shows.</summary>
internal readonly record struct WindowLook(TextLook? Message, TextLook? Name, TextLook? Choice, int Lines);

/// <summary>What the window makes of a line: whether it fits unscrolled, the lines it takes, and whether the speaker's name fits its plate.</summary>
internal readonly record struct MessageFit(bool Fits, int Lines, bool NameFits);
