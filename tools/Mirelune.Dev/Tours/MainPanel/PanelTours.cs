/*
 * Runs two tours over PanelStage, a bare scene holding the status panel. Both share Prepare, which
 * registers the stage beside the game's own areas and loads it; PrepareWithRunes adds the item
 * catalogues and an owned rune. WalkCalendar spends acting power, feeds the panel a server reply
 * and pages the calendar, while WalkMyStatus opens the status dialog through
 * PanelStage.StatusCommand, checks the help outlines and waits for the biorhythm to be drawn. Both
 * walks begin by waiting for the panel, since nothing can be tapped before it stands.
 */
using Mirelune.Dev.Tours.Help;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Calendar;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Help;
using Mirelune.Game.Inventory.Runes;
using Mirelune.Game.Inventory.Runes.Dialogs;
using Mirelune.Game.MainPanel;
using Mirelune.Game.MyStatus;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Dev.Tours.MainPanel;

/// <summary>The status panel on a stage: its counters and clock, the calendar it opens, the player's status and biorhythm.</summary>
internal static class PanelTours
{
    public static Tour Calendar { get; } = new("calendar", "The status panel counts and ticks; its calendar button pages through the months.", Prepare, WalkCalendar);

    public static Tour MyStatus { get; } = new("my-status", "The player's status from the stage, its parameter rows, a rune to buy and one owned, and the player's biorhythm drawn over the month.", PrepareWithRunes, WalkMyStatus);

    // The quill rune is owned and raised a little; the rest of the circle is still to buy.
    private const int OwnedRune = 1002;
    /// <summary>
    /// Never given a level here, so its page is expected to offer the purchase button where the
    /// owned rune offers the intension button.
    /// </summary>
    private const int RuneToBuy = 1004;

