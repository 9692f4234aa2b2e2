using Mirelune.Dev.Tours;
using Mirelune.Engine.Timing;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Autoplay.Policies;

/// <summary>
/// A player who studies what they like best and rests when worn out: the loner likes every subject
/// alike and keeps to himself; a suitor studies what draws the heroine he courts and answers her
/// scenes warmly.
/// </summary>
internal class StudyPolicy(IReadOnlyList<string> favourites, string? courted) : IAutoplayPolicy
{
    /// <summary>Stress from which a sensible player rests rather than studies.</summary>
    public const int RestingStress = 60;

    private static readonly string[] _subjects =
    [
        CommandID.LITERATURE, CommandID.MATH_AND_SCIENCE, CommandID.ART, CommandID.EXERCISE, CommandID.FASHION, CommandID.HOBBY,
    ];

    public string? Courted => courted;

    public virtual string ChooseCommand(HomeOffer offer, GameRandom chance)
    {
        var commands = offer.Commands;
        if (commands.Count == 1)
        {
            return commands[0];
        }

        if (commands.Contains(CommandID.REST))
        {
            if (offer.Stress >= RestingStress || offer.Health > HealthState.NORMAL || !_subjects.Any(commands.Contains))
            {
                return CommandID.REST;
            }

            var liked = favourites.Where(commands.Contains).ToList();
            var others = _subjects.Where(commands.Contains).ToList();

            // Three days in four go to a favourite; the rest keep the other subjects from lagging.
            var pool = liked.Count > 0 && (others.Count == 0 || chance.NextFloat() < 0.75f) ? liked : others;
            return pool[chance.Next(0, pool.Count)];
        }

        // The main menu: mostly the studies, now and then a shift of part-time work, either kind.
        if (commands.Contains(CommandID.ACTION))
        {
            return commands.Contains(CommandID.ARBEIT) && chance.NextFloat() < 0.2f ? CommandID.ARBEIT : CommandID.ACTION;
        }

        return commands[chance.Next(0, commands.Count)];
    }

    public virtual int ChooseItem(IReadOnlyList<string> items, string? targetId, GameRandom chance)
    {
        if (courted is not null && targetId == courted)
        {
            return 0;
        }

        return chance.Next(0, items.Count);
    }

    public virtual string? Visit(HomeOffer offer, IReadOnlyList<string> met) =>
        courted is not null && offer.Phase == DayPhase.PHASE_AFTERNOON_COMMNAD && !offer.StudyOpen && met.Contains(courted) ? courted : null;

    public virtual bool Mischief(TourDriver driver, GameRandom chance) => false;
}
