using System.Numerics;
using Mirelune.Engine.Scenes;

namespace Mirelune.Dev.Tours.EngineScene;

/// <summary>
/// One panel of the showcase: a title and a builder that fills the panel's content area
/// (<see cref="ExhibitCell.Content"/>, in design pixels) or puts world objects over it.
/// </summary>
internal sealed record Exhibit(string Title, Action<ExhibitCell> Build);

/// <summary>Where an exhibit goes: its content area on the canvas, its scene, and the world point at the area's centre.</summary>
internal sealed record ExhibitCell(Node Content, Scene Scene, Vector2 Size, Vector3 WorldCentre);
