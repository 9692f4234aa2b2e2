using Mirelune.Engine.Audio;
using Mirelune.Engine.Hosting;

namespace Mirelune.Game.Assets.Sound;

/// <summary>
/// All music, effects and voices of the game, on three players: music (two sources, so one piece
/// fades out while the next fades in), effects (any number) and voices (one; a new voice cuts the
/// last). A request whose bundle is not open waits for it; the manager opens it.
/// </summary>
public sealed class SoundManager : IDisposable
{
    public const string BGM = "BgmSoundPlayer";
    public const string EFFECT = "EffectSoundPlayer";
    public const string VOICE = "VoiceSoundPlayer";

    private readonly GameHost _host;
    private readonly Dictionary<string, SoundPlayer> _players = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<(SoundPlayer Player, SoundInfo Info)>> _waitSounds = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SoundInfo> _playVoices = new(StringComparer.Ordinal);

    private SoundManager(GameHost host)
    {
        _host = host;
        _players[BGM] = new SoundPlayer(host, AudioGroup.Music, host.Audio.GetVolume(AudioGroup.Music), 2);
        _players[EFFECT] = new SoundPlayer(host, AudioGroup.Effects, host.Audio.GetVolume(AudioGroup.Effects), 0);
        _players[VOICE] = new SoundPlayer(host, AudioGroup.Voice, host.Audio.GetVolume(AudioGroup.Voice), 1);
        AssetBundleManager.Instance.EventCallBack += OnBundle;
    }

    public static SoundManager Instance => GameHost.Current.Singletons.Get(static () => new SoundManager(GameHost.Current));

    public float BgmVolume { get => Bgm.Volume; set => Bgm.Volume = value; }

    public float EffectVolume { get => Effect.Volume; set => Effect.Volume = value; }

    public float VoiceVolume { get => Voice.Volume; set => Voice.Volume = value; }

    public SoundPlayer Bgm => _players[BGM];

    public SoundPlayer Effect => _players[EFFECT];

    public SoundPlayer Voice => _players[VOICE];

    public SoundPlayer? Player(string playerName) => _players.GetValueOrDefault(playerName);

    /// <summary>Plays a piece of music, unless that piece is already the one playing (a piece fading out is started again).</summary>
    public void PlayBgm(string assetBundleId, string path, string id, bool isLoop, bool isFadeIn, bool prevSoundStop)
    {
        if (Bgm.GetCurrentPlayingId() == id)
        {
            return;
        }

        PlayOn(Bgm, new SoundInfo(assetBundleId, id, path, isLoop, isFadeIn, prevSoundStop));
    }

    public void PlayEffect(string assetBundleId, string path, string id, bool isLoop, bool isFadeIn, bool prevSoundStop) =>
        PlayOn(Effect, new SoundInfo(assetBundleId, id, path, isLoop, isFadeIn, prevSoundStop));

    /// <summary>Plays a voice; a voice played again reports to the handler given this time.</summary>
    public void PlayVoice(string assetBundleId, string path, string id, SoundPlayerEvent? eventHandler)
    {
        if (_playVoices.TryGetValue(path, out var cached))
        {
            cached.EventHandler = eventHandler;
        }
        else
        {
            cached = _playVoices[path] = new SoundInfo(assetBundleId, id, path, false, false, false, eventHandler);
        }

        PlayOn(Voice, cached);
    }

    public void PlayVoice(SoundInfo soundInfo)
    {
        if (string.IsNullOrEmpty(soundInfo.Path) || string.IsNullOrEmpty(soundInfo.AssetBundleId) || string.IsNullOrEmpty(soundInfo.Id))
        {
            return;
        }

        if (_playVoices.TryGetValue(soundInfo.Path, out var cached))
        {
            cached.EventHandler = soundInfo.EventHandler;
        }
        else
        {
            _playVoices[soundInfo.Path] = cached = soundInfo;
        }

        PlayOn(Voice, soundInfo.IsNeedPlay ? cached : soundInfo);
    }

    public void PlayByInfo(string assetBundleId, SoundInfo info)
    {
        info.AssetBundleId = assetBundleId;
        info.IsNeedPlay = true;
        PlayOn(Bgm, info);
    }

    /// <summary>Loads a clip into a player without playing it.</summary>
    public void PreLoad(string playerName, string assetBundleId, string path, string id) =>
        PreLoadByInfo(playerName, new SoundInfo(assetBundleId, id, path));

    public void PreLoadByInfo(string playerName, SoundInfo info)
    {
        info.IsNeedPlay = false;
        if (Player(playerName) is { } player)
        {
            PlayOn(player, info);
        }
    }

    public void StopBgm(bool fadeOut) => Bgm.StopAll(fadeOut);

    public void StopEffect(bool fadeOut) => Effect.StopAll(fadeOut);

    public void StopVoice(bool fadeOut) => Voice.StopAll(fadeOut);

    public void StopSound(string playerName, string id, bool fadeOut) => Player(playerName)?.Stop(id, fadeOut);

    public void ClearSound(string playerName, string id) => Player(playerName)?.ClearSound(id);

    /// <summary>Forgets the voices and every clip that nothing plays; what plays goes on.</summary>
    public void ClearSound()
    {
        _playVoices.Clear();
        foreach (var player in _players.Values)
        {
            player.ClearSound();
        }
    }

    public void Dispose()
    {
        if (GameHost.IsRunning && GameHost.Current.Singletons.Peek<AssetBundleManager>() is { } manager)
        {
            manager.EventCallBack -= OnBundle;
        }

        foreach (var player in _players.Values)
        {
            player.StopAll(fadeOut: false);
            player.ClearAllLoader();
        }
    }

    private void PlayOn(SoundPlayer player, SoundInfo info)
    {
        var manager = AssetBundleManager.Instance;
        if (manager.AssetLoaders.TryGetValue(info.AssetBundleId, out var loader))
        {
            // A bundle opened before the sound manager heard of it is taken from the manager now.
            player.AddLoader(info.AssetBundleId, loader);
            Start(player, info);
            return;
        }

        if (!_waitSounds.TryGetValue(info.AssetBundleId, out var queue))
        {
            _waitSounds[info.AssetBundleId] = queue = [];
        }

        queue.Add((player, info));
        if (manager.Initialized)
        {
            manager.StartLoadAssetBundle([info.AssetBundleId]);
        }
        else
        {
            // Without bundles nothing can play; the request hears so in a later step.
            var bundle = info.AssetBundleId;
            _host.Scheduler.Post(() => OnBundle(AssetBundleManagerEventType.LOADED, bundle, false));
        }
    }

    private static void Start(SoundPlayer player, SoundInfo info)
    {
        if (info.IsNeedPlay)
        {
            player.Play(info);
        }
        else if (info.Id is { } id)
        {
            player.LoadAsync(info.AssetBundleId, id, info.Path);
        }
    }

    // Each waiting request remembers its player, so a voice or effect from any bundle reaches the right channel.
    private void OnBundle(string type, string? bundle, bool success)
    {
        if (type != AssetBundleManagerEventType.LOADED || bundle is null || !_waitSounds.Remove(bundle, out var queue))
        {
            return;
        }

        if (!success || !AssetBundleManager.Instance.AssetLoaders.TryGetValue(bundle, out var loader))
        {
            // The bundle cannot be had: every waiting request is told, rather than left waiting.
            foreach (var (_, info) in queue)
            {
                info.EventHandler?.Invoke(SoundPlayer.ERROR, info.Id ?? "", null);
            }

            return;
        }

        foreach (var (player, info) in queue)
        {
            player.AddLoader(bundle, loader);
            Start(player, info);
        }
    }
}
