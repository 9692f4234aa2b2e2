namespace Mirelune.Engine.Puppets;

/// <summary>Why a motion's end callback ran.</summary>
public enum MotionEndReason
{
    Finished,
    Interrupted,

    /// <summary>A motion of higher priority was playing, so this one never started.</summary>
    Refused,
    Destroyed,
}

/// <summary>What a motion's end callback is told: the clip and why it ended.</summary>
public readonly record struct MotionEnd(string Group, int Index, MotionEndReason Reason);
