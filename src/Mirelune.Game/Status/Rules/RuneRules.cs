namespace Mirelune.Game.Status.Rules;

/// <summary>
/// What the worn runes do: experience bonuses in percent of a gain, and a shorter acting-power
/// recharge. A rune that is not owned, not in the catalogue or worth 0 at its level does nothing.
/// </summary>
public static class RuneRules
{
    public const int BASE_CHARGING_SECONDS = 180;

    private static readonly int[] _chargingRunes = [1005, 1006, 1007];

    /// <summary>The value of a rune's effect at its owned level; 0 when there is none.</summary>
    public static int GetRuneEffectValue(PlayerStatusInfo player, IRuneCatalogue catalogue, int runeId, int effectIndex)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        var level = Rune.GetRuneLevel(player, runeId);
        if (level < 0 || catalogue.GetEffects(runeId) is not { Count: > 0 } effects)
        {
            return 0;
        }

        // Levels and effects beyond the catalogue's lists count as nothing rather than as a fault.
        return effectIndex >= 0 && effectIndex < effects.Count && effects[effectIndex] is { } values && level < values.Count
            ? values[level]
            : 0;
    }

    /// <summary>The bonus one rune's first effect gives a gain of <paramref name="exp"/>.</summary>
    public static float GetBenefitExpByWearingRune(PlayerStatusInfo player, IRuneCatalogue catalogue, float exp, int runeId)
    {
        var percent = GetRuneEffectValue(player, catalogue, runeId, 0);
        return percent >= 1 ? percent / 100f * exp : 0;
    }

    /// <summary>The bonus on a gain from the all-subject rune and one subject rune; losses get none.</summary>
    public static float GetBenefitExpWearingRune(PlayerStatusInfo player, IRuneCatalogue catalogue, float expValue, int runeId) =>
        expValue <= 0
            ? 0
            : GetBenefitExpByWearingRune(player, catalogue, expValue, Rune.ALL_SUBJECTS)
                + GetBenefitExpByWearingRune(player, catalogue, expValue, runeId);

    /// <summary>The bonus in percent shown for a subject; for an id that is no subject only the all-subject rune counts.</summary>
    public static float GetBenefitExp(PlayerStatusInfo player, IRuneCatalogue catalogue, string parameterId)
    {
        var ratio = GetBenefitExpByWearingRune(player, catalogue, 1, Rune.ALL_SUBJECTS);
        if (PlayerSubject.Find(parameterId) is { } subject)
        {
            ratio += GetBenefitExpByWearingRune(player, catalogue, 1, subject.RuneId);
        }

        return ratio * 100;
    }

    /// <summary>Seconds per automatic acting-power point: 180 less the second effect of runes 1005 to 1007.</summary>
    public static int GetActingPowerChargingTime(PlayerStatusInfo player, IRuneCatalogue catalogue) =>
        BASE_CHARGING_SECONDS - _chargingRunes.Sum(id => GetRuneEffectValue(player, catalogue, id, 1));
}
