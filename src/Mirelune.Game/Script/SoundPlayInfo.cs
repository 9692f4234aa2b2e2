namespace Mirelune.Game.Script;

/// <summary>A sound to play: the parameter of a <c>play</c> instruction, and the event scene's record of
/// what it is playing.</summary>
public sealed class SoundPlayInfo(string type, string soundName, string path, bool isLoop, IReadOnlyList<double>? echos)
    : LabelBlockParam
{
    public const string TYPE_BGM = "bgm";
    public const string TYPE_EFFECT = "effect";
    public const string TYPE_VOICE = "voice";

    public string Type { get; set; } = type;
    public string SoundName { get; set; } = soundName;
    public string Path { get; set; } = path;
    public bool IsLoop { get; set; } = isLoop;

    /// <summary>Any text means fade in; absent until a <c>with</c> line sets it.</summary>
    public string? Transition { get; set; }
    public IReadOnlyList<double>? Echos { get; set; } = echos;

    public override string ToString() =>
        $"PlaySoundInfo >> type : {Type}, soundName : {SoundName}, isLoop : {IsLoop}, filePath : {Path}, transition : {Transition}";
}
