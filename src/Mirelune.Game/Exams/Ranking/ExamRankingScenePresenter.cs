using System.Numerics;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Exams.Ranking;

/// <summary>
/// Shows the ranking with a second of focus lines, then waits for the list to be flicked upwards
/// (a drag step of more than 30 pixels, or a turn of the wheel); a plain tap shows the hint. The
/// flicked list slides away and the exam-result event follows with the same ranking.
/// </summary>
public sealed class ExamRankingScenePresenter : BaseScenePresenter
{
    public const uint TXT_COLOR = 0xF45219;
    public const float FLICK_THRESHOLD = 30f;
    public const int FOCUS_ANIM_COUNT = 5;

    private ExamRankingSceneView? _view;
    private float _prevY;

    public IReadOnlyList<ExamResultInfo> rankingData { get; private set; } = [];

    public bool isEnd { get; private set; }

    public bool isFlicked { get; private set; }

    /// <summary>The focus lines are still playing; touches wait for them.</summary>
    public bool IsFocusing => _view?.FocusFx is { } fx && fx.IsVisible();

    protected override void OnSetup()
    {
        AutoStartBGM = false;
        _view = GetSceneView() as ExamRankingSceneView;
        var model = GetSceneModel() as ExamRankingSceneModel;
        model?.Initialize(GetSceneInfo()?.UserParam);
        rankingData = model?.resultData ?? [];
        _view?.Initialize(rankingData);
    }

    protected override void OnViewCreated(object? data)
    {
        base.OnViewCreated(data);
        _view?.Ranking?.SetRankList(rankingData);
        if (_view?.FocusFx is { } fx)
        {
            fx.AnimEventHanlder += OnFocusEvent;
            fx.Start(start: 0, loopCount: 0);
        }
    }

    protected override void OnViewChanged(object? data)
    {
        if (data is ViewData { Type: ExamRankingSceneView.NOTI_SLIDE_COMPLETE })
        {
            MoveOtherScene();
        }
    }

    protected override void OnViewTouched(TouchData data)
    {
        if (isEnd || IsFocusing)
        {
            return;
        }

        switch (data.Status)
        {
            case TouchStatus.Press:
                _prevY = data.Position.Y;
                break;
            case TouchStatus.Drag when data.Position.Y != _prevY:
                // Screen positions grow downwards, so a step upwards is the drop in y.
                Step(_prevY - data.Position.Y);
                _prevY = data.Position.Y;
                break;
            case TouchStatus.Release when isFlicked:
                Leave();
                break;
            case TouchStatus.Release:
                ShowHint(data.Position);
                break;
        }
    }

    public override void PlayBGM()
    {
    }

    // The wheel pushes the list as a drag would: a turn towards the player is a step upwards.
    protected override void OnFrame()
    {
        if (!isEnd && !IsFocusing && IsInitialized && Host.Input.WheelDelta < 0)
        {
            Step(-Host.Input.WheelDelta * Engine.Input.InputSystem.WheelStep);
            if (isFlicked)
            {
                Leave();
            }
        }
    }

    protected override void OnDispose()
    {
        if (_view?.FocusFx is { } fx)
        {
            fx.AnimEventHanlder -= OnFocusEvent;
        }

        base.OnDispose();
    }

    private void Step(float upwards)
    {
        if (upwards > FLICK_THRESHOLD)
        {
            isFlicked = true;
        }
    }

    private void Leave()
    {
        isEnd = true;
        _view?.StartSlide();
    }

    private void ShowHint(Vector2 screen)
    {
        var half = Config.DefaultScreenSize / 2;
        _view?.TouchIndicator?.At(screen.X - half.X, half.Y - screen.Y).StartShow(Texts.Get("TouchIndicator_drag_up"), TXT_COLOR);
    }

    // The player has read the ranking and pushed it away: the stored one is cleared and saved at
    // once, so the results are not shown again. A ranking the scene was handed from elsewhere
    // leaves the stored one alone.
    private void ForgetShownRanking()
    {
        var history = EventHistoryManager.Instance;
        if (rankingData.Count > 0 && history.GetExamResultInfo(EventHistoryManager.COMMON, EventType.EXAM_RESULT) is { } stored && stored.SequenceEqual(rankingData))
        {
            history.SetData(EventHistoryManager.COMMON, EventType.EXAM_RESULT, null);
            history.Save();
        }
    }

    private void OnFocusEvent(string type, int value)
    {
        if (type == AnimSpriteAtlasEvent.TYPE_LOOP && value >= FOCUS_ANIM_COUNT && _view?.FocusFx is { } fx)
        {
            fx.Stop();
            fx.SetVisible(false);
        }
    }

    private void MoveOtherScene()
    {
        ForgetShownRanking();
        var info = new EventInfo(EventHistoryManager.COMMON, eventType: EventType.EXAM_RESULT_END) { UserParam = rankingData };
        GetContext()?.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.SimpleEventScene, info, useHistoryStack: true)));
    }
}
