using Mirelune.Game.Assets;
using Mirelune.Game.Events;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Decision;

/// <summary>
/// The decision scene's model: the background and message-window pictures to load, and the
/// commands to play, built in code from text keys: the background, the opening lines, the menu,
/// and, once a choice is made, the player's reply lines.
/// </summary>
public sealed class SelectSceneModel : SceneModel
{
    private List<AssetInfo>? _preloadAssets = [];
    private SimpleScriptModel _scriptModel = new();

    public int menuType { get; set; } = -1;

    public string backgroundId { get; private set; } = "";

    public SimpleScriptModel ScriptModel => _scriptModel;

    public void Initialize(string bgId, int selectMenuType)
    {
        menuType = selectMenuType;
        _scriptModel = new SimpleScriptModel();
        AddModel(nameof(SimpleScriptModel), _scriptModel);
        backgroundId = bgId ?? "";
        _preloadAssets?.Add(new AssetInfo(AssetPath.ID_ASSET_BUNDLE_EVENT_BG, backgroundId, AssetPath.GetBgPathWithCheckingId(backgroundId, -1, -1, -1)));
        AddSimpleScript(SimpleScript.Builder.action(SimpleScript.ACTION_SET_BACKGROUND).backgroundId(backgroundId).parseNext().Build());
        foreach (var key in DecisionMenus.OpeningKeys(menuType))
        {
            AddSimpleScript(SimpleScript.Builder.action(SimpleScript.ACTION_MESSAGE).message(GetMessage(key) ?? "").Build());
        }

        var heroines = HeroineStatusManager.Instance.GetConnectedHeroineInfo();
        var score = PlayerStatusHelper.GetEntranceExamScore(EventHistoryManager.Instance);
        var items = DecisionMenus.Items(menuType, heroines, score, key => GetMessage(key) ?? "");
        if (DecisionMenus.OpeningKeys(menuType).Count > 0)
        {
            AddSimpleScript(SimpleScript.Builder.action(SimpleScript.ACTION_SHOW_SELECT_MENU).selectMenuInfos(items).Build());
        }

        _preloadAssets?.Add(new AssetInfo(AssetPath.ID_ASSET_BUNDLE_MODULE, "script_window", AssetPath.PATH_ROOT + "image/module/script_window.png", SubAsset: true));
    }

    public List<AssetInfo> GetPreloadResources() => _preloadAssets ?? [];

    public void AddSimpleScript(SimpleScript? info) => _scriptModel.AddSimpleScript(info);

    /// <summary>The text of a key; null when the table has none.</summary>
    public static string? GetMessage(string id)
    {
        var resources = BaseResource.Instance;
        if (!resources.IsReady)
        {
            resources.Initialize();
        }

        return resources.StringTable?.GetString(id);
    }

    public IReadOnlyList<string> GetScriptWindowMessageAfterSelected(object? param) => DecisionMenus.ReplyKeys(menuType, param);

    /// <summary>
    /// Appends the player's reply lines under the player's own tag, the word the game speaks of the
    /// player by, not the nickname the heroines call them; a key without a text is left out.
    /// </summary>
    public void AddFinalMessageScript(object? param)
    {
        var name = CharacterID.GetString(CharacterID.PLAYER) ?? "";
        foreach (var key in GetScriptWindowMessageAfterSelected(param))
        {
            if (GetMessage(key) is { } text)
            {
                AddSimpleScript(SimpleScript.Builder.action(SimpleScript.ACTION_MESSAGE).name(name).targetId(CharacterID.PLAYER).message(text).Build());
            }
        }
    }

    /// <summary>A nap at lunch: five points of condition, which may change the health state.</summary>
    public static void UpdatePlayerCondition() => PlayerStatusManager.Instance.UpdateHealthState(0, 5);

    public override void Dispose()
    {
        _preloadAssets?.Clear();
        _preloadAssets = null;
        base.Dispose();
    }
}