    private static void Prepare(GameHost host)
    {
        // Discover is given the game's assembly, and PanelStages lives in this tool, so it is
        // added by hand. Without it the stage's name would not be registered when the scene is
        // loaded below.
        GameRegistry.Install(host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), new PanelStages()]);
        var calendar = CalendarManager.Instance;
        calendar.Initialize(-1, 0);
        calendar.RegisterSpecialDays();
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        Home.HomeGuides.MarkRead();
        host.Scenes.Load(PanelStage.Name);
    }

    // The status guide's pictures show the rune circle as a player has it, so the runes' catalogue is read too.
    private static void PrepareWithRunes(GameHost host)
    {
        // Tested before Prepare, so a run without bundles fails before the stage is installed or
        // loaded.
        if (host.Assets is not { } assets)
        {
            throw new TourFailure("The my-status tour needs the baked bundles: run the baker (./test does) or give --bundles");
        }

        // The stage may load ahead of the catalogues because the status dialog opens only when the
        // walk taps its button.
        Prepare(host);
        AllItemsData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/items.json"));
        SpecificItemData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/all-items.json"));
        // The runes are taken from SpecificItemData, so its catalogue must be read first, and the
        // level is set once RuneManager knows the runes.
        RuneManager.Instance.Initialize(SpecificItemData.Instance.GetRuneItemInfo());
        RuneManager.SetRuneLevel(OwnedRune, 3);
    }

    private static void WalkCalendar(TourDriver tour)
    {
        tour.Until(PanelUp()).Step(30).Shot("panel");
        var status = PlayerStatusManager.Instance;
        status.Info.ActingpowerChargedTime = -1;
        status.StartActingPowerCharging();
        // Spends 93 acting power after charging has been started, so the next picture shows the
        // panel with the counter lowered and the clock running.
        status.UpdateActingPower(-93);
        // Hands the panel a reply directly, with no server involved. Its mail is unread, and its
        // package was added 1000 before the status clock's time and expires 129,600,000 after it,
        // which in milliseconds is 36 hours.
        MainUIPanelManager.Instance.OnMeStatusReply(SampleReply(status.GetServerTime()));
        tour.Step(150).Shot("panel-spent");

        tour.Tap(MainUIPanelView.TAG_BUTTON + "Face1").Until(Condition.Shown(CalendarDialog.TITLE)).Until(Condition.Shown(CalendarDialog.SCHEDULE_EMPTY)).Step(10).Shot("calendar-first-month");
        // The names only label the pictures; nothing checks them against the month on screen.
        // Seven taps go from April to November, and the eighth, below, reaches December, where the
        // Christmas text confirms that the count was right.
        foreach (var month in new[] { "may", "june", "july", "august", "september", "october", "november" })
        {
            tour.Tap(CalendarDialog.BTN_RIGHT).Step(5).Shot("calendar-" + month);
        }

        tour.Tap(CalendarDialog.BTN_RIGHT).Until(Condition.Shown(Texts.Get(SpecialDay.CHRISTMAS))).Step(5).Shot("calendar-december");

        tour.Tap(CalendarDialog.BTN_LEFT).Step(5).Shot("calendar-back")
            .Tap(CalendarDialog.BTN_CLOSE).Until(Condition.Gone(CalendarDialog.TITLE)).Shot("calendar-closed");
    }

    private static void WalkMyStatus(TourDriver tour)
    {
        // Set before the dialog is opened, so that its parameter rows have levels and part-filled
        // experience to show.
        var status = PlayerStatusManager.Instance;
        status.literatureLevel = 12;
        status.literatureExp = 6.5f;
        status.charmLevel = 500;
        status.artLevel = 3;
        status.artExp = 3.9f;
        // The stage's button asks for this command at each click and does nothing while it is
        // null, so it must be set before the tap below. The chain after it runs in order: each
        // Control lookup is evaluated only after the taps and steps before it, and so finds the
        // controls of the rune just selected.
        PanelStage.StatusCommand = static () => new CmdShowMyStatusDialog();
        tour.Until(PanelUp()).Step(5)
            .Tap(PanelStage.StatusButton).Until(Condition.Shown("mainTitle")).Step(10).Shot("my-status");

        // The status guide: a rune not yet bought, then the owned one with the biorhythm button beside.
        tour.Tap(RunePageView.SlotName(RuneToBuy)).Step(20)
            .OutlineHolds(HelpManager.TYPE_MY_STATUS, 1, 0, Control(tour, RunePageView.DETAIL_IMAGE))
            .OutlineHolds(HelpManager.TYPE_MY_STATUS, 1, 1, Control(tour, RunePageView.TAG_VIEW_ITEM_PURCHASE_BUTTON))
            .HelpPicture("help/myStatus2")
            .Tap(RunePageView.SlotName(OwnedRune)).Step(20)
            .OutlineHolds(HelpManager.TYPE_MY_STATUS, 2, 0, Control(tour, RunePageView.DETAIL_IMAGE))
            .OutlineHolds(HelpManager.TYPE_MY_STATUS, 2, 1, Control(tour, RunePageView.TAG_VIEW_ITEM_INTENSION_BUTTON))
            .OutlineHolds(HelpManager.TYPE_MY_STATUS, 4, 0, Control(tour, MyStatusDialog.ID_BTN_BIORHYTHM))
            .HelpPicture("help/myStatus3")
            .Tap(MyStatusDialog.ID_BTN_BIORHYTHM).Until(Condition.Shown("dialogTitle")).Step(20).Shot("biorhythm-drawing")
            .Until(Condition.That("the biorhythm to finish drawing", static host => Biorhythm(host) is { IsReady: true, IsProgress: false, MarkerPoint: >= 0 })).Step(10).Shot("biorhythm")
            .Tap(BiorhythmDialog.CONFIRM_BUTTON).Until(Condition.Gone("dialogTitle")).Shot("biorhythm-closed")
            .Tap(MyStatusDialog.ID_BTN_CLOSE).Until(Condition.Gone("mainTitle")).Shot("my-status-closed");
        // The property is static and outlives this walk, so it is cleared to leave the stage's
        // button without a command.
        PanelStage.StatusCommand = null;
    }

    /// <summary>The biorhythm dialog on screen, found from its title; null when none is open.</summary>
    internal static BiorhythmDialog? Biorhythm(GameHost host)
    {
        // Starts at the title's node and climbs through the parents until one carries the dialog
        // component. With no title on screen the loop is skipped and the result is null, which the
        // waiting condition in WalkMyStatus treats as not ready yet.
        for (var node = Targets.Find(host, "dialogTitle").FirstOrDefault()?.Node; node is not null; node = node.Parent)
        {
            if (node.GetComponent<BiorhythmDialog>() is { } dialog)
            {
                return dialog;
            }
        }

        return null;
    }

    // What the server says of a player with unread mail and a package bought a day and a half ago.
    private static string SampleReply(long now) =>
        $$$"""{"mailbox":{"readed":false},"notification":{"readed":true},"package":{"addedDate":{{{now - 1000}}},"expireDate":{{{now + 129_600_000}}},"remain":9}}""";

    /// <summary>
    /// Matches found by their text are left out, as are nodes that are not active, so an outline is
    /// compared with a control that is really in use. The first match wins, and none at all fails
    /// the tour with the missing name.
    /// </summary>
    private static Mirelune.Engine.Scenes.Node Control(TourDriver tour, string name) =>
        Targets.Find(tour.Host, name).Where(static t => !t.ByText && t.Node.ActiveInHierarchy).Select(static t => t.Node).FirstOrDefault()
        ?? throw tour.Fail($"no {name} on the status page");

    /// <summary>
    /// The panel is created when the stage's view is built, so this is asked again until the
    /// manager has one.
    /// </summary>
    private static Condition PanelUp() => Condition.That("the status panel to stand", _ => MainUIPanelManager.Instance.Panel is not null);
}
