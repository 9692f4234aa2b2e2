namespace Mirelune.Game.Framework.Scenes;

/// <summary>
/// One move to a scene: its name, the parameter it is given, whether the scene being left is kept
/// loaded or remembered for "backScene", and the transition the loading scene plays.
/// </summary>
public sealed class SceneInfo(string sceneName, object? userParam = null, bool useHistoryStack = false, bool keepCondition = false, string? transition = null)
{
    public string SceneName { get; set; } = sceneName;

    /// <summary>The scene the move came from; set by the scene controller.</summary>
    public string? PrevSceneName { get; set; }

    /// <summary>What the target scene is given: a heroine id, an event record, a flag; its meaning is the target's.</summary>
    public object? UserParam { get; set; } = userParam;

    /// <summary>When this scene is left by a move, it stays loaded underneath the next one.</summary>
    public bool KeepCondition { get; set; } = keepCondition;

    /// <summary>When this scene is left by a move, it is remembered so that "backScene" returns to it.</summary>
    public bool UseHistoryStack { get; set; } = useHistoryStack;

    /// <summary>Started without a scene change; its camera is on from the start.</summary>
    public bool IsFirstScene { get; set; }

    /// <summary>Reached by a back move without a transition name, so no transition plays.</summary>
    public bool IsBackFromHistory { get; set; }

    /// <summary>The transition the loading scene plays for this move; null or empty for none.</summary>
    public string? Transition { get; set; } = transition;

    public override string ToString() =>
        $"sceneID : {SceneName}, useHistoryStack : {UseHistoryStack}, isBackFromHistory : {IsBackFromHistory}, keepCondition : {KeepCondition}, transition : {Transition}";
}
