using Mirelune.Game.Script;
using SkiaSharp;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>A narrator's line: typed in white, without a name tag.</summary>
public sealed class CmdTextFromNarrator(LabelBlockParam? param) : CmdTypedLine
{
    private readonly LabelBlockParam.TextFromNarrotor? _textFromNarrotor = param as LabelBlockParam.TextFromNarrotor;

    public override void Execute() => Type(_textFromNarrotor is { } line ? line.Text ?? "" : null, SKColors.White, "");
}
