/*
 * Opens the quest dialog and handles its two state changes, the completion stamp and the reward
 * claim. Open fills the dialog from the board's quests and shows one tab; later tab picks go
 * through Show and the receive button through Claim. Both look the quest up again by index and
 * quietly do nothing when it is absent. The flags they set live in the board's saved info, which
 * is how a stamp or a payment stays a single event across openings.
 */
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Quest;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>
/// The board's quests: the stamp of a completed quest plays the first time it is seen, and each
/// completed quest's rewards are claimed once; both steps are saved before anything is paid.
/// </summary>
public sealed class CmdShowBoardGameQuest(BoardGameManager board, int completeQuestIndex = 0) : BoardDialogCommand
{
    public const string DIALOG_ID = DialogIds.BoardGameQuestDialog;
    public static readonly string URL_BG = BoardArt.Path("boardgamequest/bg.png");
    public static readonly string URL_NPC = BoardArt.Path("boardgamequest/boardgame_quest_npc.png");
    public static readonly string URL_QUEST = BoardArt.Path("boardgamequest/boardgame_quest_pack.png");
    public static readonly string URL_RECEIVE = BoardArt.Words("button/receive_btn");

    public override string DialogId => DIALOG_ID;

    public BoardGameQuestDialog? Dialog => OpenDialog as BoardGameQuestDialog;

    /// <summary>
    /// A null quest array reads as an empty list, so callers need no check of their own.
    /// </summary>
    private List<QuestInfo> Quests => board.boardGameInfo.QuestArray ?? [];

    /// <summary>The rewards of quest <paramref name="q"/>, one per slot, as drawn when the board was laid out.</summary>
    public static IReadOnlyList<ObtainmentItemInfo> Rewards(int q, QuestInfo quest)
    {
        // The quest's place in QuestArray selects its row in the table, so the two orders must
        // agree. Each slot lists options, and the saved index picks one; a missing or out-of-range
        // index falls back to option 0. With saved indexes [2] and two slots, slot 0 gives option
        // 2 and slot 1 gives option 0. An unknown quest has no rewards.
        var sets = QuestConst.OBTAINMENT_ITEMS.ElementAtOrDefault(q) ?? [];
        var chosen = quest.ObtainItemIndexes ?? [];
        return [.. sets.Select((options, s) => options.ElementAtOrDefault(chosen.ElementAtOrDefault(s)) ?? options[0])];
    }

    /// <summary>
    /// The flag is true for pictures that Open reads with Pack and false for those read with Image;
    /// keep the two in step.
    /// </summary>
    protected override IEnumerable<DialogPicture> Pictures() =>
    [
        (BoardArt.Bundle, URL_BG, false), (BoardArt.Bundle, URL_NPC, true), (BoardArt.Bundle, URL_QUEST, true),
        (BoardArt.Bundle, BoardArt.ItemFrame, false), (BoardArt.Common, BoardArt.CloseBtn, true), (BoardArt.StringImage, URL_RECEIVE, true),
    ];

    // Each quest's prizes show when its tab is picked.
    protected override IEnumerable<Engine.Rendering.Sprite?> ShownLater() =>
        Quests.SelectMany((quest, q) => Rewards(q, quest)).Select(static r => ItemArt.Small(r.ItemId));

    protected override Dialog? Open()
    {
        var dialog = Manager.Open(new BoardGameQuestDialogInfo
        {
            Id = DIALOG_ID,
            bg = Image(URL_BG),
            npcPack = Pack(URL_NPC),
            questPack = Pack(URL_QUEST),
            itemFrame = Image(BoardArt.ItemFrame),
            closePack = Pack(BoardArt.CloseBtn),
            receiveBtn = Pack(URL_RECEIVE),
            questViewingItemInfos = [.. Quests.Select((quest, q) => (IReadOnlyList<ViewingItemInfo>)[.. Rewards(q, quest).Select(static r => ItemArt.Viewing(r.ItemId, r.Count))])],
            OnTab = index => Show(Dialog, index),
            OnReceive = () => Claim(Dialog, Dialog?.selectedIndex ?? -1),
            OnClose = () => Close(),
        }) as BoardGameQuestDialog;
        if (dialog is not null)
        {
            // The inner Max keeps the upper bound at 0 when there are no quests, since Math.Clamp
            // throws if the maximum is below the minimum. Show then finds no quest and returns.
            Show(dialog, Math.Clamp(completeQuestIndex, 0, Math.Max(0, Quests.Count - 1)));
        }

        return dialog;
    }

    private void Show(BoardGameQuestDialog? dialog, int index)
    {
        if (dialog is null || Quests.ElementAtOrDefault(index) is not { } quest)
        {
            return;
        }

        dialog.SelectedTab(index, quest.IsComplete, quest.IsObtainItem);
        if (quest is { IsComplete: true, IsNeedCompleteMotion: true })
        {
            // Cleared and saved before the motion starts, so an interrupted stamp does not play
            // again.
            quest.IsNeedCompleteMotion = false;
            board.SaveBoardGameInfo();
            BoardArt.PlayEffect("effect00030");
            dialog.StartCompleteMotion();
        }
    }

    private void Claim(BoardGameQuestDialog? dialog, int index)
    {
        // Only a completed, unclaimed quest passes. With no dialog open the index arrives as -1,
        // which also finds nothing.
        if (dialog is null || Quests.ElementAtOrDefault(index) is not { IsComplete: true, IsObtainItem: false } quest)
        {
            return;
        }

        // Marked and saved before the payout, so a second press stops at the check above and
        // cannot pay twice.
        quest.IsObtainItem = true;
        board.SaveBoardGameInfo();
        WeeklyQuestManager.Instance.CompleteQuest(314);
        BoardArt.PlayEffect("effect00026");
        dialog.StartObtainMotion();
        // Worked out from the same saved indexes as the prizes on display, so what is paid is what
        // was shown.
        foreach (var reward in Rewards(index, quest))
        {
            BoardPlayer.Obtain(reward.ItemId, reward.Count, "board_game");
        }
    }
}
