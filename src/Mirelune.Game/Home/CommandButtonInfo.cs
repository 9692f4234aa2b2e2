using Mirelune.Engine.Rendering;

namespace Mirelune.Game.Home;

/// <summary>
/// One command tile of the home menus: the command id (also its object's name), its tile pack
/// ([0] greyed, [1] normal, [2] the pulse's second frame) and its name plate in three looks.
/// </summary>
public sealed record CommandButtonInfo(string id, IReadOnlyList<Sprite> imagePack, Sprite? nameBgNormal, Sprite? nameBgPress, Sprite? nameBgGrayout)
{
    /// <summary>
    /// The records of a menu, in list order: plates cycle through the six colours of the plate pack
    /// ([0..5] greyed, [6..11] normal, [12..17] pressed), each list counting from its own first entry.
    /// </summary>
    public static List<CommandButtonInfo> CreateCommandInfos(IReadOnlyList<string> ids, IReadOnlyList<Sprite> plates, Func<string, IReadOnlyList<Sprite>> tilePack)
    {
        ArgumentNullException.ThrowIfNull(ids);
        ArgumentNullException.ThrowIfNull(tilePack);
        return [.. ids.Select((id, i) => new CommandButtonInfo(id, tilePack(id), Plate(plates, 6 + (i % 6)), Plate(plates, 12 + (i % 6)), Plate(plates, i % 6)))];
    }

    private static Sprite? Plate(IReadOnlyList<Sprite>? plates, int index) => plates is not null && index < plates.Count ? plates[index] : null;
}
