namespace Mirelune.Dev.Autoplay.Policies;

/// <summary>The home commands a player can press now, with what they can read off the screen about themselves.</summary>
internal sealed record HomeOffer(int Phase, bool Holiday, IReadOnlyList<string> Commands, bool StudyOpen, int Stress, int Health, int Condition = 100);
