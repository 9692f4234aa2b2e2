namespace Mirelune.Game.Script;

/// <summary>A 2D character model definition: the script's id for it, the heroine (<c>HEROINE_A</c> to
/// <c>HEROINE_C</c>) and a costume constant name, absent for her own costume.</summary>
public sealed record PuppetInfo(string VarName, string HeroineId, string? CostumeId)
{
    public override string ToString() => $"[PuppetInfo varName={VarName} heroineId={HeroineId} costumeId={CostumeId}]";
}
