using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Gacha.Shop;

/// <summary>What the gacha shop opens with: the event, its pages, the downloaded banner if any, and what its buttons do.</summary>
public sealed record GachaShopDialogInfo : DialogInfo
{
    public GachaEventInfo? gachaEventInfo { get; init; }

    public List<GachaCostumeCategoryInfo> costumeCategorylList { get; init; } = [];

    /// <summary>The banner read from the event's address; the built-in one shows without it.</summary>
    public Sprite? eventBannerImg { get; init; }

    public Action OnClose { get; init; } = static () => { };

    /// <summary>A draw, by the index of its offer.</summary>
    public Action<int> OnDraw { get; init; } = static _ => { };

    public Action OnOdds { get; init; } = static () => { };
}
