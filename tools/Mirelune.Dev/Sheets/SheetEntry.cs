using Mirelune.Engine.Rendering;

namespace Mirelune.Dev.Sheets;

/// <summary>One thumbnail of a contact sheet: a picture and the name it is known by.</summary>
public sealed record SheetEntry(string Label, Sprite Picture);
