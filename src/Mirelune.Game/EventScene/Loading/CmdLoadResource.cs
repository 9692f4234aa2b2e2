using System.Globalization;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.HeroineStatus;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.Script;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.EventScene.Loading;

/// <summary>
/// Preloads what the parsed script declares (backgrounds with their crowds, people, illustrations
/// and one heroine model) with the skip button's pictures, then calls back once, loaded or not. A
/// script that declares nothing still gets its call, so the scene never waits for a load that
/// was not started.
/// </summary>
public sealed class CmdLoadResource(CommonResourceLoader loader, IReadOnlyList<ScriptResource>? resources, Action<bool> completedCallback) : Command
{
    /// <summary>The skip button's sheet goes by the button's own name.</summary>
    public const string SkipButtonKey = EventSceneView.VIEW_TAG_SKIP_BUTTON;
    public const string SkipButtonPath = AssetPath.PATH_ROOT + "image/common/button/skip_btn.png";

    private EventInfo? _eventInfo;
    private ScriptResource? _puppetResourceInfo;
    private Action<bool>? _callback = completedCallback;
    private readonly List<string> _pictureIds = [];
    private readonly List<string> _packIds = [];

    public override void Execute()
    {
        _eventInfo = (Presenter as EventScenePresenter)?.eventInfo;
        foreach (var resource in resources ?? [])
        {
            if (resource.Type == ScriptResourceType.Puppet && resource.Path is null)
            {
                _puppetResourceInfo = resource;
            }
            else if (resource is { Type: ScriptResourceType.Image, Path: null, Param: ImageResourceParam image })
            {
                AddImage(image);
            }
        }

        // Without bundles (a host started without them) nothing can load; the stage plays plainly.
        if (!AssetBundleManager.Instance.Initialized)
        {
            GameHost.Current.Scheduler.Post(() => Finish(false));
            return;
        }

        if (IsHeroineEvent(_eventInfo))
        {
            loader.AddTargetAsset(HeroineStatusSceneResourceManager.BUNDLE_MODULE, HeroineStatusGauageView.ID_FEELING_GAUGE_PACK, HeroineStatusGauageView.ID_FEELING_GAUGE_PACK, true);
            loader.AddTargetAsset(HeroineStatusSceneResourceManager.BUNDLE_COMMON, HeroineStatusGauageView.ID_NUMBER_PACK, HeroineStatusGauageView.ID_NUMBER_PACK, true);
            _packIds.Add(HeroineStatusGauageView.ID_FEELING_GAUGE_PACK);
            _packIds.Add(HeroineStatusGauageView.ID_NUMBER_PACK);
        }

        loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_COMMON, SkipButtonKey, SkipButtonPath, true);
        _packIds.Add(SkipButtonKey);
        loader.CompletedEvent += OnCompltedLoadAsset;
        loader.StartLoadAsset();
    }

    /// <summary>A heroine's own event (not a common one, target "00"): it shows her feeling gauge.</summary>
    public static bool IsHeroineEvent(EventInfo? info) => info is { TargetId: { Length: > 0 } target } && target != CharacterID.COMMON;

    /// <summary>A background's day phase, season and weather from its arguments; -1 (now) for one missing or not a number.</summary>
    public static (int DayPhase, int Season, int Weather) BackgroundFactors(IReadOnlyList<string>? parameters)
    {
        int At(int i) => parameters is not null && i < parameters.Count
            && int.TryParse(parameters[i].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : -1;
        return (At(1), At(2), At(3));
    }

    /// <summary>
    /// The name a defined background loads under: its picture id, with the hour, season and weather
    /// it was defined at, so that one place defined twice in a script (the Steps at morning and at
    /// sunset) keeps both pictures.
    /// </summary>
    public static string BackgroundKey(string picture, IReadOnlyList<string>? parameters) =>
        BackgroundFactors(parameters) is (-1, -1, -1) ? picture : $"{picture}@{string.Join(',', BackgroundFactors(parameters))}";

    private void AddImage(ImageResourceParam image)
    {
        switch (image.Type)
        {
            case "NPC":
                _pictureIds.Add(image.Id);
                loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_NPC, image.Id, AssetPath.GetNPCImagePathById(image.Id, AssetServices.Instance.Season()), false);
                break;
            case "BACKGROUND":
                var (dayPhase, season, weather) = BackgroundFactors(image.Parameters);
                var key = BackgroundKey(image.Id, image.Parameters);
                _pictureIds.Add(key);
                loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_EVENT_BG, key, AssetPath.GetBgPathWithCheckingId(image.Id, dayPhase, season, weather), false);
                if (_eventInfo is { ShowBgPeople: true } && AssetPath.GetBackgroundPeopleId(image.Id, -1, -1) is { } peopleId
                    && AssetPath.GetSimpleBackgroundPeoplePath(peopleId) is { } peoplePath)
                {
                    _pictureIds.Add(peopleId);
                    loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_EVENT_PEOPLE, peopleId, peoplePath, false);
                }

                break;
            case "ILLUST":
                var heroineId = CharacterID.TranslateVariableNameToCharacterId(image.Target);
                var isStory = _eventInfo?.EventType == EventType.STORY;
                var illustSeason = isStory && !image.IsCommon ? AssetServices.Instance.Season() : 4;
                if (isStory && heroineId.Length > 0)
                {
                    GameHistoryManager.Instance.UpdateGameStoryInfo(heroineId, _eventInfo!.Index, illustSeason);
                }

                _pictureIds.Add(image.Id);
                loader.AddTargetAsset(AssetPath.ID_ASSET_BUNDLE_ILLUST, image.Id, AssetPath.GetIllustrationPathById(heroineId, image.Id, illustSeason), false);
                break;
        }
    }

    private void OnCompltedLoadAsset(bool success)
    {
        loader.CompletedEvent -= OnCompltedLoadAsset;
        ReadyPictures();
        if (_puppetResourceInfo?.Param is PuppetResourceParam puppet)
        {
            LoadPuppetModel(puppet);
            return;
        }

        Finish(success);
    }

    private void LoadPuppetModel(PuppetResourceParam puppet)
    {
        var heroineId = CharacterID.TranslateVariableNameToCharacterId(puppet.HeroineId);
        if (heroineId.Length == 0)
        {
            Log.Warning(nameof(CmdLoadResource), $"'{puppet.HeroineId}' names no heroine; no model is preloaded.");
            Finish(false);
            return;
        }

        loader.LoadPuppetModel(heroineId, CostumeOf(puppet.CostumeId), ok =>
        {
            // Preloaded models wait off stage until a show puts them on, the pages they wear (taken
            // on before the model was handed over) kept meanwhile however long the script takes.
            if (loader.GetPuppetModel(heroineId) is { } model)
            {
                model.SetVisible(false);
                loader.Ready(model.Puppet?.WornPages() ?? []);
            }

            Finish(ok);
        });
    }

    /// <summary>A costume constant's value when the text names one; otherwise the text as written.</summary>
    public static string? CostumeOf(string? costume) =>
        costume is not null && Costume.ByName.TryGetValue(costume, out var id) ? id : costume;

    // The stage shows these only later, as it stands up or as the script goes on: they decode on
    // the worker meanwhile, one after another, and in that order: the skip button and her gauge,
    // which the first frame shows, then the backgrounds and people as the script declares them.
    private void ReadyPictures()
    {
        var sprites = _packIds.SelectMany(id => loader.GetPackImage(id) ?? []).OfType<Sprite>()
            .Concat(_pictureIds.Select(loader.GetAsset).OfType<Sprite>());
        loader.Ready(sprites.Select(static s => s.Texture));
    }

    private void Finish(bool success)
    {
        var callback = _callback;
        _callback = null;
        if (GameHost.IsRunning)
        {
            callback?.Invoke(success);
        }
    }
}
