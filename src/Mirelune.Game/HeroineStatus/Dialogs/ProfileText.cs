using System.Globalization;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.HeroineStatus.Dialogs;

/// <summary>The texts of a heroine's profile card: her details line by line, then her likes, dislikes, hobbies and a few words.</summary>
public static class ProfileText
{
    private static readonly IReadOnlyDictionary<string, (string[] Likes, string[] Dislikes, string[] Hobbies, string About)> _tastes =
        new Dictionary<string, (string[], string[], string[], string)>(StringComparer.Ordinal)
        {
            [CharacterID.HEROINE_A] = (["accessory", "romanticNovel"], ["ghost", "breakingRule"], ["listenMusic", "readingBook"], "heroine_a_explaintext"),
            [CharacterID.HEROINE_B] = (["ragDoll", "cat", "sweetThing"], ["noSpritMan", "study", "spider"], ["taekwondo", "cooking"], "heroine_b_explaintext"),
            [CharacterID.HEROINE_C] = (["animation", "computer"], ["exercise", "movie"], ["readingBook", "animation_watch"], "heroine_c_explaintext"),
        };

    /// <summary>
    /// Her details as they stand in <paramref name="grade"/>: she grows a little each school year.
    /// Her weight is not shown; the card makes no remark on her body.
    /// </summary>
    public static string Profile(HeroineInfo heroine, int grade)
    {
        ArgumentNullException.ThrowIfNull(heroine);
        var p = heroine.Profile;
        var height = HeroineStatusHelper.GetGrownValue(heroine.CharacterId, p.Height, grade);
        string[] lines =
        [
            Line("character_name", HeroineNames.Full(heroine)),
            Line("heroine_height", height.ToString(CultureInfo.InvariantCulture) + "cm"),
            Line("birthday", Birthday(p.BirthDay)),
            Line("heroine_bloodType", BloodType(p.BloodType)),
            Line("starSign", p.Zodiac),
        ];
        return string.Join("\n", lines);
    }

    public static string Description(string heroineId)
    {
        var (likes, dislikes, hobbies, about) = _tastes.GetValueOrDefault(heroineId, ([], [], [], ""));
        return Line("likeThing", Join(likes)) + "\n" + Line("hateThing", Join(dislikes)) + "\n" + Line("hobby", Join(hobbies)) + "\n\n" + (about.Length > 0 ? Texts.Get(about) : "");
    }

    /// <summary>"MMDD" as the day and the month's name: "0305" reads "5 March".</summary>
    public static string Birthday(string birthDay)
    {
        ArgumentNullException.ThrowIfNull(birthDay);
        if (birthDay.Length < 4 || !int.TryParse(birthDay.AsSpan(0, 2), CultureInfo.InvariantCulture, out var month) || !int.TryParse(birthDay.AsSpan(2, 2), CultureInfo.InvariantCulture, out var day) || month is < 1 or > 12)
        {
            return "";
        }

        return DayMonthText.Of(month, day);
    }

    public static string BloodType(string bloodType) => bloodType switch
    {
        "A" => Texts.Get("bloodType_a"),
        "B" => Texts.Get("bloodType_b"),
        "AB" => Texts.Get("bloodType_ab"),
        "O" => Texts.Get("bloodType_o"),
        _ => "",
    };

    private static string Line(string key, string value) => Texts.Get(key) + " : " + value;

    private static string Join(string[] keys) => string.Join(", ", keys.Select(Texts.Get));
}
