/*
 * Checks the debug helpers that turn simulation enum values into the game's codes, ids and script
 * paths, and the loader that reads simulation data from XML. The mapping tests call static methods
 * with no game running, and several pass values outside the named ones to pin the fallback, which
 * differs by method. The loader tests parse short texts and then ask the same loader which
 * sections it holds.
 */
using Mirelune.Game.Debug.Test;

namespace Mirelune.Game.Tests.Debug;

public sealed class SimulationValuesTests
{
    /// <summary>
    /// -1 stands for both the phase before the start and an undefined value such as 9, so a caller
    /// can't tell them apart from the result.
    /// </summary>
    [Theory]
    [InlineData(DayPhaseValue.PHASE_BEFORE_START, -1)]
    [InlineData(DayPhaseValue.PHASE_MORNING, 0)]
    [InlineData(DayPhaseValue.PHASE_AFTER_EPILOGUE, 7)]
    [InlineData((DayPhaseValue)9, -1)]
    public void Day_phases_count_from_the_morning_and_anything_else_is_before_the_start(DayPhaseValue value, int phase) =>
        Assert.Equal(phase, ValueHelper.GetDayPhase(value));

    /// <summary>
    /// Codes are compared as strings, so leading zeros count: "000" and "010" have three digits,
    /// "1000" and "1017" four. An undefined value gives null, not a default code.
    /// </summary>
    [Theory]
    [InlineData(EventTypeValue.PROLOGUE_DREAM, "000")]
    [InlineData(EventTypeValue.APPEARANCE, "010")]
    [InlineData(EventTypeValue.PLAYER_BIRTH_DAY, "510")]
    [InlineData(EventTypeValue.HEROINE_QUESTION, "710")]
    [InlineData(EventTypeValue.GOTO_SCHOOL_DEFAULT, "1000")]
    [InlineData(EventTypeValue.ENCOURAGE_LEVEL_UP, "1009")]
    [InlineData(EventTypeValue.DEAL_WITH_THE_DEVIL, "1017")]
    [InlineData((EventTypeValue)50, null)]
    public void Event_types_take_the_games_codes(EventTypeValue value, string? code) => Assert.Equal(code, ValueHelper.GetEventType(value));

    // Common, simple and idle, in that order; HEROINE_QUESTION and three more are none of them.
    [Theory]
    [InlineData(EventTypeValue.PROLOGUE, true, false, false)]
    [InlineData(EventTypeValue.EXAM_RESULT, true, false, false)]
    [InlineData(EventTypeValue.EXAM_END, false, true, false)]
    [InlineData(EventTypeValue.EXAM_RESULT_END, false, true, false)]
    [InlineData(EventTypeValue.ATHLETIC_MEETING_RESULT, false, true, false)]
    [InlineData(EventTypeValue.DEAL_WITH_THE_DEVIL, false, true, false)]
    [InlineData(EventTypeValue.PI_DAY, false, false, true)]
    [InlineData(EventTypeValue.ILLUSION, false, false, true)]
    [InlineData(EventTypeValue.HEROINE_QUESTION, false, false, false)]
    [InlineData(EventTypeValue.DAILY, false, false, false)]
    [InlineData(EventTypeValue.GO_OUT, false, false, false)]
    public void Each_event_type_belongs_to_at_most_one_group(EventTypeValue value, bool common, bool simple, bool idle) =>
        Assert.Equal((common, simple, idle), (ValueHelper.IsCommonEvent(value), ValueHelper.IsSimpleEvent(value), ValueHelper.IsIdleEvent(value)));

