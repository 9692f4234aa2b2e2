/*
 * Loads the scene's pictures and then her model, and afterwards wires up the built stage and
 * starts the conversation. OnSetup enters at LoadAssets, at once or after the voice table's load,
 * and ViewEvent.Created marks the loading as done. OnViewCreated later hands OnInitializedBaseView
 * to CmdInitView, and that method ends in RunFirstMode.
 */
using Mirelune.Game.Assets;
using Mirelune.Game.EventScene.Loading;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Help;

namespace Mirelune.Game.Dates.Simple;

/// <summary>The scene's start: its pictures, her model and the views loaded, then the first mode run.</summary>
public sealed partial class SimpleDateScenePresenter
{
    private void LoadAssets()
    {
        if (_loader is not { } loader || _sceneModel is not { } model)
        {
            return;
        }

        if (!AssetBundleManager.Instance.Initialized)
        {
            Host.Scheduler.Post(static () => EventBus.Instance.Publish(ViewEvent.Created));
            return;
        }

        // Besides listing the pictures, this call sets the model's backgroundId, by which the
        // stage later looks up its background.
        var assets = model.GetPreloadResources(eventInfo) ?? [];
        assets.AddRange(SimpleDateSceneResources.GetViewAssetInfo());
        ExecuteCommand(new CmdLoadAssetInfo(loader, assets, () =>
        {
            SimpleDateSceneResources.Instance.SetArrangePackImage();
            LoadPuppet();
        }));
    }

    // Her model comes last; a model that will not load leaves the conversation to her voice and words.
    private void LoadPuppet()
    {
        var heroine = eventInfo.TargetId ?? "";
        if (!Status.Rules.CharacterID.IsHeroineID(heroine))
        {
            EventBus.Instance.Publish(ViewEvent.Created);
            return;
        }

        _loader?.LoadPuppetModel(heroine, null, _ =>
        {
            if (_loader?.GetPuppetModel(heroine) is { } model)
            {
                model.SetVisible(false);
            }

            EventBus.Instance.Publish(ViewEvent.Created);
        });
    }

    private void OnInitializedBaseView()
    {
        if (_sceneView is not { Stage: { } stage } view)
        {
            return;
        }

        if (_gauges is { } gauges)
        {
            view.ViewCreatedEvent += gauges.OnBuilt;
        }

        view.CreateAdditionView(eventInfo, Actions());
        // Read before Attach, which fills only empty slots: null here and set afterwards means
        // this call took the part, so its handler is added just once.
        var window = ScriptWindow;
        var menu = Menu;
        Stage.Attach(stage);
        if (window is null && ScriptWindow is { } built)
        {
            built.TouchEvent += OnTouchScriptWindow;
        }

        if (menu is null && Menu is { } choices)
        {
            choices.SelectedItemHandler += OnSelectedMenuItem;
        }

        // On a date, visited spots 1, 4 and 2 give [2, 1, 0]: two watches, one talk, no present.
        view.SetStarCount(_sceneModel?.GetButtonClickLimit(eventInfo));
        RunFirstMode();
    }

    private void RunFirstMode()
    {
        _gauges?.ShowHeartIfReady();

        var guide = !IsDate && HelpManager.Instance.IsShowTutorial(HelpManager.TYPE_GO_OUT_EVENT);
        if (!guide)
        {
            // With the guide due, this waits until OnDialogClose sees the help dialog close.
            mode = MODE.FIRST;
        }

        // Calling base skips this class's override, which would run CmdInitView again.
        base.OnViewCreated(null);
        if (guide)
        {
            ExecuteCommand(new CmdShowHelpDialog(HelpManager.TYPE_GO_OUT_EVENT));
        }
    }
}
