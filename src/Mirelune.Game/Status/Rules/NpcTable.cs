namespace Mirelune.Game.Status.Rules;

/// <summary>
/// The NPCs' ages, name-tag colours, seasonal pictures and figure rectangles. Name and role are
/// text keys made from the id asked for, so "107_4" has texts of its own while sharing 107's record.
/// </summary>
public static class NpcTable
{
    private static readonly Dictionary<string, (string Id, int Age, uint Color, bool Season, NpcBounds Bounds)> _rows =
        new(StringComparer.Ordinal)
        {
            //              id     age  colour    seasonal  bounds
            ["101"] = ("101", 58, 0xE6C396, false, new(118, 278, 473, 1002)),
            ["102"] = ("102", 23, 0xD1D1E0, false, new(214, 192, 322, 1087)),
            ["103"] = ("103", 19, 0xDA9695, true, new(120, 280, 474, 1000)),
            ["104"] = ("104", 17, 0xBDADBC, true, new(171, 262, 433, 1015)),
            ["105"] = ("105", 19, 0xA35C59, true, new(174, 179, 436, 1101)),
            ["106"] = ("106", 19, 0xE2CA9B, true, new(108, 220, 569, 1059)),
            ["107"] = ("107", 29, 0xBBAA99, false, new(134, 130, 441, 1150)),
            ["107_4"] = ("107", 29, 0xBBAA99, false, new(13, 130, 562, 1150)),
            ["108"] = ("108", 26, 0x9C96A8, false, new(108, 151, 565, 1129)),
            ["109"] = ("109", 17, 0xBF8F84, true, new(142, 163, 505, 1117)),
            ["110"] = ("110", 17, 0xF3D2B1, true, new(118, 278, 473, 1002)),
            ["111"] = ("111", 17, 0xD4CD8D, true, new(108, 220, 569, 1059)),
            ["112"] = ("112", 17, 0xC1C685, true, new(120, 280, 474, 1000)),
            ["113"] = ("113", 45, 0xB27043, false, new(146, 192, 419, 1088)),
            ["114"] = ("114", 28, 0xE4E5CD, false, new(148, 222, 470, 1057)),
            ["115"] = ("115", 37, 0x7DA1BD, false, new(80, 160, 592, 1120)),
            ["116"] = ("116", 29, 0x98C2B8, false, new(168, 229, 436, 1050)),
            ["117"] = ("117", 41, 0xFFCD98, false, new(159, 252, 393, 1028)),
            ["118"] = ("118", 42, 0xF4EFD5, false, new(102, 97, 501, 1183)),
            ["119"] = ("119", 32, 0xD9A59A, false, new(165, 220, 442, 1061)),
            ["120"] = ("120", 47, 0x76BCB1, false, new(122, 188, 432, 1092)),
            ["121"] = ("121", 34, 0xA29B97, false, new(142, 163, 505, 1117)),
            ["121_4"] = ("121", 34, 0xA29B97, false, new(142, 163, 505, 1117)),
            ["122"] = ("122", 19, 0xDC9C49, false, new(104, 240, 545, 1040)),
            ["124"] = ("124", 33, 0x725A56, false, new(113, 92, 559, 1188)),
            ["125"] = ("125", 17, 0xF2F2F2, false, default),
            ["126"] = ("126", 17, 0xF2F2F2, false, default),
            ["127"] = ("127", 17, 0xF2F2F2, false, default),
            ["128"] = ("128", 8, 0xFFE6FF, false, new(175, 439, 375, 841)),
            ["129"] = ("129", 8, 0x7575A3, false, new(126, 300, 578, 980)),
        };

    /// <summary>The colour of a speaker without a record.</summary>
    public const uint UNKNOWN_COLOR = 0xFAC800;

    /// <summary>The record of an NPC; an id without one gets the system operator's, named by the id's name key.</summary>
    public static NPCInfo GetNPCInfo(string npcId)
    {
        ArgumentNullException.ThrowIfNull(npcId);
        return _rows.TryGetValue(npcId, out var row)
            ? new NPCInfo(row.Id, row.Age, CharacterID.GetNPCNameKey(npcId), CharacterID.GetNPCRoleKey(npcId), row.Color, row.Season, row.Bounds)
            : new NPCInfo(CharacterID.SYSOP, -1, CharacterID.GetNPCNameKey(npcId), CharacterID.GetNPCNameKey(npcId), UNKNOWN_COLOR, false, default);
    }

    public static bool HasRecord(string npcId) => _rows.ContainsKey(npcId);

    /// <summary>The NPC who tells the player about a heroine before a date.</summary>
    public static NPCInfo GetNPCIDByHeroine(string? heroineId) =>
        GetNPCInfo(heroineId switch
        {
            CharacterID.HEROINE_A => "109",
            CharacterID.HEROINE_B => "111",
            CharacterID.HEROINE_C => "103",
            _ => "110",
        });
}
