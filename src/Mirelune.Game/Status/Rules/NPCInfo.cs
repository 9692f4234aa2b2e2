namespace Mirelune.Game.Status.Rules;

/// <summary>
/// A character other than the heroines and the player. Name and Position are text keys; TextColor
/// is the 0xRRGGBB of the name tag and lines; Bounds is where the figure stands in its picture,
/// for emotion icons.
/// </summary>
public readonly record struct NPCInfo(
    string Id,
    int Age,
    string Name,
    string Position,
    uint TextColor,
    bool HasSeasonUniform,
    NpcBounds Bounds);

/// <summary>A rectangle in pixels of an NPC's picture.</summary>
public readonly record struct NpcBounds(float X, float Y, float Width, float Height);
