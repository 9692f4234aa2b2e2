using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.Epilogue;

/// <summary>
/// Runs the epilogue: her ending theme, the pictures rolling while the summing-up rises (faster
/// under a held finger), then the notice under the dark layer, whose button starts the next
/// playthrough with the player's parameters, once.
/// </summary>
public sealed class EpilogueScenePresenter : BaseScenePresenter
{

    private EpilogueSceneModel? _model;
    private EpilogueSceneView? _view;
    private BackGroundView? _bg;
    private ScrollTextView? _scrollText;
    private NoticeView? _notice;

    /// <summary>The notice's button has been clicked; nothing answers any more.</summary>
    public bool isEnd { get; private set; }

    public bool IsNoticeShown => _notice?.IsVisible() == true;

    public BackGroundView? Background => _bg;

    public ScrollTextView? ScrollText => _scrollText;

    public NoticeView? Notice => _notice;

    public string? PlayedTheme { get; private set; }

    /// <summary>Her ending theme after a success; the season's music otherwise.</summary>
    public static string? EndingTheme(string heroineId, bool isSuccess) => isSuccess
        ? heroineId switch { "01" => "bgm111", "02" => "bgm121", "03" => "bgm131", _ => null }
        : null;

    protected override void OnSetup()
    {
        _model = GetSceneModel() as EpilogueSceneModel;
        _view = GetSceneView() as EpilogueSceneView;
        _model?.Initialize(GetSceneInfo(), this, OnModelInitailzeComplete);
    }

    public override void PlayBGM()
    {
        if (_model is not null && EndingTheme(_model.heroineId, _model.isSuccess) is { } theme)
        {
            PlayedTheme = theme;
            EpilogueSceneResources.PlayBGM(theme, isLoop: true, isFadeIn: true, isPrevSoundFadeOut: true);
            return;
        }

        base.PlayBGM();
    }

    protected override void OnViewCreated(object? data)
    {
        base.OnViewCreated(data);
        _bg = _view?.Background;
        _scrollText = _view?.ScrollText;
        _notice = _view?.Notice;
        _notice?.OnConfirm(Confirm);
        // The rising text's window lies over the pictures and takes the touches there; both mean the screen.
        if (_bg is not null)
        {
            _bg.TouchEvent += OnTouchEvent;
        }

        if (_scrollText is not null)
        {
            _scrollText.TouchEvent += OnTouchEvent;
        }

        if (_model is null)
        {
            return;
        }

        if (_model.needsSkip)
        {
            ShowNotice();
            return;
        }

        var text = _model.isSuccess ? _model.SuccessEpilogueTxt() : _model.FailureEpilogueTxt();
        _scrollText?.SetVisible(true);
        _bg?.StartIllustRoll();
        _scrollText?.SetText(text, OnTextPassed);
    }

    protected override void OnDispose()
    {
        if (_bg is not null)
        {
            _bg.TouchEvent -= OnTouchEvent;
        }

        if (_scrollText is not null)
        {
            _scrollText.TouchEvent -= OnTouchEvent;
        }

        base.OnDispose();
    }

    private void OnModelInitailzeComplete() => _view?.Initialize(_model!.isSuccess, _model.heroineId);

    private void OnTextPassed()
    {
        _bg?.StopIllustRoll();
        _bg?.SetDim(true);
        _scrollText?.SetVisible(false);
        ShowNotice();
    }

    private void ShowNotice()
    {
        _notice?.SetText(_model!.NoticeTitle(), _model.NoticeDescription());
        _notice?.SetVisible(true);
    }

    private void OnTouchEvent(string type, PointerEventData data, Node node)
    {
        if (isEnd || node.Name is not (EpilogueSceneView.BG or EpilogueSceneView.SCROLL_TEXT) || _scrollText is not { } text || !text.IsVisible())
        {
            return;
        }

        if (type == TouchType.Pressed)
        {
            text.ScrollSpeedUP();
        }
        else if (type == TouchType.Released)
        {
            text.ScrollSpeedDown();
        }
    }

    // Into the next playthrough, once.
    private void Confirm()
    {
        if (isEnd)
        {
            return;
        }

        isEnd = true;
        _notice?.Quiet();
        GetContext()?.SendNotification(new GameNotification(GameNotification.START_GAME_WITH_CURRENT_STATS));
    }
}
