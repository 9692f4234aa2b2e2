using Mirelune.Game.GoOut.Weekend.Scripts;

namespace Mirelune.Game.GoOut.Weekend;

/// <summary>
/// The five weekend spots as the outing scene plays them: the file of lines, the script that picks
/// them, the item a milestone visit gives, and the backgrounds of the way home and of its battle. Other spots have none.
/// </summary>
public static class WeekendSpots
{
    /// <summary>The folder of the spots' files under the scenario scripts.</summary>
    public const string SCRIPT_FOLDER = "gooutweekend";

    private static readonly Dictionary<string, Spot> _spots = new(StringComparer.Ordinal)
    {
        ["05000"] = new("streetentrance", static dice => new StreetEntranceModel(dice), 190),
        ["05002"] = new("streetcoffeeshop", static dice => new StreetCoffeeShopModel(dice), 195),
        ["05003"] = new("streetplayground", static dice => new StreetPlayGroundModel(dice), 194),
        ["04004"] = new("stationconvenience", static dice => new StationConvenienceModel(dice), 192),
        ["04003"] = new("stationsnackbar", static dice => new StationSnackBarModel(dice), 196),
    };

    public static IEnumerable<string> Ids => _spots.Keys;

    public static string? ScriptName(string? spotId) => spotId is not null && _spots.TryGetValue(spotId, out var spot) ? spot.Script : null;

    public static BaseGooutScriptModel? CreateModel(string? spotId, OutingDice? dice = null) =>
        spotId is not null && _spots.TryGetValue(spotId, out var spot) ? spot.Create(dice) : null;

    public static int RewardItem(string? spotId) => spotId is not null && _spots.TryGetValue(spotId, out var spot) ? spot.RewardItem : -1;

    /// <summary>The background of the way home after a spot background: the street by default.</summary>
    public static string SecondBackground(string bgId) => bgId switch
    {
        "10120" => "10121",
        "02060" => "10230",
        "04010" => "10050",
        _ => "10060",
    };

    /// <summary>Where a battle on the way home from a spot is fought.</summary>
    public static string BattleBackground(string? spotId) => spotId switch
    {
        "05002" => "10121",
        "04004" => "10230",
        "04003" => "10050",
        _ => "10060",
    };

    private sealed record Spot(string Script, Func<OutingDice?, BaseGooutScriptModel> Create, int RewardItem);
}
