using V = Mirelune.Game.Home.IdleSceneView;

namespace Mirelune.Game.Home;

/// <summary>
/// The home's menus in motion: the main menu folding onto the command whose sub-menu opens, the
/// study ring and the places to go out to opening over it, and the dim behind them.
/// </summary>
internal sealed class HomeMenus(V view, Func<bool> isOrdinaryDay)
{
    /// <summary>The places of "action" and "goOut" in the main menu, onto which it folds while their sub-menu is open.</summary>
    private const int ACTION_INDEX = 0;
    private const int GO_OUT_INDEX = 1;

    private SubMenuMotion? _study;
    private SubMenuMotion? _goOut;
    private MainMenuFold? _mainFold;

    public bool IsStudyOpen => _study?.IsExpand == true;

    public bool IsGoOutOpen => _goOut?.IsExpand == true;

    /// <summary>Takes hold of the menus once the screen has built them.</summary>
    public void Attach()
    {
        _study = view.GetViewByName(V.ACTION_COMMAND_VIEW) is { } ring ? new SubMenuMotion(ring) : null;
        _goOut = view.GetViewByName(V.GO_OUT_COMMAND_VIEW) is { } places ? new SubMenuMotion(places) : null;
        _mainFold = view.GetViewByName(V.MAIN_COMMAND_VIEW) is { } main ? new MainMenuFold(main) : null;
    }

    public void OpenStudy(bool open, bool animate = true)
    {
        SetDimVisible(open);
        Move(_study, open, animate);
        Fold(ACTION_INDEX, open, animate);
    }

    public void OpenGoOut(bool open)
    {
        SetDimVisible(open);
        Move(_goOut, open, animate: true);
        Fold(GO_OUT_INDEX, open, animate: true);
    }

    /// <summary>
    /// The room's buttons give way together to a dialog that takes the whole room (the night tour's
    /// start): the menu, the heroines, the lottery and the missions hide, and the dim comes up.
    /// <paramref name="restore"/> brings back those that show only when they have something to show.
    /// </summary>
    public void SetButtonsVisible(bool visible, Action restore)
    {
        view.GetViewByName(V.MAIN_COMMAND_VIEW)?.SetVisible(visible);
        if (visible)
        {
            restore();
        }
        else
        {
            view.GetViewByName(V.HEROINE_BTN_VIEW)?.SetVisible(false);
            view.GetViewByName(V.QUEST_BTN)?.SetVisible(false);
        }

        SetDimVisible(!visible);
    }

    /// <summary>The dim behind an open sub-menu; the player's own buttons give way to it while it is up.</summary>
    private void SetDimVisible(bool visible)
    {
        view.GetViewByName(V.DIM)?.SetVisible(visible);
        view.GetViewByName(V.PLAYER_BTN)?.SetVisible(!visible);
        view.GetViewByName(V.PLAYER_BTN_BAG)?.SetVisible(!visible);
        view.GetViewByName(V.PLAYER_BTN_ACCOMPLISHMENT)?.SetVisible(!visible);
        view.GetViewByName(V.LOTTERY_BTN)?.SetVisible(!visible && isOrdinaryDay());
    }

    private void Fold(int index, bool fold, bool animate)
    {
        if (fold)
        {
            _mainFold?.Reduce(index, animate);
        }
        else
        {
            _mainFold?.Expand(animate);
        }
    }

    private static void Move(SubMenuMotion? menu, bool open, bool animate)
    {
        if (open)
        {
            menu?.Expand(animate);
        }
        else
        {
            menu?.Reduce(animate);
        }
    }
}
