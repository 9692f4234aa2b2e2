using SkiaSharp;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>A line typed in the message window; it ends when the line is out, and a tap puts it out at once.</summary>
public abstract class CmdTypedLine : CmdNovelCommand
{
    public override void Abort()
    {
        if (View?.ScriptWindow is { } window && window.IsAnimating())
        {
            window.SkipMotion(true);
        }
    }

    /// <summary>Types <paramref name="text"/>, its placeholders filled, under the name tag (none for an empty name).</summary>
    protected void Type(string? text, SKColor color, string name)
    {
        if (View?.ScriptWindow is not { } window || text is null)
        {
            NotifyCommandFinished();
            return;
        }

        window.ClearText();
        window.SetVisible(true);
        window.ShowMessageWithMotion(TextVariables.Replace(text, Script), color, name, color, NotifyCommandFinished);
    }
}
