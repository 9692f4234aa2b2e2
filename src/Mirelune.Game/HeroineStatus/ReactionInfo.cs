namespace Mirelune.Game.HeroineStatus;

/// <summary>One reaction of the heroine: the motion group and index her model plays and the voice she speaks; empty when she has none.</summary>
public sealed record ReactionInfo(string? MotionId, int MotionIndex, string? VoiceId, bool IsCombine = false)
{
    public bool IsEmpty => MotionId is null && VoiceId is null;
}
