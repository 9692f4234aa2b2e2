namespace Mirelune.Game.Assets.Sound;

/// <summary>
/// One sound request: the bundle, the sound id (the key of its clip), the clip's path, whether to
/// play it once loaded, and how: looping, fading in, stopping the channel's previous sound first.
/// </summary>
public sealed class SoundInfo
{
    public SoundInfo()
    {
    }

    public SoundInfo(string assetBundleId, string? id, string path)
    {
        AssetBundleId = assetBundleId;
        Id = id;
        Path = path;
    }

    public SoundInfo(string assetBundleId, string? id, string path, bool isLoop, bool isFadeIn, bool prevSoundStop, SoundPlayerEvent? eventHandler = null)
        : this(assetBundleId, id, path)
    {
        IsLoop = isLoop;
        IsFadeIn = isFadeIn;
        PrevSoundStop = prevSoundStop;
        IsNeedPlay = true;
        EventHandler = eventHandler;
    }

    public string AssetBundleId { get; set; } = "";

    /// <summary>The sound id; a pending entry without one only loads its clip.</summary>
    public string? Id { get; set; }

    public string Path { get; set; } = "";

    /// <summary>Further play requests for the same id that came while its clip was loading.</summary>
    public int OverlapCount { get; set; }

    public bool IsNeedPlay { get; set; }

    public bool IsLoop { get; set; }

    public bool IsFadeIn { get; set; }

    public bool PrevSoundStop { get; set; }

    public SoundPlayerEvent? EventHandler { get; set; }

    public void Clear() => EventHandler = null;
}
