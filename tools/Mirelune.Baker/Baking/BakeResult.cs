namespace Mirelune.Baker.Baking;

/// <summary>The outcome of one bake: how many sources there were, which were baked, and what went wrong.</summary>
public sealed record BakeResult(int Sources, IReadOnlyList<string> Baked, IReadOnlyList<BakeError> Errors, bool ManifestWritten)
{
    public bool Succeeded => Errors.Count == 0;
}
