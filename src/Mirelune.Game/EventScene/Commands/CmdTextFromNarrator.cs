using Mirelune.Game.Script;
using SkiaSharp;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>A narrator's line: typed in white, without a name tag.</summary>
public sealed class CmdTextFromNarrator(LabelBlockParam? param) : CmdNovelCommand
{
    private readonly LabelBlockParam.TextFromNarrotor? _textFromNarrotor = param as LabelBlockParam.TextFromNarrotor;

    public override void Execute()
    {
        if (View?.ScriptWindow is not { } window || _textFromNarrotor is not { } line)
        {
            NotifyCommandFinished();
            return;
        }

        window.ClearText();
        window.SetVisible(true);
        window.ShowMessageWithMotion(TextVariables.Replace(line.Text ?? "", Script), SKColors.White, "", SKColors.White, NotifyCommandFinished);
    }

    public override void Abort()
    {
        if (View?.ScriptWindow is { } window && window.IsAnimating())
        {
            window.SkipMotion(true);
        }
    }
}
