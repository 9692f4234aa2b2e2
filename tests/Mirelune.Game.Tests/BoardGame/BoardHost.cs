using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets;
using Mirelune.Game.BoardGame.Dialogs;
using Mirelune.Game.BoardGame.Overlays;
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Assets;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.BoardGame;

/// <summary>
/// The board scene on the real bake and catalogues, moved to from a plain scene whose application
/// context records what the game was told; a player's throws and presses reach the presenter as the
/// HUD and the attack layer would send them.
/// </summary>
internal sealed class BoardHost : IAreaRegistration, IDisposable
{
    public const string Home = "Home";

    private readonly string _folder;
    private readonly bool _ownsFolder;

    public BoardHost(ulong seed = 5, string? folder = null)
    {
        _ownsFolder = folder is null;
        _folder = folder ?? Path.Combine(Path.GetTempPath(), "mirelune-board-" + Guid.NewGuid().ToString("N"));
        Host = new GameHost(new HostOptions { DrawsPixels = false, Seed = seed, BundlesFolder = AssetsGame.BakedBundles() });
        Host.OpenStore(_folder);
        GameRegistry.Install(Host, [.. GameRegistry.Discover(typeof(BoardGameSceneModel).Assembly), this]);
        BaseResource.Instance.Initialize();
        var catalogues = Path.Combine(AssetsGame.RepoRoot(), "content", "catalogues");
        AllItemsData.Instance.SetItemInfo(File.ReadAllText(Path.Combine(catalogues, "items.json")));
        SpecificItemData.Instance.SetItemInfo(File.ReadAllText(Path.Combine(catalogues, "all-items.json")));
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        InventoryManager.Instance.Initialize();
        Mirelune.Game.Settings.LocalSettingManager.Instance.SetCompleteHelp(BoardGameScenePresenter.TUTORIAL, true);
        Mirelune.Game.Settings.LocalSettingManager.Instance.SetCompleteHelp(Mirelune.Game.BoardGame.Actions.CmdBehaveEnemy.TUTORIAL, true);
        AssetBundleManager.Instance.UseStreamingAssetPath();
        AssetBundleManager.Instance.Initialize(static _ => { });
        Host.Step();
    }

    public GameHost Host { get; }

    public string Folder => _folder;

    public SceneController Controller => ApplicationContext.Instance.SceneController;

    public RecordingContext Game => (RecordingContext)ApplicationContext.Instance;

    public BoardGameScenePresenter? Presenter => Controller.GetSceneContext()?.ScenePresenter as BoardGameScenePresenter;

    public void Register(GameRegistry registry) => registry
        .Scene<TestSceneContext>(Home)
        .ApplicationContext<RecordingContext>();

