using Mirelune.Engine.Audio;
using Mirelune.Engine.Hosting;

namespace Mirelune.Game.Assets.Sound;

/// <summary>
/// One channel: music, effects or voices. It loads each clip once and keeps it by sound id, plays
/// it on sources of its own (at most <c>maxCount</c>, the oldest cut first), and reports each
/// source's start, error, end or stop to the request's handler. Fades step by 0.1 of volume every
/// 0.1 s on the step clock; the channel volume is the mixer's, so a change reaches every source at once.
/// </summary>
public sealed partial class SoundPlayer
{
    public const string START = "StartSoundPlayer";
    public const string ERROR = "ErrorSoundPlayer";
    public const string COMPLETE = "CompleteSoundPlayer";
    public const string STOP = "StopSoundPlayer";

    private readonly GameHost _host;
    private readonly AudioGroup _group;
    private readonly int _maxCount;
    private readonly Dictionary<string, AssetLoader> _assetLoaders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip?> _audioClips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SoundInfo> _loadingSoundInfos = new(StringComparer.Ordinal);
    private readonly List<AudioSourceWrapper> _playingList = [];

    public SoundPlayer(GameHost host, AudioGroup group, float volume, int maxCount)
    {
        _host = host;
        _group = group;
        _maxCount = maxCount;
        Volume = volume;
    }

    public float Volume
    {
        get => _host.Audio.GetVolume(_group);
        set => _host.Audio.SetVolume(_group, value);
    }

    /// <summary>Seconds between two fade steps.</summary>
    public float DelayFadeTime { get; set; } = 0.1f;

    /// <summary>Volume gained or lost in one fade step.</summary>
    public float DelayFadeValue { get; set; } = 0.1f;

    /// <summary>Sources that have started and not yet reported their end.</summary>
    public int SourceCount => _playingList.Count;

    /// <summary>The sound id of the newest source that is not fading out, or null.</summary>
    public string? GetCurrentPlayingId() => _playingList.FindLast(w => !w.IsFadingOut)?.AssetId;

    public bool IsAudioClip(string audioId) => _audioClips.ContainsKey(audioId);

    internal IEnumerable<AudioSource> Sources => _playingList.Select(w => w.Source).OfType<AudioSource>();

    /// <summary>Takes a bundle's loader once and hears its loads from then on.</summary>
    public void AddLoader(string assetLoaderId, AssetLoader assetLoader)
    {
        if (_assetLoaders.TryAdd(assetLoaderId, assetLoader))
        {
            assetLoader.EventCallBack += OnLoaded;
        }
    }

    public void ClearLoader(string assetLoaderId)
    {
        foreach (var (key, info) in _loadingSoundInfos.ToArray())
        {
            if (info.AssetBundleId == assetLoaderId)
            {
                _loadingSoundInfos.Remove(key);
            }
        }

        if (_assetLoaders.Remove(assetLoaderId, out var loader))
        {
            loader.EventCallBack -= OnLoaded;
        }
    }

    public void ClearAllLoader()
    {
        _loadingSoundInfos.Clear();
        foreach (var loader in _assetLoaders.Values)
        {
            loader.EventCallBack -= OnLoaded;
        }

        _assetLoaders.Clear();
    }

    /// <summary>Plays a request: from the cache at once, else when its clip arrives.</summary>
    public void Play(SoundInfo info)
    {
        if (info.PrevSoundStop && _playingList.FindLast(w => !w.IsFadingOut) is { } newest)
        {
            StopSource(newest, newest.FadeIn);
        }

        if (info.PrevSoundStop)
        {
            KeepOnlyLoading(except: info.Id ?? "");
        }

        while (_maxCount > 0 && _playingList.Count >= _maxCount)
        {
            StopSource(_playingList[0], fadeOut: false);
        }

        var id = info.Id ?? "";
        if (_audioClips.ContainsKey(id))
        {
            StartSource(info);
        }
        else if (_loadingSoundInfos.TryGetValue(id, out var pending))
        {
            if (pending.Id is null)
            {
                _loadingSoundInfos[id] = info;
            }
            else
            {
                pending.OverlapCount++;
            }
        }
        else
        {
            _loadingSoundInfos[id] = info;
            StartLoad(info.AssetBundleId, id, info.Path);
        }
    }

    /// <summary>Loads a clip without playing it.</summary>
    public void LoadAsync(string loaderKey, string id, string assetPath)
    {
        if (_audioClips.ContainsKey(id) || _loadingSoundInfos.ContainsKey(id))
        {
            return;
        }

        _loadingSoundInfos[id] = new SoundInfo(loaderKey, null, assetPath);
        StartLoad(loaderKey, id, assetPath);
    }

    // A request still waiting for its clip was asked for before this one and is replaced by it
    // like a sound that plays: its clip is kept when it comes, but it does not start over the newer one.
    private void KeepOnlyLoading(string except)
    {
        foreach (var (key, pending) in _loadingSoundInfos.ToArray())
        {
            if (key != except && pending.Id is not null)
            {
                _loadingSoundInfos[key] = new SoundInfo(pending.AssetBundleId, null, pending.Path);
            }
        }
    }

    private void StartLoad(string bundle, string id, string path)
    {
        if (_assetLoaders.TryGetValue(bundle, out var loader))
        {
            loader.LoadAssetAsync(id, path);
            return;
        }

        // No loader can answer, so the clip "arrives" as nothing and its source reports an error.
        _host.Scheduler.Post(() => Arrived(id, null));
    }

    private void OnLoaded(string type, string id, string? path, LoadedAsset? asset)
    {
        if (type == AssetLoader.LOADED)
        {
            Arrived(id, asset?.Asset as AudioClip);
        }
    }

    private void Arrived(string id, AudioClip? clip)
    {
        _audioClips[id] = clip;
        if (_loadingSoundInfos.Remove(id, out var pending) && pending.Id is not null)
        {
            StartSource(pending);
        }
    }
}
