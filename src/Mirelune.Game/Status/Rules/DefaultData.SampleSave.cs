/*
 * Assembles the sample save purely in memory: nothing here parses the texts or writes them to a
 * store. One map ties each storage key to its text, with the long texts kept as constants and the
 * player record produced by a method because one of its members varies. Callers come in either by
 * key through GetDummyData or through the three getters, which share the heroine and history texts
 * with the map but give a different player text. The texts refer to one another by heroine id,
 * costume, item id and date, so a change to one often needs a matching change in another.
 */
using Mirelune.Game.Storage;

namespace Mirelune.Game.Status.Rules;

/// <summary>
/// A whole save of a game well under way, one stored text per key, for seeding a device store by
/// hand: a Friday morning of late October in the first year, all three heroines met, Rosalind
/// in the lead and a date with her on Sunday. The texts are those our records write, with members
/// that the readers pass over: each heroine's profile (rebuilt from the texts on every load), and
/// what earlier saves wrote ("dataRevision", the inventory's "isDeliveredDefaultItem", the game
/// status's "isReservedNextPhase" and "version").
/// </summary>
public static partial class DefaultData
{
    /// <summary>The sample text of <paramref name="key"/>, as the store would hold it; null for a key the sample has not.</summary>
    public static string? GetDummyData(string key) => SampleSave().GetValueOrDefault(key);

    /// <summary>The sample player record, without an advert watched: its advert time is null, as earlier saves wrote it and a restore turns into 0.</summary>
    public static string GetPlayerStatusDummyValue() => PlayerStatus(adWatchTime: "null");

    /// <summary>The sample heroine states, each with her profile beside it.</summary>
    public static string GetHeroineStateDummyValue() => HeroineStates;

    /// <summary>The sample event history of the common target and the three heroines.</summary>
    public static string GetEventHistoryDummyValue() => EventHistory;

    /// <summary>
    /// Builds a new dictionary on every call, so a caller's look-up shares no state with the next.
    /// Every value is a text, even a bare number such as the dice level "5", and the empty board
    /// game text is still an entry, so GetDummyData returns "" for it and null only for a key not
    /// listed. A key written twice would not throw: the later value replaces the earlier. The
    /// playTime, read as Unix milliseconds in UTC, falls on the Friday two days before the
    /// scheduled date, so move both together. The birthday "0931" exercises clamping:
    /// BiorhythmType.GetBirthday turns it into the 30th of September.
    /// </summary>
    private static Dictionary<string, string> SampleSave() => new(StringComparer.Ordinal)
    {
        [DataKey.GameContent.ADS_COUNT_INFO] = """{"date":1563502672952,"count":1}""",
        [DataKey.GameContent.ACCOMPLISHMENT_INFO] = Accomplishments,
        [DataKey.GameContent.BOARD_GAME_INFO] = "",
        [DataKey.GameContent.DATE_SCHEDULE_INFO] =
            """{"schedules":[{"action":-1,"year":2019,"hour":10,"placeId":"02","from":"01","day":27,"heroineId":"01","month":10,"minute":0}],"onGoingSchedule":null}""",
        [DataKey.GameContent.DICE_LEVEL_INFO] = "5",
        [DataKey.GameContent.EVENT_HISTORY_INFO] = EventHistory,
        [DataKey.GameContent.GACHA_PROGRESS_INFO] = """{"isRetry":true,"state":""}""",

        // When the last session ended; the game keeps its clock by the server's and reads none.
        ["gameEndTime"] = "1563512310634",
        [DataKey.GameContent.GAME_HISTORY_INFO] = GameHistory,
        [DataKey.GameContent.GAME_INNER_TIME] = """{"zeroTime":1551654000000,"playTime":1571961647177}""",
        [DataKey.GameContent.GAME_STATUS] =
            """{"result":"","prologueIndex":0,"targetId":null,"dayPhase":2,"datePhase":-1,"version":"5.3.0","isReservedNextPhase":true,"index":0}""",
        [DataKey.GameContent.HEROINE_STATE] = HeroineStates,
        [DataKey.GameContent.INVENTORY_ITEMS] = Inventory,
        [DataKey.GameContent.LOCAL_SETTING_INFO] =
            """{"skipParameterAdDialog":true,"scriptSpeed":3,"volumeEffect":0.15,"enableLogView":false,"boardGameMapScale":0.5,"volumeVoice":0.67,"vibeToggle":1,"skipHelp":524030,"volumeBGM":0.42}""",
        [DataKey.GameContent.NOTIFICATION_READ_TIMES] =
            """{"1537532800634":1563061662737,"1552644717283":1563044629656,"1545395707997":1563058298410,"1532025482202":1563079418206}""",
        [DataKey.GameContent.PLAYER_STATUS] = PlayerStatus(adWatchTime: "1563058695714"),
        [DataKey.GameContent.USER_BIRTHDAY] = "0931",
        [DataKey.GameContent.USER_NICKNAME] = "Biscuit",
        [DataKey.GameContent.WEEK_QUEST_PROGRESS_INFO] =
            """{"111":1,"isQuest":true,"315":13,"211":10,"WeekQuestCompensationObtainmentIndex":0,"210":11,"200":1,"313":15,"WeekQuestWeeK":33,"314":6,"310":3,"311":1,"300":3,"402":5,"222":1,"212":9}""",
    };

