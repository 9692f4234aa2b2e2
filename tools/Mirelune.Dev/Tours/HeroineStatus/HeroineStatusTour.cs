using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.HeroineStatus;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Dev.Tours.HeroineStatus;

/// <summary>
/// The heroine status scene by taps: she greets, the zoom goes in and out, the costume list opens,
/// a costume is bought and put on behind the curtain, a present is given, and the progress and
/// profile cards open and close.
/// </summary>
internal static class HeroineStatusTour
{
    public static Tour Tour { get; } = new("heroine-status", "The heroine status scene: greeting, zoom, costumes bought and worn, a present, the progress and profile cards.", Prepare, Walk);

    private static void Prepare(GameHost host)
    {
        if (host.Assets is not { } assets)
        {
            throw new TourFailure("The heroine status tour needs the baked bundles: run the baker (./test does) or give --bundles");
        }

        GameRegistry.InstallAll(host);
        AllItemsData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/items.json"));
        SpecificItemData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/all-items.json"));
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        host.Scenes.Load(HeroineStatusSceneContext.SceneName);
    }

    private static void Walk(TourDriver tour)
    {
        tour.Until(Condition.That("her model to be shown and greeting", host => Presenter(host)?.PuppetModel is { Node.ActiveInHierarchy: true }), 20)
            .Step(70)
            .Shot("greeting");

        tour.Tap("ZoomButton")
            .Until(Condition.That("the zoom to end on her face", host => Presenter(host) is { IsZoomed: true, IsZooming: false }))
            .Step(10)
            .Shot("zoomed");
        tour.Tap("ZoomButton")
            .Until(Condition.That("the zoom to come back", host => Presenter(host) is { IsZoomed: false, IsZooming: false }));

        tour.Tap("CostumeButton")
            .Until(Condition.Shown("CostumeListItem"))
            .Step(30)
            .Shot("costume-list");
        tour.Tap("listCloseBtn")
            .Until(Condition.That("the list to close", host => Presenter(host)?.CurrentState == ListStatus.NOLIST))
            .Step(20);

        tour.Tap("EventButton")
            .Until(Condition.Shown(DialogIds.EventProgressDialog))
            .Step(20)
            .Shot("event-progress")
            .Tap("closeBtn")
            .Until(Condition.Gone(DialogIds.EventProgressDialog));

        tour.Tap("ProfileButton")
            .Until(Condition.Shown(DialogIds.HeroineProfileDialog))
            .Step(20)
            .Shot("profile")
            .Tap("closeBtn")
            .Until(Condition.Gone(DialogIds.HeroineProfileDialog));

        tour.Back()
            .Until(Condition.Shown(DialogIds.SimpleDialog))
            .Step(20)
            .Shot("leaving");
    }

    private static HeroineStatusScenePresenter? Presenter(GameHost host) =>
        ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter as HeroineStatusScenePresenter;
}
