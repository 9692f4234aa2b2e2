using System.Xml.Linq;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Scenario;

/// <summary>
/// The base of the conversation readers (home lines, calls, messenger, board game, lunch time, maps,
/// epilogue): loads the files a reader names from the scenario bundle, files their keys on demand and
/// turns the chosen keys into one list of commands for its screen.
/// </summary>
public abstract class ConversationParser
{
    private Action? _onLoaded;
    private AssetLoader? _loader;
    private bool _bundleAsked;
    private readonly SortedSet<string> _missingKeys = new(StringComparer.Ordinal);
    private Func<string, string, string?>? _readFile;

    protected SimpleScriptHelper scriptHelper { get; private set; } = new();

    public Dictionary<string, List<XElement>> scriptNodeMap { get; private set; } = new(StringComparer.Ordinal);

    public List<SimpleScript>? scriptlist { get; private set; }

    /// <summary>The loaded texts by file id, case kept as the reader wrote it.</summary>
    protected Dictionary<string, string> loadedScripts { get; private set; } = new(StringComparer.Ordinal);

    protected ScenePresenter? presenter { get; private set; }

    public virtual void Initialize(ScenePresenter? presenter, Action? onLoaded) =>
        Initialize(presenter, onLoaded, new SimpleScriptHelper());

    /// <summary>As <see cref="Initialize(ScenePresenter?, Action?)"/> with a helper of the caller's, which tests give a fake world.</summary>
    public void Initialize(ScenePresenter? presenter, Action? onLoaded, SimpleScriptHelper helper)
    {
        this.presenter = presenter;
        _onLoaded = onLoaded;
        scriptHelper = helper;
        scriptNodeMap = new(StringComparer.Ordinal);
        loadedScripts = new(StringComparer.Ordinal);
        _bundleAsked = true;
        AssetBundleManager.Instance.EventCallBack += OnBundleEvent;
        AssetBundleManager.Instance.StartLoadAssetBundle([AssetPath.ID_ASSET_BUNDLE_SCENE_SCRIPTS]);
    }

    /// <summary>Called once the bundle is ready: the reader loads each of its files here.</summary>
    protected virtual void OnReadyToLoadXML()
    {
    }

    /// <summary>Called after the text of one file has been stored.</summary>
    protected virtual void OnLoadedXML(string id)
    {
    }

    /// <summary>
    /// Reads the reader's files at once through <paramref name="read"/> (folder, file name) instead of
    /// from the bundle: tests and the content check drive the readers over the source files so.
    /// </summary>
    public void LoadFrom(Func<string, string, string?> read)
    {
        _readFile = read;
        try
        {
            OnReadyToLoadXML();
        }
        finally
        {
            _readFile = null;
        }
    }

    /// <summary>Starts loading folder/id (the id lower-cased in the path); the text is kept under the id as given.</summary>
    protected void LoadXML(string folder, string id)
    {
        if (_readFile is { } read)
        {
            loadedScripts[id] = read(folder, id.ToLowerInvariant() + ".xml") ?? "";
            OnLoadedXML(id);
            return;
        }

        var path = AssetPath.GetSceneScriptPath(folder, id.ToLowerInvariant());
        if (_loader is null)
        {
            // A bundle that did not open: the file reads as empty, and the reader still finishes.
            loadedScripts.TryAdd(id, "");
            OnLoadedXML(id);
            return;
        }

        _loader.LoadAssetAsync(id, path);
    }

    /// <summary>Starts loading each of <paramref name="ids"/> from <paramref name="folder"/>.</summary>
    protected void LoadXML(string folder, IEnumerable<string> ids)
    {
        foreach (var id in ids)
        {
            LoadXML(folder, id);
        }
    }

    /// <summary>Files the keys of one loaded text in place of those filed before.</summary>
    protected void ParseAfresh(string id)
    {
        ClearSimpleScripts();
        ParseSimpleScript(id);
    }

    /// <summary>Files the keys of a loaded text; a text that is no scenario adds nothing.</summary>
    public void ParseSimpleScript(string id)
    {
        if (loadedScripts.TryGetValue(id, out var text))
        {
            ScenarioKeys.FileKeys(text, scriptNodeMap);
        }
    }

