using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Storage.Server;
using Newtonsoft.Json;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>
/// The stone statue's costume lottery. One wish an opening: it costs its stake and 100 Mire; a
/// winning draw asks the game server to record the costume, which then joins the bag. When that
/// request fails the player is told so and may send it again or take the stake and fee back.
/// </summary>
public sealed class CmdShowClothesObtainDialog(BoardGameManager board) : BoardDialogCommand
{
    public const string DIALOG_ID = DialogIds.ClothesObtainDialog;
    public const string TAG = nameof(CmdShowClothesObtainDialog);
    public const string ID_ADD_BUYABLE_COSTUMES = "id_add_buyable_costumes";
    public const string FROM = "board_game_statue";
    public static readonly string URL_BG = Path("bg.png");
    public static readonly string URL_PACK = Path("clothesobtain_pack.png");
    public static readonly string URL_LIGHT = Path("bgeffect/light_pack.png");
    public static readonly string URL_SUCCESS = BoardArt.Words("boardgame/effect/summon_success");
    public static readonly string URL_FAIL = BoardArt.Words("boardgame/effect/summon_fail");

    private SelectButtonInfo? _wish;
    private int _feePaid;
    private bool _refunded;

    public override string DialogId => DIALOG_ID;

    public int ItemId => CostumeLottery.CostumeOf(board.boardGameInfo.HeroineId);

    public ClothesObtainDialog? Dialog => OpenDialog as ClothesObtainDialog;

    /// <summary>The wish made in this opening, if any.</summary>
    public SelectButtonInfo? Wish => _wish;

    // One set of pictures serves every locale, so each heroine has one title picture in all of them.
    private string Title => BoardArt.Words("boardgame/stone_title_heroine_" + (board.boardGameInfo.HeroineId ?? "01"));

    /// <summary>The queue entry of the lottery.</summary>
    public readonly record struct ShowClothesObtainInfo
    {
        public static string GetCommandTag() => TAG;
    }

    protected override IEnumerable<DialogPicture> Pictures() =>
    [
        (BoardArt.Bundle, URL_BG, false), (BoardArt.Bundle, URL_PACK, true), (BoardArt.Bundle, URL_LIGHT, true),
        (BoardArt.StringImage, Title, false), (BoardArt.StringImage, URL_SUCCESS, false), (BoardArt.StringImage, URL_FAIL, false),
        (BoardArt.Common, BoardArt.EffectBtn, true),
        .. AssetPath.GetCostumeFullIPathById(ItemId) is { } costume ? [("clothes", costume, false)] : Array.Empty<(string, string, bool)>(),
    ];

    protected override Dialog? Open()
    {
        var dialog = Manager.Open(new ClothesObtainDialogInfo
        {
            Id = DIALOG_ID,
            bg = Image(URL_BG),
            title = Image(Title),
            heroine = AssetPath.GetCostumeFullIPathById(ItemId) is { } path ? Image(path) : null,
            okBtn = Pack(BoardArt.EffectBtn),
            clothesObtainPack = Pack(URL_PACK),
            bgEffectPack = Pack(URL_LIGHT),
            successEffect = Image(URL_SUCCESS),
            failEffect = Image(URL_FAIL),
            OnStake = index => Dialog?.SetSelectButton(index),
            OnWish = WishOnChosenStake,
            OnDone = Done,
            OnRetry = Retry,
            OnRefund = () => { if (Dialog is { } shown) { Refund(shown); } },
        }) as ClothesObtainDialog;
        dialog?.SetNp(BoardPlayer.NightPoint);
        dialog?.SetButtons(CostumeLottery.Stakes, [.. CostumeLottery.Stakes.Select(static s => !BoardPlayer.IsUseNightPoint(s.np))]);
        return dialog;
    }

    private void WishOnChosenStake()
    {
        if (Dialog is { } dialog && _wish is null)
        {
            MakeWish(dialog, CostumeLottery.Stakes[dialog.selectedIndex]);
        }
    }

    // The outcome plays out, and a wish being held for the award keeps the dialog open.
    private void Done()
    {
        if (Dialog is { IsMotioning: false, IsHoldingWish: false })
        {
            Close();
        }
    }

    private void Retry()
    {
        Dialog?.HideRequestFailed();
        RequestAward();
    }

    private void MakeWish(ClothesObtainDialog dialog, SelectButtonInfo stake)
    {
        if (!BoardPlayer.IsUseNightPoint(stake.np))
        {
            return;
        }

        _wish = stake;
        dialog.LockWishes();
        AnalyticsLog.Instance.SendLogToServer("gacha", stake.ChanceText + "%");
        BoardPlayer.UseNightPoint(stake.np);
        _feePaid = BoardPlayer.UseMire(CostumeLottery.USE_MIRE);
        dialog.SetNp(BoardPlayer.NightPoint);
        if (!CostumeLottery.IsWin(stake, GameHost.Current.Random.NextFloat() * 100))
        {
            BoardArt.PlayEffect("effect00058");
            dialog.StartMotion(false);
            return;
        }

        RequestAward();
    }

    private void RequestAward()
    {
        // Until the server answers, or the player takes the refund, leaving would lose the stake.
        if (Dialog is { } dialog)
        {
            dialog.IsHoldingWish = true;
        }

        GlobalLoadingView.Instance.Show();
        APICallHelper.AddBuyableCostume(ID_ADD_BUYABLE_COSTUMES, ItemId.ToString(System.Globalization.CultureInfo.InvariantCulture), FROM, OnResponse, OnError);
    }

    private void OnResponse(RestResponse response)
    {
        GlobalLoadingView.Instance.Hide();
        if (response.UniqueId != ID_ADD_BUYABLE_COSTUMES || Dialog is not { } dialog)
        {
            return;
        }

        dialog.IsHoldingWish = false;
        var reply = Read(response.Text);
        if (reply is { result: 1 } && reply.itemId == ItemId)
        {
            BoardArt.PlayEffect("effect00057");
            InventoryManager.Instance.PushItem(ItemId, 1, "");
            dialog.StartMotion(true);
            return;
        }

        // The server answered and refused the award: the wish is spent like a lost draw.
        BoardArt.PlayEffect("effect00058");
        dialog.StartMotion(false);
    }

    private void OnError(RequestError error)
    {
        GlobalLoadingView.Instance.Hide();
        if (Dialog is { } dialog)
        {
            BoardArt.PlayEffect("effect00010");
            dialog.ShowRequestFailed();
        }
    }

    private void Refund(ClothesObtainDialog dialog)
    {
        dialog.HideRequestFailed();
        dialog.IsHoldingWish = false;
        if (_wish is { } stake && !_refunded)
        {
            _refunded = true;
            BoardPlayer.ObtainCurrency(BoardPlayer.NIGHT_POINT, stake.np);
            // Only the fee actually taken comes back: a purse short of it paid less.
            BoardPlayer.ObtainCurrency(BoardPlayer.MIRE, _feePaid);
            dialog.SetNp(BoardPlayer.NightPoint);
        }

        dialog.StartMotion(false);
        dialog.ShowCardNote(Texts.Get("clothes_obtain_refunded"));
    }

    private static ReturnAddBuableCostume? Read(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<ReturnAddBuableCostume>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string Path(string name) => BoardArt.Path("clothesobtain/" + name);

    /// <summary>The server's answer to the award.</summary>
    private sealed record ReturnAddBuableCostume(int result, int itemId);
}
