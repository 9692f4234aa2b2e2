namespace Mirelune.Dev.Content;

/// <summary>
/// Which content areas claim to be done. A missing asset of a done area is an error; of an area
/// still being made, a warning. A check names its area here; when an area is finished, its row
/// turns strict.
/// </summary>
internal static class ContentAreas
{
    public const string SoundEffects = "sound effects";
    public const string EventBackgrounds = "event backgrounds";
    public const string MessageWindow = "message window";
    public const string HeroineStatus = "heroine status";
    public const string CatalogueCopies = "catalogue copies";
    public const string BattleExams = "battle and exams";
    public const string HomeLines = "home lines";
    public const string MessengerLines = "messenger lines";
    public const string CallLines = "phone-call lines";
    public const string BoardGameLines = "board-game lines";
    public const string LunchTimeLines = "lunch-time lines";
    public const string MapLines = "map and epilogue lines";
    public const string WeekendOutings = "weekend outings";
    public const string AlbumIllustrations = "album illustrations";

    private static readonly IReadOnlyDictionary<string, bool> _strict = new Dictionary<string, bool>(StringComparer.Ordinal)
    {
        [SoundEffects] = true,
        [EventBackgrounds] = true,
        [MessageWindow] = true,
        [HeroineStatus] = true,
        [CatalogueCopies] = true,
        [BattleExams] = true,
        [HomeLines] = true,
        [MessengerLines] = true,
        [CallLines] = true,
        [BoardGameLines] = true,
        [LunchTimeLines] = true,
        [MapLines] = false,
        [WeekendOutings] = true,
        [AlbumIllustrations] = true,
        [Model("01")] = true,
        [Model("02")] = false,
        [Model("03")] = false,
    };

    public static string Model(string heroineId) => $"heroine {heroineId} model";

    /// <summary>Whether the area is done; an area missing from the table is a fault of the check that names it.</summary>
    public static bool IsStrict(string area) =>
        _strict.TryGetValue(area, out var strict) ? strict : throw new ArgumentException($"The content area '{area}' is not in the table of {nameof(ContentAreas)}; add its row.", nameof(area));
}
