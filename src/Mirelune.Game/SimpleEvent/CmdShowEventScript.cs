/*
 * Runs a simple event's script against its stage. Execute finds the view and model in the scene,
 * and Bind stores them with the loader and the sender before any command can be fetched. The base
 * class takes commands through NextScript and has them carried out by Perform, which picks the
 * handler by action. Effects resume the script through OnEffectComplete, while a choice menu
 * leaves it standing until the player answers. Ending actions go through End, which marks the
 * runner finished and sends the notification that leaves the scene.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.EventScene;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Scenario;
using Mirelune.Game.UI.Effects.Decorations;
using Mirelune.Game.UI.Effects.Motions;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.SimpleEvent;

/// <summary>
/// Plays the commands of a simple event on the stage, up to the first one that waits for a tap, a
/// choice, an effect or a model load. Only the ending actions leave the scene, and nothing is
/// performed after the first of them.
/// </summary>
public sealed partial class CmdShowEventScript(EventInfo? eventInfo) : ScriptStepCommand
{
    /// <summary>
    /// Null when the runner is bound without a stage; handlers therefore check it and skip the
    /// drawing.
    /// </summary>
    private SimpleEventView? _view;
    private SimpleEventModel? _model;
    private CommonResourceLoader? _loader;
    private Action<UINotification>? _send;
    /// <summary>
    /// Id of the heroine whose model is on stage, null when there is none; ModelReady sets it and
    /// RemovePuppet clears it.
    /// </summary>
    private string? _heroineId;

    public override void Execute()
    {
        var view = (Presenter?.GetSceneView() as IEventStageView)?.Stage;
        var model = Presenter?.GetSceneModel()?.GetModel(SimpleEventModel.TAG) as SimpleEventModel;
        // Without both a stage and a model nothing is bound, and isReady is not set here.
        if (view is null || model is null)
        {
            return;
        }

        Bind(view, model, SimpleEventResources.Instance.Initialize(), n => Presenter?.GetContext()?.SendNotification(n));
    }

    /// <summary>Binds the runner to a stage (none in tests of the rules), a model, the loader and the way out.</summary>
    public void Bind(SimpleEventView? view, SimpleEventModel model, CommonResourceLoader loader, Action<UINotification> send)
    {
        _view = view;
        _model = model;
        _loader = loader;
        _send = send;
        isReady = true;

        // The window is shared with the scene before; a menu that opens the script must not show its last line.
        view?.ScriptWindow?.ClearText();
        if (view is not null && model.preloadedBgId is { } bgId)
        {
            // The people picture is optional: Show ignores a null or empty id, so a background
            // without one leaves the extra layer as it was.
            Show(view.ExtraBackground, model.preloadedBgPeopleId);
            Show(view.Background, bgId);
        }
    }

    /// <summary>
    /// Needs Bind to have run, as the model is taken to be present.
    /// </summary>
    protected override SimpleScript? NextScript() => _model!.GetNextSimpleScript();

    // A script whose file lost its closing key would strand the player; the day goes on instead.
    protected override void OnScriptExhausted()
    {
        // With the menu open, running out of commands is normal: the answer has yet to add more.
        // Otherwise an ending is made up and sent through Perform, so a non-date event is also
        // recorded in the history like a scripted one. With no event info the day phase is used.
        if (_view?.ChoiceMenu?.IsVisible() != true)
        {
            var dating = eventInfo?.EventType is EventType.DATE or EventType.RETURN_HOME_FROM_DATE;
            Perform(SimpleScript.Builder.action(dating ? SimpleScript.ACTION_MOVE_TO_NEXT_DATE_PHASE : SimpleScript.ACTION_MOVE_TO_NEXT_PHASE).Build());
        }
    }

    protected override void Perform(SimpleScript s)
    {
        switch (s.action)
        {
            case SimpleScript.ACTION_SET_BACKGROUND: Show(_view?.Background, s.backgroundId); break;
            case SimpleScript.ACTION_MESSAGE: ShowMessage(s); break;
            case SimpleScript.ACTION_PUPPET_EXPRESSION: _view?.PuppetModel?.PlayExpression(s.expression); break;
            // Both actions play the motion named in the command; no random pick is made here.
            case SimpleScript.ACTION_PUPPET_MOTION or SimpleScript.ACTION_PUPPET_RANDOM_MOTION: _view?.PuppetModel?.PlayMotion(s.motion, -1, 3); break;
            case SimpleScript.ACTION_SHOW_PUPPET: ShowPuppet(s); break;
            // The model is removed in the fade's callback, not at once, or she would vanish before
            // fading out.
            case SimpleScript.ACTION_HIDE_PUPPET: _view?.PuppetModel?.ShowFade(false, _ => RemovePuppet()); break;
            case SimpleScript.ACTION_SHOW_NPC: ShowNpc(s.targetId); break;
            case SimpleScript.ACTION_HIDE_NPC: HideNpc(); break;
            case SimpleScript.ACTION_START_EFFECT: StartEffect(s); break;
            case SimpleScript.ACTION_STOP_EFFECT: _view?.Effects.Stop(false); break;
            case SimpleScript.ACTION_PLAY_SOUND: PlaySound(s); break;
            case SimpleScript.ACTION_STOP_SOUND: SoundWrapper.StopSound(s.soundType, s.soundId, false); break;
            // Only background music with a sound id is played, faded in and looped; any other
            // music command matches no case and is passed over.
            case SimpleScript.ACTION_PLAY_MUSIC when s.soundId.Length > 0 && s.soundType == SoundWrapper.TYPE_BGM:
                SoundWrapper.PlaySound(SoundWrapper.TYPE_BGM, s.soundId, isFade: true, isLoop: true);
                break;
            case SimpleScript.ACTION_STOP_MUSIC: SoundManager.Instance.StopBgm(true); break;
            case SimpleScript.ACTION_START_DECORATION: StartDecoration(s.decorationType); break;
            case SimpleScript.ACTION_STOP_DECORATION: StopDecoration(); break;
            case SimpleScript.ACTION_SHOW_SELECT_MENU: ShowSelectMenu(s); break;
            case SimpleScript.ACTION_TO_HEROINE: ScriptOutcomes.ToHeroine(s.targetId, s.param); break;
            case SimpleScript.ACTION_UPDATE_HEALTH_STATE: ScriptOutcomes.UpdateHealthState(s.param); break;
            case SimpleScript.ACTION_MOVE_TO_NEXT_PHASE:
                // The event is written to the history before the notification goes out, so
                // whatever the next phase sets off already finds it recorded.
                GameHistoryManager.Instance.UpdateEventInfo(eventInfo);
                End(new GameNotification(GameNotification.NEXT_PHASE, eventInfo));
                break;
            case SimpleScript.ACTION_MOVE_TO_NEXT_DATE_PHASE: End(new GameNotification(GameNotification.NEXT_DATE_PHASE)); break;
            case SimpleScript.ACTION_FINISH_DAY: End(new GameNotification(GameNotification.FINISH_DAY)); break;
            case SimpleScript.ACTION_MOVE_TO_OTHER_SCENE: MoveToOtherScene(s.param); break;
        }
    }

    // A scene the game does not have (a script naming one wrongly) is reported and counts as played, and the day goes on.
    private void MoveToOtherScene(object? param)
    {
        // Only a SceneInfo can be checked by name; any other param goes straight into the
        // MoveScene notification below.
        if (param is SceneInfo info && !GameHost.Current.Scenes.IsRegistered(info.SceneName))
        {
            GameHost.Current.Problems.Report(Engine.Diagnostics.ProblemKind.MissingAsset, "scene " + info.SceneName, "no such scene; the event counts as played");
            GameHistoryManager.Instance.UpdateEventInfo(eventInfo);
            End(new GameNotification(GameNotification.NEXT_PHASE, eventInfo));
            return;
        }

        End(new UINotification(UINotification.MoveScene, param));
    }

    private void End(UINotification notification)
    {
        // Set before sending, so that code run by the notification already sees the script as
        // ended.
        HasEnded = true;
        _send?.Invoke(notification);
    }

    private void Show(ImageView? view, string? id)
    {
        // A missing view, id or picture changes nothing, so the previous image stays up instead of
        // going blank.
        if (view is not null && !string.IsNullOrEmpty(id) && _loader?.Picture(id) is { } sprite)
        {
            view.SetVisible(true);
            view.SetImage(sprite);
        }
    }

    private void ShowNpc(string npcId)
    {
        // An unknown picture leaves the stage untouched, including any character already shown.
        if (_view?.CharacterImage is not { } character || _loader?.Picture(npcId) is not { } sprite)
        {
            return;
        }

        _view.CharacterContainer.SetActive(true);
        character.SetVisible(true);
        character.SetImage(sprite);
        _view.Effects.Start(EffectManager.GetEffectObject(EffectManager.FadeIn, character.Node, 1));
    }

    private void HideNpc()
    {
        if (_view?.CharacterImage is { } character)
        {
            // Starts the fade-out from full opacity, even if an earlier fade left the image part
            // way.
            character.SetAlpha(1);
            _view.Effects.Start(EffectManager.GetEffectObject(EffectManager.FadeOut, character.Node, 1));
        }
    }

    private void StartEffect(SimpleScript s)
    {
        // An effect with no name or a duration of zero or less is skipped, and OnEffectComplete is
        // never hooked up for it.
        if (_view is not { } view || s.effectName.Length == 0 || s.duration <= 0)
        {
            return;
        }

        // Any target other than "bg" and "character", an empty one included, means the whole
        // stage.
        var target = s.effectTarget switch
        {
            "bg" => view.BackgroundLayer,
            "character" => view.CharacterContainer,
            _ => view.Node,
        };
        if (EffectManager.GetEffectObject(s.effectName, target, s.duration) is { } effect)
        {
            // Subscribed before the start, so an effect that completes at once is still noticed,
            // and only once an effect object exists.
            view.Effects.CompleteEvent += OnEffectComplete;
            view.Effects.Start(effect);
        }
    }

    private void OnEffectComplete()
    {
        // The handler serves one effect: unless it is taken off here, the next StartEffect would
        // add a second copy and the script would advance twice.
        _view!.Effects.CompleteEvent -= OnEffectComplete;
        ProcessInstruction();
    }

    private void StartDecoration(string name)
    {
        // The new decoration is looked up first, so an unknown name leaves the running one in
        // place.
        if (_view is not { } view || DecorationHelper.GetDecoration(name, view.DecorationContainer) is not { } decoration)
        {
            return;
        }

        if (_model!.decoration is not null)
        {
            // The old decoration has to stop before the new one is stored: StopDecoration disposes
            // of whatever the model holds and switches the container off, which is switched on
            // again below.
            StopDecoration();
        }

        _model.decoration = decoration;
        view.DecorationContainer.SetActive(true);
        decoration.Create();
        decoration.StartMotion();
    }

    private void StopDecoration()
    {
        if (_model?.decoration is { } decoration)
        {
            decoration.StopMotion();
            decoration.Dispose();
        }

        if (_model is not null)
        {
            _model.decoration = null;
        }

        // Switched off even when no decoration was running.
        _view?.DecorationContainer.SetActive(false);
    }

    private void ShowSelectMenu(SimpleScript s)
    {
        if (_view?.ChoiceMenu is not { } menu || s.selectMenuInfos.Count == 0)
        {
            return;
        }

        var items = new List<DecisionMenuInfo>();
        for (var p = 0; p < s.selectMenuInfos.Count; p++)
        {
            if (s.selectMenuInfos[p] is { text.Length: > 0 } choice)
            {
                // The index is the choice's place in the script's list, not in the menu. With
                // three choices and the second one blank, the menu shows two items with indexes 0
                // and 2, so answers still match the script.
                items.Add(new DecisionMenuInfo(choice.text, new Dictionary<string, object> { ["index"] = p, ["value"] = choice.param ?? "" }));
            }
        }

        // The question stays shown under its answers, without its read-on mark; the answers lie over
        // the window's tap area so that they take the taps.
        _view.MenuContainer.SetAsLastSibling();
        _view.ScriptWindow?.SetCursorVisible(false);
        menu.SetVisible(true);
        menu.Show(items, 0);
    }
}