    /// <summary>
    /// The first two digits are the place and the last three the spot, so "02006" is spot 006 of
    /// place 02. Numbering doesn't start alike everywhere: the school entrance is 001, the theme
    /// park entrance 000.
    /// </summary>
    [Theory]
    [InlineData(PlaceID.SCHOOL_ENTRANCE, "00001")]
    [InlineData(PlaceID.SCHOOL_CLASS_ROOM, "00002")]
    [InlineData(PlaceID.PARK_BASKETBALL_COURT, "01005")]
    [InlineData(PlaceID.DOWNTOWN_NET_CAFE, "02006")]
    [InlineData(PlaceID.THEME_PARK_ENTRANCE, "03000")]
    [InlineData(PlaceID.STATION_TICKET_OFFICE, "04007")]
    [InlineData(PlaceID.STREET_BUS_STOP, "05004")]
    [InlineData((PlaceID)35, null)]
    public void Spots_take_their_place_and_number(PlaceID id, string? code) => Assert.Equal(code, ValueHelper.GetPlaceID(id));

    /// <summary>
    /// Event 00 ignores the date flag and keeps its plain folder, while 02 gains date/ when the
    /// flag is set. An id without a folder, such as 04, gives null.
    /// </summary>
    [Theory]
    [InlineData("00", true, "Assets/bundles/eventscripts/e00/")]
    [InlineData("02", false, "Assets/bundles/eventscripts/e02/")]
    [InlineData("02", true, "Assets/bundles/eventscripts/e02/date/")]
    [InlineData("04", false, null)]
    public void The_common_events_have_no_date_folder(string id, bool isDate, string? path) =>
        Assert.Equal(path, ValueHelper.GetScenarioScriptPath(id, isDate));

    /// <summary>
    /// The fallbacks differ: season 7 becomes COMMON, but character 4 becomes null, although COMMON
    /// has an id of its own, "00".
    /// </summary>
    [Fact]
    public void Seasons_outside_the_four_are_common_and_heroines_map_to_their_ids()
    {
        Assert.Equal((SeasonID.WINTER, SeasonID.COMMON, SeasonID.COMMON), (ValueHelper.GetSeason(SeasonID.WINTER), ValueHelper.GetSeason(SeasonID.COMMON), ValueHelper.GetSeason((SeasonID)7)));
        Assert.Equal(["00", "01", "02", "03", null], new[] { CharacterValue.COMMON, CharacterValue.HEROINE_A, CharacterValue.HEROINE_B, CharacterValue.HEROINE_C, (CharacterValue)4 }.Select(ValueHelper.GetHeroineID));
    }

    [Fact]
    public void A_data_file_lists_each_section_and_keeps_the_last_of_a_name()
    {
        using var loader = new TestXMLLoadHelper();

        Assert.True(loader.ParseXML("<data><date><d>1</d></date><!-- note --><weather><w/></weather><date><d>2</d><d>3</d></date></data>"));
        Assert.Equal([SimulateXmlKey.DATE, SimulateXmlKey.WEATHER, SimulateXmlKey.DATE], loader.GetCheckList());
        // Two children means the last date section replaced the first; merging them would give
        // three. The check list still names DATE twice and leaves the XML comment out.
        Assert.Equal(2, loader.GetChildNodes(SimulateXmlKey.DATE)!.Count);
        Assert.Null(loader.GetChildNodes(SimulateXmlKey.PLAYER_STATUS));
    }

    /// <summary>
    /// The last row does hold a date section, so it's the document type declaration with its entity
    /// that gets it refused, not a lack of content.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<data>")]
    [InlineData("<data/>")]
    [InlineData("<data>only text<!-- and a note --></data>")]
    [InlineData("<!DOCTYPE data [<!ENTITY e \"x\">]><data><date>&e;</date></data>")]
    public void A_file_without_sections_is_refused_and_the_last_good_one_stays(string xml)
    {
        using var loader = new TestXMLLoadHelper();
        // A good file goes in first, so the checks below can show that a refused parse leaves both
        // the list and the nodes as they were.
        loader.ParseXML("<data><weather><w/></weather></data>");

        Assert.False(loader.ParseXML(xml));
        Assert.Equal([SimulateXmlKey.WEATHER], loader.GetCheckList());
        Assert.NotNull(loader.GetChildNodes(SimulateXmlKey.WEATHER));
    }
}
