using Mirelune.Dev.Tours;
using Mirelune.Engine.Timing;

namespace Mirelune.Dev.Autoplay.Policies;

/// <summary>A way of playing: which home command to press, which choice to take, and any mischief in between.</summary>
internal interface IAutoplayPolicy
{
    /// <summary>One of <see cref="HomeOffer.Commands"/>.</summary>
    string ChooseCommand(HomeOffer offer, GameRandom chance);

    /// <summary>The index of the choice to take from a menu; <paramref name="targetId"/> is whom the scene is about, when known.</summary>
    int ChooseItem(IReadOnlyList<string> items, string? targetId, GameRandom chance);

    /// <summary>A heroine to visit in her room from the home scene before the command, or null; asked at most once a day.</summary>
    string? Visit(HomeOffer offer, IReadOnlyList<string> met);

    /// <summary>Input off the game's path before the next move; false when the policy leaves it be.</summary>
    bool Mischief(TourDriver driver, GameRandom chance);
}
