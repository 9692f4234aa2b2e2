/*
 * Exercises LocalSettingManager against a real device store: defaults, migration of the old
 * tutorial mask, damaged records, change events and a restart. The tests put raw JSON under one
 * key, call Initialize to load it, and read the result from the manager's properties and the
 * stored text. The managers are reached through static instances, so a StateGame has to be created
 * first to give them a host and an open store. Changes are reported only as the host steps, which
 * is why the tests run the clock before counting events.
 */
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Settings;
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Settings.Fixtures;

namespace Mirelune.Game.Tests.Settings;

[Collection(HostCollection.Name)]
public sealed class LocalSettingTests
{
    private const string Key = DataKey.GameContent.LOCAL_SETTING_INFO;

    [Fact]
    public void A_first_start_has_the_defaults_and_hands_the_volumes_to_the_sound()
    {
        using var game = new StateGame();
        // Starting the sound at 1 means the 0.5 checked later can only have been handed over by
        // Initialize.
        SoundManager.Instance.BgmVolume = SoundManager.Instance.VoiceVolume = SoundManager.Instance.EffectVolume = 1;
        var settings = LocalSettingManager.Instance;
        settings.Initialize();

        Assert.Equal((2, 0.5f, 0.5f, 0.5f, 0.5f, 1, true, false), (settings.scriptSpeed, settings.volumeBGM, settings.volumeVoice, settings.volumeEffect, settings.boardGameMapScale, settings.vibeToggle, settings.enablePushNotification, settings.skipParameterAdDialog));
        Assert.Equal((0.5f, 0.5f, 0.5f), (SoundManager.Instance.BgmVolume, SoundManager.Instance.VoiceVolume, SoundManager.Instance.EffectVolume));
        Assert.False(settings.IsCompleteHelp("TutorialExam"));
        // Loading defaults writes nothing; the key stays absent until something is saved.
        Assert.Null(StateGame.Stored(Key));
    }

    /// <summary>
    /// The mask is read bit by bit. 524030 sets bits 1 to 18 except bit 8 and finishes sixteen
    /// tutorials, while 1 sets only bit 0 and finishes none. 131074 sets bits 1 and 17, but the
    /// stored false for TutorialExam stands, so only TutorialGotoSchool comes out.
    /// </summary>
    [Theory]
    [InlineData("""{"skipHelp":524030}""", "TutorialAfterCommand,TutorialAfterSchool,TutorialBoardGame,TutorialBoardGameAttack,TutorialDate,TutorialExam,TutorialGoOut,TutorialGoOutEvent,TutorialGotoBed,TutorialGotoSchool,TutorialHeroineDetail,TutorialMorningCommand,TutorialMyStatus,TutorialPhoneMain,TutorialSuggestDate,TutorialTalk")]
    [InlineData("""{"skipHelp":1}""", "")]
    [InlineData("""{"skipHelp":131074,"completeHelps":{"TutorialExam":false}}""", "TutorialGotoSchool")]
    [InlineData("""{"skipHelp":0,"completeHelps":{"TutorialTalk":true}}""", "TutorialTalk")]
    public void The_old_tutorial_mask_moves_into_the_finished_tutorials_without_overriding_an_entry(string stored, string finished)
    {
        using var game = new StateGame();
        GameDataDao.PutData(Key, stored);
        LocalSettingManager.Instance.Initialize();

        // Ordinal sorting makes the joined names independent of the order of HELP_COMPARE_VALUES.
        var done = LocalSettingManager.HELP_COMPARE_VALUES.Select(static t => t.Name).Where(LocalSettingManager.Instance.IsCompleteHelp).Order(StringComparer.Ordinal);
        Assert.Equal(finished, string.Join(",", done));
        LocalSettingManager.Instance.Save();
        // A zero mask leaves nothing to migrate at the next start. The space after the colon is
        // missing from the input JSON, so a match also shows that Save rewrote the record.
        Assert.Contains("\"skipHelp\": 0", StateGame.Stored(Key));
    }

    [Fact]
    public void A_stored_record_without_a_field_reads_it_as_constructed()
    {
        using var game = new StateGame();
        GameDataDao.PutData(Key, """{"volumeBGM":0.25}""");
        var settings = LocalSettingManager.Instance;
        settings.Initialize();

        // A field absent from an existing record does not get the first-start default: the voice
        // volume is 0 rather than 0.5 and the script speed 0 rather than 2, while push
        // notifications stay on. Such a record is not counted as broken.
        Assert.Equal((0.25f, 0f, 0, 0, true), (settings.volumeBGM, settings.volumeVoice, settings.vibeToggle, settings.scriptSpeed, settings.enablePushNotification));
        Assert.False(GameDataDao.HasBrokenData);
    }

