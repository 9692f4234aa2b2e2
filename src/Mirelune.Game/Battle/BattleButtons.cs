namespace Mirelune.Game.Battle;

/// <summary>
/// What the player's buttons do: any press (greyed ones too) takes the battle off automatic, or sounds
/// while the battle waits for a command; a click attacks, opens the menu of moves, goes automatic,
/// makes a move of the menu, or closes it.
/// </summary>
public sealed record BattleButtons(Action Pressed, Action Attack, Action Menu, Action Auto, Action<string> Move, Action Back)
{
    public static readonly BattleButtons None = new(static () => { }, static () => { }, static () => { }, static () => { }, static _ => { }, static () => { });
}
