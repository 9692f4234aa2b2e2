using Mirelune.Game.GoOut;

namespace Mirelune.Game.Dates.Map;

/// <summary>
/// What the date map asks of a spot: the level of the place's parameter, the Mire a visit costs
/// after her fondness and the player's rune take their share, and how the spot's panel reads.
/// </summary>
public static class DateMapRules
{
    /// <summary>The rune that takes a further percentage off every spot's price.</summary>
    public const int DISCOUNT_RUNE_ID = 1008;

    /// <summary>Her fondness takes 5 % off from level 21 and 10 % from level 36.</summary>
    public static float DiscountRate(int feelingLevel) => feelingLevel switch
    {
        >= 36 => 0.10f,
        >= 21 => 0.05f,
        _ => 0f,
    };

    /// <summary>The price of a visit, truncated to whole Mire: 30000 at level 36 with a 3 % rune is 26100.</summary>
    public static int DiscountMire(int mire, int feelingLevel, int runePercent)
    {
        var rate = DiscountRate(feelingLevel) + (0.01f * runePercent);
        return (int)(mire - (rate * mire));
    }

    /// <summary>The spots, the entrance aside, that the player's level opens and that are not still being built.</summary>
    public static int AvailableVisitSpotCount(IReadOnlyList<MapIconInfo> icons, int level)
    {
        ArgumentNullException.ThrowIfNull(icons);
        var count = 0;
        for (var i = 1; i < icons.Count; i++)
        {
            if (level >= NeedLevel(i) && !icons[i].IsPrepare)
            {
                count++;
            }
        }

        return count;
    }

    public static int NeedLevel(int index) => index >= 0 && index < MapDataHelper.SPOT_NEED_LVS.Count ? MapDataHelper.SPOT_NEED_LVS[index] : 0;

    public static int NeedMire(int index) => index >= 0 && index < MapDataHelper.SPOT_NEED_MIRES.Count ? MapDataHelper.SPOT_NEED_MIRES[index] : 0;

    /// <summary>
    /// How the spot panel reads for the spot at <paramref name="index"/>: which lines warn in red, and
    /// the button's alpha (1 ready, 0.5 greyed, 0 hidden). The entrance is always open; a spot already
    /// visited is greyed; a spot beyond the player's level hides its button; one beyond the purse greys it.
    /// </summary>
    public static SpotPanelState PanelState(int index, bool visited, int level, float mire, int cost)
    {
        if (index == 0)
        {
            return new SpotPanelState(SpotPanelKind.Entrance, UpperWarns: true, LowerWarns: true, ButtonAlpha: 1f);
        }

        if (visited)
        {
            return new SpotPanelState(SpotPanelKind.Visited, UpperWarns: false, LowerWarns: true, ButtonAlpha: 0.5f);
        }

        var lacksLevel = level < NeedLevel(index);
        var lacksMire = mire < cost;
        var alpha = lacksLevel ? 0f : lacksMire ? 0.5f : 1f;
        return new SpotPanelState(SpotPanelKind.Spot, lacksLevel, lacksMire, alpha);
    }
}
