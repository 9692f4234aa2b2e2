using System.Globalization;
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Events;
using Mirelune.Game.EventScene;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Text;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.GoOut.Map;
using Mirelune.Game.Help;
using Mirelune.Game.MainPanel;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;
using V = Mirelune.Game.Dates.Map.DateMapSceneView;

namespace Mirelune.Game.Dates.Map;

/// <summary>
/// Runs the date map: her opening lines a tap at a time, then the spots, each locked by the level
/// of the place's parameter and priced by her fondness; a chosen spot is sent on to the day with
/// its price, and the entrance ends the tour. The messenger's date bonus is added here, once.
/// </summary>
public sealed class DateMapScenePresenter : BaseScenePresenter
{
    public const string EFFECT_PRESS = "effect00006";
    public const string EFFECT_UNAVAILABLE = "effect00010";
    public const string DETAIL_BUTTON = SpotDetailView.TAG_BTN;

    private readonly TextDataHelper _texts = new(new EventTextSource());
    private DateMapSceneModel? _model;
    private V? _view;
    private MapView? _map;
    private DateGaugeView? _gauge;
    private SpotDetailView? _spotDetail;
    private ScriptWindowView? _scriptWindow;
    private List<ConversationInfo> _conversations = [];
    private int _stringIndex;
    private string _needStr = "";
    private bool _sent;

    public DateMapSceneModel? Model => _model;

    public DateMapSceneView? View => _view;

    /// <summary>Her opening lines are over and the map is the player's.</summary>
    public bool IsChoosing { get; private set; }

    /// <summary>The spot has been sent on to the day; nothing more is chosen here.</summary>
    public bool HasChosen => _sent;

    protected override void OnSetup()
    {
        _view = GetSceneView() as V;
        _model = GetSceneModel() as DateMapSceneModel;
        _model?.Initialize(GetSceneInfo(), this, () => _view?.Initialize(_model.heroineId, _model.placeId));
    }

    protected override void OnViewCreated(object? data)
    {
        if (_model is not { } model || _view is not { } view)
        {
            return;
        }

        _map = view.Map;
        _gauge = view.Gauge;
        _spotDetail = view.SpotDetail;
        _scriptWindow = view.ScriptWindow;

        // The bonus of her looking forward to the date counts once, on the first map after it was granted.
        var history = EventHistoryManager.Instance;
        var bonus = history.GetDateBonusValue(model.heroineId);
        if (bonus > 0)
        {
            history.SetDateBonusValue(model.heroineId, 0);
            model.moodPhase += bonus;
        }

        _gauge?.SetFeel(model.moodPhase);
        if (_spotDetail is not null)
        {
            _spotDetail.Clicked = GoToSpot;
        }

        if (_scriptWindow is not null)
        {
            _scriptWindow.TouchEvent += OnTouchEvent;
            _scriptWindow.ShowMessageWithMotion("", null, null, null);
        }

        if (_map is not null)
        {
            _map.TouchEvent += OnTouchEvent;
        }

        MainUIPanelManager.Instance.SetButtonEvent(OnUIButtonEvent);
        _needStr = NeedString(model.needParameterId);
        MarkIcons(model);
        view.KeepLabelsClearOfGauge();
        base.OnViewCreated(data);

        _stringIndex = 0;
        _conversations = model.GetStartConversation(model.heroineId, model.visitSpotArr.Count);
        if (HelpManager.Instance.IsShowTutorial(HelpManager.TYPE_DATE))
        {
            ExecuteCommand(new CmdShowHelpDialog(HelpManager.TYPE_DATE));
        }
    }

    protected override void OnLateInit() => OnNextScritp();

    /// <summary>The next of her lines; past the last she smiles and fades, and the map is free.</summary>
    public void OnNextScritp()
    {
        if (_scriptWindow is not { } window || _model is not { } model)
        {
            return;
        }

        if (window.IsAnimating())
        {
            window.SkipMotion(false);
            return;
        }

        var puppet = _view?.Puppet;
        if (_stringIndex < _conversations.Count)
        {
            var line = _conversations[_stringIndex++];
            PlayVoice(puppet, model.heroineId, line.voiceId);
            var colour = UIExtension.UIntToColor(_texts.GetScriptWindowTagColor(model.heroineId));
            window.ShowMessageWithMotion(line.speech, colour, HeroineName(model.heroineId), colour);
            return;
        }

        if (puppet is null)
        {
            // Without her model there is nothing to fade: the window simply gives way to the map.
            window.SetVisible(false);
            IsChoosing = true;
        }
        else if (!puppet.IsFadeAnimating)
        {
            puppet.PlayMotion("joy", -1, 3);
            puppet.PlayExpression("joy1");
            puppet.ShowFade(false, _ =>
            {
                window.SetVisible(false);
                puppet.SetVisible(false);
                IsChoosing = true;
            });
        }
    }

