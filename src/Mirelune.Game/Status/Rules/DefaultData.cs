namespace Mirelune.Game.Status.Rules;

/// <summary>
/// The values of a new game: the player's starting record, and each heroine's starting state and
/// fixed profile; and, for development, the save of a game well under way.
/// </summary>
public static partial class DefaultData
{
    public const int START_LEVEL = 10;
    public const int START_FEELING_LEVEL = 5;

    private static readonly ProfileRow[] _profiles =
    [
        //  full-name key           birthday star-sign key         age height weight blood
        new("heroine_a_fullname", "0320", "starSign_pisces", 17, 155, 44, "A"),
        new("heroine_b_fullname", "1117", "starSign_scorpio", 17, 162, 45, "O"),
        new("heroine_c_fullname", "0921", "starSign_virgo", 17, 151, 41, "AB"),
    ];

    public static PlayerStatusInfo GetPlayerStatusInfo()
    {
        var player = new PlayerStatusInfo
        {
            Mire = 150000,
            Condition = PlayerStatusHelper.MAX_CONDITION,
            ActingPower = 100,
            HealthState = HealthState.NORMAL,
        };
        foreach (var subject in PlayerSubject.All)
        {
            subject.SetLevel(player, START_LEVEL);
        }

        foreach (var rune in Rune.All)
        {
            rune.SetLevel(player, Rune.NOT_OWNED);
        }

        return player;
    }

    public static HeroineState GetHeroineState(string id) => new() { CharacterId = id, FeelingLevel = START_FEELING_LEVEL };

    /// <summary>
    /// A heroine's profile; an id that is no heroine gets the first one's. The full name splits at "|"
    /// where the locale writes it so (<paramref name="splitAtBar"/>), else after its first character.
    /// Texts missing from the table leave the name and star sign empty.
    /// </summary>
    public static HeroineProfile GetHeroineProfile(string? id, Func<string, string?> text, bool splitAtBar)
    {
        ArgumentNullException.ThrowIfNull(text);
        var row = _profiles[id switch { CharacterID.HEROINE_B => 1, CharacterID.HEROINE_C => 2, _ => 0 }];
        var (family, given) = SplitName(text(row.FullNameKey) ?? "", splitAtBar);
        return new HeroineProfile
        {
            BirthDay = row.BirthDay,
            Age = row.Age,
            PhotoAlbumCount = 3,
            Zodiac = text(row.StarSignKey) ?? "",
            BloodType = row.BloodType,
            Height = row.Height,
            Weight = row.Weight,
            FamilyName = family,
            Name = given,
        };
    }

    /// <summary>The three heroines of a new game, "01" to "03".</summary>
    public static List<HeroineInfo> GetHeroines(Func<string, string?> text, bool splitAtBar) =>
        [.. CharacterID.Heroines.Select(id => new HeroineInfo(GetHeroineProfile(id, text, splitAtBar), GetHeroineState(id)))];

    /// <summary>Family and given name. A text meant to be split at "|" that has none is all given name.</summary>
    public static (string Family, string Given) SplitName(string fullName, bool splitAtBar)
    {
        ArgumentNullException.ThrowIfNull(fullName);
        if (splitAtBar)
        {
            var bar = fullName.IndexOf('|', StringComparison.Ordinal);
            return bar < 0 ? ("", fullName) : (fullName[..bar], fullName[(bar + 1)..]);
        }

        return fullName.Length == 0 ? ("", "") : (fullName[..1], fullName[1..]);
    }

    private sealed record ProfileRow(string FullNameKey, string BirthDay, string StarSignKey, int Age, int Height, int Weight, string BloodType);
}
