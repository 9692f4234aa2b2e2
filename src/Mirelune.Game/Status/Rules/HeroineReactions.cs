using Mirelune.Engine.Timing;

namespace Mirelune.Game.Status.Rules;

/// <summary>
/// How the heroines answer what the player does: an action code, a daily command, a talk, jewels and
/// the turn of a day. Each rule returns the changes to make, heroine by heroine, in order; the status
/// manager applies them through the heroines' records and announces one change. An empty list means
/// nothing happened.
/// </summary>
public static class HeroineReactions
{
    private const float LikedBase = 5;
    private const float LikedCap = 20;
    private const float DislikedBase = 1;
    private const float DislikedCap = 5;

    private static readonly Dictionary<string, (string Liked, string[] Disliked, string[] HeartbeatCommands)> _tastes =
        new(StringComparer.Ordinal)
        {
            [CharacterID.HEROINE_A] = (CommandID.ART, [CommandID.EXERCISE, CommandID.MATH_AND_SCIENCE], [CommandID.LITERATURE, CommandID.MATH_AND_SCIENCE, CommandID.ART]),
            [CharacterID.HEROINE_B] = (CommandID.EXERCISE, [CommandID.ART, CommandID.MATH_AND_SCIENCE], [CommandID.EXERCISE, CommandID.FASHION, CommandID.HOBBY]),
            [CharacterID.HEROINE_C] = (CommandID.MATH_AND_SCIENCE, [CommandID.ART, CommandID.EXERCISE], [CommandID.MATH_AND_SCIENCE, CommandID.FASHION, CommandID.HOBBY]),
        };

    /// <summary>
    /// The changes of an action code for <paramref name="heroineId"/>. Proposals and suggestions also
    /// move every other connected heroine; a competitive result with a null id moves them all.
    /// </summary>
    public static IReadOnlyList<HeroineFeelingChange> ForAction(
        string? heroineId, int actionType, IReadOnlyList<string> connectedIds, GameRandom random)
    {
        ArgumentNullException.ThrowIfNull(connectedIds);
        if (HeroineReactionTable.Find(actionType) is not { } row)
        {
            return [];
        }

        if (heroineId is null)
        {
            if (!row.EveryoneWhenNoHeroine)
            {
                throw new ArgumentNullException(nameof(heroineId), $"Action {actionType} is for one heroine; name her.");
            }

            var fixedChange = Draw(row, random);
            return [.. connectedIds.Select(id => new HeroineFeelingChange(id, fixedChange))];
        }

        var changes = new List<HeroineFeelingChange> { new(heroineId, Draw(row, random)) };
        if (row.Others is { } others)
        {
            changes.AddRange(connectedIds.Where(id => id != heroineId).Select(id => new HeroineFeelingChange(id, others)));
        }

        return changes;
    }

    /// <summary>The player's subject sums that each heroine's tastes are weighed by.</summary>
    public static int SumFor(string commandId, PlayerStatusInfo player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return commandId switch
        {
            CommandID.ART => player.LiteratureLevel + player.MathAndScienceLevel + player.ArtLevel,
            CommandID.EXERCISE => player.StrengthLevel + player.PatienceLevel + player.CharmLevel,
            CommandID.MATH_AND_SCIENCE => player.MathAndScienceLevel + player.GeneralKnowledgeLevel + player.CharmLevel,
            _ => 0,
        };
    }

    /// <summary>
    /// The experience a heroine gains from a command she likes, or loses from one she dislikes; 0 for
    /// other commands. Null for an id that is no heroine, which takes no part at all.
    /// </summary>
    public static float? FeelingByCommand(string heroineId, string commandId, PlayerStatusInfo player)
    {
        if (!_tastes.TryGetValue(heroineId, out var taste))
        {
            return null;
        }

        if (commandId == taste.Liked)
        {
            return Math.Min((0.1f * SumFor(commandId, player)) + LikedBase, LikedCap);
        }

        return taste.Disliked.Contains(commandId) ? -Math.Min((0.1f * SumFor(commandId, player)) + DislikedBase, DislikedCap) : 0;
    }

    /// <summary>Her heartbeat rises by <paramref name="multiple"/> after one of her three commands; null otherwise.</summary>
    public static FeelingChange? ParameterByCommand(string heroineId, string commandId, int multiple) =>
        _tastes.TryGetValue(heroineId, out var taste) && taste.HeartbeatCommands.Contains(commandId)
            ? new FeelingChange(0, multiple, -multiple)
            : null;

    /// <summary>A talk of good or bad tone, weighed by her own sum; null for an id that is no heroine.</summary>
    public static float? FeelingByCommunication(string heroineId, bool isPositive, PlayerStatusInfo player)
    {
        if (!_tastes.TryGetValue(heroineId, out var taste))
        {
            return null;
        }

        var v = (0.1f * SumFor(taste.Liked, player)) + 10;
        return isPositive ? Math.Min(v, 50) : -Math.Min(v, 30);
    }

    /// <summary>Jewels give 10 experience each, 20 in fever; none for no jewels.</summary>
    public static float? FeelingByJewel(int count, bool isFever) => count > 0 ? (isFever ? 20 : 10) * count : null;

    /// <summary>
    /// A new day: a connected heroine whose heartbeat stands at 100 cools by 4 and hurts by 2; below
    /// 100 nothing happens. The heartbeat is written first.
    /// </summary>
    public static FeelingChange DailyChange(int heartbeat)
    {
        var q = heartbeat / 100;
        return new FeelingChange(0, -4 * q, 2 * q);
    }

    private static FeelingChange Draw(HeroineReaction row, GameRandom random)
    {
        var heartbeat = row.Heartbeat.Draw(random);
        var heartBroken = row.HeartBroken.Draw(random);
        return new FeelingChange(row.Exp.Draw(random), heartbeat, heartBroken);
    }
}
