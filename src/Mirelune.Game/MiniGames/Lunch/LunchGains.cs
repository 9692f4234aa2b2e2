using Mirelune.Game.Flow;
using Mirelune.Game.Status;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>
/// What a lunch pays: the change to her feelings, and a lunch counted with each heroine shown. A
/// payment is saved at once with the mark that the phase is spent, so a game closed from there on
/// comes back at the next phase instead of a second lunch and a second change.
/// </summary>
public sealed class LunchGains(LunchHeroineModel heroines)
{
    private int _countedLunches;

    /// <summary>
    /// Her feelings change, and the lunches with the heroines shown so far are counted in the same
    /// save, since the restart after it never comes to the bell that counts them.
    /// </summary>
    public void PayFeeling(string? heroineId, int actionType)
    {
        HeroineStatusManager.Instance.UpdateByActionType(heroineId, actionType);
        CountLunches();
        PhaseGains.Keep();
    }

    /// <summary>A lunch with each heroine shown and not yet counted; one shown twice counts twice.</summary>
    public void CountLunches()
    {
        var met = heroines.MetHeroineIds;
        for (; _countedLunches < met.Count; _countedLunches++)
        {
            GameHistoryManager.Instance.UpdateLunchTimeInfo(met[_countedLunches]);
        }
    }
}
