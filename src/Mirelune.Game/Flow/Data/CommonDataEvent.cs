namespace Mirelune.Game.Flow.Data;

/// <summary>What a state manager publishes when its value changed: the kind and the manager's tag (its class name).</summary>
public sealed record CommonDataEvent(string Type, string Target)
{
    public const string TAG = nameof(CommonDataEvent);
    public const string CHANGE = TAG + "_CHANGE";

    public static CommonDataEvent Changed(string target) => new(CHANGE, target);
}
