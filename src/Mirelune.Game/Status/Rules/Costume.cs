namespace Mirelune.Game.Status.Rules;

/// <summary>The heroines' costume ids (each the name of a costume folder of the models), by season and by shop item.</summary>
public static class Costume
{
    public const string SCHOOL_UNIFORM_SUMMER = "summer_school_01";
    public const string SCHOOL_UNIFORM_SPRING_AUTUMN = "summer_school_02";
    public const string SCHOOL_UNIFORM_WINTER = "winter_school_01";
    public const string SCHOOL_UNIFORM_WINTER_TRAINING = "winter_school_02";
    public const string SPRING_01 = "spring_01";
    public const string SUMMER_01 = "summer_01";
    public const string AUTUMN_01 = "autumn_01";
    public const string WINTER_01 = "winter_01";
    public const string WINTER_02 = "winter_02";
    public const string TRAINING_SUIT = "summer_02";
    public const string YUKATA_01 = "yukata_01";
    public const string CLUB_SUIT_01 = "clubsuit_01";
    public const string CAFE_01 = "cafe_01";
    public const string TRACKSUIT_01 = "tracksuit_01";
    public const string SLEEP = "sleep";

    /// <summary>The costumes by constant name, which is how scripts name them.</summary>
    public static readonly IReadOnlyDictionary<string, string> ByName = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [nameof(SCHOOL_UNIFORM_SUMMER)] = SCHOOL_UNIFORM_SUMMER,
        [nameof(SCHOOL_UNIFORM_SPRING_AUTUMN)] = SCHOOL_UNIFORM_SPRING_AUTUMN,
        [nameof(SCHOOL_UNIFORM_WINTER)] = SCHOOL_UNIFORM_WINTER,
        [nameof(SCHOOL_UNIFORM_WINTER_TRAINING)] = SCHOOL_UNIFORM_WINTER_TRAINING,
        [nameof(SPRING_01)] = SPRING_01,
        [nameof(SUMMER_01)] = SUMMER_01,
        [nameof(AUTUMN_01)] = AUTUMN_01,
        [nameof(WINTER_01)] = WINTER_01,
        [nameof(WINTER_02)] = WINTER_02,
        [nameof(TRAINING_SUIT)] = TRAINING_SUIT,
        [nameof(YUKATA_01)] = YUKATA_01,
        [nameof(CLUB_SUIT_01)] = CLUB_SUIT_01,
        [nameof(CAFE_01)] = CAFE_01,
        [nameof(TRACKSUIT_01)] = TRACKSUIT_01,
        [nameof(SLEEP)] = SLEEP,
    };

    // Three shop items per costume, one for each heroine.
    private static readonly (int[] Items, string Costume)[] _items =
    [
        ([100, 109, 118], SCHOOL_UNIFORM_WINTER),
        ([101, 110, 119], SCHOOL_UNIFORM_SUMMER),
        ([102, 111, 120], SCHOOL_UNIFORM_SPRING_AUTUMN),
        ([103, 112, 121], SCHOOL_UNIFORM_WINTER_TRAINING),
        ([104, 113, 122], TRAINING_SUIT),
        ([105, 114, 123], WINTER_01),
        ([106, 115, 124], SUMMER_01),
        ([107, 116, 125], YUKATA_01),
        ([108, 117, 126], CLUB_SUIT_01),
        ([127, 128, 129], WINTER_02),
        ([130, 132, 134], SPRING_01),
        ([131, 133, 135], AUTUMN_01),
        ([136, 137, 138], CAFE_01),
        ([139, 140, 141], TRACKSUIT_01),
    ];

    private static readonly HashSet<string> _valid = [.. ByName.Values];

    public static bool CheckValidation(string? id) => id is not null && _valid.Contains(id);

    /// <summary>The uniform of a season (0 spring to 3 winter); the summer one for any other value.</summary>
    public static string GetSchoolUniform(int season) =>
        season switch
        {
            0 or 2 => SCHOOL_UNIFORM_SPRING_AUTUMN,
            3 => SCHOOL_UNIFORM_WINTER,
            _ => SCHOOL_UNIFORM_SUMMER,
        };

    public static string GetCasualDress(int season) =>
        season switch
        {
            1 => SUMMER_01,
            2 => AUTUMN_01,
            3 => WINTER_01,
            _ => SPRING_01,
        };

    /// <summary>The costume a shop item dresses in, or null for an item that is no costume.</summary>
    public static string? GetCostumeId(int itemId) => _items.FirstOrDefault(row => row.Items.Contains(itemId)).Costume;
}
