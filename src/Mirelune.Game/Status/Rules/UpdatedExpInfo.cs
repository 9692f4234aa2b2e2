namespace Mirelune.Game.Status.Rules;

/// <summary>
/// What a daily command did: the changes applied, and the health result (1 a sick player got well,
/// 0 the player has just fallen sick, -1 otherwise).
/// </summary>
public sealed record UpdatedExpInfo(CommandParams ExpInfo, int ChangedHealthState);
