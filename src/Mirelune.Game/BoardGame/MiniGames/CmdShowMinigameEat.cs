/*
 * Execute draws a dish and the subject it feeds before the base command runs, because Pictures and
 * Open both read that draw. Open fills the dialog with sprites and wires its buttons back here: Go
 * starts the game, each touch goes to Spoon, and OK closes. Spoon lets the dialog judge the tap
 * and answers a hit with a sound and a motion. The first miss goes to CompleteMiniGame, which
 * turns the score into experience and item boxes and shows the result card.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.BoardGame.Dialogs;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;

namespace Mirelune.Game.BoardGame.MiniGames;

/// <summary>
/// The eating game of a classroom square: a drawn dish feeds one subject; each point scored is 5
/// experience in it, every two points an item box for the end of the board game.
/// </summary>
public sealed class CmdShowMinigameEat(BoardGameManager board) : MinigameCommand(board)
{
    public const string DIALOG_ID = MinigameEatDialog.MINI_GAME;
    public const string BGM = "bgm407";
    public static readonly string URL_EAT = BoardArt.MiniGame("eatgame/eat_pack.png");
    public static readonly string URL_SPOON = BoardArt.MiniGame("eatgame/spoon_pack_tile_size_120x340.png");

    /// <summary>
    /// Holds default (null) strings until Execute fills it, so nothing that builds a picture path
    /// may run earlier.
    /// </summary>
    private (string Key, string First, string Second) _dish;

    public override string DialogId => DIALOG_ID;

    public string paramId { get; private set; } = "";

    public MinigameEatDialog? Dialog => OpenDialog as MinigameEatDialog;

    protected override string Bgm => BGM;

    /// <summary>The queue entry of the eating game.</summary>
    public readonly record struct MinigameEatInfo
    {
        public static string GetCommandTag() => nameof(CmdShowMinigameEat);
    }

    public static string FoodPicture(string key) => BoardArt.MiniGame("minigamestart/" + key + ".png");

    public static string FoodPack(string key) => BoardArt.MiniGame("eatgame/food_" + key + "_pack.png");

    public override void Execute()
    {
        var random = GameHost.Current.Random;
        // Inclusive can return its upper bound, hence Count - 1: four dishes give an index from 0
        // to 3.
        _dish = EatRules.Dishes[random.Inclusive(0, EatRules.Dishes.Count - 1)];
        // When both subjects are the same, as for the salad, the test stops early and no second
        // random number is drawn. Otherwise a draw above 0.5 takes First, and exactly 0.5 takes
        // Second.
        paramId = _dish.First == _dish.Second || random.NextFloat() > 0.5f ? _dish.First : _dish.Second;
        base.Execute();
    }

    protected override IEnumerable<DialogPicture> Pictures() =>
    [
        .. FramePictures("boardgame/snack_success", "boardgame/snack_fail", "boardgame/snack_find", "boardgame/" + _dish.Key),
        (BoardArt.MiniGameBundle, URL_EAT, true), (BoardArt.MiniGameBundle, URL_SPOON, true),
        (BoardArt.MiniGameBundle, FoodPicture(_dish.Key), false), (BoardArt.MiniGameBundle, FoodPack(_dish.Key), true),
    ];

    protected override Dialog? Open()
    {
        var dialog = Manager.Open(new MinigameEatDialogInfo
        {
            Id = DIALOG_ID,
            BgmId = BGM,
            NeedToControlSceneBGM = false,
            foodName = Texts.Get(_dish.Key),
            foodEffectName = Texts.Get(paramId),
            bg = Image(URL_WINDOW),
            eatPack = Pack(URL_EAT),
            foodPack = Pack(FoodPack(_dish.Key)),
            spoonPack = Pack(URL_SPOON),
            startInfo = new MinigameStartInfo
            {
                bg = Image(URL_START_BG),
                title = Image(BoardArt.Words("boardgame/snack_find")),
                subTitle = Image(BoardArt.Words("boardgame/" + _dish.Key)),
                image = Image(FoodPicture(_dish.Key)),
                btn = Pack(BoardArt.GoBtn),
            },
        }) as MinigameEatDialog;
        dialog?.Actions = new MinigameActions { Go = () => Begin(() => Dialog?.StartGame()), Ok = () => Close(), Touch = _ => Spoon() };
        return dialog;
    }

    private void Spoon()
    {
        // A tap counts only while the dialog reports that it is playing; at other times it gives
        // no score, sound or motion.
        if (Dialog is not { IsPlaying: true } dialog)
        {
            return;
        }

        var r = dialog.Touch();
        if (r == EatRules.TYPE_FAIL)
        {
            SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, "Assets/bundles/sound/effect/ambience/am012.mp3", "am012", false, false, false);
            CompleteMiniGame(dialog.successCount);
            return;
        }

        BoardArt.PlayEffect("effect00028");
        // The judgement doubles as the motion's second argument: 1 for a plain hit, 2 for a centre
        // hit. With no model the motion is skipped and the game goes on.
        PuppetModelManager.Instance.GetPuppetModel(Board.boardGameInfo.HeroineId ?? "")?.PlayMotion("eat", r, 3);
    }

    private void CompleteMiniGame(int n)
    {
        // One point is enough for the success card. EndInfo also swaps the music, so it should run
        // once per game.
        var end = EndInfo(n >= 1, "boardgame/snack_success", "boardgame/snack_fail");
        end.image = Image(FoodPicture(_dish.Key));
        var exp = 0;
        // Integer division drops the odd point: a score of 7 gives 3 boxes, a score of 1 gives
        // none.
        var boxes = EatRules.Boxes(n);
        if (n >= 1)
        {
            if (n >= EatRules.COMBO_ACCOMPLISHMENT)
            {
                GameHistoryManager.Instance.UpdateMiniGameInfo("attainEatGameCombo10", true);
            }

            Board.boardGameInfo.ItemCount += boxes;
            Board.SaveBoardGameInfo();
            // A score of 7 asks for 35 experience, but the card shows what AddExp returns, cut to
            // a whole number.
            exp = (int)BoardPlayer.AddExp(paramId, n * EatRules.SUCCESS_REWARD, save: true);
        }

        Dialog?.SetDimAlpha(0.6f);
        Dialog?.SetCompleteView(end, exp, boxes);
    }
}
