namespace Mirelune.Game.Script;

/// <summary>
/// A resource the event scene preloads before it plays the script, in the order the script declares
/// them. The kinds keep the numbers the asset loader uses.
/// </summary>
public sealed record ScriptResource(ScriptResourceType Type, string? Path, string UniqueId, object? Param)
{
    public override string ToString() =>
        $"ResourceInfo >> type : {(int)Type}, filePath : {Path}, uniqueId : {UniqueId}, param : {Param}";
}

public enum ScriptResourceType
{
    Image = 0,
    Sound = 2,
    Puppet = 3,
}

/// <summary>The parameter of an image resource. <see cref="Type"/> is BACKGROUND, NPC, ILLUST, EXTERNAL
/// or empty; <see cref="Parameters"/> are a definition's arguments (for a background: id, day phase,
/// season, weather).</summary>
public sealed record ImageResourceParam(
    string Id,
    string Type,
    string Target = "",
    IReadOnlyList<string>? Parameters = null,
    bool IsCommon = false);

/// <summary>The parameter of a 2D model resource.</summary>
public sealed record PuppetResourceParam(string HeroineId, string? CostumeId);
