/*
 * Holds the list of tours that the rest of the tool picks from by name. TourPool sends a tour's
 * name down a pipe to a worker process, and the worker's Serve takes the first entry here with
 * that exact name. Both sides therefore need the same table, and a name missing from it makes
 * First throw in the worker. TourRunner also uses the name as the tour's folder under the output
 * folder, so two entries with one name would write to the same place.
 */
using Mirelune.Dev.Tours.Battle;
using Mirelune.Dev.Tours.Board;
using Mirelune.Dev.Tours.BoardDialogs;
using Mirelune.Dev.Tours.Date;
using Mirelune.Dev.Tours.Day;
using Mirelune.Dev.Tours.DebugTools;
using Mirelune.Dev.Tours.Decision;
using Mirelune.Dev.Tours.Decorations;
using Mirelune.Dev.Tours.EngineScene;
using Mirelune.Dev.Tours.Epilogue;
using Mirelune.Dev.Tours.EventCommands;
using Mirelune.Dev.Tours.Exams;
using Mirelune.Dev.Tours.FirstMeetings;
using Mirelune.Dev.Tours.Gacha;
using Mirelune.Dev.Tours.Help;
using Mirelune.Dev.Tours.HeroineStatus;
using Mirelune.Dev.Tours.Home;
using Mirelune.Dev.Tours.Inventory;
using Mirelune.Dev.Tours.Mailbox;
using Mirelune.Dev.Tours.MainPanel;
using Mirelune.Dev.Tours.MapWidgets;
using Mirelune.Dev.Tours.Market;
using Mirelune.Dev.Tours.Messenger;
using Mirelune.Dev.Tours.MiniGames;
using Mirelune.Dev.Tours.Model;
using Mirelune.Dev.Tours.NetworkErrors;
using Mirelune.Dev.Tours.Notices;
using Mirelune.Dev.Tours.Options;
using Mirelune.Dev.Tours.Outing;
using Mirelune.Dev.Tours.Phone;
using Mirelune.Dev.Tours.Runes;
using Mirelune.Dev.Tours.Services;
using Mirelune.Dev.Tours.Shops;
using Mirelune.Dev.Tours.SimpleEvents;
using Mirelune.Dev.Tours.Startup;
using Mirelune.Dev.Tours.Story;
using Mirelune.Dev.Tours.Transitions;
using Mirelune.Dev.Tours.Vacation;
using Mirelune.Dev.Tours.WidgetScene;
using Mirelune.Dev.Tours.Work;

namespace Mirelune.Dev.Tours;

/// <summary>Every tour, by name. A new walk is one line here.</summary>
public static class TourTable
{
    /// <summary>
    /// Built once, when the table is first used, by reading the static property of each tour class
    /// named here; an exception in one of those initializers would make the whole table unusable.
    /// Each name must be unique and fit on one line, because the pipe to a worker carries one name
    /// per line: with two entries called "transitions", asking for the second would play the first.
    /// Entries are references, so a renamed tour needs no change here. A tour left out cannot be
    /// played by a worker, even if its class compiles.
    /// </summary>
    public static IReadOnlyList<Tour> All { get; } =
    [
        EngineTour.Tour,
        TransitionsTour.Tour,
        DecorationsTour.Tour,
        WidgetTour.Tour,
        NetworkErrorsTour.Tour,
        ModelTour.Tour,
        HeroineStatusTour.Tour,
        HomeTour.Tour,
        EventCommandsTour.Tour,
        SimpleEventsTour.Tour,
        StoryTours.Company,
        StoryTours.Dates,
        StoryTours.Days,
        PanelTours.Calendar,
        PanelTours.MyStatus,
        FirstLaunchTour.Tour,
        RelaunchTour.Tour,
        SaveRescueTours.Damaged,
        SaveRescueTours.FileDamaged,
        SaveRescueTours.Behind,
        StartRefusedTour.Tour,
        AccountsTour.Tour,
        AccountOptionsTour.Tour,
        ExamTour.Tour,
        EntranceExamTour.Tour,
        BattleTour.Tour,
        WorkTour.Tour,
        OutingWeekendTour.Tour,
        BoardTour.Tour,
        BoardResumeTour.Tour,
        DecisionTour.Tour,
        NoticesTour.Tour,
        OptionsTour.Tour,
        HelpTour.Tour,
        PrologueTour.Tour,
        DayTours.SchoolDay,
        DayTours.Holiday,
        SprintTour.Tour,
        LullabyTour.Tour,
        LunchTour.Tour,
        MapWidgetsTour.Tour,
        OutingWeekdayTour.Tour,
        OutingWeekdaySpotWheel.Tour,
        VacationTour.Tour,
        DateTour.Tour,
        DatePlaceMapTours.Downtown,
        DatePlaceMapTours.ThemePark,
        EpilogueTour.Tour,
        InventoryTour.Tour,
        BoardDialogsTour.Tour,
        BoardMiniGamesTour.Tour,
        PhoneTour.Tour,
        AlbumTour.Tour,
        RunesTour.Tour,
        ShopsTour.Tour,
        Mishaps.ServerAwayTour.Tour,
        Mishaps.SaveRefusedTour.Tour,
        GachaTour.Tour,
        MailboxTour.Tour,
        QuestsTour.Tour,
        MessengerTour.Tour,
        FirstMeetingTours.Rosalind1,
        FirstMeetingTours.Rosalind6,
        FirstMeetingTours.JunoMeeting,
        FirstMeetingTours.Juno1,
        FirstMeetingTours.Juno6,
        FirstMeetingTours.OttiMeeting,
        FirstMeetingTours.Otti1,
        FirstMeetingTours.Otti2,
        FirstMeetingTours.Otti9,
        StoryTour.Tour,
        StoryDaysTours.Days,
        FirstDay.FirstDayTour.Tour,
        FirstDay.TownEventsTour.Tour,

        ServicesTour.Tour,
        DebugToolsTour.Tour,
        MarketTour.Tour,
    ];
}
