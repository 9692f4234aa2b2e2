namespace Mirelune.Game.Framework.Util;

/// <summary>The biorhythm curves shown for the player and the heroines; each value is its period in days.</summary>
public enum BiorhythmKind
{
    Physical = 23,
    Emotional = 28,
    Intellectual = 33,
    Compassion = 38,
    Aesthetic = 43,
    SelfAwareness = 48,
    Spiritual = 53,
}
