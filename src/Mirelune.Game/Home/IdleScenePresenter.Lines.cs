using Mirelune.Game.Dates;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Phone;
using V = Mirelune.Game.Home.IdleSceneView;

namespace Mirelune.Game.Home;

/// <summary>
/// The phase's lines and what comes when they run out: the phase's command, the next phase, the
/// day's date, the choice among several dates, or how to spend a vacation.
/// </summary>
public sealed partial class IdleScenePresenter
{
    /// <summary>One cycle of the pulse of the phase's command: its normal look, then its pressed look.</summary>
    public const float PULSE_SECONDS = 0.5f;

    private HomeChoices? _choices;
    private HomeReading _reading = null!;

    /// <summary>Whether the date or vacation menu is waiting for a choice.</summary>
    public bool IsChoosing => _choices?.IsChoosing == true;

    private HomeLinePlayer CreateLinePlayer() => new(
        text => _sceneView.SetScript(HomeLinePlayer.PickVariant(text, Host.Random)),
        sound => PlayEffect(sound),
        line => _choices?.OpenLineMenu(line),
        _sceneModel.GrantPiDayBonus);

    internal bool DialogsOpen => Dialogs?.IsOpened() ?? false;

    internal void ShowVacationMenu() => _choices?.ShowVacationMenu();

    private void StartScript(List<HomeLine> lines) => _reading.StartScript(lines);

    private void OnTouchScriptWindow() => _reading.OnTouchScriptWindow();

    private void BailedOnHeroine() => _reading.BailedOnHeroine();

    private void ShowDateAlarmDialog(DateInfo info) => _reading.ShowDateAlarmDialog(info);

    private void InstallChoiceMenu()
    {
        _sceneView.ReadsOn = _reading.TapReadsOn;
        _choices = new HomeChoices(_sceneView, ExecuteCommand, ShowDateAlarmDialog, BailedOnHeroine,
            index => GetContext()?.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.VacationScene, index))));

        PhoneManager.Instance.EventCallBack += OnPhoneEvent;

        // A call left ringing rings again, on an ordinary day.
        if (IsOrdinaryDay && PhoneManager.Instance.HasIncomingCall())
        {
            OnPhoneEvent(PhoneManager.RECEIVE_CALL);
        }
    }

    protected override void OnDispose()
    {
        PhoneManager.Instance.EventCallBack -= OnPhoneEvent;
        _quests.UnbindQuests();
        _phone.HangUpIfRinging();
        if (_soundId is { } sound)
        {
            StopAmbience(sound);
        }

        base.OnDispose();
    }

    /// <summary>A message that arrives while the player is at home is noticed at once, in place of what was being said.</summary>
    private void OnPhoneEvent(string type)
    {
        // Through the day's commands the phone stays in the bag: neither a call nor a message is heard.
        if (!IsPhoneEnabled)
        {
            return;
        }

        if (type == PhoneManager.RECEIVE_CALL)
        {
            _phone.StartRinging();
            return;
        }

        if (type != PhoneManager.RECEIVE_MESSAGE)
        {
            return;
        }

        _sceneView.SetPhoneNewIconVisible(PhoneManager.Instance.HasUnreadMessage());
        if (!_sceneModel.IsLoaded || IsChoosing)
        {
            return;
        }

        if (_sceneModel.GetReceiveMessage() is { Count: > 0 } lines)
        {
            StartScript(lines);
        }
    }

    /// <summary>The thought a touched command button brings to mind: its refusal when greyed, else its selection.</summary>
    internal string ButtonLine(string id, bool greyed) => _sceneModel.GetSelectedBtn(id, greyed) ?? "";

    // The scripts may arrive after the player has already left the scene.
    private void OnLinesLoaded()
    {
        if (!_sceneView.Node.IsDestroying && !_sceneView.Node.IsDestroyed)
        {
            StartScript(_sceneModel.InitText());
        }
    }

    protected override void OnViewTouched(TouchData data)
    {
        if (data.Status == TouchStatus.Release && IsOnScriptWindow(Host.Input.HitTest(data.Position)))
        {
            OnTouchScriptWindow();
        }
    }

    // At a keyboard, Space and Enter read on through the room's thoughts as a tap on their window does.
    public override bool OnAdvancePressed()
    {
        if (Dialogs?.GetDialog() is Phone.Dialogs.PhoneDialog { ReadOn: { } readOn })
        {
            readOn();
            return true;
        }

        if (Dialogs?.IsOpened() ?? false)
        {
            return false;
        }

        OnTouchScriptWindow();
        return true;
    }

    private static bool IsOnScriptWindow(Engine.Scenes.Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Name == V.SCRIPT_WINDOW)
            {
                return true;
            }
        }

        return false;
    }
}
