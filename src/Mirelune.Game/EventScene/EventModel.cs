using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Script;
using Mirelune.Game.UI.Effects.Decorations;

namespace Mirelune.Game.EventScene;

/// <summary>
/// The store of the event being played, shared by the event scene and every script command: the
/// parsed script with its play position, what stands on stage, and the sounds the script started.
/// </summary>
public sealed class EventModel : BaseModel
{
    public const string TAG = nameof(EventModel);
    public const string LOAD_COMPLTED = "LoadComplted";
    public const string LOAD_FAILED = "LoadFailed";

    /// <summary>While set, taps on the message window are ignored (a pause, a costume change).</summary>
    public bool isBlocked { get; set; }

    public LabelBlock? currentLabelBlock { get; private set; }

    public NovelInfo? currentScene { get; private set; }

    public Sprite? currentBgImage { get; set; }

    public Sprite? currentImage { get; set; }

    public SoundPlayInfo? currentEffect { get; set; }

    public SoundPlayInfo? currentBGM { get; set; }

    public SoundPlayInfo? currentVocie { get; set; }

    public string? currentHeroineId { get; set; }

    public IDecoration? curDecoration { get; set; }

    /// <summary>Parses the script text and reports "LoadComplted" with its resources, or "LoadFailed".</summary>
    public void SetLoadedScript(string? text, string fileName = "")
    {
        if (text is not null && ReadScriptData(text, fileName))
        {
            Notify(new BaseModelData(TAG, LOAD_COMPLTED, GetResourcesInfo()));
        }
        else
        {
            Notify(new BaseModelData(TAG, LOAD_FAILED));
        }
    }

    public IReadOnlyList<ScriptResource> GetResourcesInfo() => currentScene?.GetNovelResourceInfo() ?? [];

    /// <summary>Makes the named block current from its start; a missing label is logged and changes nothing.</summary>
    public void JumpToLabelBlock(string labelName)
    {
        if (currentScene?.GetLabelBlockInfo(labelName) is not { } block)
        {
            Log.Warning(TAG, $"jumpToLabelBlock >> ERROR --label not found labelName : {labelName}");
            return;
        }

        Enter(block);
    }

    /// <summary>Goes on with the block written after the current one; false when it was the last.</summary>
    public bool JumpToNextLabelBlockInSequence()
    {
        if (currentLabelBlock is not { NextLabelBlockIndex: >= 0 } block || currentScene is not { } scene
            || block.NextLabelBlockIndex >= scene.GetLabelBlocks().Count)
        {
            return false;
        }

        Enter(scene.GetLabelBlocks()[block.NextLabelBlockIndex]);
        return true;
    }

    public void MoveInstructionPointerToIndex(int index)
    {
        if (currentLabelBlock is { } block)
        {
            block.CurrInstructionIndex = index;
        }
    }

    public static string? GetSoundPathById(string type, string id) => AssetPath.GetSoundPath(type, id);

    public override void Dispose()
    {
        currentBgImage = null;
        base.Dispose();
    }

    // Skip marks belong to one pass through a block: a block entered afresh plays whole.
    private void Enter(LabelBlock block)
    {
        block.ClearSkipMarks();
        block.CurrInstructionIndex = 0;
        currentLabelBlock = block;
    }

    private bool ReadScriptData(string text, string fileName)
    {
        var result = new ScriptParser("", GetSoundPathById).Parse(text, fileName);
        foreach (var problem in result.Problems.Where(static p => p.Severity == ScriptProblemSeverity.Error))
        {
            Log.Warning(TAG, $"ReadScriptData >> {problem}");
        }

        if (result.Script is not { } script || script.GetLabelBlocks().Count == 0)
        {
            return false;
        }

        currentScene = script;
        Enter(script.GetLabelBlocks()[0]);
        return true;
    }
}
