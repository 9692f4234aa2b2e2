using Mirelune.Game.Framework.Resources;

namespace Mirelune.Game.Battle;

/// <summary>The commands of the player and the actions of the foe, by the names the battle passes around.</summary>
public static class BattleCmdID
{
    public const string ATTACK = "attack";
    public const string ACTION = "action";
    public const string AUTO = "auto";
    public const string GUARD = "guard";
    public const string HEAL = "heal";
    public const string POWER_UP = "power_up";
    public const string CONCENTRATE = "concentrate";
    public const string RUN = "run";
    public const string REVIVE = "revive";
    public const string CANCEL = "cancel";
    public const string NONE = "none";

    /// <summary>A command button's label; "none" has none.</summary>
    public static string GetString(string id) => id == NONE ? "" : Texts.Get("battle_cmd_" + id);
}
