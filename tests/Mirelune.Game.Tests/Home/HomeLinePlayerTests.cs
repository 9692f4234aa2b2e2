/*
 * Exercises HomeLinePlayer without a scene: Player() wires its callbacks to two lists and a
 * counter, and the asserts read back which lines were shown, which sounds played and how often the
 * bonus was paid.
 */
using Mirelune.Game.Home;

namespace Mirelune.Game.Tests.Home;

public sealed class HomeLinePlayerTests
{
    private readonly List<string> _shown = [];
    private readonly List<string> _sounds = [];
    private int _bonuses;

    [Fact]
    public void Pi_day_grants_its_bonus_once_however_many_sound_lines_follow()
    {
        var player = Player();
        List<HomeLine> lines =
        [
            HomeLine.Say("Pi day!"),
            new(HomeLine.PLAY_SOUND, SoundId: "effect00035"),
            HomeLine.Say("Everything feels clearer."),
            new(HomeLine.PLAY_SOUND, SoundId: "effect00006"),
            HomeLine.Say("Off to school."),
        ];

        Assert.True(player.StartScript(lines, isPiDay: true));
        // StartScript has already shown the first line, so this loop only drains the rest until
        // NextScript returns false.
        while (player.NextScript())
        {
        }

        Assert.Equal(["Pi day!", "Everything feels clearer.", "Off to school."], _shown);
        Assert.Equal(["effect00035", "effect00006"], _sounds);
        Assert.Equal(1, _bonuses);

        // The same list again in a later visit of the scene, with the day no longer armed.
        player.StartScript(lines, isPiDay: false);
        while (player.NextScript())
        {
        }

        Assert.Equal(1, _bonuses);
    }

    [Fact]
    public void A_line_the_player_cannot_play_stops_the_list_where_it_stands()
    {
        var player = Player();

        Assert.True(player.StartScript([HomeLine.Say("One"), new("jump"), HomeLine.Say("Never")], isPiDay: false));
        Assert.False(player.NextScript());
        // Asked again, the player still refuses; it does not step over "jump" to reach "Never".
        Assert.False(player.NextScript());
        Assert.Equal(["One"], _shown);
        // A null list returns false and pays nothing, even with the Pi day flag set.
        Assert.False(player.StartScript(null, isPiDay: true));
        Assert.Equal(0, _bonuses);
    }

    private HomeLinePlayer Player() => new(_shown.Add, _sounds.Add, _ => { }, () => _bonuses++);
}