    /// <summary>
    /// The two dollar signs let single braces stand as JSON while double braces mark the inserted
    /// value. That value goes in raw, without quotes or escaping, so it must itself be a valid JSON
    /// token: "null" gives a JSON null, "1563058695714" a number. The figures also drive the rules:
    /// art level 308 makes CommandHelper.GetGradeInfo compute a step of 12 and so bands of 41, 3,
    /// 34 and 22, and condition 92 with stress 3 gives a health term of 18.4 + 14.55 - 15 = 17.95.
    /// With unlimited acting power, CommandRules applies a cost of 0, whatever the row says.
    /// </summary>
    private static string PlayerStatus(string adWatchTime) => $$"""
        {
          "alreadySeenPrologue": true,
          "mire": 353615,
          "ruby": 9170,
          "nightPoint": 164240,
          "literatureLevel": 301,
          "literatureExp": 187.25,
          "mathAndScienceLevel": 284,
          "mathAndScienceExp": 96.5,
          "artLevel": 308,
          "artExp": 12.75,
          "patienceLevel": 263,
          "patienceExp": 240.5,
          "generalKnowledgeLevel": 279,
          "generalKnowledgeExp": 133.25,
          "strengthLevel": 259,
          "strengthExp": 58.5,
          "charmLevel": 296,
          "charmExp": 211.75,
          "stress": 3,
          "condition": 92,
          "actingPower": 100,
          "healthState": 0,
          "recordBookRune": 8,
          "novelPrizeInLiteratureRune": 6,
          "erlenmeyerFlaskRune": 6,
          "bramaroRune": 6,
          "torchRune": 6,
          "quizBellRune": 6,
          "hauteCoutreRune": 6,
          "anguishAndPatienceRune": 6,
          "actingpowerChargedTime": 1563061577610,
          "adWatchTime": {{adWatchTime}},
          "actingPowerInfinite": true,
          "dataRevision": 199
        }
        """;

