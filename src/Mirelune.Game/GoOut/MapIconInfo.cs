using System.Numerics;

namespace Mirelune.Game.GoOut;

/// <summary>One icon on a map: the spot (or place) it stands for, where it sits in design pixels, its scales when pressed and at rest, and its sprite names.</summary>
public readonly record struct MapIconInfo(
    string Id,
    string? Name,
    Vector3 Position,
    bool IsPrepare,
    float PressScale,
    float NormalScale,
    string MainImg,
    string? ThumbImg);
