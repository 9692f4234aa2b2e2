using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Script;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>Writes a composed line to the developers' log: quoted parts as written, names as their variables' values.</summary>
public sealed class CmdPrint(LabelBlockParam? param) : CmdNovelCommand
{
    private readonly LabelBlockParam.Print? _print = param as LabelBlockParam.Print;

    public override void Execute()
    {
        if (_print is { } print)
        {
            var line = Compose(print.Destination, Script);
            Log.Debug(nameof(CmdPrint), () => line);
        }

        NotifyCommandFinished();
    }

    /// <summary>The parts between the plus signs, joined: a quoted part gives its text, a name its variable's value, else itself.</summary>
    public static string Compose(string destination, NovelInfo? script)
    {
        ArgumentNullException.ThrowIfNull(destination);
        return string.Concat(destination.Split('+').Select(part =>
        {
            if (part.Contains('"', StringComparison.Ordinal))
            {
                var first = part.IndexOf('"', StringComparison.Ordinal);
                var last = part.LastIndexOf('"');
                return last > first ? part[(first + 1)..last] : "";
            }

            var name = part.Trim();
            return ScriptValues.TextOf(script?.GetVariableInfo(name)) ?? name;
        }));
    }
}
