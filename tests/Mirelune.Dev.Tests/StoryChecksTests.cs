using Mirelune.Dev.Commands;
using Mirelune.Dev.Content;
using Mirelune.Dev.Content.Checks;
using Mirelune.Engine.Assets;

namespace Mirelune.Dev.Tests;

/// <summary>The checks of the story's own rules, each on a small repository written for it.</summary>
public sealed class StoryChecksTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("mirelune-story-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    // Spring's butterfly-house date of Rosalind plays at eleven: dusk, a quarter past two, a station
    // clock at three seventeen and a chrysalis that splits at twenty to four are wrong there, and so
    // is a scene set on a summer afternoon; the rest of the afternoon still ahead, plans for later, a
    // sign's opening time and the house lights after a show are not.
    [Fact]
    public void A_date_is_written_for_the_late_morning_it_plays_in()
    {
        Write("content/eventscripts/e01/date/e010101001.txt", string.Join('\n',
            "# A date at dusk, in the comment only.",
            "label start:",
            "\t\"The butterfly house at dusk.\"",
            "\tros \"It is, to be precise, a quarter past two.\"",
            "\t\"A sign: OPEN TILL 5 PM. The house lights come on. A long afternoon.\"",
            "\tros \"It is half past eleven. Good.\"",
            "\tros \"The sign says three. It is three seventeen by the station clock.\"",
            "\t\"At twenty to four the case splits.\"",
            "\t\"When you come back at half past four the case is empty.\"",
            "\tros \"The stage at four, tea at five. It is eleven twelve. We arrived at eleven forty.\"",
            "\treturn 3"));

        var (code, lines) = Check([new DateHourCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e01/date/e010101001.txt:3: error: sets the date at \"dusk\", but a date's spots play in the late morning, at 11:00; write it for the day",
            "content/eventscripts/e01/date/e010101001.txt:4: error: says the time is \"It is, to be precise, a quarter past two\", but a date's spots play at 11:00",
            "content/eventscripts/e01/date/e010101001.txt:7: error: says the time is \"It is three seventeen\", but a date's spots play at 11:00",
            "content/eventscripts/e01/date/e010101001.txt:8: error: says the time is \"At twenty to four\", but a date's spots play at 11:00",
            "content/eventscripts/e01/date/e010101001.txt:9: error: says the time is \"you come back at half past four\", but a date's spots play at 11:00",
        ], Errors(lines));
    }

    [Fact]
    public void A_date_spot_is_not_set_at_dinner_or_under_the_evening_lights()
    {
        Write("content/eventscripts/e03/date/e030101001.txt", string.Join('\n',
            "label start:",
            "\t\"Evening at the pier. The harbour lights are on.\"",
            "\t\"There are lights in the windows of Old Quay.\"",
            "\totti \"We could stay the whole evening.\"",
            "\t\"It's league night at Pin Palace.\"",
            "\totti \"Over dinner, I'll explain.\"",
            "\t\"It is six fifty-seven. The car goes.\"",
            "\t\"A spider the size of a dinner plate. A flyer: YOUNG FILM-MAKERS' NIGHT.\"",
            "\totti \"It is eleven fifty-seven. I'll draw it tonight.\"",
            "\totti \"Snow, in the middle of the afternoon. A budget for this afternoon.\"",
            "\t\"A gusty autumn afternoon on Moonpier. She stays there the rest of the afternoon.\"",
            "\t\"The keeper says the pandas nap till three. It is two. It is two streets away.\"",
            "\t\"The terrace, an hour after lunch.\"",
            "\t\"The lighthouse's light comes on, early, and sweeps round once.\"",
            "\t\"The end of lunch at Marlin's.\"",
            "\t\"An early lunch at Marlin's, finished before noon.\"",
            "\treturn 3"));

        var (_, lines) = Check([new DateHourCheck()]);

        Assert.Equal([2, 3, 4, 5, 6, 7, 10, 11, 12, 13, 14, 15], ErrorLines(lines));
    }

    // A date day is kept clear. The storm that once crossed Otti's summer concert, a gust off the
    // lake at the fountain and a shower on the butterfly house's roof are weather coming down; a
    // breeze, last night's snow, a storm in a book, a face like thunder, ducks thundering after
    // bread, a horse called Lightning and a machine's soap snow are not.
    [Fact]
    public void A_date_brings_no_weather_down_on_its_clear_day()
    {
        Write("content/eventscripts/e03/date/e030105102.txt", string.Join('\n',
            "label start:",
            "\t\"Then the sky far out over the bay goes purple, and the first flash lights the water.\"",
            "\totti \"Nine seconds between the flash and the thunder. Two more flashes and I'll know.\"",
            "\t\"A gust comes off the lake. The arc bends.\"",
            "\t\"A shower has blown in off the bay, and it is drumming on the glass roof.\"",
            "\t\"The storm turns away behind Lantern Hill, grumbling, and never comes.\"",
            "\totti \"One metre out. Gusts. Still within the margin.\"",
            "\t\"A breath of breeze comes off the lake. Snow fell in the night and has stopped.\"",
            "\t\"She reads the chapter with the storm. She bowls with a face like thunder.\"",
            "\t\"The big ducks go thundering after it. The boy on Lightning waves.\"",
            "\tros \"It is snowing. On Moonpier. It has come all the way from a machine.\"",
            "\treturn 3"));

        var (code, lines) = Check([new SceneWeatherCheck()]);

        Assert.Equal(1, code);
        Assert.Equal([2, 3, 4, 5, 6, 7], ErrorLines(lines));
        Assert.Contains("content/eventscripts/e03/date/e030105102.txt:4: error: has \"gust\" on a date, but a date day is kept clear; write the weather for a clear day", lines);
    }

    // Leaving a date early once said it was getting late, though the date ends by noon; the same
    // words on the way home from an evening out are not a date's.
    [Fact]
    public void A_dates_own_texts_in_the_table_keep_to_the_late_morning()
    {
        Write("content/resources/common/stringtable/strings.xml", string.Join('\n',
            "<strings>",
            "  <item id=\"date_goback_01\" value=\"It's getting late. Shall I walk you to the bus stop?\" />",
            "  <item id=\"date_goback_02\" value=\"I'd better head home. Race you to the bus stop?\" />",
            "  <item id=\"gooutmap_goto_home\" value=\"It's getting late. Time to head home.\" />",
            "</strings>"));

        var (_, lines) = Check([new DateHourCheck()]);

        Assert.Equal(["content/resources/common/stringtable/strings.xml:2: error: sets the date at \"It's getting late\", but a date's spots play in the late morning, at 11:00; write it for the day"], Errors(lines));
    }

    // Rosalind's first after-school scene, her third chapter, Otti's fourth (whose message once named
    // five o'clock) and the thought at the last bell play at four; her winter special and the winter thought may fall at dusk, and a morning on the way to
    // school is another check's business.
    [Fact]
    public void An_after_school_scene_keeps_to_four_unless_it_only_plays_in_winter()
    {
        Write("content/eventscripts/e01/e010300101.txt", string.Join('\n',
            "label start:",
            "\t\"The Promenade at dusk.\"",
            "\tros \"The gate shuts at six.\"",
            "\t\"The lamps are coming on. The sun goes down behind the Hill.\"",
            "\tros \"I was six years old. It's getting dark earlier these days. Let us go before five.\"",
            "\treturn"));
        Write("content/eventscripts/e01/e01070003.txt", "label start:\n\t\"The lighthouse comes on.\"\n\treturn\n");
        Write("content/eventscripts/e01/e01031002.txt", "label start:\n\t\"Snow, and the town at dusk.\"\n\treturn\n");
        Write("content/eventscripts/e01/e010200101.txt", "label start:\n\t\"Dusk is hours away.\"\n\treturn\n");
        Write("content/eventscripts/e03/e03070004.txt", "label start:\n\t\"{i}shop. 5pm. window side. —O.{/i}\"\n\totti \"It's 4 pm. Shift 3.\"\n\treturn\n");
        Write("content/scenescripts/idle/afterschool.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"winter\"><script action=\"message\" message=\"Dusk already.\"/></key>",
            "<key id=\"autumn\"><script action=\"message\" message=\"It's getting dark earlier.|The sun is going down.\"/></key>",
            "</scenario>"));

        var (code, lines) = Check([new AfterSchoolHourCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e01/e010300101.txt:2: error: sets an after-school scene at \"dusk\", but it plays at 16:00 in any season; write it for the afternoon",
            "content/eventscripts/e01/e010300101.txt:3: error: sets an after-school scene at \"at six\", but it plays at 16:00 in any season; write it for the afternoon",
            "content/eventscripts/e01/e010300101.txt:4: error: sets an after-school scene at \"lamps are coming on\", but it plays at 16:00 in any season; write it for the afternoon",
            "content/eventscripts/e01/e01070003.txt:2: error: sets an after-school scene at \"lighthouse comes on\", but it plays at 16:00 in any season; write it for the afternoon",
            "content/eventscripts/e03/e03070004.txt:2: error: sets an after-school scene at \"5pm\", but it plays at 16:00 in any season; write it for the afternoon",
            "content/scenescripts/idle/afterschool.xml:3: error: sets an after-school scene at \"sun is going down\", but it plays at 16:00 in any season; write it for the afternoon",
        ], Errors(lines));
    }

    // Otti's blinking at the harbour light after school once stood in front of the wall's dusk picture,
    // lamps lit, in every season. The day's picture, one that follows the clock, and a winter special
    // at dusk are fine.
    [Fact]
    public void An_after_school_scene_stands_in_front_of_the_afternoon()
    {
        Write("content/eventscripts/e03/e030300303.txt", "define wall = BACKGROUND(b10160_2)\ndefine day = BACKGROUND(10160)\ndefine road = BACKGROUND(10050)\nlabel start:\n\treturn\n");
        Write("content/eventscripts/e01/e01031002.txt", "define wall = BACKGROUND(b10160_2)\nlabel start:\n\treturn\n");
        Write("content/image/event/bg/b10160.svg.json", string.Join('\n',
            "{",
            "  // the day, dusk and night",
            "  \"params\": {\"star_op\": \"0\"},",
            "  \"variants\": [ { \"name\": \"b10160\", \"params\": {} }, { \"name\": \"b10160_2\", \"params\": {\"star_op\": \"0.15\"} }, { \"name\": \"b10160_3\", \"params\": {\"star_op\": 1} } ]",
            "}"));
        Write("content/image/event/bg/b10050.svg.json", "{ \"params\": {\"star_op\": 1}, \"variants\": [ { \"name\": \"b10050_3\", \"params\": {} } ] }");

        var (code, lines) = Check([new AfterSchoolHourCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e03/e030300303.txt:1: error: stands an after-school scene in front of b10160_2, drawn with a starry sky (dusk or night), but it plays at 16:00 in any season; show the afternoon's picture",
        ], Errors(lines));
    }

    // Rosalind's lighthouse count on the Promenade once had it "white and unlit" at four, which the
    // winter picture shows lit at sunset, and Otti's bench on the Steps had it "isn't even lit yet"
    // over a bay that "is very blue".
    // Her summer special may say it, and so may a room whose picture keeps one light all year.
    [Fact]
    public void An_after_school_scene_that_plays_in_winter_keeps_no_lamp_unlit_before_a_seasonal_picture()
    {
        Write("content/eventscripts/e01/e010300304.txt", "define promenade = BACKGROUND(10030)\nlabel start:\n\t\"Out on the point the lighthouse stands white and unlit.\"\n\t\"The lamps are still off along the railing.\"\n\t\"The lighthouse stands out on the point.\"\n\treturn\n");
        Write("content/eventscripts/e01/e01031001.txt", "define promenade = BACKGROUND(10030)\nlabel start:\n\t\"The lighthouse is unlit in the summer rain.\"\n\treturn\n");
        Write("content/eventscripts/e03/e030300201.txt", "define computers = BACKGROUND(00014)\nlabel start:\n\t\"The desk lamp is unlit.\"\n\treturn\n");
        Write("content/eventscripts/e03/e03070005.txt", "define steps = BACKGROUND(10060)\nlabel start:\n\t\"The lighthouse, far off, isn't even lit yet.\"\n\t\"The bay below is very blue.\"\n\treturn\n");

        var (code, lines) = Check([new AfterSchoolWinterLightCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e01/e010300304.txt:3: error: says \"unlit\", but at 16:00 in winter the scene's picture is a sunset, the bay gold and the lamps and the lighthouse lit; write it for every season",
            "content/eventscripts/e01/e010300304.txt:4: error: says \"lamps are still off\", but at 16:00 in winter the scene's picture is a sunset, the bay gold and the lamps and the lighthouse lit; write it for every season",
            "content/eventscripts/e03/e03070005.txt:3: error: says \"isn't even lit\", but at 16:00 in winter the scene's picture is a sunset, the bay gold and the lamps and the lighthouse lit; write it for every season",
            "content/eventscripts/e03/e03070005.txt:4: error: says \"bay below is very blue\", but at 16:00 in winter the scene's picture is a sunset, the bay gold and the lamps and the lighthouse lit; write it for every season",
        ], Errors(lines));
    }

    // Rosalind's third chapter once fixed the corridor at night, which is how it looked at four in
    // June; the clock's own picture, a winter special's night and a one-picture room are fine.
    [Fact]
    public void An_after_school_scene_does_not_fix_its_picture_at_night()
    {
        Write("content/eventscripts/e01/e01070003.txt", "define corridor = BACKGROUND(00004, 3)\ndefine hall = BACKGROUND(00004)\ndefine music = BACKGROUND(00008, 3)\nlabel start:\n\treturn\n");
        Write("content/eventscripts/e01/e01031002.txt", "define road = BACKGROUND(10060, 3, 3)\nlabel start:\n\treturn\n");

        var (code, lines) = Check([new AfterSchoolHourCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e01/e01070003.txt:1: error: fixes b00004 at night, but the scene plays at 16:00 in any season; leave out the hour so the picture follows the clock",
        ], Errors(lines));
    }

    // A day out from nine: the opening at home may be the morning's, but the spot is drawn in the
    // afternoon and the way home at dusk, where "Morning songs" and "the whole afternoon still ahead"
    // once played; the evening's outing, and a morning remembered at the spot, are not held to it.
    [Fact]
    public void A_morning_s_day_out_keeps_to_the_later_day_once_its_spot_is_on_screen()
    {
        Write("content/scenescripts/gooutweekend/streetentrance.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"intro_sp_m_0\"><script action=\"message\" message=\"Good morning, Gull Lane. Sea fog.\" /></key>",
            "<key id=\"substance_season_0\"><script action=\"message\" message=\"I've played since breakfast, and this morning's tune too.\" /></key>",
            "<key id=\"choice_ph\"><script action=\"show_select_menu\" count=\"2\" selectText0=\"Sing\" selectParam0=\"1\" selectText1=\"Listen\" selectParam1=\"0\" /></key>",
            "<key id=\"sm_1_ph_sp_r_m\"><script action=\"message\" message=\"Morning songs are quiet songs.\" /></key>",
            "<key id=\"sm_1_ph_sp_r\"><script action=\"message\" message=\"Morning songs, at dusk.\" /></key>",
            "<key id=\"bh_m_0\"><script action=\"message\" message=\"The whole afternoon is still ahead of you.\" /></key>",
            "<key id=\"bh_m_1\"><script action=\"message\" message=\"It isn't even nine. The Row is only just filling up.\" /></key>",
            "</scenario>"));

        var (_, lines) = Check([new WeekendOutingCheck()]);

        Assert.Equal(
        [
            "content/scenescripts/gooutweekend/streetentrance.xml:5: error: says \"Morning\" at the spot of a day out, but from the spot on a morning's outing is read in the afternoon and the way home at dusk; write it for the later day",
            "content/scenescripts/gooutweekend/streetentrance.xml:7: error: says \"whole afternoon is still ahead\" at the spot of a day out, but from the spot on a morning's outing is read in the afternoon and the way home at dusk; write it for the later day",
            "content/scenescripts/gooutweekend/streetentrance.xml:8: error: says \"isn't even nine\" at the spot of a day out, but from the spot on a morning's outing is read in the afternoon and the way home at dusk; write it for the later day",
        ], Errors(lines).Where(static l => l.Contains("at the spot of a day out", StringComparison.Ordinal)));
    }

    // In spring and summer the sun is high at five: a day out's way home once went "into the low sun"
    // and an evening out set off from home "as the lamps are coming on"; the same words in winter,
    // and an evening out's spot read later in the evening, are not held to it.
    [Fact]
    public void A_spring_or_summer_outing_speaks_of_no_sundown_before_five()
    {
        Write("content/scenescripts/gooutweekend/streetentrance.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"intro_sp_0\"><script action=\"message\" message=\"The lamps are coming on along Gull Lane.\" /></key>",
            "<key id=\"intro_wi_m_0\"><script action=\"message\" message=\"Dark by half past four, and the lamps are lit.\" /></key>",
            "<key id=\"bh_m_0\"><script action=\"message\" message=\"You walk home into the low sun.\" /></key>",
            "<key id=\"bh_0\"><script action=\"message\" message=\"The bus drops you under the lamps at dusk.\" /></key>",
            "</scenario>"));

        var (_, lines) = Check([new WeekendOutingCheck()]);

        Assert.Equal(
        [
            "content/scenescripts/gooutweekend/streetentrance.xml:2: error: says \"lamps are coming on\" where a spring or summer outing is read by five o'clock, when the sun is still high; write it for the afternoon",
            "content/scenescripts/gooutweekend/streetentrance.xml:4: error: says \"low sun\" where a spring or summer outing is read by five o'clock, when the sun is still high; write it for the afternoon",
        ], Errors(lines).Where(static l => l.Contains("when the sun is still high", StringComparison.Ordinal)));
    }

    // An evening out once came home to "You hang up your coat" in August too, and a second battle
    // was "Won again!" after a first one lost; a winter opening's scarf and the first battle's lines are
    // not held to it.
    [Fact]
    public void A_summer_visit_wears_no_coat_and_a_later_battle_is_told_as_it_went()
    {
        Write("content/scenescripts/gooutweekend/streetentrance.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"intro_wi_0\"><script action=\"message\" message=\"You wind your scarf twice round.\" /></key>",
            "<key id=\"intro_sm_0\"><script action=\"message\" message=\"You button your coat and set off.\" /></key>",
            "<key id=\"battle_player_win_0\"><script action=\"message\" message=\"Won! You'll never do that again.\" /></key>",
            "<key id=\"battle_player_win_1\"><script action=\"message\" message=\"Won again! Left, right, bonk.\" /></key>",
            "<key id=\"battle_player_lose_2\"><script action=\"message\" message=\"Another loss.\" /></key>",
            "</scenario>"));

        var (_, lines) = Check([new WeekendOutingCheck()]);

        Assert.Equal(
        [
            "content/scenescripts/gooutweekend/streetentrance.xml:3: error: says \"your coat\" in a line a summer visit reads; the player wears no coat, scarf or gloves from June to August, so name a bag, shoes or a sleeve",
            "content/scenescripts/gooutweekend/streetentrance.xml:5: error: says \"again\" in the result of a later battle, but these lines are picked by the battles fought, and the one before may have gone the other way; say what happened this time",
            "content/scenescripts/gooutweekend/streetentrance.xml:6: error: says \"Another\" in the result of a later battle, but these lines are picked by the battles fought, and the one before may have gone the other way; say what happened this time",
        ], Errors(lines).Where(static l => l.Contains("summer visit", StringComparison.Ordinal) || l.Contains("later battle", StringComparison.Ordinal)));
    }

    // The Tin Kettle's winter opening once set out under heavy clouds, though it plays only when the
    // day is dry, and so clear; the rain's own opening may have its grey sky.
    [Fact]
    public void A_clear_day_visit_sees_no_heavy_clouds()
    {
        Write("content/scenescripts/gooutweekend/stationsnackbar.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"intro_wi_m_0\"><script action=\"message\" message=\"Heavy clouds over the bay. The bus is warm inside.\" /></key>",
            "<key id=\"intro_rain\"><script action=\"message\" message=\"Rain from a low grey sky.\" /></key>",
            "</scenario>"));

        var (_, lines) = Check([new WeekendOutingCheck()]);

        Assert.Equal(
        [
            "content/scenescripts/gooutweekend/stationsnackbar.xml:2: error: says \"Heavy clouds\" in a line a clear day reads; the day's sky is clear whenever it is not raining or snowing, so leave the clouds out",
        ], Errors(lines).Where(static l => l.Contains("clear day", StringComparison.Ordinal)));
    }

    // Mr Crook's sticking F is a scene of the school day, once set in the late afternoon; Juno's
    // first meeting, in a lesson, may send the player to ice their legs tonight, and Rosalind's
    // after-school scene is another check's business.
    [Fact]
    public void A_scene_of_the_school_day_keeps_to_lesson_hours()
    {
        Write("content/eventscripts/e00/e00050017.txt", "label start:\n\t\"The music room, late afternoon.\"\n\tcrook \"She plays herself a bit at dusk.\"\n\treturn\n");
        Write("content/eventscripts/e02/e02010001.txt", "label start:\n\tjuno \"Ice your legs tonight.\"\n\treturn\n");
        Write("content/eventscripts/e01/e010300101.txt", "label start:\n\t\"The Promenade, late afternoon.\"\n\treturn\n");

        var (code, lines) = Check([new SchoolHoursCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e00/e00050017.txt:2: error: sets a scene of the school day at \"late afternoon\", but it plays while lessons run; write it for the school day",
            "content/eventscripts/e00/e00050017.txt:3: error: sets a scene of the school day at \"dusk\", but it plays while lessons run; write it for the school day",
        ], Errors(lines));
    }

    // Rosalind's collar check on Tidehill Road once said nobody is perfect "before eight o'clock", but
    // the day starts at eight; a scene after school may well speak of seven o'clock.
    [Fact]
    public void The_way_to_school_is_walked_at_eight_or_later()
    {
        Write("content/eventscripts/e01/e010200101.txt", "label start:\n\tros \"Nobody is perfect before eight o'clock, except the milkman.\"\n\t\"At half past seven the bus is empty.\"\n\tros \"The first bell is at nine.\"\n\treturn\n");
        Write("content/eventscripts/e01/e010300101.txt", "label start:\n\tros \"Choir runs until seven o'clock.\"\n\treturn\n");

        var (code, lines) = Check([new WayToSchoolHourCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e01/e010200101.txt:2: error: puts the way to school at \"before eight o'clock\", but it is walked at eight or later",
            "content/eventscripts/e01/e010200101.txt:3: error: puts the way to school at \"half past seven\", but it is walked at eight or later",
        ], Errors(lines));
    }

    // A school day's birthday is drawn among the shoe lockers: the old openings at her desk and the
    // walk to her seat were wrong there, as a locker is on Crescent Row. Walking to class, and what
    // she says on opening a present, name no place of her own.
    [Fact]
    public void A_birthday_says_she_is_where_its_picture_is()
    {
        Write("content/scenescripts/simpleevent/heroinebirthday.xml", """
            <scenario>
              <key id="start_01_1">
                <script action="message" message="She's at her desk before the first lesson, her pens laid out." />
              </key>
              <key id="ignore_02_2">
                <script action="message" message="She walks to her seat with the bag held out in front of her." />
              </key>
              <key id="ignore_01_1">
                <script action="message" message="She walks to class with great urgency." />
              </key>
              <key id="start_03_holiday_2">
                <script action="message" message="On Crescent Row you find her by the shoe lockers of the Everything Mart." />
              </key>
              <key id="start_02_3">
                <script action="message" message="She's at the shoe lockers doing flash cards between stretches." />
              </key>
              <key id="reaction_heroine_03_1">
                <script action="message" message="I'll keep it in my desk." />
              </key>
            </scenario>
            """);

        var (code, lines) = Check([new BirthdayPlaceCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/scenescripts/simpleevent/heroinebirthday.xml:3: error: puts her at \"desk\", but a school day's birthday is drawn in the entrance hall (00003): write the shoe lockers",
            "content/scenescripts/simpleevent/heroinebirthday.xml:6: error: puts her at \"seat\", but a school day's birthday is drawn in the entrance hall (00003): write the shoe lockers",
            "content/scenescripts/simpleevent/heroinebirthday.xml:12: error: puts her at \"shoe lockers\" on a day without school, but she is met on Crescent Row (10230)",
        ], Errors(lines));
    }

    // The morning greetings and the exam call come at eight, the good nights at ten, a call the
    // player makes at any hour, and the family day's message at eight or ten: each old line below was
    // read at the wrong one ("Family dinner." at breakfast). A late answer may still wish a good
    // morning, and a forecast's percentage, the night shift or a slice of pie is no hour.
    [Fact]
    public void A_phone_line_fits_the_hour_it_is_read_at()
    {
        (string File, string Key, string Text)[] rows =
        [
            ("messenger/morninggreeting.xml", "morning_03_0_receive", "good morning. it's 11. that counts as morning on a day off.|the forecast said 60%. it's 100%.|Mum's home from the night shift."),
            ("messenger/morninggreeting.xml", "morning_03_0_late", "Good morning, belatedly. And good evening."),
            ("messenger/eveninggreeting.xml", "evening_summer_01_1_receive", "It's nearly nine and still light. Good night.|it's 10pm and still 25 degrees. night."),
            ("messenger/eveninggreeting.xml", "evening_01_0_receive", "Good morning! Sleep well."),
            ("call/examinfo.xml", "examinfo_01_random1_0", "Good evening. It's Rosalind."),
            ("call/examinfo.xml", "examinfo_01_random1_1", "Good morning. It's Rosalind. Don't revise too late tonight."),
            ("call/callstart.xml", "callstart_01", "Good evening. You've reached Rosalind Aubrey."),
            ("call/callstart.xml", "callstart_02", "Yo! Hang on. Okay. Hi."),
            ("messenger/traditionalfestival.xml", "traditionalfestival_02_interest", "Happy holidays! Family dinner. My uncle lost at arm wrestling."),
            ("messenger/traditionalfestival.xml", "traditionalfestival_02_love", "Happy holidays! Saved you the best slice of pie."),
            ("messenger/firstday.xml", "firstday_01_interest", "Happy New Year. Good night."),
        ];
        foreach (var file in rows.GroupBy(static r => r.File))
        {
            Write("content/scenescripts/" + file.Key, string.Join('\n', ["<scenario>", .. file.Select(static r => $"<key id=\"{r.Key}\"><script action=\"message\" message=\"{r.Text}\"/></key>"), "</scenario>"]));
        }

        var (code, lines) = Check([new PhoneHourCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/scenescripts/messenger/morninggreeting.xml:2: error: says it is \"it's 11\", but it is read at 8:00",
            "content/scenescripts/messenger/eveninggreeting.xml:2: error: says it is \"It's nearly nine\", but it is read at 22:00",
            "content/scenescripts/messenger/eveninggreeting.xml:3: error: wishes \"Good morning\", but it is read at 22:00 at night",
            "content/scenescripts/call/examinfo.xml:2: error: wishes \"Good evening\", but it is read at 8:00 in the morning",
            "content/scenescripts/call/callstart.xml:2: error: greets with \"Good evening\", but the line can be read at more than one hour; greet without one",
            "content/scenescripts/messenger/firstday.xml:2: error: greets with \"Good night\", but the line can be read at more than one hour; greet without one",
            "content/scenescripts/messenger/traditionalfestival.xml:2: error: names \"dinner\", but the line can be read at more than one hour; name no meal or part of the day",
        ], Errors(lines));
    }

    // Her quiz once wrote CPU in capitals; her signature, a placeholder, the player's own line in her
    // key and a line every heroine shares may have them.
    [Fact]
    public void Otti_writes_her_messages_in_lower_case()
    {
        Write("content/scenescripts/messenger/questionfromheroine.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"questionfromheroine_03_0013\"><script action=\"message\" targetId=\"heroineId\" message=\"what does CPU stand for?|ok. —O.\"/></key>",
            "<key id=\"questionfromheroine_03_0014\"><script action=\"message\" targetId=\"heroineId\" message=\"[PREPROCESSED_NAME]. noted. —O.\"/><script action=\"message\" targetId=\"04\" message=\"Is it... Twelve?\"/></key>",
            "<key id=\"questionfromheroine_answer\"><script action=\"message\" targetId=\"heroineId\" message=\"Good morning!\"/></key>",
            "</scenario>"));

        var (code, lines) = Check([new LowerCaseMessageCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/scenescripts/messenger/questionfromheroine.xml:2: error: Otti writes \"CPU\" with a capital in \"what does CPU stand for?\", but her messages are lower case until she asks the player to the lab",
        ], Errors(lines));
    }

    // The night before a date Rosalind once answered "Nor can I" to a player who may have written
    // "I'm looking forward to it"; an echo that fits every line, a plain answer, and an echo that
    // follows her own line rather than the player's pass.
    [Fact]
    public void An_echo_reply_fits_every_line_the_player_may_have_sent()
    {
        Write("content/scenescripts/messenger/lookforwarddate.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"lookforwarddate_01\"><script action=\"message\" targetId=\"04\" message=\"I can't wait for tomorrow.|Tomorrow, then! I'm looking forward to it.\"/>",
            "<script action=\"message\" targetId=\"heroineId\" message=\"Nor can I. I've planned the route.|Likewise.\"/></key>",
            "<key id=\"lookforwarddate_02\"><script action=\"message\" targetId=\"04\" message=\"Can't wait!|I can't sleep.\"/>",
            "<script action=\"message\" targetId=\"heroineId\" message=\"Me neither!|So am I.\"/>",
            "<script action=\"message\" targetId=\"heroineId\" message=\"So do I, by the way.\"/></key>",
            "<key id=\"lookforwarddate_03\"><script action=\"message\" targetId=\"04\" message=\"Looking forward to it.\"/>",
            "<script action=\"message\" targetId=\"heroineId\" message=\"so am i.|me too.\"/></key>",
            "</scenario>"));

        var (code, lines) = Check([new EchoReplyCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/scenescripts/messenger/lookforwarddate.xml:3: error: answers \"Nor can I\", which does not fit the player's \"Tomorrow, then! I'm looking forward to it.\"; answer every line the player may have sent",
            "content/scenescripts/messenger/lookforwarddate.xml:5: error: answers \"So am I\", which does not fit the player's \"Can't wait!\"; answer every line the player may have sent",
        ], Errors(lines));
    }

    // Her morning greetings once told the player, from the day they met her, that she sews dolls; a
    // mended button, the player's own line, another heroine's key and a message kept for when Juno is
    // in love pass.
    [Fact]
    public void Juno_keeps_her_dolls_out_of_her_messages()
    {
        Write("content/scenescripts/messenger/morninggreeting.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"morning_weekend_02_1_receive\"><script action=\"message\" targetId=\"heroineId\" message=\"Morning! Pancakes.|Morning! I'm sewing something. It's not a doll. OK, it's a doll.\"/></key>",
            "<key id=\"aboutRecent_02\"><script action=\"message\" targetId=\"heroineId\" message=\"New kick! Also I sewed a tiny cat.\"/><script action=\"message\" targetId=\"04\" message=\"A rag doll?\"/></key>",
            "<key id=\"evening_winter_02_3_receive\"><script action=\"message\" targetId=\"heroineId\" message=\"Sewed a new button on Pip's coat. It's a cat button. Night!\"/></key>",
            "<key id=\"morning_01_2_receive\"><script action=\"message\" targetId=\"heroineId\" message=\"My mother mends dolls.\"/></key>",
            "<key id=\"generalfromheroine_02_night_love\"><script action=\"message\" targetId=\"heroineId\" message=\"I sewed a tiny felt cat tonight.\"/></key>",
            "</scenario>"));

        var (code, lines) = Check([new DollsMessageCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/scenescripts/messenger/morninggreeting.xml:2: error: Juno tells the player about her sewing (\"doll\") in \"Morning! I'm sewing something. It's not a doll. OK, it's a doll.\", but the message can come before her sixth chapter, where they find out",
            "content/scenescripts/messenger/morninggreeting.xml:3: error: Juno tells the player about her sewing (\"sewed a tiny cat\") in \"New kick! Also I sewed a tiny cat.\", but the message can come before her sixth chapter, where they find out",
        ], Errors(lines));
    }

    // The prologue is the first year's; the second year's opening is 2-C's, the first year's winter
    // term (grade 2 by the calendar) still 1-C's; Otti's first meeting, an ordinary scene and the text
    // table can be read in any year.
    [Fact]
    public void A_class_is_named_only_where_every_year_it_is_read_in_is_its_own()
    {
        Write("content/eventscripts/e00/e00000002.txt", "label start:\n\t\"Class plates: 1-A, 1-B, 1-C.\"\n\treturn\n");
        Write("content/eventscripts/e03/e03010001.txt", "label start:\n\totti \"You're new. 1-C.\"\n\treturn\n");
        Write("content/eventscripts/e00/e00680020.txt", "label start:\n\t\"The plate says 2-C.\"\n\t\"You show her the way to 1-C.\"\n\treturn\n");
        Write("content/eventscripts/e00/e00680023.txt", "label start:\n\tward \"Welcome back, 1-C!\"\n\treturn\n");
        Write("content/eventscripts/e01/e010300101.txt", "label start:\n\tros \"I am the class representative of 1-C. Room 12-C is the boiler.\"\n\treturn\n");
        Write("content/resources/common/stringtable/strings.xml", "<strings>\n  <item id=\"heroine_b_explaintext\" value=\"The tallest in 1-C.\" />\n</strings>");

        var (code, lines) = Check([new ClassPlateCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e00/e00680020.txt:3: error: names the class \"1-C\", but the text is read only in year 2; the plate on the door changes each April, so say \"the classroom\" or \"our class\"",
            "content/eventscripts/e01/e010300101.txt:2: error: names the class \"1-C\", but the text is read in any year; the plate on the door changes each April, so say \"the classroom\" or \"our class\"",
            "content/eventscripts/e03/e03010001.txt:2: error: names the class \"1-C\", but the text is read in any year; the plate on the door changes each April, so say \"the classroom\" or \"our class\"",
            "content/resources/common/stringtable/strings.xml:2: error: names the class \"1-C\", but the text is read in any year; the plate on the door changes each April, so say \"the classroom\" or \"our class\"",
        ], Errors(lines));
    }

    [Fact]
    public void The_steps_and_sports_day_keep_the_bibles_numbers()
    {
        Write("content/scenescripts/lunchtime/talk.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"a\">",
            "<script action=\"message\" message=\"Hold the rail. The forty-sixth step is loose.\"/>",
            "<script action=\"message\" message=\"Do mind the cracked step on the way. Number sixty-two.\"/>",
            "<script action=\"message\" message=\"All a hundred and four steps. The Hill is four hundred and twelve steps.\"/>",
            "<script action=\"message\" message=\"Sports Day is on Friday! I'll sweep the chalk off on Monday after Sports Day.\"/>",
            "<script action=\"message\" message=\"Careful: step forty-five wobbles.\"/>",
            "<script action=\"message\" message=\"Mind the cracked step, number 60.\"/>",
            "<script action=\"message\" message=\"A hundred and five steps, I counted.\"/>",
            "<script action=\"message\" message=\"SPORTS DAY! Thursday!\"/>",
            "</key>",
            "</scenario>"));

        var (code, lines) = Check([new SettledNumbersCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/scenescripts/lunchtime/talk.xml:7: error: makes step 45 the loose one; on the Steps the loose step is the forty-sixth and the cracked one the sixty-second",
            "content/scenescripts/lunchtime/talk.xml:8: error: makes step 60 the cracked one; on the Steps the loose step is the forty-sixth and the cracked one the sixty-second",
            "content/scenescripts/lunchtime/talk.xml:9: error: counts the Ninety-Nine Steps as \"A hundred and five steps\"; they are a hundred and four",
            "content/scenescripts/lunchtime/talk.xml:10: error: puts Sports Day on a Thursday; it is on a Friday",
        ], Errors(lines));
    }

    // Juno leaves the wobbly step out of her count; everybody else, the player included, makes them a hundred and four.
    [Fact]
    public void Juno_counts_the_steps_as_ninety_eight()
    {
        Write("content/eventscripts/e02/e020200202.txt", string.Join('\n',
            "define juno = Character(\"Juno\", characterId=\"HEROINE_B\")",
            "define you = Character(\"Me\", characterId=\"PLAYER\")",
            "label start:",
            "\tjuno \"Ninety-eight. Forty-six wobbles, it doesn't count.\"",
            "\tyou \"A hundred and four, though.\"",
            "\tjuno \"A hundred and four? Says who?\"",
            "\treturn"));
        Write("content/scenescripts/gooutweekend/streetplayground.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"heroine_b_2_0\">",
            "<script action=\"message\" targetId=\"02\" name=\"heroineId\" message=\"A hundred and four. I counted twice.\"/>",
            "<script action=\"message\" targetId=\"03\" name=\"heroineId\" message=\"A hundred and four. I wrote to the council.\"/>",
            "</key>",
            "</scenario>"));

        var (code, lines) = Check([new SettledNumbersCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(["content/eventscripts/e02/e020200202.txt:6", "content/scenescripts/gooutweekend/streetplayground.xml:3"], Errors(lines).Select(static l => l[..l.IndexOf(": error", StringComparison.Ordinal)]));
    }

    // The lines as they stood before the bible's facts were mended, each beside one that keeps them.
    [Fact]
    public void Pip_the_zoo_the_bandstand_and_the_capital_trip_keep_the_bibles_facts()
    {
        // "He's five" in a scene about Pip, and "a five-year-old" just after his name, are his age too;
        // a girl of five further on, or a boy of six in a scene without Pip, are somebody else.
        Write("content/eventscripts/e02/date/e020202405.txt", string.Join('\n',
            "label start:",
            "\tjuno \"Pip's birthday. He's five. He's six minutes late, mind.\"",
            "\tjuno \"Lost to a five-year-old.\"",
            "\t\"The shop is busy.\"",
            "\t\"The clerk waits.\"",
            "\t\"A dinosaur roars.\"",
            "\tjuno \"A five-year-old girl shushed us.\"",
            "\treturn"));
        Write("content/eventscripts/e01/date/e010202405.txt", "label start:\n\tros \"My mother teaches a boy of six. He's six and very serious.\"\n\treturn\n");
        Write("content/eventscripts/e02/e020200202.txt", string.Join('\n',
            "define juno = Character(\"Juno\", characterId=\"HEROINE_B\")",
            "label start:",
            "\tjuno \"There are ninety-eight steps, really. A hundred and four is what the sign people say.\"",
            "\t\"You count them all: a hundred and four.\"",
            "\tjuno \"But Pip's five and he's exactly that tall.\"",
            "\tjuno \"It's a cartoon for five-year-olds. Pip was five when he started it. Pip's ten minutes late.\"",
            "\t\"For three thousand Mire a year you get a certificate.\"",
            "\t\"For forty Mire a year you get a certificate and a photo.\"",
            "\treturn"));
        Write("content/scenescripts/gooutweekend/streetentrance.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"a\">",
            "<script action=\"message\" targetId=\"02\" name=\"heroineId\" message=\"A hundred and four. I counted twice.\"/>",
            "<script action=\"message\" targetId=\"01\" name=\"heroineId\" message=\"One hundred and four. Every morning.\"/>",
            "<script action=\"message\" message=\"I'm playing the Promenade bandstand later.\"/>",
            "<script action=\"message\" message=\"The band stands up for the last march at the open-air stage.\"/>",
            "<script action=\"message\" message=\"Three days in the capital this autumn! A very long train!\"/>",
            "<script action=\"message\" message=\"The train from the capital pulls in. ADOPT AN ANIMAL! ONE YEAR, 40 MIRE.\"/>",
            "<script action=\"message\" message=\"I planned the coach seating for the capital trip.\"/>",
            "</key>",
            "</scenario>"));

        var (code, lines) = Check([new SettledFactsCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e02/date/e020202405.txt:2: error: gives Pip's age as it is now (\"He's five\"); he is five only in the first year, and a line may play in any year, so call him the littlest",
            "content/eventscripts/e02/date/e020202405.txt:3: error: gives Pip's age as it is now (\"five-year-old\"); he is five only in the first year, and a line may play in any year, so call him the littlest",
            "content/eventscripts/e02/e020200202.txt:5: error: gives Pip's age as it is now (\"Pip's five\"); he is five only in the first year, and a line may play in any year, so call him the littlest",
            "content/eventscripts/e02/e020200202.txt:7: error: prices a year's adoption at the zoo as \"thousand Mire a year\"; it is forty Mire a year",
            "content/scenescripts/gooutweekend/streetentrance.xml:5: error: names a \"Promenade bandstand\"; the town's one bandstand is the open-air stage in Lantern Park",
            "content/scenescripts/gooutweekend/streetentrance.xml:7: error: sends the capital trip by \"long train\"; it goes by coach",
        ], Errors(lines));
    }

    // Lines that gave a brother the age he has only in the first year, beside lines that keep the age in the past or on someone else.
    [Theory]
    [InlineData("For Pip. I'd have to help him, obviously. Because he's five.", "he's five")]
    [InlineData("Pip. He won't eat off a plate. Plates are for grown-ups, he says. He's five.", "He's five")]
    [InlineData("The twins are seven, and they think they're generals.", "twins are seven")]
    [InlineData("Pip. He won't eat off a plate. He's the littlest. He's got opinions.", null)]
    [InlineData("Pip was five when he started it. He's ten minutes late now.", null)]
    [InlineData("The twins were seven then. The twins, two of them, are asleep.", null)]
    public void A_brothers_age_is_never_given_as_it_is_now(string text, string? age) =>
        AssertOneSettledFact("content/eventscripts/e02/e020300302.txt", string.Join('\n',
            "define juno = Character(\"Juno\", characterId=\"HEROINE_B\")",
            "label start:",
            $"\tjuno \"{text}\"",
            "\treturn"), age);

    // Juno's summer zoo date once had Biscuit climb down for her laugh; he leaves branch seven only for deep snow.
    [Theory]
    [InlineData("On branch seven, Biscuit sits up. Then he climbs down, takes a grape, and eats it at her.", "climbs down")]
    [InlineData("Biscuit jumps off the branch and trots to the fence.", "jumps off")]
    [InlineData("A deep fresh snow, and Biscuit comes down from branch seven to roll in it.", null)]
    [InlineData("Biscuit leans down from the branch, takes the grape, and eats it at her.", null)]
    [InlineData("Biscuit keeps to branch seven, but the youngest has come right down to the front.", null)]
    public void Biscuit_comes_down_only_for_snow(string text, string? down) =>
        AssertOneSettledFact("content/eventscripts/e02/date/e020302102.txt", string.Join('\n',
            "label start:",
            $"\t\"{text}\"",
            "\treturn"), down);

    // Writes one script and expects the settled-facts check to quote the words it names, or to pass it.
    private void AssertOneSettledFact(string file, string script, string? quoted)
    {
        Write(file, script);

        var (code, lines) = Check([new SettledFactsCheck()]);

        Assert.Equal(quoted is null ? 0 : 1, code);
        if (quoted is null)
        {
            Assert.Empty(Errors(lines));
        }
        else
        {
            Assert.Contains($"(\"{quoted}\")", Assert.Single(Errors(lines)), StringComparison.Ordinal);
        }
    }

    [Theory]
    [InlineData("46", 46)]
    [InlineData("forty-sixth", 46)]
    [InlineData("Sixty-second", 62)]
    [InlineData("62nd", 62)]
    [InlineData("twentieth", 20)]
    [InlineData("forty", 40)]
    [InlineData("fourth", 4)]
    [InlineData("fortyish", null)]
    public void A_step_number_is_read_in_digits_or_words(string written, int? expected) =>
        Assert.Equal(expected, SettledNumbersCheck.NumberOf(written));

    // Her first after-school scene and Beatrix's own scene can play in any season; her summer special is not this check's.
    [Fact]
    public void A_scene_of_any_season_names_no_month()
    {
        Write("content/eventscripts/e01/e010300101.txt", string.Join('\n',
            "label start:",
            "\tros \"It has been a draft since April.\"",
            "\tros \"The blossom is best in May.\"",
            "\tros \"You may sit. May I? Marching is for bands.\"",
            "\treturn"));
        Write("content/eventscripts/e01/e01031001.txt", "label start:\n\tros \"July, and the rain.\"\n\treturn\n");
        Write("content/eventscripts/e00/e00050011.txt", "label start:\n\tbeatrix \"The exams come in July.\"\n\treturn\n");

        var (code, lines) = Check([new AnySeasonMonthCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(["content/eventscripts/e00/e00050011.txt:2", "content/eventscripts/e01/e010300101.txt:2", "content/eventscripts/e01/e010300101.txt:3"], Errors(lines).Select(static l => l[..l.IndexOf(": error", StringComparison.Ordinal)]));
    }

    // A lesson's audience and a register are the class of twelve; a choir's forty and a fair's crowd are not.
    [Fact]
    public void The_class_is_counted_as_twelve()
    {
        Write("content/eventscripts/e01/e01040002.txt", string.Join('\n',
            "label start:",
            "\tros \"A pupil does not correct a teacher in front of the class. Now thirty people believe the daffodils were wet.\"",
            "\tros \"I call a register of thirty every morning. A class of 28, in the photograph.\"",
            "\tros \"Twelve names on the register, and eleven people in the lesson besides me.\"",
            "\t\"Forty people are looking at the front row of the choir.\"",
            "\tros \"Eleven people with their eyes shut, and twenty pupils in the class next door.\"",
            "\treturn"));

        var (code, lines) = Check([new ClassSizeCheck()]);

        Assert.Equal(1, code);
        Assert.Equal([2, 3, 6], ErrorLines(lines));
    }

    [Theory]
    [InlineData("two", null, 14)]
    [InlineData("eleven", null, 11)]
    [InlineData("7", "am", 7)]
    [InlineData("12", "pm", 12)]
    [InlineData("noon", null, null)]
    [InlineData("16", null, 16)]
    [InlineData("25", null, null)]
    public void A_said_hour_is_read_as_the_day_would_have_it(string hour, string? meridiem, int? expected) =>
        Assert.Equal(expected, DateHourCheck.HourOf(hour, meridiem));

    // Otti's rabbit is she; her father, a line later, is he; another heroine's rag-doll rabbit is nobody's concern.
    [Fact]
    public void The_moon_rabbit_is_she_and_other_people_keep_their_own_pronouns()
    {
        Write("content/eventscripts/e03/e03070004.txt", string.Join('\n',
            "label start:",
            "\t\"The last frame: the rabbit in the air.\"",
            "\totti \"He's been there since January.\"",
            "\t\"Her dad waves. He starts to get up.\"",
            "\t\"The rabbit waits. She always waits.\"",
            "\treturn"));
        Write("content/eventscripts/e02/e02070006.txt", "label start:\n\tjuno \"I sewed the rabbit back together and he cried.\"\n\treturn\n");

        var (code, lines) = Check([new AnimalPronounCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(["content/eventscripts/e03/e03070004.txt:3: error: calls the moon-rabbit \"He\"; the story bible makes the moon-rabbit a she"], Errors(lines));
    }

    // The rabbit waiting at a bus stop was once an "it"; the film's "it" and a butterfly's are not hers.
    [Fact]
    public void The_moon_rabbit_is_not_an_it_in_Ottis_scripts()
    {
        Write("content/eventscripts/e03/e030200205.txt", string.Join('\n',
            "label start:",
            "\totti \"The rabbit lands. Then it waits. Then it goes again.\"",
            "\totti \"I've been trying to make the rabbit fly and it looks like it's falling.\"",
            "\totti \"It's on the left cup. On the rabbit. It's standing on the moon.\"",
            "\totti \"I'm putting it in the rabbit's tune. It'll be the note from that week.\"",
            "\treturn"));
        Write("content/eventscripts/e02/e02070006.txt", "label start:\n\tjuno \"I sewed the rabbit's ear. Then it looks lopsided.\"\n\treturn\n");

        var (code, lines) = Check([new AnimalPronounCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e03/e030200205.txt:2: error: calls the moon-rabbit \"it waits\"; the story bible makes the moon-rabbit a she",
            "content/eventscripts/e03/e030200205.txt:3: error: calls the moon-rabbit \"it looks\"; the story bible makes the moon-rabbit a she",
        ], Errors(lines));
    }

    // The shop window once showed "a small rabbit" on the moon and went on with "It stands. Its whole
    // body" on the next line; her father's line after a naming hands the "it" over to him.
    [Fact]
    public void The_moon_rabbit_stays_she_on_the_lines_after_she_is_named()
    {
        Write("content/eventscripts/e03/e03070004.txt", string.Join('\n',
            "label start:",
            "\t\"A small rabbit sits on the moon's edge. It looks down at the harbour.\"",
            "\t\"It stands. It crouches. Its whole body winds up like a spring.\"",
            "\t\"The rabbit is gone from the screen.\"",
            "\t\"Her dad laughs. It goes on for a while.\"",
            "\t\"A small rabbit plush sits by the till. It has a price tag.\"",
            "\treturn"));

        var (code, lines) = Check([new AnimalPronounCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e03/e03070004.txt:2: error: calls the moon-rabbit \"It looks\"; the story bible makes the moon-rabbit a she",
            "content/eventscripts/e03/e03070004.txt:3: error: calls the moon-rabbit \"It stands\"; the story bible makes the moon-rabbit a she",
        ], Errors(lines));
    }

    // The epilogue once had the rabbit wait "its whole second", and a good-night message may name the
    // rabbit and then her father in the next alternative. Another heroine's "the rabbit" is not hers.
    [Fact]
    public void The_moon_rabbit_is_she_in_Ottis_messages_and_texts_too()
    {
        Write("content/scenescripts/messenger/eveninggreeting.xml", string.Join('\n',
            "<scenario><key id=\"evening_spring_03_2_receive\">",
            "<script action=\"message\" message=\"i recorded birds for the rabbit.|dad is spring cleaning. he's cleaned my desk.\" />",
            "<script action=\"message\" message=\"the rabbit jumped. then it lands on the sea wall.\" />",
            "</key><key id=\"evening_spring_02_2_receive\">",
            "<script action=\"message\" message=\"Pip's toy: the rabbit lost its ears. He cried.\" />",
            "</key></scenario>"));
        Write("content/resources/common/stringtable/strings.xml", string.Join('\n',
            "<string>",
            "  <item id=\"epilogue_confession_03_success_crouch\" value=\"The rabbit crouched, waited its whole second, and landed.\" />",
            "  <item id=\"epilogue_confession_03_success\" value=\"The rabbit sits on the moon, on its edge.\" />",
            "  <item id=\"lullaby_song_03_05\" value=\"The moon-rabbit and his moon\" />",
            "</string>"));

        var (code, lines) = Check([new AnimalPronounCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/scenescripts/messenger/eveninggreeting.xml:3: error: calls the moon-rabbit \"it lands\"; the story bible makes the moon-rabbit a she",
            "content/resources/common/stringtable/strings.xml:2: error: calls the moon-rabbit \"its whole second\"; the story bible makes the moon-rabbit a she",
            "content/resources/common/stringtable/strings.xml:4: error: calls the moon-rabbit \"his\"; the story bible makes the moon-rabbit a she",
        ], Errors(lines));
    }

    // A spring good night once smelt blossom in March, a summer profile heard June's cicadas and an
    // autumn good night had the padded hat out in September. A snowy morning may speak of snow, a
    // winter night of frost and New Year's wishes of the New Year.
    [Fact]
    public void A_message_holds_in_every_month_of_its_season()
    {
        Write("content/scenescripts/messenger/eveninggreeting.xml", string.Join('\n',
            "<scenario><key id=\"evening_spring_01_2_receive\">",
            "<script action=\"message\" message=\"The evenings smell of blossom on Bell Street.\" />",
            "</key><key id=\"evening_winter_02_1_receive\">",
            "<script action=\"message\" message=\"Frost on the bike shop window. Night!\" />",
            "</key><key id=\"evening_fall_02_3_receive\">",
            "<script action=\"message\" message=\"My cat-ear hat came out of the drawer. Night!\" />",
            "</key></scenario>"));
        Write("content/scenescripts/messenger/morninggreeting.xml", string.Join('\n',
            "<scenario><key id=\"morning_snowy_03_1_receive\">",
            "<script action=\"message\" message=\"snow. every flake is a hexagon.\" />",
            "</key><key id=\"morning_03_4_receive\">",
            "<script action=\"message\" message=\"morning. snow on the hill, probably.\" />",
            "</key></scenario>"));
        Write("content/scenescripts/messenger/firstday.xml", "<scenario><key id=\"firstday_02_interest\"><script action=\"message\" message=\"HAPPY NEW YEAR!\" /></key></scenario>");
        Write("content/resources/common/stringtable/strings.xml", string.Join('\n',
            "<string>",
            "  <item id=\"heroine_03_season_summer\" value=\"cicadas: loud. headphones: louder.\" />",
            "  <item id=\"heroine_03_season_winter\" value=\"snow chance: 30 percent.\" />",
            "</string>"));

        var (code, lines) = Check([new MessageSeasonCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/scenescripts/messenger/eveninggreeting.xml:2: error: speaks of blossom (\"blossom\"), but it can come in March too; write it for any day of March, April and May",
            "content/scenescripts/messenger/eveninggreeting.xml:6: error: speaks of winter wear (\"cat-ear hat\"), but it can come in September and October too; write it for any day of September, October and November",
            "content/scenescripts/messenger/morninggreeting.xml:4: error: speaks of snow or frost (\"snow\"), but it can come in March, April, May, June, July, August, September, October and November too; write it for any day of the year",
            "content/resources/common/stringtable/strings.xml:2: error: speaks of cicadas (\"cicadas\"), but it can come in June too; write it for any day of June, July and August",
        ], Errors(lines));
    }

    // Otti's umbrella chapter plays in any weather; the rainy special of Rosalind's first phase is filed
    // for rain, and a chapter that asks the day's weather brings its snow only where the day has it.
    [Fact]
    public void Rain_and_snow_come_on_only_where_the_scene_is_filed_for_them_or_asks_the_day()
    {
        Write("content/eventscripts/e03/e03070007.txt", "label start:\n\t\"Something taps your head.\"\n\tdecoration ON rain\n\treturn\n");
        Write("content/eventscripts/e01/e01021001.txt", "label start:\n\tdecoration ON rain\n\treturn\n");
        Write("content/eventscripts/e02/e02070001.txt", "$ sky = 0\nlabel start:\n\t$ sky = getWeather()\n\tif sky == 2:\n\t\tdecoration ON snow\n\treturn\n");
        Write("content/eventscripts/e02/date/e020101401.txt", "label start:\n\tdecoration ON snow\n\treturn 3\n");

        var (code, lines) = Check([new SceneWeatherCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e03/e03070007.txt:3: error: brings on rain, but the scene can play when it is not raining; ask the day's weather with getWeather() and bring it on only when it is",
            "content/eventscripts/e02/date/e020101401.txt:2: error: brings on snow, but the scene can play when it is not snowing; ask the day's weather with getWeather() and bring it on only when it is",
        ], Errors(lines));
    }

    // Otti's winter-rain morning once played under a dry sky, with only the sound of rain: the
    // picture of the road follows the season, not the weather. A scene for any weather need not
    // bring any on, and one filed for snow that brings on rain still shows no snow.
    [Fact]
    public void A_scene_filed_for_rain_or_snow_shows_it()
    {
        Write("content/eventscripts/e03/e03021001.txt", "define road = BACKGROUND(10050)\nlabel start:\n\tscene road with Fade\n\tplay effect am008 loop\n\treturn\n");
        Write("content/eventscripts/e03/e03021002.txt", "label start:\n\tscene gate with Fade\n\tdecoration ON rain\n\treturn\n");
        Write("content/eventscripts/e01/e01021002.txt", "label start:\n\tscene gate with Fade\n\tdecoration ON snow\n\treturn\n");
        Write("content/eventscripts/e03/e03070007.txt", "label start:\n\tscene hall with Fade\n\treturn\n");

        var (code, lines) = Check([new SceneWeatherCheck()]);

        Assert.Equal(1, code);
        Assert.Contains("content/eventscripts/e03/e03021001.txt:3: error: plays only in rain, but never shows it; bring it on with decoration ON rain", lines);
        Assert.Contains("content/eventscripts/e03/e03021002.txt:2: error: plays only in snow, but never shows it; bring it on with decoration ON snow", lines);
        Assert.DoesNotContain(lines, static l => l.Contains("e01021002", StringComparison.Ordinal) || l.Contains("e03070007", StringComparison.Ordinal));
    }

    // Otti went to school in her rabbit-ear hoodie on a snowy morning and stood on the Steps in it
    // after school. Her lab coat and a tracksuit are school wear; her own clothes on a date or in an
    // epilogue are hers to wear.
    [Fact]
    public void A_school_day_finds_her_in_uniform()
    {
        Write("content/eventscripts/e03/e03021002.txt", "define otti_model = Puppet(HEROINE_C, WINTER_01)\nlabel start:\n\treturn\n");
        Write("content/eventscripts/e03/e03031002.txt", "define otti_model = Puppet(HEROINE_C, SCHOOL_UNIFORM_WINTER)\nlabel start:\n\tshow otti_model\n\tcostume otti_model WINTER_01\n\treturn\n");
        Write("content/eventscripts/e03/e03040001.txt", "define otti_model = Puppet(HEROINE_C, CLUB_SUIT_01)\nlabel start:\n\treturn\n");
        Write("content/eventscripts/e02/e02070001.txt", "define juno_model = Puppet(HEROINE_B, TRACKSUIT_01)\nlabel start:\n\tcostume juno_model TRAINING_SUIT\n\treturn\n");
        Write("content/eventscripts/e03/e03091002.txt", "define otti_model = Puppet(HEROINE_C, AUTUMN_01)\nlabel start:\n\treturn\n");
        Write("content/eventscripts/e03/date/e030101001.txt", "define otti_model = Puppet(HEROINE_C, WINTER_01)\nlabel start:\n\treturn 3\n");

        var (code, lines) = Check([new SchoolDressCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e03/e03021002.txt:1: error: dresses her in WINTER_01, her own clothes, but the scene plays on a school day; leave the costume out or give her the season's uniform",
            "content/eventscripts/e03/e03031002.txt:4: error: dresses her in WINTER_01, her own clothes, but the scene plays on a school day; leave the costume out or give her the season's uniform",
        ], Errors(lines));
    }

    // A date day is kept clear, yet Otti's butterfly house once sat under a downpour, her storm at the
    // band shell broke over the park and Biscuit rolled in snow still falling. Snow that fell in the
    // night, rain in a film, the bowling alley's thunder and Rosalind's soap "snow" are no weather, and
    // the summer rain of a scene filed for rain is not a date's.
    [Fact]
    public void A_date_has_no_rain_or_snow_coming_down()
    {
        Write("content/eventscripts/e03/date/e030101203.txt", "label start:\n\t\"A downpour over Lantern Park.\"\n\t\"Snow fell in the night and has stopped.\"\n\treturn 3\n");
        Write("content/eventscripts/e03/date/e030105102.txt", "label start:\n\t\"You make it halfway to the gates before the rain arrives all at once.\"\n\t\"He tells you: a romance. They say it at the end, in the rain.\"\n\treturn 3\n");
        Write("content/eventscripts/e03/date/e030302303.txt", "label start:\n\t\"Snow on Moonpier, fresh and deep, and still falling.\"\n\t\"She stands in the falling snow.\"\n\treturn 3\n");
        Write("content/eventscripts/e03/date/e030204401.txt", "label start:\n\t\"Pin Palace: twelve lanes, rolling thunder.\"\n\treturn 3\n");
        Write("content/eventscripts/e01/date/e010301302.txt", "label start:\n\tros \"It is snowing. On Moonpier. It is foam.\"\n\treturn 3\n");
        Write("content/eventscripts/e03/e03031001.txt", "label start:\n\tdecoration ON rain\n\t\"A summer downpour on the way home.\"\n\treturn\n");

        var (code, lines) = Check([new SceneWeatherCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e03/date/e030101203.txt:2: error: has \"downpour\" on a date, but a date day is kept clear; write the weather for a clear day",
            "content/eventscripts/e03/date/e030105102.txt:2: error: has \"the rain arrives\" on a date, but a date day is kept clear; write the weather for a clear day",
            "content/eventscripts/e03/date/e030302303.txt:2: error: has \"and still falling\" on a date, but a date day is kept clear; write the weather for a clear day",
            "content/eventscripts/e03/date/e030302303.txt:3: error: has \"falling snow\" on a date, but a date day is kept clear; write the weather for a clear day",
        ], Errors(lines));
    }

    // The game sets graduation day to snow, so its scenes may have snow coming down: a check that
    // held graduation to a clear day once took the falling snow out of them.
    [Fact]
    public void Graduation_may_have_its_snow_falling()
    {
        Write("content/eventscripts/e00/e00660002.txt", "label start:\n\t\"Out in the schoolyard, in the falling snow, Teddy is handing out a newspaper.\"\n\treturn\n");
        Write("content/eventscripts/e00/e00660003.txt", "label start:\n\t\"Outside, snow is coming down on the yard.\"\n\treturn\n");

        var (code, lines) = Check([new SceneWeatherCheck()]);

        Assert.Equal(0, code);
        Assert.Empty(Errors(lines));
    }

    // Juno's ferry once crossed on a windy day and her kites flew on a blustery morning, Rosalind's
    // fountain stood on a blowy spring morning, and Otti's Comet slowed for a high wind, though a date
    // day's weather is held clear. A breeze off the lake, the windy side of a stall and a gale of
    // laughter blow on a clear day.
    [Fact]
    public void A_date_has_no_weather_wind()
    {
        Write("content/eventscripts/e02/date/e020103202.txt", "label start:\n\t\"The little lake ferry on a windy autumn day.\"\n\t\"A blustery autumn morning on the green.\"\n\treturn 3\n");
        Write("content/eventscripts/e01/date/e010102002.txt", "label start:\n\t\"The fountain again, on a blowy spring morning.\"\n\treturn 3\n");
        Write("content/eventscripts/e03/date/e030301102.txt", "label start:\n\t\"A sign says: HIGH WIND, REDUCED SPEED.\"\n\t\"A bright, breezy autumn day on Moonpier.\"\n\treturn 3\n");
        Write("content/eventscripts/e02/date/e020301301.txt", "label start:\n\t\"A breeze comes off the lake.\"\n\t\"You stand on the windy side of the stall.\"\n\t\"Gales of laughter from the next booth.\"\n\treturn 3\n");

        var (code, lines) = Check([new SceneWeatherCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e01/date/e010102002.txt:2: error: has \"blowy\" on a date, but a date day is kept clear; write the weather for a clear day",
            "content/eventscripts/e02/date/e020103202.txt:2: error: has \"windy\" on a date, but a date day is kept clear; write the weather for a clear day",
            "content/eventscripts/e02/date/e020103202.txt:3: error: has \"blustery\" on a date, but a date day is kept clear; write the weather for a clear day",
            "content/eventscripts/e03/date/e030301102.txt:2: error: has \"HIGH WIND\" on a date, but a date day is kept clear; write the weather for a clear day",
        ], Errors(lines));
    }

    // Otti's daytime moon at school once shone in a bright blue break whatever the day; a school
    // scene that asks the weather may say it, and Rosalind's daffodils dance in a poem's rain.
    [Fact]
    public void A_scene_at_school_says_how_the_sky_is_only_where_it_asks()
    {
        Write("content/eventscripts/e03/e03040004.txt", "label start:\n\t\"The classroom in the break, sunny and loud.\"\n\t\"Over the bay, pale in the bright blue, there is the moon.\"\n\treturn\n");
        Write("content/eventscripts/e02/e02040004.txt", "$ sky = 0\nlabel start:\n\t$ sky = getWeather()\n\tif sky == 0:\n\t\t\"A sunny break.\"\n\treturn\n");
        Write("content/eventscripts/e01/e01040002.txt", "label start:\n\tros \"She said the daffodils were dancing in the rain.\"\n\treturn\n");

        var (code, lines) = Check([new SceneWeatherCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e03/e03040004.txt:2: error: says the sky is \"sunny\", but a scene at school plays in any weather; ask the day's weather with getWeather() and say it only when it is",
            "content/eventscripts/e03/e03040004.txt:3: error: says the sky is \"bright blue\", but a scene at school plays in any weather; ask the day's weather with getWeather() and say it only when it is",
        ], Errors(lines));
    }

    [Fact]
    public void A_speaker_tag_with_a_comma_is_named_for_the_part_it_would_lose()
    {
        Write("content/eventscripts/e00/e00540001.txt", string.Join('\n',
            "define juno = Character(\"Juno, at the door\", characterId=\"HEROINE_B\")",
            "define otti = Character(\"Otti by the window\", characterId=\"HEROINE_C\")",
            "label start:",
            "\tjuno \"Happy Valentine's, everyone, from the door!\"",
            "\treturn"));

        var (code, lines) = Check([new SpeakerTagCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(["content/eventscripts/e00/e00540001.txt:1: error: the name tag \"Juno, at the door\" has a comma, so it shows only \"Juno\"; write it without one"], Errors(lines));
    }

    // An ordinary lesson once had Ms Ward say "Ms Ward writes the homework on the board", and a snowy
    // walk home had Teddy say "Teddy runs past with a camera" before his own headline.
    [Fact]
    public void A_spoken_line_that_tells_what_its_speaker_does_is_narration()
    {
        Write("content/resources/common/stringtable/strings.xml", "<string>\n<item id=\"npc_108_name\" value=\"Ms Ward\" />\n<item id=\"npc_110_name\" value=\"Teddy\" />\n<item id=\"heroine_b\" value=\"Juno\" />\n</string>");
        Write("content/scenescripts/simpleevent/defaultschool.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"a\">",
            "<script action=\"message\" message=\"Ms Ward writes the homework on the board.\" targetId=\"108\" name=\"npc_name\" />",
            "<script action=\"message\" message=\"Ms Ward writes the homework on the board.\" />",
            "<script action=\"message\" message=\"Teddy runs past with a camera. Front page!\" targetId=\"110\" name=\"npc_name\" />",
            "<script action=\"message\" message=\"Teddy, this is Ms Ward. Juno says hello.\" targetId=\"110\" name=\"npc_name\" />",
            "<script action=\"message\" message=\"Juno grins and hands you a rice ball.\" targetId=\"02\" name=\"heroineId\" />",
            "</key>",
            "</scenario>"));

        var (code, lines) = Check([new NarratedSpeechCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/scenescripts/simpleevent/defaultschool.xml:3: error: Ms Ward speaks a line that tells what Ms Ward does (\"Ms Ward writes\"); give it its own line with no speaker",
            "content/scenescripts/simpleevent/defaultschool.xml:5: error: Teddy speaks a line that tells what Teddy does (\"Teddy runs\"); give it its own line with no speaker",
            "content/scenescripts/simpleevent/defaultschool.xml:7: error: Juno speaks a line that tells what Juno does (\"Juno grins\"); give it its own line with no speaker",
        ], Errors(lines));
    }

    [Fact]
    public void Words_heard_aloud_are_ordinary_sentences_and_only_what_is_read_stays_in_lower_case()
    {
        Write("content/eventscripts/e03/e03092007.txt", string.Join('\n',
            "label start:",
            "\t\"From the back of the shop a voice says, very quietly:\"",
            "\t\"{i}i estimated forty percent.{/i}\"",
            "\t\"On the other end, someone says:\"",
            "\t\"{i}Good.{/i} And then: {i}see you soon.{/i}\"",
            "\t\"The sticky note on the glass says:\"",
            "\t\"{i}help wanted. saturdays. —O.{/i}\"",
            "\treturn",
            ""));

        var (code, lines) = Check([new SpokenAloudCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e03/e03092007.txt:3: error: is heard aloud after \"From the back of the shop a voice says, very quietly:\", but opens \"i\" in lower case like a message; aloud it is an ordinary sentence",
        ], Errors(lines));
    }

    [Fact]
    public void Money_is_counted_in_mire_everywhere_the_player_reads()
    {
        Write("content/eventscripts/e01/e010300302.txt", "# eleven pence, in a comment\nlabel start:\n\tros \"One is eleven pence more.\"\n\tjuno \"Who won? I won.\"\n\treturn\n");
        Write("content/scenescripts/lunchtime/vendingmachine.xml", "<scenario>\n<key id=\"a\">\n<script action=\"message\" message=\"That machine owes me 40 Mire.\"/>\n<script action=\"message\" message=\"It owes me £2.\"/>\n</key>\n</scenario>");

        var (code, lines) = Check([new CurrencyCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e01/e010300302.txt:3: error: counts money in \"pence\"; the town's money is the Mire",
            "content/scenescripts/lunchtime/vendingmachine.xml:4: error: counts money in \"£2\"; the town's money is the Mire",
        ], Errors(lines));
    }

    // Lanternmart's winter evening once read the phone's temperature as "1 degrees" on a mild night.
    [Fact]
    public void A_number_from_the_game_is_not_joined_to_a_plural()
    {
        Write("content/scenescripts/gooutweekend/stationconvenience.xml", "<scenario>\n<key id=\"a\">\n<script action=\"message\" message=\"The weather on your phone says [PREPROCESSED_NAME] degrees.\"/>\n<script action=\"message\" message=\"[PREPROCESSED_NAME] Mire, love.\"/>\n<script action=\"message\" message=\"The thermometer reads [PREPROCESSED_NAME]. It feels like three degrees less.\"/>\n</key>\n</scenario>");

        var (code, lines) = Check([new JoinedNumberCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/scenescripts/gooutweekend/stationconvenience.xml:3: error: joins the game's number to \"degrees\", which reads wrongly when the number is 1; word the line so the number stands on its own",
        ], Errors(lines));
    }

    // The last bell's summer thought once saw "the General" lying in the shade, a name the player
    // learns only when Juno names her cat; her own scenes may say it.
    [Fact]
    public void Home_thoughts_do_not_name_the_cat_before_juno_does()
    {
        Write("content/scenescripts/idle/afterschool.xml", "<scenario>\n<key id=\"summer\">\n<script action=\"message\" targetId=\"04\" message=\"Last bell.|Even the General is lying in the shade.\"/>\n</key>\n</scenario>");
        Write("content/scenescripts/idle/selected.xml", "<scenario>\n<key id=\"game\"><script action=\"message\" targetId=\"04\" message=\"Research, technically. The general knowledge kind.\"/></key>\n</scenario>");
        Write("content/scenescripts/messenger/eveninggreeting.xml", "<scenario>\n<key id=\"a\">\n<script action=\"message\" message=\"Saw the General on the way home. Night!\"/>\n</key>\n</scenario>");

        var (code, lines) = Check([new HomeThoughtNamesCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/scenescripts/idle/afterschool.xml:3: error: calls the Tidehill Road cat \"the General\", the name Juno gives him in her second chapter; a home thought may play before the player has met her",
        ], Errors(lines));
    }

    // Pip's drawing once had the player ask "Who told him about the General?" on a friend's morning
    // that may come before Juno names her cat; a scene where someone names him first, and her own
    // chapters after the naming, may let the player say it.
    [Fact]
    public void The_player_names_the_cat_only_once_told()
    {
        Write("content/eventscripts/e02/e020200204.txt", string.Join('\n',
            "define you = Character(\"Me\", characterId=\"PLAYER\")",
            "define juno = Character(\"Juno\", characterId=\"HEROINE_B\")",
            "label start:",
            "\t\"Beside them sits a ginger cat the size of a bus.\"",
            "\tyou \"Who told him about the General?\"",
            "\tmenu:",
            "\t\t\"Ask after the General\":",
            "\t\t\tjuno \"The General is fine. Revise your general knowledge.\"",
            "\tyou \"The General again.\"",
            "\treturn",
            ""));
        Write("content/eventscripts/e02/e020200203.txt", "define you = Character(\"Me\", characterId=\"PLAYER\")\nlabel start:\n\t\"The General is on the wall.\"\n\tyou \"Morning, General. The General ignores me.\"\n\treturn\n");
        Write("content/eventscripts/e02/e02070004.txt", "define you = Character(\"Me\", characterId=\"PLAYER\")\nlabel start:\n\tyou \"The General's a cat.\"\n\treturn\n");
        Write("content/eventscripts/e03/e03040001.txt", "define you = Character(\"Me\", characterId=\"PLAYER\")\nlabel start:\n\tyou \"That's general knowledge. So is the general election.\"\n\treturn\n");

        var (code, lines) = Check([new PlayerLearntNamesCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(["content/eventscripts/e02/e020200204.txt:5", "content/eventscripts/e02/e020200204.txt:7"],
            Errors(lines).Select(static l => l[..l.IndexOf(": error", StringComparison.Ordinal)]));
    }

    // Rosalind once left her revision notes "in real life" when the Examiner stepped onto the board,
    // and told Juno that "even in a dream" the corridor was a school corridor.
    [Fact]
    public void The_night_school_dreamer_never_speaks_of_the_dream()
    {
        Write("content/scenescripts/boardgame/appearance.xml", "<scenario>\n<key id=\"a\">\n<script action=\"message\" message=\"The Examiner! I left my revision notes in real life.\"/>\n<script action=\"message\" message=\"A dreamy sort of moon tonight.\"/>\n</key>\n</scenario>");
        Write("content/scenescripts/boardgame/countgameintro.xml", "<scenario>\n<key id=\"b\">\n<script action=\"message\" message=\"Even in a dream, this is a school corridor.\"/>\n<script action=\"message\" message=\"Wake up! It's your roll.\"/>\n</key>\n</scenario>");
        Write("content/scenescripts/simpleevent/morning.xml", "<scenario>\n<key id=\"c\">\n<script action=\"message\" message=\"I had the oddest dream.\"/>\n</key>\n</scenario>");

        var (code, lines) = Check([new NightSchoolDreamCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/scenescripts/boardgame/appearance.xml:3: error: says \"real life\" on the Night School board, where the dreamer does not know she is dreaming",
            "content/scenescripts/boardgame/countgameintro.xml:3: error: says \"dream\" on the Night School board, where the dreamer does not know she is dreaming",
            "content/scenescripts/boardgame/countgameintro.xml:4: error: says \"Wake up\" on the Night School board, where the dreamer does not know she is dreaming",
        ], Errors(lines));
    }

    // When the Examiner came back onto the board the heroine said she was marking someone else now,
    // and the returning Bomber had already bowed and rolled away: both were still on the board.
    [Fact]
    public void A_foe_stepping_onto_the_board_is_not_already_gone()
    {
        Write("content/scenescripts/boardgame/appearance.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"appearance_end\"><script action=\"message\" message=\"Oh. It's gone. Let's keep rolling.\"/></key>",
            "<key id=\"appearance_evil_end\"><script action=\"message\" message=\"She's marking someone else now. Quick, move on.\"/></key>",
            "<key id=\"appearance_bomber_end\"><script action=\"message\" message=\"He bowed and rolled away. Very polite, for a bomber.\"/></key>",
            "<key id=\"appearance_bomber_01\"><script action=\"message\" message=\"He's back. Quick, move on before the confetti.\"/></key>",
            "</scenario>"));
        Write("content/scenescripts/boardgame/removeenemy.xml", "<scenario>\n<key id=\"removeenemy_bomber\"><script action=\"message\" message=\"He rolled away, bowing.\"/></key>\n</scenario>");

        var (code, lines) = Check([new NightSchoolArrivalCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/scenescripts/boardgame/appearance.xml:2: error: says \"It's gone\" as the foe steps onto the board, where it stays until it is beaten or lets her go",
            "content/scenescripts/boardgame/appearance.xml:3: error: says \"marking someone else\" as the foe steps onto the board, where it stays until it is beaten or lets her go",
            "content/scenescripts/boardgame/appearance.xml:4: error: says \"rolled away\" as the foe steps onto the board, where it stays until it is beaten or lets her go",
        ], Errors(lines));
    }

    // Juno once poked the player in the shoulder at the gate, and clapped them on it at lunch; later
    // she bumped their shoulder after a cake, the player nudged her at the pie contest, she wound the player's
    // scarf off their neck for a snow cat, and on results day she lifted them off the ground.
    [Fact]
    public void Nobody_touches_the_player_beyond_a_sleeve_or_a_hand()
    {
        Write("content/eventscripts/e02/e020200101.txt", string.Join('\n',
            "label start:",
            "\t\"At the gate she pokes you once in the shoulder, and sprints off.\"",
            "\t\"She takes your hand. She holds your sleeve. She points at you.\"",
            "\t\"Dilys ruffles the Antenna flat.\"",
            "\t\"On the way out she bumps your shoulder, hard.\"",
            "\t\"She corrects your turns with a poke in the shoulder.\"",
            "\t\"Juno does not move. You nudge her.\"",
            "\t\"She has unwound the scarf from your neck.\"",
            "\t\"Tuck her hat inside your coat, and wrap your scarf round her ears\"",
            "\t\"She lifts you clean off the ground.\"",
            "\t\"She hands you her scarf. She wraps her scarf round her neck. The green car bumps you side-on.\"",
            "\treturn"));
        Write("content/scenescripts/lunchtime/talk.xml", "<scenario>\n<key id=\"a\">\n<script action=\"message\" message=\"She claps you on the shoulder, and is gone.\"/>\n</key>\n</scenario>");

        var (code, lines) = Check([new TouchCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e02/e020200101.txt:2: error: has someone touch the player (\"pokes you\"); nobody touches the player beyond a held sleeve or hand",
            "content/eventscripts/e02/e020200101.txt:5: error: has someone touch the player (\"bumps your shoulder\"); nobody touches the player beyond a held sleeve or hand",
            "content/eventscripts/e02/e020200101.txt:6: error: has someone touch the player (\"a poke in the shoulder\"); nobody touches the player beyond a held sleeve or hand",
            "content/eventscripts/e02/e020200101.txt:7: error: has the player touch someone (\"You nudge her\"); the player touches nobody beyond a held sleeve or hand",
            "content/eventscripts/e02/e020200101.txt:8: error: wraps or lifts somebody (\"unwound the scarf from your neck\"); a scarf or a coat is handed over, and nobody is lifted",
            "content/eventscripts/e02/e020200101.txt:9: error: wraps or lifts somebody (\"wrap your scarf round her\"); a scarf or a coat is handed over, and nobody is lifted",
            "content/eventscripts/e02/e020200101.txt:10: error: wraps or lifts somebody (\"lifts you clean off\"); a scarf or a coat is handed over, and nobody is lifted",
            "content/scenescripts/lunchtime/talk.xml:3: error: has someone touch the player (\"claps you\"); nobody touches the player beyond a held sleeve or hand",
        ], Errors(lines));
    }

    // Rosalind's fifth chapter, after school, once set the player's verdict for "Tomorrow. After the
    // first bell.", which on a Friday is a Saturday; her sixth, on the way, retraced "yesterday, after
    // school", a Sunday on a Monday; Otti's note set tomorrow's quiz. A lap felt tomorrow is no
    // school's, and a date or a dream keeps no school day.
    [Fact]
    public void A_school_day_scene_does_not_put_school_on_tomorrow_or_yesterday()
    {
        Write("content/eventscripts/e01/e01070005.txt", "label start:\n\tros \"Tomorrow. After the first bell. Before the second.\"\n\tros \"Until the first bell, then.\"\n\treturn\n");
        Write("content/eventscripts/e01/e01070006.txt", "label start:\n\t\"Where did you go yesterday, after school?\"\n\treturn\n");
        Write("content/eventscripts/e03/e030300101.txt", "label start:\n\t\"{i}tomorrow's quiz is in radians. —O.{/i}\"\n\treturn\n");
        Write("content/eventscripts/e02/e02010001.txt", "label start:\n\tjuno \"You'll feel that lap tomorrow.\"\n\treturn\n");
        Write("content/eventscripts/e01/date/e010101001.txt", "label start:\n\tros \"Tomorrow, the library, at nine.\"\n\treturn\n");
        Write("content/eventscripts/e01/e01100001.txt", "label start:\n\tros \"See you in tomorrow's lesson.\"\n\treturn\n");

        var (code, lines) = Check([new NextSchoolDayCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e01/e01070005.txt:2: error: puts \"bell\" on \"Tomorrow\", but a school day may be a Friday or a Monday; say the next school day, or last time",
            "content/eventscripts/e01/e01070006.txt:2: error: puts \"school\" on \"yesterday\", but a school day may be a Friday or a Monday; say the next school day, or last time",
            "content/eventscripts/e03/e030300101.txt:2: error: puts \"quiz\" on \"tomorrow\", but a school day may be a Friday or a Monday; say the next school day, or last time",
        ], Errors(lines));
    }

    // Rosalind's close-phase walk to school once ticked the player "on time. By the real clock", her
    // love-phase one let the tower "be wrong", and a spring butterfly-house date had her say it ran
    // four minutes fast, and a stranger-phase evening kept the school clock "on a list": each may play
    // before her first chapter, where she learns it and until which she trusts the tower. The player may
    // know it, the chapter itself may say it, and the prologue's dream voice may foretell it.
    [Fact]
    public void Rosalind_knows_only_after_her_chapter_that_the_tower_is_fast()
    {
        const string Ros = "define ros = Character(\"Rosalind\", characterId=\"HEROINE_A\")\ndefine you = Character(\"Me\", characterId=\"PLAYER\")\nlabel start:\n";
        Write("content/eventscripts/e01/e010200307.txt", Ros + "\tros \"You are on time. By the real clock.\"\n\tros \"I have started a new list.\"\n\tros \"The school clock is on a list of things I am keeping an eye on.\"\n\treturn\n");
        Write("content/eventscripts/e01/e010200405.txt", Ros + "\t\"The tower strikes, four minutes early.\"\n\tyou \"The tower's fast.\"\n\tros \"If the tower wants to be wrong, it may.\"\n\treturn\n");
        Write("content/eventscripts/e01/date/e010101001.txt", Ros + "\tros \"The tower runs four minutes fast, not a morning slow.\"\n\tros \"Number nine signs as R. Quill.\"\n\treturn\n");
        Write("content/eventscripts/e01/e01070001.txt", Ros + "\tros \"Four minutes. The tower is fast.\"\n\treturn\n");
        Write("content/eventscripts/e00/e00000000.txt", "define voice = Character(\"A voice\", characterId=\"HEROINE_A\")\nlabel start:\n\tvoice \"The clock on the Hill runs fast.\"\n\treturn\n");

        var (code, lines) = Check([new ChapterKnowledgeCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e01/e010200307.txt:4: error: Rosalind speaks of the clock tower running fast (\"real clock\"), which she learns in her chapter 1; this scene may play before it",
            "content/eventscripts/e01/e010200307.txt:6: error: Rosalind speaks of the clock tower running fast (\"school clock is on a list of things I am keeping an eye on\"), which she learns in her chapter 1; this scene may play before it",
            "content/eventscripts/e01/e010200405.txt:6: error: Rosalind speaks of the clock tower running fast (\"tower wants to be wrong\"), which she learns in her chapter 1; this scene may play before it",
            "content/eventscripts/e01/date/e010101001.txt:4: error: Rosalind speaks of the clock tower running fast (\"tower runs four minutes fast\"), which she learns in her chapter 1; this scene may play before it",
            "content/eventscripts/e01/date/e010101001.txt:5: error: Rosalind speaks of her pen name (\"R. Quill\"), which she learns in her chapter 5; this scene may play before it",
        ], Errors(lines));
    }

    // Rosalind's holiday quiz once asked how many minutes fast the clock tower runs, a pool drawn for
    // any heroine met, so before her first chapter too. The key or the target says whose line it is;
    // the player's answer and another heroine's line are hers to say.
    [Fact]
    public void Her_pooled_lines_do_not_know_a_chapter_yet()
    {
        Write("content/scenescripts/messenger/questionfromheroine.xml", string.Join('\n',
            "<scenario>",
            "  <key id=\"questionfromheroine_01_0003\">",
            "    <script action=\"message\" targetId=\"heroineId\" message=\"How many minutes fast does the clock tower run?\" />",
            "    <script action=\"message\" targetId=\"04\" message=\"The tower is four minutes fast.\" />",
            "  </key>",
            "  <key id=\"questionfromheroine_03_0003\">",
            "    <script action=\"message\" targetId=\"heroineId\" message=\"the tower is four minutes fast. —O.\" />",
            "  </key>",
            "  <key id=\"lunch\">",
            "    <script action=\"message\" targetId=\"01\" message=\"Frankly, R. Quill is overrated.\" />",
            "  </key>",
            "</scenario>"));

        var (code, lines) = Check([new ChapterKnowledgeCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/scenescripts/messenger/questionfromheroine.xml:3: error: Rosalind speaks of the clock tower running fast (\"fast does the clock tower\"), which she learns in her chapter 1; a pooled line may be drawn before it",
            "content/scenescripts/messenger/questionfromheroine.xml:10: error: Rosalind speaks of her pen name (\"R. Quill\"), which she learns in her chapter 5; a pooled line may be drawn before it",
        ], Errors(lines));
    }

    // Otti's and Rosalind's endings when the confession isn't reached once had Otti list batons among
    // the things she had worked out and Rosalind call the tower wrong, and the ending that is reached
    // had her read the novel "by the real clock", her epilogues said the tower ran four minutes fast:
    // yet the confession needs only her feelings and the player's stats, so either ending and every
    // epilogue may come before the chapter that teaches it. Such a line stands only where a kept
    // choice of that chapter or a later one has been read and found made, and not in its else.
    [Fact]
    public void Her_endings_and_epilogues_know_a_chapter_only_where_a_kept_choice_proves_it()
    {
        const string Ros = "define ros = Character(\"Rosalind\", characterId=\"HEROINE_A\")\n$ umbrella = 0\nlabel start:\n\t$ umbrella = getGlobalValue(HEROINE_A, umbrellaAnswer)\n";
        const string Otti = "define otti = Character(\"Otti\", characterId=\"HEROINE_C\")\nlabel start:\n";
        Write("content/eventscripts/e01/e01090001.txt", Ros + "\tros \"I read it through last night, by the real clock.\"\n\tif umbrella >= 1:\n\t\tros \"The tower is wrong, and I forgive it.\"\n\telse:\n\t\tros \"The clock tower runs four minutes fast.\"\n\treturn\n");
        Write("content/eventscripts/e01/e01090002.txt", Ros + "\tros \"The town is small and the tower is wrong.\"\n\treturn\n");
        Write("content/eventscripts/e01/e01092005.txt", Ros + "\tros \"You notice when clocks are wrong.\"\n\tros \"You notice when things are four minutes out.\"\n\tif umbrella != 0:\n\t\tros \"The little clock one runs four minutes fast.\"\n\treturn\n");
        Write("content/eventscripts/e03/e03070006.txt", Otti + "\totti \"The baton goes in the left hand.\"\n\treturn\n");
        Write("content/eventscripts/e03/e03090001.txt", Otti + "\totti \"Gradients. Batons.\"\n\treturn\n");
        Write("content/eventscripts/e03/e03090002.txt", Otti + "\totti \"Gradients. Forecasts. Fan bearings.\"\n\treturn\n");

        var (code, lines) = Check([new ChapterKnowledgeCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e01/e01090001.txt:5: error: Rosalind speaks of the clock tower running fast (\"real clock\"), which she learns in her chapter 1; this scene may play before it",
            "content/eventscripts/e01/e01090001.txt:9: error: Rosalind speaks of the clock tower running fast (\"clock tower runs four minutes fast\"), which she learns in her chapter 1; this scene may play before it",
            "content/eventscripts/e01/e01090002.txt:5: error: Rosalind speaks of the clock tower running fast (\"tower is wrong\"), which she learns in her chapter 1; this scene may play before it",
            "content/eventscripts/e03/e03090001.txt:3: error: Otti speaks of the relay's baton (\"Batons\"), which she learns in her chapter 6; this scene may play before it",
            "content/eventscripts/e01/e01092005.txt:5: error: Rosalind speaks of the clock tower running fast (\"clocks are wrong\"), which she learns in her chapter 1; this scene may play before it",
            "content/eventscripts/e01/e01092005.txt:6: error: Rosalind speaks of the clock tower running fast (\"four minutes out\"), which she learns in her chapter 1; this scene may play before it",
        ], Errors(lines));
    }

    // A Picturehouse date once showed a ghost film that ended on Rosalind's own ghost story, the one
    // she writes for her seventh chapter, and she said she might borrow it. The chapter and her
    // ending tell it (the ending only where a later chapter's kept choice is read); a ghost in a
    // lighthouse, and people walking home, are anybody's.
    [Fact]
    public void Rosalinds_ghost_story_is_told_only_once_she_has_written_it()
    {
        const string Ros = "define ros = Character(\"Rosalind\", characterId=\"HEROINE_A\")\nlabel start:\n";
        Write("content/eventscripts/e01/date/e010203402.txt", Ros + "\t\"At the end, the ghost turns out to be lonely, and only wants someone to walk her home.\"\n\tros \"A ghost in a lighthouse. We walked home the long way.\"\n\treturn 3\n");
        Write("content/eventscripts/e01/e01070007.txt", Ros + "\t\"The title: The Ghost Who Only Wanted Walking Home.\"\n\treturn\n");
        Write("content/eventscripts/e01/e01090001.txt", Ros + "\t$ quill = getGlobalValue(HEROINE_A, quillRevealed)\n\tif quill == 1:\n\t\tros \"The fountain. The ghost who only wanted walking home.\"\n\treturn\n");

        var (code, lines) = Check([new ChapterKnowledgeCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(["content/eventscripts/e01/date/e010203402.txt:3: error: tells the ghost who only wants walking home (\"ghost turns out to be lonely, and only wants someone to walk her home\"), the story Rosalind makes up in her chapter 7; this scene may play before it, and the story is hers"], Errors(lines));
    }

    // Rosalind's unfinished-story epilogue once signed off "Even about gulls", though the confession
    // that leads to it may come before her fifth chapter, where the player owns up to the gull poems.
    // The chapter says it, and a scene may where it has read that the poems were named or not, or has
    // jumped away from where they were not.
    [Fact]
    public void The_gull_poems_are_told_only_once_the_player_has_owned_up_to_them()
    {
        const string Ros = "define ros = Character(\"Rosalind\", characterId=\"HEROINE_A\")\ndefine you = Character(\"Me\", characterId=\"PLAYER\")\n$ gull = 0\nlabel start:\n\t$ gull = getGlobalValue(HEROINE_A, gullName)\n";
        Write("content/eventscripts/e01/e01091004.txt", Ros + "\t\"Submissions welcome. From anybody. Even about gulls.\"\n\treturn\n");
        Write("content/eventscripts/e01/e01091002.txt", Ros + "\tif gull == 2:\n\t\tyou \"You printed the gull poems.\"\n\telse:\n\t\tyou \"Who's Clive?\"\n\treturn\n");
        Write("content/eventscripts/e01/e01070005.txt", Ros + "\tyou \"It's mine. I write poems. About gulls.\"\n\tglobalValue HEROINE_A gullName 1\n\treturn\n");
        Write("content/eventscripts/e00/e00050016.txt", Ros + "\tif gull == 0:\n\t\tjump mystery\n\t\"Beatrix says you wrote it. About gulls.\"\n\treturn\nlabel mystery:\n\t\"Nobody knows who wrote it.\"\n\treturn\n");
        Write("content/eventscripts/e00/e00050017.txt", Ros + "\tif gull == 0:\n\t\t\"Nobody knows.\"\n\t\"Beatrix says you wrote it. About gulls.\"\n\treturn\n");

        var (code, lines) = Check([new ChapterKnowledgeCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e00/e00050017.txt:8: error: tells the player's gull poems (\"About gulls\"), the poems the player owns up to in Rosalind's chapter 5; this scene may play before it, when nobody has heard of them",
            "content/eventscripts/e01/e01091004.txt:6: error: tells the player's gull poems (\"about gulls\"), the poems the player owns up to in Rosalind's chapter 5; this scene may play before it, when nobody has heard of them",
        ], Errors(lines));
    }

    // Otti's ending once thanked the player for being member number two, and her good-college
    // epilogue brought back F. Icus, though the ending needs only her feelings and the third chapter,
    // which signs the player up, may never have played. Her later chapters follow it in order; the
    // ending says it only where it has read the choice and found it made, or in a label that only
    // such a branch jumps to, and its else is not such a branch.
    [Fact]
    public void What_a_kept_choice_made_known_is_said_only_where_the_choice_is_read()
    {
        Write("content/eventscripts/e03/e03070003.txt", "label start:\n\totti \"Member number two. That's you.\"\n\tglobalValue HEROINE_C clubMember 1\n\treturn\n");
        Write("content/eventscripts/e03/e03070004.txt", "label start:\n\totti \"F. Icus needs water.\"\n\treturn\n");
        Write("content/eventscripts/e03/e03070002.txt", "label start:\n\totti \"F. Icus needs water.\"\n\treturn\n");
        Write("content/eventscripts/e03/e03090002.txt", string.Join('\n',
            "$ member = 0",
            "label start:",
            "\t$ member = getGlobalValue(HEROINE_C, clubMember)",
            "\totti \"Thank you. For being member number two.\"",
            "\tif member == 1:",
            "\t\totti \"Member number two, for all this time.\"",
            "\t\tmenu:",
            "\t\t\t\"Water F. Icus\":",
            "\t\t\t\totti \"Good.\"",
            "\telse:",
            "\t\totti \"F. Icus will miss you.\"",
            "\tif member != 1:",
            "\t\totti \"Member number two.\"",
            "\tif member == 1:",
            "\t\tjump club",
            "\treturn",
            "label club:",
            "\totti \"F. Icus has a mortarboard.\"",
            "\treturn",
            "label after:",
            "\totti \"F. Icus, again.\"",
            "\treturn"));

        var (code, lines) = Check([new ChoiceRecallCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e03/e03070002.txt:2: error: speaks of the Computer Club the player joined (\"F. Icus\"), which only the chapter that sets \"clubMember\" makes known; this scene may play without it, so say it only in a branch that has read \"clubMember\" and found it made",
        ], Errors(lines).Take(1));
        Assert.Equal([4, 11, 13, 21], ErrorLines(lines).Skip(1));
    }

    // Otti's dates spoke of the first twelve seconds of her film and of the flip-book rabbit, which
    // her fourth and first chapters show, though a date may come before either. The fourth keeps
    // the player's note on the film, and any choice of a chapter after the first proves that one
    // played; her chapters from the one that shows a thing are not looked at, nor is anyone
    // else's stopwatch.
    [Fact]
    public void Ottis_film_is_spoken_of_only_where_a_later_choice_is_read()
    {
        Write("content/eventscripts/e03/e03070001.txt", "label start:\n\totti \"It's a flip-book. The flip-book is sixty-four pages.\"\n\treturn\n");
        Write("content/eventscripts/e03/e03070003.txt", "label start:\n\totti \"The flip-book needs a club. Twelve seconds, one day.\"\n\tglobalValue HEROINE_C clubMember 1\n\treturn\n");
        Write("content/eventscripts/e03/e03070004.txt", "label start:\n\totti \"Twelve seconds are finished.\"\n\tglobalValue HEROINE_C rabbitNote 2\n\treturn\n");
        Write("content/eventscripts/e02/date/e020303403.txt", "label start:\n\tjuno \"Twelve seconds over and they gave it me!\"\n\treturn 2\n");
        Write("content/eventscripts/e03/date/e030101102.txt", string.Join('\n',
            "label start:",
            "\t$ note = getGlobalValue(HEROINE_C, rabbitNote)",
            "\t$ member = getGlobalValue(HEROINE_C, clubMember)",
            "\totti \"Twelve. Like the first twelve seconds of the film.\"",
            "\tif note >= 1:",
            "\t\totti \"Like the first twelve seconds of the film.\"",
            "\telse:",
            "\t\totti \"I'll show you the flip-book one day.\"",
            "\tif member == 1:",
            "\t\totti \"The flip-book is in the club room. The twelve seconds aren't.\"",
            "\totti \"A flip-book is only paper.\"",
            "\treturn 3"));

        var (code, lines) = Check([new ChoiceRecallCheck()]);

        Assert.Equal(1, code);
        var errors = Errors(lines);
        Assert.Equal(4, errors.Length);
        Assert.Contains("content/eventscripts/e03/e03070003.txt:2: error: speaks of the twelve seconds of Otti's film (\"Twelve seconds\"), which only the chapter that sets \"rabbitNote\" or \"screeningAnswer\" makes known; this scene may play without it, so say it only in a branch that has read \"rabbitNote\" or \"screeningAnswer\" and found it made", errors);
        Assert.Equal([4, 8, 10], ErrorLines([.. errors.Where(static l => l.Contains("/date/e030101102.txt:", StringComparison.Ordinal))]).Order());
    }

    // Rosalind's ending once listed her ghost story among the chapters of her novel, though the
    // ending needs only her feelings and the seventh chapter, which writes it, may never have played.
    // A choice of her eighth or ninth shows it did; a line that reads neither, or stands in the
    // else, or in an epilogue, is wrong.
    [Fact]
    public void Rosalinds_ending_tells_her_ghost_story_only_where_a_later_chapter_is_read()
    {
        Write("content/eventscripts/e01/e01070008.txt", "label start:\n\tros \"Which way are you going, the ghost said.\"\n\tglobalValue HEROINE_A sentenceAnswer 1\n\treturn\n");
        Write("content/eventscripts/e01/e01070009.txt", "label start:\n\tros \"The ghost who only wanted walking home.\"\n\tglobalValue HEROINE_A quillRevealed 1\n\treturn\n");
        Write("content/eventscripts/e01/e01090001.txt", string.Join('\n',
            "$ quill = 0",
            "label start:",
            "\t$ quill = getGlobalValue(HEROINE_A, quillRevealed)",
            "\tros \"The fountain. The ghost who only wanted walking home.\"",
            "\tif quill == 1:",
            "\t\tros \"The ghost who only wanted walking home is there.\"",
            "\telse:",
            "\t\tros \"The ghost was walked home in the end.\"",
            "\treturn"));
        Write("content/eventscripts/e01/e01091001.txt", "label start:\n\tros \"My ghost got walked home, in the end.\"\n\treturn\n");

        var (code, lines) = Check([new ChoiceRecallCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(["content/eventscripts/e01/e01090001.txt:4", "content/eventscripts/e01/e01090001.txt:8", "content/eventscripts/e01/e01091001.txt:2"],
            Errors(lines).Select(static l => l[..l.IndexOf(": error:", StringComparison.Ordinal)]));
    }

    // Her ending holds her hand, so an epilogue after it holds it again, never for the first time;
    // an epilogue after the "not yet" ending is not looked at.
    [Fact]
    public void An_epilogue_after_her_answered_confession_holds_no_first_hand()
    {
        Write("content/eventscripts/e03/e03092002.txt", "label start:\n\t\"In the back row she holds your sleeve.\"\n\t\"Then, for the first time, she lets go of the sleeve and holds your hand instead.\"\n\t\"She holds your hand again. It is the first time tonight you have both laughed.\"\n\treturn\n");
        Write("content/eventscripts/e01/e01091001.txt", "label start:\n\tros \"My hand, for the first time in public.\"\n\treturn\n");
        Write("content/eventscripts/e03/e03092102.txt", "label start:\n\t\"For the first time, she holds out her hand.\"\n\treturn\n");

        var (code, lines) = Check([new EpilogueHandCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e01/e01091001.txt:2: error: holds her hand for the first time in an epilogue, but her ending has already held it; write it as a hand held again",
            "content/eventscripts/e03/e03092002.txt:3: error: holds her hand for the first time in an epilogue, but her ending has already held it; write it as a hand held again",
        ], Errors(lines));
    }

    // An epilogue plays in the graduation snow but tells of another day, so a background drawn by the
    // hour, season or weather names them; a one-picture place, a named variant and the graduation
    // scene itself (which is in the snow) follow the clock.
    [Fact]
    public void An_epilogue_background_drawn_by_the_clock_names_its_own_factors()
    {
        Write("content/eventscripts/e02/e02091005.txt", "define juno_model = Puppet(HEROINE_B, SPRING_01)\ndefine place = BACKGROUND(10030)\nlabel start:\n\treturn\n");
        Write("content/eventscripts/e01/e01091006.txt", "define station = BACKGROUND(10020, 0)\ndefine townhall = BACKGROUND(10240)\nlabel start:\n\treturn\n");
        Write("content/eventscripts/e03/e03092103.txt", "define room = BACKGROUND(10010, 1, 0)\ndefine stage = BACKGROUND(01050, -1, 0, 0)\ndefine shop = BACKGROUND(b10190_2)\ndefine street = BACKGROUND(10030, 2, 0, 0)\nlabel start:\n\treturn\n");
        Write("content/eventscripts/e02/e02090001.txt", "define place = BACKGROUND(10030)\nlabel start:\n\treturn\n");

        var (code, lines) = Check([new EpiloguePictureCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e01/e01091006.txt:1: error: leaves the season of b10020 to the clock, which in an epilogue is the graduation snow; give the scene's own, as BACKGROUND(10020, hour, season, weather)",
            "content/eventscripts/e02/e02091005.txt:2: error: leaves the hour and season of b10030 to the clock, which in an epilogue is the graduation snow; give the scene's own, as BACKGROUND(10030, hour, season, weather)",
            "content/eventscripts/e03/e03092103.txt:1: error: leaves the weather of b10010 to the clock, which in an epilogue is the graduation snow; give the scene's own, as BACKGROUND(10010, hour, season, weather)",
        ], Errors(lines));
    }

    // Graduation, the endings after it, the morning of that day and the epilogue's confession and
    // notice play in the January snow of the career decision: blossom, March, a spring to remember
    // and a warm spring day are wrong there; a spring that has been or is to come is not, and nor
    // is anything outside those texts.
    [Fact]
    public void Graduation_day_is_written_for_its_winter_snow()
    {
        Write("content/eventscripts/e00/e00660003.txt", "label start:\n\t\"Blossom drifts over the yard, and the sun is warm.\"\n\t\"She has written in your margins since the first spring.\"\n\treturn\n");
        Write("content/eventscripts/e02/e02090002.txt", "label start:\n\tjuno \"A warm spring morning for it!\"\n\t\"Outside, the bare cherry tree waits for the spring.\"\n\treturn\n");
        Write("content/eventscripts/e02/e02070001.txt", "label start:\n\t\"Cherry blossom on the Steps.\"\n\treturn\n");
        Write("content/scenescripts/idle/morning.xml", "<scenario>\n  <key id=\"start_epilogue\"><script action=\"message\" message=\"Graduation, in March at last.\" /></key>\n  <key id=\"start_spring\"><script action=\"message\" message=\"March, and blossom.\" /></key>\n</scenario>");
        Write("content/resources/common/stringtable/strings.xml", "<strings>\n  <item id=\"epilogue_notice_title_success\" value=\": a spring to remember\" />\n  <item id=\"epilogue_start\" value=\"Three years, and last spring's blossom.\" />\n</strings>");

        var (code, lines) = Check([new GraduationSeasonCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e00/e00660003.txt:2: error: sets graduation day in \"Blossom\", but graduation plays in the winter snow of the career decision; write it for a snowy winter day",
            "content/eventscripts/e02/e02090002.txt:2: error: sets graduation day in \"warm spring\", but graduation plays in the winter snow of the career decision; write it for a snowy winter day",
            "content/scenescripts/idle/morning.xml:2: error: sets graduation day in \"March\", but graduation plays in the winter snow of the career decision; write it for a snowy winter day",
            "content/resources/common/stringtable/strings.xml:2: error: sets graduation day in \"a spring\", but graduation plays in the winter snow of the career decision; write it for a snowy winter day",
        ], Errors(lines));
    }

    // The first scene of a spot's list for a season may be the player's first visit there, so it
    // recalls no last time; the second of the list comes after the first, and may. A butterfly
    // that starts again, or a promise to come back, recalls nothing.
    [Fact]
    public void The_first_scene_of_a_date_list_recalls_no_earlier_visit()
    {
        Write("content/eventscripts/e02/date/e020201401.txt", "label start:\n\t\"Saturn again, on Old Quay.\"\n\tjuno \"Last time the clerk gave us the tambourine.\"\n\tjuno \"We'll come back here again. The song starts again. We pass Saturn again on the way out.\"\n\tjuno \"We're here again!\"\n\treturn 3\n");
        Write("content/eventscripts/e02/date/e020201402.txt", "label start:\n\t\"Saturn again, broken microphone and all.\"\n\tjuno \"Since last time, someone yanked the cable.\"\n\treturn 3\n");

        var (code, lines) = Check([new DateFirstVisitCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e02/date/e020201401.txt:2: error: recalls an earlier visit (\"Saturn again\") in the first scene of its list, which may be the player's first visit there; keep the recall for a later scene of the list",
            "content/eventscripts/e02/date/e020201401.txt:3: error: recalls an earlier visit (\"Last time\") in the first scene of its list, which may be the player's first visit there; keep the recall for a later scene of the list",
            "content/eventscripts/e02/date/e020201401.txt:5: error: recalls an earlier visit (\"here again\") in the first scene of its list, which may be the player's first visit there; keep the recall for a later scene of the list",
        ], Errors(lines));
    }

    // A list starts again from its first scene when it runs out, so the third scene of the lake's
    // spring list is also the sixth spring visit: it opens on "again", never on a count. A count
    // of something inside the scene is the scene's own business.
    [Fact]
    public void A_date_scene_counts_no_visits_to_its_place()
    {
        Write("content/eventscripts/e03/date/e030103003.txt", "label start:\n\t\"The lake a third time. Not the ferry.\"\n\totti \"I checked the ferry a third time.\"\n\totti \"This is our second visit.\"\n\treturn 3\n");
        Write("content/eventscripts/e01/date/e010102003.txt", "label start:\n\t\"Snow again. The fountain, for the second time, has frozen.\"\n\t\"She reads it again. And a third time.\"\n\t\"The fountain again.\"\n\treturn 3\n");

        var (code, lines) = Check([new DateVisitCountCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e01/date/e010102003.txt:2: error: counts the visits to its place (\"The fountain, for the second time\"), but the spot's list comes round again and this scene may be a later visit; write it as \"again\"",
            "content/eventscripts/e03/date/e030103003.txt:2: error: counts the visits to its place (\"The lake a third time\"), but the spot's list comes round again and this scene may be a later visit; write it as \"again\"",
            "content/eventscripts/e03/date/e030103003.txt:4: error: counts the visits to its place (\"our second visit\"), but the spot's list comes round again and this scene may be a later visit; write it as \"again\"",
        ], Errors(lines));
    }

    // The same lists make a first untrue the next time round: the penguin who "has never finished
    // the parade before" finishes it again three winters later. A first within the day stays true,
    // and so do "never" lines that end on something else.
    [Fact]
    public void A_date_scene_claims_no_first_or_once()
    {
        Write("content/eventscripts/e02/date/e020302302.txt", string.Join('\n',
            "label start:",
            "\tkeeper \"Well, that's a first. He's never finished the parade before.\"",
            "\tjuno \"SEVEN! She said seven! First seven ever! Poppy!\"",
            "\t\"The microphone works. For the first time in Mirelune's memory, Saturn has a voice.\"",
            "\tjuno \"Nobody's ever announced me before. Except Sol.\"",
            "\totti \"It flowers once in sixty years. The sign says so.\"",
            "\t\"She makes the waiter smile for the first time today.\"",
            "\tros \"One never leaves before... Yes. Please. Cocoa.\"",
            "\tros \"In books, nobody is told they will miss before the arrow.\"",
            "\tjuno \"I steer. Nobody else has ever steered.\"",
            "\treturn 3"));

        var (code, lines) = Check([new DateVisitCountCheck()]);

        Assert.Equal(1, code);
        Assert.Equal([2, 3, 4, 5, 6], ErrorLines(lines));
    }

    // Rosalind's drawn game at the court once walked the player on to the fountain, and Juno's
    // sleeping butterflies sent them to the zoo, which is on the pier: the map chooses the next spot.
    // Looking at the lake from the stage, or going into the spot's own planetarium, send nobody on.
    [Fact]
    public void A_date_spot_sends_nobody_on_to_another_spot()
    {
        Write("content/eventscripts/e01/date/e010104401.txt", string.Join('\n',
            "label start:",
            "\t\"She writes DRAWN beside it, and you walk on to the fountain.\"",
            "\tmenu:",
            "\t\t\"Say there's nothing to see, and suggest the zoo\":",
            "\t\t\t\"You look down at the lake from the stage.\"",
            "\t\"She goes on to the penguins a little faster than the penguins require.\"",
            "\treturn 2"));

        var (code, lines) = Check([new DateNextSpotCheck()]);

        Assert.Equal(1, code);
        Assert.Equal([2, 4], ErrorLines(lines));
    }

    // Otti's practice at the court once opened with her already at the free-throw line, calling the
    // player early, though they had met at the gate and chosen the court together on the map; she was
    // once found already on the ferry, and in the Comet's front car before the player. A page turned
    // late, a ghost-train bat calling the roll, or her hurrying ahead to a seat, is no arrival.
    [Fact]
    public void A_date_spot_opens_with_the_pair_arriving_together()
    {
        Write("content/eventscripts/e03/date/e030104404.txt", string.Join('\n',
            "label start:",
            "\t\"The court by the sports hall. Otti is already there, at the free-throw line.\"",
            "\totti \"You're early. Nobody was supposed to see this part.\"",
            "\tjuno \"There you are! I got us a bench.\"",
            "\t\"You turn the odd pages, she turns the even ones. You're late twice.\"",
            "\t\"A bat on a spring: number four, you are late, and I have written it down.\"",
            "\t\"At the jetty, the little ferry is waiting. So, to your surprise, is Otti, already on board.\"",
            "\t\"Otti is in the front car before you are, with the bar already down.\"",
            "\t\"Otti makes for the front car, and is sitting with both hands on the bar before you have climbed in.\"",
            "\treturn 2"));

        var (code, lines) = Check([new DateArrivalCheck()]);

        Assert.Equal(1, code);
        Assert.Equal([2, 3, 4, 7, 8], ErrorLines(lines));
    }

    // The map opens straight after the meeting's hello, and the words after a spot follow a spot
    // that went badly as well as one that went well: Juno once said hello twice with two different
    // waits, praised a bowling game she had lost to the pins, and called the third spot "one done".
    [Fact]
    public void The_date_map_neither_greets_again_nor_judges_the_spot()
    {
        Write("content/scenescripts/datemap/movequestion.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"movequestion_isfirst_02\">",
            "<script action=\"message\" message=\"There you are! I've been warming up for ten minutes.\"/>",
            "<script action=\"message\" message=\"Right. Where are we going first? Pick something.\"/>",
            "</key>",
            "<key id=\"movequestion_isfirst_03\">",
            "<script action=\"message\" message=\"I counted the pigeons while I was waiting.\"/>",
            "</key>",
            "<key id=\"movequestion_02\">",
            "<script action=\"message\" message=\"Okay, that was good. That was really good. I'm counting it as a win.\"/>",
            "<script action=\"message\" message=\"Okay. That's one done. Next! Unless you're tired.\"/>",
            "</key>",
            "<key id=\"movequestion_03\">",
            "<script action=\"message\" message=\"That was... good. I'm logging it.\"/>",
            "</key>",
            "</scenario>"));

        var (code, lines) = Check([new DateMapLinesCheck()]);

        Assert.Equal(1, code);
        Assert.Equal([3, 10, 11, 14], ErrorLines(lines));
    }

    // The first day's Rosalind once found the player's tie crooked after the dream had asked for a
    // straight ribbon: each chose the player's gender, and they disagreed. Her own ribbon is hers.
    [Fact]
    public void Nothing_the_player_wears_says_whether_they_are_a_boy_or_a_girl()
    {
        Write("content/eventscripts/e00/e00000002.txt", string.Join('\n',
            "label start:",
            "\tros \"Your tie is also crooked. Also a fact.\"",
            "\tmenu:",
            "\t\t\"Straighten your tie\":",
            "\t\t\tros \"Your collar, too. Her ribbon is perfect. Tie your laces.\"",
            "\treturn"));
        Write("content/scenescripts/idle/morning.xml", "<scenario>\n<key id=\"a\"><script action=\"message\" message=\"Tie your ribbon straight.\"/></key>\n</scenario>");

        var (code, lines) = Check([new PlayerDressCheck()]);

        Assert.Equal(1, code);
        Assert.Equal([2, 4, 2], ErrorLines(lines));
    }

    // Dilys's old lines at lunch: a chemistry paper and a bottom place in woodwork are not the Hill's,
    // and Juno's hall is the dojang; "it's just physics" is a figure of speech, and a dojo in a
    // script's own definitions is not read by anyone.
    [Fact]
    public void The_school_keeps_its_own_subjects_and_the_dojang()
    {
        Write("content/eventscripts/e02/e020300302.txt", "define dojo = BACKGROUND(00022)\nlabel start:\n\tjuno \"The dojo windows are open.\"\n\totti \"That's just physics.\"\n\treturn\n");
        Write("content/scenescripts/lunchtime/corridor.xml", "<scenario>\n<key id=\"a\">\n<script action=\"message\" message=\"I'm bottom in chemistry, top in woodwork.\"/>\n<script action=\"message\" message=\"Bottom in History. Proudly.\"/>\n<script action=\"message\" message=\"A fitting omen for the chemistry paper.\"/>\n</key>\n</scenario>");

        var (code, lines) = Check([new SchoolWordsCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e02/e020300302.txt:3: error: calls Juno's hall a \"dojo\"; it is the dojang",
            "content/scenescripts/lunchtime/corridor.xml:3: error: names a school subject the Hill does not teach (\"bottom in chemistry\"); its subjects are Literature, Maths & Science, History, Arts & Society and Geography",
            "content/scenescripts/lunchtime/corridor.xml:5: error: names a school subject the Hill does not teach (\"chemistry paper\"); its subjects are Literature, Maths & Science, History, Arts & Society and Geography",
        ], Errors(lines));
    }

    // Dilys is met in the corridor until the March of the second school year, which the calendar
    // already counts as the third grade, and the late-November days before the December exam are
    // autumn by the days' own seasons: the check asks for those meetings, and none from her gone.
    [Fact]
    public void The_corridor_is_asked_for_dilys_in_her_last_winter_and_for_the_exam_week_in_autumn()
    {
        Write("content/scenescripts/lunchtime/corridor.xml", "<scenario><key id=\"common_103\"><script action=\"message\" message=\"Oi!\"/></key><key id=\"common_01\"><script action=\"message\" message=\"Walking.\"/></key></scenario>");

        var (_, lines) = Check([new ConversationReaderCheck()]);

        string Asked(string key) => $"content/scenescripts/lunchtime/corridor.xml: error: expected the key \"{key}\" that the reader asks for; found none";
        Assert.Contains(Asked("common_103_3_3_0_0"), lines);
        Assert.Contains(Asked("common_103_3_0_0_2"), lines);
        Assert.Contains(Asked("exam_103_1_2"), lines);
        Assert.DoesNotContain(Asked("common_103_3_1_0_0"), lines);
    }

    // The days' seasons put June in summer: a summer meeting at the vending machines that says Sports
    // Day is coming plays on into July, and a spring one months before it. The meeting of Sports Day's
    // own week, an autumn memory of it and a summer line about training are all fine.
    [Fact]
    public void A_lunch_meeting_of_spring_or_summer_does_not_bring_up_the_june_events()
    {
        Write("content/scenescripts/lunchtime/vendingmachine.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"common_01_2_1_0_0\"><script action=\"message\" message=\"Sports Day is coming and I've been asked to organise the water.\"/></key>",
            "<key id=\"common_02_1_1_1\"><script action=\"message\" message=\"Summer training. Water only.\"/>",
            "<script action=\"message\" message=\"Tournament's coming up.\"/></key>",
            "<key id=\"common_03_3_0_0_2\"><script action=\"message\" message=\"Our last Sports Day soon.\"/></key>",
            "<key id=\"common_03_2_2_0_0\"><script action=\"message\" message=\"I still dream about the Sports Day sprint.\"/></key>",
            "<key id=\"athletic_meeting_02_1_0\"><script action=\"message\" message=\"SPORTS DAY! Friday!\"/></key>",
            "</scenario>"));

        var (code, lines) = Check([new LunchJuneEventCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/scenescripts/lunchtime/vendingmachine.xml:2: error: brings up \"Sports Day\" in a meeting of every summer lunch; it falls on one day of the season, so write for any day of the season (the week before Sports Day has its athletic_meeting meetings)",
            "content/scenescripts/lunchtime/vendingmachine.xml:4: error: brings up \"Tournament\" in a meeting of every summer lunch; it falls on one day of the season, so write for any day of the season (the week before Sports Day has its athletic_meeting meetings)",
            "content/scenescripts/lunchtime/vendingmachine.xml:5: error: brings up \"Sports Day\" in a meeting of every spring lunch; it falls on one day of the season, so write for any day of the season (the week before Sports Day has its athletic_meeting meetings)",
        ], Errors(lines));
    }

    // Mr Crook once promised polished desks "in January" before the winter holiday, which in the
    // calendar that opens in March lasts until the new school year. An ordinary winter meeting may
    // name January; so may a line that speaks of the holiday without a month.
    [Fact]
    public void A_meeting_before_the_winter_holiday_names_no_month_of_return()
    {
        Write("content/scenescripts/lunchtime/classroom.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"winter_vacation_101_1_3\"><script action=\"message\" message=\"You'll see your faces in them in January.\"/></key>",
            "<key id=\"winter_vacation_101_2_3\"><script action=\"message\" message=\"You'll see your faces in them when you're back.\"/></key>",
            "<key id=\"common_101_2_3_0_0\"><script action=\"message\" message=\"January. Cold as anything.\"/></key>",
            "</scenario>"));

        var (code, lines) = Check([new LunchWinterHolidayCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/scenescripts/lunchtime/classroom.xml:2: error: names \"January\" before the winter holiday; where school opens in March the holiday runs on to the new school year, so say when they are back without a month",
        ], Errors(lines));
    }

    // Dilys once said at the December exam that only "the big one in January" was left, but where
    // school opens in March the entrance exam came in November, before it. A term's opening is drawn
    // for its calendar and may name the month; the exam without a month is fine anywhere.
    [Fact]
    public void A_line_that_plays_in_both_calendars_gives_the_entrance_exam_no_month()
    {
        Write("content/scenescripts/lunchtime/corridor.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"exam_103_2_3\"><script action=\"message\" message=\"My last term exams. Only the big one in January after this.\"/></key>",
            "<key id=\"exam_103_2_2\"><script action=\"message\" message=\"November, and then the entrance exam.\"/></key>",
            "<key id=\"exam_112_3_3\"><script action=\"message\" message=\"The entrance exam is close. January is cold.\"/></key>",
            "</scenario>"));
        Write("content/eventscripts/e00/e00680032.txt", "label start:\n\t\"The entrance exam is in November.\"\n\treturn\n");

        var (code, lines) = Check([new EntranceExamMonthCheck()]);

        Assert.Equal(1, code);
        Assert.Equal([2, 3], ErrorLines(lines));
    }

    // The double booking once opened with the first heroine waving at the player, who could then go
    // over to the other one and leave her a message saying the player never came. Her message when
    // stood up cannot have seen anyone, the one at a found-out double booking goes to the heroine the
    // player came with as well, and a date left halfway was come to. The player's own lines are theirs.
    [Fact]
    public void A_message_after_a_date_let_down_fits_every_way_it_went_wrong()
    {
        Write("content/scenescripts/simpleevent/meetingoverlap.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"start_0\"><script action=\"message\" message=\"You reach the meeting place, and [heroineId] waves at you from across the way.\"/></key>",
            "<key id=\"start_1\"><script action=\"message\" message=\"She waves at the other one.\"/></key>",
            "</scenario>"));
        Write("content/scenescripts/messenger/bailedon.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"bailedon_02_soso\"><script action=\"message\" targetId=\"heroineId\" message=\"Where WERE you?|I saw you with someone.\"/></key>",
            "<key id=\"bailedon_answer\"><script action=\"message\" targetId=\"04\" message=\"I saw you with someone.\"/></key>",
            "</scenario>"));
        Write("content/scenescripts/messenger/cheatonhear.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"cheatonhear_01\"><script action=\"message\" targetId=\"heroineId\" message=\"You didn't come. I saw who else was waiting.\"/></key>",
            "<key id=\"cheatonhear_02\"><script action=\"message\" targetId=\"heroineId\" message=\"Saw you out with someone else today.\"/></key>",
            "</scenario>"));
        Write("content/scenescripts/messenger/leavewithdatingnotdone.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"leavewithdatingnotdone_02_terrible\"><script action=\"message\" targetId=\"heroineId\" message=\"No-show. Noted.|Half a date. Doesn't count.\"/></key>",
            "</scenario>"));

        var (code, lines) = Check([new LetDownMessageCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
            ["bailedon.xml:2", "cheatonhear.xml:2", "cheatonhear.xml:3", "leavewithdatingnotdone.xml:2", "meetingoverlap.xml:2"],
            Errors(lines).Select(static l => Path.GetFileName(l.Split(": ")[0])).Order(StringComparer.Ordinal));
    }

    // Grade one is the first year, when the three are new to the Hill: Dilys may have built the
    // festival stage every year, but Otti has not yet hidden from a festival there at all. The second
    // year may speak of habits, and a line that names none of the three is the speaker's own.
    [Fact]
    public void A_first_year_lunch_line_gives_the_heroines_no_habits_of_past_years()
    {
        Write("content/scenescripts/lunchtime/corridor.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"common_103_1_2_0_2\"><script action=\"message\" message=\"Otti hides from the festival in the computer room. Every year.\"/></key>",
            "<key id=\"exam_01_1_1\"><script action=\"message\" message=\"Juno revises again this year? Never.\"/></key>",
            "<key id=\"common_103_1_2_0_1\"><script action=\"message\" message=\"Every year I build the festival stage.\"/></key>",
            "<key id=\"common_103_2_2_0_2\"><script action=\"message\" message=\"Otti hides from the festival every year.\"/></key>",
            "<key id=\"common_01_1_2_0_0\"><script action=\"message\" message=\"Otti's first festival. She'll hide.\"/></key>",
            "</scenario>"));

        var (code, lines) = Check([new LunchFirstYearHabitCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/scenescripts/lunchtime/corridor.xml:2: error: gives Otti a habit of past years at the Hill (\"Every year\") in a first-year lunch, when she is new there; write it as her first time",
            "content/scenescripts/lunchtime/corridor.xml:3: error: gives Juno a habit of past years at the Hill (\"again this year\") in a first-year lunch, when she is new there; write it as her first time",
        ], Errors(lines));
    }

    // Only the vending machines' ordinary meetings know the day's weather; the classroom plays rain
    // or shine, and so do the week before the holidays and the walk's own lines. Thunder is never sure on a wet day.
    [Fact]
    public void A_lunch_meeting_says_the_sky_only_where_it_knows_the_weather()
    {
        Write("content/scenescripts/lunchtime/classroom.xml", "<scenario><key id=\"common_101\"><script action=\"message\" message=\"Back row sleeps. Sun on the window.\"/></key></scenario>");
        Write("content/scenescripts/lunchtime/vendingmachine.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"common_01_1_1_0_0\"><script action=\"message\" message=\"Sunny, so I'm in the shade.\"/></key>",
            "<key id=\"common_01_1_1_0_1\"><script action=\"message\" message=\"It's pouring. I brought an umbrella.\"/></key>",
            "<key id=\"common_01_1_1_1\"><script action=\"message\" message=\"It's pouring. I brought an umbrella.\"/>",
            "<script action=\"message\" message=\"Thunder over the bay.\"/>",
            "<script action=\"message\" message=\"If it comes, the thunder won't scare me.\"/></key>",
            "<key id=\"summer_vacation_01_1_1\"><script action=\"message\" message=\"Holidays soon, and sunshine.\"/></key>",
            "</scenario>"));
        Write("content/scenescripts/lunchtime/talk.xml", "<scenario><key id=\"start_0\"><script action=\"message\" message=\"Out into the sunshine.\"/></key></scenario>");

        var (code, lines) = Check([new LunchWeatherCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/scenescripts/lunchtime/classroom.xml:1: error: says \"Sun on the\" in a meeting that may play in the rain; write it for any sky, or move it to a clear day's meeting",
            "content/scenescripts/lunchtime/talk.xml:1: error: says \"sunshine\" in a meeting that may play in the rain; write it for any sky, or move it to a clear day's meeting",
            "content/scenescripts/lunchtime/vendingmachine.xml:3: error: says \"It's pouring\" in a meeting that may play on a dry day; write it for any sky, or move it to a wet day's meeting",
            "content/scenescripts/lunchtime/vendingmachine.xml:5: error: has \"Thunder\" at lunch, but a wet lunch is not always a storm; let it thunder only as something that may happen",
            "content/scenescripts/lunchtime/vendingmachine.xml:7: error: says \"sunshine\" in a meeting that may play in the rain; write it for any sky, or move it to a clear day's meeting",
        ], Errors(lines));
    }

    [Fact]
    public void A_lunch_meeting_names_no_heroine_the_player_may_not_have_met()
    {
        Write("content/scenescripts/lunchtime/vendingmachine.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"common_02_2_3_0_2\"><script action=\"message\" message=\"Two centimetres! Don't tell Otti.\"/></key>",
            "<key id=\"exam_01_1_1\"><script action=\"message\" message=\"Rosalind, revising. Juno's flash cards.\"/></key>",
            "<key id=\"common_101_1_0_0_0\"><script action=\"message\" message=\"Otti knows the spot to kick.\"/></key>",
            "<key id=\"common_103_1_0_0_0\"><script action=\"message\" message=\"Otti's lot, aren't you?\"/></key>",
            "</scenario>"));
        Write("content/scenescripts/lunchtime/talk.xml", "<scenario><key id=\"find_heroine_02_0\"><script action=\"message\" message=\"Juno waves at Otti.\"/></key></scenario>");

        var (code, lines) = Check([new LunchMeetingNamesCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/scenescripts/lunchtime/vendingmachine.xml:2: error: names Otti in a lunch meeting with 02, which may come round before the player has met her",
            "content/scenescripts/lunchtime/vendingmachine.xml:3: error: names Juno in a lunch meeting with 01, which may come round before the player has met her",
            "content/scenescripts/lunchtime/vendingmachine.xml:4: error: names Otti in a lunch meeting with 101, which may come round before the player has met her",
        ], Errors(lines));
    }

    [Fact]
    public void A_piece_after_a_count_has_a_singular_sibling()
    {
        Write("content/resources/common/stringtable/strings.xml", string.Join('\n',
            "<string>",
            "<item id=\"shifts\" value=\" shifts at the café.\"/>",
            "<item id=\"laps\" value=\" times round.\"/>",
            "<item id=\"laps_one\" value=\" time round.\"/>",
            "<item id=\"title\" value=\"Times of day\"/>",
            "</string>"));

        var (code, lines) = Check([new CountPluralCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(["content/resources/common/stringtable/strings.xml:2: error: follows a count with \"shifts\", which reads wrongly after 1; add \"shifts_one\" for a count of one"], Errors(lines));
    }

    // A favourite reached through a jump counts like one returned in the branch; a menu with two
    // choices of the best result has no favourite.
    [Fact]
    public void The_favourite_answers_place_is_read_through_jumps_and_ties_have_none()
    {
        string[] script =
        [
            "label start:",
            "\tmenu:",
            "\t\t\"Watch\":",
            "\t\t\treturn 1",
            "\t\t\"Dance\":",
            "\t\t\tjump dance",
            "\t\t\"Clap\":",
            "\t\t\treturn 2",
            "\tmenu:",
            "\t\t\"A\":",
            "\t\t\treturn 3",
            "\t\t\"B\":",
            "\t\t\treturn 3",
            "label dance:",
            "\t\"You dance.\"",
            "\treturn 3",
        ];

        Assert.Equal([1], FavouritePlaceCheck.FavouritePlaces(script));
    }

    [Fact]
    public void A_heroine_whose_favourite_is_mostly_first_fails_and_one_with_it_spread_passes()
    {
        const string First = "label start:\n\tmenu:\n\t\t\"Best\":\n\t\t\treturn 3\n\t\t\"Fair\":\n\t\t\treturn 2\n";
        const string Second = "label start:\n\tmenu:\n\t\t\"Fair\":\n\t\t\treturn 2\n\t\t\"Best\":\n\t\t\treturn 3\n";
        Write("content/eventscripts/e02/date/e020101401.txt", First);
        Write("content/eventscripts/e02/date/e020101402.txt", First);
        Write("content/eventscripts/e02/date/e020101403.txt", Second);
        Write("content/eventscripts/e03/date/e030101001.txt", First);
        Write("content/eventscripts/e03/date/e030101002.txt", Second);

        var (code, lines) = Check([new FavouritePlaceCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(["content/eventscripts/e02/date: error: her favourite answer is choice 1 in 2 of heroine 02's 3 date menus; vary its place so that a choice shows character, not position"], Errors(lines));
    }

    [Fact]
    public void A_heroine_who_speaks_or_acts_is_on_the_stage_unless_she_is_a_voice()
    {
        string[] script =
        [
            "define juno = Character(\"Juno\", characterId=\"HEROINE_B\")",
            "define voice = Character(\"A voice\", characterId=\"HEROINE_A\")",
            "define juno_model = Puppet(HEROINE_B)",
            "define cake = ILLUST(HEROINE_B, 204)",
            "label start:",
            "\t\"Juno looks round.\"",
            "\tvoice \"You're going to be late.\"",
            "\tshow juno_model",
            "\tjuno \"Hi!\"",
            "\tshow cake",
            "\thide juno_model",
            "\tjuno \"Cake!\"",
            "\tscene hall",
            "\tjuno \"Gone.\"",
            "\t\"Juno's cake is gone too.\"",
        ];

        Assert.Equal([(6, "HEROINE_B"), (14, "HEROINE_B")], OnStageCheck.Offstage(script));
    }

    // A scene's opening narration had her bowling, climbing or asking at the desk a line before her
    // model came on, after a sentence or a few words that set the place: those are the old lines.
    // Once her model has gone, the narration no longer has her act either; what someone else says
    // about her is fine, and so is the same opening with her model shown first.
    [Fact]
    public void The_opening_narration_has_her_act_only_once_her_model_is_on()
    {
        string[] script =
        [
            "define juno = Character(\"Juno\", characterId=\"HEROINE_B\")",
            "define otti = Character(\"Otti\", characterId=\"HEROINE_C\")",
            "define sol = Character(\"Sol\", characterId=\"111\")",
            "define juno_model = Puppet(HEROINE_B)",
            "define otti_model = Puppet(HEROINE_C)",
            "label start:",
            "\t\"Something has gone right at Pin Palace. Juno has bowled four strikes in a row.\"",
            "\t\"The Steps, first thing. Near the top, Juno is climbing them backwards.\"",
            "\tshow juno_model",
            "\t\"At the gate, Juno stops.\"",
            "\thide juno_model",
            "\t\"You are late by one minute. Juno is not late at all.\"",
            "\tsol \"Oh no. Juno is NEVER quiet.\"",
            "\tscene bowling",
            "\t\"Pin Palace on a Sunday. At the desk, Otti asks for lane six.\"",
            "\tshow otti_model",
            "\tscene lanes",
            "\tshow otti_model",
            "\t\"Pin Palace on a Sunday. At the desk, Otti asks for lane six.\"",
        ];

        Assert.Equal([(7, "HEROINE_B"), (8, "HEROINE_B"), (12, "HEROINE_B"), (15, "HEROINE_C")], OnStageCheck.Offstage(script));
    }

    // On the way to school Otti was shown, and then the narration said she had not heard the player
    // because "the headphones were on", while her figure wore them round her neck. The same words
    // before she comes on, after she has gone, at home on their hook or in a menu choice are fine.
    [Fact]
    public void Ottis_headphones_are_over_her_ears_only_while_she_is_off_the_stage()
    {
        string[] script =
        [
            "define otti = Character(\"Otti\", characterId=\"HEROINE_C\")",
            "define otti_model = Puppet(HEROINE_C)",
            "define ward_pic = NPC(108)",
            "label start:",
            "\t\"At the front of the queue, Otti, headphones on, is nodding to something.\"",
            "\tshow otti_model",
            "\t\"She jumps slightly. She hadn't heard you coming; the headphones were on.\"",
            "\t\"Mid-sentence, very gently, she puts her headphones on.\"",
            "\t\"Her headphones are on the hook by the door.\"",
            "\tmenu:",
            "\t\t\"Suggest she put her headphones on\":",
            "\t\t\tjump on",
            "\tshow ward_pic",
            "\t\"Behind Ms Ward, Otti's headphones go back on.\"",
            "\tshow otti_model",
            "\thide otti_model",
            "\t\"She leaves, headphones on.\"",
        ];

        Assert.Equal([7, 8], HeadphonesCheck.OverEars(script));
    }

    // A spot's opening once set the scene and then had "Rosalind reads all eleven" on an empty
    // court; the narration has her act wherever the sentence stands in the line. What she did before
    // the scene, words about her in someone's speech, a menu choice and a comment are not her on the stage.
    [Fact]
    public void A_heroine_narrated_acting_anywhere_in_a_line_is_on_the_stage()
    {
        string[] script =
        [
            "# The court, where Juno reads the rules.",
            "define juno = Character(\"Juno\", characterId=\"HEROINE_B\")",
            "define you = Character(\"Me\", characterId=\"PLAYER\")",
            "define juno_model = Puppet(HEROINE_B)",
            "label start:",
            "\t\"The basketball court by the sports hall. Juno reads all eleven rules.\"",
            "\t\"On the Steps, Juno stops you with a worksheet.\"",
            "\t\"The lake on a still morning, and Juno has gone very quiet.\"",
            "\t\"The butterfly house in summer. Juno, for once, has her sleeves rolled up.\"",
            "\t\"The Picturehouse. Juno chose the film.\"",
            "\tyou \"It is late. Juno has gone home.\"",
            "\tmenu:",
            "\t\t\"Say that Juno is right\":",
            "\t\t\tjump right",
            "\tshow juno_model",
            "\t\"The court, and Juno reads the rules again.\"",
        ];

        Assert.Equal([(6, "HEROINE_B"), (7, "HEROINE_B"), (8, "HEROINE_B"), (9, "HEROINE_B")], OnStageCheck.Offstage(script));
    }

    // The place-setting words before her name may be long, carry a capital or a comma of their own
    // ("At the bottom of the Ninety-Nine Steps,", "Under the clock tower, where she used to stand,"),
    // and what she does may be to keep back or not look up: those openings are the old lines. Her
    // clipboard named in the opening is no deed of hers, and the same openings after her model are fine.
    [Fact]
    public void A_long_place_setting_or_a_deed_of_holding_back_still_needs_her_model_on()
    {
        string[] script =
        [
            "define ros = Character(\"Rosalind\", characterId=\"HEROINE_A\")",
            "define ros_model = Puppet(HEROINE_A)",
            "label start:",
            "\t\"At the bottom of the Ninety-Nine Steps, Rosalind is standing quite still.\"",
            "\tscene gate",
            "\t\"Under the clock tower, where she used to stand with the late list, Rosalind is waiting.\"",
            "\tscene fountain",
            "\t\"The basin glitters with coins. Rosalind keeps three paces back from the edge.\"",
            "\tscene gate",
            "\t\"The tower strikes the half hour, four minutes early. Rosalind doesn't look up.\"",
            "\tscene steps",
            "\t\"At the top of the Steps, Rosalind's clipboard lies on the wall.\"",
            "\tshow ros_model",
            "\t\"At the bottom of the Ninety-Nine Steps, Rosalind is standing quite still.\"",
            "\t\"The tower strikes the half hour, four minutes early. Rosalind doesn't look up.\"",
        ];

        Assert.Equal([(4, "HEROINE_A"), (6, "HEROINE_A"), (8, "HEROINE_A"), (10, "HEROINE_A")], OnStageCheck.Offstage(script));
    }

    // A picture shown takes the place of the model that stood there, and hiding it brings nothing
    // back: Juno spoke to an empty court after Sol's picture came and went. The old line is the one
    // after the hide; once her model is shown again she is on the stage.
    [Fact]
    public void A_picture_shown_takes_the_place_of_her_model_until_it_is_shown_again()
    {
        string[] script =
        [
            "define juno = Character(\"Juno\", characterId=\"HEROINE_B\")",
            "define juno_model = Puppet(HEROINE_B)",
            "define sol_pic = NPC(111)",
            "label start:",
            "\tshow juno_model",
            "\tjuno \"Sol! Go home!\"",
            "\tshow sol_pic",
            "\tjuno \"I said go home.\"",
            "\thide sol_pic",
            "\tjuno \"She's fine. Ignore her.\"",
            "\tshow juno_model",
            "\tjuno \"Game on.\"",
        ];

        Assert.Equal([(8, "HEROINE_B"), (10, "HEROINE_B")], OnStageCheck.Offstage(script));
    }

    // A townsperson with a picture is on the stage when the narration has them act: Teddy writing
    // after his picture has gone (an aside between commas or not), Basil booming on a date that never
    // shows him, Teddy coming up after a "Then" and Basil announcing, are the old lines; what they
    // have done, and a voice from off the stage, are not.
    [Fact]
    public void A_townsperson_seen_acting_has_their_picture_on_the_stage()
    {
        var townsfolk = OnStageCheck.Townsfolk(
        [
            "define teddy = Character(\"Teddy\", characterId=\"110\")\ndefine teddy_pic = NPC(110)\n",
            "define basil = Character(\"Basil\", characterId=\"104\")\ndefine basil_pic = NPC(104)\n",
            "define kit = Character(\"Kit\", characterId=\"122\")\n",
        ]);
        string[] script =
        [
            "define teddy_pic = NPC(110)",
            "label start:",
            "\tshow teddy_pic",
            "\t\"Teddy looks up.\"",
            "\thide teddy_pic",
            "\t\"Teddy writes EXCLUSIVE across the top of a page.\"",
            "\tteddy \"Back in a minute!\"",
            "\t\"Teddy has gone. Basil Huxtable booms like a king. Kit waves.\"",
            "\t\"The call ends. Teddy, reading over your shoulder, crosses something out.\"",
            "\t\"Then Teddy comes up to you with his notebook.\"",
            "\t\"Basil announces that lunch is over.\"",
        ];

        Assert.Equal(["Teddy", "Basil"], townsfolk.Keys.Order(StringComparer.Ordinal).Reverse());
        Assert.Equal([(6, "110"), (8, "104"), (9, "110"), (10, "110"), (11, "104")], OnStageCheck.Offstage(script, townsfolk));
    }

    // On the weekday street the talk by the accordion was narrated as Ludo finding a parcel and
    // handing it over, in a file that never shows him: that is the old line. Dilys, whose key shows
    // her, the accordion heard, and a file that stages whoever the street drew, are not.
    [Fact]
    public void A_townsperson_seen_acting_in_a_pool_is_shown_by_its_file()
    {
        var townsfolk = OnStageCheck.Townsfolk(
        [
            "define ludo = Character(\"Ludo\", characterId=\"114\")\ndefine ludo_pic = NPC(114)\n",
            "define dilys = Character(\"Dilys\", characterId=\"103\")\ndefine dilys_pic = NPC(103)\n",
        ]);
        var street = System.Xml.Linq.XDocument.Parse(string.Join('\n',
            "<scenario>",
            "  <key id=\"npc_103_0\">",
            "    <script action=\"show_npc\" targetId=\"103\" />",
            "    <script action=\"message\" message=\"Dilys waves a spanner at you.\" />",
            "  </key>",
            "  <key id=\"npc_000_1_nospot\">",
            "    <script action=\"message\" message=\"The accordion plays on.|Nothing but talk of the weather. Ludo finds a little parcel in his case.\" />",
            "  </key>",
            "</scenario>"), System.Xml.Linq.LoadOptions.SetLineInfo);
        var drawn = System.Xml.Linq.XDocument.Parse(
            "<scenario><key id=\"a\"><script action=\"message\" targetId=\"npcId\" message=\"Hi!\" /><script action=\"message\" message=\"Ludo nods.\" /></key></scenario>");

        Assert.Equal([(7, "114")], OnStageCheck.PooledOffstage(street, townsfolk));
        Assert.Empty(OnStageCheck.PooledOffstage(drawn, townsfolk));
    }

    // The exam morning had the drawn heroine lean over from her desk a line before her key showed
    // her, and meetings had Juno bouncing and Otti found sitting at the meeting place before they came
    // on, and a birthday found her at the shoe lockers by her pronoun: those are the old lines. Shown
    // first, named without a deed as a reveal, or in a key that leaves her model to
    // an earlier one, she is not late.
    [Fact]
    public void A_heroine_a_pool_narrates_acting_is_shown_before_the_line()
    {
        var pool = System.Xml.Linq.XDocument.Parse(string.Join('\n',
            "<scenario>",
            "  <key id=\"satisfied_start\">",
            "    <script action=\"message\" message=\"Just before the bell, [heroineId] leans over from her desk.\" />",
            "    <script action=\"show_puppet\" targetId=\"heroineId\" parseNext=\"true\" />",
            "  </key>",
            "  <key id=\"over\">",
            "    <script action=\"message\" message=\"Juno is bouncing on her toes when you get there.\" />",
            "    <script action=\"show_puppet\" targetId=\"02\" parseNext=\"true\" />",
            "  </key>",
            "  <key id=\"under\">",
            "    <script action=\"message\" message=\"You find Otti sitting on a bench at the meeting place.\" />",
            "    <script action=\"show_puppet\" targetId=\"03\" parseNext=\"true\" />",
            "  </key>",
            "  <key id=\"shown\">",
            "    <script action=\"show_puppet\" targetId=\"03\" parseNext=\"true\" />",
            "    <script action=\"message\" message=\"Otti waves.\" />",
            "  </key>",
            "  <key id=\"reveal\">",
            "    <script action=\"message\" message=\"Someone is waving from the rope. It's [heroineId].\" />",
            "    <script action=\"show_puppet\" targetId=\"heroineId\" parseNext=\"true\" />",
            "  </key>",
            "  <key id=\"later\">",
            "    <script action=\"message\" message=\"Rosalind nods.\" />",
            "  </key>",
            "  <key id=\"birthday\">",
            "    <script action=\"message\" message=\"It's [heroineId]'s birthday today. She's at the shoe lockers early.\" />",
            "    <script action=\"message\" message=\"On Crescent Row you find her outside Café Halfmoon.\" />",
            "    <script action=\"message\" message=\"By the lockers she is reading a notice.\" />",
            "    <script action=\"show_puppet\" targetId=\"heroineId\" parseNext=\"true\" />",
            "  </key>",
            "</scenario>"), System.Xml.Linq.LoadOptions.SetLineInfo);

        Assert.Equal([(3, "the heroine"), (7, "Juno"), (11, "Otti"), (26, "the heroine"), (27, "the heroine"), (28, "the heroine")], OnStageCheck.LateEntrances(pool));
    }

    // What an opening has her do goes beyond looking and saying: staying on after the bell, spinning a
    // rack of stickers, marching past the penguins and arriving at a run were old lines read over an
    // empty place.
    [Theory]
    [InlineData("Rosalind remains, going from window to window.", "HEROINE_A")]
    [InlineData("Juno spins it, stops it, and pulls out a sheet.", "HEROINE_B")]
    [InlineData("Juno marches past the penguins.", "HEROINE_B")]
    [InlineData("Otti arrives at a run, which is rare.", "HEROINE_C")]
    public void An_opening_that_has_her_stay_spin_march_or_arrive_needs_her_model_on(string sentence, string heroine)
    {
        string[] script = ["label start:", "\t\"A bright morning. " + sentence + "\""];

        Assert.Equal([(2, heroine)], OnStageCheck.Offstage(script));
    }

    // An opening that puts her at the player's side acts for her too: squashed into a bus corner
    // together and reaching for a door at the same moment were old lines over an empty place. With
    // her model shown first, the same sentences are fine.
    [Theory]
    [InlineData("The town bus, crowded. You and Juno have been squashed into the back corner.", "HEROINE_B")]
    [InlineData("At the gate, you reach for the side door at the same time as Rosalind.", "HEROINE_A")]
    public void An_opening_that_has_her_beside_the_player_needs_her_model_on(string sentence, string heroine)
    {
        var model = heroine == "HEROINE_A" ? "ros_model" : "juno_model";
        string[] early = ["define " + model + " = Puppet(" + heroine + ")", "label start:", "\t\"" + sentence + "\"", "\tshow " + model];
        string[] shown = ["define " + model + " = Puppet(" + heroine + ")", "label start:", "\tshow " + model, "\t\"" + sentence + "\""];

        Assert.Equal([(3, heroine)], OnStageCheck.Offstage(early));
        Assert.Empty(OnStageCheck.Offstage(shown));
    }

    // Rosalind's ending reads the gull's name, which her fifth chapter sets; the sentence answer is
    // read but set nowhere, a misspelt value reads as nothing, and Juno has no gull.
    [Fact]
    public void A_story_choice_a_scene_reads_exists_and_is_set_on_her_record()
    {
        Write("content/eventscripts/e01/e01070005.txt", "label start:\n\tmenu:\n\t\t\"Clive\":\n\t\t\tglobalValue HEROINE_A gullName 2\n\t\t\tglobalValue HEROINE_A heartbaet 2\n\treturn\n");
        Write("content/eventscripts/e01/e01090001.txt", string.Join('\n',
            "label start:",
            "\t$ gull = getGlobalValue(HEROINE_A, gullName)",
            "\t$ words = getGlobalValue(HEROINE_A, sentenceAnswer)",
            "\t$ beat = getGlobalValue(HEROINE_A, heartbeat)",
            "\t$ juno = getGlobalValue(HEROINE_B, gullName)",
            "\t$ mood = getGlobalValue(PLAYER, mood)",
            "\treturn"));

        var (code, lines) = Check([new StoryChoiceCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e01/e01070005.txt:5: error: a heroine has no value \"heartbaet\" for a script to add to",
            "content/eventscripts/e01/e01090001.txt:5: error: \"gullName\" is kept for another heroine's story (R. Quill's cover story: 1 a gull with no name, 2 Clive), not HEROINE_B's",
            "content/eventscripts/e01/e01090001.txt:6: error: the player has no value \"mood\" for a script to read",
            "content/eventscripts/e01/e01090001.txt:3: error: reads the story choice \"sentenceAnswer\" of HEROINE_A, but no script sets it: the scene can only take its never-chosen branch",
        ], Errors(lines));
    }

    // Otti's full name may be said in a line and printed by the full-name text; a caption with it,
    // a tag of "Ottilie", a player of the script's own, a typed-in name spelt out and the player's
    // name over their own line are strays.
    [Fact]
    public void Each_person_keeps_one_name_wherever_the_game_shows_it()
    {
        Write("content/resources/common/stringtable/strings.xml", string.Join('\n',
            "<strings>",
            "  <item id=\"heroine_c\" value=\"Otti\" />",
            "  <item id=\"heroine_c_fullname\" value=\"Marlowe|Ottilie\" />",
            "  <item id=\"default_nickname\" value=\"Haru\" />",
            "  <item id=\"illust_03001\" value=\"Ottilie Marlowe, Director\" />",
            "  <item id=\"greeting\" value=\"Morning, [PLAYER_NAME].\" />",
            "</strings>"));
        Write("content/eventscripts/e03/e03010001.txt", string.Join('\n',
            "define otti = Character(\"Otti\", characterId=\"HEROINE_C\")",
            "define me = Character(\"Me\", characterId=\"PLAYER\")",
            "label start:",
            "\totti \"It's short for Ottilie, which is too long.\"",
            "\tme \"Hello, Otti.\"",
            "\treturn"));
        Write("content/eventscripts/e03/e03010002.txt", string.Join('\n',
            "define otti = Character(\"Ottilie\", characterId=\"HEROINE_C\")",
            "define you = Character(\"You\")",
            "label start:",
            "\totti \"Morning, Mori.\"",
            "\treturn"));
        Write("content/scenescripts/simpleevent/afterschool.xml", string.Join('\n',
            "<scenario>",
            "  <key id=\"afterschool\">",
            "    <script action=\"message\" message=\"Home time.\" targetId=\"04\" name=\"[getstring:player]\" />",
            "    <script action=\"message\" message=\"Like a film.\" targetId=\"04\" name=\"[PLAYER_NAME]\" />",
            "  </key>",
            "</scenario>"));

        var (code, lines) = Check([new NamesCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/resources/common/stringtable/strings.xml:5: error: \"illust_03001\" names Otti \"Ottilie Marlowe\"; the interface calls her \"Otti\", and only the full-name text gives her whole name",
            "content/eventscripts/e03/e03010002.txt:4: error: spells out the player's name \"Mori\"; the player names themself, so write [PLAYER_NAME]",
            "content/eventscripts/e03/e03010002.txt:1: error: tags Otti's lines \"Ottilie\"; her tag is \"Otti\"",
            "content/eventscripts/e03/e03010002.txt:2: error: defines the player as \"You\" without characterId=\"PLAYER\"; the player's tag is the text of \"player\"",
            "content/scenescripts/simpleevent/afterschool.xml:4: error: tags a line \"[PLAYER_NAME]\"; the player's own lines are tagged [getstring:player], as everywhere else",
        ], Errors(lines));
    }

    // The good-nights of autumn once had her "first cocoa of the season" and the radiators coming on
    // "for the first time", every autumn evening the pool drew them; a scene that plays once may keep its firsts.
    [Fact]
    public void A_line_that_comes_round_all_season_claims_no_first_of_it()
    {
        Write("content/scenescripts/messenger/eveninggreeting.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"evening_fall_01_1_receive\"><script action=\"message\" message=\"I've had my first cocoa of the season. Good night.|the radiators came on for the first time. night.\"/></key>",
            "<key id=\"evening_fall_02_1_receive\"><script action=\"message\" message=\"Ran home in a T-shirt. First time this year. Night!\"/></key>",
            "<key id=\"evening_fall_03_1_receive\"><script action=\"message\" message=\"Rested for the first time in days. On the first cold evenings I wear two scarves.\"/></key>",
            "</scenario>"));
        Write("content/scenescripts/gooutweekend/stationsnackbar.xml", "<scenario>\n<key id=\"intro_au_m_0\"><script action=\"message\" message=\"The first properly cool morning.\"/></key>\n</scenario>");
        Write("content/eventscripts/e00/e00680011.txt", "label start:\n\t\"The first cold morning of term, and the first time this year the radiators knock.\"\n\treturn");

        var (code, lines) = Check([new SeasonFirstsCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/scenescripts/gooutweekend/stationsnackbar.xml:2: error: claims a first (\"first properly cool morning\") in a line that comes round again all season; write what is true every time it plays",
            "content/scenescripts/messenger/eveninggreeting.xml:2: error: claims a first (\"first cocoa of the season\") in a line that comes round again all season; write what is true every time it plays",
            "content/scenescripts/messenger/eveninggreeting.xml:3: error: claims a first (\"First time this year\") in a line that comes round again all season; write what is true every time it plays",
        ], Errors(lines));
    }

    // The big-wheel cabin was drawn at dusk, its lamps lit and stars coming out, and three dates rode
    // it at eleven. A picture with a starry variant (here its snow) is read the same way; a picture
    // drawn by the hour gets the hour the game asks for, and a daylit one is fine.
    [Fact]
    public void A_date_stands_in_front_of_a_picture_of_the_day()
    {
        Write("content/eventscripts/e01/date/e010301101.txt", string.Join('\n',
            "define cabin = BACKGROUND(03012)",
            "define station = BACKGROUND(03011)",
            "define road = BACKGROUND(10050)",
            "define zoo = BACKGROUND(03020)",
            "label start:",
            "\treturn 3"));
        Write("content/image/event/bg/b03012.svg.json", "{\n  // a summer dusk\n  \"params\": {\"lamp_op\": \"0.7\", \"star_op\": \"0.15\"},\n  \"variants\": [ { \"name\": \"b03012\", \"params\": {} } ]\n}");
        Write("content/image/event/bg/b03011.svg.json", "{ \"params\": {\"star_op\": \"0\", \"lamp_op\": 0}, \"variants\": [ { \"name\": \"b03011\", \"params\": {} } ] }");
        Write("content/image/event/bg/b10050.svg.json", "{ \"params\": {\"star_op\": 1}, \"variants\": [ { \"name\": \"b10050_3\", \"params\": {} } ] }");
        Write("content/image/event/bg/b03020.svg.json", "{ \"params\": {\"star_op\": 0}, \"variants\": [ { \"name\": \"b03020_0\", \"params\": {} }, { \"name\": \"b03020_snow\", \"params\": {\"star_op\": 0.4} } ] }");

        var (code, lines) = Check([new DatePictureHourCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e01/date/e010301101.txt:1: error: stands the date in front of b03012, whose picture b03012 is drawn with a starry sky (dusk or night), but a date's spots play in the late morning, at 11:00; draw the picture for the day",
            "content/eventscripts/e01/date/e010301101.txt:4: error: stands the date in front of b03020, whose picture b03020_snow is drawn with a starry sky (dusk or night), but a date's spots play in the late morning, at 11:00; draw the picture for the day",
        ], Errors(lines));
    }

    private static int[] ErrorLines(string[] lines) =>
        [.. Errors(lines).Select(static l => int.Parse(l.Split(':')[1], System.Globalization.CultureInfo.InvariantCulture))];

    // The hour of a date is also set by "late on a Sunday", by a time heading its sentence ("Three
    // o'clock: penguin feeding", the minutes going by) and by a watch read to the second; eleven
    // o'clock on a sign, a time before noon and a count standing alone are not.
    [Fact]
    public void A_date_is_not_set_late_in_the_day_by_a_heading_or_a_watch()
    {
        Write("content/eventscripts/e03/date/e030101001.txt", string.Join('\n',
            "label start:",
            "\t\"The last ferry of the year, late on a Sunday. Only three passengers.\"",
            "\t\"Three o'clock: penguin feeding. The keeper stands on the rocks with a bucket.\"",
            "\t\"The minutes go by, humid and slow. Three fifty-three. Three fifty-four.\"",
            "\t\"She writes the landing at 16:42:17, by her watch.\"",
            "\t\"A sign says STORIES FOR SMALL PEOPLE, 11 O'CLOCK. Eleven forty: the keeper's bell.\"",
            "\totti \"Eleven. There were twelve last week. Four ten. Ten seconds out. At 11:42:17 it lands.\"",
            "\treturn 3"));

        var (_, lines) = Check([new DateHourCheck()]);

        Assert.Equal([2, 3, 4, 5], ErrorLines(lines));
    }

    // A day named near today is wrong where the text can fall on that day; a habit, "last" or "next",
    // and a day the scene cannot be read on are not. The old lines: Ros's slice on "not Monday", the
    // vending machine's Sports Day "on Friday" and Juno's "Tuesday. Sums."
    [Theory]
    [InlineData("I make one slice too many on Mondays. Today is not Monday.", WeekdayCheck.SchoolDays, true)]
    [InlineData("It is Sunday. It is, to be precise, a quarter past two.", 1, false)]
    [InlineData("Sports Day on Friday. I'm in charge of the class banner.", WeekdayCheck.SchoolDays, true)]
    [InlineData("Tuesday. Sums. You promised. I brought fuel.", WeekdayCheck.SchoolDays, true)]
    [InlineData("Rematch. Saturday. Bring water.", WeekdayCheck.SchoolDays, false)]
    [InlineData("They haven't moved a piece since Tuesday.", WeekdayCheck.Weekend, false)]
    [InlineData("They haven't moved a piece since Tuesday.", WeekdayCheck.SchoolDays, true)]
    [InlineData("Okay, that's enough feelings. See you Monday!", 1, false)]
    [InlineData("Okay, that's enough feelings. See you Monday!", WeekdayCheck.AnyDay, true)]
    [InlineData("I found it on Sunday, during scales.", WeekdayCheck.SchoolDays, false)]
    [InlineData("I run to the lighthouse on Sundays, and sums are every Tuesday.", WeekdayCheck.AnyDay, false)]
    [InlineData("I cried at my own, and that was last Tuesday. Next Thursday is the deadline.", WeekdayCheck.AnyDay, false)]
    [InlineData("I have told off the whole class at once, on a wet Friday.", WeekdayCheck.AnyDay, false)]
    public void A_weekday_is_named_only_where_the_day_is_known(string text, int days, bool wrong) =>
        Assert.Equal(wrong, WeekdayCheck.Fault(text, days) is not null);

    // Where a text is read decides its days: a school-day scene, the weekend spots, the after-school
    // thought filed for Friday, the asking for a Sunday date and the date on its Sunday; an epilogue
    // is told from a later year.
    [Fact]
    public void A_weekday_is_read_against_the_days_its_scene_or_pool_plays_on()
    {
        Write("content/eventscripts/e03/e03010001.txt", "label start:\n\tquint \"This projector has been broken since Tuesday.\"\n\treturn\n");
        Write("content/eventscripts/e01/e01091002.txt", "label start:\n\tros \"Issue four needs a seventh poem. By Friday.\"\n\treturn\n");
        Write("content/eventscripts/e01/date/e010101001.txt", "label start:\n\tros \"Expected on Sunday. It is Sunday.\"\n\tros \"See you on Monday.\"\n\treturn 3\n");
        Write("content/scenescripts/gooutweekend/streetcoffeeshop.xml", "<scenario>\n<key id=\"a\"><script action=\"message\" message=\"Not since Tuesday.|Back on Sunday.\"/></key>\n</scenario>");
        Write("content/scenescripts/idle/afterschool.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"friday\"><script action=\"message\" message=\"It's Friday. The weekend is waiting.\"/></key>",
            "<key id=\"common\"><script action=\"message\" message=\"It's Friday, nearly.\"/></key>",
            "</scenario>"));
        Write("content/scenescripts/simpleevent/askedfordate.xml", "<scenario>\n<key id=\"a\"><script action=\"message\" message=\"Lantern Park on Sunday?\"/></key>\n</scenario>");

        var (code, lines) = Check([new WeekdayCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e03/e03010001.txt:2",
            "content/scenescripts/gooutweekend/streetcoffeeshop.xml:2",
            "content/scenescripts/idle/afterschool.xml:3",
        ], Errors(lines).Select(static l => l[..l.IndexOf(": error", StringComparison.Ordinal)]));
    }

    // The old lines: the coach's "Nobody's fast on their first day" and Otti's "Most people don't look
    // up on their first day", Ms Ward's second year of teaching in every year, and the pupils from the
    // year below at a date any year can hold.
    [Theory]
    [InlineData("Listen. Nobody's fast on their first day.", false, true)]
    [InlineData("Thank you for looking up. Most people don't look up on their first day.", false, true)]
    [InlineData("It's your first week. Everyone gets lost.", false, true)]
    [InlineData("You must be new here. Assembly's in the hall.", false, true)]
    [InlineData("I am in my second year of teaching, so that is allowed.", false, true)]
    [InlineData("Some pupils from the year below are playing a match.", true, true)]
    [InlineData("Some pupils from the year below are playing a match.", false, false)]
    [InlineData("I made you a chart on the first day. Do you remember?", true, false)]
    [InlineData("New kid. Same class as me, right? Window seat.", true, false)]
    [InlineData("It's for our first day back. It will keep till then.", true, false)]
    public void A_text_of_any_year_keeps_the_first_days_in_the_past(string text, bool yearOneMatters, bool wrong) =>
        Assert.Equal(wrong, FirstDayCheck.Fault(text, yearOneMatters ? FirstDayCheck.YearBelow() : null) is not null);

    // The first day's own scene, and the evening thought filed for it, may speak of it; a scene of any
    // year and a thought of any evening may not.
    [Fact]
    public void The_first_days_are_spoken_of_only_in_the_first_years_own_scenes()
    {
        Write("content/eventscripts/e00/e00000002.txt", "label start:\n\tcrook \"First year? It's your first day. Walk, don't run.\"\n\treturn\n");
        Write("content/eventscripts/e00/e00050003.txt", "label start:\n\tlisk \"It's your first week. Sit down anyway.\"\n\t\"Two first-years run past.\"\n\treturn\n");
        Write("content/scenescripts/idle/evening.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"beforestart\"><script action=\"message\" message=\"It's my first day on the Hill. I survived it.\"/></key>",
            "<key id=\"start\"><script action=\"message\" message=\"Still my first week, and I know the Steps.\"/></key>",
            "</scenario>"));
        // The lunch walk's pool plays in every year; a meeting kept for the third or fourth grade, or the
        // second grade's autumn, has first-years below it, but the second grade's winter is still the first year.
        Write("content/scenescripts/lunchtime/talk.xml", string.Join('\n',
            "<scenario>",
            "<key id=\"nobody_3\"><script action=\"message\" message=\"A first-year spots you, panics, and walks into a door.\"/></key>",
            "<key id=\"common_01_3_0_0_2\"><script action=\"message\" message=\"I'm watching the first years argue with the thief.\"/></key>",
            "<key id=\"common_02_4_0_0_2\"><script action=\"message\" message=\"I showed the first years the spot on machine three.\"/></key>",
            "<key id=\"common_02_2_2_0_1\"><script action=\"message\" message=\"I showed the first years the spot on machine three.\"/></key>",
            "<key id=\"common_02_2_3_0_1\"><script action=\"message\" message=\"I showed the first years the spot on machine three.\"/></key>",
            "</scenario>"));

        var (code, lines) = Check([new FirstDayCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e00/e00050003.txt:2",
            "content/eventscripts/e00/e00050003.txt:3",
            "content/scenescripts/idle/evening.xml:3",
            "content/scenescripts/lunchtime/talk.xml:2",
            "content/scenescripts/lunchtime/talk.xml:6",
        ], Errors(lines).Select(static l => l[..l.IndexOf(": error", StringComparison.Ordinal)]));
    }

    // Juno's pool terrace once ran from a squall, her butterfly house sat under a shower blown in off
    // the bay and a thunderstorm chased her boat across the lake, all on a date day held clear. Misting
    // pipes that sound like a shower, a stair as hot as a bathroom after one, a face like thunder and a
    // storm in a novel are no weather.
    [Fact]
    public void A_date_has_no_squall_shower_or_storm_on_its_way()
    {
        Write("content/eventscripts/e02/date/e020303405.txt", "label start:\n\t\"The sea has gone white-capped, and a squall is coming across it.\"\n\t\"It is like a bathroom after a shower.\"\n\treturn 3\n");
        Write("content/eventscripts/e02/date/e020101409.txt", "label start:\n\t\"A shower has blown in off the bay.\"\n\t\"The pipes sound exactly like a shower drumming on the glass roof.\"\n\treturn 3\n");
        Write("content/eventscripts/e02/date/e020103101.txt", "label start:\n\t\"The first thunder rolls in from the hills.\"\n\tjuno \"A storm is coming. Hold on.\"\n\treturn 3\n");
        Write("content/eventscripts/e01/date/e010303401.txt", "label start:\n\tros \"I left her on a cliff. In a storm.\"\n\t\"She bowls with a face like thunder.\"\n\treturn 3\n");

        var (code, lines) = Check([new SceneWeatherCheck()]);

        Assert.Equal(1, code);
        Assert.Equal(
        [
            "content/eventscripts/e02/date/e020101409.txt:2: error: has \"A shower has blown\" on a date, but a date day is kept clear; write the weather for a clear day",
            "content/eventscripts/e02/date/e020103101.txt:2: error: has \"The first thunder rolls\" on a date, but a date day is kept clear; write the weather for a clear day",
            "content/eventscripts/e02/date/e020103101.txt:3: error: has \"A storm is coming\" on a date, but a date day is kept clear; write the weather for a clear day",
            "content/eventscripts/e02/date/e020303405.txt:2: error: has \"squall\" on a date, but a date day is kept clear; write the weather for a clear day",
        ], Errors(lines));
    }

    private static string[] Errors(string[] lines) => [.. lines.Where(static l => l.Contains(": error: ", StringComparison.Ordinal))];

    private (int Code, string[] Lines) Check(IReadOnlyList<IContentCheck> checks)
    {
        var bundles = Path.Combine(_root, "out", "bundles");
        Directory.CreateDirectory(bundles);
        File.WriteAllText(Path.Combine(bundles, BundleManifest.FileName), new BundleManifest(BundleManifest.CurrentVersion, []).ToJson());
        var output = new StringWriter();
        var code = CheckContentCommand.Run(_root, bundles, checks, output);
        return (code, output.ToString().TrimEnd().Split('\n').Select(static l => l.TrimEnd('\r')).ToArray());
    }

    private void Write(string relative, string text)
    {
        var path = Path.Combine(_root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
