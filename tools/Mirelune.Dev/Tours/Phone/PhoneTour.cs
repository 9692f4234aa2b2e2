using Mirelune.Dev.Tours.Help;
using Mirelune.Engine.Input;
using Mirelune.Game.Dates;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Help;
using Mirelune.Game.Home;
using Mirelune.Game.Phone;
using Mirelune.Game.Phone.Dialogs;
using Mirelune.Game.Phone.Lists;
using Mirelune.Game.Phone.Messenger;
using Mirelune.Game.Phone.Pages;
using Mirelune.Game.Status;
using static Mirelune.Dev.Tours.Phone.PhoneTourStage;

namespace Mirelune.Dev.Tours.Phone;

/// <summary>
/// The phone from home by taps: Rosalind called and asked to Lantern Park (yes), Juno asked to Old
/// Quay (no), Rosalind's date called off with a message in the messenger and back to the phone, the map given up on, a call missed, Otti's own call answered with a yes,
/// and a date morning's alarm let go by.
/// </summary>
internal static class PhoneTour
{
    public static Tour Tour { get; } = new("phone", "The phone: a call and a date made, one refused, one cancelled, the map given up on, her call answered, the alarm.", host => Prepare(host, "phone"), Walk);

    private static void Walk(TourDriver tour)
    {
        var heroines = HeroineStatusManager.Instance;
        heroines.GetHeroineInfo("02")!.StateInfo.HeartBroken = 50;
        Open(tour.Host, DayOfWeek.Wednesday, DayPhase.PHASE_EVENING);
        tour.Until(Condition.Shown(IdleSceneView.PHONE_BTN), 20).Step(30);

        OpenPhone(tour, "phone-home");
        var power = PlayerStatusManager.Instance.actingPower;
        Call(tour, "Rosalind", "rosalind");
        if (PlayerStatusManager.Instance.actingPower != power - CmdShowPhoneDialog.USE_CALL_PARAMETER_VALUE)
        {
            throw tour.Fail($"a call should cost {CmdShowPhoneDialog.USE_CALL_PARAMETER_VALUE} acting power, not {power - PlayerStatusManager.Instance.actingPower}");
        }

        Propose(tour, "Lantern Park", "rosalind");
        if (DateManager.Instance.GetScheduleByHeroineId("01") is not { PlaceId: "01", From: DateInfo.FROM_PLAYER })
        {
            throw tour.Fail("Rosalind should have said yes to Lantern Park");
        }

        // Juno is cross with the player: she says no, and the no stings.
        var stress = PlayerStatusManager.Instance.Info.Stress;
        OpenPhone(tour, "phone-home-one-date");
        Call(tour, "Juno", "juno");
        Propose(tour, "Old Quay", "juno", duringGlide: "Moonpier Park");
        if (DateManager.Instance.GetScheduleByHeroineId("02") is not null || PlayerStatusManager.Instance.Info.Stress != stress + 10)
        {
            throw tour.Fail($"Juno should refuse and the player's stress rise by 10, not {PlayerStatusManager.Instance.Info.Stress - stress}");
        }

        CancelRosalind(tour);
        GiveUpOnMap(tour);
        MissedCall(tour);
        AnswerOtti(tour);
        MessageWaiting(tour);
        Alarm(tour);
    }

    // A message from her waits: the phone's home marks Talk, as the phone's guide shows on its last page.
    private static void MessageWaiting(TourDriver tour)
    {
        PhoneManager.Instance.SendMessage("01", MessageType.GENERAL_FROM_HEROINE, 0, Game.Flow.GameEngine.DAY_PHASE);
        OpenPhone(tour, "phone-home-message");
        if (!Condition.Shown(BottomButtonsView.NEW_ICON).Holds(tour.Host))
        {
            throw tour.Fail("a message waiting should mark Talk on the phone's home");
        }

        tour.OutlineHolds(HelpManager.TYPE_PHONE_MAIN, 2, 0, Node(tour, BottomButtonsView.NEW_ICON), Dock(tour)[BottomButtonsView.TALK])
            .HelpPicture("help/phoneMain2")
            .Tap(PhoneDialog.CLOSE_BUTTON).Until(PhoneGone()).Step(10);
    }

