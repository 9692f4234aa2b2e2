using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory;
using Mirelune.Game.MiniGames.Lullaby;
using Mirelune.Game.MiniGames.Lunch;
using Mirelune.Game.MiniGames.Sprint;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.MiniGames;

/// <summary>A mini-game scene on the real bake and catalogues, moved to from a plain scene that records the notifications the game receives.</summary>
internal sealed class MiniGameHost : BakedSceneGame<MiniGameHost>
{
    /// <summary>A mini-game host; the lunch guide counts as read unless <paramref name="lunchGuideDue"/>.</summary>
    public MiniGameHost(bool withBundles = true, ulong seed = 5, bool lunchGuideDue = false)
        : base("minigame", withBundles, seed, [new LullabyRegistration(), new SprintRaceRegistration(), new LunchTimeRegistration()])
    {
        InventoryManager.Instance.Initialize();
        if (!lunchGuideDue)
        {
            Mirelune.Game.Help.HelpManager.Instance.DoneTutorial(Mirelune.Game.Help.HelpManager.TYPE_LUNCH_TIME);
        }
    }

    public T? Presenter<T>()
        where T : ScenePresenter => Controller.GetSceneContext()?.ScenePresenter as T;

    /// <summary>From the plain scene to the mini-game, until its presenter has started.</summary>
    public MiniGameHost Open(string scene, object? param)
    {
        MoveTo(scene, param);
        return Until(() => Controller.GetSceneContext() is { ScenePresenter.IsStarted: true } live && live.Node.Scene.Name == scene);
    }
}
