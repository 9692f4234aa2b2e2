using Mirelune.Game.Assets;
using Mirelune.Game.EventScene.Loading;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Help;
using V = Mirelune.Game.Dates.Simple.SimpleDateSceneView;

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

        view.ViewCreatedEvent += OnViewCreatedEvent;
        view.ButtonClickedEvent += OnButtonClickedEvent;
        view.CreateAdditionView(eventInfo);
        _eventView = stage;
        _bgView ??= stage.Background;
        if (_scriptWindow is null && stage.ScriptWindow is { } window)
        {
            _scriptWindow = window;
            window.TouchEvent += OnTouchScriptWindow;
        }

        if (_decisionMenu is null && stage.ChoiceMenu is { } menu)
        {
            _decisionMenu = menu;
            menu.SelectedItemHandler += OnSelectedMenuItem;
        }

        view.SetStarCount(_sceneModel?.GetButtonClickLimit(eventInfo));
        _feelingGauage = view.GetViewByName(V.VIEW_TAG_FEELING_GAUAGE) as DateGaugeView;
        RunFirstMode();
    }

    private void RunFirstMode()
    {
        if (_heartGauage is { isReady: true })
        {
            SetHeartGaugeInfo();
            UpdateHeartGauage(true);
        }

        var guide = !IsDate && HelpManager.Instance.IsShowTutorial(HelpManager.TYPE_GO_OUT_EVENT);
        if (!guide)
        {
            mode = MODE.FIRST;
        }

        base.OnViewCreated(null);
        if (guide)
        {
            ExecuteCommand(new CmdShowHelpDialog(HelpManager.TYPE_GO_OUT_EVENT));
        }
    }
}
