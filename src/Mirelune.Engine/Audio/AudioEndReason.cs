namespace Mirelune.Engine.Audio;

/// <summary>Why a source stopped playing.</summary>
public enum AudioEndReason
{
    /// <summary>Still playing.</summary>
    None = 0,

    /// <summary>Played to the end of its clip.</summary>
    Completed = 1,

    /// <summary>Stopped, or faded out to silence.</summary>
    Stopped = 2,
}
