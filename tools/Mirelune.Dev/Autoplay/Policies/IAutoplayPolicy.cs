using Mirelune.Dev.Tours;
using Mirelune.Engine.Timing;

namespace Mirelune.Dev.Autoplay.Policies;

/// <summary>A way of playing: which home command to press, which choice to take, and any mischief in between.</summary>
internal interface IAutoplayPolicy
{
    /// <summary>The heroine this player courts, or null.</summary>
    string? Courted { get; }

    /// <summary>One of <see cref="HomeOffer.Commands"/>.</summary>
    string ChooseCommand(HomeOffer offer, GameRandom chance);

    /// <summary>The index of the item to take from a choice menu.</summary>
    int ChooseItem(Choice choice, GameRandom chance);

    /// <summary>The index of the vacation to take, from the price of each, or null to choose as from any menu.</summary>
    int? ChooseVacation(IReadOnlyList<int> prices, float mire) => null;

    /// <summary>The free weeks a suitor leaves between one date with her and asking her out again.</summary>
    int WeeksBetweenDates => 0;

    /// <summary>A heroine to visit in her room from the home scene before the command, or null; asked at most once a day.</summary>
    string? Visit(HomeOffer offer, IReadOnlyList<string> met);

    /// <summary>The item to buy at the store with <paramref name="mire"/> in the purse, the subject it trains and what to spend; null to buy nothing.</summary>
    (int ItemId, string Subject, float Budget)? Shopping(float mire);

    /// <summary>Input off the game's path before the next move; false when the policy leaves it be.</summary>
    bool Mischief(TourDriver driver, GameRandom chance);
}
