using Mirelune.Game.Gacha;
using Mirelune.Game.Inventory;
using Mirelune.Game.Mailbox;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Assets;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Gacha.Fixtures;

/// <summary>
/// One start of the game on a device store that outlives it, with the game's catalogues and the
/// real server: the player's record, the inventory, the gacha event and the mailbox's start-up.
/// A second instance on the same folder is the game started again.
/// </summary>
internal sealed class EconomyGame : IDisposable
{
    private readonly StorageGame _game;

    public EconomyGame(string storeFolder, Uri serverRoot, string accessToken, bool withBundles = false)
    {
        _game = new StorageGame(storeFolder, serverRoot, accessToken, withBundles);
        var catalogues = Catalogues;
        AllItemsData.Instance.SetItemInfo(File.ReadAllText(Path.Combine(catalogues, "items.json")));
        SpecificItemData.Instance.SetItemInfo(File.ReadAllText(Path.Combine(catalogues, "all-items.json")));
        PlayerStatusManager.Instance.Initialize(loadDefault: false);
        GachaManager.Instance.Initialize(Path.Combine(catalogues, "gacha-event.json"));
        InventoryManager.Instance.Initialize();
        MailBoxManager.Instance.ResumeReceipts();
    }

    public static string Catalogues => Path.Combine(AssetsGame.RepoRoot(), "content", "catalogues");

    public Engine.Hosting.GameHost Host => _game.Host;

    public PlayerStatusInfo Player => PlayerStatusManager.Instance.Info;

    public InventoryManager Inventory => InventoryManager.Instance;

    public EconomyGame Until(Func<bool> condition, int maxSteps = 1200)
    {
        _game.Until(condition, maxSteps);
        return this;
    }

    /// <summary>Opens a bare scene, for tests that run the gacha's commands and dialogs.</summary>
    public EconomyGame WithScene()
    {
        _game.WithScene();
        return this;
    }

    /// <summary>Runs a command on the open scene's presenter.</summary>
    public T Run<T>(T command)
        where T : Mirelune.Game.Framework.Scenes.ICommand
    {
        Mirelune.Game.Framework.Scenes.ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!.ExecuteCommand(command);
        return command;
    }

    public EconomyGame Step(int count = 1)
    {
        _game.Step(count);
        return this;
    }

    /// <summary>Steps until no request is on the wire or waiting for the game thread.</summary>
    public EconomyGame Settle() => Until(static () => HttpRequestManager.Instance.Pending.Count == 0).Step(4);

    public void Dispose() => _game.Dispose();
}
