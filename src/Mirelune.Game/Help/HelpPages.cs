/*
 * Holds the tutorials as one fixed table that Find searches by type. HelpManager.GetInfo takes the
 * entry found, drops the pages meant only for adverts when those are off, replaces the title and
 * body ids with the help script's texts, and copies the rest into new lists, so a caller that
 * changes its HelpInfo leaves this table as it was. The help dialog then shows the pages in the
 * order they have here. Since the table holds ids and picture names only, a new page also needs
 * its texts in the script and its picture in the bundle.
 */
namespace Mirelune.Game.Help;

/// <summary>
/// The seventeen tutorials: each one's thumbnails and pages, the help script ids of each page's
/// title and body, and the outlines on its thumbnail. The texts themselves are in the help script.
/// </summary>
public static class HelpPages
{
    /// <summary>A page, and whether it is shown only while rewarded adverts are on.</summary>
    public sealed record Page(string Title, string Description, int Thumbnail, HelpHighlight[]? Highlights, bool OnlyWithAdverts = false);

    public sealed record Tutorial(string Type, string[] Thumbnails, Page[] Pages);

    /// <summary>
    /// Page indexes count within the entry's own thumbnails. The morning tutorial has four pages
    /// over three pictures, the last two both using index 2; without adverts its fourth page goes
    /// and three remain, and the indexes still fit because GetInfo filters pages but never
    /// thumbnails. Ids need not follow the type's name: the outing event tutorial borrows the title
    /// of the outing one. A mistyped id is not caught here; it is logged when the pages are built
    /// and appears on the page as the id itself. Null highlights mean that the page has no
    /// outlines.
    /// </summary>
    public static readonly IReadOnlyList<Tutorial> All =
    [
        new(HelpManager.TYPE_GOTO_SCHOOL, ["help/gotoSchool1"],
        [
            new("help_gotoschool_title_0", "help_gotoschool_description_0", 0, [R(0, 383, 268, 140), R(28, -240, 126, 66), R(160, -240, 126, 66)]),
            new("help_gotoschool_title_0", "help_gotoschool_description_1", 0, [R(0, 28, 194, 82)]),
        ]),
        new(HelpManager.TYPE_AFTER_SCHOOL, ["help/afterSchool1"],
        [
            new("help_afterschool_title_0", "help_afterschool_description_0", 0, [R(0, 28, 194, 82)]),
        ]),
        new(HelpManager.TYPE_GOTO_BED, ["help/gotoBed1"],
        [
            new("help_gotobed_title_0", "help_gotobed_description_0", 0, [R(0, 28, 194, 82)]),
        ]),
        new(HelpManager.TYPE_MORNING_COMMAND, ["help/morningCommand1", "help/morningCommand2", "help/morningCommand3"],
        [
            new("help_morningcommand_title_0", "help_morningcommand_description_0", 0,
                [R(0, 205, 170, 72), R(122, 125, 170, 72), R(156, -3, 170, 72), R(79, -144, 170, 72), R(-79, -144, 170, 72), R(-156, -3, 170, 72), R(-122, 125, 170, 72)]),
            new("help_morningcommand_title_0", "help_morningcommand_description_1", 1, [R(0, 30, 428, 472), R(97, -243, 194, 76)]),
            new("help_morningcommand_title_0", "help_morningcommand_description_2", 2, [R(0, 143, 311, 70), R(0, -146, 482, 42)]),
            new("help_morningcommand_title_0", "help_morningcommand_description_3", 2, [R(-97, -243, 194, 76)], OnlyWithAdverts: true),
        ]),
        new(HelpManager.TYPE_AFTERNOON_COMMAND, ["help/afternoonCommand1"],
        [
            new("help_aftercommand_title_0", "help_aftercommand_description_0", 0, [R(0, 28, 194, 82), R(-153, -128, 150, 82), R(0, -128, 150, 82), R(153, -128, 150, 82)]),
            new("help_aftercommand_title_0", "help_aftercommand_description_1", 0, [R(-153, -128, 150, 82), R(153, -128, 150, 82)]),
        ]),
        new(HelpManager.TYPE_HEROINE_DETAIL, ["help/heroineDetail1"],
        [
            new("help_heroinedetail_title_0", "help_heroinedetail_description_0", 0, null),
        ]),
        new(HelpManager.TYPE_MY_STATUS, ["help/myStatus1", "help/myStatus2", "help/myStatus3"],
        [
            new("help_mystatus_title_0", "help_mystatus_description_0", 0, null),
            new("help_mystatus_title_0", "help_mystatus_description_1", 1, [R(-125, -201, 80, 80), R(104, -267, 200, 80)]),
            new("help_mystatus_title_0", "help_mystatus_description_2", 2, [R(-125, -201, 80, 80), R(104, -267, 200, 80)]),
            new("help_mystatus_title_0", "help_mystatus_description_3", 2, null),
            new("help_mystatus_title_0", "help_mystatus_description_4", 2, [R(-147, -21, 194, 84)]),
        ]),
        new(HelpManager.TYPE_LUNCH_TIME, ["help/lunchTime1", "help/lunchTime2", "help/lunchTime3"],
        [
            new("help_lunchtime_title_0", "help_lunchtime_description_0", 0, [R(0, -90, 480, 230)]),
            new("help_lunchtime_title_0", "help_lunchtime_description_1", 1, [R(148, 358, 204, 240)]),
            new("help_lunchtime_title_0", "help_lunchtime_description_2", 2, [R(194, 420, 112, 120)]),
        ]),
        new(HelpManager.TYPE_GO_OUT, ["help/goOut1", "help/goOut2"],
        [
            new("help_goout_title_0", "help_goout_description_0", 0, [R(65, -100, 220, 210), R(0, -356, 150, 30), R(190, -347, 120, 120)]),
            new("help_goout_title_0", "help_goout_description_1", 0, [R(40, -128, 116, 136)]),
            new("help_goout_title_0", "help_goout_description_2", 1, [R(0, 350, 200, 50)]),
        ]),
        new(HelpManager.TYPE_GO_OUT_EVENT, ["help/goOutEvent1"],
        [
            new("help_goout_title_0", "help_gooutevent_description_0", 0, [R(55, -181, 232, 124), R(210, -193, 76, 100)]),
        ]),
        new(HelpManager.TYPE_PHONE_MAIN, ["help/phoneMain1", "help/phoneMain2"],
        [
            new("help_phone_title_0", "help_phone_description_0", 0, [R(-111, -292, 96, 120), R(0, -292, 96, 120)]),
            new("help_phone_title_0", "help_phone_description_1", 0, [R(0, 251, 428, 125)]),
            new("help_phone_title_0", "help_phone_description_2", 1, [R(-2, -284, 100, 138)]),
        ]),
        new(HelpManager.TYPE_SUGGEST_DATE, ["help/suggestDate1", "help/suggestDate2"],
        [
            new("help_proposedate_title_0", "help_proposedate_description_0", 0, [R(0, 237, 450, 112)]),
            new("help_proposedate_title_0", "help_proposedate_description_1", 1, [R(0, -271, 472, 56), R(90, -334, 186, 70)]),
        ]),
        new(HelpManager.TYPE_TALK, ["help/talk1", "help/talk2", "help/talk3"],
        [
            new("help_talk_title_0", "help_talk_description_0", 0, [R(0, 278, 400, 88)]),
            new("help_talk_title_0", "help_talk_description_1", 1, [R(0, -268, 424, 198)]),
            new("help_talk_title_0", "help_talk_description_2", 2, null),
        ]),
        new(HelpManager.TYPE_DATE, ["help/date1", "help/date2", "help/date3"],
        [
            new("help_date_title_0", "help_date_description_0", 0, [R(209, 130, 100, 360)]),
            new("help_date_title_0", "help_date_description_1", 0, [R(-104, 327, 96, 96)]),
            new("help_date_title_0", "help_date_description_2", 1, [R(33, -341, 216, 124), R(191, -348, 96, 136)]),
            new("help_date_title_0", "help_date_description_3", 2, null),
            new("help_date_title_0", "help_date_description_4", 2, [R(55, -181, 232, 124), R(210, -193, 76, 100)]),
        ]),
        new(HelpManager.TYPE_BOARD_GAME, ["help/boardGame1", "help/boardGame2"],
        [
            new("help_boardgame_title_0", "help_boardgame_description_0", 0, [R(-80, -335, 310, 150), R(160, -335, 130, 150)]),
            new("help_boardgame_title_0", "help_boardgame_description_1", 0, [R(-183, 366, 120, 64), R(153, 306, 192, 60), R(184, 251, 122, 60)]),
            new("help_boardgame_title_0", "help_boardgame_description_2", 1, [R(0, -118, 160, 110)]),
        ]),
        new(HelpManager.TYPE_BOARD_GAME_ATTACK, ["help/boardGameAttack1", "help/boardGameAttack2", "help/boardGameAttack3", "help/boardGameAttack4"],
        [
            new("help_boardgame_attack_title_0", "help_boardgame_attack_description_0", 0, null),
            new("help_boardgame_attack_title_0", "help_boardgame_attack_description_1", 1, null),
            new("help_boardgame_attack_title_0", "help_boardgame_attack_description_2", 2, null),
            new("help_boardgame_attack_title_0", "help_boardgame_attack_description_3", 3, null),
        ]),
        new(HelpManager.TYPE_EXAM, ["help/exam1", "help/exam2", "help/exam3"],
        [
            new("help_exam_title_0", "help_exam_description_0", 0, null),
            new("help_exam_title_0", "help_exam_description_1", 1, null),
            new("help_exam_title_0", "help_exam_description_2", 2, null),
        ]),
    ];

    /// <summary>
    /// Compares by exact, case-sensitive text and returns the first match, so a second entry with
    /// the same type would never be reached. Null or an unknown type gives null, which GetInfo
    /// passes on as null; the help dialog is then given no pages.
    /// </summary>
    public static Tutorial? Find(string? type) => All.FirstOrDefault(t => string.Equals(t.Type, type, StringComparison.Ordinal));

    /// <summary>
    /// Takes a centre and a size, not a corner, measured from the dialog's centre and not the
    /// thumbnail's, which stands 35 higher. The thumbnail is 500 by 890, so it reaches from x -250
    /// to 250 and from y -410 to 480. R(194, 420, 112, 120) therefore ends at x 194 + 56 = 250 and
    /// y 420 + 60 = 480, exactly in the picture's top right corner. Moving or resizing the
    /// thumbnail would put the outlines in the table out of place.
    /// </summary>
    private static HelpHighlight R(float x, float y, float width, float height) => new(x, y, width, height);
}
