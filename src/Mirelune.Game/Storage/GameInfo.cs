namespace Mirelune.Game.Storage;

/// <summary>One key of a save and its stored text; a value that is itself JSON travels as a string.</summary>
public sealed record GameInfo(string? key, string? value);
