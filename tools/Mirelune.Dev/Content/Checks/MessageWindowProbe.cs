using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;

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
    }

    /// <summary>How many lines the window shows before it scrolls.</summary>
    public int LinesShown { get; }

    private ScriptWindow Window => _view.GetScriptWindow()!;

    /// <summary>A probe over a bake; null when the bake holds no font to set the words in, since any other would measure wrongly.</summary>
    public static MessageWindowProbe? Open(string? bundlesFolder)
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

    private float OneLine()
    {
        Window.StartTypingMotion("Ag", null);
        return _view.GetScriptTxt()!.GetOneLineHeight();
    }
}

/// <summary>What the window makes of a line: whether it fits unscrolled, the lines it takes, and whether the speaker's name fits its plate.</summary>
internal readonly record struct MessageFit(bool Fits, int Lines, bool NameFits);
