using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Game.EventScene;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Text;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Vacation;

/// <summary>
/// Runs the vacation: the start text over the dark, the calendar flipping through every day at a
/// pace that rises and falls, the week's experience at the end of each week, the cheers of the
/// heroines who like the player, and at the last tap the experience, the date, the price and the
/// next school day, once.
/// </summary>
public sealed partial class VacationScenePresenter : BaseScenePresenter
{
    public const int HEARTBEAT_LIMIT = 70;
    public const int HEART_BROKEN_LIMIT = 30;
    public const float DEFAULT_CHARA_DELAY = 0.5f;
    public const float BONUS_CHARA_DELAY = 0.25f;
    public const uint NORMAL_COLOR = 0xFFFFFF;
    public const string CHEER_VOICE = "016";

    private static readonly string[] _heroines = ["01", "02", "03"];

    private readonly HashSet<string> _cheerEnable = new(StringComparer.Ordinal);
    private readonly TextDataHelper _colors = new(new EventTextSource());
    private VacationSceneView? _sceneView;
    private VacationSceneModel? _sceneModel;
    private ScriptWindowView? _scriptWindow;
    private bool _isSummer;
    private VacationPlace _place = VacationPlace.HOME;
    private int _weekPhase;
    private int _upValue;
    private string _startTxt = "";
    private Tween? _countTimer;
    private bool _isBonus;
    private uint _paramTxtColor = NORMAL_COLOR;

    /// <summary>Where the screen stands.</summary>
    public VacationStage Stage { get; private set; }

    public int MaxDayCount { get; private set; }

    public int WeekCount { get; private set; }

    public float TotalExp { get; private set; }

    /// <summary>A cheer holds the days until the next tap.</summary>
    public bool IsStop => Stage == VacationStage.Cheering;

    /// <summary>The last day is behind and the result shows.</summary>
    public bool IsComplete => Stage >= VacationStage.Closing;

    /// <summary>The vacation has been applied and the next day asked for; nothing more happens here.</summary>
    public bool IsFinished => Stage == VacationStage.Finished;

    public float FlipAnimDelay { get; private set; } = VacationPace.MAX_FLIP_DELAY;

    public float TimeScale { get; private set; } = 1;

    /// <summary>The value and colour each completed week showed, in order.</summary>
    public List<(int Value, uint Color)> ShownWeeks { get; } = [];

    /// <summary>Whether the day timer runs now, neither paused for a cheer nor done.</summary>
    public bool IsCounting => _countTimer is { IsActive: true, IsPaused: false };

    public VacationPlace Place => _place;

    /// <summary>Whether a heroine may cheer: met, fond enough and not hurt.</summary>
    public static bool CanCheer(bool isConnected, int heartbeat, int heartBroken) =>
        isConnected && heartbeat >= HEARTBEAT_LIMIT && heartBroken <= HEART_BROKEN_LIMIT;

    protected override void OnSetup()
    {
        _sceneView = GetSceneView() as VacationSceneView;
        _sceneModel = GetSceneModel() as VacationSceneModel;
        _sceneModel?.Initialize(GetSceneInfo(), OnModelInitComplete);
    }

    protected override void OnViewCreated(object? data)
    {
        base.OnViewCreated(data);
        _scriptWindow = _sceneView?.Window;
        if (_scriptWindow is not null)
        {
            _scriptWindow.TouchEvent += OnScriptWindowTouchEvent;
        }

        foreach (var id in _heroines)
        {
            if (HeroineStatusManager.Instance.GetHeroineInfo(id) is { } heroine && CanCheer(heroine.IsConnected, heroine.Heartbeat, heroine.HeartBroken))
            {
                _cheerEnable.Add(id);
            }
        }

        var calendar = CalendarManager.Instance;
        MaxDayCount = calendar.GetVacationDuration(calendar.todayInfo.DayName ?? "");
        _weekPhase = VacationPace.WeekPhase(MaxDayCount);
        if (MaxDayCount < 1)
        {
            // No day left before the term: there is nothing to flip through, so the vacation is over at once.
            MaxDayCount = 0;
            MoveOtherScene();
            return;
        }

        var row = VacationPlaces.Of(_place);
        _upValue = row.WeekValue;
        _startTxt = Texts.Get(row.StartTextKey);
        SetText(_startTxt);
    }

    protected override void OnDispose()
    {
        _countTimer?.Kill();
        _countTimer = null;
        if (_scriptWindow is not null)
        {
            _scriptWindow.TouchEvent -= OnScriptWindowTouchEvent;
        }

        base.OnDispose();
    }

    /// <summary>Types a line under the player's name tag.</summary>
    public void SetText(string txt)
    {
        if (_scriptWindow is null)
        {
            return;
        }

        var color = UIExtension.UIntToColor(_colors.GetScriptWindowTextColor(CharacterID.PLAYER));
        var tag = UIExtension.UIntToColor(_colors.GetScriptWindowTagColor(CharacterID.PLAYER));
        _scriptWindow.SetTagEnable(true);
        _scriptWindow.ShowMessageWithMotion(txt, color, Texts.Get("player"), tag);
    }

    public void CancelText()
    {
        _scriptWindow?.SetTagEnable(false);
        _scriptWindow?.ClearText();
    }

    /// <summary>Her voice, and her line with her name in it.</summary>
    public void SetBonusTxt(string heroineID)
    {
        _sceneView?.PlayVoice(heroineID, CHEER_VOICE);
        var name = HeroineStatusManager.Instance.GetLocalizedName(heroineID) ?? "";
        SetText(Texts.Get("vacation_bonus").Replace("{0}", name, StringComparison.Ordinal));
    }

    private void OnModelInitComplete(bool success)
    {
        _isSummer = _sceneModel!.GetIsSummer();
        _place = _sceneModel.GetCurrentPlace();
        _sceneView?.Initialize(_isSummer, _place);
    }

    private void OnScriptWindowTouchEvent(string type, PointerEventData data, Node node)
    {
        if (_sceneView is not { IsAnim: false } || IsCounting || node.Name != VacationSceneView.SCRIPT_WINDOW || IsFinished)
        {
            return;
        }

        // The window sounds the tap itself.
        if (type != TouchType.Clicked)
        {
            return;
        }

        if (_scriptWindow?.IsAnimating() == true)
        {
            _scriptWindow.SkipMotion(true);
            return;
        }

        switch (Stage)
        {
            case VacationStage.Opening:
                Stage = VacationStage.Lifting;
                CancelText();
                _sceneView.DimAnim(false, OnLifted);
                break;
            case VacationStage.Cheering:
                // The cheer may have come on the last day, after which no day is left to count.
                Stage = _countTimer is null ? VacationStage.Flipped : VacationStage.Flipping;
                CancelText();
                _sceneView.StartCharaAnim(BONUS_CHARA_DELAY);
                _countTimer?.Play();
                break;
            case VacationStage.Flipped:
                Stage = VacationStage.Closing;
                _sceneView.DimAnim(true, () => SetText(Texts.Get("vacation_finish")));
                _sceneView.ParamViewAnim(true);
                _sceneView.MoveCalendar(false);
                break;
            case VacationStage.Closing:
                MoveOtherScene();
                break;
        }
    }

    private void OnLifted()
    {
        _sceneView?.MoveCalendar(true);
        _sceneView?.StartCharaAnim(DEFAULT_CHARA_DELAY);
        StartFlip();
    }
}
