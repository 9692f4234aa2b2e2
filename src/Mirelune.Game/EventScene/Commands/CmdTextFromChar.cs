using Mirelune.Game.Framework.Text;
using Mirelune.Game.Script;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>A speaker's line: typed in the message window with the name tag, both in the speaker's colour.</summary>
public sealed class CmdTextFromChar(LabelBlockParam? param) : CmdTypedLine
{
    private readonly LabelBlockParam.TextFromChar? _textFromChar = param as LabelBlockParam.TextFromChar;

    public override void Execute()
    {
        if (_textFromChar is not { } line)
        {
            NotifyCommandFinished();
            return;
        }

        Type(line.Text ?? "", ColorOf(line.Character.CharacterId), line.Character.Name.Trim());
    }

    /// <summary>White without an id; otherwise the name-tag colour of the character (a heroine's script name is translated first).</summary>
    public static SKColor ColorOf(string? characterId)
    {
        if (string.IsNullOrEmpty(characterId))
        {
            return SKColors.White;
        }

        var id = int.TryParse(characterId, out _) ? characterId : CharacterID.TranslateVariableNameToCharacterId(characterId);
        return UIExtension.UIntToColor(new TextDataHelper(new EventTextSource()).GetScriptWindowTagColor(id));
    }
}
