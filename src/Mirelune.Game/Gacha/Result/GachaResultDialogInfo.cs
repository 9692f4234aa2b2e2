using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Gacha.Result;

/// <summary>What the result screen shows: the event, the number of boxes, the prizes in the server's order with their pictures, and the command's handlers.</summary>
public sealed record GachaResultDialogInfo : DialogInfo
{
    public GachaEventInfo? gachaEventInfo { get; init; }

    public int count { get; init; }

    public IReadOnlyList<GachaResultItemInfo> resultItemList { get; init; } = [];

    public IReadOnlyList<Sprite?> arrItemSmallImg { get; init; } = [];

    public IReadOnlyList<Sprite?> arrItemLargeImg { get; init; } = [];

    public Action OnClose { get; init; } = static () => { };

    /// <summary>Draw again, for nine tenths of the price.</summary>
    public Action OnRetry { get; init; } = static () => { };

    public Action<string, PointerEventData, Node>? touchEventHandler { get; init; }

    /// <summary>The record for a draw's prizes, with each prize's small and large picture.</summary>
    public GachaResultDialogInfo WithPrizes(IReadOnlyList<GachaResultItemInfo> prizes) => this with
    {
        resultItemList = prizes,
        arrItemSmallImg = [.. prizes.Select(static p => GachaArt.Prize(p.itemId, large: false))],
        arrItemLargeImg = [.. prizes.Select(static p => GachaArt.Prize(p.itemId, large: true))],
    };
}
