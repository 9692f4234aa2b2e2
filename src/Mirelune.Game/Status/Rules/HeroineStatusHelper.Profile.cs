using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Status.Rules;

/// <summary>The heroines' profile comments, growth, and the other rules read off her record.</summary>
public static partial class HeroineStatusHelper
{
    private const int COMMON_SEASON = 4;

    private static readonly Dictionary<int, string> _feelingEndings = new()
    {
        [ConditionOfFeeling.VERY_GOOD_FEELING] = "_feel_very_good",
        [ConditionOfFeeling.GOOD_FEELING] = "_feel_good",
        [ConditionOfFeeling.UNLIKEABLE] = "_feel_unlike",
        [ConditionOfFeeling.TERRIBLE] = "_feel_terrible",
    };

    private static readonly string[] _seasonEndings = ["_season_spring", "_season_summer", "_season_autumn", "_season_winter", "_season_common"];

    /// <summary>She sends messages and calls in the same good mood in which she takes the initiative in events.</summary>
    public static bool IsSatisfiedConditionForReceivingMessage(int feelingLevel, int heartbeat, int heartBroken) =>
        IsSatisfiedShowEventFromHeroine(feelingLevel, heartbeat, heartBroken);

    /// <summary>She celebrates the player's birthday in the same good mood.</summary>
    public static bool IsSatisfiedShowPlayerBirthdayEvent(int feelingLevel, int heartbeat, int heartBroken) =>
        IsSatisfiedShowEventFromHeroine(feelingLevel, heartbeat, heartBroken);

    /// <summary>The heroine a study command makes the player meet: literature and art "01", exercise and fashion "02", science and games "03".</summary>
    public static string? GetHeroineIdByCommand(string? commandId) =>
        commandId switch
        {
            CommandID.LITERATURE or CommandID.ART => CharacterID.HEROINE_A,
            CommandID.EXERCISE or CommandID.FASHION => CharacterID.HEROINE_B,
            CommandID.MATH_AND_SCIENCE or CommandID.HOBBY => CharacterID.HEROINE_C,
            _ => null,
        };

    /// <summary>Her height or weight in a school grade: one more each year, except that "03" does not grow in the third.</summary>
    public static int GetGrownValue(string? heroineId, int profileValue, int grade) =>
        heroineId == CharacterID.HEROINE_C && grade == 3 ? profileValue + 1 : profileValue + grade - 1;

    /// <summary>
    /// The records of <paramref name="heroines"/> whose ids are in <paramref name="exceptIds"/>, in
    /// list order; the list itself when either is null, null when it is empty.
    /// </summary>
    public static List<HeroineInfo>? GetHeroineInfosExceptEnteredHeroineId(List<HeroineInfo>? heroines, IReadOnlyCollection<string>? exceptIds)
    {
        if (heroines is null || exceptIds is null)
        {
            return heroines;
        }

        return heroines.Count == 0 ? null : [.. heroines.Where(h => exceptIds.Contains(h.CharacterId))];
    }

    /// <summary>
    /// Her comment: a line of her mood when it is strong, else a seasonal (or all-season) line kept for
    /// the in-game month in <paramref name="current"/>. The empty text for no heroine.
    /// </summary>
    public static string GetProfileMessage(
        HeroineInfo? heroine, int month, int season, IDictionary<string, ProfileMessageInfo> current, Func<string, string> text, GameRandom random)
    {
        ArgumentNullException.ThrowIfNull(current);
        ArgumentNullException.ThrowIfNull(text);
        if (heroine is null)
        {
            return "";
        }

        var condition = GetConditionOfFeeling(heroine);
        var seasonKey = MathUtil.RandomFloat(random, 0, 1) > 0.5f && season is >= 0 and < COMMON_SEASON ? season : COMMON_SEASON;
        var id = heroine.CharacterId;
        if (_feelingEndings.TryGetValue(condition, out var ending))
        {
            return text("heroine_" + id + ending);
        }

        if (current.TryGetValue(id, out var kept) && kept.Month == month)
        {
            return kept.Message;
        }

        var choices = text("heroine_" + id + _seasonEndings[seasonKey]).Split('|');
        var message = choices[MathUtil.RandomInt(random, 0, choices.Length - 1)];
        current[id] = new ProfileMessageInfo(message, month);
        return message;
    }
}
