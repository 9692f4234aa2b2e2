namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>The board's darkening layer, which some dialogs lay over the board while they are up.</summary>
public interface IBoardDim
{
    public const string DIM_ALL = "BoardGameDimAll";
    public const string DIM_HALF = "BoardGameDimHalf";

    /// <summary>Darkens the board with the named layer at a sorting order.</summary>
    void SetDim(string name, int order);

    void Clear();
}