    // The dock's three buttons, call, talk and album.
    private static Mirelune.Engine.Scenes.Node[] Dock(TourDriver tour) => Named(tour, BottomButtonsView.BTN_BOTTOM);

    // The controls of a name on screen, in the order of their buttons' indexes.
    private static Mirelune.Engine.Scenes.Node[] Named(TourDriver tour, string name) =>
        [.. Targets.Find(tour.Host, name).Where(static t => !t.ByText).Select(static t => t.Node).Where(static n => n.ActiveInHierarchy).OrderBy(static n => n.GetComponent<Game.UI.Widgets.UIButton>()?.index ?? 0)];

    private static Mirelune.Engine.Scenes.Node Node(TourDriver tour, string name) =>
        Targets.Find(tour.Host, name).FirstOrDefault()?.Node ?? throw tour.Fail($"no {name} on screen");

    private static void OpenPhone(TourDriver tour, string shot) => tour
        .Tap(IdleSceneView.PHONE_BTN)
        .Until(PhoneOn(PhoneDialog.TYPE_MAIN), 20)
        .Step(30)
        .Shot(shot);

    private static void Call(TourDriver tour, string name, string shot)
    {
        tour.Tap(Texts.Get("phone_btn_phone")).Until(PhoneOn(PhoneDialog.TYPE_CONTACT)).Step(10).Shot("contacts-" + shot);
        if (shot == "rosalind")
        {
            // The guide to asking her out starts on this page, its outline on her card.
            tour.OutlineHolds(HelpManager.TYPE_SUGGEST_DATE, 0, 0, Named(tour, ContactListItem.ITEM)[0]).HelpPicture("help/suggestDate1");
        }

        tour.Tap(name).Until(Condition.Shown(SubDialogView.BTN_RIGTH)).Step(5).Shot("call-" + shot + "-confirm")
            .Tap(SubDialogView.BTN_RIGTH).Until(PhoneOn(PhoneDialog.TYPE_CALL)).Step(20).Shot("call-" + shot + "-ringing")
            .Until(Condition.That("her to answer", host => ShownPhone(host)?.CallView?.isCalling == true), 5).Step(60).Shot("call-" + shot + "-talking");
        TalkUntil(tour, PhoneOn(PhoneDialog.TYPE_MAP), byKey: true);
        tour.Step(20).Shot("map-" + shot);
    }

    private static void Propose(TourDriver tour, string place, string shot, string? duringGlide = null)
    {
        tour.Tap(place);
        if (duringGlide is not null)
        {
            // A second place tapped while the map still glides is not taken: the map and the buttons keep one choice.
            tour.Step(3).Tap(duringGlide);
        }

        tour
            .Until(Condition.That("the map to glide to " + place, host => ShownPhone(host)?.MapView is { } map && !map.IsMapMove() && map.GetSelectedSpotId() is not null))
            .Step(5).Shot("map-" + shot + "-place");
        if (shot == "rosalind")
        {
            // Its second page: the places to choose from, and the button that asks her.
            tour.OutlineHolds(HelpManager.TYPE_SUGGEST_DATE, 1, 0, Named(tour, PhoneMapView.PLACE_BTN))
                .OutlineHolds(HelpManager.TYPE_SUGGEST_DATE, 1, 1, Named(tour, PhoneMapView.BTN)[PhoneMapView.PROPOSE])
                .HelpPicture("help/suggestDate2");
        }
        var map = ShownPhone(tour.Host)?.MapView;
        var greyed = map?.PlaceButtons.Select(static (b, i) => b.grayout ? i : -1).Where(static i => i >= 0).ToList() ?? [];
        if (greyed.Count != 1 || greyed[0] != map!.Map!.selectedIndex || Game.GoOut.Place.GetPlaceName(map.GetSelectedSpotId()) != place)
        {
            throw tour.Fail($"the map and its buttons should agree on {place}: buttons [{string.Join(",", greyed)}], map {map?.Map?.selectedIndex}");
        }

        tour
            .Tap(Texts.Get("phone_btn_propose")).Until(PhoneOn(PhoneDialog.TYPE_CALL)).Step(40).Shot("answer-" + shot);
        TalkUntil(tour, PhoneGone());
        tour.Step(20);
    }

