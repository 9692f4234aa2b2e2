namespace Mirelune.Game.Platform.Adverts;

/// <summary>One source of rewarded videos. Its result goes to the callback it was made with.</summary>
public interface IAdsPlatform
{
    /// <summary>Prepares the platform; only the first call does anything.</summary>
    void Initialize();

    /// <summary>A video can be shown now.</summary>
    bool IsReady { get; }

    /// <summary>A video of this platform is on screen.</summary>
    bool IsShow { get; }

    /// <summary>Starts a video; nothing happens while one plays or when none is ready.</summary>
    void Show();
}
