namespace Mirelune.Game.BoardGame.Turn;

/// <summary>The throw of a turn: the roulette's target or the fixed die's number, and 0 single, 1 double or 2 fixed.</summary>
public readonly record struct ActionInfo(int moveCount, int diceType)
{
    public const int DICE_SINGLE = 0;
    public const int DICE_DOUBLE = 1;
    public const int DICE_FIXED = 2;
}
