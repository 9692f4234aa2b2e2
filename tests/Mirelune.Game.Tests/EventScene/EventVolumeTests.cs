/*
 * Sets the player's volumes, lets a script scale them, and reads SoundManager while the line is up
 * and again once another scene has loaded.
 */
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Settings;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.EventScene;

/// <summary>A script turns its sounds up or down within the player's own volumes, and leaves them as it found them.</summary>
[Collection(HostCollection.Name)]
public sealed class EventVolumeTests
{
    [Fact]
    public void A_script_volume_is_a_share_of_the_players_and_the_players_comes_back_after_the_event()
    {
        using var game = new EventGame();
        var settings = LocalSettingManager.Instance;
        settings.Initialize();
        (settings.volumeBGM, settings.volumeEffect) = (0.4f, 0f);
        game.Play("""
            label start:
            	volume bgm music 0.5
            	volume effect sound 1
            	"Quieter now."
            	return
            """);

        var sound = SoundManager.Instance;
        // Music is 0.4 × 0.5 = 0.2; effects are 0 × 1 = 0, so a script's full volume cannot sound
        // over a player's mute.
        Assert.Equal((0.2f, 0f), (sound.BgmVolume, sound.EffectVolume));

        game.Host.Scenes.Load(EventGame.Start);
        game.Steps(3);
        Assert.Equal((0.4f, 0f), (sound.BgmVolume, sound.EffectVolume));
    }
}
