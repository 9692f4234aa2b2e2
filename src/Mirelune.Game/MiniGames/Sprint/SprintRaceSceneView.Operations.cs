using System.Numerics;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;
using R = Mirelune.Game.MiniGames.Sprint.SprintRaceSceneResource;

namespace Mirelune.Game.MiniGames.Sprint;

/// <summary>What the presenter asks of the track during the race and at the result.</summary>
public sealed partial class SprintRaceSceneView
{
    /// <summary>Signal texts and their scale, by order: on your marks, set, go, finish.</summary>
    private static readonly (string Key, Vector2 Scale)[] _signals =
    [
        ("sprintrace_signal_txt_0", new(1, 1)),
        ("sprintrace_signal_txt_1", new(2, 2)),
        ("sprintrace_signal_txt_2", new(2.5f, 2.5f)),
        ("sprintrace_signal_txt_3", new(2.5f, 2.7f)),
    ];

    /// <summary>Puts one background pair back in order after its layer has scrolled a screen's width.</summary>
    public void SwitchBgImg(int index)
    {
        var first = _bgs[index * 2];
        var second = _bgs[(index * 2) + 1];
        var half = Half(first.GetSprite());
        var toggled = _switches[index];

        // The bottom pair is laid the other way round, so its first wrap brings back its starting order.
        var firstRight = index == 3 ? toggled : !toggled;
        first.At(firstRight ? half : -half, first.Node.LocalPosition.Y);
        second.At(firstRight ? -half : half, second.Node.LocalPosition.Y);
        _switches[index] = !toggled;
    }

    public void SetBalloonTxt(string txt)
    {
        if (_msgBalloon is null || _player is null)
        {
            return;
        }

        _msgBalloon.SetText(txt, BALLOON_MARGIN);
        _msgBalloon.At(_player.Node.LocalPosition.X - 250, _msgBalloon.Node.LocalPosition.Y);
    }

    /// <summary>0 on your marks, 1 set, 2 go, 3 finish; anything else hides the signal.</summary>
    public void ShowSignal(int order)
    {
        if (_signalIcon is null || _signalTxtIcon is null)
        {
            return;
        }

        if (order is < 0 or > 3)
        {
            _signalIcon.SetVisible(false);
            _signalTxtIcon.SetVisible(false);
            return;
        }

        var (key, scale) = _signals[order];
        _signalTxtIcon.SetText(Texts.Get(key));
        _signalTxtIcon.Node.LocalScale = new Vector3(scale, 1);
        if (order == 2)
        {
            _signalIcon.SetImage(Img(R.URL_START_ICON_2));
        }
        else if (order == 3)
        {
            _signalIcon.SetImage(Img(R.URL_FINISH_ICON));
            _signalIcon.At(-140, 500);
            _signalTxtIcon.At(0, 340);
        }

        _signalIcon.SetVisible(true);
        _signalTxtIcon.SetVisible(true);
    }

    /// <summary>The podium with the first three: first in the middle, second on the left, third on the right.</summary>
    public void ShowResult(IReadOnlyList<string> rank)
    {
        ArgumentNullException.ThrowIfNull(rank);
        _finishLine?.SetVisible(false);
        GetViewByName(VICTORY_STAND_BG)?.SetVisible(true);
        GetViewByName(VICTORY_STAND)?.SetVisible(true);
        for (var i = 0; i < _winners.Count && i < rank.Count; i++)
        {
            var g = rank[i] switch { RUNNER_1 => 1, RUNNER_2 => 2, RUNNER_3 => 3, RUNNER_4 => 4, _ => 0 };
            _winners[i].SetImgs(_winnerImgs[g]);
            _winners[i].SetVisible(true);
        }
    }

    public void CheerAnim()
    {
        if (_cheerleaders.Length < 3)
        {
            return;
        }

        var h = _heroineAnim;
        _cheerleaders[0].SetImage(_cheerImgs[h ? 0 : 1]);
        _cheerleaders[1].SetImage(_cheerImgs[h ? 3 : 2]);
        _cheerleaders[2].SetImage(_cheerImgs[h ? 4 : 5]);
        _heroineAnim = !h;
    }

    public void AnimWinners()
    {
        foreach (var winner in _winners)
        {
            winner.SwitchImg();
        }
    }

    public void StartFinishLineAnim()
    {
        StopFinishLineAnim();
        _finishLineRoutine = Host.Scheduler.Start(FinishLineRoutine(), Node);
    }

    public void StopFinishLineAnim()
    {
        _finishLineRoutine?.Stop();
        _finishLineRoutine = null;
    }

    // The tape fades out, is swapped for the broken tape, and fades back in.
    private IEnumerator<object?> FinishLineRoutine()
    {
        var a = 1f;
        while (a > 0)
        {
            a -= _alphaChange;
            _finishLine?.SetAlpha(a);
            yield return null;
        }

        _finishLine?.SetImage(Img(R.URL_FINISH_LINE_2));
        a = _alphaChange;
        _finishLine?.SetAlpha(a);
        while (a < 1)
        {
            a += _alphaChange;
            _finishLine?.SetAlpha(a);
            yield return null;
        }
    }
}