    /// <summary>Touches of the map's icons, its shade and the message window.</summary>
    public void OnTouchEvent(string type, PointerEventData data, Node touched)
    {
        if (_map is not { } map || _model is not { } model)
        {
            return;
        }

        var icon = touched.GetComponent<MapIconView>();
        // The message window sounds its own tap.
        if (type == TouchType.Pressed)
        {
            if (touched.Name != V.TAG_SCRIPT_WINDOW)
            {
                PlayEffect(icon?.isPrepare == true ? EFFECT_UNAVAILABLE : EFFECT_PRESS);
            }

            return;
        }

        if (type != TouchType.Clicked)
        {
            return;
        }

        if (touched.Name == V.TAG_SCRIPT_WINDOW)
        {
            OnNextScritp();
        }
        else if (touched.Name == MapView.DIM)
        {
            HideDetail();
        }
        else if (icon is { isPrepare: false } && !_sent)
        {
            map.SetSelect(icon.index);
            ShowDetail(model, map, icon.index);
        }
    }

    /// <summary>The top panel's buttons open their dialogs over the map; the spot panel's button goes to the spot.</summary>
    public void OnUIButtonEvent(ButtonData data)
    {
        if (MainUIPanelManager.GetOpenDialogCommand(data.Name, data.Index) is { } command)
        {
            ExecuteCommand(command);
            return;
        }

        if (data.Name == DETAIL_BUTTON && data.Status == ButtonStatus.CLICKED)
        {
            GoToSpot();
        }
    }

    /// <summary>The spot panel's button: the chosen spot, when the player may go there, is sent on to the day with its price.</summary>
    public void GoToSpot()
    {
        if (_spotDetail is not { } detail || _map is not { } map || _model is not { } model)
        {
            return;
        }

        if (!detail.GetButtonDim() && !_sent && map.selectedIndex >= 0)
        {
            var index = map.selectedIndex;
            _sent = true;
            model.visitSpotArr.Add(index);
            var cost = model.DiscountMire(DateMapRules.NeedMire(index));
            GetContext()?.SendNotification(new GameNotification(GameNotification.SHOW_SPOT_EVENT, new Dictionary<string, object>(StringComparer.Ordinal)
            {
                ["targetId"] = model.heroineId,
                ["spotId"] = map.GetSpotInfo(index).Id,
                ["costMire"] = cost,
            }));
        }
    }

    // Space and Enter read on through her lines over the map as a tap on them does, while no dialog stands over them.
    public override bool OnAdvancePressed()
    {
        if (Dialogs?.IsOpened() == true || _scriptWindow?.IsVisible() != true)
        {
            return false;
        }

        OnNextScritp();
        return true;
    }

    /// <summary>The back key closes a dialog, or the spot panel; otherwise it does nothing.</summary>
    public override bool OnBackPressed()
    {
        if (base.OnBackPressed())
        {
            return true;
        }

        if (Dialogs is { } dialogs && dialogs.IsOpened())
        {
            if (dialogs.GetDialog()?.GetDialogInfo()?.Id is { } id)
            {
                dialogs.Close(id, null);
            }
        }
        else if (_map?.selectedIndex >= 0)
        {
            HideDetail();
        }

        return true;
    }

    protected override void OnDispose()
    {
        if (_scriptWindow is not null)
        {
            _scriptWindow.TouchEvent -= OnTouchEvent;
        }

        if (_map is not null)
        {
            _map.TouchEvent -= OnTouchEvent;
        }

        MainUIPanelManager.Instance.SetButtonEvent(null);
        base.OnDispose();
    }

