namespace Mirelune.Game.Status.Rules;

/// <summary>
/// What a daily command applies to the player, and the advert bonus that repeats its gains. Runes
/// enlarge gains only; losses are multiplied as they are, and the acting-power cost never is.
/// </summary>
public static class CommandRules
{
    /// <summary>
    /// The changes a command row makes at <paramref name="multiple"/> times, with the rune bonus of each
    /// subject; acting power costs nothing while it is unlimited.
    /// </summary>
    public static CommandParams GetAppliedParams(
        CommandParams row, int multiple, PlayerStatusInfo player, IRuneCatalogue runes)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(player);
        var subjects = PlayerSubject.All
            .Select(s =>
            {
                var baseValue = row.GetSubject(s.Id);
                return (int)((baseValue + RuneRules.GetBenefitExpWearingRune(player, runes, baseValue, s.RuneId)) * multiple);
            })
            .ToList();
        return new CommandParams(row.Condition * multiple, 0, 0, 0, 0, 0, 0, 0, row.Stress * multiple, player.ActingPowerInfinite ? 0 : row.ActingPower)
            .WithSubjects(subjects);
    }

    /// <summary>Adds the applied subject changes to the player's experience, in subject order.</summary>
    public static void AddSubjects(PlayerStatusInfo player, CommandParams applied)
    {
        ArgumentNullException.ThrowIfNull(applied);
        foreach (var subject in PlayerSubject.All)
        {
            PlayerStatusRules.AddExp(player, subject, applied.GetSubject(subject.Id));
        }
    }

    /// <summary>The advert bonus: the command's gains once more (they already hold the rune bonus), no losses, nothing else.</summary>
    public static CommandParams GetBonusParams(CommandParams applied)
    {
        ArgumentNullException.ThrowIfNull(applied);
        return CommandParams.Zero.WithSubjects([.. PlayerSubject.All.Select(s => GetParameterBonusValue(applied.GetSubject(s.Id)))]);
    }

    /// <summary>What an advert repeats of a subject's change: the gain, and nothing of a loss.</summary>
    public static int GetParameterBonusValue(int value) => Math.Max(value, 0);
}
