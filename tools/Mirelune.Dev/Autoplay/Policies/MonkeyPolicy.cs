using System.Numerics;
using Mirelune.Dev.Tours;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Timing;

namespace Mirelune.Dev.Autoplay.Policies;

/// <summary>
/// Taps anywhere, double taps, drags and the back key at any moment, between moves that still carry
/// the day along, so that whatever the screen offers gets pressed at the wrong time.
/// </summary>
internal sealed class MonkeyPolicy() : StudyPolicy([], null)
{
    public override string ChooseCommand(HomeOffer offer, GameRandom chance) => offer.Commands[chance.Next(0, offer.Commands.Count)];

    public override bool Mischief(TourDriver driver, GameRandom chance)
    {
        if (chance.NextFloat() >= 0.35f)
        {
            return false;
        }

        var at = Anywhere(chance);
        switch (chance.Next(0, 10))
        {
            case < 5:
                driver.TapAt(at);
                break;
            case < 7:
                driver.TapAt(at).TapAt(at);
                break;
            case < 9:
                driver.Drag(at, Anywhere(chance), steps: chance.Next(1, 12));
                break;
            default:
                driver.Back();
                break;
        }

        return true;
    }

    private static Vector2 Anywhere(GameRandom chance) => new(chance.Range(0, ScreenFit.DesignWidth), chance.Range(0, ScreenFit.DesignHeight));
}
