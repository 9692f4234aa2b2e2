namespace Mirelune.Game.BoardGame.Turn;

/// <summary>What a turn updates on the HUD at once, before its queue plays.</summary>
public interface ITurnHud
{
    void SetNp(int np);

    void SetItemCount(int count);

    void SetQuestCount(int count);

    void StartCompleteQuest();
}
