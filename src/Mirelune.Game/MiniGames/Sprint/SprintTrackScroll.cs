using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.MiniGames.Sprint;

/// <summary>
/// The track scrolling under the player while she is far from the line: the sky, the stands and the
/// ground at their own speeds, each pair of pictures wrapping round, and the runners, the cheerleaders
/// and the lines carried along.
/// </summary>
public sealed class SprintTrackScroll(SprintRaceSceneView view, IReadOnlyList<Runner?> runners)
{
    private const float CONTENT_WIDTH = 720;

    private static readonly float[] Factors = [SprintRaceScenePresenter.LAYER_0_V, SprintRaceScenePresenter.LAYER_1_V, SprintRaceScenePresenter.LAYER_2_V, SprintRaceScenePresenter.LAYER_2_V];

    /// <summary>Scrolls everything by <paramref name="s"/>; the cheerleaders come along only while <paramref name="cheerNear"/>.</summary>
    public void MoveBgBack(float s, bool cheerNear)
    {
        var layers = view.Layers;
        for (var i = 0; i < layers.Count; i++)
        {
            Shift(layers[i], Factors[i] * s);
        }

        if (cheerNear && view.CheerLeader is { } cheer)
        {
            if (cheer.Node.LocalPosition.X < CONTENT_WIDTH)
            {
                Shift(cheer, SprintRaceScenePresenter.LAYER_2_V * s);
            }
            else
            {
                cheer.SetVisible(false);
            }
        }

        for (var i = 0; i < layers.Count; i++)
        {
            if (layers[i] is { } layer && layer.Node.LocalPosition.X > CONTENT_WIDTH / 2)
            {
                view.SwitchBgImg(i);
                layer.At(-CONTENT_WIDTH / 2, layer.Node.LocalPosition.Y);
            }
        }

        foreach (var runner in runners)
        {
            Shift(runner, s);
        }

        Shift(view.FinishLine, s);
        if (view.StartLine is { } start)
        {
            if (start.Node.LocalPosition.X < CONTENT_WIDTH + 211)
            {
                Shift(start, s);
            }
            else if (start.IsVisible())
            {
                start.SetVisible(false);
            }
        }
    }

    private static void Shift(View? view, float dx)
    {
        if (view is not null)
        {
            view.At(view.Node.LocalPosition.X + dx, view.Node.LocalPosition.Y);
        }
    }
}
