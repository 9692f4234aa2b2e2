using System.Xml.Linq;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Scenario;

/// <summary>
/// The model behind a scene that plays a scenario script one command at a time: the script's keys,
/// the commands to play with their read cursor, and the pictures and models to load first.
/// A concrete model chooses which keys, in which order.
/// </summary>
public class SimpleScriptModel : BaseModel
{
    private int _index;
    private List<SimpleScript>? _scriptlist = [];
    private List<AssetInfo>? _preloadlist = [];
    private readonly Dictionary<string, List<XElement>> _scriptNodeMap = new(StringComparer.Ordinal);
    private readonly HashSet<string> _missingKeys = new(StringComparer.Ordinal);

    public SimpleScriptModel()
        : this(new SimpleScriptHelper())
    {
    }

    public SimpleScriptModel(SimpleScriptHelper helper) => ScriptHelper = helper;

    protected SimpleScriptHelper ScriptHelper { get; }

    /// <summary>The character a command without a target of its own speaks for.</summary>
    protected string TargetId { get; set; } = "";

    /// <summary>Only 2D-model commands queue preloads; the outing scripts load their pictures themselves.</summary>
    protected bool OnlyPreloadPuppet { get; set; }

    protected bool SkipLoadAssetInfo { get; set; }

    public string? preloadedBgId { get; protected set; }

    public string? preloadedBgPeopleId { get; protected set; }

    public virtual void Initialize(string targetId, string? scenarioXml)
    {
        TargetId = targetId;
        SetScenarioXmlData(scenarioXml);
        LoadMoudleImages();
    }

    public void LoadMoudleImages() =>
        Queue(new AssetInfo(AssetPath.ID_ASSET_BUNDLE_MODULE, "script_window", AssetPath.PATH_ROOT + "image/module/script_window.png", SubAsset: true));

    /// <summary>Adds the keys of a scenario text; a text that is no scenario changes nothing.</summary>
    public virtual void SetScenarioXmlData(string? xmlData) => ScenarioKeys.FileKeys(xmlData, _scriptNodeMap);

    public List<XElement>? GetScriptNodeList(string? key) => key is null ? null : _scriptNodeMap.GetValueOrDefault(key);

    public bool HasKey(string key) => _scriptNodeMap.ContainsKey(key);

    public void AddSimpleScriptByXmlNodes(IEnumerable<XElement>? elements, string? targetId = null)
    {
        foreach (var element in elements ?? [])
        {
            AddSimpleScriptByXmlNode(element, targetId);
        }
    }

    /// <summary>The keys asked for that no file had, which the content check reports.</summary>
    public IReadOnlyCollection<string> MissingKeys => _missingKeys;

    /// <summary>Appends the commands of a key; a key no file had appends nothing.</summary>
    public void AddKey(string key, string? targetId = null)
    {
        if (GetScriptNodeList(key) is { } elements)
        {
            AddSimpleScriptByXmlNodes(elements, targetId);
        }
        else
        {
            _missingKeys.Add(key);
        }
    }

    /// <summary>Appends the commands of a key with <paramref name="preprocessedName"/> as their placeholder text.</summary>
    public void AddKeyWithName(string key, string preprocessedName)
    {
        if (GetScriptNodeList(key) is { } elements)
        {
            AddSimpleScriptByXmlNodesWithName(elements, preprocessedName);
        }
        else
        {
            _missingKeys.Add(key);
        }
    }

    public void AddSimpleScriptByXmlNode(XElement? element, string? targetId = null) =>
        AddRead(ScriptHelper.GetSimpleScript(element, string.IsNullOrEmpty(targetId) ? TargetId : targetId));

    public void AddSimpleScriptByXmlNodesWithName(IEnumerable<XElement>? elements, string? preprocessedName)
    {
        foreach (var element in elements ?? [])
        {
            AddRead(ScriptHelper.GetSimpleScript(element, TargetId, preprocessedName));
        }
    }

    /// <summary>Appends a command built in code; it queues no preload.</summary>
    public void AddSimpleScript(SimpleScript? script)
    {
        if (script is not null)
        {
            (_scriptlist ??= []).Add(script);
        }
    }

    /// <summary>Puts a command built in code at the cursor, so that it is the next one read.</summary>
    public void InsertSimpleScript(SimpleScript script)
    {
        ArgumentNullException.ThrowIfNull(script);
        (_scriptlist ??= []).Insert(Math.Min(_index, _scriptlist.Count), script);
    }

    /// <summary>Queues the model, NPC picture or background a command shows.</summary>
    public void AddResourceInfo(SimpleScript script)
    {
        ArgumentNullException.ThrowIfNull(script);
        switch (script.action)
        {
            case SimpleScript.ACTION_SHOW_PUPPET when script.targetId.Length > 0 && script.targetId != CharacterID.COMMON:
                Queue(new AssetInfo(CharacterID.IsHeroineID(script.targetId) ? "model" + script.targetId : "", script.targetId, ""));
                break;
            case SimpleScript.ACTION_SHOW_NPC when !OnlyPreloadPuppet && script.targetId.Length > 0:
                Queue(new AssetInfo(AssetPath.ID_ASSET_BUNDLE_NPC, script.targetId, AssetPath.GetNPCImagePathById(script.targetId, -1)));
                break;
            case SimpleScript.ACTION_SET_BACKGROUND when !OnlyPreloadPuppet && script.backgroundId.Length > 0:
                Queue(new AssetInfo(AssetPath.ID_ASSET_BUNDLE_EVENT_BG, script.backgroundId, AssetPath.GetBgPathWithCheckingId(script.backgroundId, -1, -1, -1)));
                break;
        }
    }

    /// <summary>The assets to load before playing; null when there are none.</summary>
    public virtual List<AssetInfo>? GetPreloadResources() => _preloadlist is { Count: > 0 } list ? list : null;

    /// <summary>The command at the cursor, moving the cursor on; null past the end. Commands appended later are read in turn.</summary>
    public SimpleScript? GetNextSimpleScript() =>
        _scriptlist is { } list && _index < list.Count ? list[_index++] : null;

    public bool HasNext() => _scriptlist is { } list && _index < list.Count;

    public SimpleScript GetSimpleScript(int index) => (_scriptlist ?? [])[index];

    public IReadOnlyList<SimpleScript> GetSimpleScripts() => _scriptlist ?? [];

    public int GetLineCount() => _scriptlist?.Count ?? 0;

    public void InitScript() => _index = 0;

    /// <summary>Appends the branch of the choice taken; <paramref name="param"/> is the chosen item's data.</summary>
    public virtual void UpdateSimpleScript(IReadOnlyDictionary<string, object>? param)
    {
    }

    public virtual void AddPreloadBackgrounds()
    {
    }

    public override void Dispose()
    {
        _scriptlist = null;
        _preloadlist = null;
        base.Dispose();
    }

    protected void Queue(AssetInfo info) => (_preloadlist ??= []).Add(info);

    private void AddRead(SimpleScript? script)
    {
        if (script is null)
        {
            return;
        }

        (_scriptlist ??= []).Add(script);
        if (!SkipLoadAssetInfo)
        {
            AddResourceInfo(script);
        }
    }
}