    /// <summary>
    /// The three states cover different branches of ConditionOfFeeling.Of, as no heroine has hurt
    /// feelings. Level 30 with heartbeat 99 gives VERY_GOOD_FEELING; level 20 gives SOSO in spite
    /// of heartbeat 96, because levels up to 24 are neutral; level 25 with heartbeat 98 is just
    /// past that limit and gives VERY_GOOD_FEELING again. All three levels lie below the 42, 43 and
    /// 40 that ConfessionRule lists. The costume is the value of
    /// Costume.SCHOOL_UNIFORM_SPRING_AUTUMN, which GetSchoolUniform returns for autumn; another
    /// value must be one that Costume.CheckValidation accepts, and the inventory should hold its
    /// items.
    /// </summary>
    private const string HeroineStates = """
        [
          {
            "heartbeat": 99,
            "heartBroken": 0,
            "feelingLevel": 30,
            "feelingExp": 184.5,
            "characterId": "01",
            "hintIndex": 2,
            "isConnected": true,
            "continuousDateCount": 0,
            "continuousPlaceCount": 0,
            "isFixedCostume": false,
            "costumeId": "summer_school_02",
            "lastDatePlaceId": null,
            "status": 1,
            "hasBeenSuggestedDate": false,
            "fullName": "AubreyRosalind",
            "familyName": "Aubrey",
            "name": "Rosalind",
            "birthDay": "0320",
            "age": 17,
            "zodiac": "Pisces",
            "bloodType": "A",
            "height": 155,
            "weight": 44,
            "photoAlbumCount": 3,
            "dataRevision": 199
          },
          {
            "heartbeat": 96,
            "heartBroken": 0,
            "feelingLevel": 20,
            "feelingExp": 62.25,
            "characterId": "02",
            "hintIndex": 0,
            "isConnected": true,
            "continuousDateCount": 0,
            "continuousPlaceCount": 0,
            "isFixedCostume": false,
            "costumeId": "summer_school_02",
            "lastDatePlaceId": null,
            "status": 1,
            "hasBeenSuggestedDate": false,
            "fullName": "KettlebyJuno",
            "familyName": "Kettleby",
            "name": "Juno",
            "birthDay": "1117",
            "age": 17,
            "zodiac": "Scorpio",
            "bloodType": "O",
            "height": 162,
            "weight": 45,
            "photoAlbumCount": 3,
            "dataRevision": 199
          },
          {
            "heartbeat": 98,
            "heartBroken": 0,
            "feelingLevel": 25,
            "feelingExp": 211.75,
            "characterId": "03",
            "hintIndex": 0,
            "isConnected": true,
            "continuousDateCount": 0,
            "continuousPlaceCount": 0,
            "isFixedCostume": false,
            "costumeId": "summer_school_02",
            "lastDatePlaceId": null,
            "status": 1,
            "hasBeenSuggestedDate": false,
            "fullName": "MarloweOttilie",
            "familyName": "Marlowe",
            "name": "Ottilie",
            "birthDay": "0921",
            "age": 17,
            "zodiac": "Virgo",
            "bloodType": "AB",
            "height": 151,
            "weight": 41,
            "photoAlbumCount": 3,
            "dataRevision": 199
          }
        ]
        """;

    // Per target and event key: nothing but the fact of it, the last index shown, or the last index
    // shown in each feeling phase.
    private const string EventHistory = """
        {
          "00": {
            "000": {},
            "001": {},
            "002": {},
            "050": { "lastIndex": 11 },
            "120": { "05000": 3, "05002": 1, "05003": 2 },
            "620": { "lastIndex": 2 }
          },
          "01": {
            "010": {},
            "020": { "0": 5, "1": 4, "2": 2 },
            "021": { "lastIndex": 0 },
            "030": { "0": 5, "1": 3, "2": 1 },
            "031": { "lastIndex": 0 },
            "040": { "1": 2 },
            "070": { "lastIndex": 3 },
            "060_01002_1": { "lastIndex": 0 },
            "060_02001_4": { "lastIndex": 1 },
            "1016": { "lastIndex": 1 }
          },
          "02": {
            "010": {},
            "020": { "0": 6, "1": 2 },
            "030": { "0": 4, "1": 1 },
            "040": { "0": 0 },
            "070": { "lastIndex": 1 },
            "060_03001_1": { "lastIndex": 0 }
          },
          "03": {
            "010": {},
            "020": { "0": 7, "1": 3 },
            "030": { "0": 7, "1": 2 },
            "070": { "lastIndex": 2 },
            "710": { "count": 2 }
          }
        }
        """;

