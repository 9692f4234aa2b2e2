namespace Mirelune.Game.Flow.History;

/// <summary>The board-game mini-game wins the play history counts; the counter's key is the type followed by "success".</summary>
public static class MiniGameResult
{
    public const string WIN_SHUFFLE_GAME = "winShuffleGame";
    public const string WIN_COUNT_GAME = "winCountGame";
    public const string ATTAIN_EAT_GAME_COMBO_10 = "attainEatGameCombo10";
}
