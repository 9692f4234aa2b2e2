using Mirelune.Engine.Input;
using Mirelune.Game.Conversations;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Phone;
using Mirelune.Game.Phone.Messenger;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Tests.Conversations;
using Mirelune.Game.Tests.Storage.Fixtures;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.Phone.Messenger;

/// <summary>
/// A school-day evening with the three heroines met, the real messenger files, and the messenger
/// opened on a scene of its own; the player taps its list, its replies and its background.
/// </summary>
internal sealed class MessengerGame : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-messenger-" + Guid.NewGuid().ToString("N"));
    private readonly StorageGame _game;

    public MessengerGame(int dayPhase = DayPhase.PHASE_EVENING)
    {
        _game = new StorageGame(_folder, null);
        _game.WithScene();
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        EventHistoryManager.Instance.Initialize();
        foreach (var id in CharacterID.Heroines)
        {
            HeroineStatusManager.Instance.AddHeroineConnection(id);
            Heroine(id).StateInfo.FeelingLevel = 30;
            Heroine(id).StateInfo.Heartbeat = 70;
            Heroine(id).StateInfo.Status = 1;
        }

        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        CalendarManager.Instance.Initialize(playTime, zeroTime);
        CalendarManager.Instance.SetDate(5, 12, 2026, new TodayInfo(0, 2026, 5, 12, 2, null, false));
        CalendarManager.Instance.SetTime(dayPhase == DayPhase.PHASE_MORNING ? 7 : 21, 30);
        GameEngine.Instance.SetDayPhase(new DayPhaseInfo(dayPhase));
        Player.ActingPower = 30;
    }

    public CmdShowMessengerDialog Command { get; private set; } = null!;

    public MessengerDialog Dialog => Command.Dialog ?? throw new InvalidOperationException("The messenger is not open.");

    public PlayerStatusInfo Player => PlayerStatusManager.Instance.Info;

    public PhoneManager Phone => PhoneManager.Instance;

    public Engine.Diagnostics.Problems Problems => _game.Host.Problems;

    public static HeroineInfo Heroine(string id) => HeroineStatusManager.Instance.GetHeroineInfo(id)!;

    /// <summary>Opens the messenger as the phone does, on a message when given, and waits out its splash unless told not to.</summary>
    public MessengerGame Open(MessageInfo? message = null, bool waitForSplash = true, params (string File, string Text)[] files)
    {
        Command = new CmdShowMessengerDialog(message: message).With(ConversationFiles.Real<MessageConversation>(files));
        ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!.ExecuteCommand(Command);
        return waitForSplash ? Seconds(1) : this;
    }

    public MessengerGame Seconds(float seconds) => Step((int)(seconds * 60));

    public MessengerGame Step(int count = 1)
    {
        _game.Step(count);
        return this;
    }

    /// <summary>A heroine's card in the list, by her place in it.</summary>
    public MessengerGame Card(int index) => Click(Dialog.List.GetItem(index)!.Button!);

    /// <summary>The reply with this text.</summary>
    public MessengerGame Reply(string text)
    {
        var item = Dialog.SelectMenu.Menu.Items.FirstOrDefault(i => i.GetTextView()?.GetText() == text)
            ?? throw new InvalidOperationException($"No reply \"{text}\" among: {string.Join(", ", Dialog.SelectMenu.Menu.Items.Select(static i => i.GetTextView()?.GetText()))}");
        return Click(item);
    }

    /// <summary>A tap on the background, which moves the talk on; then the line's dots are waited out.</summary>
    public MessengerGame Tap()
    {
        var bg = Dialog.GetParent()!.Children.First(static c => c.Name == MessengerDialog.BG).GetComponent<MessengerBackdrop>()!;
        bg.OnPointerDown(new PointerEventData());
        bg.OnPointerUp(new PointerEventData());
        bg.OnPointerClick(new PointerEventData());
        return Seconds(2.5f);
    }

    public MessengerGame Close()
    {
        DialogManager.Instance.Close(DialogIds.MessengerDialog, null);
        return this;
    }

    public List<string> Lines() => [.. Dialog.Messenger.Rows.Select(static r => r.Bubble.Text.GetText())];

    public void Dispose()
    {
        _game.Dispose();
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A store folder still held open is left for the system's temporary clean-up.
        }
    }

    private MessengerGame Click(UIButton button)
    {
        button.OnPointerDown(new PointerEventData());
        button.OnPointerUp(new PointerEventData());
        button.OnPointerClick(new PointerEventData());
        return Step(2);
    }
}
