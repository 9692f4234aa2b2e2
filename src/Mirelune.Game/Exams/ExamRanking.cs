using Mirelune.Game.Events;

namespace Mirelune.Game.Exams;

/// <summary>The class's ranking after a school exam: eleven classmates with their usual marks, and the player.</summary>
public static class ExamRanking
{
    public const string PLAYER_ID = "04";

    /// <summary>The classmates in the order they are listed, each with the range of scores they get, both ends included.</summary>
    public static readonly IReadOnlyList<(string Id, int Min, int Max)> NPC_SCORES =
    [
        ("104", 81, 82),
        ("109", 83, 84),
        ("110", 55, 57),
        ("111", 69, 70),
        ("112", 76, 77),
        ("125", 71, 72),
        ("126", 66, 68),
        ("127", 60, 61),
        ("01", 93, 96),
        ("02", 74, 75),
        ("03", 96, 98),
    ];

    public static IEnumerable<string> NPC_ID => NPC_SCORES.Select(n => n.Id);

    /// <summary>
    /// A rank that also tells the four bands apart: 1 to 10 above 90, then 110 to 119, 220 to 229
    /// and 330 to 400, so a higher score never ranks lower and the ranking can leave gaps between bands.
    /// </summary>
    public static int GetRank(int score)
    {
        var rankBase = score switch
        {
            > 90 => 101,
            > 80 => 200,
            > 70 => 300,
            _ => 400,
        };
        return rankBase - score;
    }

    /// <summary>A classmate's score, drawn by <paramref name="roll"/>(min, max); -1 for an id not in the class.</summary>
    public static int GetNpcScore(string id, Func<int, int, int> roll)
    {
        ArgumentNullException.ThrowIfNull(roll);
        foreach (var (npc, min, max) in NPC_SCORES)
        {
            if (npc == id)
            {
                return roll(min, max);
            }
        }

        return -1;
    }

    /// <summary>
    /// The twelve rows in ranking order. The player is listed after the classmates, so a tie with the
    /// last of them ("03") puts the player one below; the leader always shows as rank 1.
    /// </summary>
    public static List<ExamResultInfo> Build(int playerScore, Func<int, int, int> roll)
    {
        var list = new List<ExamResultInfo>();
        foreach (var (id, _, _) in NPC_SCORES)
        {
            var score = GetNpcScore(id, roll);
            list.Add(new ExamResultInfo(GetRank(score), id, score));
        }

        list.Add(new ExamResultInfo(GetRank(playerScore), PLAYER_ID, playerScore));

        var running = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Rank == running)
            {
                list[i] = list[i] with { Rank = running + 1 };
            }

            running = list[i].Rank;
        }

        var sorted = list.OrderBy(r => r.Rank).ToList();
        if (sorted.Count > 0)
        {
            sorted[0] = sorted[0] with { Rank = 1 };
        }

        return sorted;
    }
}
