namespace Mirelune.Game.Script;

/// <summary>
/// A picture definition: an <c>image</c> line, or a <c>define</c> of type NPC, BACKGROUND or ILLUST.
/// <see cref="FilePath"/> is a background key, the definition's picture id, or empty.
/// </summary>
public sealed record ImageInfo(string Name, string FilePath, IReadOnlyList<string>? Param)
{
    public override string ToString() =>
        $"[ImageInfo filePath={FilePath} name={Name} param={(Param is null ? "" : string.Join(",", Param))}]";
}
