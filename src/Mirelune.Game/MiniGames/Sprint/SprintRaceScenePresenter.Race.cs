/*
 * Advances the race on a repeating tick and carries it through to the podium. OnTick picks the
 * stage from the tick count and the IsProgress and IsGameOver flags. SprintRace decides distances
 * and places, while Run and MoveEnemy turn its steps into movement on screen. Once all five are
 * in, EndRace pauses the tick and fades out; the end of that fade leads through OnViewChanged to
 * ShowResultScreen, which fades back in and resumes the tick.
 */
using System.Numerics;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using Rules = Mirelune.Game.MiniGames.Sprint.SprintRaceRules;

namespace Mirelune.Game.MiniGames.Sprint;

/// <summary>The race itself: the count-down, each tick's steps, the scrolling track, the tap bonus, the clock and the end.</summary>
public sealed partial class SprintRaceScenePresenter
{
    private const float CONTENT_HEIGHT = 1280;

    private void OnTick(int n)
    {
        Tick = n;
        if (n <= Rules.START_DELAY_COUNT)
        {
            CountDown(n);
            return;
        }

        if (n == Rules.START_DELAY_COUNT + 1)
        {
            _sceneView?.ShowSignal(2);
        }

        // IsProgress is set ahead of the checks below, so the first steps are run on this very
        // tick, 75 times 0.05 or 3.75 seconds after the timer started.
        if (n == Rules.RACE_START_TICK)
        {
            _sceneView?.ShowSignal(-1);
            _msgBalloon?.SetVisible(false);
            IsProgress = true;
            _stopWatchTimer = Loop(SprintStopwatch.PERIOD, _ => OnStopwatch());
            PlaySound("am017", loop: true);
        }

        if (n % 10 == 0 && _cheerLeader is { } cheer && cheer.IsVisible())
        {
            _sceneView?.CheerAnim();
        }

        // Tested before stepping, so the race ends on the tick after the last runner is recorded.
        // EndRace pauses the timer, which keeps this branch from repeating while IsProgress stays
        // true for the fade.
        if (IsProgress && !IsGameOver && Race is { IsOver: true })
        {
            EndRace();
        }
        else if (IsProgress)
        {
            Run();
            MoveEnemy();
        }
        else if (n % 10 == 0)
        {
            _sceneView?.AnimWinners();
        }
    }

    private void CountDown(int n)
    {
        // Integer division splits the count-down: ticks up to 29 give 0, 30 to 59 give 1, and 60
        // alone gives 2, so the default branch plays its sound once.
        switch (2 * n / Rules.START_DELAY_COUNT)
        {
            case 0:
                _sceneView?.ShowSignal(0);
                break;
            case 1:
                _sceneView?.ShowSignal(1);
                _sceneView?.SetBalloonTxt(Texts.Get("sprintrace_player_balloon_1"));
                foreach (var runner in _runners.Append(_player))
                {
                    runner?.SetImgByIndex(1);
                }

                break;
            default:
                _sceneView?.SetBalloonTxt(Texts.Get("sprintrace_player_balloon_2"));
                PlaySound("am018", loop: false);
                break;
        }
    }

    private void Run()
    {
        if (Race is not { } race || _player is not { } player)
        {
            return;
        }

        // The player steps before the rivals but is recorded a tick after crossing, so a rival who
        // crosses on the same tick takes the better place.
        var s = race.StepPlayer(out var justFinished);
        player.Distance = race.PlayerDistance;
        if (s > 0)
        {
            // With a start x of 200, the track scrolls while more than 200 pixels are left; after
            // that the runner itself moves left.
            if (race.PlayerDistance - _initPx > 0)
            {
                _track?.MoveBgBack(s, Race!.PlayerDistance < Rules.DISTANCE / 2);
            }
            else
            {
                player.At(player.Node.LocalPosition.X - s, player.Node.LocalPosition.Y);
            }
        }
        else if (justFinished)
        {
            CutFinishLine();
            _sceneView?.ShowSignal(3);
            PlaySound("am019", loop: false);
            // Rivals may still be running, so the race tick goes on and just the clock and the tap
            // check stop.
            _stopWatchTimer?.Kill();
            _speedCheckTimer?.Kill();
        }

        player.Anim();
    }

