/*
 * Routes a tapped notice to its target. MoveToDestination tries the web address first, then the
 * scene name, which is sorted by SceneNames into MoveToScene or MoveToDialog. Both of these need
 * the presenter handed in through SetScenePresenter, and without it they open nothing. Dialogs are
 * closed through the live scene context, not through that presenter.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Platform.Browser;

namespace Mirelune.Game.Notices;

/// <summary>
/// Takes the player where a tapped notice leads: a web page, the heroine status scene, or a shop.
/// Any other destination only closes the dialogs.
/// </summary>
public sealed class MoveToDestinationeHelper
{
    public const string HEROINE_STATUS_SCENE = "HeroineStatusScene";
    public const string MIRE_SHOP_DIALOG = "MireShopDialog";
    public const string GACHA_SHOP_DIALOG = "GachaShopDialog";

    /// <summary>The names that count as scenes; anything else is taken for a dialog.</summary>
    public static readonly IReadOnlySet<string> SceneNames = new HashSet<string>(StringComparer.Ordinal)
    {
        "ArbeitScene", "BoardGameScene", "DateMapScene", "EpilogueScene", "EventScene", "ExamRankingScene", "ExamScene",
        "GooutMapScene", "GooutWeekdayScene", "GooutWeekendScene", "HeroineStatusScene", "IdleScene", "LullabyScene",
        "LunchTimeScene", "SelectScene", "SimpleDateScene", "SimpleEventScene", "SplashScene", "SprintRaceScene", "VacationScene",
    };

    private ScenePresenter? _presenter;

    public static MoveToDestinationeHelper Instance => GameHost.Current.Singletons.Get(static () => new MoveToDestinationeHelper());

    /// <summary>
    /// Matching is exact and case-sensitive, so "eventscene" is not a scene; null is not one
    /// either.
    /// </summary>
    public static bool HasSceneName(string? destination) => destination is not null && SceneNames.Contains(destination);

    /// <summary>
    /// Anything that is not a ScenePresenter, null included, clears the field, which turns scene
    /// moves and shop openings into no-ops.
    /// </summary>
    public void SetScenePresenter(object? presenter) => _presenter = presenter as ScenePresenter;

    /// <summary>
    /// A web address wins when a notice carries both, and leaves the dialogs open; a notice with
    /// neither changes nothing.
    /// </summary>
    public void MoveToDestination(OfficialInfo notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        if (!string.IsNullOrEmpty(notice.destinationUrl))
        {
            MoveToBroswer(notice.destinationUrl);
            return;
        }

        if (string.IsNullOrEmpty(notice.destinationScene))
        {
            return;
        }

        // Closing comes before the name is sorted, so an unknown name still closes the dialogs.
        CloseAllDialogs();
        if (HasSceneName(notice.destinationScene))
        {
            MoveToScene(notice.destinationScene);
        }
        else
        {
            MoveToDialog(notice.destinationScene);
        }
    }

    public static void MoveToBroswer(string url) => ApplicationHelper.OpenBroswer(url);

    /// <summary>
    /// Of the names in SceneNames only the heroine status scene is acted on: "EventScene", say,
    /// passes HasSceneName but sends no notification here.
    /// </summary>
    public void MoveToScene(string destination)
    {
        if (destination == HEROINE_STATUS_SCENE && _presenter?.GetContext() is { } context)
        {
            context.SendNotification(new UINotification(UINotification.MoveScene,
                new SceneInfo(HEROINE_STATUS_SCENE, "01", useHistoryStack: true, keepCondition: false, transition: "WaitAndGo")));
        }
    }

    public void MoveToDialog(string? destination)
    {
        if (destination is null)
        {
            return;
        }

        // Repeats the closing done by MoveToDestination, because this method is public and can be
        // called directly.
        CloseAllDialogs();
        if (_presenter is null)
        {
            return;
        }

        switch (destination)
        {
            case MIRE_SHOP_DIALOG:
                _presenter.ExecuteCommand(new Shop.MireShop.CmdShowMireShop(Shop.MireShop.MireShopRules.TAB_TAG_PACKAGE));
                break;
            case GACHA_SHOP_DIALOG:
                _presenter.ExecuteCommand(new Gacha.Shop.CmdShowGachaShopDialog());
                break;
        }
    }

    private static void CloseAllDialogs()
    {
        if (ApplicationContext.Instance.SceneController.GetSceneContext() is BaseSceneContext live)
        {
            live.DialogManager.CloseAll(null);
        }
    }
}
