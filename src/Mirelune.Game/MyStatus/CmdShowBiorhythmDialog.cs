using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.MyStatus;

/// <summary>Opens the biorhythm of the player ("04") or of a heroine ("01" to "03") and closes it on either button.</summary>
public sealed class CmdShowBiorhythmDialog(string targetId) : Command
{
    public const string PATH = "Assets/bundles/image/dialog/biorhythm/";

    private CommonResourceLoader? _loader;
    private DialogManager? _manager;
    private BiorhythmDialog? _dialog;

    public BiorhythmDialog? Dialog => _dialog;

    public override void Execute()
    {
        _manager = Dialogs;
        var loader = _loader = new CommonResourceLoader();
        loader.AddTargetAsset("dialog", "bg", PATH + "bg.png", false);
        loader.AddTargetAsset("dialog", "marker", PATH + "marker.png", false);
        loader.AddTargetAsset("dialog", "graph_bg", PATH + "graph_bg.png", false);
        foreach (var pack in new[] { "bg_seq_pack", "heroine_pack", "status_icon_pack_red", "status_icon_pack_blue", "status_icon_pack_green", "status_icon_pack_purple" })
        {
            loader.AddTargetAsset("dialog", pack, PATH + pack + ".png", true);
        }

        loader.AddTargetAsset("common", "close_btn", "Assets/bundles/image/common/button/close_btn.png", true);
        loader.AddTargetAsset("stringimage", "string_ok_btn", "Assets/bundles/image/stringimage/button/string_ok_btn.png", true);
        loader.CompletedEvent += _ => OnLoaded(loader);
        loader.StartLoadAsset();
    }

    private void OnLoaded(CommonResourceLoader loader)
    {
        if (_manager is null || !ReferenceEquals(loader, _loader))
        {
            return;
        }

        var heroines = loader.Pack("heroine_pack");
        var heroineIndex = targetId switch { "01" => 0, "02" => 1, "03" => 2, _ => -1 };
        var info = new BiorhythmDialogInfo
        {
            Id = DialogIds.BiorhythmDialog,
            targetId = targetId,
            heroineIcon = heroineIndex >= 0 && heroineIndex < heroines.Count ? heroines[heroineIndex] : null,
            bg = loader.GetAsset("bg") as Sprite,
            graphSeqPack = loader.Pack("bg_seq_pack"),
            statusIconPackRed = loader.Pack("status_icon_pack_red"),
            statusIconPackBlue = loader.Pack("status_icon_pack_blue"),
            statusIconPackGreen = loader.Pack("status_icon_pack_green"),
            statusIconPackPurple = loader.Pack("status_icon_pack_purple"),
            graphBg = loader.GetAsset("graph_bg") as Sprite,
            graphMarker = loader.GetAsset("marker") as Sprite,
            closeBtn = loader.Pack("close_btn"),
            confirmBtn = loader.Pack("string_ok_btn"),
        };
        if (_manager.Open(info) is not BiorhythmDialog dialog)
        {
            return;
        }

        _dialog = dialog;
        dialog.SetButtonEvent(OnButtonEvent);
        dialog.ShowGraph();
        _manager.DialogManagerEvent += OnCloseDialog;
    }

    private void OnButtonEvent(ButtonData data)
    {
        if (data.Name is not (BiorhythmDialog.CLOSE_BUTTON or BiorhythmDialog.CONFIRM_BUTTON))
        {
            return;
        }

        if (data.Status == ButtonStatus.PRESSED)
        {
            SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath(SoundEffectID.COMMON_BTN_002), SoundEffectID.COMMON_BTN_002, false, false, false);
        }
        else if (data.Status == ButtonStatus.CLICKED)
        {
            _manager?.Close(null, null);
        }
    }

    // Only the closing of this dialog ends the command; the opener's own events pass by.
    private void OnCloseDialog(DialogManagerData data)
    {
        if (data.Status is not (DialogStatus.Close or DialogStatus.CloseAll) || (data.Status == DialogStatus.Close && data.Id != DialogIds.BiorhythmDialog))
        {
            return;
        }

        _manager!.DialogManagerEvent -= OnCloseDialog;
        _loader?.Dispose();
        _loader = null;
        _dialog = null;
    }

}
