using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Script;
using Mirelune.Game.UI.Message;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>
/// A choice: one row for each choice with a text, carrying where its branch starts, how long it is,
/// the whole list and the choice's place in it. The scene's selection handler plays the branch.
/// </summary>
public sealed class CmdMenu(LabelBlockParam? param) : CmdNovelCommand
{
    private readonly LabelBlockParam.Menu? _menuValue = param as LabelBlockParam.Menu;

    public override void Execute()
    {
        if (_menuValue?.MenuInfo is not { } menu)
        {
            Log.Warning(nameof(CmdMenu), "execute >> ChoiceMenuInfo doesn't exist!!");
            NotifyCommandFinished();
            return;
        }

        var choices = menu.ChoicesList;
        var rows = new List<DecisionMenuInfo>();
        for (var i = 0; i < choices.Count; i++)
        {
            if (string.IsNullOrEmpty(choices[i].ChoiceText))
            {
                continue;
            }

            rows.Add(new DecisionMenuInfo(TextVariables.Replace(choices[i].ChoiceText, Script), new Dictionary<string, object>(StringComparer.Ordinal)
            {
                ["nextInstruction"] = choices[i].NextInstructionIndex,
                ["blockLength"] = choices[i].BlockLength,
                ["list"] = choices,
                ["index"] = i,
            }));
        }

        if (rows.Count > 0)
        {
            EventPresenter?.ShowChoices(rows, choices);
        }

        NotifyCommandFinished();
    }
}