    /// <summary>From the plain scene to the board, until it is set out.</summary>
    public BoardHost Open(object? param)
    {
        Host.Scenes.Load(Home);
        Until(() => Controller.GetSceneContext()?.ScenePresenter?.IsStarted == true);
        Controller.GetSceneContext()!.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.BoardGameScene, param)));
        Assert.True(Host.StepUntil(() => Presenter is { IsReady: true }, 1200), $"the board was not set out: scene {Controller.GetSceneContext()?.Node.Scene.Name}, presenter {Presenter?.IsStarted}, model {Presenter?.Model?.Info.HeroineId}");
        return this;
    }

    /// <summary>From the board to a new board, as the home scene would move there.</summary>
    public BoardHost Reopen(object? param)
    {
        var old = Presenter;
        Controller.GetSceneContext()!.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.BoardGameScene, param)));
        return Until(() => Presenter is { IsReady: true } now && !ReferenceEquals(now, old));
    }

    /// <summary>A tap on a HUD button, the dice by their index.</summary>
    public BoardHost Press(string name, int index = 0)
    {
        var button = Descendants(Presenter!.Hud!.Node).Select(static n => n.GetComponent<UIButton>()).FirstOrDefault(b => b is not null && b.Node.Name == name && b.index == index)
            ?? throw new InvalidOperationException($"The HUD has no button {name} #{index}.");
        button.Tap();
        Host.Step();
        return this;
    }

    /// <summary>A dice button, then its dialog closed with a throw of <paramref name="number"/>, as the player's release would.</summary>
    public BoardHost Throw(int index, int number)
    {
        Press(Mirelune.Game.BoardGame.Hud.UIView.TAG_DICE_BTN, index);
        var id = index == 2 ? Mirelune.Game.BoardGame.Dialogs.CmdShowFixedDice.DIALOG_ID : Mirelune.Game.BoardGame.Dialogs.CmdShowDiceRoulette.DIALOG_ID;
        var dialogs = ((BaseSceneContext)Controller.GetSceneContext()!).DialogManager;
        Until(() => dialogs.GetDialog()?.GetDialogInfo()?.Id == id || dialogs.GetDialogInStack(id) is not null, 300);
        dialogs.Close(id, new Mirelune.Game.BoardGame.Dialogs.DiceThrow(index, number));
        Host.Step();
        return this;
    }

    /// <summary>Presses a button of the message dialog on top, by its label's key.</summary>
    public BoardHost PressDialogButton(string labelKey)
    {
        Until(() => Buttons().Any(b => b.LabelKey == labelKey), 60);
        var button = Buttons().First(b => b.LabelKey == labelKey);
        var data = new Engine.Input.PointerEventData();
        button.OnPointerDown(data);
        button.OnPointerUp(data);
        button.OnPointerClick(data);
        Host.Step();
        return this;
    }

    private IEnumerable<SimpleDialogButton> Buttons() =>
        Host.World.AllScenes.SelectMany(static s => s.Roots).SelectMany(Descendants).Where(static n => n.ActiveInHierarchy).SelectMany(static n => n.Components.OfType<SimpleDialogButton>());

    private static IEnumerable<Engine.Scenes.Node> Descendants(Engine.Scenes.Node node) => node.Children.SelectMany(Descendants).Prepend(node);

    /// <summary>Plays until the board takes input again, pressing the attack layer's button whenever it asks.</summary>
    public bool PlayOutTurn(int maxSteps = 60 * 60)
    {
        for (var i = 0; i < maxSteps; i++)
        {
            var presenter = Presenter;
            if (presenter is { IsActing: false, IsReady: true } || Game.GameTypes.Contains(GameNotification.NEXT_PHASE))
            {
                return true;
            }

            if (AttackButton() is { } button)
            {
                var data = new Engine.Input.PointerEventData();
                button.OnPointerDown(data);
                button.OnPointerClick(data);
            }

            AnswerDialog();
            Host.Step();
        }

        return false;
    }

    /// <summary>The dialog on top of the board, by its id.</summary>
    public string? TopDialog => (Controller.GetSceneContext() as BaseSceneContext)?.DialogManager.GetDialog()?.GetDialogInfo()?.Id;

    /// <summary>A tap on the screen (y down), as a finger would make it.</summary>
    public BoardHost Tap(System.Numerics.Vector2 at)
    {
        Host.Input.Push(new Engine.Input.PointerInput(Engine.Input.PointerPhase.Down, at));
        Host.Input.Push(new Engine.Input.PointerInput(Engine.Input.PointerPhase.Up, at));
        Host.Step();
        return this;
    }

    /// <summary>Steps until <paramref name="condition"/>, reading the board's conversations and taking its rewards on the way.</summary>
    public BoardHost Until(Func<bool> condition, int maxSteps = 1200)
    {
        Assert.True(Host.StepUntil(() => condition() || AnswerDialog() && condition(), maxSteps), "the game did not get there in time; problems: " + string.Join("; ", Host.Problems.Seen.Select(static p => p.ToString())));
        return this;
    }

    public void Dispose()
    {
        Host.Dispose();
        if (_ownsFolder && Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    /// <summary>
    /// Plays the board dialog on top as a player in a hurry: taps through a conversation, takes the
    /// rewards, and leaves a square's game or the lottery at once (their play has tests of its own).
    /// </summary>
    private bool AnswerDialog()
    {
        if (Controller.GetSceneContext() is not BaseSceneContext { DialogManager: var dialogs } || dialogs.GetDialog() is not { } dialog)
        {
            return false;
        }

        switch (dialog.GetDialogInfo()?.Id)
        {
            case CmdShowConversationDialog.DIALOG_ID:
                if (Descendants(dialog.Node).FirstOrDefault(static n => n.Name == ConversationDialog.BTN && n.ActiveInHierarchy)?.GetComponent<UIButton>() is { } ok)
                {
                    Click(ok);
                }
                else if (dialog.GetParent()?.Find(ConversationDialog.SCRIPT_WINDOW)?.GetComponent<Mirelune.Game.UI.Message.ScriptWindowView>() is { } window)
                {
                    var data = new Engine.Input.PointerEventData();
                    window.OnPointerDown(data);
                    window.OnPointerUp(data);
                    window.OnPointerClick(data);
                }

                return true;
            case CmdShowBoardGameEndDialog.DIALOG_ID:
                if (Descendants(dialog.Node).FirstOrDefault(static n => n.Name == BoardGameEndDialog.BTN_OK && n.ActiveInHierarchy)?.GetComponent<UIButton>() is { } take)
                {
                    Click(take);
                }

                return true;
            case DialogIds.MinigameCountDialog or DialogIds.MinigameEatDialog or DialogIds.MinigameShuffleDialog
                or DialogIds.MinigameStatusupDialog or DialogIds.ClothesObtainDialog:
                dialogs.Close(dialog.GetDialogInfo()!.Id!, null);
                return true;
            default:
                return false;
        }
    }

    private static void Click(UIButton button)
    {
        var data = new Engine.Input.PointerEventData();
        button.OnPointerDown(data);
        button.OnPointerUp(data);
        button.OnPointerClick(data);
    }

    private UIButton? AttackButton()
    {
        var attack = Presenter?.GetSceneView()?.GetViewByName(BoardGameSceneView.TAG_ATTACK) as AttackView;
        return attack is { } a && a.IsVisible() && a.Node.Children.FirstOrDefault(static c => c.Name == AttackView.BUTTON) is { ActiveSelf: true } node ? node.GetComponent<EffectTextButton>()?.Button : null;
    }
}
