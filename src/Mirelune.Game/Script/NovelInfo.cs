namespace Mirelune.Game.Script;

/// <summary>
/// A parsed event script: its label blocks in file order (the first is where the event starts), the
/// speaker, picture, model and variable definitions, and the resources to preload. The variables are
/// also the event's live variables while it plays.
/// </summary>
public sealed class NovelInfo
{
    private readonly Dictionary<string, LabelBlock> _labelBlocksMap = new(StringComparer.Ordinal);
    private readonly Dictionary<string, CharacterInfo> _charactersMap = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ImageInfo> _imagesMap = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object?> _variablesMap = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PuppetInfo> _puppetsMap = new(StringComparer.Ordinal);
    private readonly List<int> _labelsLineNumber = [];
    private readonly List<LabelBlock> _labelBlocks = [];
    private readonly List<ScriptResource> _novelResourceInfo = [];

    public LabelBlock? GetLabelBlockInfo(string id) => _labelBlocksMap.GetValueOrDefault(id);

    public CharacterInfo? GetCharacterInfo(string id) => _charactersMap.GetValueOrDefault(id);

    public ImageInfo? GetImageInfo(string id) => _imagesMap.GetValueOrDefault(id);

    public PuppetInfo? GetPuppetInfo(string id) => _puppetsMap.GetValueOrDefault(id);

    public object? GetVariableInfo(string id) => _variablesMap.GetValueOrDefault(id);

    public bool HasVariable(string id) => _variablesMap.ContainsKey(id);

    /// <summary>Later blocks of the same name replace earlier ones, so a jump finds the last.</summary>
    public void SetLabelBlockInfo(string id, LabelBlock info) => _labelBlocksMap[id] = info;

    public void SetCharacterInfo(string id, CharacterInfo info) => _charactersMap[id] = info;

    public void SetImageInfo(string id, ImageInfo info) => _imagesMap[id] = info;

    public void SetPuppetInfo(string id, PuppetInfo info) => _puppetsMap[id] = info;

    public void SetVariableInfo(string id, object? info) => _variablesMap[id] = info;

    /// <summary>The 0-based line indexes of the label lines, in file order.</summary>
    public IReadOnlyList<int> GetLabelsLineNumber() => _labelsLineNumber;

    public void AddLabelsLineNumber(int lineNumber)
    {
        if (lineNumber >= 0)
        {
            _labelsLineNumber.Add(lineNumber);
        }
    }

    public IReadOnlyList<LabelBlock> GetLabelBlocks() => _labelBlocks;

    public void AddLabelBlocks(LabelBlock labelBlock) => _labelBlocks.Add(labelBlock);

    public IReadOnlyList<ScriptResource> GetNovelResourceInfo() => _novelResourceInfo;

    public void AddNovelResourceInfo(ScriptResource info) => _novelResourceInfo.Add(info);
}
