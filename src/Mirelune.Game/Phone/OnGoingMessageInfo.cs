namespace Mirelune.Game.Phone;

/// <summary>A greeting exchange the player started with a heroine, kept in the event history until it is finished.</summary>
public sealed class OnGoingMessageInfo
{
    /// <summary>Which greeting the player sent: "morningGreeting" or "eveningGreeting".</summary>
    public string? Type { get; set; }

    /// <summary>Her answer arrived while the player was looking at her conversation.</summary>
    public bool Progress { get; set; }

    /// <summary>The player's greeting has been shown to its end; the next finished conversation gives the result.</summary>
    public bool NextStep { get; set; }

    public bool Sincere { get; set; }

    /// <summary>The day phase in which the greeting was sent.</summary>
    public int Phase { get; set; }
}
