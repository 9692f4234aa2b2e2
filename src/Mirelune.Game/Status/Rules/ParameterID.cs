namespace Mirelune.Game.Status.Rules;

/// <summary>
/// Names of player and heroine values. The seven subject ids name the player's subjects everywhere:
/// in the command table, the rune bonuses, items and scripts. Each id is also the text key of its
/// display name.
/// </summary>
public static class ParameterID
{
    public const string LITERATURE = "literature";
    public const string MATH_AND_SCIENCE = "mathAndScience";
    public const string ART = "art";
    public const string STRENGTH = "strength";
    public const string GENERAL_KNOWLEDGE = "generalKnowledge";
    public const string CHARM = "charm";
    public const string PATIENCE = "patience";
    public const string ALL = "all";
    public const string CONDITION = "condition";
    public const string STRESS = "stress";
    public const string ACTING_POWER = "actingPower";
    public const string MIRE = "mire";
    public const string RUBY = "ruby";
    public const string NIGHT_POINT = "nightPoint";
    public const string HEALTH_STATE = "healthState";
    public const string FEELING = "feeling";
    public const string HEART_BEAT = "heartbeat";
    public const string HEART_BROKEN = "heartBroken";
}
