using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Accomplishment;

/// <summary>What a claim paid: the item's title (null when nothing was claimed) and the claimed phase.</summary>
public sealed record ObtainPhaseInfo(string? title, AccomplishmentData.PHASE_ITEM_INFO? phaseItemInfo)
{
    public static readonly ObtainPhaseInfo Empty = new(null, null);
}
