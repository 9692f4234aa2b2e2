using Mirelune.Game.BoardGame;
using Mirelune.Game.BoardGame.Hud;
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.BoardGame;

[Collection(HostCollection.Name)]
public sealed class BoardSceneTests
{
    [Fact]
    public void A_thousand_seeded_turns_play_through_the_scene_without_stalling()
    {
        using var board = new BoardHost(seed: 11);
        var player = PlayerStatusManager.Instance;
        player.actingPowerInfinite = true;
        player.ruby = 1_000_000;
        board.Open(new Dictionary<string, object?> { ["heroineId"] = "02" });
        var turns = 0;
        var games = 1;
        while (turns < Turns)
        {
            var presenter = board.Presenter!;
            var before = presenter.TurnsPlayed;
            board.Press(UIView.TAG_DICE_BTN, turns % 3).Until(() => presenter.TurnsPlayed > before, 10);
            Assert.True(board.PlayOutTurn(), $"turn {turns} stalled on {string.Join(", ", presenter.Queue.Select(static e => e.GetCommandTag()))}");
            turns++;
            if (board.Game.GameTypes.Remove(GameNotification.NEXT_PHASE))
            {
                // A bomb ended the game and its rewards cleared it: a new game starts.
                Assert.False(new BoardGameManager().LoadInfo());
                board.Reopen(new Dictionary<string, object?> { ["heroineId"] = "02" });
                games++;
            }
        }

        Assert.True(board.Host.Problems.Seen.Count == 0, string.Join("\n", board.Host.Problems.Seen.Take(8)));
        // Over so many turns the bomber has blown the piece off the board more than once, and night points were won.
        Assert.True(games >= 2, $"{games} games");
        Assert.True(player.nightPoint > 0);
    }

    private const int Turns = 1000;
}
