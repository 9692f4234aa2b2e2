/*
 * Runs a weekday outing's script line by line against the scene's view. Execute must come first:
 * it collects the view, models, loader and dialog manager and sets isReady, without which
 * ProcessInstruction does nothing. ProcessInstruction then fetches lines and hands each to
 * Perform, which picks the method for its action. An item interrupts this loop through
 * itemShowing, and closing its result dialog starts the loop again. Running out of lines leads to
 * MoveToOhterScene, after which hasEnded blocks further play, and Dispose releases the tween,
 * effects, model and dialog handler.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.EventScene;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Text;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Effects.Motions;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.GoOut.Weekday;

/// <summary>
/// Plays the lines of a stop on its stage until one waits for a tap: the spot, the window and
/// voices, the extra with their marks, a heroine's model, effects and music, and the hand-over of
/// an item with its result. When the lines run out it gives the item, once, and goes back to the map.
/// </summary>
public sealed class CmdGooutWeekdayScript : Command, IDisposable
{
    public const float ITEM_MOTION_SECONDS = 0.5f;
    /// <summary>
    /// Grey for both the name tag and the text of a message that has no target; Opaque adds the
    /// alpha.
    /// </summary>
    private const uint NO_TARGET_COLOR = 0x999999;

    private static readonly TextDataHelper _colors = new(new EventTextSource());

    private GooutWeekdayScenePresenter? _scenePresenter;
    private GooutWeekdaySceneView? _sceneView;
    private GooutWeekdaySceneModel? _sceneModel;
    private GooutWeekdayModel? _scriptModel;
    private CommonResourceLoader? _loader;
    private DialogManager? _dialogs;
    /// <summary>
    /// Kept so that a second item motion is refused while one is running, and so that Dispose can
    /// stop it.
    /// </summary>
    private Tween? _itemTween;
    /// <summary>
    /// The heroine whose model was last put on stage, null when there is none; RemovePuppetView
    /// needs the id to release the model from the loader.
    /// </summary>
    private string? _heroineId;

    public bool isReady { get; private set; }

    /// <summary>From the start of an item's picture load until its result dialog closes: taps do nothing.</summary>
    public bool itemShowing { get; private set; }

    /// <summary>The stop is over and the item given; nothing plays any more.</summary>
    public bool hasEnded { get; private set; }

    public EffectManager Effects { get; } = new();

    public override void Execute()
    {
        _scenePresenter = Presenter as GooutWeekdayScenePresenter;
        _sceneView = _scenePresenter?.GetSceneView() as GooutWeekdaySceneView;
        // With another presenter or view there is nothing to play on, and isReady is left as it
        // was, false on a first run.
        if (_scenePresenter is null || _sceneView is null)
        {
            return;
        }

        _sceneModel = _scenePresenter.GetSceneModel() as GooutWeekdaySceneModel;
        _scriptModel = _sceneModel?.GetModel(GooutWeekdayModel.TAG) as GooutWeekdayModel;
        _loader = GooutWeekdaySceneResources.Instance.loader;
        _dialogs = Dialogs;
        // A missing script model leaves the command idle instead of failing in ProcessInstruction,
        // which relies on this flag when it uses the model unchecked.
        isReady = _scriptModel is not null;
    }

    /// <summary>Plays on until a line waits for a tap, an item is being handed over, or the lines run out.</summary>
    public void ProcessInstruction()
    {
        // The three flags are tested again after each line, so a line that starts an item
        // hand-over ends the loop even if its parseNext is true.
        while (isReady && !itemShowing && !hasEnded)
        {
            if (!_scriptModel!.HasNext())
            {
                MoveToOhterScene();
                return;
            }

            // No line at this moment is not the end of the stop: playing pauses here and the next
            // call tries again.
            if (_scriptModel.GetNextSimpleScript() is not { } line)
            {
                return;
            }

            // Perform comes first in the condition, so the line is carried out even when its
            // parseNext is false and playing then waits for a tap.
            if (!Perform(line) || !line.parseNext)
            {
                return;
            }
        }
    }

    /// <summary>Carries out a line; false when playing must stop here whatever the line says.</summary>
    private bool Perform(SimpleScript s)
    {
        // An action without a case, or one whose condition fails, does nothing and playing goes
        // on. Only setting the background can return false.
        switch (s.action)
        {
            case SimpleScript.ACTION_SET_BACKGROUND:
                return ShowBackgrounds();
            case SimpleScript.ACTION_MESSAGE:
                ShowScriptMessage(s);
                break;
            // Stands before the general sound case, which would otherwise take a voice that has an
            // id and play it without the heroine's bundle.
            case SimpleScript.ACTION_PLAY_SOUND when s.soundType == SoundWrapper.TYPE_VOICE:
                PlayVoice(s);
                break;
            case SimpleScript.ACTION_PLAY_SOUND when s.soundId.Length > 0:
                SoundWrapper.PlaySound(s.soundType, s.soundId, isFade: true, isLoop: false);
                break;
            case SimpleScript.ACTION_STOP_SOUND:
                SoundWrapper.StopSound(s.soundType, s.soundId, false);
                break;
            // Music loops until it is stopped, while the sounds above play through once; a type
            // other than BGM is ignored.
            case SimpleScript.ACTION_PLAY_MUSIC when s.soundId.Length > 0 && s.soundType == SoundWrapper.TYPE_BGM:
                SoundWrapper.PlaySound(SoundWrapper.TYPE_BGM, s.soundId, isFade: true, isLoop: true);
                break;
            case SimpleScript.ACTION_STOP_MUSIC:
                SoundManager.Instance.StopBgm(true);
                break;
            case SimpleScript.ACTION_SHOW_PUPPET:
                ShowPuppetModel(s);
                break;
            // The model is only faded and shrunk to nothing, not removed, so it stays the view's
            // puppet and the loader keeps it.
            case SimpleScript.ACTION_HIDE_PUPPET when _sceneView?.GetPuppetController() is { } model:
                model.ShowFade(false, _ => model.Node.LocalScale = System.Numerics.Vector3.Zero);
                break;
            case SimpleScript.ACTION_PUPPET_EXPRESSION:
                _sceneView?.GetPuppetController()?.PlayExpression(s.expression);
                break;
            case SimpleScript.ACTION_PUPPET_MOTION or SimpleScript.ACTION_PUPPET_RANDOM_MOTION:
                _sceneView?.GetPuppetController()?.PlayMotion(s.motion, -1, 3);
                break;
            case SimpleScript.ACTION_SHOW_NPC:
                ShowNPC(s);
                break;
            case SimpleScript.ACTION_HIDE_NPC:
                _sceneView?.Character?.Hide();
                break;
            case SimpleScript.ACTION_SHOW_EMOTION when _sceneView?.Character is { isReady: true } npc:
                npc.ShowEmotion(s.expression);
                break;
            case SimpleScript.ACTION_START_EFFECT:
                StartEffect(s);
                break;
            case SimpleScript.ACTION_STOP_EFFECT:
                Effects.Stop(false);
                break;
            case SimpleScript.ACTION_GET_ITEM:
                ShowItem();
                break;
        }

        return true;
    }

    private bool ShowBackgrounds()
    {
        // The picture's id comes from the script model, not from the line; if it is empty or not
        // loaded, the present background stays.
        if (_sceneView?.Background is { } bg && _scriptModel!.backgroudId.Length > 0 && _loader?.Picture(_scriptModel.backgroudId) is { } sprite)
        {
            bg.SetImage(sprite);
            bg.SetVisible(true);
        }

        // Before the loading scene hands over, the stop only sets its stage.
        if (_scenePresenter?.IsLateInit() == false)
        {
            _sceneView?.ScriptWindow?.SetVisible(true);
            return false;
        }

        return true;
    }

    private void ShowScriptMessage(SimpleScript s)
    {
        // A line with an empty message leaves the window as it is but can still speak its voice
        // below.
        if (s.message.Length > 0 && _sceneView?.ScriptWindow is { } window)
        {
            window.ClearText();
            window.SetVisible(true);
            var hasTarget = s.targetId.Length > 0;
            var tag = Opaque(hasTarget ? _colors.GetScriptWindowTagColor(s.targetId) : NO_TARGET_COLOR);
            var text = Opaque(hasTarget ? _colors.GetScriptWindowTextColor(s.targetId) : NO_TARGET_COLOR);
            window.ShowMessageWithMotion(s.message, text, s.name, tag);
        }

        // A voice needs a target, since the bundle and path are found by it; PlayVoice then lets
        // only the voice type through.
        if (s.targetId.Length > 0 && s.soundId.Length > 0)
        {
            PlayVoice(s);
        }
    }

    /// <summary>
    /// The colours carry no alpha, and SKColor would read the missing byte as fully transparent.
    /// 0x999999 becomes 0xFF999999.
    /// </summary>
    private static SKColor Opaque(uint rgb) => new(0xFF000000 | rgb);

    private static void PlayVoice(SimpleScript s)
    {
        if (s.soundType != SoundWrapper.TYPE_VOICE || s.soundId.Length == 0)
        {
            return;
        }

        SoundManager.Instance.PlayVoice(AssetPath.GetHeroineVoiceBundleID(s.targetId) ?? "", AssetPath.GetVoicePathById(s.targetId, s.soundId), s.soundId, null);
    }

    private void ShowPuppetModel(SimpleScript s)
    {
        var heroineId = s.targetId;
        // The common and player ids stand for no heroine with a model, so the stage stays
        // unchanged for them.
        if (heroineId.Length == 0 || heroineId is CharacterID.COMMON or CharacterID.PLAYER || _loader is not { } loader)
        {
            return;
        }

        // The costume may be given by a name in the table or directly as an id; an empty one is
        // passed to the loader as null.
        var costume = Costume.ByName.TryGetValue(s.costumeId, out var named) ? named : s.costumeId;
        loader.LoadPuppetModel(heroineId, costume.Length > 0 ? costume : null, ok =>
        {
            // The load may finish after the stop has ended or the view has gone, so both are
            // checked again here and not only when the load was started.
            if (!ok || loader.GetPuppetModel(heroineId) is not { } model || _sceneView is not { } view || hasEnded)
            {
                return;
            }

            // The earlier model has to go before _heroineId is overwritten, because
            // RemovePuppetView releases whichever id is stored there. The same model shown again
            // is kept.
            if (view.GetPuppetController() is { } shown && shown.Node.Name != model.Node.Name)
            {
                RemovePuppetView();
            }

            _heroineId = heroineId;
            view.SetPuppetModel(model);
            model.PlayMotion("idle", -1, 3);
            model.ShowFade(true, null);
        });
    }

    /// <summary>Takes the heroine on stage off it and lets her model go.</summary>
    public void RemovePuppetView()
    {
        // The view lets go of the model before the loader removes it, so the stage does not hold a
        // removed model.
        _sceneView?.RemovePuppetModel();
        if (_heroineId is { } id)
        {
            _loader?.RemovePuppetModel(id);
            _heroineId = null;
        }
    }

    private void ShowNPC(SimpleScript s)
    {
        // An extra without a loaded picture changes nothing, so whoever is on stage remains.
        if (_sceneView?.Character is not { } npc || _loader?.Picture(s.targetId) is not { } image)
        {
            return;
        }

        _sceneView.SetInfoNPCView();
        npc.SetVisible(true);
        npc.SetNPC(image, NpcTable.GetNPCInfo(s.targetId));
        npc.Show();
    }

    private void StartEffect(SimpleScript s)
    {
        // A line without an effect name or with a duration of zero or less starts nothing.
        if (_sceneView is not { } view || s.effectName.Length == 0 || s.duration <= 0)
        {
            return;
        }

        // Any target other than "bg" or "character" means the whole view. If the chosen part does
        // not exist, no effect starts.
        var target = s.effectTarget switch
        {
            "bg" => view.Background?.Node,
            "character" => view.Character?.Node,
            _ => view.Node,
        };
        if (target is not null && EffectManager.GetEffectObject(s.effectName, target, s.duration) is { } effect)
        {
            Effects.Start(effect);
        }
    }

    private void ShowItem()
    {
        // Drawing nothing, or an item without a picture entry, returns before itemShowing is set,
        // so the script simply plays on.
        if (_sceneModel!.GetRandomItemId() is var id && id == GooutWeekdayItems.NONE || GooutWeekdaySceneModel.GetItemAssetInfo(id) is not { } asset || _loader is not { } loader)
        {
            return;
        }

        // Set before any loading, so that ProcessInstruction stops at once and taps cannot run the
        // script past the item.
        itemShowing = true;
        if (loader.Picture(asset.Id) is { } loaded)
        {
            StarItemMotion(loaded);
            return;
        }

        // A picture that does not load is no reason to stop: the result opens without it.
        loader.AddTargetAsset(asset);
        // Attached before the load starts, so a load that completes at once is not missed.
        loader.CompletedEvent += OnCompltedLoadAsset;
        loader.StartLoadAsset();

        void OnCompltedLoadAsset(bool success)
        {
            // The loader is shared, so the handler takes itself off; otherwise a later load would
            // show this item again.
            loader.CompletedEvent -= OnCompltedLoadAsset;
            if (loader.Picture(asset.Id) is { } sprite)
            {
                StarItemMotion(sprite);
            }
            else
            {
                OnCompletedItemMotion();
            }
        }
    }

    private void StarItemMotion(Sprite sprite)
    {
        // Also keeps a running motion from being started over, which would open the result twice.
        if (_itemTween is { IsActive: true } || _sceneView?.ItemView is not { } item)
        {
            return;
        }

        item.SetImage(sprite);
        item.SetVisible(true);
        // Clear at the start, since the tween only raises the alpha from its first step on.
        item.SetAlpha(0);
        _itemTween = item.Node.World.Host.Tweens.Float(0, 1, ITEM_MOTION_SECONDS, v => OnItemMotion(item, v))
            .SetEase(Ease.Linear).SetOwner(item.Node).OnComplete(OnCompletedItemMotion);
    }

    // The picture grows from nothing to twice its size as it fades in.
    private static void OnItemMotion(ImageView item, float v)
    {
        item.SetAlpha(v);
        // Halfway, after a quarter of a second, v is 0.5: the picture is half opaque and at scale
        // 1. At the end v is 1 and the scale 2.
        item.Node.LocalScale = new System.Numerics.Vector3(2 * v, 2 * v, 1);
    }

    /// <summary>
    /// Reached when the motion ends, or straight from a load that brought no picture. Without a
    /// dialog manager or an item entry there is no result to wait for, so the item is cleared away
    /// here.
    /// </summary>
    private void OnCompletedItemMotion()
    {
        if (_dialogs is null || AllItemsData.Instance.GetItemInfo(_sceneModel!.itemId) is not { } entry)
        {
            CloseItem();
            return;
        }

        // Listening begins before the dialog command runs, so the closing cannot slip by unheard.
        _dialogs.DialogManagerEvent += OnDialogEvent;
        _scenePresenter!.ExecuteCommand(new CmdShowItemResultDialog(entry));
    }

    private void OnDialogEvent(DialogManagerData data)
    {
        // The manager reports on other dialogs and states too; only the closing of the item result
        // lets the script go on.
        if (data.Status == DialogStatus.Close && data.Id == DialogIds.GooutGetItemResultDialog)
        {
            // The order matters: the handler comes off before playing resumes, as a further item
            // would attach it a second time, and CloseItem must clear itemShowing or
            // ProcessInstruction would return at once.
            _dialogs!.DialogManagerEvent -= OnDialogEvent;
            CloseItem();
            ProcessInstruction();
        }
    }

    private void CloseItem()
    {
        itemShowing = false;
        _sceneView?.ItemView?.SetVisible(false);
    }

    /// <summary>The end of the stop, once: the item drawn last joins the inventory and the map comes back.</summary>
    public void MoveToOhterScene()
    {
        if (hasEnded)
        {
            return;
        }

        // Set before anything is given, so a repeated call returns above and a model still loading
        // is not put on stage.
        hasEnded = true;
        // Pushed before PhaseGains.Keep, so that what is kept already includes the item.
        InventoryManager.Instance.PushItem(_sceneModel!.itemId, 1, ItemSource.GO_OUT);

        // Saved with the outing's phase marked spent: a game closed from here on goes on to the
        // next phase instead of sending the player out for a second gift.
        if (_sceneModel.itemId > 0)
        {
            PhaseGains.Keep();
        }

        _scenePresenter?.GetContext()?.SendNotification(new UINotification(UINotification.BackScene));
    }

    public void Dispose()
    {
        // The manager is null if Execute never got that far. Removing a handler that is not
        // attached does nothing, so no check for an open result is needed.
        if (_dialogs is not null)
        {
            _dialogs.DialogManagerEvent -= OnDialogEvent;
        }

        _itemTween?.Kill();
        Effects.Stop(false);
        RemovePuppetView();
    }
}
