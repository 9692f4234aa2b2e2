namespace Mirelune.Game.Home;

/// <summary>What each of the room's buttons does, handed to the screen so that it wires them as it makes them.</summary>
public sealed record HomeButtonActions
{
    /// <summary>A command tile of the main menu, the study ring or the places to go out to, by its command id.</summary>
    public Action<string> OnCommand { get; init; } = static _ => { };

    /// <summary>A heroine's button, by her id ("01" to "03").</summary>
    public Action<string> OnHeroine { get; init; } = static _ => { };

    /// <summary>One of the player's own buttons, by its index (accomplishments, bag, status).</summary>
    public Action<int> OnPlayer { get; init; } = static _ => { };

    public Action OnLottery { get; init; } = static () => { };

    public Action OnQuest { get; init; } = static () => { };

    public Action OnPhone { get; init; } = static () => { };
}