    /// <summary>Taps through her lines until <paramref name="until"/> holds, or reads on with Space as a player at a keyboard does.</summary>
    private static void TalkUntil(TourDriver tour, Condition until, bool byKey = false)
    {
        for (var taps = 0; taps < 24 && !until.Holds(tour.Host); taps++)
        {
            (byKey ? tour.Key(Key.Space) : tour.Tap(PhoneDialog.SCRIPT_WINDOW)).Step(40);
        }

        tour.Until(until);
    }

    // Rosalind's date called off from its page: it costs acting power, the appointment goes, and the
    // messenger opens on the player's message saying so; its back button brings the phone back.
    private static void CancelRosalind(TourDriver tour)
    {
        OpenPhone(tour, "phone-home-before-cancel");

        // The phone's guide explains this home: call and talk in the dock, the dates ahead above.
        var dock = Dock(tour);
        tour.OutlineHolds(HelpManager.TYPE_PHONE_MAIN, 0, 0, dock[BottomButtonsView.PHONE]).OutlineHolds(HelpManager.TYPE_PHONE_MAIN, 0, 1, dock[BottomButtonsView.TALK])
            .OutlineHolds(HelpManager.TYPE_PHONE_MAIN, 1, 0, Node(tour, DateListItem.BTN_ITEM))
            .HelpPicture("help/phoneMain1");
        tour.Tap(DateListItem.BTN_ITEM).Until(PhoneOn(PhoneDialog.TYPE_DATE_SCHEDULER)).Step(20).Shot("scheduler")
            .Tap(PhoneDateSchedulerView.BTN_CANCEL).Until(Condition.Shown(SubDialogView.BTN_RIGTH)).Step(5).Shot("cancel-confirm")
            .Tap(SubDialogView.BTN_RIGTH).Until(Condition.Shown(MessengerDialog.SPLASH), 20).Until(PhoneGone()).Until(Condition.Gone(MessengerDialog.SPLASH)).Step(30).Shot("cancelled");
        if (DateManager.Instance.GetScheduleByHeroineId("01") is not null)
        {
            throw tour.Fail("cancelling should remove Rosalind's date");
        }

        for (var taps = 0; taps < 16 && !Condition.Shown(MessengerDialog.MESSENGER_LIST).Holds(tour.Host); taps++)
        {
            tour.Tap(MessengerDialog.BG).Step(40);
        }

        tour.Until(Condition.Shown(MessengerDialog.MESSENGER_LIST)).Step(20).Shot("cancelled-list")
            .Tap(MessengerDialog.BACK_BUTTON).Until(PhoneOn(PhoneDialog.TYPE_MAIN), 20).Until(Condition.Gone(MessengerDialog.MESSENGER_LIST)).Step(30).Shot("cancelled-back")
            .Tap(PhoneDialog.CLOSE_BUTTON).Until(PhoneGone()).Step(10);
    }