    private void MoveEnemy()
    {
        if (Race is not { } race)
        {
            return;
        }

        for (var i = 0; i < SprintRace.RUNNERS; i++)
        {
            // A finished rival takes no more steps but is still animated below, where a distance
            // of 0 or less gives the breathing frames.
            if (race.RunnerFinished(i) || _runners[i] is not { } runner)
            {
                continue;
            }

            var moved = race.StepRunner(i);
            runner.Distance = race.RunnerDistance(i);
            if (moved > 0)
            {
                runner.At(runner.Node.LocalPosition.X - moved, runner.Node.LocalPosition.Y);
            }
        }

        if (race.AnyRunnerFinished)
        {
            CutFinishLine();
        }

        foreach (var runner in _runners)
        {
            runner?.Anim();
        }
    }

    private void CutFinishLine()
    {
        // MoveEnemy calls this on each tick once a rival is in, and the player's finish calls it
        // too; the flag lets the animation start once.
        if (!_isCuttedFinishLine)
        {
            _isCuttedFinishLine = true;
            _sceneView?.StartFinishLineAnim();
        }
    }

    private void OnSpeedCheck()
    {
        if (Race is { } race)
        {
            // The presses of the past second set the bonus for the next: with a unit of 8, six
            // presses add 8 pixels a tick, eight add 12 and three add nothing.
            race.TapBonus = Rules.TapBonus(ClickCount, TapUnit);
        }

        ClickCount = 0;
    }

    private void OnStopwatch()
    {
        Stopwatch.Tick();
        _stopWatchTf?.SetText(Stopwatch.Text);
    }

    private void EndRace()
    {
        _timer?.Pause();
        SoundManager.Instance.StopEffect(false);
        Fade(isFadeIn: false);
        // The race is over, so the place is 1 to 5 and not the 0 of an unfinished player. The
        // first three may leave by touch at once, the others after the loser's picture has risen.
        if (Race!.PlayerRanking <= 3)
        {
            IsGameOver = true;
        }
        else
        {
            Host.Scheduler.After(LOSER_DELAY, PlayLoserAnim, Node);
        }
    }

    private void ShowResultScreen()
    {
        // Cleared before the fade-in below, whose completion would otherwise report again and
        // bring this screen up a second time.
        IsProgress = false;
        PlayMusic("bgm702");
        _sceneView?.ShowSignal(-1);
        var race = Race!;
        _sceneView?.ShowResult(race.Ranking);
        foreach (var runner in _runners.Append(_player))
        {
            runner?.SetVisible(false);
        }

        if (race.PlayerRanking <= 3 && _cheerLeader is { } cheer)
        {
            cheer.Node.LocalScale = new Vector3(0.9f, 0.9f, 1);
            cheer.At(0, 280);
            cheer.SetVisible(true);
        }

        Fade(isFadeIn: true);
        _timer?.Play();
    }

    private void Fade(bool isFadeIn)
    {
        _fadeTween?.Kill();
        // The alpha is that of the covering view, so fading the scene in takes it from 1 down to
        // 0.
        var (from, to) = isFadeIn ? (1f, 0f) : (0f, 1f);
        _fadeView?.SetAlpha(from);
        _fadeTween = Host.Tweens.Float(from, to, FADE_SECONDS, a => _fadeView?.SetAlpha(a)).SetOwner(Node).OnComplete(() =>
        {
            if (IsProgress)
            {
                OnViewChanged(new ViewData(NOTI_FADE_COMPLETE, null));
            }
        });
    }

    private void PlayLoserAnim()
    {
        _loserTween?.Kill();
        if (_loser is not { } loser)
        {
            // With no picture to raise, the flag must still be set, or a touch could not send the
            // result.
            IsGameOver = true;
            return;
        }

        var startY = (-CONTENT_HEIGHT / 2) - 248;
        loser.At(0, startY);
        // The picture rises from -888 to -400, standing at -644 halfway.
        _loserTween = Host.Tweens.Float(0, 1, LOSER_SECONDS, v => loser.At(0, startY - ((startY - LOSER_TOP) * v))).SetOwner(Node).OnComplete(() =>
        {
            IsGameOver = true;
            SoundManager.Instance.StopBgm(fadeOut: true);
            PlaySound("effect00052", loop: false);
        });
    }
}
