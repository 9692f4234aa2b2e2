/*
 * Carries one entry to the street map from loading to leaving. Setup hands the model a callback;
 * once the lines are loaded, it fixes the opening text and only then starts the view, whose parts
 * get their handlers in OnViewCreated. OnNextScritp steps through the text with the window's
 * clicks and ends in the go-home question or the open map. There a touch selects or clears a spot,
 * and the spot panel's click or a dialog's answer leads to a move, which sets HasLeft so that the
 * entry is left only once.
 */
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.GoOut.Map;
using Mirelune.Game.Help;
using Mirelune.Game.MainPanel;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.GoOut.MapScene;

/// <summary>
/// Runs the street map: the opening lines of each entry, a spot chosen and gone to, the hint for
/// ruby, and the way home. The outing's memory is the go-out manager and the game clock; this
/// presenter keeps only what one entry needs.
/// </summary>
public sealed partial class GooutMapScenePresenter : BaseScenePresenter
{
    public const string BGM = "bgm501";
    public const string PRESS_SOUND = "effect00006";
    public const string SECOND_LINE_SOUND = "ambience/am012";

    private GooutMapSceneModel _model = null!;
    private GooutMapSceneView _view = null!;
    private List<string> _startString = [];
    /// <summary>
    /// Index of the next line to show, not of the one on screen; it equals the count once the last
    /// line is up.
    /// </summary>
    private int _stringIndex;

    /// <summary>A stop has been chosen or the way home taken: the entry takes no further move.</summary>
    public bool HasLeft { get; private set; }

    public GooutMapSceneModel Model => _model;

    public override void PlayBGM() => SoundWrapper.PlaySound(SoundWrapper.TYPE_BGM, BGM, isFade: true, isLoop: true);

    protected override void OnSetup()
    {
        _model = (GooutMapSceneModel)GetSceneModel()!;
        _view = (GooutMapSceneView)GetSceneView()!;
        _model.Initialize(this, OnConversationLoaded);
    }

    private void OnConversationLoaded()
    {
        // The hour is read before the walk is spent, so an entry at 9 gets the lines for 9
        // although the callback reports an hour on the way. The text must be in place before the
        // view starts, since the first line is shown without another look at the model.
        _startString = _model.GetStartString(CalendarManager.Instance.hour, hours => Notify(GameNotification.SPENT_TIME, new SpentTimeInfo(hours, 0)));
        _view.Initialize(_model.placeId);
    }

    protected override void OnViewCreated(object? data)
    {
        base.OnViewCreated(data);
        // The click only asks; the outing ends in OnDialogClose, and only on "button_yes".
        _view.BackButton?.OnClick(() => OpenSimpleDialog(TYPE_END));
        if (_view.SpotDetail is { } detail)
        {
            detail.Clicked = GoToSelectedSpot;
        }

        // The panel is shared through its Instance, so this handler has to be taken back with null
        // in OnDispose, or the panel would go on holding this presenter.
        MainUIPanelManager.Instance.SetButtonEvent(OnUIButtonEvent);
        if (_view.HintMark is { } hint)
        {
            hint.TouchEvent += OnHintTouch;
        }

        if (_view.ScriptWindow is { } window)
        {
            window.TouchEvent += OnWindowTouch;
        }

        if (_view.Map is { } map)
        {
            map.TouchEvent += OnMapTouch;
        }

        _stringIndex = 0;
        if (HelpManager.Instance.IsShowTutorial(HelpManager.TYPE_GO_OUT))
        {
            ExecuteCommand(new CmdShowHelpDialog(HelpManager.TYPE_GO_OUT));
        }
    }

    protected override void OnLateInit() => OnNextScritp();

    protected override void OnDispose()
    {
        // The parts are null when the entry is left before the view was built, hence the check on
        // each.
        if (_view.HintMark is { } hint)
        {
            hint.TouchEvent -= OnHintTouch;
        }

        if (_view.ScriptWindow is { } window)
        {
            window.TouchEvent -= OnWindowTouch;
        }

        if (_view.Map is { } map)
        {
            map.TouchEvent -= OnMapTouch;
        }

        MainUIPanelManager.Instance.SetButtonEvent(null);
        base.OnDispose();
    }

