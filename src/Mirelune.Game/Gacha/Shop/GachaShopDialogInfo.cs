using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Gacha.Shop;

/// <summary>What the gacha shop opens with: the event, its pages, the downloaded banner if any, and the opener's button handler.</summary>
public sealed record GachaShopDialogInfo : DialogInfo
{
    public GachaEventInfo? gachaEventInfo { get; init; }

    public List<GachaCostumeCategoryInfo> costumeCategorylList { get; init; } = [];

    /// <summary>The banner read from the event's address; the built-in one shows without it.</summary>
    public Sprite? eventBannerImg { get; init; }

    public Action<ButtonData>? buttonEventHandler { get; init; }
}
