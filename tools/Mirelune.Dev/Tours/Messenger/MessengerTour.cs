using Mirelune.Dev.Tours.Help;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Help;
using Mirelune.Game.Home;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Phone;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.Phone.Messenger;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;

using static Mirelune.Dev.Tours.Phone.PhoneTourStage;

namespace Mirelune.Dev.Tours.Messenger;

/// <summary>
/// The messenger on a school-day evening with the three heroines met, opened from the phone's Talk
/// button: Rosalind's message read and answered, a heartfelt good night to Juno and her answer
/// arriving while the player waits, then Otti greeted with too little acting power left, back to
/// the phone, and the messenger opened again and closed.
/// </summary>
internal static class MessengerTour
{
    public static Tour Tour { get; } = new("messenger", "The messenger: read, reply, wait for her answer, run out of acting power.", Prepare, Walk);

    private static void Prepare(GameHost host)
    {
        if (host.Assets is not { } assets)
        {
            throw new TourFailure("The messenger tour needs the baked bundles: run the baker (./test does) or give --bundles");
        }

        GameRegistry.InstallAll(host);
        BaseResource.Instance.Initialize();

        // As the game's start-up does before any scene: the recovery shop lists the catalogue's recovery items.
        AllItemsData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/items.json"));
        SpecificItemData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/all-items.json"));
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.alreadySeenPrologue = true;
        PlayerStatusManager.Instance.Info.ActingPower = 30;
        var heroines = HeroineStatusManager.Instance;
        heroines.Initialize(loadDefault: true);
        foreach (var (id, level, heartbeat) in new[] { ("01", 30, 70), ("02", 50, 85), ("03", 20, 50) })
        {
            heroines.AddHeroineConnection(id);
            var heroine = heroines.GetHeroineInfo(id)!;
            heroine.StateInfo.FeelingLevel = level;
            heroine.StateInfo.Heartbeat = heartbeat;
            heroine.StateInfo.Status = 1;
        }

        LocalSettingManager.Instance.SetCompleteHelp(HelpManager.TYPE_TALK, true);
        LocalSettingManager.Instance.SetCompleteHelp(HelpManager.TYPE_PHONE_MAIN, true);
        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        var calendar = CalendarManager.Instance;
        calendar.Initialize(playTime, zeroTime);
        calendar.SetDate(5, 12, calendar.year, new TodayInfo(0, calendar.year, 5, 12, 2, null, false));
        calendar.SetTime(21, 40);
        GameEngine.Instance.SetDayPhase(new DayPhaseInfo(DayPhase.PHASE_EVENING));
        Home.HomeGuides.MarkRead();
        host.Scenes.Load(IdleSceneContext.SceneName);
    }