    /// <summary>The next opening line; once they are all read, the way home or the map.</summary>
    public void OnNextScritp()
    {
        if (_view.ScriptWindow is not { } window)
        {
            return;
        }

        // A click while the text is still running only completes it and leaves the index alone, so
        // no line is passed over unread.
        if (window.IsAnimating())
        {
            window.SkipMotion(false);
            return;
        }

        if (_stringIndex >= _startString.Count)
        {
            // The window stays up here, so a further click on it asks the question again. Closing
            // that dialog goes home whichever button was used.
            if (_model.isFinish)
            {
                OpenSimpleDialog(TYPE_GO_HOME);
                return;
            }

            window.SetVisible(false);
            // With no heroine out on the street there is nothing for the hint to point at, so the
            // heart stops beating and disappears.
            if (!GooutManager.Instance.IsHeroineExist() && _view.HintMark is { } hint)
            {
                hint.StopMotion();
                hint.SetVisible(false);
            }

            return;
        }

        // Tested before the index moves on, so 1 means the second line is about to appear; the
        // click that completes a running line has returned above and can't repeat the sound.
        if (_stringIndex == 1)
        {
            PlayEffect(SECOND_LINE_SOUND);
        }

        window.SetVisible(true);
        window.ShowMessageWithMotion(_startString[_stringIndex++]);
    }

    // Every press on the map, the heart or the window clicks; only a release on the same thing acts.
    private static bool IsClick(string type)
    {
        // Sounds the press as a side effect, so a handler must call this for each event, not just
        // for clicks, and only once.
        if (type == TouchType.Pressed)
        {
            PlayEffect(PRESS_SOUND);
        }

        return type == TouchType.Clicked;
    }

    private void OnMapTouch(string type, PointerEventData data, Node touched)
    {
        if (!IsClick(type))
        {
            return;
        }

        // The touched node decides: one carrying an icon selects that icon's spot, the dim clears
        // the choice, and anything else is ignored.
        if (touched.GetComponent<MapIconView>() is { } icon)
        {
            SelectSpot(icon.index);
        }
        else if (touched.Name == MapView.DIM)
        {
            Deselect();
        }
    }

    private void OnHintTouch(string type, PointerEventData data, Node touched)
    {
        if (IsClick(type))
        {
            AskForHint();
        }
    }

    // The window sounds its own tap.
    private void OnWindowTouch(string type, PointerEventData data, Node touched)
    {
        if (type == TouchType.Clicked)
        {
            OnNextScritp();
        }
    }

    private void OnUIButtonEvent(ButtonData data)
    {
        if (data.Status == ButtonStatus.CLICKED && MainUIPanelManager.GetOpenDialogCommand(data.Name, data.Index) is { } command)
        {
            ExecuteCommand(command);
        }
    }

    /// <summary>Chooses a spot and shows its panel; an outing that is ending takes no choice.</summary>
    public void SelectSpot(int index)
    {
        if (_model.isFinish || HasLeft || _view.Map is not { } map || _view.SpotDetail is not { } detail)
        {
            return;
        }

        map.SetSelect(index);
        var spot = map.GetSpotInfo(index);
        detail.SetInfo(map.GetThumbnail(index), Texts.Get("go_out_destination") + ":\n" + spot.Name);
        // The same rule GoToSelectedSpot charges by, so the panel names the real cost: 2 at hour
        // 14, 1 at hour 17.
        var hours = GooutMapOpening.StopHours(CalendarManager.Instance.hour).ToString(System.Globalization.CultureInfo.InvariantCulture);
        detail.SetSubUpText(Texts.Get("go_out_usetime") + " : " + hours + Texts.Get("go_out_time"), SkiaSharp.SKColors.Black);
        detail.SetVisible(true);
    }

    private void Deselect()
    {
        // Panel and selection are cleared together, because the back key and GoToSelectedSpot go
        // by the map's selectedIndex and not by whether the panel is visible.
        _view.SpotDetail?.SetVisible(false);
        _view.Map?.SetSelect(MapView.NONE_SELECTED);
    }

    /// <summary>
    /// Without a context the notification is dropped silently.
    /// </summary>
    private void Notify(string type, object? data = null) => GetContext()?.SendNotification(new GameNotification(type, data));

    private void Move(SceneInfo target) => GetContext()?.SendNotification(new UINotification(UINotification.MoveScene, target));

    private static void PlayEffect(string id) => SoundWrapper.PlaySound(SoundWrapper.TYPE_EFFECT, id, isFade: false, isLoop: false);
}
