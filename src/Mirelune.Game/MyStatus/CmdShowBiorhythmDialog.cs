/*
 * Gathers the biorhythm pictures, opens the dialog for one character and starts its drawing.
 * Pictures names what is needed, and Open looks the same paths up again to fill the info record.
 * Own builds the path in both places, so a picture added to one must be added to the other under
 * the same name.
 */
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI;

namespace Mirelune.Game.MyStatus;

/// <summary>Opens the biorhythm of the player ("04") or of a heroine ("01" to "03") and closes it on either button.</summary>
public sealed class CmdShowBiorhythmDialog(string targetId) : DialogCommand<BiorhythmDialog>
{
    public const string PATH = "image/dialog/biorhythm/";

    private static readonly string[] _packs = ["bg_seq_pack", "heroine_pack", "status_icon_pack_red", "status_icon_pack_blue", "status_icon_pack_green", "status_icon_pack_purple"];
    private static readonly DialogPicture _close = InterfaceKit.ButtonSheet("close_btn");
    private static readonly DialogPicture _ok = new("stringimage", AssetPath.PATH_ROOT + "image/stringimage/button/string_ok_btn.png", IsPack: true);

    public override string DialogId => DialogIds.BiorhythmDialog;

    private static DialogPicture Own(string name, bool isPack = false) => InterfaceKit.Dialog(PATH + name + ".png", isPack);

    protected override IEnumerable<DialogPicture> Pictures() =>
        [Own("bg"), Own("marker"), Own("graph_bg"), .. _packs.Select(static p => Own(p, isPack: true)), _close, _ok];

    protected override BiorhythmDialog? Open()
    {
        var heroines = Pack(Own("heroine_pack", isPack: true).Path);
        // The player gets -1 and so no face, which makes the dialog centre its four icons. The
        // upper bound check covers a pack with fewer faces than heroines.
        var heroineIndex = targetId switch { CharacterID.HEROINE_A => 0, CharacterID.HEROINE_B => 1, CharacterID.HEROINE_C => 2, _ => -1 };
        var dialog = Show(new BiorhythmDialogInfo
        {
            Id = DialogId,
            targetId = targetId,
            heroineIcon = heroineIndex >= 0 && heroineIndex < heroines.Count ? heroines[heroineIndex] : null,
            bg = Image(Own("bg").Path),
            graphSeqPack = Pack(Own("bg_seq_pack", true).Path),
            statusIconPackRed = Pack(Own("status_icon_pack_red", true).Path),
            statusIconPackBlue = Pack(Own("status_icon_pack_blue", true).Path),
            statusIconPackGreen = Pack(Own("status_icon_pack_green", true).Path),
            statusIconPackPurple = Pack(Own("status_icon_pack_purple", true).Path),
            graphBg = Image(Own("graph_bg").Path),
            graphMarker = Image(Own("marker").Path),
            closeBtn = Pack(_close.Path),
            confirmBtn = Pack(_ok.Path),
            OnClose = () => Close(),
        });
        // This has to follow Show, because ShowGraph does nothing until the dialog's OnCreate has
        // worked out the values. It also does nothing when there are no values, and the dialog
        // then stays open without curves.
        dialog?.ShowGraph();
        return dialog;
    }
}
