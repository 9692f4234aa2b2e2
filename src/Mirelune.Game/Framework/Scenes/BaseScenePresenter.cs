using Mirelune.Engine.Input;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.Framework.Scenes;

/// <summary>
/// The base of every game scene's presenter: the scene's music, the dialog events as three hooks,
/// the back and home keys, dialogs paused with the application, and the announcement "ViewStarted" once the
/// view is ready, which completes the scene change.
/// </summary>
public abstract class BaseScenePresenter : ScenePresenter
{
    private long _startStep;

    /// <summary>Whether the season's music starts with the scene; scenes with music of their own turn it off.</summary>
    public bool AutoStartBGM { get; set; } = true;

    /// <summary>Seconds of game time since the scene was created.</summary>
    public long SecondsShown => (Host.Clock.Step - _startStep) / Engine.Timing.StepClock.StepsPerSecond;

    public override void Create(SceneContext context, SceneView? sceneView, SceneModel? sceneModel, SceneInfo sceneInfo)
    {
        base.Create(context, sceneView, sceneModel, sceneInfo);
        _startStep = Host.Clock.Step;
        Host.Input.KeyPressed += OnKey;
    }

    public override void Dispose()
    {
        Host.Input.KeyPressed -= OnKey;
        if (Dialogs is { } dialogs)
        {
            dialogs.DialogManagerEvent -= OnDialogManagerEventHandler;
        }

        var sceneName = GetSceneInfo()?.SceneName ?? nameof(BaseScenePresenter);
        foreach (var hook in GameRegistry.Current.SceneHooks)
        {
            hook.OnLeft(this, sceneName, SecondsShown);
        }

        base.Dispose();
        SoundManager.Instance.StopVoice(fadeOut: false);
        SoundManager.Instance.ClearSound();
    }

    /// <summary>The season's music; scenes with music of their own override it.</summary>
    public virtual void PlayBGM()
    {
        if (SoundHelper.GetBGMIdBySeason(AssetServices.Instance.Season()) is { } id && SoundHelper.GetSoundFilePath(SoundWrapper.TYPE_BGM, id) is { } path)
        {
            SoundManager.Instance.PlayBgm(AssetPath.ID_ASSET_BUNDLE_BGM, path, id, isLoop: true, isFadeIn: true, prevSoundStop: true);
        }
    }

    public virtual void StopBGM(bool fadeOut) => SoundManager.Instance.StopBgm(fadeOut);

    /// <summary>The back key. The dialog on top answers first; scenes that can be left by it override this.</summary>
    public virtual bool OnBackPressed() => Dialogs?.GetDialog()?.OnBackPressed() ?? false;

    /// <summary>
    /// The back key of a scene that only its script leaves: it closes the dialog on top, or asks
    /// whether to leave the game; it never leaves the scene by itself.
    /// </summary>
    protected bool CloseDialogOrAskToQuit()
    {
        if (Dialogs?.GetDialog()?.OnBackPressed() ?? false)
        {
            return false;
        }

        UI.Widgets.UISound.Play(SoundEffectID.COMMON_BTN_002);
        if (Dialogs is { } dialogs && dialogs.IsOpened())
        {
            dialogs.Close(null, null);
        }
        else if (GameRegistry.Current.QuitQuestionFactory is { } quitQuestion)
        {
            ExecuteCommand(quitQuestion());
        }

        return false;
    }

    /// <summary>Asks whether to skip ahead in a scripted scene; the answer closes a simple dialog with "button_yes" or "button_no".</summary>
    protected void AskToSkip() =>
        ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(Resources.Texts.Get(SKIP_QUESTION), ["button_no", "button_yes"])
        {
            Background = SimpleDialogBackgrounds.Small,
            IsMessageCenterAlign = false,
        }));

    /// <summary>The question of a scripted scene's skip button.</summary>
    public const string SKIP_QUESTION = "message_dialogue_skip";

    /// <summary>The home key; the base does nothing with it.</summary>
    public virtual bool OnHomePressed() => false;

    /// <summary>Space or Enter, which at a keyboard does what a tap on a scene's text does; the base does nothing with it.</summary>
    public virtual bool OnAdvancePressed() => false;

    protected DialogManager? Dialogs => (GetContext() as BaseSceneContext)?.DialogManager;

    /// <summary>Announces "ViewStarted". Presenters that must do more before the scene shows call this when they are done.</summary>
    protected override void OnViewCreated(object? data) => EventBus.Instance.Publish(ViewEvent.Started);

    protected override void OnInit()
    {
        if (Dialogs is { } dialogs)
        {
            dialogs.DialogManagerEvent += OnDialogManagerEventHandler;
        }

        if (AutoStartBGM)
        {
            PlayBGM();
        }
        else
        {
            StopBGM(fadeOut: true);
        }
    }

    protected override void OnPause()
    {
        if (Dialogs is { } dialogs && dialogs.IsOpened())
        {
            dialogs.Pause();
        }

        foreach (var hook in GameRegistry.Current.SceneHooks)
        {
            hook.OnPaused(this);
        }
    }

    protected override void OnResume()
    {
        foreach (var hook in GameRegistry.Current.SceneHooks)
        {
            hook.OnResumed(this);
        }

        if (Dialogs is { } dialogs && dialogs.IsOpened())
        {
            dialogs.Resume();
        }
    }

    protected virtual void OnDialogOpen(DialogManagerData data)
    {
    }

    protected virtual void OnDialogClose(DialogManagerData data)
    {
    }

    protected virtual void OnDialogCloseAll(DialogManagerData data)
    {
    }

    private void OnDialogManagerEventHandler(DialogManagerData data)
    {
        switch (data.Status)
        {
            case DialogStatus.Open:
                OnDialogOpen(data);
                break;
            case DialogStatus.Close:
                OnDialogClose(data);
                break;
            case DialogStatus.CloseAll:
                OnDialogCloseAll(data);
                break;
        }
    }

    // Only the scene on top hears the back and home keys; a kept scene underneath stays quiet.
    private void OnKey(KeyInput key)
    {
        if (!key.Down || key.Key is not (Key.Escape or Key.Home or Key.Space or Key.Enter or Key.Up or Key.Down or Key.Left or Key.Right) || !IsInitialized || GetContext() is not { } context
            || !ReferenceEquals(context.GetApplicationContext()?.SceneController.GetSceneContext(), context))
        {
            return;
        }

        // A choice on screen takes the arrows and the keys that take it before anything reads on.
        if (key.Key is not (Key.Escape or Key.Home) && ChoiceKeys.Instance.Take(key))
        {
            return;
        }

        switch (key.Key)
        {
            case Key.Escape:
                OnBackPressed();
                break;
            case Key.Home:
                OnHomePressed();
                break;
            case Key.Space or Key.Enter when Dialogs?.GetDialog()?.OnAdvancePressed() == true:
                break;
            case Key.Space or Key.Enter:
                OnAdvancePressed();
                break;
        }
    }
}
