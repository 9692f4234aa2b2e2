/*
 * Plays a date one step at a time: each call reads the current screen state, makes at most one tap
 * and returns, so both handlers must be called repeatedly. On the map, a call reads a line,
 * answers an open spot panel or picks a spot. On the date itself, a call taps an action that still
 * has a count, or the move button once none has.
 */
using Mirelune.Dev.Tours;
using Mirelune.Game.Dates.Map;
using Mirelune.Game.Dates.Simple;
using Mirelune.Game.GoOut.Map;
using M = Mirelune.Game.Dates.Simple.SimpleDateScenePresenter.MODE;
using V = Mirelune.Game.Dates.Simple.SimpleDateSceneView;

namespace Mirelune.Dev.Autoplay;

/// <summary>A date as a player plays it: her lines read, the spots the player can reach and afford, then every action she allows and home.</summary>
internal sealed partial class AutoPlayer
{
    /// <summary>
    /// Order matters: OnDate takes the first usable entry, so an earlier action is used up before a
    /// later one is tried.
    /// </summary>
    private static readonly string[] _dateActions = [V.VIEW_TAG_WATCH_BUTTON, V.VIEW_TAG_SPEAK_BUTTON, V.VIEW_TAG_PRESENT_BUTTON];

    private void OnDateMap(DateMapScenePresenter map)
    {
        if (!map.IsChoosing)
        {
            TapIfShown(DateMapSceneView.TAG_SCRIPT_WINDOW);
            return;
        }

        if (map.HasChosen || map.Model is not { } model || map.View?.GetViewByName(DateMapSceneView.TAG_MAP) is not MapView view)
        {
            return;
        }

        // An open panel is answered before any icon is considered; a dimmed button means tapping
        // the backdrop instead.
        if (map.View.GetViewByName(DateMapSceneView.TAG_SPOT_DETAIL) is SpotDetailView { } detail && detail.IsVisible())
        {
            Tap(detail.GetButtonDim() ? MapView.DIM : SpotDetailView.TAG_BTN);
            return;
        }

        // The first spot still open to the player's level and purse, or the entrance when none is.
        var level = DateMapSceneModel.GetPlayerStatus(model.needParameterId);
        // Index 0 is left out of the search because FirstOrDefault returns 0 when nothing
        // qualifies, which then selects the entrance. With 5 icons, 1 to 4 are tried; Math.Max
        // keeps Range from throwing on a count of 0.
        var spot = Enumerable.Range(1, Math.Max(0, view.GetIconCount() - 1)).FirstOrDefault(i =>
            !model.visitSpotArr.Contains(i) && !view.GetSpotInfo(i).IsPrepare
            && DateMapRules.PanelState(i, false, level, DateMapSceneModel.GetMire(), model.DiscountMire(DateMapRules.NeedMire(i))).ButtonAlpha == 1f);
        var icon = view.Node.Children.Select(static n => n.GetComponent<MapIconView>()).FirstOrDefault(c => c?.index == spot);
        if (icon is not null && Aim.TryAt(_driver.Host, icon.Node, out var point, out _))
        {
            _driver.TapAt(point);
        }
    }

    private void OnDate(SimpleDateScenePresenter date)
    {
        if (date.mode is not (M.FIRST or M.IDLE) || date.SceneView is not { IsZooming: false } view || date.HasEnded)
        {
            return;
        }

        var action = _dateActions.FirstOrDefault(n => view.GetStarButton(n) is { count: > 0 } b && b.IsVisible());
        if (action is not null)
        {
            TapIfShown(action);
        }
        else
        {
            TapIfShown(V.VIEW_TAG_MOVE_BUTTON);
        }
    }
}
