using Mirelune.Dev.Tours;
using Mirelune.Engine.Timing;
using Mirelune.Game.Decision;
using Mirelune.Game.Events;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Autoplay.Policies;

/// <summary>
/// A player who studies what they like best and rests when worn out: the loner likes every subject
/// alike and keeps to himself. At the end of school every player takes the career their levels or
/// their entrance exam earn, as anyone reading their own report would.
/// </summary>
internal class StudyPolicy(IReadOnlyList<string> favourites, string? courted) : IAutoplayPolicy
{
    /// <summary>Stress from which a sensible player rests rather than studies.</summary>
    public const int RestingStress = 60;

    protected static readonly string[] Subjects =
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
            if (NeedsRest(offer) || !Subjects.Any(commands.Contains))
            {
                return CommandID.REST;
            }

            return Study(offer, chance);
        }

        // The main menu: mostly the studies, now and then a shift of part-time work, either kind, a
        // night on the board game, and on a free day now and then an outing.
        if (commands.Contains(CommandID.ACTION))
        {
            if (offer.Holiday && commands.Contains(CommandID.GO_OUT) && chance.NextFloat() < OutingShare)
            {
                return CommandID.GO_OUT;
            }

            if (commands.Contains(CommandID.BOARD_GAME) && chance.NextFloat() < BoardShare)
            {
                return CommandID.BOARD_GAME;
            }

            return commands.Contains(CommandID.ARBEIT) && chance.NextFloat() < WorkShare ? CommandID.ARBEIT : CommandID.ACTION;
        }

        // The places to go: out into town on a free day.
        if (commands.Contains(CommandID.GO_OUT_HOLIDAY))
        {
            return CommandID.GO_OUT_HOLIDAY;
        }

        return commands[chance.Next(0, commands.Count)];
    }

    public virtual int ChooseItem(Choice choice, GameRandom chance)
    {
        ArgumentNullException.ThrowIfNull(choice);
        switch (choice.Decision)
        {
            case DecisionMenus.TYPE_CAREER_CHOICE when choice.IndexOf(Career()) is >= 0 and var career:
                return career;
            case DecisionMenus.TYPE_CONFESS_LOVE when courted is not null && choice.IndexOf(courted) is >= 0 and var her:
                return her;
            case DecisionMenus.TYPE_LUNCH_TIME when courted is not null && choice.IndexOf(DecisionMenus.LUNCH_FRIENDS) is >= 0 and var lunch:
                return lunch;
        }

        if (courted is not null && choice.TargetId == courted)
        {
            return 0;
        }

        return chance.Next(0, choice.Texts.Count);
    }

    public virtual int? ChooseVacation(IReadOnlyList<int> prices, float mire) => null;

    public virtual int WeeksBetweenDates => 0;

    public virtual string? Visit(HomeOffer offer, IReadOnlyList<string> met) =>
        courted is not null && offer.Phase == DayPhase.PHASE_AFTERNOON_COMMNAD && !offer.StudyOpen && met.Contains(courted) ? courted : null;

    public virtual (int ItemId, string Subject, float Budget)? Shopping(float mire) => null;

    public virtual bool Mischief(TourDriver driver, GameRandom chance) => false;

    /// <summary>How often a free day's choice is an outing into town.</summary>
    protected virtual float OutingShare => 0.15f;

    /// <summary>How often the main menu's choice is a night on the board game.</summary>
    protected virtual float BoardShare => 0.05f;

    /// <summary>How often the main menu's choice is a shift of part-time work rather than a study.</summary>
    protected virtual float WorkShare => 0.2f;

    /// <summary>Whether to rest rather than study: stressed or unwell.</summary>
    protected virtual bool NeedsRest(HomeOffer offer) => offer.Stress >= RestingStress || offer.Health > HealthState.NORMAL;

    /// <summary>One of the study commands on offer.</summary>
    protected virtual string Study(HomeOffer offer, GameRandom chance)
    {
        var commands = offer.Commands;
        var liked = favourites.Where(commands.Contains).ToList();
        var others = Subjects.Where(commands.Contains).ToList();

        // Three days in four go to a favourite; the rest keep the other subjects from lagging.
        var pool = liked.Count > 0 && (others.Count == 0 || chance.NextFloat() < 0.75f) ? liked : others;
        return pool[chance.Next(0, pool.Count)];
    }

    /// <summary>
    /// The course to take: a job when the levels earn one, else the best college the entrance exam
    /// admits to without repeating a year; a job again when neither holds.
    /// </summary>
    private static int Career()
    {
        var player = PlayerStatusManager.Instance.Info;
        if (JobRule.All.Any(rule => rule.Subjects.All(id => PlayerStatusHelper.GetLevelMatchingParameterType(player, id) > JobRule.LEVEL_ABOVE)))
        {
            return 0;
        }

        var score = PlayerStatusHelper.GetEntranceExamScore(EventHistoryManager.Instance);
        return new[] { 1, 2 }.FirstOrDefault(college => PlayerStatusHelper.GetFutureCareer(college, score) != FutureCareer.REPEATER);
    }
}