    /// <summary>
    /// Counters are keyed by ids defined elsewhere: heroines by CharacterID, commands by CommandID,
    /// which is why hobby appears as "game". The counts of arbeit, delivery and sale stand twice,
    /// under commandInfo and under arbeitInfo, as 3, 5 and 4 in both, so change them in pairs.
    /// Spellings such as "collectedStorys" and "lastArebeitInfo" are keys of the stored text and
    /// must be kept letter for letter. The date strings are not padded to one width: "2019105" has
    /// seven digits and "20191019" eight. The third heroine has no last date, which is stored as
    /// null and not as a missing member.
    /// </summary>
    private const string GameHistory = """
        {
          "characterInfo": {
            "01": {
              "count": {
                "event": { "020": 14, "021": 1, "030": 11, "031": 1, "1010": 3, "1011": 2 },
                "phone": { "0": 4, "1": 6, "2": 23, "3": 19 },
                "lunchTime": 9,
                "goOut": 4,
                "suggestDate": 2
              },
              "lastEventInfo": { "eventType": "030", "result": "", "index": 1 },
              "lastDateInfo": { "placeId": "01", "result": null, "spotIds": [1, 3, 0] },
              "collectedStorys": { "0": [0], "1": [1], "2": [1], "3": [2] }
            },
            "02": {
              "count": {
                "event": { "020": 9, "030": 6, "1012": 1 },
                "phone": { "0": 2, "2": 11, "3": 9 },
                "lunchTime": 5,
                "goOut": 2,
                "suggestDate": 1
              },
              "lastEventInfo": { "eventType": "020", "result": "", "index": 2 },
              "lastDateInfo": { "placeId": "03", "result": null, "spotIds": [0, 2] },
              "collectedStorys": { "0": [0], "1": [1] }
            },
            "03": {
              "count": {
                "event": { "020": 11, "030": 10 },
                "phone": { "1": 3, "2": 8, "3": 8, "5": 1 },
                "lunchTime": 4,
                "goOut": 3,
                "suggestDate": 0
              },
              "lastEventInfo": { "eventType": "030", "result": "", "index": 2 },
              "lastDateInfo": null,
              "collectedStorys": { "0": [0], "1": [1], "2": [2] }
            }
          },
          "commandInfo": {
            "lastCommandInfo": { "commandId": "art", "achievement": "good", "dayPhase": 4, "count": 2 },
            "count": {
              "literature": 38, "mathAndScience": 31, "art": 41, "exercise": 27, "fashion": 33, "game": 29,
              "rest": 12, "arbeit": 3, "delivery": 5, "sale": 4, "boardGame": 9, "goOut": 7
            }
          },
          "inventoryInfo": { "count": { "sold": 7 } },
          "questInfo": { "count": { "success": 29 } },
          "gachaInfo": { "count": { "package": 3 } },
          "adInfo": { "count": 17 },
          "boardGameInfo": {
            "count": { "boardGameUseOneDice": 58, "boardGameUseTwoDice": 37, "boardGameGetDropBox": 11, "boardGameGoRound": 6 }
          },
          "miniGameInfo": {
            "count": { "winShuffleGamesuccess": 4, "winCountGamesuccess": 6, "attainEatGameCombo10success": 2 }
          },
          "arbeitInfo": {
            "lastArebeitInfo": {
              "arbeit": { "arbeitType": "arbeit", "dateString": "2019105", "isSuccess": false },
              "delivery": { "arbeitType": "delivery", "dateString": "20191019", "isSuccess": true },
              "sale": { "arbeitType": "sale", "dateString": "20191012", "isSuccess": true }
            },
            "count": { "arbeit": 3, "delivery": 5, "sale": 4 }
          }
        }
        """;

