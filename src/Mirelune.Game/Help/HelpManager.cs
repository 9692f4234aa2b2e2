using System.Xml;
using System.Xml.Linq;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets;
using Mirelune.Game.Settings;

namespace Mirelune.Game.Help;

/// <summary>
/// The tutorials: their pages, built from the help script of the bundle "scenescripts", and whether
/// each is still to be shown. Which ones the player finished is kept in the device settings.
/// </summary>
public sealed class HelpManager
{
    public const string TYPE_GOTO_SCHOOL = "TutorialGotoSchool";
    public const string TYPE_AFTER_SCHOOL = "TutorialAfterSchool";
    public const string TYPE_GOTO_BED = "TutorialGotoBed";
    public const string TYPE_MORNING_COMMAND = "TutorialMorningCommand";
    public const string TYPE_AFTERNOON_COMMAND = "TutorialAfterCommand";
    public const string TYPE_HEROINE_DETAIL = "TutorialHeroineDetail";
    public const string TYPE_MY_STATUS = "TutorialMyStatus";
    public const string TYPE_LUNCH_TIME = "TutorialLunchTime";
    public const string TYPE_GO_OUT = "TutorialGoOut";
    public const string TYPE_GO_OUT_EVENT = "TutorialGoOutEvent";
    public const string TYPE_PHONE_MAIN = "TutorialPhoneMain";
    public const string TYPE_SUGGEST_DATE = "TutorialSuggestDate";
    public const string TYPE_TALK = "TutorialTalk";
    public const string TYPE_DATE = "TutorialDate";
    public const string TYPE_BOARD_GAME = "TutorialBoardGame";
    public const string TYPE_BOARD_GAME_ATTACK = "TutorialBoardGameAttack";
    public const string TYPE_EXAM = "TutorialExam";

    public const string KEY_STRING = "string";
    public const string KEY_ITEM = "item";
    public const string ATTRIB_ID = "id";
    public const string ATTRIB_VALUE = "value";
    public const string SCRIPT_NAME = "help";

    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);
    private Action<bool>? _waiting;
    private bool _subscribed;

    public static HelpManager Instance => GameHost.Current.Singletons.Get(static () => new HelpManager());

    public static string ScriptPath => AssetPath.GetSceneScriptPath(SCRIPT_NAME, SCRIPT_NAME);

    /// <summary>Whether the rewarded adverts are on; the morning tutorial has a page about them then.</summary>
    public Func<bool> AdvertsEnabled { get; set; } = static () => false;

    public bool isLoaded { get; private set; }

    /// <summary>
    /// Loads the help script once a run; <paramref name="callback"/> hears whether it was read, in a
    /// later step. It hears at once when the script was read already (true) or when the game runs
    /// without bundles, so there is nothing to read (false).
    /// </summary>
    public void Initialize(Action<bool>? callback)
    {
        if (isLoaded)
        {
            callback?.Invoke(true);
            return;
        }

        _waiting = callback ?? _waiting;
        var bundles = AssetBundleManager.Instance;
        if (!bundles.Initialized)
        {
            Log.Warning(nameof(HelpManager), "There are no bundles, so there is no help script: the tutorials have no pages.");
            Answer(false);
            return;
        }

        if (!_subscribed)
        {
            _subscribed = true;
            bundles.EventCallBack += OnLoadedScriptBundle;
        }

        bundles.StartLoadAssetBundle([AssetPath.ID_ASSET_BUNDLE_SCENE_SCRIPTS]);
    }

    /// <summary>The text of an id of the help script; a missing id is logged and shows as the id itself.</summary>
    public string GetString(string key)
    {
        if (_strings.TryGetValue(key, out var text))
        {
            return text;
        }

        Log.Warning(nameof(HelpManager), $"The help script has no '{key}'.");
        return key;
    }

    /// <summary>Whether a guide's pictures are loading; a guide asked for meanwhile waits for another time.</summary>
    public bool IsGuideLoading { get; set; }

    public bool IsShowTutorial(string type) => !LocalSettingManager.Instance.IsCompleteHelp(type);

    public void DoneTutorial(string type) => LocalSettingManager.Instance.SetCompleteHelp(type, true);

    /// <summary>Offers every guide again, each the next time its screen opens.</summary>
    public void ShowTutorialsAgain() => LocalSettingManager.Instance.ClearCompleteHelps();

    /// <summary>A tutorial's pages, made anew; null for anything but one of the tutorial types.</summary>
    public HelpInfo? GetInfo(string? type)
    {
        if (HelpPages.Find(type) is not { } tutorial)
        {
            return null;
        }

        var withAdverts = AdvertsEnabled();
        return new HelpInfo(
            [.. tutorial.Thumbnails],
            [.. tutorial.Pages
                .Where(p => !p.OnlyWithAdverts || withAdverts)
                .Select(p => new HelpDetailInfo(GetString(p.Title), GetString(p.Description), p.Thumbnail, p.Highlights is null ? null : [.. p.Highlights]))]);
    }

    /// <summary>
    /// Reads a help script: every "item" below a root "string", later ids replacing earlier ones.
    /// Text that is not XML changes nothing and gives false; another root leaves no entries.
    /// </summary>
    public bool ParseHelpScripts(string scriptText)
    {
        XDocument document;
        try
        {
            document = XDocument.Parse(scriptText);
        }
        catch (XmlException e)
        {
            Log.Warning(nameof(HelpManager), $"{ScriptPath}:{e.LineNumber}: the help script is not well-formed XML ({e.Message}).");
            return Answer(false);
        }

        _strings.Clear();
        if (document.Root is { Name.LocalName: KEY_STRING } root)
        {
            foreach (var item in root.Descendants(KEY_ITEM))
            {
                _strings[(string?)item.Attribute(ATTRIB_ID) ?? ""] = (string?)item.Attribute(ATTRIB_VALUE) ?? "";
            }

            isLoaded = true;
        }

        return Answer(isLoaded);
    }

    private void OnLoadedScriptBundle(string type, string? bundleName, bool success)
    {
        if (type != AssetBundleManagerEventType.LOADED_ALL)
        {
            return;
        }

        AssetBundleManager.Instance.EventCallBack -= OnLoadedScriptBundle;
        _subscribed = false;
        LoadScript();
    }

    private void LoadScript()
    {
        var loader = AssetBundleManager.Instance.AssetLoaders.GetValueOrDefault(AssetPath.ID_ASSET_BUNDLE_SCENE_SCRIPTS);
        if (loader?.LoadAsset(ScriptPath) is string text)
        {
            ParseHelpScripts(text);
        }
        else
        {
            Log.Warning(nameof(HelpManager), $"The help script {ScriptPath} is missing.");
            Answer(false);
        }
    }

    private bool Answer(bool result)
    {
        _waiting?.Invoke(result);
        return result;
    }
}