    /// <summary>
    /// Sets a file's text directly, as a load would; used to read a text that did not come from the
    /// bundle. The keys of a text it replaces go with it, so that none of them is still read once the
    /// file no longer has it.
    /// </summary>
    public void SetLoadedScript(string id, string text)
    {
        if (loadedScripts.TryGetValue(id, out var old) && ScenarioKeys.Parse(old) is { } root)
        {
            foreach (var key in root.Descendants(ScenarioKeys.ID_KEY))
            {
                scriptNodeMap.Remove(key.Attribute(ScenarioKeys.ID_KEY_ATTRIB)?.Value ?? "");
            }
        }

        loadedScripts[id] = text;
    }

    public void AddSimpleScriptByXmlNodes(IEnumerable<XElement>? elements, string? targetId) =>
        AddSimpleScriptByXmlNodesWithName(elements, targetId, null);

    public void AddSimpleScriptByXmlNodesWithName(IEnumerable<XElement>? elements, string? targetId, string? preprocessedName)
    {
        foreach (var element in elements ?? [])
        {
            AddSimpleScript(scriptHelper.GetSimpleScript(element, targetId, preprocessedName));
        }
    }

    /// <summary>Appends the commands of a key, when some parsed file had it.</summary>
    public void AddKey(string key, string? targetId) => AddKeyWithName(key, targetId, null);

    /// <summary>
    /// Every key this reader asked for that no parsed file had. A missing key adds nothing in play;
    /// the content check drives the readers over the real files and reports what ends up here.
    /// </summary>
    public IReadOnlyCollection<string> MissingKeys => _missingKeys;

    /// <summary>Whether some parsed file had the key; a miss is remembered in <see cref="MissingKeys"/>.</summary>
    public bool HasKey(string key)
    {
        if (scriptNodeMap.ContainsKey(key))
        {
            return true;
        }

        _missingKeys.Add(key);
        return false;
    }

    public void AddSimpleScript(SimpleScript? record)
    {
        if (record is not null)
        {
            (scriptlist ??= []).Add(record);
        }
    }

    public void ClearSimpleScripts() => scriptlist?.Clear();

    /// <summary>"_01" to "_03" for a heroine, empty for anyone else: the suffix of heroine keys.</summary>
    public static string HeroineSuffix(string? characterId) => CharacterID.IsHeroineID(characterId) ? "_" + characterId : "";

    /// <summary>"_01_" to "_03_" for a heroine, empty for anyone else.</summary>
    public static string HeroineInfix(string? characterId) => CharacterID.IsHeroineID(characterId) ? "_" + characterId + "_" : "";

    /// <summary>The spoken lines of the command list, for screens that show lines without a runner.</summary>
    public List<ConversationInfo> ToConversationInfos() =>
        [.. (scriptlist ?? []).Where(static s => s.action == SimpleScript.ACTION_MESSAGE).Select(static s => new ConversationInfo(s.targetId, s.message, s.soundId, ""))];

    /// <summary>Appends the commands of a key, when some parsed file had it, with a text for PREPROCESSED_NAME.</summary>
    public void AddKeyWithName(string key, string? targetId, string? preprocessedName)
    {
        if (HasKey(key))
        {
            AddSimpleScriptByXmlNodesWithName(scriptNodeMap[key], targetId, preprocessedName);
        }
    }

    private void OnBundleEvent(string type, string? bundleName, bool success)
    {
        if (type != AssetBundleManagerEventType.LOADED_ALL || !_bundleAsked)
        {
            return;
        }

        _bundleAsked = false;
        AssetBundleManager.Instance.EventCallBack -= OnBundleEvent;
        _loader = AssetBundleManager.Instance.AssetLoaders.GetValueOrDefault(AssetPath.ID_ASSET_BUNDLE_SCENE_SCRIPTS);
        if (_loader is null)
        {
            OnReadyToLoadXML();
            _onLoaded?.Invoke();
            return;
        }

        _loader.EventCallBack += OnLoaderEvent;
        OnReadyToLoadXML();
        if (_loader.PendingRequests == 0)
        {
            // Nothing asked for: finish now rather than wait for an event that never comes.
            _loader.EventCallBack -= OnLoaderEvent;
            _onLoaded?.Invoke();
        }
    }

    private void OnLoaderEvent(string type, string id, string? path, LoadedAsset? asset)
    {
        if (type == AssetLoader.LOADED)
        {
            loadedScripts.TryAdd(id, asset?.Asset as string ?? "");
            OnLoadedXML(id);
            return;
        }

        _loader!.EventCallBack -= OnLoaderEvent;
        _onLoaded?.Invoke();
    }
}