    private static void Walk(TourDriver tour)
    {
        var phone = PhoneManager.Instance;
        var player = PlayerStatusManager.Instance;
        tour.Until(Condition.Scene(IdleSceneContext.SceneName), 20).Step(30);

        // Only Rosalind has written this evening; the phone's Talk button opens the messenger in the phone's place.
        phone.ClearMessages();
        phone.SendMessage("01", MessageType.GENERAL_FROM_HEROINE, 0, DayPhase.PHASE_EVENING);
        tour.Tap(IdleSceneView.PHONE_BTN).Until(PhoneOn(PhoneDialog.TYPE_MAIN), 20).Step(30).Shot("phone")
            .Tap(Texts.Get("phone_btn_talk")).Until(Condition.Shown(MessengerDialog.SPLASH)).Shot("splash")
            .Until(PhoneGone())
            .Until(Condition.Shown(MessengerDialog.CLOSE_BUTTON)).Step(10).HelpPicture("help/talk1");

        // Her message, read; the reply costs five acting power and she answers after the dots.
        var power = player.actingPower;
        tour.Tap("Rosalind").Step(10).Shot("rosalind-message")
            .Tap(MessengerDialog.BG).Until(Condition.Shown("Write back")).Shot("reply-menu")
            .Tap("Write back").Step(20).Shot("sent");
        if (player.actingPower != power - CmdShowMessengerDialog.USE_MESSAGE_VALUE)
        {
            throw tour.Fail($"a reply should cost {CmdShowMessengerDialog.USE_MESSAGE_VALUE} acting power, not {power - player.actingPower}");
        }

        tour.Step(90).Tap(MessengerDialog.BG).Until(Condition.Shown(MessengerView.LOADING)).Shot("rosalind-typing")
            .Until(Condition.Gone(MessengerView.LOADING)).Step(5).Shot("rosalind-answer")
            .Tap(MessengerDialog.BG).Until(Condition.That("the result of her answer shows", host => ShownMessenger(host)?.ResultText.StartsWith(Texts.Get("messenger_receive_complete"), StringComparison.Ordinal) == true))
            .Step(20).Shot("read-result");

        // Back to the list; a heartfelt good night to Juno, and her answer comes while the page is open.
        tour.Step(120).Tap(MessengerDialog.BACK_BUTTON).Until(Condition.Shown("Juno")).Step(5)
            .Tap("Juno").Until(Condition.Shown("Wish her good night")).Shot("juno-menu")
            .Tap("Wish her good night").Until(Condition.Shown("Write it from the heart")).Step(10).HelpPicture("help/talk2")
            .Tap("Write it from the heart").Step(30).Shot("greeting-sent");
        if (phone.GetOnGoingInfo("02") is not { Sincere: true })
        {
            throw tour.Fail("a heartfelt good night should open a sincere exchange with Juno");
        }

        // While she writes, she is seen typing and the way back is there.
        tour.Step(130).Tap(MessengerDialog.BG).Step(10).Until(Condition.Shown(MessengerDialog.BACK_BUTTON), 5).Shot("waiting-for-juno")
            .Until(Condition.Shown(MessengerView.LOADING), 30).Shot("juno-typing")
            .Until(Condition.Gone(MessengerView.LOADING)).Step(5).Shot("juno-answer")
            .Tap(MessengerDialog.BG).Until(Condition.Gone(MessengerView.LOADING)).Step(5).Shot("juno-answer-more")
            .Tap(MessengerDialog.BG).Until(Condition.That("Juno's answer finishes the exchange", _ => phone.GetOnGoingInfo("02") is null)).Step(20).Shot("juno-result");

        // Rosalind again: this evening's talk is over, and her page keeps its last lines.
        tour.Step(120).Tap(MessengerDialog.BACK_BUTTON).Until(Condition.Shown("Rosalind")).Step(5)
            .Tap("Rosalind").Until(Condition.Shown(Texts.Get("messenger_end"))).Step(10).HelpPicture("help/talk3");

        // Otti, with four acting power left: the reply is refused, nothing is sent, and the recovery
        // shop opens over the messenger; the back key closes it again.
        player.Info.ActingPower = 4;
        tour.Step(120).Tap(MessengerDialog.BACK_BUTTON).Until(Condition.Shown("Otti")).Step(5)
            .Tap("Otti").Until(Condition.Shown("Wish her good night"))
            .Tap("Wish her good night").Until(Condition.Shown("Keep it short and breezy"))
            .Tap("Keep it short and breezy").Step(10).Shot("too-tired");
        if (player.actingPower != 4 || phone.GetOnGoingInfo("03") is not null || ShownMessenger(tour.Host)?.IsShowSelectMenu() != true)
        {
            throw tour.Fail("with 4 acting power the reply should be refused with the menu still open and nothing sent");
        }

        tour.Until(Condition.Shown(DialogIds.ActingPowerRecoveryDialog), 10).Until(Condition.Shown("ItemThumbnail_" + FixedItemID.RECOVERY_DRINK)).Step(20).Shot("recovery-offered")
            .Back().Until(Condition.Gone(DialogIds.ActingPowerRecoveryDialog)).Step(10);

        // Back from the list: the phone comes back in the messenger's place, and Talk opens it again.
        tour.Tap(MessengerDialog.BACK_BUTTON).Step(10).Tap(MessengerDialog.BACK_BUTTON)
            .Until(PhoneOn(PhoneDialog.TYPE_MAIN), 20).Until(Condition.Gone(MessengerDialog.MESSENGER)).Step(30).Shot("back-to-phone")
            .Tap(Texts.Get("phone_btn_talk")).Until(Condition.Shown(MessengerDialog.CLOSE_BUTTON), 20).Until(PhoneGone()).Step(10).Shot("messenger-again")
            .Tap(MessengerDialog.CLOSE_BUTTON).Until(Condition.Gone(MessengerDialog.MESSENGER)).Step(60).Shot("closed");
    }

    private static MessengerDialog? ShownMessenger(GameHost host) =>
        Targets.Find(host, "MessengerDialog").Select(static t => t.Node.GetComponent<MessengerDialog>()).FirstOrDefault(static d => d is { IsDestroyed: false });
}