    /// <summary>
    /// The cases are JSON cut off in the middle, text where a number belongs, an array instead of
    /// an object, and an object in place of the mask.
    /// </summary>
    [Theory]
    [InlineData("{ \"volumeBGM\": ")]
    [InlineData("""{"scriptSpeed":"fast"}""")]
    [InlineData("[1, 2]")]
    [InlineData("""{"skipHelp":{"bits":3}}""")]
    public void Unreadable_settings_start_from_the_defaults_keep_their_text_and_stop_uploads(string stored)
    {
        using var game = new StateGame();
        GameDataDao.PutData(Key, stored);
        var settings = LocalSettingManager.Instance;
        settings.Initialize();

        Assert.Equal((2, 0.5f, 1), (settings.scriptSpeed, settings.volumeBGM, settings.vibeToggle));
        Assert.True(GameDataDao.HasBrokenData);
        Assert.Equal(stored, StateGame.Stored(SaveDamage.DamagedKey(Key)));

        // The next start finds the defaults, not the same damage again.
        GameDataDao.HasBrokenData = false;
        // The flag is static and outlives a load, so it is cleared by hand before this call; a
        // true afterwards would mean the damage had been read again.
        settings.Initialize();
        Assert.False(GameDataDao.HasBrokenData);
        Assert.Equal((2, 0.5f), (settings.scriptSpeed, settings.volumeVoice));
    }

    [Fact]
    public void A_burst_of_changes_is_reported_once_and_an_unchanged_flag_not_at_all()
    {
        using var game = new StateGame();
        var settings = LocalSettingManager.Instance;
        var events = new List<CommonDataEvent>();
        settings.OnChangeValues += events.Add;
        // The handler is attached before loading, so an event raised by Initialize would be
        // counted too.
        settings.Initialize();

        // Ten different values from 0.1 to 1.0 fall between two steps; they must give one event,
        // with the sound ending on the last value.
        for (var i = 1; i <= 10; i++)
        {
            settings.volumeBGM = i / 10f;
        }

        game.Seconds(0.1f);
        Assert.Equal([CommonDataEvent.Changed(LocalSettingManager.TAG)], events);
        Assert.Equal(1f, SoundManager.Instance.BgmVolume);

        // The flag is already false, so this assignment is no change and the count stays at one.
        settings.skipParameterAdDialog = false;
        game.Seconds(0.1f);
        Assert.Single(events);

        // Two calls in one burst add a single event, bringing the total to two.
        settings.skipParameterAdDialog = true;
        settings.SetCompleteHelp("TutorialDate", false);
        game.Seconds(0.1f);
        Assert.Equal(2, events.Count);
        Assert.False(settings.IsCompleteHelp("TutorialDate"));
    }

    [Fact]
    public void The_game_data_writes_each_burst_once_and_the_settings_survive_a_restart()
    {
        // The folder is chosen here so that both hosts open the same store.
        var folder = Path.Combine(Path.GetTempPath(), "mirelune-state-" + Guid.NewGuid().ToString("N"));
        var first = new StateGame(folder: folder);
        // The game data manager has to be running, as it writes the record once the settings
        // report a change.
        Mirelune.Game.Flow.GameDataManager.Instance.Initialize(null, null);
        var settings = LocalSettingManager.Instance;
        var events = 0;
        settings.OnChangeValues += _ => events++;
        settings.scriptSpeed = 5;
        settings.vibeToggle = 0;
        settings.SetCompleteHelp("TutorialBoardGame", true);
        // The three changes are still only in memory, since the host has not stepped yet.
        Assert.Null(StateGame.Stored(Key));
        first.Seconds(0.2f);
        Assert.Equal(1, events);
        Assert.Contains("\"scriptSpeed\": 5", StateGame.Stored(Key));
        // Close keeps the folder, whereas Dispose would delete the record the second host must
        // read. The second host's Dispose removes it in the end.
        first.Close();

        using var second = new StateGame(folder: folder);
        LocalSettingManager.Instance.Initialize();
        Assert.Equal((5, 0), (LocalSettingManager.Instance.scriptSpeed, LocalSettingManager.Instance.vibeToggle));
        Assert.True(LocalSettingManager.Instance.IsCompleteHelp("TutorialBoardGame"));
    }
}