    /// <summary>
    /// "Needs Patience LV : ": the start of every locked spot's condition. On the map it takes two
    /// lines, the level under the parameter, to stay as narrow as the spots it labels.
    /// </summary>
    public static string NeedString(string? parameterId, string beforeLevel = " ") =>
        Texts.Get("date_map_need") + " " + (parameterId is null ? "" : Texts.Get(parameterId)) + beforeLevel + "LV : ";

    private void MarkIcons(DateMapSceneModel model)
    {
        if (_map is not { } map)
        {
            return;
        }

        var level = DateMapSceneModel.GetPlayerStatus(model.needParameterId);
        var need = NeedString(model.needParameterId, "\n");
        for (var i = 0; i < map.GetIconCount(); i++)
        {
            if (level < DateMapRules.NeedLevel(i))
            {
                map.SetIconDim(i, true, true, Texts.Get("date_map_condition_open"), need + DateMapRules.NeedLevel(i).ToString(CultureInfo.InvariantCulture));
            }
        }

        model.availableVisitSpotCount = DateMapRules.AvailableVisitSpotCount(MapIcons(map), level);
        foreach (var index in model.visitSpotArr)
        {
            map.SetIconDim(index, true, false, Texts.Get("common_complete"), "");
        }
    }

    private static IReadOnlyList<GoOut.MapIconInfo> MapIcons(MapView map) => [.. Enumerable.Range(0, map.GetIconCount()).Select(map.GetSpotInfo)];

    private void ShowDetail(DateMapSceneModel model, MapView map, int index)
    {
        if (_spotDetail is not { } detail)
        {
            return;
        }

        detail.SetVisible(true);
        detail.SetInfo(map.GetThumbnail(index), map.GetSpotInfo(index).Name ?? "");
        var level = DateMapSceneModel.GetPlayerStatus(model.needParameterId);
        var need = DateMapRules.NeedLevel(index);
        var cost = model.DiscountMire(DateMapRules.NeedMire(index));
        var state = DateMapRules.PanelState(index, model.visitSpotArr.Contains(index), level, DateMapSceneModel.GetMire(), cost);
        var (upper, lower) = state.Kind switch
        {
            SpotPanelKind.Entrance => (Texts.Get("date_map_end_string"), CallName(model.heroineId) + " " + Texts.Get("date_map_conversation_string")),
            SpotPanelKind.Visited => (Texts.Get("common_complete"), Texts.Get("date_map_availiable")),
            // A stop anyone may visit for nothing says so, rather than asking for level 0 and 0 Mire.
            _ => (need > 0 ? _needStr + need.ToString(CultureInfo.InvariantCulture) : Texts.Get("date_map_no_need"),
                cost > 0 ? Texts.Get("date_map_dateCost") + " : " + cost.ToString("n0", CultureInfo.InvariantCulture) + " " + Texts.Get("mire") : Texts.Get("date_map_free")),
        };
        detail.SetSubUpText(upper, state.UpperWarns ? UIHelper.TEXT_COLOR_RED : UIHelper.TEXT_COLOR_INK);
        detail.SetSubDownText(lower, state.LowerWarns ? UIHelper.TEXT_COLOR_RED : UIHelper.TEXT_COLOR_INK);
        detail.SetButtonDimAlpha(state.ButtonAlpha);
    }

    private void HideDetail()
    {
        _spotDetail?.SetVisible(false);
        _map?.SetSelect(MapView.NONE_SELECTED);
    }

    private void PlayVoice(FrontModelView? puppet, string heroine, string voiceId)
    {
        if (voiceId.Length == 0 || AssetPath.GetHeroineVoiceBundleID(heroine) is not { Length: > 0 } bundle)
        {
            return;
        }

        var path = AssetPath.GetVoicePathById(heroine, voiceId);
        if (puppet is not null)
        {
            puppet.PlayLipSyncAudio(bundle, voiceId, path, null);
        }
        else
        {
            SoundManager.Instance.PlayVoice(bundle, path, voiceId, null);
        }
    }

    private static void PlayEffect(string id) =>
        SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath(id), id, isLoop: false, isFadeIn: false, prevSoundStop: false);

    private static string HeroineName(string heroine) => CharacterID.GetTextKey(heroine) is { } key ? Texts.Get(key) : "";

    private string CallName(string heroine) => _texts.GetHeroineCallNameByType(heroine, 2) ?? HeroineName(heroine);
}
