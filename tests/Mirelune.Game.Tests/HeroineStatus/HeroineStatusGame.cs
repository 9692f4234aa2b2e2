using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.HeroineStatus;
using Mirelune.Game.Inventory;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.HeroineStatus;

/// <summary>The heroine status scene on the real bake and catalogues, moved to from a plain scene so that it can be left again.</summary>
internal sealed class HeroineStatusGame : BakedSceneGame<HeroineStatusGame>
{
    public HeroineStatusGame(bool withBundles = true)
        : base("hstatus", withBundles, 3, [new HeroineStatusRegistration(), new Mirelune.Game.Shop.ShopRegistration()])
    {
        PurchaseManager.Instance.Initialize();
        InventoryManager.Instance.Initialize();

        // The service status names the game's age class, which lets the player greet her by touch.
        Mirelune.Game.Market.KelvoMarketManager.Instance.Initialize("", "", 13);
    }

    public HeroineStatusScenePresenter? Presenter => Controller.GetSceneContext()?.ScenePresenter as HeroineStatusScenePresenter;

    /// <summary>From the plain scene to the heroine's status, until her model stands there (or the scene has started, without bundles).</summary>
    public HeroineStatusGame Open(string heroineId)
    {
        MoveTo(HeroineStatusSceneContext.SceneName, heroineId);
        return Until(() => Started(HeroineStatusSceneContext.SceneName) && (Host.Assets is null || Presenter?.PuppetModel is { Node.ActiveInHierarchy: true }), 900);
    }

    public DialogManager Dialogs => ((BaseSceneContext)Controller.GetSceneContext()!).DialogManager;

    /// <summary>The dialog on top of the live scene, when it is of that kind.</summary>
    public T? Dialog<T>()
        where T : Dialog => (Controller.GetSceneContext() as BaseSceneContext)?.DialogManager.GetDialog() as T;

    /// <summary>A finger put down and lifted at a screen point (design pixels, y down), for what the scene reads as touches.</summary>
    public HeroineStatusGame Press(Vector2 at)
    {
        Host.Input.Push(new PointerInput(PointerPhase.Down, at));
        Host.Step();
        Host.Input.Push(new PointerInput(PointerPhase.Up, at));
        Host.Step();
        return this;
    }
}
