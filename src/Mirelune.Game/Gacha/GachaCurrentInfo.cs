/*
 * GachaManager parses the server's reply into this record, copies eventStatus and costumelist into
 * the loaded event, then announces it.
 */
namespace Mirelune.Game.Gacha;

/// <summary>The server's answer to "gacha-events/current".</summary>
public sealed class GachaCurrentInfo
{
    public List<string>? costumeCategory { get; set; }

    public string? eventStatus { get; set; }

    public List<GachaEventInfo.CostumeItem>? costumelist { get; set; }
}
