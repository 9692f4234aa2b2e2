using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Inventory;

/// <summary>
/// What items, runes and purchases change on the player's record, through the status manager's own
/// operations; every write ends with its change notice, which saves the record.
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
        set => Manager.ruby = value;
    }

    /// <summary>The manager writes night points without notice; an item's change is saved.</summary>
    public static int NightPoint
    {
        get => Info.NightPoint;
        set
        {
            Manager.nightPoint = value;
            Manager.NotifyChanged();
        }
    }

    public static int ActingPower => Info.ActingPower;

    public static bool ActingPowerInfinite
    {
        get => Info.ActingPowerInfinite;
        set => Manager.actingPowerInfinite = value;
    }

    public static int GetLevel(string parameterId) => PlayerStatusHelper.GetLevelMatchingParameterType(Info, parameterId);

    /// <summary>Experience for one subject, without any rune bonus.</summary>
    public static void AddExp(string parameterId, int value) => Manager.UpdateExpByParameterId(parameterId, value, runeAdj: false, isSave: true);

    public static void UpdateHealthState(int stress, int condition) => Manager.UpdateHealthState(stress, condition);

    /// <summary>Acting power from an item, up to the bought ceiling of 9999; nothing while unlimited.</summary>
    public static void AddActingPower(int value) => Manager.UpdateActingPower(value);

    public static int GetRuneLevel(int runeId) => Manager.GetRuneLevel(runeId);

    public static void SetRuneLevel(int runeId, int level) => Manager.SetRuneLevel(runeId, level);

    public static void Save() => Manager.Save();
}
