using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Decision;

/// <summary>
/// The three decisions of school life as text keys: the opening lines, the choices offered and the
/// player's reply to each choice. Lookup of the texts is left to the caller, so a test reads the keys.
/// </summary>
public static class DecisionMenus
{
    public const int TYPE_LUNCH_TIME = 0;
    public const int TYPE_CAREER_CHOICE = 1;
    public const int TYPE_CONFESS_LOVE = 2;

    public const string LUNCH_FRIENDS = "00";
    public const string LUNCH_TEDDY = "110";

    public static IReadOnlyList<string> OpeningKeys(int menuType) => menuType switch
    {
        TYPE_LUNCH_TIME => ["start_message_0", "start_message_1"],
        TYPE_CAREER_CHOICE => ["start_career_message_0", "start_career_message_1"],
        TYPE_CONFESS_LOVE => [.. Enumerable.Range(0, 8).Select(static i => "start_confess_message_" + i)],
        _ => [],
    };

    /// <summary>The choices as (text key or a heroine's name, value); <paramref name="text"/> turns a key into its text.</summary>
    public static List<SelectMenuInfo> Items(int menuType, IReadOnlyList<HeroineInfo> connected, int entranceExamScore, Func<string, string> text)
    {
        ArgumentNullException.ThrowIfNull(connected);
        ArgumentNullException.ThrowIfNull(text);
        switch (menuType)
        {
            case TYPE_LUNCH_TIME:
                List<SelectMenuInfo> lunch = connected.Count > 0 ? [new(text("searching_for_friends"), LUNCH_FRIENDS)] : [];
                return [.. lunch, new(text("goto_npc10"), LUNCH_TEDDY), new(text("goto_sleep"), null)];
            case TYPE_CAREER_CHOICE:
                List<SelectMenuInfo> colleges = entranceExamScore > 0 ? [.. Enumerable.Range(1, 3).Select(i => new SelectMenuInfo(text("career_" + i), i))] : [];
                return [.. colleges, new(text("career_0"), 0)];
            case TYPE_CONFESS_LOVE when connected.Count == 0:
                return [new(text("selected_confess_none"), null)];
            case TYPE_CONFESS_LOVE:
                return [.. connected.OrderBy(static h => int.Parse(h.CharacterId, System.Globalization.CultureInfo.InvariantCulture)).Select(h => new SelectMenuInfo(ShortName(h, text), h.CharacterId))];
            default:
                return [];
        }
    }

    // The name everybody calls her by, as every other screen shows it; her given name where the table has none.
    private static string ShortName(HeroineInfo heroine, Func<string, string> text) =>
        Status.Rules.CharacterID.GetTextKey(heroine.CharacterId) is { } key && text(key) is { Length: > 0 } name && name != key ? name : heroine.Profile.Name;

    /// <summary>The keys of the player's reply lines to a choice.</summary>
    public static IReadOnlyList<string> ReplyKeys(int menuType, object? value) => (menuType, value) switch
    {
        (TYPE_LUNCH_TIME, LUNCH_FRIENDS) => ["selected_searching_for_friends"],
        (TYPE_LUNCH_TIME, LUNCH_TEDDY) => ["selected_npc10"],
        (TYPE_LUNCH_TIME, _) => ["selected_sleep"],
        (TYPE_CAREER_CHOICE, 0) => ["selected_career_0_0", "selected_career_0_1"],
        (TYPE_CAREER_CHOICE, int college and >= 1 and <= 3) => ["selected_career_" + college, "selected_career_common"],
        (TYPE_CONFESS_LOVE, "01") => ["selected_confess_heroine_a"],
        (TYPE_CONFESS_LOVE, "02") => ["selected_confess_heroine_b"],
        (TYPE_CONFESS_LOVE, "03") => ["selected_confess_heroine_c"],
        (TYPE_CONFESS_LOVE, _) => ["selected_confess_heroine_none_0", "selected_confess_heroine_none_1"],
        _ => [],
    };
}
