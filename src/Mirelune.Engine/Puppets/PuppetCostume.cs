namespace Mirelune.Engine.Puppets;

/// <summary>A set of part replacements on one rig; a null picture hides the part in this costume.</summary>
public sealed record PuppetCostume(string Name, IReadOnlyDictionary<int, PartSkin?> Skins);
