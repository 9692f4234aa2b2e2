namespace Mirelune.Game.Status.Rules;

/// <summary>
/// What one action does: to the heroine's feeling experience, heartbeat and heartBroken, and, where
/// given, to every other connected heroine. A competitive result with no heroine named reaches them all.
/// </summary>
public sealed record HeroineReaction(
    int Code,
    ReactionRoll Exp,
    ReactionRoll Heartbeat,
    ReactionRoll HeartBroken,
    FeelingChange? Others = null,
    bool EveryoneWhenNoHeroine = false);
