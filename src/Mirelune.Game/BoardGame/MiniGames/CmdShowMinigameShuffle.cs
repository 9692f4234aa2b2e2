/*
 * Execute draws the hidden subject and builds the bowls before the base command runs, since Open
 * reads both. The dialog then reports back twice: a touch goes to Pick, which stores one bowl, and
 * the end of its animation raises OnGameComplete, which applies that bowl. Apply changes acting
 * power, a level or ruby and returns the values before and after for the result card. Nothing is
 * won or lost until that second step.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Game.BoardGame.Dialogs;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.BoardGame.MiniGames;

/// <summary>
/// The cafeteria's bowl shuffle: one bowl costs 5 acting power, one raises a hidden subject by a
/// level (50 ruby instead at level 500), one lowers it (never below 0).
/// </summary>
public sealed class CmdShowMinigameShuffle(BoardGameManager board) : MinigameCommand(board)
{
    public const string DIALOG_ID = DialogIds.MinigameShuffleDialog;
    public const string BGM = "bgm405";
    public static readonly string URL_SHUFFLE = BoardArt.MiniGame("shufflegame/shuffle_pack.png");
    public const string URL_FOCUS = "Assets/bundles/image/common/effect/focus_line_pack_tile_size_400x400.png";

    private BowlInfo[] _bowls = [];
    private string _subject = "";

    public override string DialogId => DIALOG_ID;

    public MinigameShuffleDialog? Dialog => OpenDialog as MinigameShuffleDialog;

    /// <summary>
    /// Null until the first bowl is chosen; from then on it blocks further picks and carries the
    /// choice over to OnGameComplete.
    /// </summary>
    public BowlInfo? Picked { get; private set; }

    public IReadOnlyList<BowlInfo> BowlInfos => _bowls;

    protected override string Bgm => BGM;

    /// <summary>The queue entry of the bowl shuffle.</summary>
    public readonly record struct MinigameShuffleInfo
    {
        public static string GetCommandTag() => nameof(CmdShowMinigameShuffle);
    }

    public override void Execute()
    {
        _subject = ShuffleRules.DrawSubject(BoardPlayer.GetLevel, GameHost.Current.Random);
        // The bowls depend on the subject just drawn, so this must follow DrawSubject. Their order
        // matters too: Pick uses the touched index directly, and Open reads the first bowl's value
        // for the start card.
        _bowls = ShuffleRules.Bowls(_subject, BoardPlayer.IsInfinityAP, Texts.Get(ParameterID.ACTING_POWER), Texts.Get("shuffle_random_status"));
        base.Execute();
    }

    protected override IEnumerable<DialogPicture> Pictures() =>
    [
        .. FramePictures("boardgame/shuffle_success", "boardgame/shuffle_lose", "boardgame/arrive_cafeteria", "boardgame/shuffle_description"),
        (BoardArt.MiniGameBundle, URL_SHUFFLE, true), (BoardArt.Common, URL_FOCUS, true),
    ];

    protected override Dialog? Open()
    {
        // The shuffle speed is worked out from the player's current level in the hidden subject,
        // so it is read afresh for each game.
        var dialog = Manager.Open(new MinigameShuffleDialogInfo
        {
            Id = DIALOG_ID,
            BgmId = BGM,
            NeedToControlSceneBGM = false,
            shuffleSpeed = ShuffleRules.ShuffleSpeed(BoardPlayer.GetLevel(_subject)),
            bg = Image(URL_WINDOW),
            shufflePack = Pack(URL_SHUFFLE),
            focusEffectPack = Pack(URL_FOCUS),
            bowls = _bowls,
            startInfo = new MinigameStartInfo
            {
                bg = Image(URL_START_BG),
                title = Image(BoardArt.Words("boardgame/arrive_cafeteria")),
                subTitle = Image(BoardArt.Words("boardgame/shuffle_description")),
                image = Pack(URL_SHUFFLE).ElementAtOrDefault(3),
                btn = Pack(BoardArt.GoBtn),
            },
        }) as MinigameShuffleDialog;
        if (dialog is not null)
        {
            dialog.Actions = new MinigameActions { Go = () => Begin(() => Dialog?.StartGame()), Ok = () => Close(), Touch = Pick };
            dialog.OnGameComplete += OnGameComplete;
            // The first text comes from the first bowl's own value, while the other two are fixed
            // texts for losing and gaining a level.
            dialog.SetStartInfo(ShuffleRules.ChangeText(_bowls[0].itemValue, false), "-1", "+1");
        }

        return dialog;
    }

    private void Pick(int index)
    {
        if (Dialog is not { } dialog || Picked is not null)
        {
            return;
        }

        // Stored before the dialog is told, so whatever Selected sets off already finds the choice
        // made.
        Picked = _bowls[index];
        dialog.Selected(index);
        // Only a value above zero sounds like a win; zero counts as a loss here and in
        // OnGameComplete alike.
        BoardArt.PlayEffect(Picked.Value.itemValue > 0 ? "effect00011" : "effect00047");
    }

    private void OnGameComplete()
    {
        if (Picked is not { } bowl || Dialog is not { } dialog)
        {
            return;
        }

        var win = bowl.itemValue > 0;
        var end = EndInfo(win, "boardgame/shuffle_success", "boardgame/shuffle_lose");
        if (win)
        {
            GameHistoryManager.Instance.UpdateMiniGameInfo("winShuffleGame", true);
        }

        var name = Texts.Get(bowl.paramId);
        // Apply makes the change and reads the values on both sides of it, so it has to run before
        // the card is filled, and only once.
        var (rewardName, rewardLv, before, after, shown) = Apply(bowl, name);
        dialog.SetDimAlpha(0.6f);
        dialog.SetCompleteView(end, rewardName, rewardLv, before, after, shown);
    }

    /// <summary>What the picked bowl does, and how the result card reads it.</summary>
    private static (string Name, string Lv, int Before, int After, bool Shown) Apply(BowlInfo bowl, string name)
    {
        var status = PlayerStatusManager.Instance;
        if (bowl.paramId == ParameterID.ACTING_POWER)
        {
            var ap = status.actingPower;
            // The sign is turned because this call takes an amount to spend: a bowl value of -5 is
            // passed as 5. The before and after values are marked as not shown when acting power
            // is infinite.
            BoardPlayer.UseActionPower(-bowl.itemValue);
            return (name, name, ap, status.actingPower, !BoardPlayer.IsInfinityAP);
        }

        var level = BoardPlayer.GetLevel(bowl.paramId);
        // Only the winning bowl is exchanged for ruby at the top level. The losing bowl still goes
        // on to ChangeLevel there, asking for 500 to become 499.
        if (bowl.itemValue > 0 && level == ShuffleRules.MAX_LEVEL)
        {
            var ruby = (int)status.ruby;
            BoardPlayer.ObtainCurrency(BoardPlayer.RUBY, ShuffleRules.RUBY_AT_MAX);
            var rubyName = Texts.Get(ParameterID.RUBY);
            return (rubyName, rubyName, ruby, (int)status.ruby, true);
        }

        // The card shows the level that ChangeLevel returns rather than level + itemValue, so a
        // limit applied there, such as the floor of 0, is shown correctly.
        var after = BoardPlayer.ChangeLevel(bowl.paramId, bowl.itemValue);
        return (name, name + " LV", level, after, true);
    }
}
