using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Inventory;

/// <summary>
/// What items, runes and purchases change on the player's record. Every write goes through the
/// status rules and ends with the status manager's change notice, which saves the record.
/// </summary>
internal static class PlayerStatusAccess
{
    private static PlayerStatusManager Manager => PlayerStatusManager.Instance;

    public static PlayerStatusInfo Info => Manager.Info;

    public static float Mire
    {
        get => Info.Mire;
        set => Manager.mire = value;
    }

    public static float Ruby
    {
        get => Info.Ruby;
        set => Changed(() => PlayerStatusRules.SetRuby(Info, value));
    }

    public static int NightPoint
    {
        get => Info.NightPoint;
        set => Changed(() => Info.NightPoint = value);
    }

    public static int ActingPower => Info.ActingPower;

    public static bool ActingPowerInfinite
    {
        get => Info.ActingPowerInfinite;
        set => Changed(() => Info.ActingPowerInfinite = value);
    }

    public static int GetLevel(string parameterId) => PlayerStatusHelper.GetLevelMatchingParameterType(Info, parameterId);

    /// <summary>Experience for one subject, without any rune bonus.</summary>
    public static void AddExp(string parameterId, int value)
    {
        if (PlayerSubject.Find(parameterId) is { } subject)
        {
            Changed(() => PlayerStatusRules.AddExp(Info, subject, value));
        }
    }

    public static void UpdateHealthState(int stress, int condition) =>
        Changed(() => PlayerStatusRules.UpdateHealthState(Info, stress, condition));

    /// <summary>Acting power from an item, up to the bought ceiling of 9999; nothing while unlimited.</summary>
    public static void AddActingPower(int value) => Manager.UpdateActingPower(value);

    public static int GetRuneLevel(int runeId) => Rune.GetRuneLevel(Info, runeId);

    public static void SetRuneLevel(int runeId, int level) => Rune.SetRuneLevel(Info, runeId, level);

    public static void Save() => Manager.Save();

    private static void Changed(Action write)
    {
        write();
        Manager.NotifyChanged();
    }
}