    // Otti is called and the player changes his mind on the map: she hears nothing booked.
    private static void GiveUpOnMap(TourDriver tour)
    {
        OpenPhone(tour, "phone-home-no-dates");
        Call(tour, "Otti", "otti");
        tour.Tap("Moonpier Park")
            .Until(Condition.That("the map to glide to Moonpier Park", host => ShownPhone(host)?.MapView is { } map && !map.IsMapMove() && map.GetSelectedSpotId() == "03"))
            .Tap(Texts.Get("phone_btn_cancel_propose")).Until(Condition.That("the choice to clear", host => ShownPhone(host)?.MapView?.GetSelectedSpotId() is null)).Step(30).Shot("map-cleared")
            .Tap(Texts.Get("phone_btn_cancel_propose")).Until(PhoneOn(PhoneDialog.TYPE_CALL)).Step(40).Shot("map-given-up");
        TalkUntil(tour, PhoneGone());
        if (DateManager.Instance.GetScheduleByHeroineId("03") is not null)
        {
            throw tour.Fail("giving up on the map should book nothing");
        }
    }

    // Juno rings and nobody answers: after ten seconds the call is missed, and she minds.
    private static void MissedCall(TourDriver tour)
    {
        var hurt = HeroineStatusManager.Instance.GetHeroineInfo("02")!.HeartBroken;
        PhoneManager.Instance.SetIncomingCall("02", CallType.EXAM_INFORM, null);
        tour.Until(Condition.That("the phone to ring", host => HomeOf(host)?.IsRinging == true))
            .Until(Condition.That("the call to ring out", host => HomeOf(host)?.IsRinging == false), 12).Step(5);
        if (PhoneManager.Instance.HasIncomingCall() || HeroineStatusManager.Instance.GetHeroineInfo("02")!.HeartBroken <= hurt)
        {
            throw tour.Fail("a call left ringing should be gone and count against Juno");
        }
    }

    // Otti rings: the phone button shakes, and opening the phone answers her.
    private static void AnswerOtti(TourDriver tour)
    {
        PhoneManager.Instance.SetIncomingCall("03", CallType.ASKING_FOR_DATE, "02");
        tour.Until(Condition.That("the phone to ring", host => HomeOf(host)?.IsRinging == true)).Step(8).Shot("ringing")
            .Tap(IdleSceneView.PHONE_BTN).Until(PhoneOn(PhoneDialog.TYPE_CALL), 20).Step(40).Shot("her-call");
        TalkUntil(tour, Condition.Shown(Texts.Get("phone_date_agree")));
        tour.Step(20).Shot("her-proposal")
            .Tap(Texts.Get("phone_date_agree")).Step(40).Shot("her-proposal-accepted");
        TalkUntil(tour, PhoneGone());
        if (DateManager.Instance.GetScheduleByHeroineId("03") is not { From: "03", PlaceId: "02" } || PhoneManager.Instance.HasIncomingCall())
        {
            throw tour.Fail("saying yes to Otti should book Old Quay as her date and leave no call waiting");
        }
    }

    // Sunday morning: the alarm rings for Otti's date; the player lets it go by.
    private static void Alarm(TourDriver tour)
    {
        var date = DateManager.Instance.GetScheduleByHeroineId("03")!;
        Open(tour.Host, new DateTime(date.Year, date.Month, date.Day), DayPhase.PHASE_MORNING, holiday: true);
        tour.Until(Condition.That("the morning's first line", static _ => Tours.Home.HomeTour.Line().Length > 0), 20).Step(30);
        for (var taps = 0; taps < 8 && ShownPhone(tour.Host) is null; taps++)
        {
            tour.Tap(IdleSceneView.SCRIPT_FRAME).Step(20);
        }

        tour.Until(PhoneOn(PhoneDialog.TYPE_DATE_SCHEDULER), 10).Step(40).Shot("alarm")
            .Tap(PhoneDateSchedulerView.BTN_PASS).Until(Condition.Shown(SubDialogView.BTN_RIGTH)).Step(5).Shot("alarm-pass-confirm")
            .Tap(SubDialogView.BTN_RIGTH).Until(PhoneGone()).Until(Condition.Shown(Texts.Get("idle_cancel_date"))).Step(20).Shot("alarm-passed");
    }
}
