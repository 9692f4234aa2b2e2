namespace Mirelune.Game.Scenario;

/// <summary>One choice of a scenario menu: the words shown and the value handed back when it is taken.</summary>
public sealed class SelectMenuInfo(string text, object? param)
{
    public string text { get; set; } = text;

    public object? param { get; set; } = param;
}
