/*
 * Runs the steps of a weekend visit: Execute collects the view, script model, loader and rewards,
 * then NextScript supplies steps and Perform sends each to the method that shows it. Animated
 * steps come back through ShowNextScript, which asks the presenter for the next step. IsAnimating
 * tells the presenter and OnScriptExhausted that something still moves. Both ways of ending, the
 * script's own step and an exhausted script, meet in MoveToNextPhase, which counts the visit and
 * notifies the context.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Battle;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Transitions;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.GoOut.Weekend.Scripts;
using Mirelune.Game.Scenario;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.GoOut.Weekend;

/// <summary>
/// Plays a weekend visit's steps on the scene, one tap's worth at a time: a step marked to go on
/// plays the next at once, and a step that animates plays on when its animation ends. The visit
/// ends with "move_to_next_phase"; a script that runs out without it ends there all the same.
/// </summary>
public sealed partial class CmdGooutWeekendScript(GooutSpotInfo? spotInfo) : ScriptStepCommand
{
    /// <summary>
    /// This field and those below that refer to the scene stay null until Execute fills them, hence
    /// the null checks throughout.
    /// </summary>
    private GooutWeekendScenePresenter? _scenePresenter;
    private GooutWeekendSceneView? _sceneView;
    private BaseGooutScriptModel? _scriptModel;
    private Assets.CommonResourceLoader? _loader;
    private ScriptWindowView? _scriptWindow;
    private DecisionMenu? _decisionMenu;
    /// <summary>
    /// Path of the background shown last; empty means none yet, so the first picture appears
    /// without a transition.
    /// </summary>
    private string _previousBackgroundId = "";
    /// <summary>
    /// Set only from the creation of a background transition until its end event.
    /// </summary>
    private TransitionBase? _transition;
    private WeekendRewards? _rewards;

    public GooutSpotInfo? SpotInfo => spotInfo;

    /// <summary>Keeps the ranks of the battle that is closing, for the reward that follows its lines.</summary>
    public void TakeBattleRanks() => _rewards?.TakeBattleRanks();

    /// <summary>
    /// Leaves everything unset, isReady included, when the presenter or view is not the weekend
    /// scene's own.
    /// </summary>
    public override void Execute()
    {
        if (Presenter is not GooutWeekendScenePresenter presenter || presenter.GetSceneView() is not GooutWeekendSceneView view)
        {
            return;
        }

        _scenePresenter = presenter;
        _sceneView = view;
        _scriptModel = presenter.GetSceneModel()?.GetModel(BaseGooutScriptModel.TAG) as BaseGooutScriptModel;
        _loader = GooutWeekendSceneResources.Instance.loader;
        _scriptWindow = view.GetScriptWindow();
        _decisionMenu = view.GetDecisionMenu();
        _rewards = new WeekendRewards(presenter, view, _scriptModel, _loader, spotInfo);
        // Comes last, once all that Perform uses has been gathered.
        isReady = true;
    }

    protected override SimpleScript? NextScript() => _scriptModel?.GetNextSimpleScript();

    // A script that ran out without its ending would leave the player standing in the street.
    protected override void OnScriptExhausted()
    {
        // An open choice, a battle or a moving picture can leave the script without a next step
        // for a while. A battle's result, for instance, is fed to the script only when its dialog
        // closes, so ending here would cut the visit short.
        if (_decisionMenu?.IsVisible() == true || BattleManager.Instance.isInitialized || IsAnimating())
        {
            return;
        }

        MoveToNextPhase();
    }

    protected override void Perform(SimpleScript s)
    {
        // An action with no matching case, or one whose condition fails, does nothing.
        switch (s.action)
        {
            case SimpleScript.ACTION_SET_BACKGROUND: ShowBackground(); break;
            case SimpleScript.ACTION_MESSAGE: ShowMessage(s); break;
            case SimpleScript.ACTION_SHOW_SELECT_MENU: ShowSelectMenu(s); break;
            case SimpleScript.ACTION_SHOW_NPC: ShowNpc(s.targetId); break;
            case SimpleScript.ACTION_HIDE_NPC: HideNpc(); break;
            case SimpleScript.ACTION_SHOW_EMOTION: _sceneView?.GetCharacterView()?.ShowEmotion(s.expression); break;
            case SimpleScript.ACTION_SHOW_PUPPET: ShowPuppet(s); break;
            case SimpleScript.ACTION_HIDE_PUPPET: HidePuppet(); break;
            case SimpleScript.ACTION_PUPPET_EXPRESSION: _sceneView?.GetPuppetController()?.PlayExpression(s.expression); break;
            case SimpleScript.ACTION_PUPPET_MOTION: PuppetMotion(s.motion, fadeIn: true); break;
            case SimpleScript.ACTION_PUPPET_RANDOM_MOTION: PuppetMotion(s.motion, fadeIn: false); break;
            case SimpleScript.ACTION_START_EFFECT: StartEffect(s); break;
            case SimpleScript.ACTION_STOP_EFFECT: _effectManager.Stop(false); break;
            case SimpleScript.ACTION_START_DECORATION: StartDecoration(s.decorationType); break;
            case SimpleScript.ACTION_STOP_DECORATION: StopDecoration(); break;
            case SimpleScript.ACTION_DIM: _sceneView?.DoFadeDimView(false); break;
            // The fade runs only if the dim view is showing.
            case SimpleScript.ACTION_CLEAR_DIM when _sceneView?.GetDimView() is { } dim && dim.IsVisible(): _sceneView.DoFadeDimView(true); break;
            case SimpleScript.ACTION_PLAY_SOUND: PlaySound(s); break;
            case SimpleScript.ACTION_STOP_SOUND: SoundWrapper.StopSound(s.soundType, s.soundId, false); break;
            // Music named by a step plays once, unlike the looping tune of PlayBackgroundMusic; a
            // step without a sound id or of another sound type is passed over.
            case SimpleScript.ACTION_PLAY_MUSIC when s.soundId.Length > 0 && s.soundType == SoundWrapper.TYPE_BGM:
                SoundWrapper.PlaySound(SoundWrapper.TYPE_BGM, s.soundId, isFade: true, isLoop: false);
                break;
            case SimpleScript.ACTION_STOP_MUSIC: SoundManager.Instance.StopBgm(true); break;
            case SimpleScript.ACTION_MIRE_CHANGE: _rewards?.ChangeMire(s.param); break;
            case SimpleScript.ACTION_PARAMETER_HANDLING: _rewards?.HandleParameter(s.param); break;
            case SimpleScript.ACTION_LEVEL_UP: _rewards?.LevelUp(s.message); break;
            case SimpleScript.ACTION_BATTLE_START: StartBattle(); break;
            case SimpleScript.ACTION_MOVE_TO_NEXT_PHASE: MoveToNextPhase(); break;
        }
    }

    /// <summary>The step that waited for an animation plays on, as a tap would.</summary>
    private void ShowNextScript() => _scenePresenter?.ShowNextScriptAfterFade();

    /// <summary>
    /// Takes the next path from the script model, sets the overlay belonging to it, then shows the
    /// picture directly or through a transition. Without a loaded picture there is neither
    /// transition nor a change of music, but the path still counts as the previous one.
    /// </summary>
    private void ShowBackground()
    {
        if (_scriptModel?.GetNextBackground() is not { } path || _sceneView is not { } view)
        {
            return;
        }

        var extra = view.GetExtraBackground();
        // The scene model registers an overlay for the second path of the visit, the spot itself;
        // a path without one clears the image left by the background before.
        var overlay = _scriptModel.GetOverBackgroundId(path) is { Length: > 0 } overId ? _loader?.Picture(overId) : null;
        extra?.SetImage(overlay);
        extra?.SetVisible(overlay is not null);

        var bg = view.GetBackground();
        bg?.SetVisible(true);
        if (bg is not null && _loader?.Picture(path) is { } picture)
        {
            if (_previousBackgroundId.Length == 0)
            {
                bg.SetImage(picture);
            }
            else
            {
                // Both images are hidden so that the transition alone is seen; StartTransition
                // shows them again on each of its ways out.
                bg.SetVisible(false);
                extra?.SetVisible(false);
                StartTransition(_loader.Picture(_previousBackgroundId), picture, bg, extra);
            }

            PlayBackgroundMusic();
        }

        _previousBackgroundId = path;
        if (_scenePresenter is { IsLateInit: false })
        {
            // The visit's first picture waits under an empty window until the scene has faded in.
            IsNeedToWait = true;
            _scriptWindow?.SetVisible(true);
            _scriptWindow?.ShowMessageWithMotion("");
        }
    }

    /// <summary>
    /// Expects bg and extra to be hidden already, and Execute to have stored the presenter and
    /// view.
    /// </summary>
    private void StartTransition(Sprite? from, Sprite to, ImageView bg, ImageView? extra)
    {
        var r = MathUtil.RandomFloat(_scenePresenter!.Host.Random, 0, 1);
        // A draw of 0.1 gives RasterScroll, 0.3 gives RoundCross and 0.7 gives RasterFade, which
        // covers three fifths of the range.
        var type = r <= 0.2f ? TransitionList.RasterScroll : r <= 0.4f ? TransitionList.RoundCross : TransitionList.RasterFade;
        var layer = _sceneView!.backgroundLayer!;
        var holder = layer.CreateChild("Transition");
        // The new picture is set while bg is hidden, so the end of the transition only has to show
        // it.
        bg.SetImage(to);
        // With no transition to be had, the picture appears at once and the visit plays on, as no
        // end event will come to do it.
        if (TransitionList.GetTransition(holder, type) is not { } transition)
        {
            holder.Destroy();
            bg.SetVisible(true);
            extra?.SetVisible(extra.HasImage());
            ShowNextScript();
            return;
        }

        _transition = transition;
        // Attached before Create and StartMotion, so the end cannot be missed.
        transition.EventHandler += _ =>
        {
            transition.Dispose();
            holder.Destroy();
            // Cleared before ShowNextScript; otherwise IsAnimating could still report this
            // transition and keep an exhausted script from ending the visit.
            _transition = null;
            bg.SetVisible(true);
            // The overlay returns only if this background has one, since ShowBackground set its
            // image to null otherwise.
            extra?.SetVisible(extra.HasImage());
            ShowNextScript();
        };
        transition.Create(from, to, layer, 0);
        transition.StartMotion();
    }

    private void PlayBackgroundMusic()
    {
        // The background's own tune comes first, then the season's; if neither exists, the current
        // music is left alone.
        var id = SoundHelper.GetGoOutWeekendBgmByBgID(_scriptModel?.GetCurrentBackgroundID() ?? "")
            ?? SoundHelper.GetBGMIdBySeason(WeatherManager.Instance.season);
        if (id is not null)
        {
            SoundWrapper.PlaySound(SoundWrapper.TYPE_BGM, id, isFade: true, isLoop: true);
        }
    }

    /// <summary>
    /// Shows the choices in place of the script window, which is hidden while the menu is up.
    /// </summary>
    private void ShowSelectMenu(SimpleScript s)
    {
        if (_decisionMenu is not { } menu)
        {
            return;
        }

        var rows = new List<DecisionMenuInfo>();
        for (var p = 0; p < s.selectMenuInfos.Count; p++)
        {
            if (s.selectMenuInfos[p] is { text.Length: > 0 } choice)
            {
                // The index is the place in the step's full list, not the row on screen: with the
                // choices "A", "" and "B", the two rows carry 0 and 2, so the blank does not shift
                // the answer.
                rows.Add(new DecisionMenuInfo(choice.text, new Dictionary<string, object> { ["index"] = p, ["value"] = choice.param ?? "" }));
            }
        }

        _scriptWindow?.SetVisible(false);
        menu.SetVisible(true);
        menu.Show(rows, 0);
    }

    /// <summary>
    /// The presenter refuses taps and skip passes while this is true.
    /// </summary>
    public bool IsAnimating() => _effectManager.IsRunning || _transition is { IsRunning: true };

    /// <summary>Closes one open result (the gauge, the level-up view, then the Mire view); false when none is open.</summary>
    public bool ProcessPreviousView() => _rewards?.ClosePrevious() ?? false;

    public void Dispose()
    {
        _rewards?.Dispose();
        _effectManager.Stop(false);
    }

    private void StartBattle()
    {
        // Skipping stops first so that it does not read on behind the dialog; a confirmed skip is
        // resumed by the presenter when the battle closes.
        _scenePresenter?.StopSkipConversation();
        _scenePresenter?.ExecuteCommand(new CmdShowBattleDialog(null, WeekendSpots.BattleBackground(spotInfo?.Id), null));
    }

    /// <summary>The visit is over: it is counted (until the spot is complete) and the day moves on.</summary>
    private void MoveToNextPhase()
    {
        // The presenter's script play reads this flag to know that the visit is over, so it is set
        // before anything else happens.
        HasEnded = true;
        // Without a spot, or with a complete one, nothing is counted, yet the day still moves on.
        if (spotInfo is { IsComplete: false } spot)
        {
            spot.Count++;
            // The history receives the count just raised on the spot record: a spot at 3 becomes 4
            // in both.
            EventHistoryManager.Instance.SetGoOutEventCount(spot.Id, spot.Count);
        }

        _scenePresenter?.GetContext()?.SendNotification(new GameNotification(GameNotification.NEXT_PHASE));
    }
}
