using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.MiniGames.Lullaby;

/// <summary>Asks whether to stop the song; the dialog closes with true for OK and false for cancel.</summary>
public sealed class CmdShowLullabyStopDialog(string heroineId) : Command
{
    public const string ID_COMMON_BTN_PACK = "Assets/bundles/image/common/button/btn.png";

    private MiniGameResources? _resources;

    public string HeroineId { get; } = heroineId;

    public override void Execute()
    {
        _resources = new MiniGameResources(nameof(CmdShowLullabyStopDialog));
        _resources.EventCallBack += CreateDialog;
        _resources.Initialize([("common", ID_COMMON_BTN_PACK, ID_COMMON_BTN_PACK, true)]);
    }

    private void CreateDialog() => Dialogs.Open(new LullabyStopDialogInfo
    {
        Id = DialogIds.LullabyStopDialog,
        message = Texts.Get("lullaby_stop_message"),
        confirmBtnPack = _resources!.Pack(ID_COMMON_BTN_PACK),
        buttonEventHandler = OnButtonEventHandler,
    });

    private void OnButtonEventHandler(ButtonData data)
    {
        if (data.Status == ButtonStatus.PRESSED)
        {
            SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath(SoundEffectID.COMMON_BTN_001), SoundEffectID.COMMON_BTN_001, isLoop: false, isFadeIn: false, prevSoundStop: false);
        }
        else if (data.Status == ButtonStatus.CLICKED && data.Name is LullabyStopDialog.ID_BTN_CANCEL or LullabyStopDialog.ID_BTN_CONFIRM)
        {
            Dialogs.Close(DialogIds.LullabyStopDialog, data.Name == LullabyStopDialog.ID_BTN_CONFIRM);
            _resources?.Dispose();
        }
    }
}
