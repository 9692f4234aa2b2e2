using Mirelune.Game.Framework.Text;
using Mirelune.Game.Script;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.EventScene.Commands;

/// <summary>
/// A speaker's line: typed in the message window with the name tag, both in the speaker's colour.
/// The player, defined with <c>characterId="PLAYER"</c>, is tagged with the text of "player", as
/// every other scene tags the player's own lines.
/// </summary>
public sealed class CmdTextFromChar(LabelBlockParam? param) : CmdTypedLine
{
    /// <summary>The script name of the player as a speaker.</summary>
    public const string PLAYER = "PLAYER";

    private readonly LabelBlockParam.TextFromChar? _textFromChar = param as LabelBlockParam.TextFromChar;

    public override void Execute()
    {
        if (_textFromChar is not { } line)
        {
            NotifyCommandFinished();
            return;
        }

        Type(line.Text ?? "", ColorOf(line.Character.CharacterId), TagOf(line.Character));
    }

    /// <summary>The name tag over a speaker's line: the player's from the text table, anyone else's as the script names them.</summary>
    public static string TagOf(CharacterInfo speaker)
    {
        ArgumentNullException.ThrowIfNull(speaker);
        return speaker.CharacterId == PLAYER ? CharacterID.GetString(CharacterID.PLAYER) ?? "" : speaker.Name.Trim();
    }

    /// <summary>White without an id; otherwise the name-tag colour of the character (a heroine's script name is translated first).</summary>
    public static SKColor ColorOf(string? characterId)
    {
        if (string.IsNullOrEmpty(characterId))
        {
            return SKColors.White;
        }

        var id = int.TryParse(characterId, out _) ? characterId
            : characterId == PLAYER ? CharacterID.PLAYER
            : CharacterID.TranslateVariableNameToCharacterId(characterId);
        return UIExtension.UIntToColor(new TextDataHelper(new EventTextSource()).GetScriptWindowTagColor(id));
    }
}
