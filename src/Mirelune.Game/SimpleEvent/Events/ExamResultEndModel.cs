/*
 * Turns the exam ranking carried in the event's UserParam into the closing lines of the results
 * scene. Initialize looks up the player's row and the rival's row through GetRankInfo, and each
 * row found adds its own lines. The move to the next phase is queued last, whichever rows exist.
 */
using System.Globalization;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Scenario;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>After the ranking board: the player's place in the year, and how they did against Beatrix.</summary>
public sealed class ExamResultEndModel : SimpleEventModel
{
    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        var player = GetRankInfo(info.UserParam, ContestScripts.PLAYER);
        var rank = player?.Rank ?? -1;
        if (player is not null)
        {
            if (rank <= 9)
            {
                AddKeyWithName("rank_top", rank.ToString(CultureInfo.InvariantCulture));
                AddKey(rank == 1 ? "rank_top_1" : "rank_top_not_1");
            }
            else
            {
                // Bounds are inclusive and start at rank 10 here: 99 gives rank_100, 100 gives
                // rank_300, and 400 or more gives rank_500.
                AddKey(rank switch
                {
                    <= 99 => "rank_100",
                    <= 299 => "rank_300",
                    <= 399 => "rank_400",
                    _ => "rank_500",
                });
            }
        }

        if (GetRankInfo(info.UserParam, ContestScripts.RIVAL) is { } rival)
        {
            AddKey("rivalrank_start");
            // A lower rank wins, so an equal rank counts as the rival's win.
            AddKey(rank < rival.Rank ? (rank == 1 ? "rivalrank_player_win_top1" : "rivalrank_player_win") : "rivalrank_rival_win");
        }

        AddAction(SimpleScript.ACTION_MOVE_TO_NEXT_PHASE);
        AddPreloadBackgrounds();
    }

    public static ExamResultInfo? GetRankInfo(object? userParam, string id) =>
        userParam is IEnumerable<ExamResultInfo> rows ? rows.FirstOrDefault(r => r.Id == id) : null;
}
