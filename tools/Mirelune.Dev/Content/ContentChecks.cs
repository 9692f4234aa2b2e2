using Mirelune.Dev.Content.Checks;

namespace Mirelune.Dev.Content;

/// <summary>Every check of <c>check-content</c>, in the order they run. A new area's check is one line here.</summary>
internal static class ContentChecks
{
    public static IReadOnlyList<IContentCheck> All { get; } =
    [
        new EventScriptCheck(),
        new EventScriptNamesCheck(),
        new EventScriptCoverageCheck(),
        new TextKeyCheck(),
        new SoundEffectCheck(),
        new BackgroundVariantCheck(),
        new HeroineModelCheck(),
        new MessageWindowCheck(),
        new MessageFitCheck(),
        new HeroineStatusCheck(),
        new StoryChoiceCheck(),
        new CatalogueCopyCheck(),
        new ScenarioScriptCheck(),
        new BattleExamsCheck(),
        new ConversationReaderCheck(),
        new GreetingRepeatCheck(),
        new LunchTalkCheck(),
        new LunchJuneEventCheck(),
        new LunchWinterHolidayCheck(),
        new EntranceExamMonthCheck(),
        new LetDownMessageCheck(),
        new LunchFirstYearHabitCheck(),
        new LunchMeetingNamesCheck(),
        new LunchWeatherCheck(),
        new BirthdayPlaceCheck(),
        new WeekdayOutingCheck(),
        new DateContentCheck(),
        new DateSeasonCheck(),
        new DateBirthdayCheck(),
        new MessageSeasonCheck(),
        new WeekendOutingCheck(),
        new AlbumIllustCheck(),

        // The story's own rules: the hour, the clear sky and the daylit pictures of a date, of the school day and of the afternoon, the class's plate and size, the
        // bible's numbers, animals and money, the player's unsaid gender, months where any season plays, no season's first in a line that comes round all season, joined counts, the
        // place of her favourite answer, who is on the stage, one name for each person, the tag over a
        // voice, rain or snow only where the day has it, a weekday only where the day is known, the
        // first days only in the first year, a Night School dreamer who does not know she dreams; a reply that fits every line the player may have sent; graduation in its winter snow; what a
        // kept choice's chapter made known, only where the choice is read and made; no earlier visit in the
        // first scene of a date list.
        new DateHourCheck(),
        new DatePictureHourCheck(),
        new AfterSchoolHourCheck(),
        new AfterSchoolWinterLightCheck(),
        new SchoolHoursCheck(),
        new WayToSchoolHourCheck(),
        new PhoneHourCheck(),
        new LowerCaseMessageCheck(),
        new EchoReplyCheck(),
        new DollsMessageCheck(),
        new ClassPlateCheck(),
        new ClassSizeCheck(),
        new SettledNumbersCheck(),
        new SettledFactsCheck(),
        new AnySeasonMonthCheck(),
        new AnimalPronounCheck(),
        new CurrencyCheck(),
        new HomeThoughtNamesCheck(),
        new PlayerLearntNamesCheck(),
        new TouchCheck(),
        new SeasonFirstsCheck(),
        new PlayerDressCheck(),
        new SchoolDressCheck(),
        new SchoolWordsCheck(),
        new NextSchoolDayCheck(),
        new ChapterKnowledgeCheck(),
        new ChoiceRecallCheck(),
        new DateFirstVisitCheck(),
        new DateVisitCountCheck(),
        new DateNextSpotCheck(),
        new DateArrivalCheck(),
        new EpilogueHandCheck(),
        new EpiloguePictureCheck(),
        new GraduationSeasonCheck(),
        new DateMapLinesCheck(),
        new CountPluralCheck(),
        new JoinedNumberCheck(),
        new FavouritePlaceCheck(),
        new OnStageCheck(),
        new NamesCheck(),
        new SpeakerTagCheck(),
        new NarratedSpeechCheck(),
        new SpokenAloudCheck(),
        new SceneWeatherCheck(),
        new WeekdayCheck(),
        new FirstDayCheck(),
        new NightSchoolDreamCheck(),
        new NightSchoolArrivalCheck(),
    ];
}
