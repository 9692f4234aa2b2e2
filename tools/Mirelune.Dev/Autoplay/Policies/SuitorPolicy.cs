using Mirelune.Engine.Timing;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Autoplay.Policies;

/// <summary>
/// A player courting one heroine. He studies toward what she looks for before she says yes and toward
/// a job that settles his future, never what she dislikes, and often what she likes; he keeps himself
/// rested so that his studies go well, takes her out once a month and spends each vacation on the
/// dearest trip he can pay for.
/// </summary>
/// <param name="heroine">Whom he courts.</param>
/// <param name="liked">The study she is glad to see him at.</param>
/// <param name="goals">Each study with the level of its subject he aims at; the one furthest behind comes first.</param>
internal sealed class SuitorPolicy(string heroine, string liked, IReadOnlyList<(string Command, string Subject, int Level)> goals) : StudyPolicy([], heroine)
{
    // Condition below which a suitor rests: a tired player rolls poor grades.
    private const int RestingCondition = 45;

    // Stress from which a suitor rests.
    private const int SuitorRestingStress = 45;

    // How often a study goes to the one she likes, goals or not.
    private const float LikedShare = 0.5f;

    // Mire kept back for the spots of her dates.
    private const float DateReserve = 40000;

    // The least a trip to the store is worth.
    private const float SmallestSpend = 5000;

    // The large bottle of milk for each subject, from the store's second tab.
    private static readonly Dictionary<string, int> _milk = new(StringComparer.Ordinal)
    {
        [ParameterID.LITERATURE] = 207,
        [ParameterID.MATH_AND_SCIENCE] = 208,
        [ParameterID.ART] = 209,
        [ParameterID.STRENGTH] = 210,
        [ParameterID.GENERAL_KNOWLEDGE] = 211,
        [ParameterID.CHARM] = 212,
        [ParameterID.PATIENCE] = 213,
    };

    // A date takes his Sunday and its spots' Mire and warms her about as much as a day at her
    // favourite study; one a month leaves him the days for what she looks for, which a
    // calendar with long vacations and fewer school days needs.
    public override int WeeksBetweenDates => 3;

    // A shift pays for more milk than a study teaches; the purse also pays for her dates.
    protected override float WorkShare => 0.3f;

    // His free days go to studies, shifts and her.
    protected override float OutingShare => 0;

    protected override float BoardShare => 0;

    public override (int ItemId, string Subject, float Budget)? Shopping(float mire)
    {
        if (mire < DateReserve + SmallestSpend || Behind() is not { } goal)
        {
            return null;
        }

        return (_milk[goal.Subject], goal.Subject, mire - DateReserve);
    }

    // A trip grants all seven subjects their share for each week away: over a long vacation far
    // more for the Mire than the store's milk, and the dearest he can pay for goes furthest.
    public override int? ChooseVacation(IReadOnlyList<int> prices, float mire)
    {
        ArgumentNullException.ThrowIfNull(prices);
        var affordable = prices.Select(static (p, i) => (Price: p, Index: i)).Where(t => t.Price <= mire).ToList();
        return affordable.Count > 0 ? affordable.MaxBy(static t => t.Price).Index : null;
    }

    protected override bool NeedsRest(HomeOffer offer) =>
        offer.Stress >= SuitorRestingStress || offer.Condition < RestingCondition || offer.Health > HealthState.NORMAL;

    protected override string Study(HomeOffer offer, GameRandom chance)
    {
        var open = goals.Where(g => offer.Commands.Contains(g.Command)).ToList();
        if (offer.Commands.Contains(liked) && (open.Count == 0 || chance.NextFloat() < LikedShare))
        {
            return liked;
        }

        if (open.Count == 0)
        {
            return base.Study(offer, chance);
        }

        return open.MinBy(Progress).Command;
    }

    private static float Progress((string Command, string Subject, int Level) goal) =>
        (float)PlayerStatusHelper.GetLevelMatchingParameterType(PlayerStatusManager.Instance.Info, goal.Subject) / goal.Level;

    // The goal furthest behind, while any is.
    private (string Command, string Subject, int Level)? Behind() =>
        goals.Where(static g => Progress(g) < 1).OrderBy(Progress).Cast<(string, string, int)?>().FirstOrDefault();
}