    // The step reached of each accomplishment, by group: the three heroines, school and work, the board, the phone.
    private const string Accomplishments = """
        {
          "phaseArr": {
            "0": { "0": 2, "1": 2, "2": 1, "3": 1 },
            "1": { "10": 1, "11": 1, "12": 1 },
            "2": { "20": 1, "21": 1 },
            "10": { "100": 1, "101": 1, "102": 1, "103": 2, "104": 2, "105": 1, "106": 1 },
            "20": { "200": 2, "201": 2, "202": 1, "203": 1, "204": 1, "206": 1 },
            "30": { "301": 3 }
          }
        }
        """;

    /// <summary>
    /// Each item id appears once, with its quantity in count. Ids from 100 to 136 are costumes that
    /// Costume.GetCostumeId resolves, each held once. The worn uniform, summer_school_02,
    /// corresponds to items 102, 111 and 120, one for each heroine, and all three are present; keep
    /// that so when changing a costume in the heroine states. Some costumes are left out: the club
    /// suits 108, 117 and 126, the second winter set 127 to 129, and two of the three café items,
    /// 137 and 138. For other ids, such as 223, GetCostumeId returns null.
    /// </summary>
    private const string Inventory = """
        {
          "items": [
            {"itemId": 223, "count": 3}, {"itemId": 100, "count": 1}, {"itemId": 101, "count": 1}, {"itemId": 102, "count": 1},
            {"itemId": 103, "count": 1}, {"itemId": 104, "count": 1}, {"itemId": 105, "count": 1}, {"itemId": 106, "count": 1},
            {"itemId": 107, "count": 1}, {"itemId": 109, "count": 1}, {"itemId": 110, "count": 1}, {"itemId": 111, "count": 1},
            {"itemId": 112, "count": 1}, {"itemId": 113, "count": 1}, {"itemId": 114, "count": 1}, {"itemId": 115, "count": 1},
            {"itemId": 116, "count": 1}, {"itemId": 118, "count": 1}, {"itemId": 119, "count": 1}, {"itemId": 120, "count": 1},
            {"itemId": 121, "count": 1}, {"itemId": 122, "count": 1}, {"itemId": 123, "count": 1}, {"itemId": 124, "count": 1},
            {"itemId": 125, "count": 1}, {"itemId": 130, "count": 1}, {"itemId": 131, "count": 1}, {"itemId": 132, "count": 1},
            {"itemId": 133, "count": 1}, {"itemId": 134, "count": 1}, {"itemId": 135, "count": 1}, {"itemId": 136, "count": 1},
            {"itemId": 190, "count": 2}, {"itemId": 191, "count": 1}, {"itemId": 193, "count": 3}, {"itemId": 195, "count": 2},
            {"itemId": 200, "count": 4}, {"itemId": 201, "count": 2}, {"itemId": 202, "count": 3}, {"itemId": 204, "count": 5},
            {"itemId": 205, "count": 2}, {"itemId": 207, "count": 1}, {"itemId": 211, "count": 2}, {"itemId": 214, "count": 3},
            {"itemId": 215, "count": 2}, {"itemId": 216, "count": 1}, {"itemId": 217, "count": 4}, {"itemId": 218, "count": 2},
            {"itemId": 220, "count": 6}, {"itemId": 221, "count": 2}, {"itemId": 222, "count": 1}, {"itemId": 234, "count": 1},
            {"itemId": 241, "count": 1}, {"itemId": 305, "count": 1}, {"itemId": 308, "count": 1}, {"itemId": 310, "count": 2},
            {"itemId": 312, "count": 1}, {"itemId": 408, "count": 14}, {"itemId": 409, "count": 3}, {"itemId": 530, "count": 2},
            {"itemId": 600, "count": 1}
          ],
          "isDeliveredDefaultItem": true
        }
        """;
}
