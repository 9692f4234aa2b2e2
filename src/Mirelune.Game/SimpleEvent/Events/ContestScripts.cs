using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>What the exam, entrance-exam and athletics scenes share: the move to the contest's scene and the favourite's cheer.</summary>
internal static class ContestScripts
{
    /// <summary>The player's id in exam rankings, and the rival's.</summary>
    public const string PLAYER = "04";
    public const string RIVAL = "109";

    /// <summary>A move to a contest's own scene, which comes back through the scene history.</summary>
    public static SimpleScript MoveTo(string sceneName, object? userParam = null) =>
        SimpleScript.Builder.action(SimpleScript.ACTION_MOVE_TO_OTHER_SCENE)
            .param(new SceneInfo(sceneName, userParam, useHistoryStack: true, keepCondition: false))
            .Build();

    /// <summary>The met heroine who likes the player most, when she likes them enough to come and cheer.</summary>
    public static HeroineInfo? CheeringFavourite() =>
        HeroineStatusManager.Instance.GetMostFavorableHeroine() is { } heroine
        && HeroineStatusHelper.IsSatisfiedShowEventFromHeroine(heroine.FeelingLevel, heroine.Heartbeat, heroine.HeartBroken)
            ? heroine
            : null;
}
