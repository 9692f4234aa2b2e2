using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Vacation;

/// <summary>What a vacation brings: the week's experience that the lines show, and its sum added to every subject at the end.</summary>
public static class VacationRules
{
    /// <summary>A week's experience for each subject; a heroine's cheer the week before doubles it.</summary>
    public static int WeekGain(int weekValue, bool cheered) => cheered ? weekValue * 2 : weekValue;

    /// <summary>Adds the vacation's experience to each of the seven subjects; levels follow from it.</summary>
    public static void Apply(PlayerStatusInfo player, int experience)
    {
        foreach (var subject in PlayerSubject.All)
        {
            PlayerStatusRules.AddExp(player, subject, experience);
        }
    }
}
