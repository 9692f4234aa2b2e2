namespace Mirelune.Game.Gacha;

/// <summary>What the gacha manager tells the open gacha screens; <see cref="result"/> is whether data came.</summary>
public sealed class GachaEvent(string type, bool result)
{
    public const string UPDATE_GACHA_EVENT_INFO = "UPDATE_GACHA_EVENT_INFO";
    public const string RESULT_GACHA = "RESULT_GACHA";

    public string type { get; } = type;

    public bool result { get; } = result;

    public object? data { get; init; }
}
