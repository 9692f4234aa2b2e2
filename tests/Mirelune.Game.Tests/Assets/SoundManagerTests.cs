/*
 * Checks how SoundManager plays, fades, preloads and drops sounds on its music, effect and voice
 * channels, mostly through a real load of the clip. A request starts a load if the clip is not
 * there yet, so tests wait with Until for a source or clip and then count Steps, sixty of which
 * make a second of fading. Music is observed through the channel's sources, voices through the
 * event types passed to their handlers. The last test instead checks memory: a clip must be
 * collectable once its scene is left.
 */
using Mirelune.Engine.Audio;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Assets;

/// <summary>
/// The tests share the static SoundManager instance, so they are kept in the collection whose
/// classes do not run side by side.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class SoundManagerTests
{
    private static readonly string _season = AssetPath.GetSoundPath("bgm", "bgm001")!;
    private static readonly string _theme = AssetPath.GetSoundPath("bgm", "bgm111")!;

    [Fact]
    public void A_new_piece_fades_in_over_a_second_while_the_last_one_fades_out_and_stops()
    {
        using var game = new AssetsGame();
        var sound = SoundManager.Instance;
        var heard = new List<string>();
        void Play(string id, string path) => sound.PlayBgm("bgm", path, id, true, true, true);

        sound.Bgm.DelayFadeTime = 0.1f;
        Play("bgm001", _season);
        // A fade lasts a second, or 60 steps, so after 70 the first piece is at full volume and
        // the next fade starts from a known level.
        game.Until(() => Sources(sound).Count == 1).Steps(70);
        Assert.Equal(1f, Sources(sound)[0].Volume, 3);

        Play("bgm111", _theme);
        game.Steps(2);
        // The older source comes first in the list and the new one after it. Both are held here,
        // because the old one leaves the list once its fade is over.
        var (old, fresh) = (Sources(sound)[0], Sources(sound)[1]);
        // Two steps into the change both must be moving but near their starting levels; a hard cut
        // would fail one of these ranges.
        Assert.True(old.Volume is < 1f and > 0.7f, $"the old piece is at {old.Volume}");
        Assert.True(fresh.Volume is > 0f and < 0.3f, $"the new piece is at {fresh.Volume}");
        Assert.Equal("bgm111", sound.Bgm.GetCurrentPlayingId());

        game.Steps(66);
        Assert.False(old.IsPlaying);
        // A source that has faded out is also taken off the channel, not just silenced.
        Assert.Equal([fresh], Sources(sound));
        Assert.Equal(1f, fresh.Volume, 3);

        // Asking again for the piece that plays changes nothing.
        Play("bgm111", _theme);
        game.Steps(1);
        Assert.Equal([fresh], Sources(sound));
    }

    [Fact]
    public void Music_still_loading_when_a_newer_piece_is_asked_for_is_kept_but_never_played()
    {
        using var game = new AssetsGame();
        var sound = SoundManager.Instance;

        // The theme is ready; the season's piece is asked for first and is still on its way when the theme is.
        sound.PreLoad(SoundManager.BGM, "bgm", _theme, "bgm111");
        game.Until(() => sound.Bgm.IsAudioClip("bgm111"));
        sound.PlayBgm("bgm", _season, "bgm001", true, true, true);
        // Makes sure the test really has the case it is about: the season's piece is still loading
        // when the theme is asked for.
        Assert.False(sound.Bgm.IsAudioClip("bgm001"));
        sound.PlayBgm("bgm", _theme, "bgm111", true, true, true);

        // Waits for the late clip, then gives it thirty more steps in which it could wrongly start
        // or take over from the theme.
        game.Until(() => sound.Bgm.IsAudioClip("bgm001")).Steps(30);
        Assert.Equal("bgm111", sound.Bgm.GetCurrentPlayingId());
        Assert.Single(Sources(sound));

        // Its clip came all the same, so asking for it later plays it at once.
        sound.PlayBgm("bgm", _season, "bgm001", true, true, true);
        // One step is enough only because the clip was kept when it arrived; a fresh load would
        // take longer.
        game.Steps(1);
        Assert.Equal("bgm001", sound.Bgm.GetCurrentPlayingId());
    }

    [Fact]
    public void Asking_for_the_music_that_is_fading_out_starts_it_again()
    {
        using var game = new AssetsGame();
        var sound = SoundManager.Instance;
        sound.PlayBgm("bgm", _season, "bgm001", true, true, true);
        game.Until(() => Sources(sound).Count == 1).Steps(70);
        var fading = Sources(sound)[0];

        sound.StopBgm(fadeOut: true);
        game.Steps(12);
        // A piece that is fading out no longer counts as the current one, although its source
        // still sounds. This is why the request below is not taken for a repeat of what plays.
        Assert.Null(sound.Bgm.GetCurrentPlayingId());
        sound.PlayBgm("bgm", _season, "bgm001", true, true, true);
        game.Steps(90);

        Assert.False(fading.IsPlaying);
        // The old source finishes its fade and goes, and the piece sounds on a different source at
        // full volume.
        var again = Assert.Single(Sources(sound));
        Assert.True(again.IsPlaying);
        Assert.Equal(1f, again.Volume, 3);
        Assert.Equal("bgm001", sound.Bgm.GetCurrentPlayingId());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Music_stopped_with_a_fade_fades_only_when_it_was_started_to_cross_fade(bool crossFade)
    {
        using var game = new AssetsGame();
        var sound = SoundManager.Instance;
        // The same value goes into both of the last two flags, so the piece is started either with
        // its fades or with none.
        sound.PlayBgm("bgm", _season, "bgm001", true, crossFade, crossFade);
        game.Until(() => Sources(sound).Count == 1).Steps(70);
        var piece = Sources(sound)[0];

        sound.StopBgm(fadeOut: true);
        game.Steps(30);
        // After 30 of the 60 fade steps a piece started with cross fade is still sounding, while
        // the other has already been stopped despite the request to fade.
        Assert.Equal(crossFade, piece.IsPlaying);
        if (crossFade)
        {
            Assert.True(piece.Volume is > 0.2f and < 0.8f, $"half a second into its fade the piece is at {piece.Volume}");
            game.Steps(40);
            Assert.False(piece.IsPlaying);
        }

        // Holds for both cases: 70 steps after the stop with the fade, or 30 without it, the
        // channel has no source left.
        Assert.Empty(Sources(sound));
    }

    [Fact]
    public void A_scene_change_keeps_the_music_that_plays_lets_a_fade_end_and_drops_the_other_clips()
    {
        using var game = new AssetsGame();
        var sound = SoundManager.Instance;
        sound.PreLoad(SoundManager.BGM, "bgm", _theme, "bgm111");
        sound.PlayBgm("bgm", _season, "bgm001", true, true, true);
        // Both clips have to be there before the scene change, or the theme's absence afterwards
        // would prove nothing.
        game.Until(() => sound.Bgm.IsAudioClip("bgm111") && Sources(sound).Count == 1).Steps(70);
        var season = Sources(sound)[0];

        sound.ClearSound();
        game.Steps(1);
        Assert.Equal([season], Sources(sound));
        Assert.True(season.IsPlaying);
        // The clip of the piece that plays has to survive with its source, while the theme, loaded
        // but not playing, is let go.
        Assert.True(sound.Bgm.IsAudioClip("bgm001"));
        Assert.False(sound.Bgm.IsAudioClip("bgm111"));

        // Music told to fade just before the scene goes fades to its end across the change.
        sound.StopBgm(fadeOut: true);
        game.Steps(12);
        sound.ClearSound();
        game.Steps(12);
        Assert.True(season.IsPlaying, "the fade was cut by the scene change");
        // Twelve steps on each side of the change make 24 of 60, so the volume should be near 0.6.
        // A fade begun anew or cut short would fall outside the range or fail the check above.
        Assert.True(season.Volume is > 0.3f and < 0.8f, $"the fading piece is at {season.Volume}");
        game.Steps(60);
        Assert.False(season.IsPlaying);
        Assert.Empty(Sources(sound));
    }

    [Fact]
    public void A_request_made_while_its_clip_loads_decides_whether_the_clip_plays_on_arrival()
    {
        using var game = new AssetsGame();
        var sound = SoundManager.Instance;
        var effect = AssetPath.GetSoundEffectPath(SoundEffectID.COMMON_BTN_001);
        var other = AssetPath.GetSoundEffectPath(SoundEffectID.COMMON_BTN_002);

        // Preloaded, then asked for before it came: it plays when it comes.
        sound.PreLoad(SoundManager.EFFECT, "soundeffect", effect, SoundEffectID.COMMON_BTN_001);
        sound.PlayEffect("soundeffect", effect, SoundEffectID.COMMON_BTN_001, false, false, false);

        // Asked for, then stopped before it came: it only loads.
        sound.PlayEffect("soundeffect", other, SoundEffectID.COMMON_BTN_002, false, false, false);
        sound.StopSound(SoundManager.EFFECT, SoundEffectID.COMMON_BTN_002, fadeOut: false);

        // Collects the ids seen playing at any step, since a short effect may be over before a
        // single look at the end.
        var played = new HashSet<string>();
        // Does two jobs: it samples what plays now and tells whether both clips have arrived. Used
        // as the condition of the wait, it samples on each poll as well.
        bool Heard()
        {
            if (sound.Effect.GetCurrentPlayingId() is { } id)
            {
                played.Add(id);
            }

            return sound.Effect.IsAudioClip(SoundEffectID.COMMON_BTN_001) && sound.Effect.IsAudioClip(SoundEffectID.COMMON_BTN_002);
        }

        game.Until(Heard);
        // A clip that starts just after it arrives would be missed by the wait alone, so three
        // more steps are sampled.
        for (var i = 0; i < 3; i++)
        {
            game.Steps(1);
            Heard();
        }

        Assert.Equal([SoundEffectID.COMMON_BTN_001], played);

        // Once the clip is there, quick requests overlap.
        for (var i = 0; i < 10; i++)
        {
            sound.PlayEffect("soundeffect", other, SoundEffectID.COMMON_BTN_002, false, false, false);
        }

        // No step runs between the ten requests, so none can reuse a source that has finished;
        // each needs its own.
        Assert.True(sound.Effect.SourceCount >= 10, $"ten quick requests play on {sound.Effect.SourceCount} sources");

        // A piece of music asked for twice while it loads plays once.
        sound.PlayBgm("bgm", _theme, "bgm111", true, true, true);
        sound.PlayBgm("bgm", _theme, "bgm111", true, true, true);
        game.Until(() => Sources(sound).Count > 0).Steps(5);
        // Music differs from effects here: a repeated request for the piece still loading must not
        // add a second source.
        Assert.Single(Sources(sound));
    }

    [Fact]
    public void A_script_volume_stays_the_channel_volume_and_a_script_stop_of_music_stops_any_piece()
    {
        using var game = new AssetsGame();
        var sound = SoundManager.Instance;
        SoundWrapper.PlaySound(SoundWrapper.TYPE_EFFECT, SoundEffectID.Ambience(12), isFade: false, isLoop: false, volume: 0.4f);
        // This effect names no volume and must leave the 0.4 set by the one before it.
        SoundWrapper.PlaySound(SoundWrapper.TYPE_EFFECT, SoundEffectID.COMMON_BTN_001, isFade: false, isLoop: false);
        SoundWrapper.PlaySound(SoundWrapper.TYPE_BGM, "bgm001", isFade: true, isLoop: true);
        game.Until(() => sound.Effect.IsAudioClip(SoundEffectID.Ambience(12)) && Sources(sound).Count == 1);
        Assert.Equal(0.4f, sound.EffectVolume, 3);
        Assert.Equal(1f, sound.BgmVolume, 3);

        // The id is not that of the piece playing, yet the music stops all the same, and at once
        // because no fade is asked for.
        SoundWrapper.StopSound(SoundWrapper.TYPE_BGM, "bgm999", fadeOut: false);
        Assert.Empty(Sources(sound));
    }

    [Fact]
    public void A_voice_played_again_reports_to_its_new_handler_and_a_new_voice_cuts_the_last()
    {
        using var game = new AssetsGame();
        var sound = SoundManager.Instance;
        var path = AssetPath.GetSoundEffectPath(SoundEffectID.COMMON_BTN_001);
        var other = AssetPath.GetSoundEffectPath(SoundEffectID.COMMON_BTN_002);
        var first = new List<string>();
        var second = new List<string>();

        // Short effect files stand in the voice channel, so the handler's events come quickly.
        sound.PlayVoice("soundeffect", path, SoundEffectID.COMMON_BTN_001, (type, _, _) => first.Add(type));
        game.Until(() => first.Contains(SoundPlayer.COMPLETE));
        // The clip and id are the same as before; only the handler is new, and the old one must
        // hear nothing more.
        sound.PlayVoice("soundeffect", path, SoundEffectID.COMMON_BTN_001, (type, _, _) => second.Add(type));
        game.Steps(1);
        sound.PlayVoice("soundeffect", other, SoundEffectID.COMMON_BTN_002, null);
        game.Steps(2);

        Assert.Equal([SoundPlayer.START, SoundPlayer.COMPLETE], first);
        // Cut off by the next voice, it ends with STOP and never reaches COMPLETE.
        Assert.Equal([SoundPlayer.START, SoundPlayer.STOP], second);
        Assert.Equal(SoundEffectID.COMMON_BTN_002, sound.Voice.GetCurrentPlayingId());
    }

    [Fact]
    public void A_sound_that_is_not_in_its_bundle_reports_an_error_and_plays_nothing()
    {
        using var game = new AssetsGame();
        var heard = new List<string>();
        SoundManager.Instance.PlayVoice("soundeffect", "Assets/bundles/sound/effect/effect09999.mp3", "effect09999", (type, _, _) => heard.Add(type));
        // The second request fails in another bundle, for a voice id instead of an effect.
        SoundManager.Instance.PlayVoice("v01", AssetPath.GetVoicePathById("01", "9999"), "019999", (type, _, _) => heard.Add(type));
        game.Steps(3);

        Assert.Equal([SoundPlayer.ERROR, SoundPlayer.ERROR], heard);
        Assert.Equal(0, SoundManager.Instance.Voice.SourceCount);
    }

    [Fact]
    public void Music_decoded_for_the_device_is_let_go_once_the_scene_that_played_it_is_left()
    {
        using var game = new AssetsGame(audioDevice: true);
        var sound = SoundManager.Instance;
        // The playing happens in a method of its own, and only a weak reference comes back.
        var played = PlayAndLeave(game, sound);
        GC.Collect();
        // Objects waiting for their finalizers can keep others alive, so these run first and a
        // second collection takes what they release.
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(played.IsAlive, "the clip of music no longer played is still held");
    }

    // Plays a piece until it is heard (decoded on the device's side), then stops it and leaves the scene; only a weak
    // reference to its clip comes out, so that nothing on this frame's stack holds it.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference PlayAndLeave(AssetsGame game, SoundManager sound)
    {
        // Started without cross fade, so that the stop below takes effect at once.
        sound.PlayBgm("bgm", _theme, "bgm111", true, false, true);
        game.Until(() => Sources(sound).Count == 1).Steps(1);
        var clip = Sources(sound)[0].Clip;
        var buffer = new float[4800 * 2];
        // Sound is drawn by hand until the piece has measurable loudness, for up to ten seconds,
        // since the first buffers may hold silence while the decoder is still starting.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                game.Host.Audio.Render(buffer);
                return Sources(sound)[0].Loudness > 0.001f;
            },
            TimeSpan.FromSeconds(10)));
        sound.StopBgm(fadeOut: false);
        game.Steps(2);
        // Comes after the stop on purpose: a scene change keeps the clip of music that is still
        // playing.
        sound.ClearSound();
        game.Steps(2);
        return new WeakReference(clip);
    }

    /// <summary>
    /// Copies the sources into a new list on each call, so a list taken earlier does not change
    /// while the channel adds and drops its own.
    /// </summary>
    private static List<AudioSource> Sources(SoundManager sound) => [.. sound.Bgm.Sources];
}
