using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.MiniGames.Sprint;

/// <summary>Loads the start card and opens it; a touch anywhere on it, let go, closes it and the count-down begins.</summary>
public sealed class CmdShowSprintRaceStartDialog : Command
{
    public const string DIALOG_ID = DialogIds.SprintRaceStartDialog;
    public const string URL_BG = "Assets/bundles/image/stringimage/dialog/bg.png";
    public const string URL_TOUCH_PACK = "Assets/bundles/image/dialog/sprintracestart/touch_ani_pack.png";

    private MiniGameResources? _resources;
    private SprintRaceStartDialog? _dialog;

    public override void Execute()
    {
        _resources = new MiniGameResources(nameof(CmdShowSprintRaceStartDialog));
        _resources.EventCallBack += OnLoaded;
        _resources.Initialize([("stringimage", URL_BG, URL_BG, false), ("dialog", URL_TOUCH_PACK, URL_TOUCH_PACK, true)]);
    }

    private void OnLoaded()
    {
        _dialog = Dialogs.Open(new SprintRaceStartDialogInfo
        {
            Id = DIALOG_ID,
            bgImg = _resources!.Image(URL_BG),
            touchAnimPAck = _resources.Pack(URL_TOUCH_PACK),
            TouchEvent = TouchEventHendler,
        }) as SprintRaceStartDialog;
    }

    private void TouchEventHendler(string type, PointerEventData data, Node touched)
    {
        if (type == TouchType.Pressed)
        {
            SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath("effect00006"), "effect00006", isLoop: false, isFadeIn: false, prevSoundStop: false);
            _dialog?.SetBtnPress(true);
        }
        else if (type == TouchType.Released)
        {
            _dialog?.SetBtnPress(false);
            Dialogs.Close(DIALOG_ID, null);
            _resources?.Dispose();
        }
    }
}
