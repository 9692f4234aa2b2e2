using System.Xml;
using System.Xml.Linq;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Dates.Simple;

/// <summary>
/// The words of the heroines' voice lines, shown in the message window while a date's voice plays.
/// Read once from the "voice" script and kept: a plain id is a line all three share, the id with
/// "_a", "_b" or "_c" is Rosalind's, Juno's or Otti's own.
/// </summary>
public sealed class VoiceScriptTable
{
    public const string KEY_SCRIPT = "script";
    public const string KEY_ITEM = "item";
    public const string ATTRIB_ID = "id";
    public const string ATTRIB_VALUE = "value";
    public const string VOICE_SCRIPT_ID = "voice";
    public const string PATH = AssetPath.PATH_SCENE_SCRIPTS + VOICE_SCRIPT_ID + "/" + VOICE_SCRIPT_ID + AssetPath.EXT_XML;

    private Dictionary<string, string>? _scripts = new(StringComparer.Ordinal);
    private Action<bool>? _callback;
    private CommonResourceLoader? _loader;

    public static VoiceScriptTable Instance => GameHost.Current.Singletons.Get(static () => new VoiceScriptTable());

    public bool isReady { get; private set; }

    /// <summary>Loads the table; <paramref name="callback"/> hears whether the file was found. An empty callback keeps an earlier one.</summary>
    public void LoadScriptData(Action<bool>? callback)
    {
        _callback = callback ?? _callback;
        if (!AssetBundleManager.Instance.Initialized)
        {
            GameHost.Current.Scheduler.Post(() => Finish(null));
            return;
        }

        _loader?.Dispose();
        var loader = _loader = new CommonResourceLoader();
        loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_SCENE_SCRIPTS, VOICE_SCRIPT_ID, PATH, false);
        loader.CompletedEvent += _ =>
        {
            var text = loader.Text(VOICE_SCRIPT_ID);
            loader.Dispose();
            if (ReferenceEquals(_loader, loader))
            {
                _loader = null;
                Finish(text);
            }
        };
        loader.StartLoadAsset();
    }

    /// <summary>
    /// Fills the table from a file's text; null means no file. A text that is not well-formed XML
    /// still leaves the table ready and empty, so a broken file costs the words and not the date.
    /// Tells the waiting caller, and returns, whether the table is ready.
    /// </summary>
    public bool Finish(string? text)
    {
        var callback = _callback;
        _callback = null;
        if (text is null)
        {
            callback?.Invoke(false);
            return false;
        }

        try
        {
            Read(XDocument.Parse(text));
        }
        catch (XmlException e)
        {
            Log.Warning(nameof(VoiceScriptTable), $"{PATH} is not well-formed ({e.Message}); voice lines show no words.");
        }

        isReady = true;
        callback?.Invoke(true);
        return true;
    }

    /// <summary>The words of a voice for a heroine: the shared line first, then her own; nothing before the table is read.</summary>
    public string? GetScript(string voiceId, string? heroineId)
    {
        if (!isReady || _scripts is not { } scripts)
        {
            return null;
        }

        if (scripts.TryGetValue(voiceId, out var shared))
        {
            return shared;
        }

        var suffix = heroineId switch
        {
            CharacterID.HEROINE_A => "_a",
            CharacterID.HEROINE_B => "_b",
            CharacterID.HEROINE_C => "_c",
            _ => "",
        };
        return scripts.GetValueOrDefault(voiceId + suffix);
    }

    public void Dispose()
    {
        _scripts?.Clear();
        _scripts = null;
        isReady = false;
    }

    private void Read(XDocument document)
    {
        if (document.Root is not { Name.LocalName: KEY_SCRIPT } root)
        {
            return;
        }

        var scripts = _scripts ??= new(StringComparer.Ordinal);
        foreach (var item in root.Descendants(KEY_ITEM))
        {
            if (item.Attribute(ATTRIB_ID)?.Value is { } id && item.Attribute(ATTRIB_VALUE)?.Value is { } value)
            {
                scripts[id] = value;
            }
        }
    }
}
