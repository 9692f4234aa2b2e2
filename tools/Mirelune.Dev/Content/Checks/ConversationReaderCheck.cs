/*
 * Plays the conversation readers against the scenario files inside a throwaway game and reports
 * the keys they asked for but did not find. Run pairs a new reader with the drive that questions
 * it. Its local function Drive sets up a host, loads the reader, runs the drive and hands the
 * reader's MissingKeys to Report, which chooses errors or a warning by area. Host, store folder
 * and manager defaults are set up again for each reader. CheckWhoMenu comes last and needs no
 * host, as it looks at the menu's XML directly.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Game.Conversations;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Scenario;
using Mirelune.Game.Scenario.Readers;
using Mirelune.Game.Status;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Every conversation reader, driven over the real scenario files through the situations of the
/// game, finds each key it asks for. A key missing from a finished area's files is an error; from
/// the files of a screen still being made, one warning that counts what is left to write.
/// </summary>
internal sealed class ConversationReaderCheck : IContentCheck
{
    public string Name => "conversation readers";

    public string Run(ContentContext context, ContentReport report)
    {
        var root = Path.Combine(context.ContentFolder, "scenescripts");
        // Gives null for a file that does not exist instead of throwing, so an unwritten file
        // reaches the reader as null text.
        string? Read(string folder, string file) => Path.Combine(root, folder, file) is var path && File.Exists(path) ? File.ReadAllText(path) : null;

        var readers = 0;
        // The folder argument only goes into the default message location; which files are read is
        // up to the reader, through Read. The reader is built by the caller before this host
        // exists, so its constructor cannot lean on the host set up here.
        void Drive<T>(string area, string folder, T reader, Action<T> drive, string? where = null)
            where T : ConversationParser
        {
            var store = Path.Combine(Path.GetTempPath(), "mirelune-readers-" + Guid.NewGuid().ToString("N"));
            using var host = new GameHost(new HostOptions { DrawsPixels = false, Seed = 7 });
            host.OpenStore(store);
            // The order matters: the registry goes in before the manager instances are used, and
            // statuses and calendar are filled before the drive asks the reader for lines.
            GameRegistry.InstallAll(host);
            HeroineStatusManager.Instance.Initialize(loadDefault: true);
            PlayerStatusManager.Instance.Initialize(loadDefault: true);
            var (playTime, zeroTime) = CalendarManager.GetInitTimes();
            CalendarManager.Instance.Initialize(playTime, zeroTime);
            reader.LoadFrom(Read);
            drive(reader);
            Report(area, where ?? $"content/scenescripts/{folder}/ ({typeof(T).Name})", reader.MissingKeys, report);
            readers++;
            // Disposed by hand because the using declaration would act only at the end of the
            // method, after the delete below, and the store must not be removed under a live host.
            // The using then disposes a second time, so Dispose has to bear being called twice.
            host.Dispose();
            Directory.Delete(store, recursive: true);
        }

        Drive(ContentAreas.HomeLines, IdleConversation.FOLDER, new IdleConversation(), ConversationDrives.Home);
        Drive(ContentAreas.MessengerLines, MessageConversation.FOLDER, new MessageConversation(), ConversationDrives.Messenger);
        Drive(ContentAreas.CallLines, PhoneConversation.FOLDER, new PhoneConversation(), ConversationDrives.Call);
        Drive(ContentAreas.BoardGameLines, BoardGameConversation.FOLDER, new BoardGameConversation(), ConversationDrives.BoardGame);
        var lunch = new LunchTimeConversation();
        // An empty list of places keeps this pass apart from the meetings, which the loop below
        // drives one place at a time.
        lunch.SetTalks(new Places([]));
        Drive(ContentAreas.LunchTimeLines, LunchTimeConversation.FOLDER, lunch, ConversationDrives.LunchTime);

        // Each place's meetings are a file of their own, so what is missing is told by file.
        foreach (var bg in ConversationDrives.LunchPlaces)
        {
            var place = new LunchTimeConversation();
            place.SetTalks(new Places([bg]));
            var file = LunchTimeConversation.GetScriptIdByBgId(bg);
            Drive(ContentAreas.LunchTimeLines, LunchTimeConversation.FOLDER, place, r => ConversationDrives.LunchMeetings(r, bg), $"content/scenescripts/{LunchTimeConversation.FOLDER}/{file}.xml");
        }

        Drive(ContentAreas.MapLines, DateMapConversation.FOLDER, new DateMapConversation(), ConversationDrives.DateMap);
        Drive(ContentAreas.MapLines, GooutMapConversation.GOOUT_MAP, new GooutMapConversation(), ConversationDrives.GoOutMap);
        Drive(ContentAreas.MapLines, EpilogueConversation.EPILOGUE, new EpilogueConversation(), ConversationDrives.Epilogue);
        // The count returned below leaves this check out: eight fixed readers plus one per lunch
        // place, so four places would give "12 readers".
        CheckWhoMenu(Read("idle", IdleConversation.MULTI_DATE + ".xml"), report);
        return $"{readers} readers";
    }

    private static void Report(string area, string where, IReadOnlyCollection<string> missing, ContentReport report)
    {
        if (missing.Count == 0)
        {
            return;
        }

        if (ContentAreas.IsStrict(area))
        {
            // A finished area gets one error per key, so the number of errors is the number of
            // missing keys.
            foreach (var key in missing)
            {
                report.Error(where, $"expected the key \"{key}\" that the reader asks for; found none");
            }

            return;
        }

        // Ordinal sorting gives the list the same order whatever order the keys were collected in.
        report.Warning(where, $"{missing.Count} keys still to write ({area}, not made yet): {string.Join(", ", missing.Order(StringComparer.Ordinal))}");
    }

    // The date menu names the three heroines and "none" by position, so the "who" line needs all four.
    private static void CheckWhoMenu(string? text, ContentReport report)
    {
        // Only the first select-menu entry under the "who" key is examined. A choice counts when
        // its text and its parameter are both present, so selectText0 to selectText3 with
        // selectParam3 missing gives 3 and an error. With no such key or menu the count is 0. The
        // result is an error whatever the state of the home area.
        var map = new Dictionary<string, List<System.Xml.Linq.XElement>>(StringComparer.Ordinal);
        ScenarioKeys.FileKeys(text, map);
        var menu = map.GetValueOrDefault(IdleConversation.MULTIDATE_ID_WHO)?.FirstOrDefault(static s => (string?)s.Attribute(SimpleScript.XmlNode.ACTION) == SimpleScript.ACTION_SHOW_SELECT_MENU);
        var count = menu is null ? 0 : Enumerable.Range(0, 4).Count(i => menu.Attribute("selectText" + i) is not null && menu.Attribute("selectParam" + i) is not null);
        if (count < 4)
        {
            report.Error("content/scenescripts/idle/multidate.xml", $"expected the \"who\" menu with four choices (the three heroines, then none); found {count}");
        }
    }

    /// <summary>
    /// Stands in for a lunch time's talks: only the list of places varies, and the other values
    /// stay at zero or empty.
    /// </summary>
    private sealed class Places(IReadOnlyList<string> bgs) : ILunchTimeTalks
    {
        public IReadOnlyList<string> selectedBgs { get; } = bgs;

        public float totalResult => 0;

        public int talkCount => 0;

        public string selectedBtn => "";

        public float lastResult => 0;
    }
}
