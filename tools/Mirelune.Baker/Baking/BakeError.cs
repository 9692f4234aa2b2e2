namespace Mirelune.Baker.Baking;

/// <summary>A fault in a source, printed as "file:line: message" so an editor can jump to it.</summary>
public sealed record BakeError(string File, int Line, string Message)
{
    public override string ToString() => Line > 0 ? $"{File}:{Line}: {Message}" : $"{File}: {Message}";
}
